/*
 * Collects the server's log lines in memory for tests to search. Every Logger made by CreateLogger
 * adds to the one concurrent queue, so requests running in parallel can log without a lock.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>Keeps every log line the server writes, formatted as the console would show it.</summary>
public sealed class LogCapture : ILoggerProvider
{
    private readonly ConcurrentQueue<(string Category, string Line)> lines = new();

    /// <summary>
    /// Returns a snapshot; lines logged later need a new read.
    /// </summary>
    public IReadOnlyList<(string Category, string Line)> Lines => lines.ToArray();

    public ILogger CreateLogger(string categoryName) => new Logger(categoryName, lines);

    public void Dispose()
    {
    }

    private sealed class Logger(string category, ConcurrentQueue<(string, string)> lines) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Adds the full exception text, which message formatters usually leave out, so tests can
        /// search that as well.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            lines.Enqueue((category, formatter(state, exception) + (exception is null ? "" : " " + exception)));
    }
}
