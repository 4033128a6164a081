using System.Globalization;
using System.Text;

namespace QuorvaDrift.Engine.Diagnostics;

/// <summary>
/// The game's debug, warning and error log. Messages go to the console and to a log file in the
/// data folder; a test can capture the messages of its own thread to assert on them.
/// </summary>
public static class Log
{
    private static readonly object FileLock = new();
    private static readonly string[] LevelNames = Enum.GetNames<LogLevel>();
    private static StreamWriter? file;

    // The file line is put together here (under the lock), so a debug line mid-race builds no string.
    private static char[] line = new char[256];

    // Open captures of this thread; nested captures each see every message while open.
    [ThreadStatic]
    private static List<List<LogEntry>>? captures;

    /// <summary>When false only warnings and errors are written (release builds switch debug output off).</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Console echo; tests and benchmarks turn it off to keep their output clean.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    /// <summary>Starts recording this thread's messages; dispose the result to stop.</summary>
    public static LogCapture Capture()
    {
        var entries = new List<LogEntry>();
        var open = captures ??= new List<List<LogEntry>>();
        open.Add(entries);
        return new LogCapture(entries, () => open.Remove(entries));
    }

    /// <summary>
    /// Starts a fresh log file; the previous run's log is kept beside it as "&lt;name&gt;.previous",
    /// so the messages of a run that crashed survive the restart. Called once by the host at start-up.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (FileLock)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                file?.Dispose();
                if (File.Exists(path))
                {
                    File.Move(path, path + ".previous", overwrite: true);
                }

                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
            }
            catch (IOException)
            {
                file = null;
            }
            catch (UnauthorizedAccessException)
            {
                file = null;
            }
        }
    }

    public static void CloseFile()
    {
        lock (FileLock)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (captures is { Count: > 0 } open)
        {
            var entry = new LogEntry(level, message);
            for (int i = 0; i < open.Count; i++)
            {
                open[i].Add(entry);
            }
        }
        if (level == LogLevel.Debug && !Enabled)
        {
            return;
        }

        if (ToConsole)
        {
            var w = level == LogLevel.Debug ? Console.Out : Console.Error;
            w.WriteLine(level == LogLevel.Debug ? message : $"[{level}] {message}");
        }

        if (file is not null)
        {
            lock (FileLock)
            {
                if (file is not null)
                {
                    WriteFileLine(file, level, message);
                }
            }
        }
    }

    private static void WriteFileLine(StreamWriter w, LogLevel level, string message)
    {
        string name = (uint)level < (uint)LevelNames.Length ? LevelNames[(int)level] : "?";
        int need = 48 + name.Length + message.Length;
        if (line.Length < need)
        {
            line = new char[Math.Max(need, line.Length * 2)];
        }

        var span = line.AsSpan();
        DateTime.UtcNow.TryFormat(span, out int n, "O", CultureInfo.InvariantCulture);
        span[n++] = ' ';
        span[n++] = '[';
        name.CopyTo(span[n..]);
        n += name.Length;
        span[n++] = ']';
        span[n++] = ' ';
        message.CopyTo(span[n..]);
        n += message.Length;
        w.WriteLine(span[..n]);
    }
}
