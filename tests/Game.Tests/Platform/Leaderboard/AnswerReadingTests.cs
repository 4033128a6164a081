/*
 * Feeds fixed answer bodies to a WebServiceClient through a RecordingTransport and checks what
 * reaches the callbacks. A call only queues work, so each test runs Drain, which steps the pump
 * until nothing is in flight, before it looks at results. The last two tests look at the addresses
 * sent as well.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Answers are read strictly by type: only a text "true" with a data object is a success.</summary>
public sealed class AnswerReadingTests
{
    /// <summary>
    /// Builds a client whose every request gets the same body, whatever the address.
    /// </summary>
    private static ClientRig Answering(string body, ReleaseCIPI channel = default) =>
        new(new RecordingTransport(_ => WebAnswer.Delivered(body)), channel: channel);

    /// <summary>
    /// The rows cover a boolean instead of text, wrong case, data that is no object, a refusal, a
    /// refusal with fields of the wrong type, and a missing result. Code and message are passed on
    /// when they are text: a numeric rc of 7 and an object as data both become empty strings.
    /// </summary>
    [Theory]
    [InlineData("""{"rr":true,"data":{"top":[]}}""", "", "")]
    [InlineData("""{"rr":"TRUE","data":{"top":[]}}""", "", "")]
    [InlineData("""{"rr":"true","data":"not an object"}""", "", "not an object")]
    [InlineData("""{"rr":"false","rc":"bv","data":"bad value for rtd"}""", "bv", "bad value for rtd")]
    [InlineData("""{"rr":"false","rc":7,"data":{"m":"x"}}""", "", "")]
    [InlineData("""{"data":{"top":[]}}""", "", "")]
    public void AnythingButATextTrueWithAnObjectIsAFailure(string body, string code, string message)
    {
        var rig = Answering(body);
        var failures = new List<(string, string)>();
        int ok = 0;
        rig.Client.LBGetTop(_ => ok++, (c, m) => failures.Add((c, m)), 10);
        rig.Drain();

        Assert.Equal(0, ok);
        // Comparing the whole list also shows that the failure callback ran exactly once.
        Assert.Equal(new[] { (code, message) }, failures);
    }

    [Fact]
    public void AnInvalidTokenAnswerClearsTheTokenAndPassesTheMessageOn()
    {
        var rig = Answering("""{"rr":"false","rc":"iv","data":"unknown token, register again"}""");
        // A stored token lets the request go out without registering first, and gives the refusal
        // something to clear.
        rig.StoreToken("old");
        (string, string)? failed = null;
        rig.Client.LBGetTop(null, (c, m) => failed = (c, m), 3);
        rig.Drain();

        Assert.Equal(("iv", "unknown token, register again"), failed);
        Assert.Equal("", rig.Client.lastLoginToken);
    }

    [Fact]
    public void AMissingTopListIsAnEmptyList()
    {
        // The answer is a success whose data lacks "top", so both calls must hand over an empty
        // list rather than null or a failure.
        var rig = Answering("""{"rr":"true","data":{}}""");
        JsonArray? top = null;
        IReadOnlyList<TopUserInMap>? players = null;
        rig.Client.LBGetTop(t => top = t, null, 10);
        rig.Client.LBGetRandomUserInGame(p => players = p, null, 10);
        rig.Drain();

        Assert.Empty(top!);
        Assert.Empty(players!);
    }

    [Fact]
    public void PlayersWithoutADecimalTextPositionAreSkipped()
    {
        // Ann at 3 and Flo at 12 remain. The others have "x3", the number 4 instead of text, the
        // fraction "2.5", no position at all, or are no object; one bad entry doesn't discard the
        // rest.
        var rig = Answering("""
            {"rr":"true","data":{"top":[
              {"n":"Ann","node":"3"},{"n":"Bob","node":"x3"},{"n":"Cy","node":4},{"n":"Di","node":"2.5"},
              {"n":"Ed"},"stray",{"n":"Flo","node":"12"}]}}
            """);
        IReadOnlyList<TopUserInMap>? players = null;
        rig.Client.LBGetRandomUserInGame(p => players = p, null, 10);
        rig.Drain();

        Assert.Equal(new[] { new TopUserInMap("Ann", 3), new TopUserInMap("Flo", 12) }, players);
    }

    /// <summary>
    /// Values 1 and 7 are sent by name, while 0 and 8, just outside them, are sent as x.
    /// </summary>
    [Theory]
    [InlineData(0, "x")]
    [InlineData(1, "CHPlay")]
    [InlineData(7, "Getjar")]
    [InlineData(8, "x")]
    public void TheChannelIsSentByNameOrAsX(int value, string sent)
    {
        var channel = (ReleaseCIPI)value;
        var transport = new RecordingTransport(_ => WebAnswer.Delivered("""{"rr":"true","data":{}}"""));
        var rig = new ClientRig(transport, channel: channel);
        rig.Client.LBGetTop(null, null, 25);
        rig.Drain();

        // No token is stored, so t is sent empty rather than left out.
        Assert.Equal(ClientRig.FakeBase + "&f=twz&cpid=" + sent + "&rtd=25&t=&os=unknown", Assert.Single(transport.Urls));
    }

    [Fact]
    public void ADownloadGetsTheWholeAnswerAtTheAddressAsGiven()
    {
        var transport = new RecordingTransport(_ => WebAnswer.Delivered("""{"wheel":[1,2]}"""));
        var rig = new ClientRig(transport);
        JsonObject? got = null;
        // The body has no "rr" field and still succeeds, so downloads skip the success check of
        // the other calls. The address must also arrive without the usual parameters added.
        rig.Client.DownloadFile("http://files.test/wheel.json", o => got = o, null);
        rig.Drain();

        Assert.Equal("http://files.test/wheel.json", Assert.Single(transport.Urls));
        Assert.Equal(2, got!["wheel"]!.AsArray().Count);
    }
}
