using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Audio;

/// <summary>
/// One playing copy of an audio item: a pooled scene object placed under the object that made the
/// sound, so it moves (and is destroyed) with it. Made and recycled by <see cref="AudioSystem"/>.
/// </summary>
public sealed class AudioObject : Component
{
    private AudioSystem? owner;

    public AudioItem? Item { get; internal set; }

    public AudioObjectState State { get; internal set; }

    /// <summary>The volume it was asked to play at (before item and category volumes).</summary>
    public float Volume { get; internal set; } = 1f;

    public bool IsPaused => State == AudioObjectState.Paused;

    /// <summary>Sounding or about to: not paused, not fading out, not back in the pool.</summary>
    public bool IsActive => State == AudioObjectState.Playing || State == AudioObjectState.Waiting;

    internal int Voice { get; set; }

    internal float Fade { get; set; } = 1f;

    internal float FadeTarget { get; set; } = 1f;

    internal float FadeRate { get; set; }

    internal float AppliedVolume { get; set; } = -1f;

    internal int ActiveSlot { get; set; } = -1;

    /// <summary>Counts rentals from the pool, so holders can tell their copy from a recycled one.</summary>
    internal int Generation { get; set; }

    internal void Bind(AudioSystem system) => owner = system;

    /// <summary>Starts a fade of the object's own level (music switching uses this).</summary>
    internal void FadeTo(float target, float seconds)
    {
        FadeTarget = target;
        if (seconds <= 0f)
        {
            Fade = target;
            FadeRate = 0f;
            return;
        }

        FadeRate = MathF.Abs(target - Fade) / seconds;
        if (FadeRate <= 0f)
        {
            Fade = target;
        }
    }

    internal override void OnComponentDestroyed() => owner?.ObjectDestroyed(this);
}
