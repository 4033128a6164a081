using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// Where the leaderboard service is and which channel this build reports. Both come from the environment
/// (QUORVA_WEB_SERVICE_URL, QUORVA_RELEASE_CIPI); an empty address keeps the game offline.
/// </summary>
public sealed class WebServiceSettings
{
    public const string UrlVariable = "QUORVA_WEB_SERVICE_URL";
    public const string ChannelVariable = "QUORVA_RELEASE_CIPI";

    /// <summary>The base address; every request is this followed directly by its parameters.</summary>
    public string webServiceUrl { get; init; } = "";

    public ReleaseCIPI releaseCIPI { get; init; }

    /// <summary>How long one request may take before it is given up as a transport error.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public static WebServiceSettings FromEnvironment() => From(Environment.GetEnvironmentVariable);

    public static WebServiceSettings From(Func<string, string?> variable)
    {
        string channel = variable(ChannelVariable)?.Trim() ?? "";
        ReleaseCIPI cipi = default;
        if (channel.Length > 0 && !Enum.TryParse(channel, ignoreCase: true, out cipi))
        {
            Log.Warning("leaderboard: unknown channel " + channel + ", sending x");
        }

        return new WebServiceSettings { webServiceUrl = variable(UrlVariable)?.Trim() ?? "", releaseCIPI = cipi };
    }
}
