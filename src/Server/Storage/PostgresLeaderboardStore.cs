using System.Data.Common;
using Npgsql;

namespace QuorvaDrift.Server.Storage;

/// <summary>
/// The shared store for more than one server instance: PostgreSQL, reached by a connection string.
/// Score adds are single row updates, so concurrent instances neither lose nor double a score.
/// </summary>
public sealed class PostgresLeaderboardStore : SqlLeaderboardStore
{
    // Instances starting together would race on CREATE ... IF NOT EXISTS; this lock makes them take turns.
    private const long SchemaLockKey = 0x51_75_6f_72_76_61_4c_42;

    private static readonly string[] Schema =
    [
        "SELECT pg_advisory_xact_lock(" + SchemaLockKey + ")",
        "CREATE TABLE IF NOT EXISTS players (id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, token_hash BYTEA NOT NULL UNIQUE, " +
        "channel TEXT NOT NULL, nick TEXT NOT NULL DEFAULT '', email TEXT NOT NULL DEFAULT '', " +
        "total_score BIGINT NOT NULL DEFAULT 0, map_node INTEGER NOT NULL DEFAULT 0, created_ms BIGINT NOT NULL)",
        "CREATE INDEX IF NOT EXISTS players_by_score ON players (total_score DESC, id)",
        "CREATE INDEX IF NOT EXISTS players_by_node ON players (map_node)",
        "CREATE TABLE IF NOT EXISTS score_events (id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, " +
        "player_id BIGINT NOT NULL REFERENCES players (id), score BIGINT NOT NULL, data TEXT NOT NULL, created_ms BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS level_log (id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, " +
        "player_id BIGINT NOT NULL REFERENCES players (id), log_type INTEGER NOT NULL, level INTEGER NOT NULL, created_ms BIGINT NOT NULL)",
        "CREATE TABLE IF NOT EXISTS activity_awards (id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, " +
        "activity_type TEXT NOT NULL, award_id INTEGER NOT NULL, created_ms BIGINT NOT NULL)",
    ];

    private readonly NpgsqlDataSource dataSource;

    public PostgresLeaderboardStore(string connectionString, TimeProvider clock)
        : base(clock) => dataSource = NpgsqlDataSource.Create(connectionString);

    protected override IReadOnlyList<string> SchemaStatements => Schema;

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancel) =>
        await dataSource.OpenConnectionAsync(cancel);

    public override ValueTask DisposeAsync() => dataSource.DisposeAsync();
}
