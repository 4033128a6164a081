using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Clock;

/// <summary>
/// Date and time of day for the meta-game's day-based rules (sign-in, refills, daily missions).
/// Tests set a fixed time; the game reads the machine's local time.
/// </summary>
public sealed class WallClock
{
    private DateTime? fixedNow;
    private TimeSpan offset;

    /// <summary>The clock of the current context.</summary>
    public static WallClock Shared => EngineContext.Current.Service<WallClock>();

    /// <summary>Local date and time.</summary>
    public DateTime Now => fixedNow ?? DateTime.Now + offset;

    public DateTime Today => Now.Date;

    /// <summary>Pins the clock to a moment (tests).</summary>
    public void Set(DateTime now) => fixedNow = now;

    /// <summary>Moves a pinned clock forward, or shifts the real one.</summary>
    public void Advance(TimeSpan by)
    {
        if (fixedNow is { } t)
        {
            fixedNow = t + by;
        }
        else
        {
            offset += by;
        }
    }

    public void UseRealTime()
    {
        fixedNow = null;
        offset = TimeSpan.Zero;
    }
}
