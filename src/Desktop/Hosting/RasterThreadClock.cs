namespace QuorvaDrift.Desktop.Hosting;

/// <summary>
/// CPU time used by a software renderer's worker threads (Mesa's llvmpipe names them
/// "llvmpipe-N"), read from the kernel's per-thread run times. Wall-clock frame times swing with
/// the machine's load; this shows how much pixel work a frame hands those threads. Zero where the
/// figures are not available (a graphics card, or no /proc).
/// </summary>
internal static class RasterThreadClock
{
    private const string TaskDir = "/proc/self/task";

    /// <summary>Total run time of the renderer's worker threads so far, in nanoseconds.</summary>
    public static long TotalNanoseconds()
    {
        if (!Directory.Exists(TaskDir))
        {
            return 0;
        }

        long total = 0;
        try
        {
            foreach (var task in Directory.EnumerateDirectories(TaskDir))
            {
                if (!ReadFirstLine(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    continue;
                }

                var sched = ReadFirstLine(Path.Combine(task, "schedstat"));
                int space = sched.IndexOf(' ');
                if (space > 0 && long.TryParse(sched.AsSpan(0, space), out long ns))
                {
                    total += ns;
                }
            }
        }
        catch (IOException)
        {
            // A thread ended while being read; the figure is a report, not a rule.
        }
        catch (UnauthorizedAccessException)
        {
        }

        return total;
    }

    private static string ReadFirstLine(string path)
    {
        try
        {
            using var reader = new StreamReader(path);
            return reader.ReadLine() ?? "";
        }
        catch (IOException)
        {
            return "";
        }
    }
}
