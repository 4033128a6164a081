using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Storage;

/// <summary>The storage suite on PostgreSQL; skipped, and shown as skipped, without QUORVA_SERVER_PG.</summary>
public sealed class PostgresStoreTests : StoreSuite, INeedsPostgres
{
    protected override StoreEngine CreateEngine() => new PostgresEngine();
}
