/*
 * Runs the server in memory over a given store and gives tests a client and the captured log.
 * StartAsync builds the app, prepares it and starts it before the private constructor runs, so a
 * harness always wraps a started app. DisposeAsync closes the client before it stops the app.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Tests.Support;

/// <summary>The real server on an in-memory test host, over the given store, with its log captured.</summary>
public sealed class ServerHarness : IAsyncDisposable
{
    private readonly WebApplication app;

    private ServerHarness(WebApplication app, LogCapture log)
    {
        this.app = app;
        Log = log;
        Http = app.GetTestClient();
        Client = new GameClient(Http);
    }

    public LogCapture Log { get; }

    public HttpClient Http { get; }

    public GameClient Client { get; }

    public static async Task<ServerHarness> StartAsync(ILeaderboardStore store)
    {
        var log = new LogCapture();
        var app = ServerApp.Build([], store, builder =>
        {
            // Replaces the network listener, so no port is opened and harnesses can run side by
            // side. GetTestClient in the constructor depends on it.
            builder.WebHost.UseTestServer();
            builder.Logging.AddProvider(log);
        });
        await ServerApp.PrepareAsync(app);
        await app.StartAsync();
        return new ServerHarness(app, log);
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
