namespace QuorvaDrift.Game.Common;

/// <summary>The race mode of a level; the values are fixed because level rows name them.</summary>
public enum GameLevelModel
{
    Rank = 0,
    DualMeet = 1,
    Weedout = 2,
    LimitTime = 3,
    WuJing = 4,
}
