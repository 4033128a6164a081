namespace QuorvaDrift.Game.Race.Simulation;

/// <summary>How a simulated race ended.</summary>
public enum RaceResult
{
    Win,
    Lose,
    Dead,
}
