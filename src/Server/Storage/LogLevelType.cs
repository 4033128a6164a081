namespace QuorvaDrift.Server.Storage;

/// <summary>What a level log line reports, by the game's numbers.</summary>
public enum LogLevelType
{
    start_level = 1,
    win_level = 2,
    lose_level = 3,
}
