using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Strength filling up again over time: every <see cref="recoverTime"/> seconds adds
/// <see cref="addStrengthEachTime"/> until <see cref="strengthRecoverLimit"/>. The start of the running
/// step lives in the profile (local clock ticks), so time spent away from the game counts as well.
/// Strength above the limit (bought or won) is left alone.
/// </summary>
public sealed class StrengthRecovery
{
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;

    // Profiles that never timed a step hold 0 here.
    private const long NeverStored = 499;

    /// <summary>Seconds per recovery step.</summary>
    public int recoverTime = 300;

    public int addStrengthEachTime = 1;

    /// <summary>Recovery stops once strength reaches this.</summary>
    public int strengthRecoverLimit = 10;

    /// <summary>Seconds left in the running step.</summary>
    public int countDownTime;

    /// <summary>Strength is below the limit and the bar counts the step down.</summary>
    public bool IsCountingDown { get; private set; }

    private int StepSeconds => Math.Max(1, recoverTime);

    private static PlayerData Player => PlayerData.Instance;

    private static long NowTicks => WallClock.Shared.Now.Ticks;

    public static long SystemTicksToSecond(long ticks) => ticks / TicksPerSecond;

    public static long SystemSecondToTicks(long seconds) => seconds * TicksPerSecond;

    /// <summary>Credits the steps completed since the stored step start (start-up, window back in front).</summary>
    public void InitStrengthRecover()
    {
        var player = Player;
        long now = NowTicks;
        long last = player.GetStrengthRecoverLT();
        if (last <= NeverStored)
        {
            last = now;
            player.SetStrengthRecoverLT(now);
        }

        long elapsed = now - last;
        if (elapsed < TicksPerSecond)
        {
            // Includes a step start in the future: the clock was set back, so the step starts over
            // from now instead of waiting for the clock to catch up.
            RestartStep(now);
        }
        else
        {
            long seconds = SystemTicksToSecond(elapsed);
            if (seconds <= StepSeconds)
            {
                countDownTime = StepSeconds - (int)seconds;
            }
            else
            {
                CreditSteps(seconds, now);
            }
        }

        IsCountingDown = player.GetItemNum(ItemType.Strength) < strengthRecoverLimit;
    }

    /// <summary>
    /// The once-a-second tick. The time left is read from the stored step start rather than counted
    /// down, so a game that stalled or slept catches up here instead of at the next focus change.
    /// </summary>
    public void StrengthRecoverCountDown()
    {
        long now = NowTicks;
        long elapsed = now - Player.GetStrengthRecoverLT();
        if (elapsed < 0)
        {
            RestartStep(now);
            return;
        }

        long seconds = SystemTicksToSecond(elapsed);
        if (seconds < StepSeconds)
        {
            countDownTime = StepSeconds - (int)seconds;
            return;
        }

        CreditSteps(seconds, now);
        IsCountingDown = Player.GetItemNum(ItemType.Strength) < strengthRecoverLimit;
    }

    /// <summary>Strength changed to <paramref name="strength"/>: start or stop the count.</summary>
    public void CheckStrength(int strength)
    {
        if (strengthRecoverLimit > strength)
        {
            if (!IsCountingDown)
            {
                // Dropped from full: the stored start is from whenever strength was last full, so
                // the first step has to be timed from now.
                IsCountingDown = true;
                RestartStep(NowTicks);
            }
        }
        else
        {
            IsCountingDown = false;
            Player.SetStrengthRecoverLT(NowTicks);
        }
    }

    private void RestartStep(long now)
    {
        countDownTime = StepSeconds;
        Player.SetStrengthRecoverLT(now);
    }

    // Adds the strength of every whole step in the elapsed seconds (up to the limit) and keeps the
    // part of the current step that has already passed.
    private void CreditSteps(long seconds, long now)
    {
        var player = Player;
        long steps = seconds / StepSeconds;
        int strength = player.GetItemNum(ItemType.Strength);
        if (strength < strengthRecoverLimit)
        {
            // Capped so a step start from decades ago cannot overflow; the limit is reached anyway.
            long raised = strength + Math.Min(steps, (long)strengthRecoverLimit - strength) * addStrengthEachTime;
            player.SetItemNum(ItemType.Strength, raised > strengthRecoverLimit ? strengthRecoverLimit : (int)raised);
        }

        long spent = seconds - steps * StepSeconds;
        player.SetStrengthRecoverLT(now - SystemSecondToTicks(spent));
        countDownTime = StepSeconds - (int)spent;
    }

    /// <summary>m:ss with unpadded minutes (4:05, 0:59, 10:00).</summary>
    public static string SecondsToTimeStr(int seconds)
    {
        Span<char> text = stackalloc char[16];
        return new string(text[..WriteTime(seconds, text)]);
    }

    /// <summary>Writes <see cref="SecondsToTimeStr"/> into <paramref name="dest"/> without allocating; returns its length.</summary>
    public static int WriteTime(int seconds, Span<char> dest)
    {
        seconds = Math.Max(0, seconds);
        (seconds / 60).TryFormat(dest, out int n);
        dest[n++] = ':';
        int s = seconds % 60;
        dest[n++] = (char)('0' + s / 10);
        dest[n++] = (char)('0' + s % 10);
        return n;
    }
}
