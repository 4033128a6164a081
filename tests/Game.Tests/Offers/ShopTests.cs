/*
 * Presses shop rows and settles their purchases through the fixture's waiting store. The
 * PayType.Shop setting picks the path: when off, a row asks the store directly; when on, the row
 * opens ShopSecondSure and only that box's buy button asks. BuildShop sets this up and opens the
 * shop, Row finds a row by its offer, and stock is checked after Gateway.Answer.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The shop's rows, what they grant, the double-coin row and the confirmation step.</summary>
public sealed class ShopTests : OfferFixture
{
    private ShopControllor BuildShop(bool confirm)
    {
        // The setting is stored as text, and it goes in before the boxes are built. The
        // confirmation box is built in both modes; confirm only decides whether a row leads to it.
        Config.SetActive(PayType.Shop, confirm ? "True" : "False");
        Build<ShopSecondSureControllor>(T.ShopSecondSure);
        var shop = Build<ShopControllor>(T.Shop);
        Manager.ShowModule(T.Shop);
        return shop;
    }

    /// <summary>
    /// Single throws when no row or more than one row carries the offer, so a missing or doubled
    /// row fails here.
    /// </summary>
    private static ShopItem Row(ShopControllor shop, PayType offer) => shop.shopItemList.Single(r => r.Row!.Offer == offer);

    [Fact]
    public void FiveRowsSitSideBySideFromTheLeft()
    {
        var shop = BuildShop(confirm: false);
        // Five rows 140 apart and centred on 0, so the first sits at -2 * 140 = -280.
        Assert.Equal(new[] { -280f, -140f, 0f, 140f, 280f }, shop.shopItemList.Select(r => r.Transform.LocalPosition.X));
        Assert.Equal(new[] { "ShopItem1", "ShopItem2", "ShopItem3", "ShopItem4", "ShopItem5" }, shop.shopItemList.Select(r => r.GameObject.Name));
    }

    [Fact]
    public void ARowGrantsEveryItemOfItsConfiguredContentAndShowsThem()
    {
        // Set before the shop is built, because the rows take their texts from it: the first entry
        // becomes the main count and the second appears as "+5" in the extra text.
        Config.SetContent(PayType.CoinGift, "1*2500|2*5");
        var shop = BuildShop(confirm: false);
        var row = Row(shop, PayType.CoinGift);
        Assert.Equal("2500", row.CountText!.Text);
        Assert.Contains("+5", row.ExtraText!.Text);
        int coins = Player.GetItemNum(ItemType.Coin), jewels = Player.GetItemNum(ItemType.Jewel);

        row.GetButtonOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(coins + 2500, Player.GetItemNum(ItemType.Coin));
        Assert.Equal(jewels + 5, Player.GetItemNum(ItemType.Jewel));
    }

    [Fact]
    public void BoughtDoubleCoinsReadActivatedAtOnceAndAfterTheShopIsRebuilt()
    {
        var shop = BuildShop(confirm: false);
        var row = Row(shop, PayType.MultiCoin);
        Assert.Equal(ShopItem.Permanent, row.CountText!.Text);
        row.GetButtonOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(1, Player.GetForeverDoubleCoin());
        Assert.Equal(ShopItem.Activated, row.BtnText!.Text);
        // A bought permanent offer must not be pressed again, so its button stops taking hits.
        Assert.False(row.goBuyButton!.GetComponent<Engine.UI.UIButton>()!.HitAreaEnabled);

        // The new shop has new row objects, so the label has to come from the player's saved flag
        // and not from what the old row remembered.
        var rebuilt = Build<ShopControllor>(T.Shop);
        Assert.Equal(ShopItem.Activated, Row(rebuilt, PayType.MultiCoin).BtnText!.Text);
    }

    [Fact]
    public void WithTheConfirmationStepARowOpensItAndBuysOnlyFromItsBuyButton()
    {
        var reports = new List<(string, string)>();
        GameServices.Current.Analytics = new RecordingAnalytics(reports);
        var shop = BuildShop(confirm: true);
        var row = Row(shop, PayType.JewelGift);
        row.GetButtonOnClick();
        Assert.Equal(T.ShopSecondSure, Manager.curBoxType);
        Assert.Contains(("Gift_Jewel", "Activate"), reports);
        // Opening the confirmation reports an event but must not reach the store yet.
        Assert.Empty(Gateway.Asked);

        int jewels = Player.GetItemNum(ItemType.Jewel);
        ShopSecondSureControllor.Instance!.BuyButtonOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(jewels + 100, Player.GetItemNum(ItemType.Jewel));
        // Buying closes the confirmation and leaves the shop on top.
        Assert.Equal(T.Shop, Manager.curBoxType);
    }

    /// <summary>
    /// Under DianXin the whole number 30 in the hint turns into 20; under YiDong it stays. The
    /// price is the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(PlatformItemType.DianXin, "20 jewels for 1.99 USD")]
    [InlineData(PlatformItemType.YiDong, "30 jewels for 1.99 USD")]
    public void TheConfirmationHintFollowsTheCarrierButThePriceButtonIsTheStoresPrice(PlatformItemType carrier, string hint)
    {
        Platform.platformType = carrier;
        // The placeholder is filled with the store's price, which is how "1.99 USD" gets into the
        // hint.
        Config.SetHintText1(PayType.JewelGift, "30 jewels for " + PayJsonStore.PricePlaceholder);
        Config.SetHintText1Active(PayType.JewelGift, "True");
        var shop = BuildShop(confirm: true);
        Row(shop, PayType.JewelGift).GetButtonOnClick();
        var sure = ShopSecondSureControllor.Instance!;
        Assert.Equal(hint, sure.textHint!.Text);
        Assert.Equal("1.99 USD", sure.textPayBt!.Text);
    }

    private sealed class RecordingAnalytics(List<(string, string)> into) : IAnalytics
    {
        /// <summary>
        /// Keeps the event name with its first parameter, or an empty string when there is none, so
        /// a test can look for a plain pair.
        /// </summary>
        public void SendEvent(string name, string[] parameters) => into.Add((name, parameters.Length > 0 ? parameters[0] : ""));

        public void StartLevel(int level)
        {
        }

        public void FailLevel(int level)
        {
        }

        public void FinishLevel(int level)
        {
        }

        public void PayEvent(float money, string item, int number, float price, int source)
        {
        }
    }
}
