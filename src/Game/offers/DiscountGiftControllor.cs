using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>The limited-time discount gift; opened over the briefing it hands over to the common gift when that one is on and not bought.</summary>
public sealed class DiscountGiftControllor : OfferBoxBase
{
    public override PayType Offer => PayType.DiscountGift;

    protected override string? Report => "Gift_LimitTime";

    protected override CancelLayout Layout => CancelLayout.DiscountOrRemoveAds;

    protected override void Bought() => PlayerData.Instance.SetCTypeBagState(true);

    protected override void AfterHidden()
    {
        bool commonGift = OfferRules.Platform?.isOpenCommonGiftType == true && !PlayerData.Instance.GetCommonGiftIsBuy();
        if (commonGift && preBoxType == UISceneModuleType.LevelInfo && Manager is { } m && m.HasBox(UISceneModuleType.CommonGift))
        {
            m.ShowModule(UISceneModuleType.CommonGift);
        }
        else
        {
            StartGuideStep();
        }
    }
}
