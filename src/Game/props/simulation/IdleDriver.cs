using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>A player who walked away: no button is ever held, no prop fired, no box answered.</summary>
public sealed class IdleDriver : IRaceDriver
{
    public void Drive(CarMove player, RaceSceneParts race)
    {
        player.isTurnLeft = false;
        player.isTurnRight = false;
    }
}
