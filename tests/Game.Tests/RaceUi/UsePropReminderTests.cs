/*
 * Checks that holding a prop unused for ten seconds brings up the guide step for it and pauses the
 * race. The fake guide writes the steps it is asked for into the list the test reads.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.Tests.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class UsePropReminderTests : PauseRaceFixture
{
    private readonly List<(int Type, int Tip)> guides = new();

    public UsePropReminderTests() : base(level: 3)
    {
        GameServices.Current.Guide = new FakeGuide(guides);
        // A driver that never fires, so the held prop stays held.
        Sim.Driver = new SimpleBotDriver();
    }

    [Fact]
    public void TenSecondsHoldingAPropPausesTheRaceForTheUsePropGuide()
    {
        Hud.SetPropIcon("prop_icon_missile");
        // 9.5 s stays short of the limit, and one more second passes it at 10.5 s.
        Seconds(9.5f);
        Assert.Empty(guides);
        Seconds(1f);
        Assert.Equal(new[] { (10, 15) }, guides);
        Assert.True(Score.IsPause);
    }
}
