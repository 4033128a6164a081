/*
 * Runs the leaderboard functions through the test client against a server backed by SQLite:
 * registering, adding scores, listing top and random players, logging levels and updating a
 * profile. A test registers the players it needs, passes their tokens to later calls and reads the
 * effect from an answer's data or from a list. List fields are read with Envelope.Text, so scores
 * and levels are compared as strings.
 */
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Leaderboard;

public sealed class LeaderboardFunctionTests : SqliteServerTest
{
    [Fact]
    public async Task RegisterHandsOutADifferentUrlSafeTokenOfAtLeast128BitsEachTime()
    {
        string first = await Client.RegisterAsync();
        string second = await Client.RegisterAsync();

        Assert.NotEqual(first, second);
        foreach (string token in new[] { first, second })
        {
            Assert.Matches("^[A-Za-z0-9_-]+$", token);
            // A character from this alphabet of 64 carries at most 6 bits, so 22 are needed: 21 *
            // 6 = 126 falls short.
            Assert.True(token.Length * 6 >= 128, token);
        }
    }

    [Fact]
    public async Task ScoresAddedTwiceAreSummed()
    {
        string token = await Client.RegisterAsync();

        var first = await Client.AddScoreAsync(token, 5, "x");
        var second = await Client.AddScoreAsync(token, 3, "y");
        var top = await Client.TopAsync(token, 10);

        Assert.Equal("5", Envelope.Text(first.Data!, "s"));
        Assert.Equal("8", Envelope.Text(second.Data!, "s"));
        // Single also shows that the second score went into the player's one entry instead of
        // adding another.
        Assert.Equal("8", Envelope.Text(Assert.Single(top.Top()), "s"));
    }

    [Fact]
    public async Task TopListIsHighestFirstCutAtRtdAndLeavesOutPlayersWithoutScore()
    {
        // The two 70s test how a tie is ordered, and 0 stands for a player who never adds a score.
        int[] scores = [40, 70, 10, 70, 0];
        var tokens = new List<string>();
        for (int i = 0; i < scores.Length; i++)
        {
            string token = await Client.RegisterAsync();
            tokens.Add(token);
            await Client.UpdateAsync(token, "P" + i, "");
            if (scores[i] > 0)
            {
                await Client.AddScoreAsync(token, scores[i]);
            }
        }

        var three = (await Client.TopAsync(tokens[0], 3)).Top();
        var all = (await Client.TopAsync("", 100)).Top();

        // P1 and P3 tie at 70 and the earlier one comes first; P0 takes the last of the three
        // places and P2 with 10 is cut.
        Assert.Equal(["P1", "P3", "P0"], three.Select(e => Envelope.Text(e, "n")));
        Assert.Equal(["70", "70", "40"], three.Select(e => Envelope.Text(e, "s")));
        // P4 has no score, so four of the five remain even with room for 100. The empty token
        // shows that reading the list needs no player.
        Assert.Equal(4, all.Count);
    }

    [Fact]
    public async Task RandomPlayersLeaveOutTheCallerAndGiveTheirMapLevelAsText()
    {
        string me = await Client.RegisterAsync();
        // Gives the caller a level, so its absence from the list below can only come from being
        // the caller.
        await Client.LogLevelAsync(me, 1, 9);
        var levels = new Dictionary<string, string>();
        for (int i = 0; i < 4; i++)
        {
            string token = await Client.RegisterAsync();
            await Client.UpdateAsync(token, "Rival" + i, "");
            await Client.LogLevelAsync(token, 1, i + 2);
            levels["Rival" + i] = (i + 2).ToString();
        }

        // Has a nickname but no logged level, which keeps it out of the lists.
        string newcomer = await Client.RegisterAsync();
        await Client.UpdateAsync(newcomer, "NoRaceYet", "");

        var rivals = (await Client.RandomAsync(me, 100)).Top();
        var two = (await Client.RandomAsync(me, 2)).Top();
        var anonymous = (await Client.RandomAsync("", 100)).Top();

        // Compared as dictionaries because the order may vary; ToDictionary would throw if a
        // nickname came twice.
        Assert.Equal(levels, rivals.ToDictionary(e => Envelope.Text(e, "n")!, e => Envelope.Text(e, "node")!));
        Assert.Equal(2, two.Count);
        // With no token there is no caller to leave out: the four rivals and the first player make
        // five.
        Assert.Equal(5, anonymous.Count);
    }

    [Fact]
    public async Task RandomPlayersOfAnEmptyBoardIsAnEmptyList()
    {
        string me = await Client.RegisterAsync();

        var answer = await Client.RandomAsync(me, 10);

        Assert.True(answer.Succeeded);
        // The only player is the caller and has no level either; an empty list still counts as
        // success.
        Assert.Empty(answer.Top());
    }

    [Fact]
    public async Task MapPositionFollowsTheHighestLevelStartedOrWon()
    {
        string me = await Client.RegisterAsync();
        string watcher = await Client.RegisterAsync();

        // Asks as the watcher because a caller is left out of its own list. The watcher never logs
        // a level, so Single finds the other player alone.
        async Task<string?> Node() => Envelope.Text(Assert.Single((await Client.RandomAsync(watcher, 10)).Top()), "node");

        Assert.True((await Client.LogLevelAsync(me, 1, 5)).Succeeded);
        Assert.Equal("5", await Node());
        await Client.LogLevelAsync(me, 2, 6);
        Assert.Equal("6", await Node());
        // None of these three moves the position from 6: a log with 3 as its first number does not
        // count even at level 9, and levels 0 and 2 are lower.
        await Client.LogLevelAsync(me, 3, 9);
        await Client.LogLevelAsync(me, 1, 0);
        await Client.LogLevelAsync(me, 1, 2);
        Assert.Equal("6", await Node());
    }

    [Fact]
    public async Task UpdateSetsTheNicknameShownInListsAndAnEmptyValueKeepsTheOldOne()
    {
        string token = await Client.RegisterAsync();
        // Without a score the player would be missing from the top list, where the nickname is
        // read back.
        await Client.AddScoreAsync(token, 1);

        // & and + have meanings of their own in a query string, so this name also tests that
        // escaping survives the round trip.
        var set = await Client.UpdateAsync(token, "Tom & Jerry+1", "tom@example.org");
        var emailOnly = await Client.UpdateAsync(token, "", "other@example.org");
        var top = await Client.TopAsync(token, 1);

        Assert.True(set.Succeeded, set.Body);
        Assert.True(emailOnly.Succeeded, emailOnly.Body);
        Assert.Equal("Tom & Jerry+1", Envelope.Text(Assert.Single(top.Top()), "n"));
    }

    /// <summary>
    /// A car emoji takes two UTF-16 units, so its row passes only if length is counted in visible
    /// characters and not by string.Length.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWX")]
    [InlineData("Zoë Öğrenci")]
    [InlineData("🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗")]
    public async Task NicknamesUpTo24CharactersAsSeenAreAccepted(string nick)
    {
        string token = await Client.RegisterAsync();
        await Client.AddScoreAsync(token, 1);

        var answer = await Client.UpdateAsync(token, nick, "");

        Assert.True(answer.Succeeded, answer.Body);
        Assert.Equal(nick, Envelope.Text(Assert.Single((await Client.TopAsync(token, 1)).Top()), "n"));
    }

    [Fact]
    public async Task SqlLikeNicknameComesBackAsPlainText()
    {
        const string nick = "x'); DROP TABLE players;";
        string token = await Client.RegisterAsync();
        // Nickname and score data both carry quotes and SQL; the list read afterwards shows that
        // the table and the score of 3 are still there.
        await Client.AddScoreAsync(token, 3, "1');DELETE FROM players;--");

        var update = await Client.UpdateAsync(token, nick, "");
        var top = await Client.TopAsync(token, 10);

        Assert.True(update.Succeeded, update.Body);
        var entry = Assert.Single(top.Top());
        Assert.Equal(nick, Envelope.Text(entry, "n"));
        Assert.Equal("3", Envelope.Text(entry, "s"));
    }

    [Fact]
    public async Task ScoreDataWithAmpersandsSentUnescapedStillFindsTheToken()
    {
        string token = await Client.RegisterAsync();

        // The data brings its own & and t=, so success shows that t=fake was not taken for the
        // token.
        var answer = await Client.AddScoreAsync(token, 4, "level=3&mode=rank&t=fake");

        Assert.True(answer.Succeeded, answer.Body);
        Assert.Equal("4", Envelope.Text(answer.Data!, "s"));
    }

    [Fact]
    public async Task EnvelopeOfSuccessIsTheTextTrueAndAnObject()
    {
        var answer = await Client.GetAsync(GameClient.Url("r", "", ""));

        // rr is the text "true", not a JSON boolean, and data follows it directly, with no rc in
        // between.
        Assert.StartsWith("{\"rr\":\"true\",\"data\":{\"t\":\"", answer.Body);
    }
}
