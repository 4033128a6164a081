namespace QuorvaDrift.Engine.Audio;

/// <summary>Where a pooled audio object is in its life.</summary>
public enum AudioObjectState
{
    /// <summary>Back in the pool.</summary>
    Idle,

    /// <summary>Asked to play an item whose samples are still being rendered.</summary>
    Waiting,

    Playing,

    Paused,

    /// <summary>Fading out before it stops.</summary>
    Stopping,
}
