using System.Diagnostics;
using System.Globalization;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// Frame times and managed allocations over the steady-state frames of a bench run. The warm-up
/// frames (first uploads, JIT) are not counted.
/// </summary>
public sealed class BenchRecorder
{
    public const int WarmupFrames = 120;

    private readonly double[] frameMs;
    private readonly long startTicks;
    private int frame;
    private int recorded;
    private long frameStart;
    private long allocStart;
    private long allocEnd;
    private long rasterStart;
    private long rasterEnd;
    private TimeSpan cpuStart;
    private TimeSpan cpuEnd;
    private long wallStart;
    private long wallEnd;

    /// <summary>
    /// Where a frame's time goes: engine update, gather, world draw, interface draw, present. The
    /// host runs the next frame's update and gather while this one is being painted, so "present"
    /// is only the wait left after them.
    /// </summary>
    private static readonly string[] PhaseNames = ["update", "gather", "world", "ui", "present"];
    private readonly double[][] phaseMs;
    private long phaseStart;

    public BenchRecorder(int frames)
    {
        frameMs = new double[frames];
        phaseMs = new double[PhaseNames.Length][];
        for (int i = 0; i < phaseMs.Length; i++)
        {
            phaseMs[i] = new double[frames];
        }
        startTicks = Stopwatch.GetTimestamp();
    }

    public int MeasuredFrames => frameMs.Length;

    public bool Done => recorded == frameMs.Length;

    /// <summary>True while the last measured frame is under way (no engine frame needs to follow it).</summary>
    public bool LastFrame => frame >= WarmupFrames && recorded == frameMs.Length - 1;

    public void BeginFrame()
    {
        if (frame == WarmupFrames)
        {
            rasterStart = RasterThreadClock.TotalNanoseconds();
            // Read before the allocation mark: asking for the process's CPU time allocates.
            cpuStart = ProcessCpu();
            allocStart = GC.GetAllocatedBytesForCurrentThread();
        }

        frameStart = Stopwatch.GetTimestamp();
        if (frame == WarmupFrames)
        {
            wallStart = frameStart;
        }

        phaseStart = frameStart;
    }

    /// <summary>Ends phase <paramref name="phase"/> of this frame (they run in order, see <see cref="PhaseNames"/>).</summary>
    public void Mark(int phase)
    {
        long now = Stopwatch.GetTimestamp();
        if (frame >= WarmupFrames && recorded < frameMs.Length)
        {
            phaseMs[phase][recorded] = (now - phaseStart) * 1000.0 / Stopwatch.Frequency;
        }

        phaseStart = now;
    }

    public void EndFrame()
    {
        long now = Stopwatch.GetTimestamp();
        if (frame >= WarmupFrames && recorded < frameMs.Length)
        {
            frameMs[recorded++] = (now - frameStart) * 1000.0 / Stopwatch.Frequency;
            if (recorded == frameMs.Length)
            {
                allocEnd = GC.GetAllocatedBytesForCurrentThread();
                rasterEnd = RasterThreadClock.TotalNanoseconds();
                cpuEnd = ProcessCpu();
                wallEnd = now;
            }
        }

        frame++;
    }

    /// <summary>The report; its last seven lines are the figures scripts read.</summary>
    public string Report()
    {
        var sorted = (double[])frameMs.Clone();
        Array.Sort(sorted, 0, recorded);
        var inv = CultureInfo.InvariantCulture;
        double total = (Stopwatch.GetTimestamp() - startTicks) / (double)Stopwatch.Frequency;
        var phases = new System.Text.StringBuilder("bench phases (median ms):");
        for (int i = 0; i < phaseMs.Length; i++)
        {
            var p = (double[])phaseMs[i].Clone();
            Array.Sort(p, 0, recorded);
            phases.Append(' ').Append(PhaseNames[i]).Append('=').Append(Percentile(p, 0.50).ToString("0.00", inv));
        }

        return string.Join('\n',
            phases.ToString(),
            $"bench: renderer worker threads {(recorded == 0 ? 0 : (rasterEnd - rasterStart) / 1e6 / recorded).ToString("0.00", inv)} ms of CPU a frame",
            $"bench: {recorded} frames after {WarmupFrames} warm-up frames, {total.ToString("0.0", inv)} s in all",
            $"frame_ms_median={Percentile(sorted, 0.50).ToString("0.000", inv)}",
            $"frame_ms_p95={Percentile(sorted, 0.95).ToString("0.000", inv)}",
            $"frame_ms_p99={Percentile(sorted, 0.99).ToString("0.000", inv)}",
            $"cpu_cores={CpuCores().ToString("0.00", inv)}",
            MemoryLine(inv),
            $"alloc_bytes_per_frame={(recorded == 0 ? 0 : (allocEnd - allocStart) / recorded).ToString(inv)}");
    }

    /// <summary>Resident memory (what the system sees) and the managed heap's live and committed size, read at the end.</summary>
    private static string MemoryLine(CultureInfo inv)
    {
        const double Mb = 1024.0 * 1024.0;
        using var self = Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        return string.Format(inv, "rss_mb={0:0} heap_mb={1:0} gc_committed_mb={2:0}",
            self.WorkingSet64 / Mb, GC.GetTotalMemory(false) / Mb, gc.TotalCommittedBytes / Mb);
    }

    /// <summary>Process CPU time (every thread, the renderer's included) over wall time of the measured frames.</summary>
    private double CpuCores()
    {
        double wall = (wallEnd - wallStart) / (double)Stopwatch.Frequency;
        return recorded == 0 || wall <= 0 ? 0 : (cpuEnd - cpuStart).TotalSeconds / wall;
    }

    private static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private double Percentile(double[] sorted, double p)
    {
        if (recorded == 0)
        {
            return 0;
        }

        int i = (int)Math.Ceiling(p * recorded) - 1;
        return sorted[Math.Clamp(i, 0, recorded - 1)];
    }
}
