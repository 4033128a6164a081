/*
 * Checks how a race is judged: finishing places, knock-outs, time limits, endless deadlines,
 * death, revival and pause. Each test builds a FrozenRace, sets moveLen by hand to put cars where
 * it wants them, and steps the race so that the referee reacts. Results are read from the race's
 * cars, its scoreboard, DeadCount and the recorded screen calls. In All the player is entry 0 and
 * the opponents follow.
 */
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class RefereeTests
{
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(5, 5, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    public void RankIsWonByFinishingWithinTheMissionRank(int minRank, int place, bool win)
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Rank", Laps = 1 });
        race.Screens.MissionMinRank = minRank;
        float finish = race.Cars.totalPathLen;

        for (int i = 1; i < place; i++)
        {
            // One step per car makes the arrival order the index order: car 1 stops at finish + 9,
            // car 2 at finish + 8. For place 3, two cars are in before the player.
            race.All[i].moveLen = finish + 10f - i;
            race.Step();
        }

        race.Player.moveLen = finish;
        race.Step();

        Assert.Contains(win ? "hint win" : "hint fail", race.Screens.Calls);
        Assert.Equal(place, race.Cars.finalRank);
        Assert.Equal(place, race.Scoreboard.rank);
        Assert.Equal(win, race.Scoreboard.IsWin);
        // The race as a whole is over only if the player came in last; in third place of five, two
        // cars are still out and isFinish stays false.
        Assert.Equal(place == race.All.Count, race.Cars.isFinish);
    }

    [Fact]
    public void FinalRankIsTheFinishingPlaceThatDecidedTheRace()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Rank", Laps = 1 });
        race.Screens.MissionMinRank = 1;
        float finish = race.Cars.totalPathLen;

        // An opponent crosses first and is then stopped short by a blast; the player passes it in distance.
        race.All[1].moveLen = finish + 0.5f;
        race.Step();
        race.Player.moveLen = finish + 3f;
        race.Step();

        // By distance the player would be first, 3 past the line against 0.5, so a 2 shows that
        // the order of arrival counts.
        Assert.Equal(2, race.Cars.finalRank);
        Assert.Contains("hint fail", race.Screens.Calls);

        // Two crossing in one step: the player is judged first and wins, and keeps first place.
        var same = new FrozenRace(new SampleRaceData { Mode = "Rank", Laps = 1 });
        same.Screens.MissionMinRank = 1;
        // The rival is 4 further on than the player, so ranking by distance would put it first.
        same.All[1].moveLen = same.Cars.totalPathLen + 5f;
        same.Player.moveLen = same.Cars.totalPathLen + 1f;
        same.Step();

        Assert.Contains("hint win", same.Screens.Calls);
        Assert.Equal(1, same.Cars.finalRank);
    }

    [Fact]
    public void RaceIsOverForTheRefereeOnceEveryCarHasFinished()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Rank", Laps = 1 });
        foreach (var car in race.All)
        {
            car.moveLen = race.Cars.totalPathLen;
        }

        race.Step();

        Assert.True(race.Cars.isFinish);
        Assert.Equal(race.All.Count, race.Cars.rankFinalList.Count);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void DualMeetIsWonOnlyWhenNobodyFinishedFirst(bool rivalFirst, bool win)
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "DualMeet", Laps = 1 });
        // The player and one rival; with more cars, All[1] alone would not settle who finished
        // first.
        Assert.Equal(2, race.All.Count);
        if (rivalFirst)
        {
            race.All[1].moveLen = race.Cars.totalPathLen;
            race.Step();
        }

        race.Player.moveLen = race.Cars.totalPathLen;
        race.Step();

        Assert.Contains(win ? "hint win" : "hint fail", race.Screens.Calls);
    }

    [Theory]
    [InlineData(50f, false)]  // last of five
    [InlineData(150f, false)] // last of four
    [InlineData(250f, true)]  // last of three
    [InlineData(350f, true)]  // last of two
    [InlineData(450f, true)]  // everyone else knocked out
    public void WeedoutWinsWhenKnockedOutInThirdPlaceOrBetter(float playerDistance, bool win)
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Weedout", UseTime = 10 });
        for (int i = 1; i < race.All.Count; i++)
        {
            race.All[i].moveLen = 100f * i;
        }

        // Rivals stand at 100, 200, 300 and 400. At 250 the player outlasts two of them and is
        // knocked out as last of three, which is third place and a win; at 150 only one has gone,
        // so fourth place loses.
        race.Player.moveLen = playerDistance;
        // 500 steps make up one round of UseTime 10, or 0.02 a step. This covers five rounds and a
        // few steps more.
        race.Step(5 * 500 + 10);

        Assert.True(race.Cars.isFinish);
        Assert.Contains(win ? "hint win" : "hint fail", race.Screens.Calls);
        // The rounds that follow the player's own result must not show a second hint.
        Assert.Single(race.Screens.Calls, c => c.StartsWith("hint", StringComparison.Ordinal));
    }

    [Fact]
    public void EqualDistancesFavourThePlayerAndKnockOutTheEarlierCar()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "Weedout", UseTime = 10 });
        race.Player.moveLen = 500f;
        race.All[1].moveLen = 500f;
        race.All[2].moveLen = 80f;
        race.All[3].moveLen = 80f;
        race.All[4].moveLen = 600f;

        // Only the car at 600 counts as ahead; the one level with the player at 500 does not, so
        // the rank is 2 and not 3.
        Assert.Equal(2, race.Cars.GetPlayerRank());
        // Just past the first round, so one car is out: of the two at 80, the one with the lower
        // index.
        race.Step(501);

        Assert.False(race.All[2].GameObject.ActiveSelf);
        Assert.True(race.All[3].GameObject.ActiveSelf);
    }

    [Fact]
    public void LimitTimeReachedAtTheLimitIsAWinAndOnlyExceedingItIsDeath()
    {
        var win = new FrozenRace(new SampleRaceData { Mode = "LimitTime", UseTime = 10 });
        win.Step(3);
        // Leaves exactly one step of time, so the next step brings the used time up to the limit
        // while the player is on the finish line.
        win.Cars.totalUseTime = win.Cars.playerUseTime + 0.02f;
        win.Player.moveLen = win.Cars.totalPathLen;
        win.Step();
        Assert.Contains("hint win", win.Screens.Calls);

        var late = new FrozenRace(new SampleRaceData { Mode = "LimitTime", UseTime = 10 });
        late.Step(3);
        late.Cars.totalUseTime = late.Cars.playerUseTime + 0.02f;
        // The used time now equals the limit, which is not yet death; the step after it goes over.
        late.Step();
        Assert.Equal(0, late.DeadCount);
        late.Step();
        Assert.Equal(1, late.DeadCount);
        Assert.True(late.Cars.isFinish);
        Assert.True(late.Scoreboard.IsPause);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(0f)]
    public void EndlessDeadlineAfterLapNIsItsShrinkingAllowanceFromThatMoment(float reduce)
    {
        var race = new FrozenRace(new SampleRaceData { WuJin = true, WuJingInitTime = 60f, WuJingReduceTime = reduce, WuJingMinTime = 40f });
        Assert.Equal(60f, race.Cars.totalUseTime);
        for (int lap = 1; lap <= 6; lap++)
        {
            race.Step(7);
            race.Player.moveLen = race.Cars.totalPathLen;
            race.Step();

            // The allowance shrinks by reduce each lap down to 40, counted from the time already
            // used. With reduce 5, lap 1 gives 55, lap 4 gives 40, and laps 5 and 6 stay at 40;
            // with reduce 0 it stays 60.
            float expected = MathF.Max(60f - reduce * lap, 40f) + race.Cars.playerUseTime;
            Assert.Equal(expected, race.Cars.totalUseTime, 3);
            Assert.Equal(lap + 1, race.Cars.wujinCircleCount);
        }

        Assert.Equal(0, race.DeadCount);
    }

    [Fact]
    public void DeathOffersARevivalOnceAndARevivalAddsTwentySeconds()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "LimitTime", UseTime = 1 });
        race.Step(60);
        // Sixty steps are 1.2 seconds against a limit of 1, so the player is already dead by the
        // clock, and this second call must not raise DeadCount to 2.
        race.Controller.Dead();
        Assert.Equal(1, race.DeadCount);
        Assert.Contains("stop drift", race.Screens.Calls);
        race.Step(40);
        Assert.Contains("show GameReborn", race.Screens.Calls);
        float deadline = race.Cars.totalUseTime;

        race.Controller.Reborn();

        Assert.False(race.Cars.isFinish);
        Assert.False(race.Scoreboard.IsPause);
        Assert.Equal(deadline + 20f, race.Cars.totalUseTime);
        Assert.Contains("shield cooldown", race.Screens.Calls);
        // One more second lies well within the added twenty, so the old deadline must not kill the
        // player again.
        race.Step(50);
        Assert.Equal(1, race.DeadCount);
    }

    [Fact]
    public void PausedRefereeAndClocksStandStill()
    {
        var race = new FrozenRace(new SampleRaceData { Mode = "LimitTime", UseTime = 5 });
        race.Step(10);
        float used = race.Cars.playerUseTime;
        float clock = race.Sim.Race.Clock.RealTotaleTime;

        race.Controller.PauseGame();
        // Ten seconds' worth of steps, twice the limit of 5: if the used time ran on during the
        // pause, the player would die here.
        race.Step(500);
        Assert.Equal(used, race.Cars.playerUseTime);
        Assert.Equal(clock, race.Sim.Race.Clock.RealTotaleTime);
        Assert.Equal(0, race.DeadCount);

        race.Controller.ResumeGame();
        // Adds 6 seconds to the 0.2 used before the pause, which passes the limit and shows that
        // the clock runs again.
        race.Step(300);
        Assert.Equal(1, race.DeadCount);
    }
}
