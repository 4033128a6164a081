/*
 * Sends requests to a test server and reads back its captured log, checking that a request leaves
 * one line under the RequestLog category and that text from the caller, such as a token, nickname
 * or address, stays out.
 */
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Hosting;

public sealed class RequestLogTests : SqliteServerTest
{
    [Fact]
    public async Task EachRequestLogsOneLineWithoutTokenNicknameOrEmail()
    {
        const string nick = "SecretNick";
        const string email = "hidden.person@example.org";
        string token = await Client.RegisterAsync();
        await Client.UpdateAsync(token, nick, email);
        await Client.AddScoreAsync(token, 7, "extra");
        await Client.TopAsync(token, 5);
        // Keeps all but the first character of the real token, so the search for token[1..] below
        // would also catch this one.
        await Client.AddScoreAsync("A" + token[1..], 1);
        await Client.GetAsync(GameClient.Url("ud", "&n=" + nick + "&ema=not-an-email", token));

        var lines = Server.Log.Lines;
        var requestLines = lines.Where(l => l.Category.EndsWith(".RequestLog", StringComparison.Ordinal)).Select(l => l.Line).ToList();

        // Six calls were made above, registration included. The privacy checks further down go
        // through the lines of all categories, not just these.
        Assert.Equal(6, requestLines.Count);
        Assert.Contains(requestLines, l => l.Contains("f=as rc=ok", StringComparison.Ordinal));
        Assert.Contains(requestLines, l => l.Contains("f=as rc=iv", StringComparison.Ordinal));
        Assert.Contains(requestLines, l => l.Contains("f=ud rc=bv", StringComparison.Ordinal));
        foreach (var (_, line) in lines)
        {
            Assert.DoesNotContain(token, line, StringComparison.Ordinal);
            Assert.DoesNotContain(token[1..], line, StringComparison.Ordinal);
            Assert.DoesNotContain(nick, line, StringComparison.Ordinal);
            Assert.DoesNotContain("hidden.person", line, StringComparison.Ordinal);
            Assert.DoesNotContain("extra", line, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// %0A is an escaped line feed, which would split a log line if copied in decoded form. The
    /// marker is tried in the query, the path and an activity address.
    /// </summary>
    [Theory]
    [InlineData("/lb?&f=INJECTED%0Afake-line&t=&os=unknown")]
    [InlineData("/lb%0AINJECTED?&f=r")]
    [InlineData("/activity/INJECTED%0Afake")]
    public async Task TextFromTheCallerIsNotCopiedIntoTheLog(string address)
    {
        using var response = await Server.Http.GetAsync(address);

        var line = Assert.Single(Server.Log.Lines, l => l.Category.EndsWith(".RequestLog", StringComparison.Ordinal)).Line;
        Assert.DoesNotContain("INJECTED", line, StringComparison.Ordinal);
    }
}
