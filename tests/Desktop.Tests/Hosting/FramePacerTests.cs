/*
 * Checks that a frame pacer fills each frame out to its cap, without real time passing. The fake
 * clock moves only when the pacer sleeps or yields, or when a test adds seconds, so every run
 * gives the same times. Some tests hand explicit times to SleepFor and check the schedule alone,
 * others run Wait against the clock, and the last checks how a stored choice and a display rate
 * become a cap.
 */
using QuorvaDrift.Desktop.Hosting;
using Xunit;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class FramePacerTests
{
    /// <summary>A clock that moves only when slept on or spun.</summary>
    private sealed class FakeClock : IFrameClock
    {
        public double Seconds { get; set; } = 100;

        public double Slept { get; private set; }

        public int Spins { get; private set; }

        public void Sleep(double seconds)
        {
            Slept += seconds;
            Seconds += seconds;
        }

        public void Yield()
        {
            Spins++;
            // Time must move on each yield, or a loop spinning towards a deadline would never end.
            Seconds += 0.0001;
        }
    }

    [Theory]
    [InlineData(60, 0.004, 1.0 / 60 - 0.004)]
    [InlineData(30, 0.010, 1.0 / 30 - 0.010)]
    [InlineData(144, 0.002, 1.0 / 144 - 0.002)]
    [InlineData(60, 0.020, 0)] // a slow frame never sleeps
    [InlineData(120, 1.0 / 120, 0)]
    [InlineData(0, 0.001, 0)] // uncapped
    public void SleepsWhatIsLeftOfTheFrame(int cap, double frameSeconds, double expected)
    {
        var pacer = new FramePacer(new FakeClock()) { Cap = cap };
        // The first call has no earlier frame to measure from and returns 0. The second is
        // measured against it: at cap 60, a 4 ms frame leaves 16.67 - 4 = 12.67 ms.
        Assert.Equal(0, pacer.SleepFor(10));
        Assert.Equal(expected, pacer.SleepFor(10 + frameSeconds), 9);
    }

    [Fact]
    public void UncappedNeverSleepsOrSpins()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock) { Cap = 0 };
        for (int i = 0; i < 10; i++)
        {
            pacer.Wait();
            clock.Seconds += 0.001;
        }

        Assert.Equal(0, clock.Slept);
        Assert.Equal(0, clock.Spins);
    }

    [Fact]
    public void HoldsFramesToTheCapSleepingMostOfTheWait()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock) { Cap = 60 };
        double start = clock.Seconds;
        for (int i = 0; i < 60; i++)
        {
            clock.Seconds += 0.003; // the frame's own work
            pacer.Wait();
        }

        double elapsed = clock.Seconds - start;
        // The lower bound is 59 periods, not 60, because the first Wait has no earlier frame to
        // hold to.
        Assert.InRange(elapsed, 59.0 / 60, 60.5 / 60);
        // The spin covers only the last fraction of a millisecond of each frame.
        Assert.True(clock.Slept > 0.8 * (elapsed - 60 * 0.003), $"slept {clock.Slept} of {elapsed}");
        // One yield is 0.0001 s, so the quotient is the yields that fill one spin window; 2 more
        // per frame leave room for rounding.
        Assert.InRange(clock.Spins, 1, 60 * (FramePacer.SpinSeconds / 0.0001 + 2));
    }

    [Fact]
    public void AStallDoesNotMakeTheNextFramesRaceToCatchUp()
    {
        var pacer = new FramePacer(new FakeClock()) { Cap = 60 };
        pacer.SleepFor(0);
        Assert.Equal(0, pacer.SleepFor(0.5));
        // The schedule starts again from the stall: the next quick frame waits its full share.
        Assert.Equal(1.0 / 60 - 0.002, pacer.SleepFor(0.502), 9);
    }

    [Theory]
    [InlineData(FramePacer.FollowDisplay, 75, 75)]
    [InlineData(FramePacer.FollowDisplay, 0, FramePacer.FallbackRate)]
    [InlineData(30, 144, 30)]
    [InlineData(144, 60, 144)]
    [InlineData(0, 60, 0)]
    [InlineData(47, 0, FramePacer.FallbackRate)] // not a choice: follow the display
    public void StoredChoiceOrTheDisplayRate(int stored, int displayRate, int expected)
    {
        Assert.Equal(expected, FramePacer.ReadCap(stored, displayRate));
    }
}
