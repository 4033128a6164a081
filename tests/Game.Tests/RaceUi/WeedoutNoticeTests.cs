using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>An elimination race with its boxes: who drops out is announced on the HUD.</summary>
public sealed class WeedoutNoticeTests : PauseRaceFixture
{
    public WeedoutNoticeTests() : base(level: 8)
    {
    }

    [Fact]
    public void TheCarKnockedOutIsNamedOnTheHud()
    {
        int cars = Cars.weedoutCarList.Count;
        // The rivals outrun a car nobody drives: put the player in front so a rival is the one knocked out.
        Sim.Player.moveLen = Cars.carMoveList.Max(c => c.moveLen) + 20f;
        Cars.totalUseTime = Cars.playerUseTime + 0.1f;
        for (int i = 0; i < 50 && Cars.weedoutCarList.Count == cars; i++)
        {
            Steps(1);
        }

        var knockedOut = Assert.Single(Cars.carMoveList, c => !c.GameObject.ActiveSelf);
        Assert.NotSame(Sim.Player, knockedOut);
        Steps(10);

        var shown = new List<ShowLabel>();
        Manager.UICanvas!.GameObject.GetComponentsInChildren(shown);
        var label = Assert.Single(shown, l => l.IsShowing);
        Assert.Equal("Passed " + ModelData.Instance.GetName(knockedOut.carId), label.Text);
        Assert.Equal("Passed " + ModelData.Instance.GetName(knockedOut.carId), label.coutText!.Text);
        Assert.True(label.coutText.GameObject.ActiveInHierarchy);
    }
}
