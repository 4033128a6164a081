/*
 * Builds request addresses, sends them through the pump and sorts each answer into a success or a
 * failure callback. Service calls go through Call and, once the pump's Step has an answer, through
 * Finish; score and profile updates pass LBRegister first, which runs them when a token is stored.
 * DownloadFile uses the pump directly, without token or envelope. The token and the unsent score
 * sum live in the preference store and are read afresh at each use; ScoreSubmitter changes the sum
 * through StoreScore. The pump must be stepped by the loop, or no callback ever runs.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The leaderboard service client. Every call is a GET of the base address followed by "&amp;f=", the channel, the
/// call's own parameters, the token and the platform; the answer comes back on the main loop. Registration is
/// shared by callers that need it at the same time, and one score submission is in flight at a time so the unsent
/// sum is never sent twice.
/// </summary>
public sealed class WebServiceClient : IWebService
{
    /// <summary>
    /// Both keys name saved values: renaming one makes the client forget the stored token or unsent
    /// sum.
    /// </summary>
    public const string TokenKey = "___lastLoginToken_";
    public const string ScoreKey = "___nextSumitScore_";

    /// <summary>What the log shows instead of a token.</summary>
    public const string RedactedToken = "<token>";

    private readonly WebServiceSettings settings;
    private readonly PreferenceStore prefs;
    private readonly WebRequestPump pump;
    private readonly List<(Action? Ok, Action<string, string>? Fail)> registerWaiters = new();
    private readonly ScoreSubmitter scores;
    /// <summary>
    /// True from sending the registration until TakeRegisterWaiters; callers arriving in between
    /// only join registerWaiters.
    /// </summary>
    private bool registering;

    public WebServiceClient(WebServiceSettings settings, PreferenceStore prefs, WebRequestPump pump)
    {
        this.settings = settings;
        this.prefs = prefs;
        this.pump = pump;
        scores = new ScoreSubmitter(this);
    }

    public string lastLoginToken => prefs.GetString(TokenKey);

    /// <summary>
    /// ScoreSubmitter raises this with each added score and lowers it by the amount sent once that
    /// is accepted.
    /// </summary>
    public int nextSumitScore => prefs.GetInt(ScoreKey);

    /// <summary>The players of the last random-player answer.</summary>
    public IReadOnlyList<TopUserInMap> lstTopUserInMap { get; private set; } = System.Array.Empty<TopUserInMap>();

    /// <summary>
    /// The build's client: offline stand-in when no address is set, else a real client whose answers the current
    /// context's loop hands back each frame.
    /// </summary>
    public static IWebService Create(WebServiceSettings settings)
    {
        if (settings.webServiceUrl.Length == 0)
        {
            return new NullWebService();
        }

        var pump = new WebRequestPump(new HttpWebTransport(settings.Timeout), settings.Timeout);
        // Answers are delivered only from the pump's Step, so without this registration callers
        // would wait for ever.
        EngineContext.Current.Loop.AddSystem(pump, LoopPhase.AfterUpdate);
        return new WebServiceClient(settings, PreferenceStore.Shared, pump);
    }

    public void LBRegister(Action? onSuccess, Action<string, string>? onFailed)
    {
        // With a token stored, onSuccess runs before this method returns, so callers must set
        // their own state before calling.
        if (lastLoginToken.Length > 0)
        {
            onSuccess?.Invoke();
            return;
        }

        // Queued before the flag is checked, so a second caller is answered by the request already
        // under way.
        registerWaiters.Add((onSuccess, onFailed));
        if (registering)
        {
            return;
        }

        registering = true;
        Call(KeyDefine.fRegister, "", OnRegistered, FailRegistration);
    }

    public void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed) =>
        scores.Add(score, additionalData, onSuccess, onFailed);

    /// <summary>
    /// An answer without a usable list still counts as success and yields an empty array.
    /// </summary>
    public void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData) =>
        Call(KeyDefine.fGetTopWarZone, "&" + KeyDefine.requestTotalData + "=" + Number(totalData),
            data => onSuccess?.Invoke(StrictJson.Array(data, KeyDefine.jKeyTop) ?? new JsonArray()), onFailed);

    /// <summary>
    /// Escaping keeps a nick such as "A&amp;B" one parameter, sent as "A%26B". Success hands back
    /// the nick passed in, not one read from the answer, and a failed registration ends in onFailed
    /// without sending the update.
    /// </summary>
    public void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed) =>
        LBRegister(
            () => Call(
                KeyDefine.fUpdateInfo,
                "&" + KeyDefine.requestKeyNick + "=" + Uri.EscapeDataString(nick) + "&" + KeyDefine.requestKeyEmail + "=" + Uri.EscapeDataString(email),
                _ => onSuccess?.Invoke(nick),
                onFailed),
            onFailed);

    public void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData) =>
        Call(KeyDefine.fGetRandomUserInGame, "&" + KeyDefine.requestTotalData + "=" + Number(totalData), data =>
        {
            // Stored before the callback, which may read the property; a failed call keeps the
            // previous players.
            lstTopUserInMap = RandomPlayers.Read(data);
            onSuccess?.Invoke(lstTopUserInMap);
        }, onFailed);

    /// <summary>
    /// Nobody waits for the outcome, so a failure shows only in the log.
    /// </summary>
    public void LogLevel(LogLevelType type, int level) =>
        Call(KeyDefine.fLogLevel, "&" + KeyDefine.jKeyLogType + "=" + Number((int)type) + "&" + KeyDefine.jKeyLogLevel + "=" + Number(level), null, null);

    /// <summary>Fetches a whole address as it stands; success gets the answer's object (null when it is not one).</summary>
    public void DownloadFile(string url, Action<JsonObject?>? onSuccess, Action<string, string>? onFailed)
    {
        Log.Debug("===> download file url:" + url);
        pump.Send(url, answer =>
        {
            if (answer.Error.Length > 0)
            {
                onFailed?.Invoke(answer.Error, "");
                return;
            }

            Log.Debug(answer.Body);
            onSuccess?.Invoke(StrictJson.ParseObject(answer.Body));
        });
    }

    /// <summary>
    /// The invariant culture keeps a local minus sign out of the address.
    /// </summary>
    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>One service call: sends, then reads the envelope strictly and hands the payload or the failure on.</summary>
    internal void Call(string function, string own, Action<JsonObject>? onSuccess, Action<string, string>? onFailed)
    {
        // Read once, so Finish can compare and redact the token this request carried even if the
        // stored one changes meanwhile.
        string token = lastLoginToken;
        // The own part goes in as it stands: callers start it with "&" and escape its values. The
        // address stops before the token so that the log line can put a placeholder there.
        string head = settings.webServiceUrl + "&" + KeyDefine.requestKeyFunction + "=" + function + Channel() + own + "&" + KeyDefine.requestKeyToken + "=";
        string os = "&os=" + OsName();
        Log.Debug("===> call url:" + head + (token.Length == 0 ? "" : RedactedToken) + os);
        pump.Send(head + Uri.EscapeDataString(token) + os, answer => Finish(answer, token, onSuccess, onFailed));
    }

    private void Finish(WebAnswer answer, string sentToken, Action<JsonObject>? onSuccess, Action<string, string>? onFailed)
    {
        // A transport failure passes its error text as the code, with an empty message, and leaves
        // the stored token alone.
        if (answer.Error.Length > 0)
        {
            Log.Warning(Redact("Call service error [code:" + answer.Error + "][mess:]", sentToken, null));
            onFailed?.Invoke(answer.Error, "");
            return;
        }

        var root = StrictJson.ParseObject(answer.Body);
        // Success needs both the text "true" and an object as payload; a boolean true or a text
        // payload falls through to the failure path, where the same data key is read as the
        // message.
        var data = StrictJson.Text(root, KeyDefine.retResult) == "true" ? StrictJson.Object(root, KeyDefine.retData) : null;
        // Peek, because an answer without a token is normal and should not log a warning.
        string? newToken = StrictJson.Peek(data, KeyDefine.jKeyToken);
        Log.Debug(Redact(answer.Body, sentToken, newToken));
        if (data is not null)
        {
            onSuccess?.Invoke(data);
            return;
        }

        string code = StrictJson.Text(root, KeyDefine.retCode) ?? "";
        string message = StrictJson.Text(root, KeyDefine.retData) ?? "";

        // Only the token this call sent is void: a registration that landed meanwhile keeps its new one.
        if (code == KeyDefine.codeInvalidToken && sentToken.Length > 0 && lastLoginToken == sentToken)
        {
            // Emptying the token makes the next LBRegister fetch a new one; this call is not
            // repeated, its caller gets the failure.
            StoreToken("");
        }

        Log.Warning(Redact("Call service error [code:" + code + "][mess:" + message + "]", sentToken, null));
        onFailed?.Invoke(code, message);
    }

    private void OnRegistered(JsonObject data)
    {
        string token = StrictJson.Text(data, KeyDefine.jKeyToken) ?? "";
        // Without this check the waiters would go on to send their calls with an empty token.
        if (token.Length == 0)
        {
            FailRegistration("", "no token in the registration answer");
            return;
        }

        // Must precede the waiters, whose calls read the stored token to build their address.
        StoreToken(token);
        var waiting = TakeRegisterWaiters();
        foreach (var (ok, _) in waiting)
        {
            ok?.Invoke();
        }
    }

    private void FailRegistration(string code, string message)
    {
        // The flag is already down when the handlers run, so one of them may register again, as
        // ScoreSubmitter does when more scores are waiting.
        foreach (var (_, fail) in TakeRegisterWaiters())
        {
            fail?.Invoke(code, message);
        }
    }

    /// <summary>
    /// Ends the registration and hands over a copy of the queue, because a callback that calls
    /// LBRegister may add to the live list while the copy is being walked.
    /// </summary>
    private (Action? Ok, Action<string, string>? Fail)[] TakeRegisterWaiters()
    {
        registering = false;
        var waiting = registerWaiters.ToArray();
        registerWaiters.Clear();
        return waiting;
    }

    /// <summary>
    /// Takes the new total, not a difference: with 120 stored, adding 30 arrives here as 150.
    /// </summary>
    internal void StoreScore(int value)
    {
        prefs.SetInt(ScoreKey, value);
        prefs.Save();
    }

    private void StoreToken(string token)
    {
        prefs.SetString(TokenKey, token);
        prefs.Save();
    }

    private string Channel()
    {
        var c = settings.releaseCIPI;
        // The range check matters because an undefined enum value prints as digits: 0, the default
        // without a channel, and 9 both become "x".
        string name = c >= ReleaseCIPI.CHPlay && c <= ReleaseCIPI.Getjar ? c.ToString() : "x";
        return "&" + KeyDefine.requestKeyCPID + "=" + name;
    }

    private static string OsName() => OperatingSystem.IsAndroid() ? "android" : OperatingSystem.IsIOS() ? "ios" : "unknown";

    private static string Redact(string body, string sentToken, string? newToken)
    {
        // Replace throws on an empty search text, so each token is checked first; before
        // registration there is none to hide.
        if (sentToken.Length > 0)
        {
            body = body.Replace(sentToken, RedactedToken, StringComparison.Ordinal);
        }

        return string.IsNullOrEmpty(newToken) ? body : body.Replace(newToken, RedactedToken, StringComparison.Ordinal);
    }
}
