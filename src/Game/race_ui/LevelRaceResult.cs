using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>A level race's outcome with the stars its mission board gave and the lead over the best rival, in seconds.</summary>
public sealed record LevelRaceResult(RaceOutcome Outcome, int Stars, float MarginSeconds)
{
    /// <summary>Share of the rivals the rank list shows with a time (counted only when asked for).</summary>
    public float RivalsFinished { get; init; } = 1f;
}
