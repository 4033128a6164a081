using System.Diagnostics;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Benchmarks;

/// <summary>
/// <c>--race-check</c>: a quick figure without the full benchmark run: how many times faster than real
/// time a 3-lap Rank race simulates, and the managed bytes allocated per physics step after the start.
/// </summary>
public static class RaceSpeedCheck
{
    public static void Run()
    {
        Log.ToConsole = false;
        for (int round = 0; round < 3; round++)
        {
            var sim = new RaceSimulation(RaceBenchmarks.ThreeLapRank(), seed: 11 + round, RaceBenchmarks.Traffic);
            var watch = Stopwatch.StartNew();
            var outcome = sim.Run();
            watch.Stop();
            double ratio = outcome.TimeSeconds / watch.Elapsed.TotalSeconds;
            Console.WriteLine($"race {round}: {outcome.ToLine()} → {ratio:0} × real time, {watch.Elapsed.TotalMilliseconds * 1000 / outcome.Steps:0.0} µs/step");
        }

        var running = new RaceSimulation(new SampleRaceData { Mode = "Rank", Laps = 100_000 }, seed: 5, RaceBenchmarks.Traffic);
        running.StartRace();
        for (int i = 0; i < 1000; i++)
        {
            running.Step();
        }

        const int steps = 5000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            running.Step();
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"allocated after the start: {bytes} bytes over {steps} steps ({(double)bytes / steps:0.##} per step)");
    }
}
