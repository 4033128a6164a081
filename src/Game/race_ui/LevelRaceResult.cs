using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>A level race's outcome with the stars its mission board gave and the lead over the best rival, in seconds.</summary>
public sealed record LevelRaceResult(RaceOutcome Outcome, int Stars, float MarginSeconds);
