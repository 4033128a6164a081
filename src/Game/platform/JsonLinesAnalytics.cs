/*
 * Records selected game reports as lines of JSON in a local file. Each recording method passes
 * Append a callback that writes its own fields after the common time and method name. Append
 * builds the line in memory, then opens the file, adds the line and closes it again, so no handle
 * is held between calls.
 */
using System.Globalization;
using System.Text.Json;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The desktop's statistics sink: level starts, fails, finishes and payments are appended to a JSON-lines
/// file in the data folder (one object a line, only the numbers and item names of the call); every other
/// report is accepted and dropped.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly string path;
    /// <summary>
    /// Must return UTC: the timestamp format adds a literal Z and converts nothing.
    /// </summary>
    private readonly Func<DateTime> utcNow;
    /// <summary>
    /// Limits the warning to the first failure. It is not reset, and later calls still try to
    /// write.
    /// </summary>
    private bool failed;

    public JsonLinesAnalytics(string folder, Func<DateTime>? utcNow = null)
    {
        path = Path.Combine(folder, FileName);
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public void SendEvent(string name, string[] parameters)
    {
    }

    public void StartLevel(int level)
    {
        Log.Debug("Start the level：" + level.ToString(CultureInfo.InvariantCulture));
        // The level goes out as a JSON string, "level":"12", whereas PayEvent writes its figures
        // as JSON numbers.
        Append("StartLevel", w => w.WriteString("level", level.ToString(CultureInfo.InvariantCulture)));
    }

    public void FailLevel(int level)
    {
        Log.Debug("Failure level：" + level.ToString(CultureInfo.InvariantCulture));
        Append("FailLevel", w => w.WriteString("level", level.ToString(CultureInfo.InvariantCulture)));
    }

    public void FinishLevel(int level)
    {
        Log.Debug("Complete the level：" + level.ToString(CultureInfo.InvariantCulture));
        Append("FinishLevel", w => w.WriteString("level", level.ToString(CultureInfo.InvariantCulture)));
    }

    public void PayEvent(float money, string item, int number, float price, int source)
    {
        var inv = CultureInfo.InvariantCulture;
        Log.Debug("PayEvent：" + string.Join(' ', money.ToString(inv), item, number.ToString(inv), price.ToString(inv), source.ToString(inv)));
        Append("PayEvent", w =>
        {
            // Money and price must be finite, since the JSON writer throws an ArgumentException on
            // NaN or infinity and Append does not catch it.
            w.WriteNumber("money", money);
            w.WriteString("item", item);
            w.WriteNumber("number", number);
            w.WriteNumber("price", price);
            w.WriteNumber("source", source);
        });
    }

    /// <summary>A diagnostics line of the ad and analytics hooks (only while they are switched on).</summary>
    public void Diagnostic(string line) => Append("Diagnostics", w => w.WriteString("line", line));

    /// <summary>
    /// The callback runs inside an open object, so it must write complete name and value pairs and
    /// leave the object open.
    /// </summary>
    private void Append(string method, Action<Utf8JsonWriter> body)
    {
        try
        {
            using var buffer = new MemoryStream();
            // This block must end before the newline is added: disposing the writer flushes the
            // object into the buffer, which would otherwise receive the newline first.
            using (var w = new Utf8JsonWriter(buffer))
            {
                w.WriteStartObject();
                w.WriteString("time", utcNow().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
                w.WriteString("method", method);
                body(w);
                w.WriteEndObject();
            }

            buffer.WriteByte((byte)'\n');
            // Append mode creates a missing file but not a missing folder, which ends in the catch
            // below. Others may read the file meanwhile; a second writer is refused.
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failed)
            {
                failed = true;
                Log.Warning("analytics file cannot be written: " + e.GetType().Name);
            }
        }
    }
}
