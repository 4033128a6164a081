namespace QuorvaDrift.Game.Common;

/// <summary>What a level mission asks of the player.</summary>
public enum MissionType
{
    LimitTime = 0,
    Ranking = 1,
    Coin = 2,
    Crash = 3,
    Item = 4,
    BeHitByItem = 5,
    SpeedUp = 6,
    CrashCar = 7,
}
