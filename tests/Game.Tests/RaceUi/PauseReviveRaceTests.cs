/*
 * Runs a level 6 race into its time-out and checks what the revive box does next: a free revive
 * restarts the race with more time, while declining leads to the results. Each test calls
 * RunOutOfTime first and then lets time pass, because the box opens only some moments after the
 * race has stopped. The constructor sets the free-revive allowance and the used count in the store
 * and profile, and the tests read the race, the box and the profile through members inherited from
 * the fixture.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>A timed level that runs out of time, through the revive box and back into the race.</summary>
public sealed class PauseReviveRaceTests : PauseRaceFixture
{
    public PauseReviveRaceTests() : base(level: 6)
    {
        Profile.SetUIGuideToFalse(GameRebornControllor.RebornGuideName);
        // One free revive is allowed and none is used yet, so the first time-out is free; after it
        // the count is 1 of 1 and the next is not.
        GameServices.Current.Store.RebornOffer.FreeRebornTimes = 1;
        Profile.SetFreeRebornTimes(0);
    }

    private void RunOutOfTime()
    {
        // Brings the limit to 0.2 s ahead of the clock so the time-out comes within a few steps.
        // The cap of 100 keeps a race that never pauses from looping forever; the asserts below
        // then fail instead.
        Cars.totalUseTime = Cars.playerUseTime + 0.2f;
        for (int i = 0; i < 100 && !Score.IsPause; i++)
        {
            Steps(1);
        }

        Assert.True(Score.IsPause);
        Assert.True(Cars.isFinish);
    }

    [Fact]
    public void TheReviveBoxOpensAfterTheTimeOutAndAFreeReviveGivesTwentySecondsMore()
    {
        RunOutOfTime();
        // Still closed at 0.6 s and open by 0.8 s, which pins the box's delay between the two.
        Seconds(0.6f);
        Assert.False(Reborn.GameObject.ActiveSelf);
        Seconds(0.2f);
        Assert.True(Reborn.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.True(Reborn.bIsFreeReborn);

        // Read before the click, since the revive itself raises totalUseTime.
        float limit = Cars.totalUseTime;
        Reborn.RebornBtnOnClick();
        Assert.False(Score.IsPause);
        Assert.False(Cars.isFinish);
        Assert.Equal(limit + 20f, Cars.totalUseTime);
        Assert.Equal(1, Profile.GetFreeRebornTimes());
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        float clock = Cars.playerUseTime;
        Seconds(1f);
        Assert.True(Cars.playerUseTime > clock);

        // The next time-out is judged anew: the allowance is used up.
        RunOutOfTime();
        Seconds(0.8f);
        Assert.True(Reborn.GameObject.ActiveSelf);
        Assert.False(Reborn.bIsFreeReborn);
    }

    [Fact]
    public void DecliningTheReviveShowsTheResultsAndTheRaceStaysStopped()
    {
        RunOutOfTime();
        Seconds(0.8f);
        Reborn.CloseBtnOnClick();
        Assert.Equal(UISceneModuleType.GameEndingScore, Manager.curBoxType);
        // Sampled after the box is closed, so two more seconds without any change prove the clock
        // stands still.
        float clock = Cars.playerUseTime;
        Seconds(2f);
        Assert.True(Score.IsPause);
        Assert.Equal(clock, Cars.playerUseTime);
        Assert.Equal(0, Profile.GetFreeRebornTimes());
    }

    /// <summary>The results of a race lost on time name the place the player held, never "Rank 0".</summary>
    [Fact]
    public void DecliningTheReviveGivesTheResultsThePlaceThePlayerHeld()
    {
        RunOutOfTime();
        Seconds(0.8f);
        Reborn.CloseBtnOnClick();
        Assert.Equal(Cars.GetPlayerRank(), Cars.finalRank);
        Assert.InRange(Score.rank, 1, 5);
    }

    [Fact]
    public void PauseKeysDoNothingWhileTheRaceWaitsForTheReviveBox()
    {
        RunOutOfTime();
        // Pressed between the time-out and the opening of the box, when the race is already paused
        // but no box covers it.
        Hud.PuaseButtonOnClick();
        Assert.False(Pause.GameObject.ActiveSelf);
        Seconds(0.8f);
        Assert.Equal(UISceneModuleType.GameReborn, Manager.curBoxType);
        Assert.True(Score.IsPause);
    }
}
