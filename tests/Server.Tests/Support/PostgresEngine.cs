/*
 * Gives a storage test a private PostgreSQL schema. The first CreateStoreAsync call creates it and
 * must come before OpenRawAsync; later stores and raw connections reach the same tables through
 * SchemaConnection. DisposeAsync drops the schema, or does nothing if none was made.
 */
using System.Data.Common;
using Npgsql;
using QuorvaDrift.Server.Hosting;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>
/// PostgreSQL from the connection string in QUORVA_SERVER_PG. Each engine works in a schema of its own,
/// dropped afterwards, so tests running side by side on one database never see each other's players.
/// </summary>
public sealed class PostgresEngine : StoreEngine
{
    /// <summary>
    /// The N format gives 32 hex digits without dashes, so the name needs no quoting in the CREATE
    /// and DROP statements.
    /// </summary>
    private readonly string schema = "test_" + Guid.NewGuid().ToString("N");
    private bool created;

    /// <summary>
    /// Unset and empty both read as null, which makes StorageFactDiscoverer skip the tests.
    /// </summary>
    public static string? ConnectionString => Environment.GetEnvironmentVariable(ServerSettings.PostgresKey) is { Length: > 0 } s ? s : null;

    private string SchemaConnection => new NpgsqlConnectionStringBuilder(ConnectionString) { SearchPath = schema }.ToString();

    public override async Task<ILeaderboardStore> CreateStoreAsync()
    {
        if (!created)
        {
            await using var admin = new NpgsqlConnection(ConnectionString);
            await admin.OpenAsync();
            await using var command = new NpgsqlCommand("CREATE SCHEMA " + schema, admin);
            await command.ExecuteNonQueryAsync();
            created = true;
        }

        return new PostgresLeaderboardStore(SchemaConnection, TimeProvider.System);
    }

    public override async Task<DbConnection> OpenRawAsync()
    {
        var connection = new NpgsqlConnection(SchemaConnection);
        await connection.OpenAsync();
        return connection;
    }

    public override async ValueTask DisposeAsync()
    {
        if (!created)
        {
            return;
        }

        // Each schema has its own connection string and so its own pool, whose idle connections
        // would otherwise stay open on the database server.
        NpgsqlConnection.ClearAllPools();
        await using var admin = new NpgsqlConnection(ConnectionString);
        await admin.OpenAsync();
        // The schema still holds the store's tables, and without CASCADE the drop would be
        // refused.
        await using var command = new NpgsqlCommand("DROP SCHEMA " + schema + " CASCADE", admin);
        await command.ExecuteNonQueryAsync();
    }
}
