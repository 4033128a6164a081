/*
 * Runs WebServiceClient over real HTTP against a LeaderboardServer that lives for one test. Each
 * player is a ClientRig with its own preferences, and so its own token, while a RecordingTransport
 * around the HTTP transport keeps the addresses sent. Tests queue calls, step the pump until they
 * are answered, and then compare callbacks, client state and the recorded requests.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>The client talking to our own server over loopback: registration, scores, level logs and the map players.</summary>
public sealed class ClientAgainstServerTests : IDisposable
{
    private readonly LeaderboardServer server = new();

    private (ClientRig Rig, RecordingTransport Sent) NewPlayer()
    {
        var sent = new RecordingTransport(new HttpWebTransport(TimeSpan.FromSeconds(30)));
        // A new rig means a new preference store, so two calls in one test give two separate
        // players on the same server.
        return (new ClientRig(sent, server.BaseUrl), sent);
    }

    [Fact]
    public void FirstStartSendsOneRegistrationAndLaterStartsSendNothing()
    {
        var (rig, sent) = NewPlayer();
        int ok = 0;
        rig.Client.LBRegister(() => ok++, null);
        rig.Drain();

        Assert.Equal(new[] { server.BaseUrl + "&f=r&cpid=x&t=&os=unknown" }, sent.Urls);
        Assert.Equal(1, ok);
        Assert.NotEmpty(rig.Client.lastLoginToken);

        // With a token already held, success is reported during the call itself, so no Drain is
        // needed before the check.
        rig.Client.LBRegister(() => ok++, null);
        Assert.Equal(2, ok);
        Assert.Single(sent.Urls);
    }

    [Fact]
    public void CallersThatNeedRegistrationTogetherShareOneRequest()
    {
        var (rig, sent) = NewPlayer();
        string? nick = null;
        int scored = 0;
        // The three calls are made before any frame runs, so none of them finds a token yet.
        rig.Client.LBRegister(null, null);
        rig.Client.LBUpdateInfo("Ann Lee & co", "ann@example.test", n => nick = n, null);
        rig.Client.LBAddScore(5, "x", () => scored++, null);
        rig.RunUntil(() => nick is not null && scored == 1);

        // Registration must go first, since the other two need its token. Those two may then leave
        // in either order, which is why the functions are sorted before they are compared below.
        Assert.Equal("r", sent.Functions[0]);
        Assert.Single(sent.Functions, f => f == "r");
        Assert.Equal(new[] { "as", "r", "ud" }, sent.Functions.Order());
        Assert.Contains("&f=ud&cpid=x&n=Ann%20Lee%20%26%20co&ema=ann%40example.test&t=", sent.Urls.Single(u => u.Contains("f=ud")));
        Assert.Equal("Ann Lee & co", nick);
    }

    [Fact]
    public void ARefusedTokenIsDroppedAndTheUnsentSumArrivesWithTheNextAcceptedSubmission()
    {
        var (rig, sent) = NewPlayer();
        // An unknown token makes the server refuse the score with "iv", instead of the client
        // registering first.
        rig.StoreToken("NotATokenThisServerIssued");
        (string Code, string Message)? failed = null;
        rig.Client.LBAddScore(5, "x", null, (c, m) => failed = (c, m));
        rig.Drain();

        Assert.Equal("iv", failed?.Code);
        Assert.False(string.IsNullOrEmpty(failed?.Message));
        Assert.Equal("", rig.Client.lastLoginToken);
        // The refused 5 points stay in the unsent sum, to be sent with the next submission.
        Assert.Equal(5, rig.Client.nextSumitScore);

        int accepted = 0;
        rig.Client.LBAddScore(3, "y", () => accepted++, null);
        rig.Drain();

        Assert.Equal(1, accepted);
        Assert.Equal(0, rig.Client.nextSumitScore);
        // The first "as" carries 5 and is refused, which clears the token. The next score
        // therefore registers first and then sends 5 + 3 = 8, with the newer call's extra data
        // "y".
        Assert.Equal(new[] { "as", "r", "as" }, sent.Functions);
        Assert.Equal(new[] { "5", "(absent)", "8" }, sent.Urls.Select(u => RecordingTransport.Query(u, "s")));
        Assert.Equal(new[] { "x", "(absent)", "y" }, sent.Urls.Select(u => RecordingTransport.Query(u, "dt")));

        JsonArray? top = null;
        rig.Client.LBGetTop(t => top = t, null, 10);
        rig.Drain();
        // The server's own list confirms the total: 8 means the refused 5 was counted once, with
        // the second submission.
        Assert.Equal("8", Assert.Single(top!)!["s"]!.GetValue<string>());
    }

    [Fact]
    public void ExtraScoreDataWithSeparatorsArrivesWhole()
    {
        var (rig, sent) = NewPlayer();
        int accepted = 0;
        // Unescaped, the & in this text would end the dt parameter early and start another one.
        rig.Client.LBAddScore(2, "lap=2&car=red x", () => accepted++, (c, m) => Assert.Fail(c + " " + m));
        rig.Drain();

        Assert.Equal(1, accepted);
        Assert.Contains("&s=2&dt=lap%3D2%26car%3Dred%20x&t=", sent.Urls[^1]);
    }

    [Fact]
    public void OtherPlayersComeBackAtTheLevelsTheyReached()
    {
        var (other, _) = NewPlayer();
        other.Client.LBUpdateInfo("Bea", "bea@example.test", null, null);
        other.Drain();
        // Starting and winning level 7 must both leave Bea at position 7, as the final check
        // expects.
        other.Client.LogLevel(LogLevelType.start_level, 7);
        other.Client.LogLevel(LogLevelType.win_level, 7);
        other.Drain();

        var (me, sent) = NewPlayer();
        me.Client.LBRegister(null, null);
        // Registering first makes the player request the last address sent and gives the token
        // that the address is compared with.
        me.Drain();
        IReadOnlyList<TopUserInMap>? players = null;
        me.Client.LBGetRandomUserInGame(p => players = p, null, 5);
        me.Drain();

        // The asking player is registered too but must not be in the list.
        Assert.Equal(new[] { new TopUserInMap("Bea", 7) }, players);
        Assert.Equal(players, me.Client.lstTopUserInMap);
        Assert.EndsWith("&f=ruig&cpid=x&rtd=5&t=" + me.Client.lastLoginToken + "&os=unknown", sent.Urls[^1]);
    }

    [Fact]
    public void LevelLogsSendTheTypeAsANumberAndTheLevel()
    {
        var (rig, sent) = NewPlayer();
        rig.Client.LBRegister(null, null);
        rig.Drain();
        // Capture starts after registration, so only the level log's own messages are examined.
        using var log = Engine.Diagnostics.Log.Capture();
        rig.Client.LogLevel(LogLevelType.lose_level, 12);
        rig.Drain();

        // The enum goes out as its number, so renumbering LogLevelType would change what the
        // server receives; lose_level must stay 3.
        Assert.Contains("&f=fll&cpid=x&lt=3&ll=12&t=", sent.Urls[^1]);
        Assert.False(log.Contains("Call service error"));
    }

    public void Dispose() => server.Dispose();
}
