using System.Diagnostics;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Benchmarks;

/// <summary>
/// <c>--race-check</c>: quick figures without the full benchmark run. For the race core alone and for the
/// whole race with props: how many times faster than real time a 3-lap Rank race simulates, and the managed
/// bytes allocated per physics step once the race is under way. Each kind starts with one untimed warm-up race.
/// </summary>
public static class RaceSpeedCheck
{
    public static void Run()
    {
        Log.ToConsole = false;
        foreach (bool withProps in new[] { false, true })
        {
            string label = withProps ? "with props" : "race core";
            // One untimed race first, so the figures are of compiled code and not of the JIT's first pass.
            RaceBenchmarks.Build(RaceBenchmarks.ThreeLapRank(), 10, withProps).Run();
            for (int round = 0; round < 3; round++)
            {
                var sim = RaceBenchmarks.Build(RaceBenchmarks.ThreeLapRank(), 11 + round, withProps);
                var watch = Stopwatch.StartNew();
                var outcome = sim.Run();
                watch.Stop();
                double ratio = outcome.TimeSeconds / watch.Elapsed.TotalSeconds;
                Console.WriteLine($"{label} race {round}: {outcome.ToLine()} → {ratio:0} × real time");
            }

            var running = RaceBenchmarks.Build(new SampleRaceData { Mode = "Rank", Laps = 100_000 }, 5, withProps);
            running.StartRace();
            for (int i = 0; i < 15_000; i++)
            {
                running.Step();
            }

            const int steps = 5000;
            long before = GC.GetAllocatedBytesForCurrentThread();
            var steady = Stopwatch.StartNew();
            for (int i = 0; i < steps; i++)
            {
                running.Step();
            }

            steady.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"{label}: {steady.Elapsed.TotalMilliseconds * 1000 / steps:0.0} µs per step under way, " +
                $"{bytes} bytes allocated over {steps} steps ({(double)bytes / steps:0.##} per step)");
        }
    }
}
