/*
 * Sends reports through CollectInfoEvent into a JsonLinesAnalytics installed as the current
 * analytics service, then reads back the file it writes. The constructor resets the engine before
 * installing the sink, and Dispose resets it again before deleting the folder. Each instance has
 * its own randomly named folder, so a file left by another test can't affect the result.
 */
using System.Text.Json;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly JsonLinesAnalytics sink;

    public JsonLinesAnalyticsTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(folder);
        // A fixed UTC clock makes the time field predictable, so whole lines can be compared as
        // text.
        sink = new JsonLinesAnalytics(folder, () => new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Utc));
        GameServices.Current.Analytics = sink;
    }

    private string FilePath => Path.Combine(folder, JsonLinesAnalytics.FileName);

    [Fact]
    public void TheFourForwardedCallsAreOneObjectALineWithOnlyTheirValues()
    {
        CollectInfoEvent.StartLevel(12);
        CollectInfoEvent.FailLevel(12);
        CollectInfoEvent.FinishLevel(0);
        CollectInfoEvent.PayEvent(1.99f, "CoinGift", 1, 0f, 1);

        var lines = File.ReadAllLines(FilePath);
        // Levels are written as JSON text, but the payment's values as numbers. The float 1.99
        // must appear as 1.99, without the extra digits that widening it to double would bring,
        // and 0f as plain 0.
        Assert.Equal(
            new[]
            {
                """{"time":"2026-05-04T03:02:01Z","method":"StartLevel","level":"12"}""",
                """{"time":"2026-05-04T03:02:01Z","method":"FailLevel","level":"12"}""",
                """{"time":"2026-05-04T03:02:01Z","method":"FinishLevel","level":"0"}""",
                """{"time":"2026-05-04T03:02:01Z","method":"PayEvent","money":1.99,"item":"CoinGift","number":1,"price":0,"source":1}""",
            },
            lines);
        foreach (var line in lines)
        {
            // Parse throws on malformed JSON, so this checks that each line stands alone as a
            // document.
            using var doc = JsonDocument.Parse(line);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryOtherReportIsAcceptedAndDropped(int parameterCount)
    {
        var parameters = Enumerable.Repeat("x", parameterCount).ToArray();
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Gift_Reborn, parameters);
        CollectInfoEvent.SendEvent("Level_Quit");
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_Coin, CollectInfoEvent.GiftEventType.Click, parameters);
        CollectInfoEvent.SendEventWithCount(CollectInfoEvent.EventType.Shop, "3", parameters);

        // The file is created by the first written report, so its absence proves that nothing was
        // written, not even an empty line.
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLosesTheReportsQuietly()
    {
        var broken = new JsonLinesAnalytics(Path.Combine(folder, "missing", "deeper"));
        broken.StartLevel(3);
        // The second call checks that a failed write doesn't make later ones throw; the folder
        // must not be created either.
        broken.StartLevel(4);
        Assert.False(Directory.Exists(Path.Combine(folder, "missing")));
    }

    public void Dispose()
    {
        EngineContext.Reset();
        Directory.Delete(folder, true);
    }
}
