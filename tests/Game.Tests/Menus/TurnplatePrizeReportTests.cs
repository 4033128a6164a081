/*
 * Checks the bodies built by TurnplatePrizeReport and the rule that decides whether they are sent.
 * The payload methods are tested by parsing their output, and the send methods by swapping in a
 * poster that records calls instead of using the network. There is no menu fixture here, so the
 * sending test resets EngineContext itself before it installs the poster.
 */
using System.Text.Json;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>What the wheel would tell the activity server: JSON bodies without device data, sent only to a configured address.</summary>
public sealed class TurnplatePrizeReportTests
{
    private sealed class RecordingPoster : IActivityPoster
    {
        public List<(string Url, string Json)> Posts { get; } = new();

        public void Post(string url, string json) => Posts.Add((url, json));
    }

    /// <summary>
    /// The number contains quotes, a backslash, a comma and a closing brace, which would break or
    /// extend the object if pasted in unescaped. Comparing the full list of names also catches an
    /// added field.
    /// </summary>
    [Fact]
    public void TheWinnerBodyIsWrittenAsJsonWithTheNumberEscapedAndNothingAboutTheDevice()
    {
        string json = TurnplatePrizeReport.WinnerPayload(4, "138\"0\\0,\"}");
        using var doc = JsonDocument.Parse(json);
        var names = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(new[] { "ActivityType", "AwardID", "UserName", "PhoneNum", "Address" }, names);
        Assert.Equal("ZhuanPan", doc.RootElement.GetProperty("ActivityType").GetString());
        Assert.Equal(4, doc.RootElement.GetProperty("AwardID").GetInt32());
        Assert.Equal("138\"0\\0,\"}", doc.RootElement.GetProperty("PhoneNum").GetString());

        using var award = JsonDocument.Parse(TurnplatePrizeReport.AwardPayload(2));
        Assert.Equal(2, award.RootElement.EnumerateObject().Count());
    }

    /// <summary>
    /// Both send methods must return false and leave the recorder empty, so a caller can tell that
    /// nothing went out.
    /// </summary>
    [Fact]
    public void WithNoAddressConfiguredNothingIsSentAndPhoneCreditIsNotAvailable()
    {
        EngineContext.Reset();
        var poster = new RecordingPoster();
        GameServices.Current.ActivityPoster = poster;

        Assert.False(TurnplatePrizeReport.PhoneCreditAvailable);
        Assert.False(TurnplatePrizeReport.SendAward(3));
        Assert.False(TurnplatePrizeReport.SendWinner(3, "13800000000"));
        Assert.Empty(poster.Posts);
    }
}
