using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>Activity switches the test sets; unset, the activities are off and the eggs lie on the road.</summary>
public sealed class FakeActivities : IActivities
{
    public bool IsOpenActivity { get; set; }

    public bool IsOpenGamePlayingActivity { get; set; }

    public bool IsOpenLuckyNumbersActivity { get; set; }

    public bool IsOpenClearanceRedPaper { get; set; }

    public bool IsOpenSmashEgg { get; set; }

    public bool IsOpenExchangeActivity { get; set; } = true;

    public float ColorEggProbability { get; set; } = 1f;
}
