using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The switches before any host speaks: no time-limited activity runs, and the colour eggs of the exchange
/// stay on the road, every one of them.
/// </summary>
public sealed class NullActivities : IActivities
{
    private bool told;

    public bool IsOpenGamePlayingActivity => Told(false);

    public bool IsOpenLuckyNumbersActivity => Told(false);

    public bool IsOpenExchangeActivity => Told(true);

    public float ColorEggProbability => 1f;

    private bool Told(bool value)
    {
        if (!told)
        {
            told = true;
            Log.Debug("activities: no host switches in this build, the defaults apply");
        }

        return value;
    }
}
