using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The ad and analytics diagnostics: with <see cref="isUseAnalytic"/> the hooks (session start, screens,
/// events, exceptions) make lines; with <see cref="isDebug"/> every line is kept in <see cref="errorString"/>,
/// written to the log and handed to the <see cref="Sink"/> (the desktop's analytics file). Off by default.
/// </summary>
public sealed class AdDiagnostics
{
    public AdDiagnostics(bool useAnalytic = false, bool debug = false)
    {
        isUseAnalytic = useAnalytic;
        isDebug = debug;
    }

    public bool isUseAnalytic { get; set; }

    public bool isDebug { get; set; }

    /// <summary>Every line so far, one per line (only while <see cref="isDebug"/>).</summary>
    public string errorString { get; private set; } = "";

    /// <summary>Where the lines go besides the log.</summary>
    public Action<string>? Sink { get; set; }

    public void StartSessionAnalytic()
    {
        if (isUseAnalytic)
        {
            Log.Debug("Enabling data collection.");
        }
    }

    public void LogScreen(string screenName)
    {
        if (isUseAnalytic)
        {
            Line("logScreen: " + screenName);
        }
    }

    public void LogEvent(string category, string action)
    {
        if (isUseAnalytic)
        {
            Line("LogEvent: " + category + " - " + action);
        }
    }

    /// <summary>Only the kind of the exception: its message and trace may name files on this machine.</summary>
    public void LogException(string title, Exception exception)
    {
        if (isUseAnalytic)
        {
            Line("LogException anException: [" + title + "]" + exception.GetType().Name);
        }
    }

    /// <summary>One diagnostics line.</summary>
    public void Line(string text)
    {
        if (!isDebug)
        {
            return;
        }

        errorString += "\n" + text;
        Log.Debug(text);
        Sink?.Invoke(text);
    }
}
