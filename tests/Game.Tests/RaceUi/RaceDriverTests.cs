/*
 * Runs whole races without a window, each steered by a named driver, and compares how they end.
 * LevelRace.Run plays one level with a seed and a driver, and its result is either flattened to
 * text for comparison or read for its margin in seconds. The idle driver is instead stepped by
 * hand, because its buttons must be checked after every step and not just at the finish.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The headless drivers the difficulty table is measured with.</summary>
public sealed class RaceDriverTests
{
    public RaceDriverTests() => Log.ToConsole = false;

    [Theory]
    [InlineData("idle", 5, 3)]
    [InlineData("bot", 4, 2)]
    [InlineData("expert", 8, 7)]
    [InlineData("expert", 6, 1)]
    public void ADriverRacesTheSameRaceForTheSameSeed(string driver, int level, int seed)
    {
        var first = LevelRace.Run(level, seed, driver);
        var second = LevelRace.Run(level, seed, driver);

        Assert.Equal(Line(first), Line(second));
    }

    [Fact]
    public void IdleDriverNeverHoldsAButtonNorFiresAProp()
    {
        DriverTemplates.RegisterAll();
        var sim = new RaceSimulation(TableRaceData.ForLevel(5), seed: 2, LevelRace.TrafficCount) { Driver = new IdleDriver() };
        RaceUiSetup.InstallWithoutBoxes(sim.Context.Scenes.ActiveScene);
        sim.StartRace();
        // The cap ends a race that never finishes, and the IsOver assert below reports it.
        while (!sim.IsOver && sim.Steps < 20_000)
        {
            sim.Step();
            Assert.False(sim.Player.isTurnLeft || sim.Player.isTurnRight, $"a button held at step {sim.Steps}");
        }

        Assert.True(sim.IsOver);
        Assert.Equal(0, PropStats.Current.PlayerPropsUsed);
    }

    [Fact]
    public void ExpertFinishesAheadOfTheBotOnAverage()
    {
        // These are sums over three levels, so a lead of 3 s in total means an average of 1 s a
        // race.
        float bot = 0f, expert = 0f;
        foreach (int level in new[] { 3, 9, 13 })
        {
            bot += LevelRace.Run(level, 1, "bot").MarginSeconds;
            expert += LevelRace.Run(level, 1, "expert").MarginSeconds;
        }

        Assert.True(expert > bot + 3f, $"expert leads by {expert / 3:0.0} s a race, the bot by {bot / 3:0.0} s");
    }

    [Fact]
    public void AnUnknownDriverIsRefusedWithTheNamesThatExist()
    {
        var e = Assert.Throws<FormatException>(() => RaceDrivers.Create("pro"));
        Assert.Contains("idle, bot, expert", e.Message);
    }

    /// <summary>
    /// Everything from wall_ms on is cut off, as real elapsed time differs between two equal runs;
    /// stars and margin are then added to the compared text.
    /// </summary>
    private static string Line(LevelRaceResult r) => r.Outcome.ToLine().Split(" wall_ms=")[0] + $" stars={r.Stars} margin={r.MarginSeconds:0.000}";
}
