namespace QuorvaDrift.Game.Common;

/// <summary>Whether the next race is the endless run or a campaign level.</summary>
public enum GameMode
{
    WuJin = 0,
    Level = 1,
}
