/*
 * Gives a load run storage of its own and removes it at the end. CreateAsync makes a temp folder
 * for SQLite or a new schema for PostgreSQL, and from then on a non-null folder is what tells the
 * two apart. CreateStore opens the store on it, and ReadTotalsAsync reads the same tables over a
 * separate connection. No table is created here, so they must exist before the totals are read.
 */
using Microsoft.Data.Sqlite;
using Npgsql;
using QuorvaDrift.Server.Hosting;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.ServerLoad;

/// <summary>A fresh, empty database for one run (a temp SQLite file or a PostgreSQL schema), removed afterwards.</summary>
public sealed class LoadTarget : IAsyncDisposable
{
    /// <summary>
    /// Set for SQLite only; schema and adminConnection are set for PostgreSQL only.
    /// </summary>
    private readonly string? folder;
    private readonly string? schema;
    private readonly string? adminConnection;

    private LoadTarget(string name, string? folder, string? schema, string? adminConnection)
    {
        Name = name;
        this.folder = folder;
        this.schema = schema;
        this.adminConnection = adminConnection;
    }

    public string Name { get; }

    /// <summary>
    /// A store name other than "sqlite" is taken as PostgreSQL.
    /// </summary>
    public static async Task<LoadTarget> CreateAsync(string store)
    {
        if (store == "sqlite")
        {
            return new LoadTarget(store, Directory.CreateTempSubdirectory("quorva-load-").FullName, null, null);
        }

        // An unset and an empty variable both end here, before anything has been created.
        string connection = Environment.GetEnvironmentVariable(ServerSettings.PostgresKey) is { Length: > 0 } s
            ? s
            : throw new InvalidOperationException("set " + ServerSettings.PostgresKey + " to load PostgreSQL (.ci/postgres-tests -- ... does)");
        // A schema name cannot be sent as a command parameter, so it is joined into the SQL text.
        // The "N" format gives 32 lower-case hex digits, which needs no quoting and, at 37
        // characters, fits PostgreSQL's limit of 63 bytes.
        string name = "load_" + Guid.NewGuid().ToString("N");
        await using var admin = new NpgsqlConnection(connection);
        await admin.OpenAsync();
        await using var command = new NpgsqlCommand("CREATE SCHEMA " + name, admin);
        await command.ExecuteNonQueryAsync();
        return new LoadTarget(store, null, name, connection);
    }

    public ILeaderboardStore CreateStore() => folder is not null
        ? new SqliteLeaderboardStore(Path.Combine(folder, "leaderboard.db"), TimeProvider.System)
        : new PostgresLeaderboardStore(SchemaConnection, TimeProvider.System);

    /// <summary>Every player's token hash with its stored total, and the sum of all recorded submissions.</summary>
    public async Task<(Dictionary<string, long> Totals, long EventSum, long EventCount)> ReadTotalsAsync()
    {
        await using System.Data.Common.DbConnection connection = folder is not null
            ? new SqliteConnection("Data Source=" + Path.Combine(folder, "leaderboard.db"))
            : new NpgsqlConnection(SchemaConnection);
        await connection.OpenAsync();
        var totals = new Dictionary<string, long>();
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT token_hash, total_score FROM players";
            await using var reader = await command.ExecuteReaderAsync();
            while (await reader.ReadAsync())
            {
                // Byte arrays compare by reference, so the hash becomes a hex string to serve as a
                // key. Callers must build their keys with the same conversion.
                totals[Convert.ToHexString((byte[])reader.GetValue(0))] = reader.GetInt64(1);
            }
        }

        await using (var command = connection.CreateCommand())
        {
            // SUM over no rows is NULL, which COALESCE turns into 0. The databases may return sums
            // as different number types, hence Convert below.
            command.CommandText = "SELECT COALESCE(SUM(score), 0), COUNT(*) FROM score_events";
            await using var reader = await command.ExecuteReaderAsync();
            await reader.ReadAsync();
            return (totals, Convert.ToInt64(reader.GetValue(0)), Convert.ToInt64(reader.GetValue(1)));
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (folder is not null)
        {
            // Pooled connections keep the database file open, and on Windows an open file would
            // stop the folder from being deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
            return;
        }

        NpgsqlConnection.ClearAllPools();
        await using var admin = new NpgsqlConnection(adminConnection);
        await admin.OpenAsync();
        await using var command = new NpgsqlCommand("DROP SCHEMA " + schema + " CASCADE", admin);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// The search path sends table names without a schema to this run's schema.
    /// </summary>
    private string SchemaConnection => new NpgsqlConnectionStringBuilder(adminConnection) { SearchPath = schema, MaxPoolSize = 100 }.ToString();
}
