using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race.Simulation;

/// <summary>What a simulated race came to: result, place, race time and the player's tallies.</summary>
public sealed record RaceOutcome(
    RaceResult Result,
    GameLevelModel Mode,
    int Rank,
    float TimeSeconds,
    int Coins,
    int Crashes,
    int Laps,
    int Steps,
    long WallMilliseconds,
    bool TimedOut)
{
    /// <summary>The one-line report of the headless race command.</summary>
    public string ToLine() => string.Format(
        CultureInfo.InvariantCulture,
        "result={0} mode={1} rank={2} time_s={3:0.00} coins={4} laps={5} steps={6} wall_ms={7}",
        Result.ToString().ToLowerInvariant(), Mode, Rank, TimeSeconds, Coins, Laps, Steps, WallMilliseconds);
}
