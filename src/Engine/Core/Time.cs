namespace QuorvaDrift.Engine.Core;

/// <summary>Static view of the current context's clock, the way game code reads time.</summary>
public static class Time
{
    private static GameClock Clock => EngineContext.Current.Clock;

    /// <summary>Seconds of this frame, or the fixed step inside fixed-step callbacks.</summary>
    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static float SmoothDeltaTime => Clock.SmoothDeltaTime;

    /// <summary>Seconds since start (the fixed-step time inside fixed-step callbacks).</summary>
    public static float TimeSinceStart => Clock.InFixedStep ? Clock.FixedTime : Clock.TimeSinceStart;

    public static float RealtimeSinceStartup => Clock.UnscaledTimeSinceStart;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
