/*
 * Feeds PriceText.ForCarrier a table of text, price and carrier flag. With the flag set, a
 * standalone 30 becomes 20, while 300, 130 and 3.30 keep their digits. The price passed in is left
 * alone even where it holds a whole 30, as in "30 USD".
 */
using QuorvaDrift.Game.Offers;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The carrier's number rule on confirmation texts: whole numbers only, and never the store's price.</summary>
public sealed class PriceTextTests
{
    [Theory]
    [InlineData("Only 30 jewels!", "", true, "Only 20 jewels!")]
    [InlineData("300 coins for 30", "", true, "300 coins for 20")]
    [InlineData("Buy 3.30 worth", "", true, "Buy 3.30 worth")]
    [InlineData("130 or 30", "", true, "130 or 20")]
    [InlineData("30 jewels for 0.30 USD", "0.30 USD", true, "20 jewels for 0.30 USD")]
    [InlineData("30 jewels for 30 USD", "30 USD", true, "20 jewels for 30 USD")]
    [InlineData("Only 30 jewels!", "", false, "Only 30 jewels!")]
    [InlineData("", "", true, "")]
    public void OnlyWholeThirtiesOutsideThePriceChange(string text, string price, bool carrier, string expected) =>
        Assert.Equal(expected, PriceText.ForCarrier(text, price, carrier));
}
