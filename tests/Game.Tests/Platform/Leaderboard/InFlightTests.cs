/*
 * Runs the leaderboard client through a ClientRig whose loop the test thread turns by hand, so
 * callbacks can be checked for order and thread. One test holds requests open in a GatedTransport
 * and releases them one at a time. The other scripts the replies to show that a refused score is
 * carried into the next submission.
 */
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Requests in flight together: answered on the main loop, in the order the answers arrive.</summary>
public sealed class InFlightTests
{
    private const string Ok = """{"rr":"true","data":{}}""";

    [Fact]
    public void AnswersRunOnTheLoopThreadInTheOrderTheyArrive()
    {
        var transport = new GatedTransport();
        var rig = new ClientRig(transport);
        rig.StoreToken("tok");
        int loopThread = Environment.CurrentManagedThreadId;
        var done = new List<(string Name, int Thread)>();
        rig.Client.LBGetTop(_ => done.Add(("top", Environment.CurrentManagedThreadId)), null, 10);
        rig.Client.LBGetRandomUserInGame(_ => done.Add(("players", Environment.CurrentManagedThreadId)), null, 5);
        rig.Client.LBUpdateInfo("Cy", "cy@example.test", _ => done.Add(("info", Environment.CurrentManagedThreadId)), null);
        // All three must be open before any is answered. Their arrival order is not fixed, so the
        // answers below are addressed by function code and not by index.
        rig.RunUntil(() => transport.Count == 3);

        Assert.Empty(done);
        foreach (string function in new[] { "ud", "twz", "ruig" })
        {
            transport.Answer(function, Ok);
            int before = done.Count;
            // Waiting for this callback before releasing the next answer is what fixes the arrival
            // order.
            rig.RunUntil(() => done.Count > before);
        }

        Assert.Equal(new[] { "info", "top", "players" }, done.Select(d => d.Name));
        Assert.All(done, d => Assert.Equal(loopThread, d.Thread));
    }

    [Fact]
    public void AFailedSubmissionAfterRegisteringIsSentAgainWithTheNextScore()
    {
        int scoresSent = 0;
        var transport = new RecordingTransport(url => WebAnswer.Delivered(RecordingTransport.Query(url, "f") switch
        {
            "r" => """{"rr":"true","data":{"t":"fresh"}}""",
            _ => ++scoresSent == 1 ? """{"rr":"false","rc":"db","data":"try later"}""" : Ok,
        }));
        var rig = new ClientRig(transport);
        var results = new List<string>();
        rig.Client.LBAddScore(5, "x", () => results.Add("ok"), (c, m) => results.Add(c + ":" + m));
        rig.Drain();
        rig.Client.LBAddScore(3, "y", () => results.Add("ok"), (c, m) => results.Add(c + ":" + m));
        rig.Drain();

        Assert.Equal(new[] { "db:try later", "ok" }, results);
        Assert.Equal(new[] { "r", "as", "as" }, transport.Functions);
        // The refused 5 stays pending and joins the new 3, so the second request carries 8.
        // Skip(1) drops the registration.
        Assert.Equal(new[] { "5", "8" }, transport.Urls.Skip(1).Select(u => RecordingTransport.Query(u, "s")));
        Assert.Equal(0, rig.Client.nextSumitScore);
    }
}
