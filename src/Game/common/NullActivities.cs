using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The switches before any host speaks: no time-limited activity runs, so no colour egg of the exchange
/// lies on the road either.
/// </summary>
public sealed class NullActivities : IActivities
{
    private bool told;

    public bool IsOpenActivity => Told(false);

    public bool IsOpenGamePlayingActivity => Told(false);

    public bool IsOpenLuckyNumbersActivity => Told(false);

    public bool IsOpenClearanceRedPaper => Told(false);

    public bool IsOpenSmashEgg => Told(false);

    public bool IsOpenExchangeActivity => Told(false);

    public float ColorEggProbability => 0f;

    private bool Told(bool value)
    {
        if (!told)
        {
            told = true;
            Log.Debug("activities: no host switches in this build, every activity is off");
        }

        return value;
    }
}
