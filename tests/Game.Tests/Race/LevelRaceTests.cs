/*
 * Runs whole races with the bot at the wheel and checks that each reaches a proper end in the
 * expected mode. The level number picks the table data, the simulation runs until it has an
 * outcome, and the outcome line goes to the test output. Winning is not required.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using Xunit.Abstractions;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>Campaign levels of every mode and the endless mode, raced by the bot on the real tables.</summary>
public sealed class LevelRaceTests
{
    private readonly ITestOutputHelper output;

    public LevelRaceTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(1, GameLevelModel.Rank)]
    [InlineData(4, GameLevelModel.DualMeet)]
    [InlineData(8, GameLevelModel.Weedout)]
    [InlineData(6, GameLevelModel.LimitTime)]
    [InlineData(40, GameLevelModel.Rank)]
    [InlineData(0, GameLevelModel.WuJing)]
    public void BotRacesTheLevelToItsEnd(int level, GameLevelModel mode)
    {
        Log.ToConsole = false;
        // EndlessLaps is set for each case, though it is meant for the endless one, level 0.
        var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 2, trafficCount: 12) { EndlessLaps = 2 };

        var outcome = sim.Run();

        output.WriteLine(outcome.ToLine());
        Assert.False(outcome.TimedOut);
        Assert.Equal(mode, outcome.Mode);
        Assert.InRange(outcome.Rank, 1, sim.Race.Cars.carMoveList.Count);
        // The or belongs to the pattern after is, so the win condition covers all three modes. A
        // win in one of them must mean the full distance was driven; the other modes are left out
        // of this check.
        if (outcome.Result == RaceResult.Win && mode is GameLevelModel.Rank or GameLevelModel.DualMeet or GameLevelModel.LimitTime)
        {
            Assert.True(sim.Player.moveLen >= sim.Race.Cars.totalPathLen);
        }
    }
}
