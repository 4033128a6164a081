/*
 * Sets up the star gift box for RewardsGift4Stars, with the buy button at x 115 beside cancel, 90
 * alone.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>The four-star gift of the level map.</summary>
public sealed class FourStarControllor : StarGiftBox
{
    public override PayType Offer => PayType.RewardsGift4Stars;

    protected override string? Report => "Gift_4Star";

    protected override CancelLayout Layout => CancelLayout.FourStar;
}
