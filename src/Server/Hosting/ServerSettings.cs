namespace QuorvaDrift.Server.Hosting;

/// <summary>
/// Where the server keeps its data and which store it uses, from settings or environment variables:
/// QUORVA_SERVER_PG (a PostgreSQL connection string) picks PostgreSQL, else SQLite in the data folder.
/// </summary>
public sealed class ServerSettings
{
    public const string PostgresKey = "QUORVA_SERVER_PG";
    public const string DataDirKey = "QUORVA_SERVER_DATA_DIR";
    public const string DefaultUrl = "http://127.0.0.1:5080";
    public const string DatabaseFileName = "leaderboard.db";

    public string? PostgresConnection { get; init; }

    public required string DataFolder { get; init; }

    public static ServerSettings From(IConfiguration configuration) => new()
    {
        PostgresConnection = NullIfBlank(configuration[PostgresKey]),
        DataFolder = NullIfBlank(configuration[DataDirKey]) ?? Path.Combine(GameDataFolder(configuration), "server"),
    };

    /// <summary>The game's own per-user folder, found the same way the game finds it.</summary>
    public static string GameDataFolder(IConfiguration configuration)
    {
        string? game = NullIfBlank(configuration["QUORVA_DATA_DIR"]);
        if (game is not null)
        {
            return game;
        }

        string? xdg = NullIfBlank(configuration["XDG_DATA_HOME"]);
        string root = xdg ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "quorva-drift");
    }

    private static string? NullIfBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
