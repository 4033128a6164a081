using System.Diagnostics;
using System.Globalization;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// The idle measuring mode: the game runs as a player sees it (frame cap, drawing gate), settles for
/// <see cref="SettleSeconds"/>, then the process's CPU time is measured over the given seconds and split
/// into the main loop, the software renderer's painting threads and the rest (the sound device's
/// thread, the runtime's own).
/// </summary>
public sealed class IdleBench
{
    /// <summary>Start-up, the loading page and the menu's entrance tweens are over by then.</summary>
    public const double SettleSeconds = 8;

    private const string MainThreadStat = "/proc/thread-self/schedstat";

    private readonly double seconds;
    private readonly long start = Stopwatch.GetTimestamp();
    private bool measuring;
    private long wallStart;
    private TimeSpan cpuStart;
    private long rasterStart;
    private long mainStart;
    private long drawnStart;
    private long stepped;
    private long lastDrawn;
    private long lastDrawnAt;
    private long longestGap;
    private string? report;

    public IdleBench(double seconds) => this.seconds = seconds;

    public bool Done => report is not null;

    /// <summary>The figures, once <see cref="Done"/>; the last lines are the ones scripts read.</summary>
    public string Report => report ?? "";

    /// <summary>Call at the end of every frame, on the loop's thread.</summary>
    public void AfterFrame(RedrawGate gate, int cap)
    {
        long now = Stopwatch.GetTimestamp();
        double since = (now - start) / (double)Stopwatch.Frequency;
        if (!measuring)
        {
            if (since >= SettleSeconds)
            {
                measuring = true;
                wallStart = now;
                cpuStart = ProcessCpu();
                rasterStart = RasterThreadClock.TotalNanoseconds();
                mainStart = MainThreadNanoseconds();
                drawnStart = gate.FramesDrawn;
                (lastDrawn, lastDrawnAt) = (gate.FramesDrawn, now);
            }

            return;
        }

        stepped++;
        if (gate.FramesDrawn != lastDrawn)
        {
            longestGap = Math.Max(longestGap, now - lastDrawnAt);
            (lastDrawn, lastDrawnAt) = (gate.FramesDrawn, now);
        }

        double wall = (now - wallStart) / (double)Stopwatch.Frequency;
        if (wall < seconds || report is not null)
        {
            return;
        }

        double cpu = (ProcessCpu() - cpuStart).TotalSeconds / wall;
        double raster = (RasterThreadClock.TotalNanoseconds() - rasterStart) / 1e9 / wall;
        double main = (MainThreadNanoseconds() - mainStart) / 1e9 / wall;
        long drawn = gate.FramesDrawn - drawnStart;
        var inv = CultureInfo.InvariantCulture;
        report = string.Join('\n',
            $"idle bench: {wall.ToString("0.0", inv)} s after {SettleSeconds.ToString(inv)} s settling, frame cap {(cap > 0 ? cap.ToString(inv) : "off")}, {stepped} frames stepped, {drawn} drawn",
            $"idle bench: main loop {main.ToString("0.00", inv)} cores, renderer threads {raster.ToString("0.00", inv)}, everything else {Math.Max(0, cpu - main - raster).ToString("0.00", inv)}",
            $"idle bench: longest wait between two drawn frames {(longestGap * 1000.0 / Stopwatch.Frequency).ToString("0.0", inv)} ms",
            $"frames_stepped_per_s={(stepped / wall).ToString("0.0", inv)}",
            $"frames_drawn_per_s={(drawn / wall).ToString("0.0", inv)}",
            $"cpu_cores={cpu.ToString("0.00", inv)}");
    }

    private static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private static long MainThreadNanoseconds()
    {
        try
        {
            var line = File.ReadAllText(MainThreadStat);
            int space = line.IndexOf(' ');
            return space > 0 && long.TryParse(line.AsSpan(0, space), out long ns) ? ns : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
