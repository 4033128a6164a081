namespace QuorvaDrift.Game.Race;

/// <summary>Process services the race flow touches: tweens, analytics and scene loading.</summary>
public interface IRacePlatform
{
    void PauseAllTweens();

    void ResumeAllTweens();

    /// <summary>Level analytics: 1 start, 2 win, 3 lose.</summary>
    void LogLevel(int logLevelType, int level);

    /// <summary>The death event with the game mode and the level.</summary>
    void SendDeadEvent(string gameMode, int level);

    /// <summary>Whether leaving to the menu now would offer the double-coin gift (restart rule).</summary>
    bool ShouldOfferDoubleCoinGift();

    /// <summary>Loads the scene named by the global scene choice; <paramref name="toLevelSelect"/> opens level select there.</summary>
    void LoadScene(bool toLevelSelect);
}
