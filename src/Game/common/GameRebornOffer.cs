using System.Globalization;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// How the revive box is priced and worded: the free allowance, the stock price and the box texts. The store hands
/// it out; it stands in for the pay variant's settings of the two revive offers until the pay configuration is loaded.
/// </summary>
public sealed class GameRebornOffer
{
    /// <summary>The purchase index of the paid revive offer.</summary>
    public const int PayCode = 14;

    /// <summary>Free revives the build grants beyond the first two levels.</summary>
    public int FreeRebornTimes { get; set; } = 2;

    /// <summary>A paid revive is bought with stock (true) or through the store (false).</summary>
    public bool UseProps { get; set; } = true;

    public ItemType PropsCostType { get; set; } = ItemType.Jewel;

    public int PropsCostCount { get; set; } = 10;

    public string PropsCostIcon => PropsCostType == ItemType.Coin ? "coin_icon" : "jewel_icon";

    /// <summary>The free offer shows a decline button next to the revive button.</summary>
    public bool FreeShowCancelBt { get; set; }

    public bool PaidShowCancelBt { get; set; } = true;

    public string HintText1 { get; set; } = "Keep racing?";

    public string HintText2 { get; set; } = "Revive: +20 s and a speed boost";

    public string FreeDescText { get; set; } = "This revive is on the house.";

    public string PaidDescText { get; set; } = "Keep your place in the race.";

    public string FreeButtonText { get; set; } = "Free revive";

    /// <summary>The revive button's caption for a paid revive (the price when it is paid with stock).</summary>
    public string PaidButtonText => UseProps ? "x" + PropsCostCount.ToString(CultureInfo.InvariantCulture) : "Buy revive";

    public bool ShowCancelBt(bool free) => free ? FreeShowCancelBt : PaidShowCancelBt;
}
