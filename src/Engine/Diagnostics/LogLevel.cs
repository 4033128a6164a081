/*
 * Severity of a log entry; LogCapture.Contains matches it exactly, not as a minimum.
 */
namespace QuorvaDrift.Engine.Diagnostics;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
