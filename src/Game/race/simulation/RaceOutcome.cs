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
    /// <summary>Props the player fired.</summary>
    public int PropsUsed { get; init; }

    /// <summary>Weapon hits that landed on the player.</summary>
    public int HitsTaken { get; init; }

    /// <summary>Weapon hits of the player that landed on rivals.</summary>
    public int HitsGiven { get; init; }

    /// <summary>The one-line report of the headless race command.</summary>
    public string ToLine() => string.Format(
        CultureInfo.InvariantCulture,
        "result={0} mode={1} rank={2} time_s={3:0.00} coins={4} laps={5} steps={6} wall_ms={7} props_used={8} hits_taken={9} hits_given={10}",
        Result.ToString().ToLowerInvariant(), Mode, Rank, TimeSeconds, Coins, Laps, Steps, WallMilliseconds, PropsUsed, HitsTaken, HitsGiven);
}
