using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class DrawListAllocationTests
{
    [Fact]
    public void RebuildingAnUnchangedInterfaceAllocatesNothing()
    {
        var ui = new UiFixture();
        UiTestScenes.BuildPanel(ui.Context.Scenes.ActiveScene);
        ui.Context.Loop.Step(0.02f);
        for (int i = 0; i < 5; i++)
        {
            ui.Ui.BuildDrawList();
            ui.Ui.Events.ProcessPointer(new System.Numerics.Vector2(10, 10), false, false, false);
        }

        // A steady-state allocation shows in every block; a one-off (a lazy cache filled while the
        // parallel suite runs) shows in one block only, so the quietest block is judged.
        long quietest = long.MaxValue;
        for (int block = 0; block < 3; block++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                ui.Ui.BuildDrawList();
            }

            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);
        Assert.True(ui.Ui.DrawList.Count > 50);
    }
}
