/*
 * Runs the hero charging rule directly against the fixture's player, with no screen built. One
 * test sets both balances, charges a price and compares the outcome and both balances afterwards;
 * the other checks when a gift offer is turned down. The outcome of Charge is the input of
 * OfferGift, so together they cover a purchase from price to possible offer.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The charging rule every hero and strength purchase goes through.</summary>
public sealed class HeroPurchaseRuleTests : MenuFixture
{
    /// <summary>
    /// Holding exactly the price is enough: 100 of 100 coins leaves 0, while 99 is short and stays
    /// 99. The currency name is case-sensitive, and a negative price is refused, not credited.
    /// </summary>
    [Theory]
    [InlineData("Coin", 100, 100, 5, PurchaseOutcome.Paid, 0, 5)]
    [InlineData("Coin", 100, 99, 500, PurchaseOutcome.ShortOfCoins, 99, 500)]
    [InlineData("Jewel", 20, 0, 20, PurchaseOutcome.Paid, 0, 0)]
    [InlineData("Jewel", 20, 5000, 19, PurchaseOutcome.ShortOfJewels, 5000, 19)]
    [InlineData("Coin", 0, 0, 0, PurchaseOutcome.Paid, 0, 0)]
    [InlineData("Gold", 100, 5000, 500, PurchaseOutcome.Refused, 5000, 500)]
    [InlineData("", 0, 5000, 500, PurchaseOutcome.Refused, 5000, 500)]
    [InlineData("Strength", 1, 5000, 500, PurchaseOutcome.Refused, 5000, 500)]
    [InlineData("coin", 1, 5000, 500, PurchaseOutcome.Refused, 5000, 500)]
    [InlineData("Coin", -50, 10, 0, PurchaseOutcome.Refused, 10, 0)]
    public void APriceIsTakenOnlyInCoinsOrJewelsAndOnlyWhenHeld(string costType, int price, int coins, int jewels, PurchaseOutcome outcome, int coinsLeft, int jewelsLeft)
    {
        Player.SetItemNum(ItemType.Coin, coins);
        Player.SetItemNum(ItemType.Jewel, jewels);

        Assert.Equal(outcome, HeroPurchase.Charge(Player, costType, price));
        Assert.Equal(coinsLeft, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(jewelsLeft, Player.GetItemNum(ItemType.Jewel));
    }

    [Fact]
    public void NoGiftIsOfferedForARefusedPriceOrWhenNoGiftBoxExists()
    {
        int retried = 0;
        Assert.False(HeroPurchase.OfferGift(PurchaseOutcome.Refused, () => retried++));
        Assert.False(HeroPurchase.OfferGift(PurchaseOutcome.Paid, () => retried++));
        Assert.Equal(0, retried);
    }
}
