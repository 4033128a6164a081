/*
 * Builds leaderboard requests as raw query strings and reads each reply into an Envelope. The
 * named calls pass a function code and their own parameters to CallAsync, which forms the address
 * with Url and sends it through GetAsync. RegisterAsync gives the token that the other calls take.
 */
namespace QuorvaDrift.Server.Tests.Support;

/// <summary>
/// Requests written the way the game writes them: base address ending in "?", then "&amp;f=", the channel,
/// the function's own parameters, the token and the platform.
/// </summary>
public sealed class GameClient(HttpClient http)
{
    public const string BaseAddress = "/lb?";

    /// <summary>
    /// The token must follow the function's own parameters, because score data is read up to the
    /// last &amp;t=. Nothing is escaped here, so callers escape what needs it.
    /// </summary>
    public static string Url(string function, string own, string token) =>
        BaseAddress + "&f=" + function + "&cpid=x" + own + "&t=" + token + "&os=unknown";

    public async Task<Envelope> GetAsync(string pathAndQuery)
    {
        using var response = await http.GetAsync(pathAndQuery);
        return Envelope.Read(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Task<Envelope> CallAsync(string function, string own, string token) => GetAsync(Url(function, own, token));

    public async Task<string> RegisterAsync()
    {
        var answer = await CallAsync("r", "", "");
        Assert.True(answer.Succeeded, answer.Body);
        return Envelope.Text(answer.Data!, "t") ?? throw new InvalidDataException("no token: " + answer.Body);
    }

    /// <summary>
    /// The data goes in unescaped, so an &amp; or = in it reaches the server as it is; UpdateAsync
    /// escapes its values.
    /// </summary>
    public Task<Envelope> AddScoreAsync(string token, int score, string data = "") => CallAsync("as", "&s=" + score + "&dt=" + data, token);

    public Task<Envelope> UpdateAsync(string token, string nick, string email) =>
        CallAsync("ud", "&n=" + Uri.EscapeDataString(nick) + "&ema=" + Uri.EscapeDataString(email), token);

    public Task<Envelope> TopAsync(string token, int count) => CallAsync("twz", "&rtd=" + count, token);

    public Task<Envelope> RandomAsync(string token, int count) => CallAsync("ruig", "&rtd=" + count, token);

    public Task<Envelope> LogLevelAsync(string token, int type, int level) => CallAsync("fll", "&lt=" + type + "&ll=" + level, token);
}
