using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Benchmarks;

/// <summary>
/// A 3-lap Rank race with four opponents and traffic, simulated headless: the whole race, and one
/// physics step in the middle of an endless field (which must allocate nothing).
/// </summary>
[MemoryDiagnoser]
public class RaceBenchmarks
{
    public const int Traffic = 16;

    private RaceSimulation? race;
    private RaceSimulation? running;

    public static SampleRaceData ThreeLapRank() => new() { Mode = "Rank", Laps = 3 };

    [IterationSetup(Target = nameof(WholeRace))]
    public void BuildRace()
    {
        Log.ToConsole = false;
        race = new RaceSimulation(ThreeLapRank(), seed: 11, Traffic);
    }

    /// <summary>Simulated seconds are reported by <see cref="RaceSpeedCheck"/>; here the wall time of one race.</summary>
    [Benchmark]
    public RaceOutcome WholeRace() => race!.Run();

    [GlobalSetup(Target = nameof(PhysicsStep))]
    public void StartLongRace()
    {
        Log.ToConsole = false;
        running = new RaceSimulation(new SampleRaceData { Mode = "Rank", Laps = 100_000 }, seed: 11, Traffic);
        running.StartRace();
        for (int i = 0; i < 500; i++)
        {
            running.Step();
        }
    }

    [Benchmark]
    public void PhysicsStep() => running!.Step();
}
