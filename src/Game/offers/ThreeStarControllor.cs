/*
 * Picks the pay offer, report name and cancel layout; the inherited StarGiftBox code recolours
 * hint one and hides hint two.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>The three-star gift of the level map.</summary>
public sealed class ThreeStarControllor : StarGiftBox
{
    public override PayType Offer => PayType.RewardsGift3Stars;

    protected override string? Report => "Gift_3Start";

    protected override CancelLayout Layout => CancelLayout.ThreeStar;
}
