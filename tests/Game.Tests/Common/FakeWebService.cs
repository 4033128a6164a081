/*
 * Answers leaderboard requests inside the test process. Score, update, top and rival requests are
 * recorded or counted first, and then Answer calls the success or the failure callback before the
 * request returns. The record is therefore kept even while Online is false, and a test can see
 * what was sent during an outage. Either callback may be null.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>
/// A leaderboard in memory: records what the game sends and answers at once, or fails every call when
/// <see cref="Online"/> is off.
/// </summary>
public sealed class FakeWebService : IWebService
{
    public bool Online { get; set; } = true;

    public List<(int Score, string Data)> Scores { get; } = new();

    public List<(string Nick, string Email)> Updates { get; } = new();

    public List<TopUserInMap> Rivals { get; } = new();

    public JsonArray Top { get; set; } = new();

    public int RivalRequests { get; private set; }

    public int TopRequests { get; private set; }

    public void LBRegister(Action? onSuccess, Action<string, string>? onFailed) => Answer(onSuccess, onFailed);

    public void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed)
    {
        Scores.Add((score, additionalData));
        Answer(onSuccess, onFailed);
    }

    public void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData)
    {
        TopRequests++;
        // A deep copy goes out because a JSON node can have only one parent, so the caller may
        // attach or change it and Top stays as it was. totalData is not applied: all of Top is
        // returned.
        Answer(() => onSuccess?.Invoke((JsonArray)Top.DeepClone()), onFailed);
    }

    public void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed)
    {
        Updates.Add((nick, email));
        Answer(() => onSuccess?.Invoke(nick), onFailed);
    }

    public void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData)
    {
        RivalRequests++;
        // Take gives fewer rivals when the list is short, and ToList makes a snapshot that later
        // changes to Rivals do not alter.
        Answer(() => onSuccess?.Invoke(Rivals.Take(totalData).ToList()), onFailed);
    }

    public void LogLevel(LogLevelType type, int level)
    {
    }

    private void Answer(Action? onSuccess, Action<string, string>? onFailed)
    {
        if (Online)
        {
            onSuccess?.Invoke();
        }
        else
        {
            onFailed?.Invoke("Offline", "service down");
        }
    }
}
