/*
 * Searches the entries in the list its creator passes in, uncopied, and runs the creator's stop
 * callback on each disposal.
 */
namespace QuorvaDrift.Engine.Diagnostics;

/// <summary>Messages recorded on one thread while the capture is open.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action stop;

    internal LogCapture(List<LogEntry> entries, Action stop)
    {
        Entries = entries;
        this.stop = stop;
    }

    public IReadOnlyList<LogEntry> Entries { get; }

    public bool Contains(string fragment, LogLevel? level = null)
    {
        foreach (var e in Entries)
        {
            // A null level accepts any severity; otherwise it must match exactly, and the text
            // comparison is case-sensitive.
            if ((level is null || e.Level == level) && e.Message.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => stop();
}
