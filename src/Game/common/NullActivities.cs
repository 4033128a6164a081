namespace QuorvaDrift.Game.Common;

/// <summary>
/// The switches before any host speaks: no time-limited activity runs, and the colour eggs of the exchange
/// stay on the road, every one of them.
/// </summary>
public sealed class NullActivities : IActivities
{
    public bool IsOpenGamePlayingActivity => false;

    public bool IsOpenLuckyNumbersActivity => false;

    public bool IsOpenExchangeActivity => true;

    public float ColorEggProbability => 1f;
}
