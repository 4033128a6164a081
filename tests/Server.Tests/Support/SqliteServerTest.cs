namespace QuorvaDrift.Server.Tests.Support;

/// <summary>Base of the protocol tests: a fresh server over a fresh SQLite file per test.</summary>
public abstract class SqliteServerTest : IAsyncLifetime
{
    protected SqliteEngine Engine { get; } = new();

    protected ServerHarness Server { get; private set; } = null!;

    protected GameClient Client => Server.Client;

    public async Task InitializeAsync() => Server = await ServerHarness.StartAsync(await Engine.CreateStoreAsync());

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        await Engine.DisposeAsync();
    }
}
