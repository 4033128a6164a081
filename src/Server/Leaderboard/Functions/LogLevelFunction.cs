/*
 * Records a level start, win or loss for the player whose token came with the request. The checks
 * run from cheap to costly: token form, presence of both parameters, then their ranges. Only a
 * request that passes them all reaches the store, which finds the player and writes in one call.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"fll": a level start, win or loss (level 0 is the endless mode), which also moves the map position.</summary>
public sealed class LogLevelFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fLogLevel;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        byte[]? hash = request.RequireToken(out var refusal);
        if (hash is null)
        {
            return refusal!;
        }

        string? typeText = request.Query.Get(KeyDefine.jKeyLogType);
        string? levelText = request.Query.Get(KeyDefine.jKeyLogLevel);
        if (typeText is null)
        {
            return Answer.Missing(KeyDefine.jKeyLogType);
        }

        if (levelText is null)
        {
            return Answer.Missing(KeyDefine.jKeyLogLevel);
        }

        // The bounds are the enum's first and last values, so "1" to "3" pass while "0" and "4"
        // are refused.
        if (!InputRules.TryParseWhole(typeText, (int)LogLevelType.start_level, (int)LogLevelType.lose_level, out int type))
        {
            return Answer.Bad(KeyDefine.jKeyLogType, "1 (start), 2 (win) or 3 (lose)");
        }

        if (!InputRules.TryParseWhole(levelText, 0, InputRules.MaxLevel, out int level))
        {
            return Answer.Bad(KeyDefine.jKeyLogLevel, "a whole number from 0 to " + InputRules.MaxLevel);
        }

        // A well-formed token may still belong to nobody; the store reports that as false.
        return await request.Store.LogLevelAsync(hash, type, level, cancel) ? Answer.Ok(new JsonObject()) : Answer.InvalidToken();
    }
}
