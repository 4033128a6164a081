using QuorvaDrift.Server.Activity;
using QuorvaDrift.Server.Hosting;
using QuorvaDrift.Server.Leaderboard;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server;

/// <summary>Builds the leaderboard web service: store, request log, the /lb endpoint and the activity addresses.</summary>
public static class ServerApp
{
    /// <param name="args">Command line; ASP.NET Core's --urls sets the address (loopback by default).</param>
    /// <param name="store">A store to use instead of the one the settings choose (tests).</param>
    /// <param name="configure">Last changes to the builder before it is built (tests put a test server in).</param>
    public static WebApplication Build(string[] args, ILeaderboardStore? store = null, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(args);

        // ASP.NET Core's own request lines carry the whole address, token included; ours leave the query out.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddSimpleConsole(o =>
        {
            o.SingleLine = true;
            o.TimestampFormat = "yyyy-MM-ddTHH:mm:ss.fffZ ";
            o.UseUtcTimestamp = true;
        });

        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
        {
            builder.WebHost.UseUrls(ServerSettings.DefaultUrl);
        }

        builder.WebHost.ConfigureKestrel(k =>
        {
            k.Limits.MaxRequestLineSize = 8 * 1024;
            k.Limits.MaxRequestBodySize = ActivityEndpoints.MaxBodyBytes;
        });

        var settings = ServerSettings.From(builder.Configuration);
        builder.Services.AddSingleton<ILeaderboardStore>(_ => store ?? CreateStore(settings));
        configure?.Invoke(builder);

        var app = builder.Build();
        app.UseMiddleware<RequestLog>();
        LeaderboardEndpoint.Map(app);
        ActivityEndpoints.Map(app);
        return app;
    }

    public static ILeaderboardStore CreateStore(ServerSettings settings) =>
        settings.PostgresConnection is { } connection
            ? new PostgresLeaderboardStore(connection, TimeProvider.System)
            : new SqliteLeaderboardStore(Path.Combine(settings.DataFolder, ServerSettings.DatabaseFileName), TimeProvider.System);

    /// <summary>Creates the schema if needed and says which store is in use (never the connection string).</summary>
    public static async Task PrepareAsync(WebApplication app, CancellationToken cancel = default)
    {
        var store = app.Services.GetRequiredService<ILeaderboardStore>();
        await store.EnsureSchemaAsync(cancel);
        string where = store is SqliteLeaderboardStore sqlite ? "SQLite at " + sqlite.DatabaseFile : "PostgreSQL";
        app.Logger.LogInformation("Leaderboard store: {Store}", where);
    }
}
