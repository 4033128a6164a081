/*
 * Checks the token, then the score, then the data, and returns the first refusal, so the store is
 * called only with values that passed. The store's new total goes back to the game as text.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"as": adds the submitted score (the game's unsent sum) to the player's total.</summary>
public sealed class AddScoreFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fAddScore;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        byte[]? hash = request.RequireToken(out var refusal);
        if (hash is null)
        {
            return refusal!;
        }

        string? scoreText = request.Query.Get(KeyDefine.requestKeyScore);
        if (scoreText is null)
        {
            return Answer.Missing(KeyDefine.requestKeyScore);
        }

        if (!InputRules.TryParseWhole(scoreText, 0, int.MaxValue, out int score))
        {
            return Answer.Bad(KeyDefine.requestKeyScore, "a whole number from 0 to " + int.MaxValue);
        }

        // Data is optional: a missing value is stored as empty text, unlike a missing score, which
        // is refused.
        string data = request.Query.Data ?? "";
        if (data.Length > InputRules.MaxDataLength)
        {
            return Answer.Bad(KeyDefine.requestKeyData, "at most " + InputRules.MaxDataLength + " characters");
        }

        // The total is a long because added int scores can pass 2147483647. Null is answered as an
        // invalid token, which makes the game register again.
        long? total = await request.Store.AddScoreAsync(hash, score, data, cancel);
        return total is null
            ? Answer.InvalidToken()
            : Answer.Ok(new JsonObject { [KeyDefine.jKeyScore] = total.Value.ToString(CultureInfo.InvariantCulture) });
    }
}
