/*
 * Pins how LeaderboardQuery.Parse splits a raw query string in which the score data after dt= may
 * itself hold unescaped & and = signs. The data therefore runs up to the last &t=, and pairs
 * inside it are not parameters. Other values are form-decoded, and an absent key reads as null.
 */
using QuorvaDrift.Server.Leaderboard;

namespace QuorvaDrift.Server.Tests.Leaderboard;

public sealed class LeaderboardQueryTests
{
    /// <summary>
    /// In the fourth case the first &amp;t= belongs to the data: lvl=2&amp;t=1&amp;t=TOK gives the
    /// data lvl=2&amp;t=1 and the token TOK. In the last case %20 is decoded but the plus stays a
    /// plus.
    /// </summary>
    [Theory]
    [InlineData("?&f=as&cpid=x&s=5&dt=plain&t=TOK&os=android", "plain")]
    [InlineData("?&f=as&cpid=x&s=5&dt=&t=TOK&os=android", "")]
    [InlineData("?&f=as&cpid=x&s=5&dt=a&b=c&d&t=TOK&os=android", "a&b=c&d")]
    [InlineData("?&f=as&cpid=x&s=5&dt=lvl=2&t=1&t=TOK&os=ios", "lvl=2&t=1")]
    [InlineData("?&f=as&cpid=x&s=5&dt=two%20words+plus&t=TOK&os=ios", "two words+plus")]
    public void ScoreDataRunsFromDtToTheLastToken(string raw, string data)
    {
        var query = LeaderboardQuery.Parse(raw);

        Assert.Equal(data, query.Data);
        Assert.Equal("TOK", query.Token);
        Assert.Equal("5", query.Get("s"));
    }

    [Fact]
    public void PairsInsideTheScoreDataDoNotCountAsParameters()
    {
        var query = LeaderboardQuery.Parse("?&f=as&cpid=x&s=5&dt=f=r&s=9&t=TOK&os=unknown");

        Assert.Equal("as", query.Get("f"));
        Assert.Equal("5", query.Get("s"));
    }

    /// <summary>
    /// Here, unlike in score data, a plus means a space, and only %2B gives a plus. A malformed
    /// escape such as %zz is kept as written.
    /// </summary>
    [Theory]
    [InlineData("n=Tom+%26+Jerry", "Tom & Jerry")]
    [InlineData("n=Tom%20%26%20Jerry", "Tom & Jerry")]
    [InlineData("n=a%2Bb", "a+b")]
    [InlineData("n=%E2%82%AC5", "€5")]
    [InlineData("n=bad%zzescape", "bad%zzescape")]
    public void ValuesAreFormDecoded(string pair, string value)
    {
        Assert.Equal(value, LeaderboardQuery.Parse("?&f=ud&" + pair + "&ema=&t=TOK&os=unknown").Get("n"));
    }

    [Fact]
    public void MissingKeysAreNull()
    {
        var query = LeaderboardQuery.Parse("?&f=r&cpid=x&os=unknown");

        Assert.Null(query.Token);
        Assert.Null(query.Data);
        Assert.Null(query.Get("rtd"));
    }
}
