namespace QuorvaDrift.Game.Race;

/// <summary>What a traffic car pays when the player knocks it off the road.</summary>
public interface ITrafficBounty
{
    void AddCoinByID();
}
