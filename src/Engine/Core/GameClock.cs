namespace QuorvaDrift.Engine.Core;

/// <summary>Frame and fixed-step timing of one engine context.</summary>
public sealed class GameClock
{
    /// <summary>The physics step; every per-step constant of the game assumes it.</summary>
    public const float DefaultFixedDelta = 0.02f;

    /// <summary>At most this many fixed steps run in one frame, so a long hitch cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    public float DeltaTime { get; internal set; }

    public float UnscaledDeltaTime { get; internal set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDelta;

    public float SmoothDeltaTime { get; internal set; } = DefaultFixedDelta;

    public float TimeSinceStart { get; internal set; }

    public float UnscaledTimeSinceStart { get; internal set; }

    public float FixedTime { get; internal set; }

    public int FrameCount { get; internal set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>True while fixed-step callbacks run, so DeltaTime reads the fixed step there.</summary>
    public bool InFixedStep { get; internal set; }

    internal float Accumulator;
}
