/*
 * Answers with the highest totals in the order the store returns them. Size and token are checked
 * first, and the entries are then copied one by one into the JSON array, so rank is carried by
 * position alone.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"twz": the best totals, each entry {"n": nickname, "s": total as a decimal text}.</summary>
public sealed class TopListFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fGetTopWarZone;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        int? size = request.ListSize(out var refusal);
        if (size is null)
        {
            return refusal!;
        }

        // The caller only decides between answer and refusal: the hash is not passed on, so a
        // known player and a request without a token get the same list.
        var (caller, tokenRefusal) = await request.OptionalCallerAsync(cancel);
        if (caller is null)
        {
            return tokenRefusal!;
        }

        var top = new JsonArray();
        foreach (var entry in await request.Store.GetTopAsync(size.Value, cancel))
        {
            top.Add(new JsonObject
            {
                [KeyDefine.jKeyNick] = entry.Nick,
                [KeyDefine.jKeyScore] = entry.Score.ToString(CultureInfo.InvariantCulture),
            });
        }

        return Answer.Ok(new JsonObject { [KeyDefine.jKeyTop] = top });
    }
}
