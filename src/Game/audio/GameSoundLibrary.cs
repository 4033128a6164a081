using System.Diagnostics;
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Game.Art.Sound;

namespace QuorvaDrift.Game.Audio;

/// <summary>
/// Renders every recipe of <see cref="SoundRecipeBook.Standard"/> once per process (effects spread
/// over all cores, then the two tunes in the background) and installs the results as audio items.
/// </summary>
public static class GameSoundLibrary
{
    private static readonly object Gate = new();
    private static Task<Dictionary<string, PcmBuffer>>? effects;
    private static Dictionary<string, Task<PcmBuffer>>? music;

    /// <summary>Wall time the effects took to render (set once they are done).</summary>
    public static TimeSpan EffectsRenderTime { get; private set; }

    /// <summary>Wall time from the start of rendering until the last tune was done.</summary>
    public static TimeSpan AllRenderTime { get; private set; }

    /// <summary>Starts rendering if it has not started; returns at once. The host calls this early at start-up.</summary>
    public static void Prepare()
    {
        lock (Gate)
        {
            if (effects is not null)
            {
                return;
            }

            var clock = Stopwatch.StartNew();
            effects = Task.Run(() => RenderEffects(clock));
            music = new Dictionary<string, Task<PcmBuffer>>(StringComparer.Ordinal);
            var tunes = new List<Task<PcmBuffer>>();
            foreach (var recipe in SoundRecipeBook.Standard.All)
            {
                if (recipe.Category == SoundRecipeBook.MusicCategory)
                {
                    var r = recipe;
                    // Tunes start once the effects are done: the effects are what start-up waits for.
                    var task = effects.ContinueWith(_ => new PcmBuffer(r.Render(), Synth.SampleRate), TaskScheduler.Default);
                    music[recipe.Name] = task;
                    tunes.Add(task);
                }
            }

            Task.WhenAll(tunes).ContinueWith(_ => AllRenderTime = clock.Elapsed, TaskScheduler.Default);
        }
    }

    /// <summary>The rendered effects by name (waits for them).</summary>
    public static IReadOnlyDictionary<string, PcmBuffer> Effects
    {
        get
        {
            Prepare();
            return effects!.GetAwaiter().GetResult();
        }
    }

    /// <summary>The render of one tune, or null for a name that is not a tune.</summary>
    public static Task<PcmBuffer>? Music(string name)
    {
        Prepare();
        return music!.GetValueOrDefault(name);
    }

    /// <summary>True once this system holds the game's items.</summary>
    public static bool IsInstalled(AudioSystem system) => system.HasItem("ButtonClick");

    /// <summary>Adds every effect (waiting for the render if needed) and every tune (loading when ready) to a system.</summary>
    public static void Install(AudioSystem system)
    {
        var rendered = Effects;
        foreach (var recipe in SoundRecipeBook.Standard.All)
        {
            if (recipe.Category == SoundRecipeBook.MusicCategory)
            {
                system.AddItem(recipe.Category, recipe.Name, music![recipe.Name], recipe.Volume, 1f, recipe.Loop);
            }
            else
            {
                system.AddItem(recipe.Category, recipe.Name, rendered[recipe.Name], recipe.Volume, 1f, recipe.Loop);
            }
        }
    }

    private static Dictionary<string, PcmBuffer> RenderEffects(Stopwatch clock)
    {
        var all = SoundRecipeBook.Standard.All;
        var made = new PcmBuffer?[all.Count];
        Parallel.For(0, all.Count, i =>
        {
            if (all[i].Category != SoundRecipeBook.MusicCategory)
            {
                made[i] = new PcmBuffer(all[i].Render(), Synth.SampleRate);
            }
        });

        var result = new Dictionary<string, PcmBuffer>(StringComparer.Ordinal);
        for (int i = 0; i < all.Count; i++)
        {
            if (made[i] is { } pcm)
            {
                result[all[i].Name] = pcm;
            }
        }

        EffectsRenderTime = clock.Elapsed;
        return result;
    }
}
