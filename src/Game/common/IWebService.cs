using System.Text.Json.Nodes;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The leaderboard service client: registration, level logs, scores, the top list, random players and the
/// nickname update. Every callback may be null; a failure gets the error code (or transport error) and a message.
/// </summary>
public interface IWebService
{
    /// <summary>Registers the device unless a token is stored (then <paramref name="onSuccess"/> runs at once).</summary>
    void LBRegister(Action? onSuccess, Action<string, string>? onFailed);

    /// <summary>
    /// Adds to the unsent score and submits the sum (registering first); while one submission is in flight the
    /// next waits for it, and an accepted one takes off exactly what it sent.
    /// </summary>
    void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed);

    /// <summary>The top list's entries as the service sent them.</summary>
    void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData);

    /// <summary>Changes the nickname and e-mail (registering first); success gets the nickname back.</summary>
    void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed);

    void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData);

    /// <summary>Reports a level start or end; nobody waits for the answer.</summary>
    void LogLevel(LogLevelType type, int level);
}
