/*
 * Checks that GamePlatform passes its calls on to the services installed in GameServices.Current.
 * The constructor resets the engine context and then installs two recorders: a web service that
 * lists level logs and an analytics fake that writes to events. Each test makes one call on a new
 * GamePlatform and compares the whole record, so a missing, extra or altered entry fails. Dispose
 * resets the context again after the test.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Boot;

/// <summary>The race's level logs and time-out reach the leaderboard and analytics services the game installed.</summary>
public sealed class GamePlatformTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both records start empty.
    /// </summary>
    private readonly List<string> events = new();
    private readonly RecordingWebService web = new();

    public GamePlatformTests()
    {
        EngineContext.Reset();
        GameServices.Current.WebService = web;
        // Joins the event into one string, as name:text,text, so a single comparison covers the
        // name, the values and their order.
        GameServices.Current.Analytics = new FakeAnalytics((name, texts) => events.Add(name + ":" + string.Join(",", texts)));
    }

    [Theory]
    [InlineData(1, LogLevelType.start_level)]
    [InlineData(2, LogLevelType.win_level)]
    [InlineData(3, LogLevelType.lose_level)]
    public void EachLevelLogGoesToTheLeaderboard(int logType, LogLevelType sent)
    {
        new GamePlatform().LogLevel(logType, 7);
        // The number selects the log type, while level 7 must arrive unchanged.
        Assert.Equal(new[] { (sent, 7) }, web.Logs);
    }

    [Fact]
    public void TheTimeOutIsReportedWithTheModeAndTheLevel()
    {
        new GamePlatform().SendDeadEvent("Level", 12);
        // The texts alternate between label and value: the mode label with Level, then the level
        // label with 12 as text.
        Assert.Equal(new[] { "Dead:选择模式,Level,选择关卡,12" }, events);
    }

    public void Dispose() => EngineContext.Reset();

    /// <summary>
    /// Records LogLevel and hands the leaderboard calls to a NullWebService, so a test needs no
    /// callbacks of its own for them.
    /// </summary>
    private sealed class RecordingWebService : IWebService
    {
        private readonly NullWebService offline = new();

        public List<(LogLevelType Type, int Level)> Logs { get; } = new();

        public void LogLevel(LogLevelType type, int level) => Logs.Add((type, level));

        public void LBRegister(Action? onSuccess, Action<string, string>? onFailed) => offline.LBRegister(onSuccess, onFailed);

        public void LBAddScore(int score, string additionalData, Action? onSuccess, Action<string, string>? onFailed) =>
            offline.LBAddScore(score, additionalData, onSuccess, onFailed);

        public void LBGetTop(Action<JsonArray>? onSuccess, Action<string, string>? onFailed, int totalData) => offline.LBGetTop(onSuccess, onFailed, totalData);

        public void LBUpdateInfo(string nick, string email, Action<string>? onSuccess, Action<string, string>? onFailed) =>
            offline.LBUpdateInfo(nick, email, onSuccess, onFailed);

        public void LBGetRandomUserInGame(Action<IReadOnlyList<TopUserInMap>>? onSuccess, Action<string, string>? onFailed, int totalData) =>
            offline.LBGetRandomUserInGame(onSuccess, onFailed, totalData);
    }
}
