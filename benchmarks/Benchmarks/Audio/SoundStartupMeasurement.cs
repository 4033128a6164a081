/*
 * Times one cold preparation of the game's sounds and prints the figures. The clock starts before
 * Prepare, is read once the effects are there and again after waiting for both tunes, so the
 * second time includes the first. An optional profile then renders the recipes one by one.
 */
using System.Diagnostics;
using QuorvaDrift.Game.Art.Sound;
using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Benchmarks.Audio;

/// <summary>
/// Cold start-up cost of the game's sounds in a fresh process (JIT included), the way the player
/// meets it: run with "--sound-startup".
/// </summary>
public static class SoundStartupMeasurement
{
    public static void Run()
    {
        var clock = Stopwatch.StartNew();
        GameSoundLibrary.Prepare();
        var effects = GameSoundLibrary.Effects;
        var effectsDone = clock.Elapsed;
        GameSoundLibrary.Music("UIBackground")!.Wait();
        GameSoundLibrary.Music("GameBackground")!.Wait();
        var allDone = clock.Elapsed;
        // Counted after both clock readings, so the sum adds nothing to them.
        long samples = 0;
        foreach (var pcm in effects.Values)
        {
            samples += pcm.Samples.Length;
        }

        Console.WriteLine($"cores: {Environment.ProcessorCount}");
        // Comes after the cold figures are taken, so these extra renders can't change them.
        if (Environment.GetEnvironmentVariable("SOUND_PROFILE") == "1")
        {
            var rows = new List<(double, string)>();
            foreach (var r in SoundRecipeBook.Standard.All)
            {
                var sw = Stopwatch.StartNew();
                r.Render();
                rows.Add((sw.Elapsed.TotalMilliseconds, r.Name));
            }

            // Tuples compare by time first, so reversing puts the slowest recipes at the front for
            // Take(12).
            rows.Sort();
            rows.Reverse();
            double sum = 0;
            foreach (var row in rows) sum += row.Item1;
            Console.WriteLine($"single-thread warm total {sum:F0} ms; slowest: " + string.Join(", ", rows.Take(12).Select(x => $"{x.Item2} {x.Item1:F1}")));
        }
        Console.WriteLine($"effects: {effects.Count} items, {samples / (double)Synth.SampleRate:F1} s of audio, ready after {effectsDone.TotalMilliseconds:F0} ms");
        Console.WriteLine($"music: ready after {allDone.TotalMilliseconds:F0} ms (both tunes, rendered after the effects)");
    }
}
