namespace QuorvaDrift.Game.Race.Simulation;

/// <summary>Holds the player's left and right buttons in a simulated race, once per physics step.</summary>
public interface IRaceDriver
{
    void Drive(CarMove player, RaceSceneParts race);
}
