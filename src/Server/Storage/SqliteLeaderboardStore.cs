using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace QuorvaDrift.Server.Storage;

/// <summary>
/// The embedded store: one SQLite file in the server's data folder. Changes from this process take turns
/// at a gate (SQLite has one writer at a time anyway); readers go alongside thanks to the write-ahead log.
/// </summary>
public sealed class SqliteLeaderboardStore : SqlLeaderboardStore
{
    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB NOT NULL UNIQUE, " +
        "channel TEXT NOT NULL, nick TEXT NOT NULL DEFAULT '', email TEXT NOT NULL DEFAULT '', " +
        "total_score INTEGER NOT NULL DEFAULT 0, map_node INTEGER NOT NULL DEFAULT 0, created_ms INTEGER NOT NULL)",
        "CREATE INDEX IF NOT EXISTS players_by_score ON players (total_score DESC, id)",
        "CREATE INDEX IF NOT EXISTS players_by_node ON players (map_node)",
        "CREATE TABLE IF NOT EXISTS score_events (id INTEGER PRIMARY KEY AUTOINCREMENT, " +
        "player_id INTEGER NOT NULL REFERENCES players (id), score INTEGER NOT NULL, data TEXT NOT NULL, created_ms INTEGER NOT NULL)",
        "CREATE TABLE IF NOT EXISTS level_log (id INTEGER PRIMARY KEY AUTOINCREMENT, " +
        "player_id INTEGER NOT NULL REFERENCES players (id), log_type INTEGER NOT NULL, level INTEGER NOT NULL, created_ms INTEGER NOT NULL)",
        "CREATE TABLE IF NOT EXISTS activity_awards (id INTEGER PRIMARY KEY AUTOINCREMENT, " +
        "activity_type TEXT NOT NULL, award_id INTEGER NOT NULL, created_ms INTEGER NOT NULL)",
    ];

    private readonly string connectionString;
    private readonly SemaphoreSlim writeGate = new(1, 1);

    public SqliteLeaderboardStore(string databaseFile, TimeProvider clock)
        : base(clock)
    {
        DatabaseFile = databaseFile;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = databaseFile,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string DatabaseFile { get; }

    protected override IReadOnlyList<string> SchemaStatements => Schema;

    public override async Task EnsureSchemaAsync(CancellationToken cancel)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(DatabaseFile));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        await using (var connection = await OpenAsync(cancel))
        await using (var command = connection.CreateCommand())
        {
            // The journal mode sticks to the file, so setting it once here covers every later connection.
            command.CommandText = "PRAGMA journal_mode = WAL";
            await command.ExecuteNonQueryAsync(cancel);
        }

        await base.EnsureSchemaAsync(cancel);
    }

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancel)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancel);
        await using var command = connection.CreateCommand();
        // With the write-ahead log, NORMAL still never corrupts the file; only the last commits before a power cut may go.
        command.CommandText = "PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON";
        await command.ExecuteNonQueryAsync(cancel);
        return connection;
    }

    protected override async ValueTask<IDisposable?> EnterWriteAsync(CancellationToken cancel)
    {
        await writeGate.WaitAsync(cancel);
        return new GateRelease(writeGate);
    }

    public override ValueTask DisposeAsync()
    {
        SqliteConnection.ClearAllPools();
        writeGate.Dispose();
        return ValueTask.CompletedTask;
    }

    private sealed class GateRelease(SemaphoreSlim gate) : IDisposable
    {
        public void Dispose() => gate.Release();
    }
}
