/*
 * Supplies the shared offer box with the settings of the MultiCoin purchase; the outcome is the
 * player's forever-double-coin flag set to 1, with item granting switched off.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>Permanent double coins: no items, only the flag every later race reads.</summary>
public sealed class DoubleCoinControllor : OfferBoxBase
{
    public override PayType Offer => PayType.MultiCoin;

    /// <summary>
    /// Looked up in PayData from the MultiCoin id, not the enum value itself.
    /// </summary>
    protected override int PayIndex => PayData.Instance.GetPayCode((int)PayType.MultiCoin);

    protected override string? Report => "Gift_DoubleCoin";

    protected override CancelLayout Layout => CancelLayout.DoubleCoin;

    protected override bool GrantsItems => false;

    protected override void Bought() => PlayerData.Instance.SetForeverDoubleCoin(1);
}
