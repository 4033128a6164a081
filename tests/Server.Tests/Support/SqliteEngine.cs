/*
 * Gives a storage test a SQLite file in a new temporary folder. Stores and raw connections open
 * the same DatabaseFile, so they see each other's committed rows. Close them before disposing the
 * engine, which deletes the folder.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>SQLite in a temporary folder of its own, removed afterwards.</summary>
public sealed class SqliteEngine : StoreEngine
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorva-server-test-").FullName;

    public string DatabaseFile => Path.Combine(folder, "leaderboard.db");

    public override Task<ILeaderboardStore> CreateStoreAsync() =>
        Task.FromResult<ILeaderboardStore>(new SqliteLeaderboardStore(DatabaseFile, TimeProvider.System));

    public override async Task<DbConnection> OpenRawAsync()
    {
        // Without pooling, closing the connection also releases the file.
        var connection = new SqliteConnection("Data Source=" + DatabaseFile + ";Pooling=False");
        await connection.OpenAsync();
        return connection;
    }

    public override ValueTask DisposeAsync()
    {
        // Idle pooled connections keep the file open, and Windows refuses to delete an open file.
        SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A temp folder left behind is harmless.
        }

        return ValueTask.CompletedTask;
    }
}
