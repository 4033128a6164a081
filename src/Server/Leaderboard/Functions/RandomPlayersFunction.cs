/*
 * Answers with randomly chosen players who have a map position, leaving out the caller. The list
 * size is checked before the token, so a bad size is refused without a store look-up.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"ruig": other players to show on the level map, each {"n": nickname, "node": level as a decimal text}.</summary>
public sealed class RandomPlayersFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fGetRandomUserInGame;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        int? size = request.ListSize(out var refusal);
        if (size is null)
        {
            return refusal!;
        }

        // A request without a token yields an empty hash, not null, so null here means only a
        // refused token. The empty hash equals no SHA-256 hash and therefore excludes nobody.
        var (caller, tokenRefusal) = await request.OptionalCallerAsync(cancel);
        if (caller is null)
        {
            return tokenRefusal!;
        }

        var top = new JsonArray();
        foreach (var entry in await request.Store.GetRandomPlayersAsync(caller, size.Value, cancel))
        {
            top.Add(new JsonObject
            {
                [KeyDefine.jKeyNick] = entry.Nick,
                [KeyDefine.jKeyNode] = entry.Node.ToString(CultureInfo.InvariantCulture),
            });
        }

        return Answer.Ok(new JsonObject { [KeyDefine.jKeyTop] = top });
    }
}
