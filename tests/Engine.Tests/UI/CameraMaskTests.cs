/*
 * Checks what limits a touch besides widget depth: the event masks and order of UI cameras, and
 * the clip rectangles of panels. Tests put buttons on chosen layers or under clipped panels and
 * ask HitTest which one, if any, is found at a canvas point.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class CameraMaskTests
{
    private readonly UiFixture ui = new();

    [Fact]
    public void OnlyLayersInACameraEventMaskReceiveTouches()
    {
        var cam = ui.RootObject.AddComponent<UICamera>();
        var hud = ui.Button("Hud", 0, 0, 100, 100, depth: 1, layer: 5);
        var dialog = ui.Button("Dialog", 0, 0, 100, 100, depth: 9, layer: 11);

        // Bit n of the mask stands for layer n: 0x20 is bit 5 (Hud) and 0x800 is bit 11 (Dialog).
        // Hud wins here despite its lower depth because Dialog's layer is masked out.
        cam.EventMask = 0x20;
        Assert.Same(hud, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
        cam.EventMask = 0x800;
        Assert.Same(dialog, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
        cam.EventMask = 0;
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
    }

    [Fact]
    public void HigherCameraIsAskedFirstEvenOverDeeperWidgetsOfLowerCameras()
    {
        var uiCam = ui.RootObject.AddComponent<UICamera>();
        uiCam.EventMask = 0x20;
        uiCam.Depth = 0;
        var dialogCam = new GameObject("DialogCamera1").AddComponent<UICamera>();
        dialogCam.EventMask = 0x1000;
        // Camera depth is compared before widget depth, so Dialog at 1 beats Hud at 50. Switching
        // off the camera that covers layer 12 (0x1000) leaves Hud as the hit.
        dialogCam.Depth = 1;
        ui.Button("Hud", 0, 0, 100, 100, depth: 50, layer: 5);
        var dialog = ui.Button("Dialog", 0, 0, 100, 100, depth: 1, layer: 12);

        Assert.Same(dialog, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
        dialogCam.GameObject.SetActive(false);
        Assert.Equal("Hud", ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero))?.Name);
    }

    [Fact]
    public void ClippedPanelBlocksHitsOutsideItsRectangle()
    {
        var panelGo = GameObject.Create("List", ui.Root);
        panelGo.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(100, 100));
        // The item covers x from 30 to 130, the clip only -50 to 50. Both contain 40, while 110 is
        // on the item but clipped away.
        var inside = ui.Button("Item", 80, 0, 100, 40, 1, panelGo.Transform);

        Assert.Same(inside, ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(40, 0))));
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(110, 0))));
    }

    [Fact]
    public void NestedClipsIntersect()
    {
        var outer = GameObject.Create("Outer", ui.Root);
        outer.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(200, 200));
        var inner = GameObject.Create("Inner", outer.Transform);
        inner.Transform.LocalPosition = new Vector3(100, 0, 0);
        // The outer clip covers x from -100 to 100 and the inner one 0 to 200, which leaves 0 to
        // 100. At 150 the item and the inner clip would accept the touch, but the outer clip
        // refuses it.
        inner.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(200, 200));
        ui.Button("Item", 100, 0, 400, 400, 1, inner.Transform);

        Assert.NotNull(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(50, 0))));
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(150, 0))));
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(-50, 0))));
    }
}
