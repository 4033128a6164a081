using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Storage;

/// <summary>The storage suite on the embedded SQLite file.</summary>
public sealed class SqliteStoreTests : StoreSuite
{
    protected override StoreEngine CreateEngine() => new SqliteEngine();
}
