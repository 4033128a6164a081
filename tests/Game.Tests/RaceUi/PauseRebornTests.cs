/*
 * Opens the revive box over a stopped race and checks which offer it makes, what accepting costs
 * and where the race goes next. Open sets the level and shows the box; a test then presses revive,
 * ad or decline and reads the profile and the current box. Success closes the box and returns to
 * the HUD, declining leads to the results, and a failed or unfinished payment leaves the box open.
 * Gifts, purchases and ads complete through callbacks, which the fakes hold back so a test can
 * choose when they arrive. The allowance, price and services must be set before Open, as the box
 * reads them when shown.
 */
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Tests.Platform;
using QuorvaDrift.Game.Tests.Race;
using QuorvaDrift.Game.Tests.Ui;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The revive box over a stopped race: free or paid, and what each path writes to the profile.</summary>
public sealed class PauseRebornTests : RaceUiFixture
{
    private readonly FakeStore store = new();
    private readonly FakeOfferScreens offers = new();
    private readonly List<string> gifts = new();
    /// <summary>
    /// The callback handed over with the latest gift request; a test calls it to play the moment
    /// the purchase succeeds.
    /// </summary>
    private Action? giftBought;

    public PauseRebornTests()
    {
        Manager.BuildBox(UISceneModuleType.GameReborn, Manager.FirstCanvas);
        // The tutorial is marked as done by default; otherwise its free revive would hide the
        // price and the allowance from the other tests.
        Player.SetUIGuideToFalse(GameRebornControllor.RebornGuideName);
        // The default offer for these tests: two free revives, then 10 jewels each. Tests change
        // this object before opening the box.
        store.RebornOffer = new GameRebornOffer { FreeRebornTimes = 2, UseProps = true, PropsCostType = ItemType.Jewel, PropsCostCount = 10 };
        GameServices.Current.Store = store;
        // The box takes its decline button from the configuration: none beside a free revive here.
        QuorvaDrift.Game.Data.PayJsonData.Instance.SetShowCancelBt(QuorvaDrift.Game.Common.PayType.FreeReborn, "False");
        offers.OnGiftPackage = (pay, bought) =>
        {
            gifts.Add(pay);
            giftBought = bought;
        };
        RaceServices.Current.Offers = offers;
        Score.IsPause = true;
    }

    private GameRebornControllor Box => Manager.GetBox<GameRebornControllor>(UISceneModuleType.GameReborn)!;

    private void Open(int level)
    {
        RaceServices.Current.Data = TableRaceData.ForLevel(level);
        // Endless mode is level 0 in the race data, but the profile's selected level is kept at 1
        // or above.
        Player.SetSelectedLevel(Math.Max(level, 1));
        Manager.ShowModule(UISceneModuleType.GameReborn);
    }

    /// <summary>
    /// Accepting a free revive leaves the 50 jewels alone, and a paid one takes 10. The count rises
    /// only when the allowance itself was used: level 3 with one used goes to 2, while the early
    /// levels, the tutorial and paid revives leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 5, false, false, true, 5)] // first two levels: always free, never counted
    [InlineData(1, 0, false, false, true, 0)]
    [InlineData(3, 1, false, false, true, 2)] // within the allowance: free, and one more used
    [InlineData(3, 2, false, false, false, 2)] // allowance used up: paid
    [InlineData(0, 1, false, false, true, 2)] // endless: only the allowance counts
    [InlineData(0, 2, false, false, false, 2)]
    [InlineData(5, 2, true, true, true, 2)] // the tutorial's revive is free and leaves the allowance alone
    [InlineData(0, 2, true, true, true, 2)]
    [InlineData(5, 2, true, false, false, 2)] // no guide to finish the tutorial: judged by the allowance
    public void ARevivesPriceAndItsCountFollowLevelModeAllowanceAndTutorial(int level, int used, bool guidePending, bool guideHook,
        bool free, int usedAfter)
    {
        Player.SetFreeRebornTimes(used);
        if (guidePending)
        {
            Player.SetProperty("UIGuide", GameRebornControllor.RebornGuideName, true);
        }

        var guides = new List<(int Type, int Tip)>();
        if (guideHook)
        {
            GameServices.Current.Guide = new FakeGuide(guides);
        }

        Player.SetItemNum(ItemType.Jewel, 50);
        Open(level);
        Assert.Equal(free, Box.bIsFreeReborn);
        Assert.Equal(free ? 0 : 1, Box.goCancelBtn!.ActiveSelf ? 1 : 0);
        // The guide is asked for once, and only when the tutorial is pending and something can
        // show it. This is the same condition that makes the tutorial's revive free.
        Assert.Equal(guideHook && guidePending ? new[] { GameRebornControllor.RebornGuideType } : Array.Empty<int>(), guides.Select(g => g.Type));

        Box.RebornBtnOnClick();
        Assert.False(Box.GameObject.ActiveSelf);
        // The HUD being current again shows that the race was handed back, whichever way the
        // revive was paid.
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.Equal(usedAfter, Player.GetFreeRebornTimes());
        Assert.Equal(free ? 50 : 40, Player.GetItemNum(ItemType.Jewel));
    }

    [Fact]
    public void TooFewJewelsOpenTheJewelGiftAndBuyingItCompletesTheRevive()
    {
        Player.SetFreeRebornTimes(2);
        Player.SetItemNum(ItemType.Jewel, 4);
        Open(5);
        Box.RebornBtnOnClick();
        // Four jewels do not cover the price of 10, so the gift is offered, nothing is deducted
        // and the box waits.
        Assert.Equal(new[] { "JewelGift" }, gifts);
        Assert.True(Box.GameObject.ActiveSelf);
        Assert.Equal(4, Player.GetItemNum(ItemType.Jewel));

        Player.AddItemNum(ItemType.Jewel, 20);
        // The callback finishes the revive without a second press and still charges it: 4 + 20 -
        // 10 = 14. The free count stays at 2, because this revive was paid.
        giftBought!();
        Assert.False(Box.GameObject.ActiveSelf);
        Assert.Equal(14, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(2, Player.GetFreeRebornTimes());
    }

    [Fact]
    public void CoinPricedReviveOffersTheCoinGift()
    {
        store.RebornOffer.PropsCostType = ItemType.Coin;
        store.RebornOffer.PropsCostCount = 500;
        Player.SetFreeRebornTimes(2);
        Player.SetItemNum(ItemType.Coin, 100);
        Open(5);
        Assert.Equal("coin_icon", Box.imageCostType!.SpriteName);
        Assert.True(Box.imageCostType.GameObject.ActiveSelf);
        // The caption is moved right to leave room for the currency icon; a store price has no
        // icon and sits at 0.
        Assert.Equal(9f, Box.textPayBt!.Transform.LocalPosition.X);
        Box.RebornBtnOnClick();
        Assert.Equal(new[] { "CoinGift" }, gifts);
    }

    [Fact]
    public void AGiftBoughtAfterDecliningDoesNotReviveTheRace()
    {
        Player.SetFreeRebornTimes(2);
        Player.SetItemNum(ItemType.Jewel, 0);
        Open(5);
        Box.RebornBtnOnClick();
        // Declining ends the offer while the gift request is still open. Its late callback must
        // neither take 10 of the 20 new jewels nor leave the results box.
        Box.CloseBtnOnClick();
        Player.AddItemNum(ItemType.Jewel, 20);
        giftBought!();
        Assert.Equal(20, Player.GetItemNum(ItemType.Jewel));
        Assert.Equal(UISceneModuleType.GameEndingScore, Manager.curBoxType);
    }

    /// <summary>
    /// Anything other than Success counts as not paid, so both a refusal and an unavailable store
    /// keep the box open.
    /// </summary>
    [Theory]
    [InlineData(StoreResult.Unavailable, false)]
    [InlineData("Fail", false)]
    [InlineData("Success", true)]
    public void AStorePurchaseRevivesOnlyOnSuccess(string result, bool revived)
    {
        store.RebornOffer.UseProps = false;
        var codes = new List<int>();
        // The fake answers inside the call, so the result can be checked right after the click.
        store.OnPay = (code, done) =>
        {
            codes.Add(code);
            done(result);
        };
        Player.SetFreeRebornTimes(2);
        Open(5);
        Assert.False(Box.imageCostType!.GameObject.ActiveSelf);
        Assert.Equal(0f, Box.textPayBt!.Transform.LocalPosition.X);
        Box.RebornBtnOnClick();
        Assert.Equal(new[] { GameRebornOffer.PayCode }, codes);
        Assert.Equal(!revived, Box.GameObject.ActiveSelf);
        // A purchased revive does not use up the free allowance, so the count stays at 2.
        Assert.Equal(2, Player.GetFreeRebornTimes());
    }

    [Fact]
    public void WithoutAStoreThePurchaseReportsItCouldNotBeMadeAndTheBoxStays()
    {
        store.RebornOffer.UseProps = false;
        Player.SetFreeRebornTimes(2);
        Open(5);
        Box.RebornBtnOnClick();
        Assert.True(Box.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        // No payment handler is set on the fake store, and the player must be told so in the box
        // instead of seeing a button that does nothing.
        Assert.Equal("The store is not available here", Box.textDesc2!.Text);
    }

    [Fact]
    public void AnAdRevivesOnlyWhenAnAdPlayerExistsAndCountsAsAFreeRevive()
    {
        Player.SetFreeRebornTimes(2);
        Open(5);
        var ads = Box.goAdsBtn!.GetComponent<Engine.UI.UIButton>()!;
        Assert.False(ads.IsEnabled);
        // The call is made directly, past the disabled button, to show that the method itself also
        // refuses when there is no ad player.
        Box.WatchAds();
        Assert.True(Box.GameObject.ActiveSelf);
        Box.Hide();

        Action? watched = null;
        // The ad player is installed while the box is hidden; the button's state is worked out
        // anew each time the box is shown. The fake keeps the callback, so starting an ad and
        // finishing it are separate steps.
        GameServices.Current.Ads = new FakeAds(done => watched = done);
        Open(5);
        Assert.True(ads.IsEnabled);
        Box.WatchAds();
        Assert.True(Box.GameObject.ActiveSelf);
        watched!();
        Assert.False(Box.GameObject.ActiveSelf);
        // An ad revive is counted even beyond the allowance of two, so 2 becomes 3.
        Assert.Equal(3, Player.GetFreeRebornTimes());
    }

    [Fact]
    public void DecliningByCloseOrBackKeyShowsTheResultsOfALostRace()
    {
        // With none used, the free revive is on offer and its decline button is hidden by the
        // configuration, yet the back key must still be a way out. Declining uses up nothing.
        Player.SetFreeRebornTimes(0);
        Open(5);
        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.False(Box.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GameEndingScore, Manager.curBoxType);
        Assert.False(Score.IsWin);
        Assert.Equal(0, Player.GetFreeRebornTimes());
    }

    /// <summary>
    /// Upgrades are paid one after another from the same purse. With 7000 coins, 3000 and 1875
    /// leave 2125, short of the 4375 for the third, so the answer is 2. The count ends at the top
    /// level, 205, however many coins are left.
    /// </summary>
    [Theory]
    [InlineData(201, 7000, 2)] // 3000 + 1875 paid, 4375 not
    [InlineData(201, 4875, 2)] // exactly enough for two
    [InlineData(201, 4874, 1)]
    [InlineData(201, 0, 0)]
    [InlineData(204, 1_000_000, 1)] // one step below the top level
    [InlineData(205, 1_000_000, 0)]
    public void TheUpgradeBadgeCountsUpgradesInARowTheCoinsPayFor(int model, int coins, int expected)
    {
        Assert.Equal(expected, GameRebornControllor.AffordableUpgrades(coins, model));
        // A handler for the character screen makes the upgrade button live; without one it can be
        // grey, and a grey button carries no badge.
        offers.OnCharacterDetail = _ => { };
        RaceServices.Current.Data = TableRaceData.ForLevel(5, model);
        Player.SetItemNum(ItemType.Coin, coins);
        Manager.ShowModule(UISceneModuleType.GameReborn);
        Assert.Equal(expected != 0, Box.goTips!.ActiveSelf);
        // At the top level the description takes the place of the upgrade button, so exactly one
        // of the two is visible.
        Assert.Equal(model == 205, Box.goManjiDesc!.ActiveSelf);
        Assert.Equal(model != 205, Box.goUpgradeBtn!.ActiveSelf);
    }

    [Fact]
    public void AGreyUpgradeButtonCarriesNoBadgeAndSaysItIsComingSoon()
    {
        ScreenSwitches.Current.Set(UISceneModuleType.CharacterDetail, false);
        RaceServices.Current.Data = TableRaceData.ForLevel(5, 201);
        // 7000 coins would pay for two upgrades, so the badge is missing because the button is
        // grey and not because the count is zero.
        Player.SetItemNum(ItemType.Coin, 7000);
        Manager.ShowModule(UISceneModuleType.GameReborn);
        var up = Box.goUpgradeBtn!.GetComponent<Engine.UI.UIButton>()!;
        Assert.False(up.IsEnabled);
        Assert.False(Box.goTips!.ActiveSelf);

        // A grey button still answers a click, with a note and without leaving the revive box.
        up.Click();
        var note = ComingSoonNote.Find(Manager.Transform.Parent!);
        Assert.True(note?.IsShowing);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);

        Box.Hide();
        // Giving the character screen a handler is enough to bring the button and its badge back
        // at the next showing, though the switch set above is still off.
        offers.OnCharacterDetail = _ => { };
        Manager.ShowModule(UISceneModuleType.GameReborn);
        Assert.True(up.IsEnabled);
        Assert.True(Box.goTips.ActiveSelf);
        Assert.Equal("2", Box.textTipsNum!.Text);
    }
    [Theory]
    [InlineData("LiBaoBai", 0, true, "Revive")] // allowance of two: the first revive on level 5 is free
    [InlineData("ShenHe", 0, false, "x10")] // the review build has no allowance: 10 jewels
    [InlineData("LiBaoBai", 2, false, "x10")]
    public void TheVariantsConfigurationDecidesTheReviveAndTheButtonSaysWhatItCosts(string variant, int used, bool free, string caption)
    {
        // Loading a variant replaces the pay configuration, including the constructor's hidden
        // decline button, which is why that button is visible here even beside a free revive. The
        // store is replaced as well, so the offer comes from the configuration and not from the
        // fake's two revives and 10 jewels.
        QuorvaDrift.Game.Data.PayJsonData.Instance.InitData(variant);
        GameServices.Current.Store = new QuorvaDrift.Game.Pay.PayJsonStore(new StorePrice());
        Player.SetFreeRebornTimes(used);
        Open(5);
        Assert.Equal(free, Box.bIsFreeReborn);
        Assert.Equal(caption, Box.textPayBt!.Text);
        Assert.True(Box.goCancelBtn!.ActiveSelf);
        Assert.Equal(!free, Box.imageCostType!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AReviveSoldThroughTheStoreShowsTheStoresPriceOnItsButton()
    {
        var config = QuorvaDrift.Game.Data.PayJsonData.Instance;
        config.InitData("LiBaoBai");
        // With props switched off the revive is sold for money, so the caption must be the
        // gateway's price text and not a jewel count. The used-up allowance rules out a free
        // revive.
        config.SetUseProps(QuorvaDrift.Game.Common.PayType.Reborn, "False");
        GameServices.Current.Store = new QuorvaDrift.Game.Pay.PayJsonStore(new StorePrice());
        Player.SetFreeRebornTimes(2);
        Open(5);
        Assert.Equal(StorePrice.Price, Box.textPayBt!.Text);
    }

    /// <summary>
    /// A gateway that knows a fixed price but completes no purchase; the tests using it only read
    /// what the button shows.
    /// </summary>
    private sealed class StorePrice : QuorvaDrift.Game.Pay.IPurchaseGateway
    {
        public const string Price = "0.99 USD";

        public string GetProductPriceString(int payIndex) => Price;

        public void Pay(int payIndex, Action<string> result) => result(StoreResult.Unavailable);
    }
    [Fact]
    public void TheAdButtonWithNoVideoReadySaysSoAsksForOneAndRevivesOnlyAfterAVideoWatchedToTheEnd()
    {
        var presenter = new QuorvaDrift.Game.Tests.Platform.RecordingAdPresenter();
        float clock = 0f;
        // The ads object gets a clock fixed at 0, and videos load only as the test calls Update,
        // so each stage is reached on purpose.
        var ads = new QuorvaDrift.Game.Platform.LocalAds(presenter, () => clock, () => false);
        GameServices.Current.Ads = ads;
        Player.SetFreeRebornTimes(2);
        Open(5);
        // The button depends on an ad player being present, not on a video being loaded, so it can
        // be pressed too early.
        Assert.True(Box.goAdsBtn!.GetComponent<Engine.UI.UIButton>()!.IsEnabled);

        // Half a second is not enough to load a video, so the press brings up one notice and no
        // revive.
        ads.Update(0.5f);
        Box.WatchAds();
        Assert.Equal(1, presenter.NoVideoNotices);
        Assert.True(Box.GameObject.ActiveSelf);

        ads.Update(QuorvaDrift.Game.Platform.LocalAds.LoadTime);
        Box.WatchAds();
        presenter.OnScreen!.Tick(2f);
        presenter.OnScreen.Close();
        Assert.True(Box.GameObject.ActiveSelf); // closed early: no revive

        // The video closed early is spent, so another has to load before the next try.
        ads.Update(QuorvaDrift.Game.Platform.LocalAds.LoadTime + 0.1f);
        Box.WatchAds();
        presenter.OnScreen!.Tick(6f); // watched to the end: the video pays and closes itself
        Assert.Null(presenter.OnScreen);
        Assert.False(Box.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoClosedInTheFrameItsCountdownEndsLeavesTheReviveBoxAsItWas(bool byMouse)
    {
        // Uses the real overlay presenter and panel, ticked by the frame loop, because the order
        // of closing and paying within one frame is what is being tested.
        var ads = new LocalAds(new OverlayAdPresenter(), () => 0f, () => false);
        PlatformTicker.Install(null, ads);
        GameServices.Current.Ads = ads;
        _ = PublicSceneObject.Current;
        var input = InputState.Current;
        // The screen size is fixed so that the close button's canvas position can be turned into a
        // matching mouse position below.
        input.ScreenWidth = 800;
        input.ScreenHeight = 480;
        UISystem.Current.UseEngineInput = true;
        Player.SetFreeRebornTimes(2);
        Open(5);
        // Frames worth 1.5 s let the video load before it is asked for.
        Frames(30, 0.05f);
        Box.WatchAds();
        var video = ads.Playing!;
        // Stops in the last tenth of a second. With steps of 0.05 s, a little more than 0.05 s is
        // still left, enough for the 0.01 s mouse frame below.
        while (video.SecondsLeft > 0.1f)
        {
            Frames(1, 0.05f);
        }

        // The close goes down while the countdown still runs and lands in the frame that would pay.
        var panel = OverlayLayer.Current.Transform.FindDeep(AdPanel.ObjectName)!.GameObject.GetComponent<AdPanel>()!;
        // A mouse click needs two frames, pressed in one and released in the next, so the press
        // gets a very short frame of its own and the release falls into the long one. Escape acts
        // on the press and needs no frame before.
        if (byMouse)
        {
            var canvas = PublicSceneObject.CanvasPosition(panel.CloseButton.Transform);
            input.MousePosition = CanvasScaling.For(800, 480).CanvasToScreen(canvas);
            input.SetMouseButton(0, true);
            Frames(1, 0.01f);
            input.SetMouseButton(0, false);
        }
        else
        {
            input.SetKey(Key.Escape, true);
        }

        // At 0.2 s this frame is longer than the time left, so the countdown runs out in the same
        // frame in which the close arrives.
        Frames(1, 0.2f);
        input.SetKey(Key.Escape, false);
        Frames(2, 0.05f);

        Assert.True(video.IsFinished);
        Assert.Null(ads.Playing);
        // The close wins over the payout: the video is finished and gone, yet the race stays
        // stopped. The same input must not fall through to the revive box either, where Escape
        // would decline.
        Assert.True(Box.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.True(Score.IsPause);
    }
}
