/*
 * Checks the rows of ShopData against the pay configuration that a PlatformFixture sets up. xUnit
 * builds the class anew for each case, so every case starts with its own fixture and disposes it
 * at the end. The tests change what the shared ShopData.Instance reads, either through the
 * fixture's Config or by replacing GameServices.Current.Store, and then look at the row.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The shop rows read their offer's purchase index, title and single content entry from the pay data.</summary>
public sealed class ShopRowTests : IDisposable
{
    private readonly PlatformFixture fx = new();

    [Theory]
    [InlineData(PayType.CoinGift, 6, ItemType.Coin, 10000)]
    [InlineData(PayType.JewelGift, 8, ItemType.Jewel, 100)]
    [InlineData(PayType.PowerGift, 5, ItemType.Strength, 20)]
    public void ShopRowSellsItsOffersContent(PayType offer, int payId, ItemType item, int count)
    {
        var shop = ShopData.Instance;
        int row = shop.GetIndex(offer);
        // Row 0 counts as not found here, and stopping with the offer's name is clearer than wrong
        // values from the lookups below.
        Assert.True(row > 0, offer + " has no shop row");
        Assert.Equal(payId, shop.GetPayId(row));
        Assert.Equal(item, shop.GetItemType(row));
        Assert.Equal(count, shop.GetCount(row));
        Assert.Equal(fx.Config.GetGiftTitle(offer), shop.GetItemName(row));
        Assert.Equal(fx.Config.GetGiftItemsIconArr(offer)[0], shop.GetIconName(row));
    }

    [Fact]
    public void DoubleCoinRowIsAlwaysDoubleCoins()
    {
        // The configured content is deliberately changed, since the row's item type must stay
        // DoubleCoin whatever the offer contains.
        fx.Config.SetContent(PayType.MultiCoin, "1*500");
        Assert.Equal(PayType.MultiCoin, ShopData.Instance.GetPayJsonType<PayType>(ShopData.DoubleCoinRow));
        Assert.Equal(ItemType.DoubleCoin, ShopData.Instance.GetItemType(ShopData.DoubleCoinRow));
    }

    [Theory]
    [InlineData("1.99 USD", 1.99f)]
    [InlineData("0.00 $", 0f)]
    [InlineData("free", 0f)]
    public void CostIsTheNumberOfTheStorePrice(string price, float expected)
    {
        // A price text without a number, such as "free", has to give 0 rather than throw.
        GameServices.Current.Store = new PayJsonStore(new FixedPrice(price));
        Assert.Equal(expected, ShopData.Instance.GetCost(1));
    }

    public void Dispose() => fx.Dispose();

    private sealed class FixedPrice(string price) : IPurchaseGateway
    {
        public string GetProductPriceString(int payIndex) => price;

        public void Pay(int payIndex, Action<string> result) => result(StoreResult.Unavailable);
    }
}
