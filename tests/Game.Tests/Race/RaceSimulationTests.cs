/*
 * Runs complete simulated races on sample data, one for each mode and one with the plain bot, and
 * checks that none of them hangs. Each test builds a simulation with a fixed seed, calls Run and
 * writes the outcome line to the test output. Who wins is not asserted, so a change in balance
 * does not break these tests, but a race that never finishes does.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race.Simulation;
using Xunit.Abstractions;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class RaceSimulationTests
{
    private readonly ITestOutputHelper output;

    public RaceSimulationTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData("Rank", 2, 90)]
    [InlineData("DualMeet", 1, 90)]
    [InlineData("Weedout", 1, 20)]
    [InlineData("LimitTime", 1, 90)]
    [InlineData("LimitTime", 1, 10)]
    public void SampleLevelRunsToItsEnd(string mode, int laps, int useTime)
    {
        // The two LimitTime cases differ only in UseTime, 90 against 10, so the mode is run with a
        // long and a short limit.
        var data = new SampleRaceData { Mode = mode, Laps = laps, UseTime = useTime };
        var sim = new RaceSimulation(data, seed: 7, trafficCount: 12);

        var outcome = sim.Run();

        output.WriteLine(outcome.ToLine());
        Assert.False(outcome.TimedOut);
        Assert.Equal(Enum.Parse<GameLevelModel>(mode), outcome.Mode);
    }

    [Fact]
    public void EndlessRunEndsAfterItsLapsOrAtTheDeadline()
    {
        var sim = new RaceSimulation(new SampleRaceData { WuJin = true }, seed: 3, trafficCount: 8) { EndlessLaps = 2 };

        var outcome = sim.Run();

        output.WriteLine(outcome.ToLine());
        Assert.False(outcome.TimedOut);
        Assert.Equal(GameLevelModel.WuJing, outcome.Mode);
    }

    [Fact]
    public void PlainBotRacesThroughBoxesThatPauseTheRace()
    {
        var sim = new RaceSimulation(new SampleRaceData { Mode = "Rank", Laps = 1 }, seed: 5, trafficCount: 6)
        {
            // Replaces the simulation's default driver before Run, which is when the driver is put
            // to use.
            Driver = new SimpleBotDriver(),
        };

        var outcome = sim.Run();

        output.WriteLine(outcome.ToLine());
        Assert.False(outcome.TimedOut);
    }
}
