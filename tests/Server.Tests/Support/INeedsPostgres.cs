namespace QuorvaDrift.Server.Tests.Support;

/// <summary>Marks a test class that runs on PostgreSQL: its <see cref="StorageFactAttribute"/> tests are skipped without a connection string.</summary>
public interface INeedsPostgres;
