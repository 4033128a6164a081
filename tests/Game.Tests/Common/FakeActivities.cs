using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>Activity switches the test sets; unset, they are the null ones.</summary>
public sealed class FakeActivities : IActivities
{
    public bool IsOpenGamePlayingActivity { get; set; }

    public bool IsOpenLuckyNumbersActivity { get; set; }

    public bool IsOpenExchangeActivity { get; set; } = true;

    public float ColorEggProbability { get; set; } = 1f;
}
