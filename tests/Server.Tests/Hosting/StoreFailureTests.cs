/*
 * Starts a server on a store that fails and checks that leaderboard calls and an activity post are
 * answered with status 503, and that the log names the failed function without the token or
 * nickname.
 */
using System.Net;
using System.Text;
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Hosting;

public sealed class StoreFailureTests
{
    /// <summary>
    /// Has the shape of a token, 43 characters from letters, digits, - and _, so a call gets as far
    /// as the store instead of ending with iv.
    /// </summary>
    private const string Token = "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789-_abcde";

    [Theory]
    [InlineData("r", "")]
    [InlineData("as", "&s=5&dt=x")]
    [InlineData("ud", "&n=Bob&ema=bob%40example.org")]
    [InlineData("twz", "&rtd=5")]
    [InlineData("ruig", "&rtd=5")]
    [InlineData("fll", "&lt=1&ll=2")]
    public async Task ALostDatabaseIsAnsweredWithTheEnvelopeAndLoggedWithoutTheRequest(string function, string own)
    {
        await using var server = await ServerHarness.StartAsync(new FailingStore());

        var answer = await server.Client.CallAsync(function, own, Token);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.Status);
        Assert.Equal("se", answer.Code);
        Assert.Contains(server.Log.Lines, l => l.Line.Contains("Store failed on f=" + function, StringComparison.Ordinal));
        // The token goes with each call, the nickname Bob only with the ud row.
        Assert.DoesNotContain(server.Log.Lines, l => l.Line.Contains(Token, StringComparison.Ordinal) || l.Line.Contains("Bob", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ALostDatabaseFailsAnActivityPostWithServiceUnavailable()
    {
        await using var server = await ServerHarness.StartAsync(new FailingStore());
        using var body = new StringContent("{\"ActivityType\":\"ZhuanPan\",\"AwardID\":1}", Encoding.UTF8, "application/json");

        using var response = await server.Http.PostAsync("/activity/award", body);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
    }
}
