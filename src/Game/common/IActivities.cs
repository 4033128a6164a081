namespace QuorvaDrift.Game.Common;

/// <summary>The activity switches the host sets: which time-limited activities run and how often colour eggs appear.</summary>
public interface IActivities
{
    /// <summary>The activity list and the winner ticker of the main interface.</summary>
    bool IsOpenActivity { get; }

    /// <summary>The game-playing activity runs: the endless distance counts as its score.</summary>
    bool IsOpenGamePlayingActivity { get; }

    bool IsOpenLuckyNumbersActivity { get; }

    bool IsOpenClearanceRedPaper { get; }

    bool IsOpenSmashEgg { get; }

    /// <summary>The colour eggs of the exchange activity lie on the road.</summary>
    bool IsOpenExchangeActivity { get; }

    /// <summary>Chance (0 to 1) that a colour egg laid on the road shows.</summary>
    float ColorEggProbability { get; }
}
