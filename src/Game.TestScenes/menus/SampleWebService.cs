/*
 * Answers the leaderboard calls from fixed data, without a network or any delay. Success callbacks
 * run before the call returns, so callers must be ready for the answer at once; the failure
 * callbacks are never used.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>A leaderboard for the pictures: a few made-up racers, every call answered at once.</summary>
internal sealed class SampleWebService : IWebService
{
    private static readonly TopUserInMap[] Rivals =
    {
        new("Mika", 2), new("Tornado Jo", 4), new("Ada", 4), new("Pip", 7), new("Rennik", 9),
    };

    public void LBRegister(Action? onSuccess, Action<string, string>? onFailed) => onSuccess?.Invoke();

    public void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed) => onSuccess?.Invoke();

    public void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData)
    {
        var top = new JsonArray();
        string[] names = { "Tornado Jo", "Ada", "Rennik", "", "Mika", "Pip" };
        // Returns at most six rows, or fewer if totalData is smaller; zero still reports success
        // with an empty array. Scores are sent as strings and fall by 650 a row, from 4800 to 1550
        // at i = 5.
        for (int i = 0; i < names.Length && i < totalData; i++)
        {
            top.Add((JsonNode)new JsonObject { ["n"] = names[i], ["s"] = (4800 - i * 650).ToString(System.Globalization.CultureInfo.InvariantCulture) });
        }

        onSuccess?.Invoke(top);
    }

    public void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed) => onSuccess?.Invoke(nick);

    /// <summary>
    /// Ignores totalData and hands over the whole shared Rivals array.
    /// </summary>
    public void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData) =>
        onSuccess?.Invoke(Rivals);

    public void LogLevel(LogLevelType type, int level)
    {
    }
}
