using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// After a scene load, once the frame is out: a full collection, then the GPU copies of every mesh,
/// texture and atlas the old scene alone used are freed. The caches hold the game's objects weakly, but
/// their GPU memory is invisible to the collector, which would otherwise wait for managed pressure that
/// may not come for many races.
/// </summary>
internal sealed class SceneChangeSweep : IDisposable
{
    private readonly SceneManager scenes;
    private readonly Action release;
    private bool due;

    public SceneChangeSweep(SceneManager scenes, Action release)
    {
        this.scenes = scenes;
        this.release = release;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Sweeps done so far (one per scene load).</summary>
    public int Count { get; private set; }

    /// <summary>Call between frames; does nothing unless a scene was loaded since the last call.</summary>
    public void AfterFrame()
    {
        if (!due)
        {
            return;
        }

        due = false;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        release();
        Count++;
    }

    public void Dispose() => scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => due = true;
}
