/*
 * Opens offers over a live race and follows two shared values: Manager.curBoxType, the box on top,
 * and Score.IsPause, which holds the race. Several tests set IsPause by hand before they ask for
 * an offer, then check whether closing or buying releases it. Steps moves the race on so that the
 * countdown can run, and Gateway.Answer settles a purchase.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>The offers inside a race: which box underneath resumes the race, and the in-race gift's countdown lock.</summary>
public sealed class RaceOfferTests : RaceOfferFixture
{
    public RaceOfferTests()
        : base(level: 3)
    {
    }

    [Theory]
    [InlineData(T.GamePlayerUI, true)]
    [InlineData(T.GamePause, false)]
    [InlineData(T.GameReborn, false)]
    [InlineData(T.GameEndingScore, false)]
    public void ClosingTheTopUpOfferResumesOnlyARaceTheHudPaused(T below, bool resumes)
    {
        // The HUD is already the current box when the fixture is ready, so only the other boxes
        // need opening.
        if (below != T.GamePlayerUI)
        {
            Manager.ShowModule(below);
        }

        // Set after the lower box opens, so that every row starts from a paused race whatever that
        // box did. A pause, revive or results box must keep the race stopped once the offer is
        // gone.
        Score.IsPause = true;
        RaceServices.Current.Offers.ShowGiftPackage("JewelGift", () => { });
        Assert.Equal(T.GiftPackage, Manager.curBoxType);
        Gift.CloseOnClick();
        Assert.Equal(below, Manager.curBoxType);
        Assert.Equal(!resumes, Score.IsPause);
    }

    [Fact]
    public void ABusyTopUpOfferStillLetsTheHudsRaceRunOn()
    {
        Score.IsPause = true;
        RaceServices.Current.Offers.ShowGiftPackage("JewelGift", () => { });
        Gift.BuyOnClick();
        // Closed without an answer from the store, so the first purchase is still pending when the
        // next offer is asked for. That offer cannot open, and the race must be released all the
        // same, or it would stay paused with no box left to resume it.
        Gift.CloseOnClick();
        Score.IsPause = true;
        RaceServices.Current.Offers.ShowGiftPackage("CoinGift", () => { });
        Assert.NotEqual(T.GiftPackage, Manager.curBoxType);
        Assert.False(Score.IsPause);
    }

    [Fact]
    public void TheRoadGiftsCountdownLocksTheBoxFor4Point5SecondsAndTheRaceStaysPaused()
    {
        Score.IsPause = true;
        RaceServices.Current.Offers.ShowLevelGift("InnerGameGift", () => { }, true);
        Assert.Equal(T.LevelGift, Manager.curBoxType);
        Assert.False(PublicSceneObject.BackKeyEnabled);
        Assert.False(LevelGift.goCloseButton!.ActiveSelf);

        // The lock ends somewhere between 215 and 235 steps: here the count still stands at 1 with
        // the back key off, and 20 steps later both ways out are open.
        Steps(215);
        Assert.False(PublicSceneObject.BackKeyEnabled);
        Assert.Equal(1, LevelGift.iCount);
        Assert.True(Score.IsPause);

        Steps(20);
        Assert.True(PublicSceneObject.BackKeyEnabled);
        Assert.True(LevelGift.goCloseButton.ActiveSelf);
        // True means the key was handled; it has to close the gift and let the race run again.
        Assert.True(PublicSceneObject.RaiseAndroidBackKey());
        Assert.Equal(T.GamePlayerUI, Manager.curBoxType);
        Assert.False(Score.IsPause);
    }

    [Fact]
    public void DrivingIntoTheRoadGiftOpensTheInRaceGiftWithItsCountdownOverAPausedRace()
    {
        // The pickup is called directly with the player's prop control, so no driving is needed.
        // The test never sets IsPause, so the pause asserted below has to come from the pickup
        // itself.
        var box = new Engine.Core.GameObject("GiftBox").AddComponent<QuorvaDrift.Game.Props.LiBaoProp>();
        box.GetItem(Sim.Player.propCon as QuorvaDrift.Game.Props.PropControl);
        Assert.Equal(T.LevelGift, Manager.curBoxType);
        Assert.True(LevelGift.IsCountingDown);
        Assert.True(Score.IsPause);
        Assert.Equal(PayType.InnerGameGift, LevelGift.payJsonType);
    }

    [Fact]
    public void BuyingDuringTheCountdownRestoresTheBackKeyAndCloseButtonAtOnce()
    {
        RaceServices.Current.Offers.ShowLevelGift("InnerGameGift", () => { }, true);
        Steps(30);
        // Only 30 steps in, the countdown is still running. The lock must go with the press
        // itself, as no store answer is given here.
        LevelGift.BuyOnClick();
        Assert.True(PublicSceneObject.BackKeyEnabled);
        Assert.True(LevelGift.goCloseButton!.ActiveSelf);
        Assert.False(LevelGift.IsCountingDown);
    }

    [Theory]
    [InlineData("InnerGameGift", 1)]
    [InlineData("FreeInnerGameGift", 0)]
    public void TakingTheInRaceGiftMarksTheLevelGrantsItAndResumes(string offer, int storeCalls)
    {
        int fired = 0;
        Score.IsPause = true;
        var before = Profile.GetItemNum(ItemType.FlyBomb);
        RaceServices.Current.Offers.ShowLevelGift(offer, () => fired++, true);
        LevelGift.BuyOnClick();
        // The free gift never asks the store, so in that row this answer finds no purchase
        // waiting. The callback must still have run exactly once in both rows.
        Gateway.Answer(StoreResult.Success);
        Assert.Equal(storeCalls, Gateway.Asked.Count);
        // 3 is the level passed to the base constructor.
        Assert.True(Profile.GetYizeGiftGetedState(3));
        Assert.True(Profile.GetItemNum(ItemType.FlyBomb) > before);
        Assert.Equal(1, fired);
        Assert.False(Score.IsPause);
        Assert.Equal(T.GamePlayerUI, Manager.curBoxType);
    }

    [Fact]
    public void TheFreeGiftHasNoWayOutButTakingIt()
    {
        RaceServices.Current.Offers.ShowLevelGift("FreeInnerGameGift", () => { }, true);
        // Well beyond the point where the paid gift's countdown unlocks, so the hidden close
        // button cannot be put down to the countdown.
        Steps(300);
        Assert.False(LevelGift.goCloseButton!.ActiveSelf);
        LevelGift.Back();
        Assert.Equal(T.LevelGift, Manager.curBoxType);
    }
}
