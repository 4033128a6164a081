/*
 * Puts WebServiceClient in front of transports that refuse, stall, send broken answers or hold
 * them back until told. The tests check that score points are neither lost nor counted twice, that
 * a failure is reported once, and that the token stays out of the log. GatedTransport fixes the
 * order of overlapping submissions, while the bad-service test picks its transport by the fault's
 * name. Frames are stepped by hand through ClientRig, which also records the longest one.
 */
using System.Net;
using System.Net.Sockets;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>What goes wrong on the wire: escaping, the token in the log, overlapping score submissions, a bad service.</summary>
public sealed class FaultTests
{
    private const string Ok = """{"rr":"true","data":{}}""";

    [Fact]
    public void ExtraScoreDataAndTheTokenAreEscaped()
    {
        var transport = new RecordingTransport(_ => WebAnswer.Delivered(Ok));
        var rig = new ClientRig(transport);
        // The characters +, / and = have a meaning of their own in a query or in Base64 text, so
        // the token needs escaping just as the extra data does.
        rig.StoreToken("a+b/c=");
        rig.Client.LBAddScore(1, "lap=2&car=red x", null, null);
        rig.Drain();

        Assert.Equal(ClientRig.FakeBase + "&f=as&cpid=x&s=1&dt=lap%3D2%26car%3Dred%20x&t=a%2Bb%2Fc%3D&os=unknown", Assert.Single(transport.Urls));
    }

    [Fact]
    public void TheTokenNeverReachesTheLog()
    {
        const string token = "Tok3n-ThatMustStayPrivate_1234567890abcdef";
        // The service repeats the token in each kind of answer: as the registration result, inside
        // an error message, and in an ordinary data field. All three must be masked when logged.
        var transport = new RecordingTransport(url => WebAnswer.Delivered(RecordingTransport.Query(url, "f") switch
        {
            "r" => """{"rr":"true","data":{"t":"TOKEN"}}""".Replace("TOKEN", token),
            "twz" => """{"rr":"false","rc":"iv","data":"unknown token TOKEN"}""".Replace("TOKEN", token),
            _ => """{"rr":"true","data":{"echo":"TOKEN"}}""".Replace("TOKEN", token),
        }));
        var rig = new ClientRig(transport);
        using var log = Log.Capture();
        rig.Client.LBRegister(null, null);
        rig.Drain();
        rig.Client.LogLevel(LogLevelType.start_level, 4);
        rig.Client.LBGetTop(null, null, 5);
        rig.Drain();

        // Proves that the second request really carried the token; otherwise its absence from the
        // log would show nothing.
        Assert.Contains(token, transport.Urls[1]);
        // Address and answer must still be logged, with the token replaced, so switching logging
        // off would not pass.
        Assert.True(log.Contains("===> call url:" + ClientRig.FakeBase + "&f=fll&cpid=x&lt=1&ll=4&t=" + WebServiceClient.RedactedToken + "&os=unknown"));
        Assert.True(log.Contains("\"t\":\"" + WebServiceClient.RedactedToken + "\""), "the registration answer is still in the diagnostics");
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(token, StringComparison.Ordinal));
    }

    /// <summary>
    /// Both scores together make 8. If the first submission of 5 is accepted, 8 - 5 = 3 is left for
    /// the second; if it is refused, nothing is taken off and the second sends all 8.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 8)]
    public void OneSubmissionIsInFlightAndAnAcceptedOneTakesOffWhatItSent(bool firstAccepted, int secondSends)
    {
        var transport = new GatedTransport();
        var rig = new ClientRig(transport);
        rig.StoreToken("tok");
        var results = new List<string>();
        rig.Client.LBAddScore(5, "a", () => results.Add("ok 5"), (c, _) => results.Add("failed 5 " + c));
        // The first request has to be under way before the second score is added, or both could
        // leave in one submission.
        rig.RunUntil(() => transport.Count == 1);
        rig.Client.LBAddScore(3, "b", () => results.Add("ok 3"), (c, _) => results.Add("failed 3 " + c));
        // Twenty frames give the client ample chance to send a second request, which it must not
        // do while the first is open.
        for (int frame = 0; frame < 20; frame++)
        {
            rig.Pump.Step(1f / 60f);
        }

        Assert.Equal(1, transport.Count);
        // The new points join the sum at once, though the request in flight still carries only 5.
        Assert.Equal(8, rig.Client.nextSumitScore);

        transport.Answer(0, firstAccepted ? Ok : """{"rr":"false","rc":"un","data":"later"}""");
        rig.RunUntil(() => transport.Count == 2);
        // The sum is not reduced on sending, only on acceptance, so here it still equals what the
        // second request carries.
        Assert.Equal(secondSends, rig.Client.nextSumitScore);
        Assert.Equal(secondSends.ToString(), RecordingTransport.Query(transport.Url(1), "s"));
        Assert.Equal("b", RecordingTransport.Query(transport.Url(1), "dt"));

        transport.Answer(1, Ok);
        rig.Drain();
        Assert.Equal(0, rig.Client.nextSumitScore);
        Assert.Equal(new[] { firstAccepted ? "ok 5" : "failed 5 un", "ok 3" }, results);
    }

    public static TheoryData<string> BadServices => new() { "down", "slow", "500", "garbage", "truncated", "huge" };

    [Theory]
    [MemberData(nameof(BadServices))]
    public void ABadServiceFailsEachCallOnceAndKeepsTheScore(string fault)
    {
        // No token is stored, so the score needs a registration first, and that is the request
        // which meets the fault. The 0.5 second limit keeps the slow case short.
        var rig = new ClientRig(Transport(fault), fault == "down" ? ClosedPortBase() : ClientRig.FakeBase, timeoutSeconds: 0.5);
        int ok = 0;
        var failures = new List<string>();
        rig.Client.LBAddScore(4, "d", () => ok++, (c, _) => failures.Add(c));
        rig.Drain();
        // Extra frames after the failure would reveal a second callback or an unwanted retry.
        for (int frame = 0; frame < 10; frame++)
        {
            rig.Pump.Step(1f / 60f);
        }

        Assert.Equal(0, ok);
        Assert.Single(failures);
        Assert.Equal("", rig.Client.lastLoginToken);
        Assert.Equal(4, rig.Client.nextSumitScore);
        // The slow transport blocks for three seconds, so a frame under one second shows that the
        // request does not run on the stepping thread.
        Assert.True(rig.LongestFrame < TimeSpan.FromSeconds(1), "a frame waited for the network: " + rig.LongestFrame);
        if (fault == "slow")
        {
            Assert.Equal(WebRequestPump.TimedOut, failures[0]);
        }
    }

    private static IWebTransport Transport(string fault) => fault switch
    {
        "down" => new HttpWebTransport(TimeSpan.FromSeconds(0.5)),
        "slow" => new SlowTransport(),
        _ => new HttpWebTransport(new ScriptedHandler(fault), TimeSpan.FromSeconds(0.5)),
    };

    private static string ClosedPortBase()
    {
        // Port 0 lets the system choose a free port; stopping the listener leaves an address where
        // a connection should be refused.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return "http://127.0.0.1:" + port + "/lb?";
    }

    /// <summary>Answers after three seconds, and does its waiting before it ever yields.</summary>
    private sealed class SlowTransport : IWebTransport
    {
        public Task<WebAnswer> GetAsync(string url, CancellationToken cancel)
        {
            // Blocks the calling thread and ignores the cancel token, so the timeout has to come
            // from the pump and not from the transport's cooperation.
            Thread.Sleep(3000);
            return Task.FromResult(WebAnswer.Delivered("""{"rr":"true","data":{"t":"late"}}"""));
        }
    }

    private sealed class ScriptedHandler(string fault) : HttpMessageHandler
    {
        /// <summary>
        /// The 500 answer has a valid success body, so the status alone must make it fail. The huge
        /// one is well formed, but its token alone fills MaxBodyBytes and the JSON around it goes
        /// over. The last arm, used for "truncated", stops in the middle of a string.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(fault switch
            {
                "500" => new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("""{"rr":"true","data":{"t":"x"}}""") },
                "garbage" => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("<html>it works</html>") },
                "huge" => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"rr\":\"true\",\"data\":{\"t\":\"" + new string('a', HttpWebTransport.MaxBodyBytes) + "\"}}") },
                _ => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"rr":"true","data":{"t":"abc""") },
            });
    }
}
