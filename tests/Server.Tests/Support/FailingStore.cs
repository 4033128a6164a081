/*
 * Lets tests see how the server behaves when its storage fails. Creating the schema and disposing
 * complete normally, so that setup and shutdown do not fail on the store itself, while the calls
 * that read or write data throw.
 */
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>A store whose database has gone away: the schema was made, every later call throws.</summary>
public sealed class FailingStore : ILeaderboardStore
{
    /// <summary>
    /// Builds a new exception for each call, so that concurrent failures do not share one object
    /// and its stack trace.
    /// </summary>
    private static Exception Down() => new InvalidOperationException("connection refused");

    public Task EnsureSchemaAsync(CancellationToken cancel) => Task.CompletedTask;

    /// <summary>
    /// This method and those like it below are not async, so the exception leaves the call itself
    /// instead of arriving in a faulted task.
    /// </summary>
    public Task RegisterAsync(byte[] tokenHash, string channel, CancellationToken cancel) => throw Down();

    public Task<bool> PlayerExistsAsync(byte[] tokenHash, CancellationToken cancel) => throw Down();

    public Task<long?> AddScoreAsync(byte[] tokenHash, int score, string data, CancellationToken cancel) => throw Down();

    public Task<bool> UpdateInfoAsync(byte[] tokenHash, string? nick, string? email, CancellationToken cancel) => throw Down();

    public Task<bool> LogLevelAsync(byte[] tokenHash, int logType, int level, CancellationToken cancel) => throw Down();

    public Task<IReadOnlyList<TopEntry>> GetTopAsync(int count, CancellationToken cancel) => throw Down();

    public Task<IReadOnlyList<MapEntry>> GetRandomPlayersAsync(byte[] excludedTokenHash, int count, CancellationToken cancel) => throw Down();

    public Task RecordActivityAwardAsync(string activityType, int awardId, CancellationToken cancel) => throw Down();

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;
}
