using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>The welcome pack: bought once; the level map's button for it goes away.</summary>
public sealed class NewPlayerGiftControllor : OfferBoxBase
{
    public override PayType Offer => PayType.NewPlayerGift;

    protected override string? Report => "Gift_NewPlayerGet";

    protected override CancelLayout Layout => CancelLayout.NewPlayerOrPass;

    protected override void Bought() => PlayerData.Instance.SetHuiKuiMiniGiftState(true);

    protected override void AfterHidden() => StartGuideStep();
}
