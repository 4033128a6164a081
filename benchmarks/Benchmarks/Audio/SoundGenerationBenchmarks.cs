/*
 * Renders sounds from their recipes and returns the lengths, so the work has a result. Setup picks
 * the recipes that aren't music outside the measured time, while the tunes are built and rendered
 * anew on each call.
 */
using BenchmarkDotNet.Attributes;
using QuorvaDrift.Game.Art.Sound;

namespace QuorvaDrift.Benchmarks.Audio;

/// <summary>Warm render cost of the sound recipes: all effects in parallel, and each tune.</summary>
[MemoryDiagnoser]
public class SoundGenerationBenchmarks
{
    private SoundRecipe[] effects = Array.Empty<SoundRecipe>();

    [GlobalSetup]
    public void Setup()
    {
        var list = new List<SoundRecipe>();
        foreach (var r in SoundRecipeBook.Standard.All)
        {
            if (r.Category != SoundRecipeBook.MusicCategory)
            {
                list.Add(r);
            }
        }

        effects = list.ToArray();
    }

    [Benchmark]
    public int AllEffectsParallel()
    {
        int total = 0;
        // The lambda runs on several threads at once; a plain += could lose additions.
        Parallel.For(0, effects.Length, i => Interlocked.Add(ref total, effects[i].Render().Length));
        return total;
    }

    [Benchmark]
    public int MenuTune() => SongRenderer.Render(MenuTheme.Build()).Length;

    [Benchmark]
    public int RaceTune() => SongRenderer.Render(RaceTheme.Build()).Length;
}
