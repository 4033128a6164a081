/*
 * Builds the lookup from function code to handler once, taking each key from the handler's own
 * Code.
 */
using System.Collections.Frozen;
using QuorvaDrift.Server.Leaderboard.Functions;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>Function code → function, one row per function the game calls.</summary>
public static class FunctionTable
{
    /// <summary>
    /// Requests share these instances, so a function must keep no per-request state in fields.
    /// </summary>
    public static readonly FrozenDictionary<string, ILeaderboardFunction> ByCode = new ILeaderboardFunction[]
    {
        new RegisterFunction(),
        new AddScoreFunction(),
        new UpdateInfoFunction(),
        new TopListFunction(),
        new RandomPlayersFunction(),
        new LogLevelFunction(),
    }.ToFrozenDictionary(f => f.Code, StringComparer.Ordinal);
}
