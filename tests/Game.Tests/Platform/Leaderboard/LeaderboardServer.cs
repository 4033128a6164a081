/*
 * Hosts the real server inside the test process, so client tests can talk to it over HTTP. The
 * constructor blocks until the store is prepared and the server listens; Dispose stops it and then
 * removes its data folder.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using QuorvaDrift.Server;
using QuorvaDrift.Server.Hosting;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Our leaderboard server on a free loopback port, over SQLite in a folder of its own.</summary>
internal sealed class LeaderboardServer : IDisposable
{
    private readonly WebApplication app;
    private readonly string folder;

    public LeaderboardServer()
    {
        folder = Directory.CreateTempSubdirectory("quorva-lb-").FullName;
        var store = ServerApp.CreateStore(new ServerSettings { DataFolder = folder });
        app = ServerApp.Build(["--urls", "http://127.0.0.1:0"], store, builder => builder.Logging.ClearProviders());
        ServerApp.PrepareAsync(app).GetAwaiter().GetResult();
        app.StartAsync().GetAwaiter().GetResult();
        // Port 0 asks the system for a free port, so the address is known once StartAsync has
        // finished.
        BaseUrl = app.Urls.First() + "/lb?";
    }

    /// <summary>The game's base address for this server.</summary>
    public string BaseUrl { get; }

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        try
        {
            // Deleted after the app is disposed; a file still held open leaves the folder behind
            // without failing the test.
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
