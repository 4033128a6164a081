/*
 * Drives offer boxes through a purchase in which the test plays the store. Build makes a box,
 * Manager.ShowModule opens it, BuyOnClick places a request that the Gateway holds, and
 * Gateway.Answer gives the reply that settles it. Grants are judged by comparing stock snapshots
 * taken around those steps, so what a box credits and when it does so are both checked. The hint,
 * layout and glow tests make no purchase; those that depend on the pay variant wrap the store in
 * VariantStore before the box is built.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>What each offer box grants when the store answers, and that nothing else does.</summary>
public sealed class OfferGrantTests : OfferFixture
{
    /// <summary>
    /// Covers the whole enum, so an item granted by mistake shows up as a difference as well as one
    /// that is missing.
    /// </summary>
    private static readonly ItemType[] Kinds = Enum.GetValues<ItemType>();

    [Theory]
    [InlineData(T.NewPlayerGift, "1*2000|2*20|6*3")]
    [InlineData(T.ThreeStar, "1*3000|5*3")]
    [InlineData(T.FourStar, "2*30|6*2")]
    [InlineData(T.PassGift, "1*9000|2*50")]
    [InlineData(T.DiscountGift, "1*6000|2*60|7*5")]
    public void ABoughtOfferGrantsExactlyItsConfiguredContent(T type, string content)
    {
        var box = Build<OfferBoxBase>(type);
        Config.SetContent(box.Offer, content);
        Manager.ShowModule(type);
        // Taken once the box is open, so only what the purchase changes is measured.
        var before = Stock(Kinds);

        // The press alone must leave the stock as it was; the grant belongs to the store's answer
        // that follows.
        box.BuyOnClick();
        Assert.Equal(before, Stock(Kinds));
        Gateway.Answer(StoreResult.Success);

        // Starts from the snapshot, so kinds the content does not name must keep their count. The
        // content is split at '|' into entries of item number and amount: "1*3000|5*3" adds 3000
        // to the kind numbered 1 and 3 to the kind numbered 5.
        var expected = new Dictionary<ItemType, int>(before);
        foreach (var entry in content.Split('|'))
        {
            var p = entry.Split('*');
            var kind = RewardData.Instance.GetItemType(int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture));
            expected[kind] += int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture);
        }

        Assert.Equal(expected, Stock(Kinds));
        // A successful purchase also has to take the box off the top.
        Assert.NotEqual(type, Manager.curBoxType);
    }

    [Theory]
    [InlineData(T.DoubleCoin)]
    [InlineData(T.RemoveAds)]
    public void FlagOffersSetTheirFlagAndGrantNoItems(T type)
    {
        var box = Build<OfferBoxBase>(type);
        Manager.ShowModule(type);
        var before = Stock(Kinds);
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);

        Assert.Equal(before, Stock(Kinds));
        // Both flags are compared in both rows, so a box that sets the other offer's flag fails
        // too: for DoubleCoin the first line expects true and the second false.
        Assert.Equal(type == T.DoubleCoin, Player.GetForeverDoubleCoin() == 1);
        Assert.Equal(type == T.RemoveAds, Player.GetRemoveAds());
    }

    [Theory]
    [InlineData(T.DoubleCoin, 2)]
    [InlineData(T.RemoveAds, PayBuildPayManage.removeAdProductNumber)]
    [InlineData(T.ThreeStar, 3)]
    public void EachOfferAsksTheStoreForItsOwnPurchaseIndex(T type, int index)
    {
        var box = Build<OfferBoxBase>(type);
        Manager.ShowModule(type);
        box.BuyOnClick();
        // Comparing the whole list checks the index and also that a single request was made. The
        // purchase is left unanswered, since only the request matters here.
        Assert.Equal(new[] { index }, Gateway.Asked);
    }

    [Theory]
    [InlineData("Failed")]
    [InlineData(StoreResult.Unavailable)]
    public void AnyOtherAnswerGrantsNothingAndLeavesTheBoxUp(string answer)
    {
        var box = Build<OfferBoxBase>(T.ThreeStar);
        Manager.ShowModule(T.ThreeStar);
        var before = Stock(Kinds);
        box.BuyOnClick();
        // Neither row is StoreResult.Success, and "Failed" is a bare string, so the box has to
        // look for success rather than for known failures.
        Gateway.Answer(answer);
        Assert.Equal(before, Stock(Kinds));
        Assert.Equal(T.ThreeStar, Manager.curBoxType);
        Assert.True(box.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASecondPressWhileThePurchaseWaitsAsksTheStoreOnce()
    {
        var box = Build<OfferBoxBase>(T.DiscountGift);
        Manager.ShowModule(T.DiscountGift);
        box.BuyOnClick();
        // No answer comes between the two presses, so the first purchase is still pending when the
        // second press arrives.
        box.BuyOnClick();
        Assert.Single(Gateway.Asked);
    }

    [Fact]
    public void BuyingTheNewPlayerGiftMarksItTaken()
    {
        var box = Build<OfferBoxBase>(T.NewPlayerGift);
        Manager.ShowModule(T.NewPlayerGift);
        var bought = new List<PayType>();
        // The handler has to be attached before the answer, because the event is expected during
        // the grant. The list then shows both the offer announced and that it was announced once.
        OfferNews.Current.Bought += bought.Add;
        box.BuyOnClick();
        Gateway.Answer(StoreResult.Success);
        Assert.True(Player.GetHuiKuiMiniGiftState());
        Assert.Equal(new[] { PayType.NewPlayerGift }, bought);
    }

    /// <summary>
    /// A null colour means that the variant leaves the hint in the colour it already had.
    /// </summary>
    public static TheoryData<string, Engine.Mathematics.Color?> StarHints => new()
    {
        { "LiBaoBai", new Engine.Mathematics.Color(1f, 1f, 1f) },
        { "LiBaoHei", new Engine.Mathematics.Color(1f, 172f / 255f, 0f) },
        { "GuangDian", null },
    };

    [Theory]
    [MemberData(nameof(StarHints))]
    public void StarGiftsColourTheFirstHintByVariantAndNeverShowTheSecond(string variant, Engine.Mathematics.Color? colour)
    {
        // The current store is read as an argument before the assignment takes effect, so the
        // wrapper forwards to the fixture's store and not to itself. It must be in place before
        // Build and ShowModule for both to see the variant's name.
        GameServices.Current.Store = new VariantStore(variant, GameServices.Current.Store);
        var box = Build<OfferBoxBase>(T.ThreeStar);
        Manager.ShowModule(T.ThreeStar);
        // Read before SetCancelBt, so the null row proves that this call keeps the colour.
        var configured = box.textHint1!.Color;
        box.SetCancelBt(true);
        Assert.Equal(colour ?? configured, box.textHint1.Color);
        Assert.False(box.textHint2!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// cancelX counts only where cancel is true; the 0 in the other rows is not compared, because
    /// the button is hidden there.
    /// </summary>
    [Theory]
    [InlineData(T.ThreeStar, true, -50f, 128f)]
    [InlineData(T.ThreeStar, false, 0f, 50f)]
    [InlineData(T.FourStar, true, -88f, 115f)]
    [InlineData(T.DoubleCoin, false, 0f, 100f)]
    [InlineData(T.RemoveAds, true, -88f, 115f)]
    public void TheCancelButtonLayoutFollowsTheBoxsTable(T type, bool cancel, float cancelX, float buyX)
    {
        // The box is never shown in this test, so the positions have to come from SetCancelBt
        // itself.
        var box = Build<OfferBoxBase>(type);
        box.SetCancelBt(cancel);
        Assert.Equal(cancel, box.goCancelBtn!.ActiveSelf);
        if (cancel)
        {
            Assert.Equal(cancelX, box.goCancelBtn.Transform.LocalPosition.X);
        }

        Assert.Equal(buyX, box.goBuyButton!.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(PayVersionRules.ShenHe, false)]
    [InlineData("LiBaoBai", true)]
    public void TheReviewVariantHidesTheBuyButtonsGlow(string variant, bool glow)
    {
        GameServices.Current.Store = new VariantStore(variant, GameServices.Current.Store);
        var box = Build<OfferBoxBase>(T.PassGift);
        Manager.ShowModule(T.PassGift);
        // The glow object must exist under either variant, since a failed Find would throw here;
        // the variant only decides whether it is active.
        Assert.Equal(glow, box.goBuyButton!.Transform.Find(OfferBoxBase.HighlightName)!.GameObject.ActiveSelf);
    }

    /// <summary>The fixture's store under another variant's name.</summary>
    private sealed class VariantStore(string name, IStore inner) : IStore
    {
        /// <summary>
        /// Only the name is replaced. The other members forward to the inner store, so prices and
        /// purchases behave as they do without the wrapper.
        /// </summary>
        public string PayVersionName => name;

        public bool IsPayTypeActive(string payType) => inner.IsPayTypeActive(payType);

        public int[]? GetLevelsArrayToShow(string payType) => inner.GetLevelsArrayToShow(payType);

        public GameRebornOffer RebornOffer => inner.RebornOffer;

        public ProtectShieldOffer ShieldOffer => inner.ShieldOffer;

        public string GetProductPriceString(int payIndex) => inner.GetProductPriceString(payIndex);

        public void Pay(int payIndex, Action<string> result) => inner.Pay(payIndex, result);
    }
}
