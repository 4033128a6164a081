namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Holds the frame rate to a cap by the host's own clock, for when vsync is off or the driver
/// ignores it (software renderers do): without it an idle menu redraws as fast as the cores allow.
/// Frames are scheduled against a running deadline so sleep overshoot evens out instead of
/// piling up; most of the wait is a real sleep and only the last fraction of a millisecond spins.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The choices offered to the player; 0 is uncapped.</summary>
    public static readonly int[] Choices = [30, 60, 120, 144, 0];

    /// <summary>Preference key holding the chosen cap (see <see cref="ReadCap"/>).</summary>
    public const string PreferenceKey = Game.Common.DisplaySettings.FrameCapKey;

    /// <summary>Stored value meaning "follow the display" (the default).</summary>
    public const int FollowDisplay = Game.Common.DisplaySettings.FollowDisplay;

    /// <summary>Used when the display's refresh rate cannot be read.</summary>
    public const int FallbackRate = 60;

    /// <summary>Below this much time left the pacer spins instead of sleeping (a sleep can overshoot by about this).</summary>
    public const double SpinSeconds = 0.0005;

    private readonly IFrameClock clock;
    private double deadline = double.NaN;

    public FramePacer(IFrameClock clock) => this.clock = clock;

    /// <summary>Frames a second to hold to; 0 or less is uncapped.</summary>
    public int Cap { get; set; }

    /// <summary>
    /// The cap for a stored preference: one of <see cref="Choices"/> as it stands, anything else
    /// (missing, <see cref="FollowDisplay"/>, a hand-edited odd value) follows the display.
    /// </summary>
    public static int ReadCap(int stored, int displayRate)
    {
        if (Array.IndexOf(Choices, stored) >= 0)
        {
            return stored;
        }

        return displayRate > 0 ? displayRate : FallbackRate;
    }

    /// <summary>How long to sleep now, at the end of a frame, before the next may start (0: none).</summary>
    public double SleepFor(double now)
    {
        if (Cap <= 0)
        {
            deadline = double.NaN;
            return 0;
        }

        double period = 1.0 / Cap;
        // First frame, or more than a frame late (a slow frame, a stall): start the schedule anew
        // rather than racing to catch up.
        if (double.IsNaN(deadline) || now - deadline > period)
        {
            deadline = now;
        }

        double wait = deadline - now;
        deadline += period;
        return wait > 0 ? wait : 0;
    }

    /// <summary>Ends the frame: sleeps for what <see cref="SleepFor"/> says, spinning only the last bit.</summary>
    public void Wait()
    {
        double start = clock.Seconds;
        double wait = SleepFor(start);
        if (wait <= 0)
        {
            return;
        }

        double until = start + wait;
        double coarse = wait - SpinSeconds;
        if (coarse >= 0.001)
        {
            clock.Sleep(coarse);
        }

        while (clock.Seconds < until)
        {
            clock.Yield();
        }
    }
}
