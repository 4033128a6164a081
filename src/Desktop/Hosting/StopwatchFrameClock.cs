/*
 * Real-time frame clock on Stopwatch's monotonic counter; its zero is arbitrary, so only
 * differences carry meaning.
 */
using System.Diagnostics;

namespace QuorvaDrift.Desktop.Hosting;

public sealed class StopwatchFrameClock : IFrameClock
{
    public double Seconds => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    public void Yield() => Thread.Sleep(0);
}
