namespace QuorvaDrift.Game.Menus;

/// <summary>What came of charging a price from the hero or strength table.</summary>
public enum PurchaseOutcome
{
    /// <summary>The price was taken.</summary>
    Paid = 0,

    ShortOfCoins = 1,

    ShortOfJewels = 2,

    /// <summary>The price is in no currency the game knows: nothing is taken and nothing is given.</summary>
    Refused = 3,
}
