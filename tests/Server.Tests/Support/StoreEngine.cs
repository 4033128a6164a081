using System.Data.Common;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>One storage engine under test: hands out a store on an empty database of its own and raw access to it.</summary>
public abstract class StoreEngine : IAsyncDisposable
{
    public abstract Task<ILeaderboardStore> CreateStoreAsync();

    /// <summary>A plain connection to the same database, for reading rows behind the store's back.</summary>
    public abstract Task<DbConnection> OpenRawAsync();

    public abstract ValueTask DisposeAsync();
}
