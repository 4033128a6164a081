namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Where the seven-day sign-in streak stands at a given moment. A claim counts once 24 hours have passed since
/// the last one; the streak carries on when the claim comes within two days, and starts again at day 1 after
/// longer, after day 7, or when the stored date cannot be read. A stored claim later than now (the clock was
/// set back) counts as made now, so the player waits at most one day instead of until the clock catches up.
/// </summary>
public readonly record struct SignInStreak(bool IsSignIn, int SignInCount, double DeltaDay, bool ClockWentBack)
{
    public const int DaysInWeek = 7;

    public static SignInStreak At(DateTime now, DateTime? lastClaim, int storedCount)
    {
        if (lastClaim is not { } last || storedCount <= 0)
        {
            return new SignInStreak(false, 0, 0, false);
        }

        bool back = last > now;
        double delta = back ? 0 : (now - last).TotalDays;
        if (delta < 1)
        {
            return new SignInStreak(true, Math.Min(storedCount, DaysInWeek), delta, back);
        }

        int count = delta >= 2 || storedCount >= DaysInWeek ? 0 : storedCount;
        return new SignInStreak(false, count, delta, false);
    }

    /// <summary>The day a claim now pays: the next day of the streak within two days of the last claim, else day 1.</summary>
    public int ClaimDay => DeltaDay >= 1 && DeltaDay <= 2 ? SignInCount + 1 : 1;

    /// <summary>The day shown as today's card: the day claimed when signed in, else the day a claim would pay.</summary>
    public int TodayCard => ((IsSignIn ? SignInCount - 1 : SignInCount) % DaysInWeek + DaysInWeek) % DaysInWeek + 1;

    public int TomorrowCard => TodayCard % DaysInWeek + 1;
}
