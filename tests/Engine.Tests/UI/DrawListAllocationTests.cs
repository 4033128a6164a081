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

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            ui.Ui.BuildDrawList();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(ui.Ui.DrawList.Count > 50);
    }
}
