namespace QuorvaDrift.Game.Common;

/// <summary>The race mode of a level; <see cref="WuJing"/> is the endless mode and never named by a level row.</summary>
public enum GameLevelModel
{
    Rank = 0,
    DualMeet = 1,
    Weedout = 2,
    LimitTime = 3,
    WuJing = 4,
}
