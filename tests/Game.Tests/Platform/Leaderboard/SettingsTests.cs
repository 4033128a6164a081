/*
 * Checks how the client settings are read from environment variables, and what the game gets when
 * no address is set. The first test passes a dictionary lookup in place of the real environment;
 * the second calls the offline service and counts its failures and log lines.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Where the client is pointed from, and the offline game when it is pointed nowhere.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The address is trimmed and a missing one becomes empty. The channel is matched by name in
    /// any case or by number, so "3" gives WindowStore, and an unknown name gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, "", (ReleaseCIPI)0)]
    [InlineData(" http://127.0.0.1:5080/lb? ", "Amazon", "http://127.0.0.1:5080/lb?", ReleaseCIPI.Amazon)]
    [InlineData("http://h/lb?", "getjar", "http://h/lb?", ReleaseCIPI.Getjar)]
    [InlineData("http://h/lb?", "3", "http://h/lb?", ReleaseCIPI.WindowStore)]
    [InlineData("http://h/lb?", "nowhere", "http://h/lb?", (ReleaseCIPI)0)]
    public void TheAddressAndChannelComeFromTheEnvironment(string? url, string? channel, string address, ReleaseCIPI cipi)
    {
        var vars = new Dictionary<string, string?> { [WebServiceSettings.UrlVariable] = url, [WebServiceSettings.ChannelVariable] = channel };
        var settings = WebServiceSettings.From(name => vars.GetValueOrDefault(name));

        Assert.Equal(address, settings.webServiceUrl);
        Assert.Equal(cipi, settings.releaseCIPI);
    }

    [Fact]
    public void WithoutAnAddressTheGameIsOfflineWithOneLogLine()
    {
        EngineContext.Reset();
        var service = WebServiceClient.Create(new WebServiceSettings());
        // Capture starts after Create, so the single entry expected below comes from the three
        // service calls.
        using var log = Log.Capture();
        var failures = new List<string>();
        service.LBRegister(null, (c, _) => failures.Add(c));
        // This call takes no failure callback, which is why three calls leave two failures.
        service.LogLevel(LogLevelType.start_level, 1);
        service.LBGetTop(null, (c, _) => failures.Add(c), 10);

        Assert.IsType<NullWebService>(service);
        Assert.Equal(new[] { NullWebService.Offline, NullWebService.Offline }, failures);
        Assert.Single(log.Entries);
        EngineContext.Reset();
    }
}
