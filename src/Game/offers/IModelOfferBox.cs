namespace QuorvaDrift.Game.Offers;

/// <summary>An offer box sold for one hero (the one-key full-level offer), told which hero before it opens.</summary>
public interface IModelOfferBox
{
    void InitData(int id);
}
