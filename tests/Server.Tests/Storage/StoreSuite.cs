/*
 * Runs one set of storage checks against the engine that a derived class supplies through
 * CreateEngine. xunit builds a new instance of the class for each test, and InitializeAsync then
 * creates an engine, a store and the schema, so tests share no rows. Tests act through Store or a
 * server and often check the tables over a raw connection, which keeps the store from vouching for
 * itself. DisposeAsync closes the store before the engine removes the database under it.
 */
using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using QuorvaDrift.Server.Storage;
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Storage;

/// <summary>What every storage engine must do; each engine's class runs all of it on an empty database.</summary>
public abstract class StoreSuite : IAsyncLifetime
{
    private StoreEngine engine = null!;

    protected ILeaderboardStore Store { get; private set; } = null!;

    protected abstract StoreEngine CreateEngine();

    public async Task InitializeAsync()
    {
        engine = CreateEngine();
        Store = await engine.CreateStoreAsync();
        await Store.EnsureSchemaAsync(default);
    }

    public async Task DisposeAsync()
    {
        await Store.DisposeAsync();
        await engine.DisposeAsync();
    }

    [StorageFact]
    public async Task OnlyTheHashOfTheTokenIsStored()
    {
        string token;
        // The server works on a second store over the same database, so the raw reads below see
        // what it wrote.
        await using (var server = await ServerHarness.StartAsync(await engine.CreateStoreAsync()))
        {
            token = await server.Client.RegisterAsync();
            await server.Client.AddScoreAsync(token, 9, "d");
        }

        var rows = await ReadAllAsync("SELECT * FROM players");
        var row = Assert.Single(rows);
        // The column must hold the 32 raw bytes of the SHA-256 of the UTF-8 token; a hex string of
        // the hash would not pass.
        Assert.Contains(row, v => v is byte[] b && b.AsSpan().SequenceEqual(SHA256.HashData(Encoding.UTF8.GetBytes(token))));
        byte[] tokenBytes = Encoding.UTF8.GetBytes(token);
        // Searches every column of both tables for the token as part of a longer text or byte
        // value, so a token tucked into another field is found too.
        foreach (object? value in rows.SelectMany(r => r).Concat((await ReadAllAsync("SELECT * FROM score_events")).SelectMany(r => r)))
        {
            Assert.False(value is string s && s.Contains(token, StringComparison.Ordinal), "token stored as text");
            Assert.False(value is byte[] b && b.AsSpan().IndexOf(tokenBytes) >= 0, "token stored as bytes");
        }
    }

    [StorageFact]
    public async Task ConcurrentScoreAddsAreNeitherLostNorDoubled()
    {
        const int players = 6;
        const int addsEach = 40;
        var hashes = new List<byte[]>();
        for (int p = 0; p < players; p++)
        {
            hashes.Add(Hash("player" + p));
            await Store.RegisterAsync(hashes[p], "x", default);
        }

        // Deals 240 adds to the six players in turn, 40 each, with scores from 1 to 7. The query
        // is lazy and runs again for the expected totals, which works because each element depends
        // on i alone.
        var adds = Enumerable.Range(0, players * addsEach).Select(i => (Player: i % players, Score: 1 + (i % 7)));
        // With 16 adds in flight and six players, several can hit the same player at once, so an
        // unguarded read-then-write of a total would lose points here.
        await Parallel.ForEachAsync(adds, new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (add, cancel) =>
            Assert.NotNull(await Store.AddScoreAsync(hashes[add.Player], add.Score, "c", cancel)));

        // Player 0, for example, gets five full rounds of 1 to 7, which make 140, then 1, 7, 6, 5
        // and 4, for a total of 163. Only the sorted scores are compared, so the order of tied
        // players does not matter.
        var expected = Enumerable.Range(0, players).Select(p => adds.Where(a => a.Player == p).Sum(a => (long)a.Score)).OrderDescending();
        Assert.Equal(expected, (await Store.GetTopAsync(100, default)).Select(e => e.Score));
        // Checks the event rows apart from the totals: each add must leave exactly one row, 240 in
        // all.
        Assert.Equal((long)players * addsEach, Convert.ToInt64(Assert.Single(Assert.Single(await ReadAllAsync("SELECT COUNT(*) FROM score_events")))));
    }

    [StorageFact]
    public async Task AnUnknownTokenChangesNothing()
    {
        await Store.RegisterAsync(Hash("known"), "x", default);
        byte[] stranger = Hash("stranger");

        // An unknown token is reported by the return value, null here and false below, not by an
        // exception.
        Assert.Null(await Store.AddScoreAsync(stranger, 5, "d", default));
        Assert.False(await Store.UpdateInfoAsync(stranger, "Nick", null, default));
        Assert.False(await Store.LogLevelAsync(stranger, 1, 3, default));
        Assert.False(await Store.PlayerExistsAsync(stranger, default));
        Assert.True(await Store.PlayerExistsAsync(Hash("known"), default));
        // The one row is the known player, so the refused calls neither created a player nor left
        // events or level lines without an owner.
        Assert.Single(await ReadAllAsync("SELECT * FROM players"));
        Assert.Empty(await ReadAllAsync("SELECT * FROM score_events"));
        Assert.Empty(await ReadAllAsync("SELECT * FROM level_log"));
    }

    [StorageFact]
    public async Task TopListOrdersByTotalThenRegistrationAndStopsAtTheCount()
    {
        foreach (var (name, score) in new[] { ("a", 5), ("b", 9), ("c", 5), ("d", 0), ("e", 1) })
        {
            await Store.RegisterAsync(Hash(name), "x", default);
            await Store.UpdateInfoAsync(Hash(name), name.ToUpperInvariant(), null, default);
            await Store.AddScoreAsync(Hash(name), score, "", default);
        }

        // A and C tie at 5, and A comes first because it registered first. The player with a total
        // of 0 is not listed, so asking for 100 below gives four of the five.
        Assert.Equal([new TopEntry("B", 9), new("A", 5), new("C", 5)], await Store.GetTopAsync(3, default));
        Assert.Equal(4, (await Store.GetTopAsync(100, default)).Count);
    }

    [StorageFact]
    public async Task RandomPlayersHaveAMapPositionAndNeverIncludeTheCaller()
    {
        for (int i = 0; i < 8; i++)
        {
            await Store.RegisterAsync(Hash("p" + i), "x", default);
            await Store.UpdateInfoAsync(Hash("p" + i), "P" + i, null, default);
            // Players p0 to p6 get map position i + 1. The last one logs only type 3, which sets
            // no position, so it must never be offered.
            await Store.LogLevelAsync(Hash("p" + i), i == 7 ? 3 : 1, i + 1, default);
        }

        // The choice is random, so it is repeated to give a wrong pick more chances to show.
        for (int round = 0; round < 5; round++)
        {
            var players = await Store.GetRandomPlayersAsync(Hash("p0"), 100, default);
            // Eight players less the caller and the one without a position leave six, although 100
            // were asked for.
            Assert.Equal(6, players.Count);
            Assert.DoesNotContain(players, p => p.Nick == "P0" || p.Nick == "P7");
            // Ties each nick to its own position: P3 logged level 4, so its Node less one must
            // give 3 again.
            Assert.All(players, p => Assert.Equal("P" + (p.Node - 1), p.Nick));
        }

        // An empty hash matches no player and so excludes nobody; the count alone then limits the
        // list to 3.
        Assert.Equal(3, (await Store.GetRandomPlayersAsync([], 3, default)).Count);
    }

    [StorageFact]
    public async Task UpdateChangesOnlyTheGivenFields()
    {
        byte[] me = Hash("me");
        await Store.RegisterAsync(me, "CHPlay", default);

        await Store.UpdateInfoAsync(me, "First", "first@example.org", default);
        // A null argument means that the field is kept, so this changes the email only and the
        // next call the nick only. The channel still has its value from registration.
        await Store.UpdateInfoAsync(me, null, "second@example.org", default);
        await Store.UpdateInfoAsync(me, "Second", null, default);

        var row = Assert.Single(await ReadAllAsync("SELECT nick, email, channel FROM players"));
        Assert.Equal(["Second", "second@example.org", "CHPlay"], row);
    }

    [StorageFact]
    public async Task SqlLikeTextIsStoredAsItCame()
    {
        const string nick = "'); DROP TABLE players;--";
        const string data = "1; DELETE FROM score_events WHERE '1'='1";
        byte[] me = Hash("me");
        await Store.RegisterAsync(me, "x", default);

        await Store.UpdateInfoAsync(me, nick, "o'brien@example.org", default);
        await Store.AddScoreAsync(me, 2, data, default);
        await Store.AddScoreAsync(me, 3, data, default);
        await Store.RecordActivityAwardAsync("Zhuan'Pan", 2, default);

        Assert.Equal([nick, "o'brien@example.org"], Assert.Single(await ReadAllAsync("SELECT nick, email FROM players")));
        Assert.Equal([[data], [data]], await ReadAllAsync("SELECT data FROM score_events"));
        Assert.Equal(new TopEntry(nick, 5), Assert.Single(await Store.GetTopAsync(10, default)));
        Assert.Equal("Zhuan'Pan", Assert.Single(Assert.Single(await ReadAllAsync("SELECT activity_type FROM activity_awards"))));
    }

    [StorageFact]
    public async Task LevelLogKeepsEveryLineAndMovesTheMapOnlyUpOnStartsAndWins()
    {
        byte[] me = Hash("me");
        await Store.RegisterAsync(me, "x", default);

        // The position goes to 4, stays at 4, then moves to 5. Type 3 does not move it, not even
        // at level 12, and the lower levels 0 and 2 do not pull it back, so it ends at 5 while all
        // seven lines are logged.
        foreach (var (type, level) in new[] { (1, 4), (2, 4), (1, 5), (3, 5), (3, 12), (1, 0), (2, 2) })
        {
            Assert.True(await Store.LogLevelAsync(me, type, level, default));
        }

        Assert.Equal(5, Assert.Single(await Store.GetRandomPlayersAsync([], 5, default)).Node);
        Assert.Equal(7, (await ReadAllAsync("SELECT * FROM level_log")).Count);
    }

    [StorageFact]
    public async Task SchemaCreationCanRunAgainAndFromSeveralInstancesAtOnce()
    {
        await Store.RegisterAsync(Hash("kept"), "x", default);
        var others = new List<ILeaderboardStore>();
        for (int i = 0; i < 3; i++)
        {
            others.Add(await engine.CreateStoreAsync());
        }

        // Three stores create the schema at the same moment over one that already exists and holds
        // a player. None may fail, and the player must still be there afterwards.
        await Task.WhenAll(others.Select(o => o.EnsureSchemaAsync(default)));
        await Store.EnsureSchemaAsync(default);
        foreach (var other in others)
        {
            Assert.True(await other.PlayerExistsAsync(Hash("kept"), default));
            await other.DisposeAsync();
        }
    }

    /// <summary>
    /// Makes the same kind of key that the server stores for a token, so tests can call the store
    /// without a server.
    /// </summary>
    private static byte[] Hash(string name) => SHA256.HashData(Encoding.UTF8.GetBytes(name));

    /// <summary>
    /// Reads all rows over a connection of its own, outside the store. Database nulls become C#
    /// nulls, so rows can be compared with plain values; row order is whatever the query gives.
    /// </summary>
    private async Task<List<object?[]>> ReadAllAsync(string sql)
    {
        await using DbConnection raw = await engine.OpenRawAsync();
        await using var command = raw.CreateCommand();
        command.CommandText = sql;
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<object?[]>();
        while (await reader.ReadAsync())
        {
            var row = new object?[reader.FieldCount];
            for (int i = 0; i < row.Length; i++)
            {
                row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            }

            rows.Add(row);
        }

        return rows;
    }
}
