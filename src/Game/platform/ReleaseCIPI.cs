namespace QuorvaDrift.Game.Platform;

/// <summary>The distribution channel the leaderboard service is told; any other value is sent as "x".</summary>
public enum ReleaseCIPI
{
    CHPlay = 1,
    Amazon = 2,
    WindowStore = 3,
    MoboMarket = 4,
    Slideme = 5,
    Appslib = 6,
    Getjar = 7,
}
