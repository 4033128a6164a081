using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>Ad removal: bought once, kept by the store's ledger; the main interface drops its button.</summary>
public sealed class RemoveAdsController : OfferBoxBase
{
    public override PayType Offer => PayType.RemoveAds;

    protected override int PayIndex => PayBuildPayManage.removeAdProductNumber;

    protected override string? Report => null;

    protected override CancelLayout Layout => CancelLayout.DiscountOrRemoveAds;

    protected override bool GrantsItems => false;

    protected override void Bought()
    {
        PlayerData.Instance.SetRemoveAds(true);
        PlayerData.Instance.SaveData();
    }
}
