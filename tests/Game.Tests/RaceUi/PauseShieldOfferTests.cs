/*
 * Opens the shield offer by pressing the HUD's shield button with no shields in stock, then checks
 * each way out of it: a paid purchase, a failed one and the back key. Opening the offer pauses the
 * race, and both a purchase and the back key resume it, while a failed payment leaves both as they
 * were. The tests swap the current store for one whose payment result or price they choose, and do
 * so before the offer is opened.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi.Offers;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The shield gift opened from the HUD's shield button in a running race.</summary>
public sealed class PauseShieldOfferTests : PauseRaceFixture
{
    public PauseShieldOfferTests() : base(level: 4)
    {
        // Starting from zero makes the later counts exact: 3 after a purchase, 0 after a failure
        // or a cancel.
        Profile.SetItemNum(ItemType.ProtectShield, 0);
    }

    /// <summary>
    /// Looked up again at each use, and only valid once the manager has the box.
    /// </summary>
    private ProtectShieldControllor Offer => Manager.GetBox<ProtectShieldControllor>(UISceneModuleType.ProtectShield)!;

    [Fact]
    public void BuyingTheOfferStocksTheShieldsAndResumesTheRaceWithoutRaisingOne()
    {
        // The callback runs inside the payment call, so the results can be asserted right after
        // the click without stepping the race.
        GameServices.Current.Store = new FakeStore { OnPay = (_, done) => done("Success") };
        Hud.UseShieldProp();
        Assert.Equal(UISceneModuleType.ProtectShield, Manager.curBoxType);
        Assert.True(Score.IsPause);

        Offer.BuyOnClick();
        Assert.Equal(3, Profile.GetItemNum(ItemType.ProtectShield));
        Assert.False(Score.IsPause);
        Assert.False(Offer.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        // The purchase only adds to the stock; the player's shield stays down until it is used.
        Assert.False(Sim.Player.propCon!.isShield);
    }

    [Theory]
    [InlineData(StoreResult.Unavailable)]
    [InlineData("Fail")]
    public void AFailedPurchaseLeavesTheOfferUpAndTheRacePaused(string result)
    {
        // Both the named constant and a plain "Fail" must count as no purchase.
        GameServices.Current.Store = new FakeStore { OnPay = (_, done) => done(result) };
        Hud.UseShieldProp();
        Offer.BuyOnClick();
        Assert.True(Offer.GameObject.ActiveSelf);
        Assert.True(Score.IsPause);
        Assert.Equal(0, Profile.GetItemNum(ItemType.ProtectShield));
    }

    [Fact]
    public void TheBackKeyClosesTheOfferIntoARunningRace()
    {
        Hud.UseShieldProp();
        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.False(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.Equal(0, Profile.GetItemNum(ItemType.ProtectShield));
    }
    [Theory]
    [InlineData("LiBaoBai", true)]
    [InlineData("ShenHe", false)]
    public void TheReviewBuildShowsTheBuyButtonWithoutItsGlowAndEveryVariantKeepsThePriceAndAWayOut(string variant, bool glow)
    {
        // The variant is loaded and the store built on it before the HUD call, so the offer opens
        // with both in place.
        QuorvaDrift.Game.Data.PayJsonData.Instance.InitData(variant);
        GameServices.Current.Store = new QuorvaDrift.Game.Pay.PayJsonStore(new Price());
        Hud.UseShieldProp();
        var buy = Offer.goBuyButton!;
        Assert.Equal(glow, buy.Transform.Find(QuorvaDrift.Game.Common.PayBoxLayout.BuyGlowName)!.GameObject.ActiveSelf);
        Assert.Equal(Price.Text, Offer.textPayBt!.Text);
        Assert.Contains(Price.Text, Offer.textHint1!.Text, StringComparison.Ordinal);
        // Variants may differ in which of the two buttons they show, so either one is enough.
        Assert.True(Offer.goCancelBtn!.ActiveSelf || Offer.goCloseBtn!.ActiveSelf);
    }

    private sealed class Price : QuorvaDrift.Game.Pay.IPurchaseGateway
    {
        public const string Text = "0.99 USD";

        public string GetProductPriceString(int payIndex) => Text;

        /// <summary>
        /// Answers without a sale; the test using this gateway reads only the price.
        /// </summary>
        public void Pay(int payIndex, Action<string> result) => result(StoreResult.Unavailable);
    }
}
