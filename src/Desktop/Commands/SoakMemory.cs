using System.Diagnostics;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>One reading of the process's memory: resident set (what the system sees) and the live managed heap.</summary>
public readonly record struct SoakMemory(double RssMb, double HeapMb)
{
    private const double Mb = 1024.0 * 1024.0;

    /// <summary>
    /// Resident memory is read first, as the game left it; the heap after a full collection, so it counts
    /// only what is still referenced. <paramref name="collect"/> false reuses the last collection's figure.
    /// </summary>
    public static SoakMemory Read(bool collect = true)
    {
        using var self = Process.GetCurrentProcess();
        double rss = self.WorkingSet64 / Mb;
        double heap = GC.GetTotalMemory(forceFullCollection: collect) / Mb;
        return new SoakMemory(rss, heap);
    }
}
