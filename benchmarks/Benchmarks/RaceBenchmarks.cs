using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Benchmarks;

/// <summary>
/// A 3-lap Rank race with four opponents and traffic, simulated headless: the whole race, and one physics
/// step of a race under way (which must allocate nothing). The race core alone, and with props.
/// </summary>
[MemoryDiagnoser]
public class RaceBenchmarks
{
    public const int Traffic = 16;

    private RaceSimulation? race;
    private RaceSimulation? running;

    [Params(false, true)]
    public bool WithProps { get; set; }

    public static SampleRaceData ThreeLapRank() => new() { Mode = "Rank", Laps = 3 };

    /// <summary>The race core is driven by the steering bot; with props, by the bot that fires them.</summary>
    public static RaceSimulation Build(SampleRaceData data, long seed, bool withProps)
    {
        Log.ToConsole = false;
        var sim = new RaceSimulation(data, seed, Traffic, withProps: withProps);
        if (!withProps)
        {
            sim.Driver = new SimpleBotDriver();
        }
        else
        {
            sim.Driver = new PropBotDriver();
        }

        return sim;
    }

    [IterationSetup(Target = nameof(WholeRace))]
    public void BuildRace() => race = Build(ThreeLapRank(), 11, WithProps);

    /// <summary>Wall time of one 3-lap race (about 80 to 100 simulated seconds; the ratio is printed by --race-check).</summary>
    [Benchmark]
    public RaceOutcome WholeRace() => race!.Run();

    [GlobalSetup(Target = nameof(PhysicsStep))]
    public void StartLongRace()
    {
        running = Build(new SampleRaceData { Mode = "Rank", Laps = 100_000 }, 11, WithProps);
        running.StartRace();
        for (int i = 0; i < 15_000; i++)
        {
            running.Step();
        }
    }

    [Benchmark]
    public void PhysicsStep() => running!.Step();
}
