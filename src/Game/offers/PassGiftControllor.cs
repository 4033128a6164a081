using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>The five-star (pass) gift of the level map.</summary>
public sealed class PassGiftControllor : StarGiftBox
{
    public override PayType Offer => PayType.RewardsGift5Stars;

    protected override string? Report => "Gift_5Start";

    protected override CancelLayout Layout => CancelLayout.NewPlayerOrPass;
}
