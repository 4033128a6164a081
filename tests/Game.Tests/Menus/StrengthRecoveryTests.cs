using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>
/// Strength refilling on the settable clock, with the bar's figures: one point every 300 s up to 10.
/// </summary>
public sealed class StrengthRecoveryTests : MenuFixture
{
    private static readonly DateTime Start = new(2026, 5, 10, 14, 0, 0);

    private readonly StrengthRecovery recovery = new();

    public StrengthRecoveryTests() => WallClock.Shared.Set(Start);

    private static long Ticks(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    private long StampSecondsBeforeNow => (WallClock.Shared.Now.Ticks - Player.GetStrengthRecoverLT()) / TimeSpan.TicksPerSecond;

    private int Strength => Player.GetItemNum(ItemType.Strength);

    private void Keep(int strength, long stamp)
    {
        Player.SetItemNum(ItemType.Strength, strength);
        Player.SetStrengthRecoverLT(stamp);
    }

    private void Advance(double seconds) => WallClock.Shared.Advance(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void FiguresAreOnePointEveryFiveMinutesUpToTen()
    {
        Assert.Equal(300, recovery.recoverTime);
        Assert.Equal(1, recovery.addStrengthEachTime);
        Assert.Equal(10, recovery.strengthRecoverLimit);
    }

    // countdown -1: the count is stopped. stampAfter: seconds between the stored step start and now.
    [Theory]
    [InlineData(7, 720.0, 9, 180, 120)]     // 12 minutes away: two points, 2 of the third step's 5 minutes spent
    [InlineData(3, 7200.0, 10, -1, 0)]      // 2 hours: full exactly, no more
    [InlineData(9, 610.0, 10, -1, 10)]      // two steps due but only one point to go
    [InlineData(12, 3600.0, 12, -1, 0)]     // above the limit from a purchase: kept, nothing added
    [InlineData(5, 200.0, 5, 100, 200)]     // inside the first step
    [InlineData(5, 300.0, 5, 0, 300)]       // exactly one step: credited on the next tick
    [InlineData(5, 0.4, 5, 300, 0)]         // under a second: the step starts now
    [InlineData(5, -3600.0, 5, 300, 0)]     // step start an hour in the future (clock set back): counts as now
    public void ComingBackCreditsTheWholeStepsSpentAway(int strength, double away, int strengthAfter, int countdown, long stampAfter)
    {
        Keep(strength, Start.Ticks - Ticks(away));

        recovery.InitStrengthRecover();

        Assert.Equal(strengthAfter, Strength);
        Assert.Equal(countdown >= 0, recovery.IsCountingDown);
        if (countdown >= 0)
        {
            Assert.Equal(countdown, recovery.countDownTime);
        }

        if (strengthAfter < recovery.strengthRecoverLimit)
        {
            Assert.Equal(stampAfter, StampSecondsBeforeNow);
        }
    }

    [Theory]
    [InlineData(0L, 4, 300)]                // a profile that never timed a step
    [InlineData(499L, 4, 300)]
    [InlineData(500L, 10, -1)]              // a real stamp from year 1: full, without overflowing
    [InlineData(long.MaxValue, 4, 300)]     // beyond any date: treated as now
    public void OddStoredStartsNeitherThrowNorStopRecovery(long stored, int strengthAfter, int countdown)
    {
        Keep(4, stored);

        recovery.InitStrengthRecover();

        Assert.Equal(strengthAfter, Strength);
        Assert.Equal(countdown >= 0, recovery.IsCountingDown);
        if (countdown >= 0)
        {
            Assert.Equal(countdown, recovery.countDownTime);
            Assert.Equal(Start.Ticks, Player.GetStrengthRecoverLT());
        }
    }

    [Fact]
    public void TickCountsDownAndAddsAPointWhenTheStepEnds()
    {
        Keep(8, Start.Ticks);
        recovery.InitStrengthRecover();

        Advance(1);
        recovery.StrengthRecoverCountDown();
        Assert.Equal(299, recovery.countDownTime);

        Advance(298);
        recovery.StrengthRecoverCountDown();
        Assert.Equal((8, 1), (Strength, recovery.countDownTime));

        Advance(1);
        recovery.StrengthRecoverCountDown();
        Assert.Equal((9, 300), (Strength, recovery.countDownTime));
        Assert.Equal(Start.AddSeconds(300).Ticks, Player.GetStrengthRecoverLT());
        Assert.True(recovery.IsCountingDown);
    }

    [Fact]
    public void TickAfterTheGameSleptCatchesUpAndStopsAtFull()
    {
        Keep(6, Start.Ticks);
        recovery.InitStrengthRecover();

        Advance(2 * 3600);
        recovery.StrengthRecoverCountDown();

        Assert.Equal(10, Strength);
        Assert.False(recovery.IsCountingDown);
    }

    [Fact]
    public void ClockSetBackWhileCountingRestartsTheStepInsteadOfStallingIt()
    {
        Keep(5, Start.Ticks);
        recovery.InitStrengthRecover();
        Advance(100);
        recovery.StrengthRecoverCountDown();

        WallClock.Shared.Set(Start.AddHours(-3));
        recovery.StrengthRecoverCountDown();
        Assert.Equal(300, recovery.countDownTime);

        Advance(300);
        recovery.StrengthRecoverCountDown();
        Assert.Equal(6, Strength);
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(10, 8)]     // more than one point at once
    [InlineData(14, 9)]     // from above the limit
    public void DroppingFromFullStartsAFreshStepFromThatMoment(int full, int after)
    {
        // Full for hours: the stored start is old and must not count towards the new step.
        Keep(full, Start.AddHours(-5).Ticks);
        recovery.InitStrengthRecover();
        Assert.False(recovery.IsCountingDown);
        Advance(3600);

        Player.SetItemNum(ItemType.Strength, after);
        recovery.CheckStrength(after);

        Assert.True(recovery.IsCountingDown);
        Assert.Equal(300, recovery.countDownTime);
        Assert.Equal(WallClock.Shared.Now.Ticks, Player.GetStrengthRecoverLT());
        Advance(299);
        recovery.StrengthRecoverCountDown();
        Assert.Equal(after, Strength);
    }

    [Fact]
    public void SpendingWhileCountingKeepsTheRunningStep()
    {
        Keep(6, Start.Ticks);
        recovery.InitStrengthRecover();
        Advance(120);

        Player.SetItemNum(ItemType.Strength, 5);
        recovery.CheckStrength(5);
        recovery.StrengthRecoverCountDown();

        Assert.Equal(180, recovery.countDownTime);
    }

    [Fact]
    public void ReachingFullStopsTheCount()
    {
        Keep(9, Start.Ticks);
        recovery.InitStrengthRecover();

        Player.SetItemNum(ItemType.Strength, 10);
        recovery.CheckStrength(10);

        Assert.False(recovery.IsCountingDown);
    }

    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    [InlineData(245, "4:05")]
    [InlineData(59, "0:59")]
    [InlineData(300, "5:00")]
    [InlineData(0, "0:00")]
    [InlineData(3600, "60:00")]
    [InlineData(-3, "0:00")]
    public void TimeTextIsMinutesAndTwoDigitSeconds(int seconds, string text)
    {
        Assert.Equal(text, StrengthRecovery.SecondsToTimeStr(seconds));
    }

    [Fact]
    public void TicksAndSecondsConvertAtTenMillionPerSecond()
    {
        Assert.Equal(12L, StrengthRecovery.SystemTicksToSecond(129_999_999L));
        Assert.Equal(120_000_000L, StrengthRecovery.SystemSecondToTicks(12L));
    }
}
