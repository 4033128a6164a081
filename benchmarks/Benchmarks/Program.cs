/*
 * Lets the first argument choose one of three hand-written measurements and leaves other command
 * lines to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;

namespace QuorvaDrift.Benchmarks;

/// <summary>Runs the benchmarks chosen on the command line.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--race-check")
        {
            RaceSpeedCheck.Run();
            return;
        }

        if (args.Length > 0 && args[0] == "--difficulty")
        {
            // The flag stays in the array, as DifficultyTable finds its options by name and not by
            // position.
            DifficultyTable.Run(args);
            return;
        }

        if (args.Length > 0 && args[0] == "--sound-startup")
        {
            Audio.SoundStartupMeasurement.Run();
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
