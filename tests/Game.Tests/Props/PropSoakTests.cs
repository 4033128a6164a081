/*
 * Races a simulation for level numbers 0 to 40 and adds up how often each prop kind was fired. A
 * race that times out fails at once, while the check on fired props waits for the totals, since a
 * single race need not use them all. Counts come from PropStats.Current right after a run, before
 * the next simulation is built.
 */
using System.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using Xunit.Abstractions;

namespace QuorvaDrift.Game.Tests.Props;

/// <summary>Every campaign level and the endless mode raced by the prop-using bot on the real tables.</summary>
public sealed class PropSoakTests
{
    private const int Levels = 40;

    private readonly ITestOutputHelper output;

    public PropSoakTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void EveryLevelRunsToItsEndWithEveryPropFiredSomewhere()
    {
        Log.ToConsole = false;
        // Indexed by the number behind PropType, so a kind numbered 32 or more would overrun it.
        var fired = new int[32];
        var report = new StringBuilder();
        for (int level = 0; level <= Levels; level++)
        {
            // The seed depends only on the level, so a failing level can be raced again with the
            // same seed.
            var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 100 + level, trafficCount: 12) { EndlessLaps = 2 };

            var outcome = sim.Run();

            report.Append("level ").Append(level).Append(": ").AppendLine(outcome.ToLine());
            // Failing here skips the report below, so the message carries the outcome line itself.
            Assert.False(outcome.TimedOut, "level " + level + " did not end: " + outcome.ToLine());
            var stats = PropStats.Current;
            foreach (PropType type in Enum.GetValues<PropType>())
            {
                fired[(int)type] += stats.FiredCount(type);
            }
        }

        foreach (PropType type in Enum.GetValues<PropType>())
        {
            report.Append(type).Append('=').Append(fired[(int)type]).Append(' ');
        }

        // Written before the last checks, so the totals can be read even when a kind was never
        // fired.
        output.WriteLine(report.ToString());
        foreach (PropType type in Enum.GetValues<PropType>())
        {
            Assert.True(fired[(int)type] > 0, type + " was never fired");
        }
    }
}
