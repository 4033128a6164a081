using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Offers;

/// <summary>The three star gifts of the level map: hint 1 in the variant's colours, never a second hint.</summary>
public abstract class StarGiftBox : OfferBoxBase
{
    public override void SetCancelBt(bool state)
    {
        StarGiftHint.Apply(textHint1, GameServices.Current.PayVersionName);
        textHint2?.GameObject.SetActive(false);
        base.SetCancelBt(state);
    }
}
