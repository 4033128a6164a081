/*
 * Sends faulty leaderboard requests and checks the code in the answer: mp where a parameter is
 * absent, uf for a function name the server does not know, bv for a value it does not accept and
 * iv for a token that matches no player. The failures in the large table arrive with HTTP status
 * 200, so a client has to read the envelope to notice them. A POST, by contrast, is turned away
 * with status 405.
 */
using System.Net;
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Leaderboard;

public sealed class BadRequestTests : SqliteServerTest
{
    /// <summary>
    /// Attribute arguments must be constants, while a token exists only once the test has
    /// registered a player, so the queries carry this marker instead.
    /// </summary>
    private const string T = "{token}";

    // Each query follows the base address "/lb?"; {token} is replaced by a freshly registered token.
    [Theory]
    [InlineData("", "mp")]
    [InlineData("&f=", "mp")]
    [InlineData("&cpid=x&t={token}&os=unknown", "mp")]
    [InlineData("&f=zz&cpid=x&t={token}&os=unknown", "uf")]
    [InlineData("&f=R&cpid=x&t=&os=unknown", "uf")]
    [InlineData("&f=r&cpid=x%3Bdrop&t=&os=unknown", "bv")]
    [InlineData("&f=r&cpid=ChannelNameTooLong1&t=&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&dt=&t={token}&os=unknown", "mp")]
    [InlineData("&f=as&cpid=x&s=abc&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=-5&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=%2B5&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=1.5&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=1e3&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=%205&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=2147483648&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=99999999999999999999&dt=&t={token}&os=unknown", "bv")]
    [InlineData("&f=as&cpid=x&s=5&dt=", "mp")]
    [InlineData("&f=twz&cpid=x&t={token}&os=unknown", "mp")]
    [InlineData("&f=twz&cpid=x&rtd=0&t={token}&os=unknown", "bv")]
    [InlineData("&f=twz&cpid=x&rtd=101&t={token}&os=unknown", "bv")]
    [InlineData("&f=twz&cpid=x&rtd=ten&t={token}&os=unknown", "bv")]
    [InlineData("&f=ruig&cpid=x&rtd=-1&t={token}&os=unknown", "bv")]
    [InlineData("&f=ruig&cpid=x&rtd=1000&t=&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=Bob&t={token}&os=unknown", "mp")]
    [InlineData("&f=ud&cpid=x&ema=a%40b.org&t={token}&os=unknown", "mp")]
    [InlineData("&f=ud&cpid=x&n=&ema=&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=ABCDEFGHIJKLMNOPQRSTUVWXY&ema=&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=Bob%0ABob&ema=&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=&ema=no-at-sign&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=&ema=a%40b&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=&ema=a%40%40b.org&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=&ema=a%20b%40c.org&t={token}&os=unknown", "bv")]
    [InlineData("&f=ud&cpid=x&n=&ema=%40b.org&t={token}&os=unknown", "bv")]
    [InlineData("&f=fll&cpid=x&lt=1&t={token}&os=unknown", "mp")]
    [InlineData("&f=fll&cpid=x&ll=3&t={token}&os=unknown", "mp")]
    [InlineData("&f=fll&cpid=x&lt=4&ll=3&t={token}&os=unknown", "bv")]
    [InlineData("&f=fll&cpid=x&lt=0&ll=3&t={token}&os=unknown", "bv")]
    [InlineData("&f=fll&cpid=x&lt=1&ll=-1&t={token}&os=unknown", "bv")]
    [InlineData("&f=fll&cpid=x&lt=1&ll=10000&t={token}&os=unknown", "bv")]
    public async Task BadRequestIsAnsweredWithTheErrorEnvelope(string query, string code)
    {
        // A valid token in the rows that ask for one means the refusal must come from the fault
        // the row is about.
        string token = await Client.RegisterAsync();
        var answer = await Client.GetAsync(GameClient.BaseAddress + query.Replace(T, token));

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.False(answer.Succeeded, answer.Body);
        // An absent s gives mp but an empty one bv, whereas f gives mp both ways. Scores must be
        // plain digits, so +5, 1.5, 1e3 and a leading space fail. Some rows sit one past a limit:
        // 2147483648 is int.MaxValue + 1, and the long nickname has 25 letters.
        Assert.Equal(code, answer.Code);
        Assert.False(string.IsNullOrEmpty(answer.Message), answer.Body);
    }

    [Fact]
    public async Task OverlongRequestIsRefusedWithTheEnvelope()
    {
        // The token is empty as well, yet bv is expected rather than iv, so the length is what
        // decides.
        var answer = await Client.GetAsync(GameClient.Url("as", "&s=1&dt=" + new string('x', 5000), ""));

        Assert.Equal("bv", answer.Code);
    }

    [Fact]
    public async Task OverlongScoreDataIsRefusedAndNothingIsAdded()
    {
        string token = await Client.RegisterAsync();

        // 257 characters is one more than the longest data accepted. The total of 1 after the
        // second call shows the refused 5 was not added; otherwise it would read 6.
        var refused = await Client.AddScoreAsync(token, 5, new string('d', 257));
        var accepted = await Client.AddScoreAsync(token, 1, new string('d', 256));

        Assert.Equal("bv", refused.Code);
        Assert.Equal("1", Envelope.Text(accepted.Data!, "s"));
    }

    [Theory]
    [InlineData("as", "&s=5&dt=x")]
    [InlineData("ud", "&n=Bob&ema=")]
    [InlineData("fll", "&lt=1&ll=3")]
    [InlineData("twz", "&rtd=5")]
    [InlineData("ruig", "&rtd=5")]
    public async Task UnknownTokenIsAnsweredWithIv(string function, string own)
    {
        // Puts a player on the board, so iv comes from a token that does not match and not from an
        // empty table.
        await Client.RegisterAsync();
        // Right in length and alphabet, so it is refused as unknown and not for its shape.
        string stranger = new string('A', 43);

        var answer = await Client.CallAsync(function, own, stranger);

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal("iv", answer.Code);
        // Pins the order of the fields and shows that data is a string in a failure.
        Assert.StartsWith("{\"rr\":\"false\",\"rc\":\"iv\",\"data\":\"", answer.Body);
    }

    /// <summary>
    /// An empty token, the escaped text ' OR '1'='1 and one with spaces get the same code as a
    /// well-formed stranger, not bv.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("%27%20OR%20%271%27%3D%271")]
    [InlineData("not a token")]
    public async Task TokenThatCannotBeOursIsIvForChanges(string token)
    {
        await Client.RegisterAsync();

        Assert.Equal("iv", (await Client.AddScoreAsync(token, 5)).Code);
        Assert.Equal("iv", (await Client.LogLevelAsync(token, 1, 1)).Code);
    }

    [Fact]
    public async Task OnlyGetIsAnswered()
    {
        // The same address registers a player when sent as a GET, so the method alone is refused
        // here.
        using var response = await Server.Http.PostAsync(GameClient.Url("r", "", ""), new StringContent(""));

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
    }
}
