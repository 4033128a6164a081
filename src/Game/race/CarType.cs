namespace QuorvaDrift.Game.Race;

/// <summary>Who drives a car: the player, an opponent, or traffic.</summary>
public enum CarType
{
    PlayerCar = 0,
    OpponentCar = 1,
    NormalCar = 2,
}
