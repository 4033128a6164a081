namespace QuorvaDrift.Engine.Diagnostics;

/// <summary>One logged message, with the rich-text colour markup kept as written.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);
