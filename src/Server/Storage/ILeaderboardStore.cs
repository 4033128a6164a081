namespace QuorvaDrift.Server.Storage;

/// <summary>
/// Where the leaderboard keeps its players. Players are found by the hash of their token only; every
/// change is one atomic step, so several server instances may share one store.
/// </summary>
public interface ILeaderboardStore : IAsyncDisposable
{
    /// <summary>Creates the tables on first start; safe to call again and from several instances at once.</summary>
    Task EnsureSchemaAsync(CancellationToken cancel);

    Task RegisterAsync(byte[] tokenHash, string channel, CancellationToken cancel);

    Task<bool> PlayerExistsAsync(byte[] tokenHash, CancellationToken cancel);

    /// <summary>Adds to the player's total and records the submission; the new total, or null for an unknown token.</summary>
    Task<long?> AddScoreAsync(byte[] tokenHash, int score, string data, CancellationToken cancel);

    /// <summary>Sets whichever of nickname and e-mail is not null; false for an unknown token.</summary>
    Task<bool> UpdateInfoAsync(byte[] tokenHash, string? nick, string? email, CancellationToken cancel);

    /// <summary>Records a level start, win or loss; a start or a win moves the player's map position up to that level.</summary>
    Task<bool> LogLevelAsync(byte[] tokenHash, int logType, int level, CancellationToken cancel);

    /// <summary>Players with a score, highest total first (earlier registration first on a tie).</summary>
    Task<IReadOnlyList<TopEntry>> GetTopAsync(int count, CancellationToken cancel);

    /// <summary>Random players that have a map position, never the one with the given hash.</summary>
    Task<IReadOnlyList<MapEntry>> GetRandomPlayersAsync(byte[] excludedTokenHash, int count, CancellationToken cancel);

    /// <summary>Counts one prize the lucky wheel reported (no device or personal data is kept).</summary>
    Task RecordActivityAwardAsync(string activityType, int awardId, CancellationToken cancel);
}
