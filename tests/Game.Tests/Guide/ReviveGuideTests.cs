/*
 * Plays race 6 until its clock runs out and checks how the tutorial's one free revive is offered,
 * used and closed. The constructor seeds the profile and a fake store on top of the base fixture's
 * race; each test then calls RunOutOfTimeAndOpenTheReviveBox and reads the guide, the open box and
 * the score. The theory calls it twice in one race, because only a second offer can show that the
 * first was used up.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Common;
using QuorvaDrift.Game.Tests.RaceUi;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Tests.Guide;

/// <summary>The revive tutorial: one free revive, taken through the guide's copy or any other way, and then the normal offer.</summary>
public sealed class ReviveGuideTests : RaceStandInFixture
{
    // Race 6 runs against the clock; the player is still inside the tutorial's levels.
    public ReviveGuideTests() : base(level: 6)
    {
        Profile.SetCurrentChallengeLevel(3);
        GameServices.Current.Store = new FakeStore
        {
            RebornOffer = new GameRebornOffer { FreeRebornTimes = 1, UseProps = true, PropsCostType = ItemType.Jewel, PropsCostCount = 10 },
        };
        Profile.SetFreeRebornTimes(1);
        // With no jewels the profile cannot meet the offer's price of 10, so a revive seen here
        // was not bought with them.
        Profile.SetItemNum(ItemType.Jewel, 0);
    }

    private static IGuide Guide => GameServices.Current.Guide;

    private void RunOutOfTimeAndOpenTheReviveBox()
    {
        // The limit is passed by 0.2 relative to the current playerUseTime, which lets the same
        // helper end the race again after a revive.
        Cars.totalUseTime = Cars.playerUseTime + 0.2f;
        // The cap of 100 steps ends the loop even if the race never pauses, so a failure shows in
        // the caller's asserts instead of a hang.
        for (int i = 0; i < 100 && !Score.IsPause; i++)
        {
            Steps(1);
        }

        Seconds(0.8f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the ad button: the step closes with the revive it gave
    public void TheTutorialsFreeReviveIsGivenOnceAndTheNextOfferIsTheNormalOne(bool throughTheCopy)
    {
        RunOutOfTimeAndOpenTheReviveBox();
        Assert.Equal(UIGuideType.GameRebornGuide, Guide.Current);
        Assert.True(Reborn.bIsFreeReborn);
        // Equal snapshots two seconds apart show that the race stands still while the guide waits
        // for the player.
        string stopped = Snapshot();
        Seconds(2f);
        Assert.Equal(stopped, Snapshot());
        Assert.True(Profile.GetUIGuideState(UIGuideType.GameRebornGuide));

        if (throughTheCopy)
        {
            Manager.GetBox<UIGuideControllor>(UISceneModuleType.UIGuide)!.CopyOf(UIGuideType.GameRebornGuide)!.Click();
        }
        else
        {
            // Reports the ad as watched without playing one. Both branches must end in the same
            // state, so the asserts below are shared.
            Reborn.AdsWatchedSuccessfully();
        }

        Assert.False(Profile.GetUIGuideState(UIGuideType.GameRebornGuide));
        Assert.Null(Guide.Current);
        Assert.False(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        // Still the 1 set in the constructor: the tutorial's revive leaves this number alone.
        Assert.Equal(1, Profile.GetFreeRebornTimes());

        RunOutOfTimeAndOpenTheReviveBox();
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.Null(Guide.Current);
        Assert.False(Reborn.isGuideReborn);
        Assert.False(Reborn.bIsFreeReborn);
    }

    [Fact]
    public void ARevivePastTheTutorialIsNoFreeOneAndClosesTheStep()
    {
        // One past the last tutorial level is the nearest value outside the tutorial; the race
        // itself stays at level 6.
        Profile.SetCurrentChallengeLevel(GuideSteps.LastTutorialLevel + 1);
        RunOutOfTimeAndOpenTheReviveBox();
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.Null(Guide.Current);
        Assert.False(Reborn.bIsFreeReborn);
        Assert.False(Profile.GetUIGuideState(UIGuideType.GameRebornGuide));
    }
}
