namespace QuorvaDrift.Game.Common;

/// <summary>What a level log reports to the leaderboard service.</summary>
public enum LogLevelType
{
    start_level = 1,
    win_level = 2,
    lose_level = 3,
}
