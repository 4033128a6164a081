namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// The one current music track: it loops, and starting another track fades the old one out while
/// the new one fades in.
/// </summary>
public sealed class MusicChannel
{
    private readonly AudioSystem system;
    private AudioObject? current;
    private int currentGeneration;

    internal MusicChannel(AudioSystem system) => this.system = system;

    /// <summary>Length of the cross-fade when one track replaces another.</summary>
    public float FadeSeconds { get; set; } = 0.6f;

    /// <summary>The object playing the current track, or null when there is none.</summary>
    public AudioObject? Current => IsCurrentValid ? current : null;

    /// <summary>Name of the current track, or null.</summary>
    public string? CurrentName => IsCurrentValid ? current!.Item!.Name : null;

    public bool IsPaused => IsCurrentValid && current!.IsPaused;

    private bool IsCurrentValid =>
        current is not null && current.Generation == currentGeneration && current.State != AudioObjectState.Idle
        && current.State != AudioObjectState.Stopping;

    /// <summary>Makes a track current; playing the current track again leaves it running.</summary>
    public AudioObject? Play(string name)
    {
        var item = system.Find(name);
        if (item is null)
        {
            return null;
        }

        if (IsCurrentValid && current!.Item == item)
        {
            return current;
        }

        float fadeIn = 0f;
        if (IsCurrentValid)
        {
            fadeIn = FadeSeconds;
            system.Stop(current!, FadeSeconds);
        }

        var made = system.Play(item, null, 1f, fadeIn);
        current = made;
        currentGeneration = made?.Generation ?? 0;
        return made;
    }

    public void Pause()
    {
        if (IsCurrentValid)
        {
            system.Pause(current!);
        }
    }

    /// <summary>Resumes the track only if it was paused.</summary>
    public void Resume()
    {
        if (IsPaused)
        {
            system.Resume(current!);
        }
    }

    public void Stop(float fade = -1f)
    {
        if (IsCurrentValid)
        {
            system.Stop(current!, fade);
        }

        Forget();
    }

    internal void Forget() => current = null;
}
