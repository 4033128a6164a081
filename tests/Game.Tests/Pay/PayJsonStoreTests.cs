/*
 * Checks PayJsonStore against the configuration that PlatformFixture installs: the loaded variant
 * decides which offers are on and how the revive and shield offers read, and a purchase is handed
 * to the gateway. The store is built with a NullPurchaseGateway, so prices and results are those
 * of a game without a real shop.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The store the game calls: offers and revive settings from the loaded variant, purchases to the gateway.</summary>
public sealed class PayJsonStoreTests : IDisposable
{
    private readonly PlatformFixture fx = new();
    private readonly PayJsonStore store = new(new NullPurchaseGateway());

    [Theory]
    [InlineData("0", "LiBaoBai", true, 2)]
    [InlineData("2", "ShenHe", false, 0)]
    [InlineData("6", "GuangDian", false, 2)]
    public void VariantTheHostSetsDecidesOffersAndFreeRevives(string message, string variant, bool discountOn, int freeRevives)
    {
        // The store already exists when the host message arrives, so the new variant has to show
        // through the same instance. Message "2", for example, gives ShenHe with no free revives.
        fx.Setting.OnHostMessage("SetPayVersionType", message);
        Assert.Equal(variant, store.PayVersionName);
        Assert.Equal(discountOn, store.IsPayTypeActive("DiscountGift"));
        Assert.Equal(freeRevives, store.RebornOffer.FreeRebornTimes);
    }

    [Fact]
    public void ReviveAndShieldTextsShowThePriceAndTheirContents()
    {
        // The "￥ usd" part is a placeholder that the store replaces with the gateway's price text.
        fx.Config.SetHintText1(PayType.Reborn, "Back in for ￥ usd");
        Assert.Equal("Back in for " + NullStore.NoPrice, store.RebornOffer.HintText1);
        Assert.True(store.RebornOffer.UseProps);
        Assert.Equal((ItemType.Jewel, 10), (store.RebornOffer.PropsCostType, store.RebornOffer.PropsCostCount));
        Assert.Equal(new[] { ItemType.ProtectShield, ItemType.SpeedUp }, store.ShieldOffer.ItemTypes);
        Assert.Equal(new[] { 3, 2 }, store.ShieldOffer.ItemCounts);
    }

    [Fact]
    public void PurchaseGoesToTheGatewayAndAnswersOnce()
    {
        var results = new List<string>();
        store.Pay((int)PayType.CoinGift, results.Add);
        // No clock is run in between, so the single answer must have come before Pay returned.
        Assert.Equal(new[] { StoreResult.Unavailable }, results);
    }

    public void Dispose() => fx.Dispose();
}
