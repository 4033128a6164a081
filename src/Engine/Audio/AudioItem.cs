namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// A named sound the game can play: its samples (or samples still being rendered), its category,
/// its own volume and pitch, and whether it loops.
/// </summary>
public sealed class AudioItem
{
    private Task<PcmBuffer>? pending;

    internal AudioItem(string name, AudioCategory category, float volume, float pitch, bool loop)
    {
        Name = name;
        Category = category;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    public string Name { get; }

    public AudioCategory Category { get; }

    public float Volume { get; }

    public float Pitch { get; }

    public bool Loop { get; }

    /// <summary>The rendered samples, null while they are still being made.</summary>
    public PcmBuffer? Pcm { get; private set; }

    /// <summary>True once the samples exist and sit in the current device.</summary>
    public bool IsLoaded => BufferHandle != 0;

    /// <summary>The device buffer holding the samples (0 while not loaded).</summary>
    public int BufferHandle { get; internal set; }

    internal bool IsPending => Pcm is null && pending is not null;

    /// <summary>The device that refused the samples; asked again only once the device changes.</summary>
    internal IAudioBackend? RefusedBy { get; set; }

    internal void SetPcm(PcmBuffer pcm)
    {
        Pcm = pcm;
        pending = null;
    }

    internal void SetPending(Task<PcmBuffer> task) => pending = task;

    /// <summary>Takes the samples of a finished background render (main thread).</summary>
    internal bool TryCollect(bool wait)
    {
        if (pending is null)
        {
            return Pcm is not null;
        }

        if (!pending.IsCompleted && !wait)
        {
            return false;
        }

        try
        {
            SetPcm(pending.GetAwaiter().GetResult());
            return true;
        }
        catch (Exception e)
        {
            Diagnostics.Log.Error($"Audio item '{Name}' could not be rendered: {e.Message}");
            pending = null;
            return false;
        }
    }
}
