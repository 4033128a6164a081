using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>No leaderboard service: every request fails at once as offline, and nothing is stored.</summary>
public sealed class NullWebService : IWebService
{
    public const string Offline = "Offline";

    public const string OfflineMessage = "this build has no leaderboard service";

    private bool told;

    public void LBRegister(Action? onSuccess, Action<string, string>? onFailed) => Fail(onFailed);

    public void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed) => Fail(onFailed);

    public void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData) => Fail(onFailed);

    public void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed) => Fail(onFailed);

    public void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData) =>
        Fail(onFailed);

    public void LogLevel(LogLevelType type, int level) => Fail(null);

    private void Fail(Action<string, string>? onFailed)
    {
        if (!told)
        {
            told = true;
            Log.Debug("leaderboard: " + OfflineMessage);
        }

        onFailed?.Invoke(Offline, OfflineMessage);
    }
}
