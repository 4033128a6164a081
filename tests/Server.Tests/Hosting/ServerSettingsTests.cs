/*
 * Checks how ServerSettings.From derives the data folder and the choice of PostgreSQL from
 * configuration keys, which the Config helper supplies from memory.
 */
using Microsoft.Extensions.Configuration;
using QuorvaDrift.Server.Hosting;

namespace QuorvaDrift.Server.Tests.Hosting;

public sealed class ServerSettingsTests
{
    /// <summary>
    /// The first usable value wins: the server folder is taken as it stands, the game folder gains
    /// /server and the XDG folder gains /quorva-drift/server. Blank counts as unset, as the row
    /// with two spaces and an empty string shows.
    /// </summary>
    [Theory]
    [InlineData("/srv/lb", "/game", "/xdg", "/srv/lb")]
    [InlineData(null, "/game", "/xdg", "/game/server")]
    [InlineData(null, null, "/xdg", "/xdg/quorva-drift/server")]
    [InlineData("  ", "", "/xdg", "/xdg/quorva-drift/server")]
    public void DataFolderComesFromTheServerVariableElseBesideTheGameData(string? serverDir, string? gameDir, string? xdg, string expected)
    {
        var settings = ServerSettings.From(Config(("QUORVA_SERVER_DATA_DIR", serverDir), ("QUORVA_DATA_DIR", gameDir), ("XDG_DATA_HOME", xdg)));

        Assert.Equal(expected, settings.DataFolder);
    }

    [Fact]
    public void WithoutAnyVariableTheGameFolderIsUnderTheHomeFolder()
    {
        var settings = ServerSettings.From(Config());
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        Assert.Equal(Path.Combine(home, ".local", "share", "quorva-drift", "server"), settings.DataFolder);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("Host=127.0.0.1;Database=lb", true)]
    public void PostgresIsChosenOnlyByAConnectionString(string? connection, bool postgres)
    {
        // The data folder is the same in each row, so only the connection string can change the
        // outcome.
        var settings = ServerSettings.From(Config(("QUORVA_SERVER_PG", connection), ("QUORVA_SERVER_DATA_DIR", "/tmp/x")));

        Assert.Equal(postgres, settings.PostgresConnection is not null);
    }

    private static IConfiguration Config(params (string Key, string? Value)[] values) =>
        new ConfigurationBuilder().AddInMemoryCollection(values.Select(v => new KeyValuePair<string, string?>(v.Key, v.Value))).Build();
}
