/*
 * Checks how a window size turns into a scale and a canvas size, and how points, root edges and
 * anchors follow from them. The first tests call CanvasScaling directly; the last two go through
 * UiFixture and change the screen size of a live interface.
 */
using System.Numerics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class CanvasScalingTests
{
    [Theory]
    [InlineData(1280, 720, 1.5f, 853.333f, 480f)]   // 16:9: wider canvas
    [InlineData(1920, 1080, 2.25f, 853.333f, 480f)]
    [InlineData(1024, 768, 1.28f, 800f, 600f)]      // 4:3: taller canvas
    [InlineData(800, 480, 1f, 800f, 480f)]          // 5:3: the reference itself
    [InlineData(1600, 960, 2f, 800f, 480f)]
    [InlineData(960, 480, 1f, 960f, 480f)]          // 2:1
    public void ReferenceAreaStaysVisibleAndTheLongerAxisGrows(int w, int h, float scale, float cw, float ch)
    {
        // The scale is the smaller of w / 800 and h / 480, so the reference area always fits. For
        // 1280 x 720 that is min(1.6, 1.5) = 1.5, and the canvas becomes 853.333 x 480.
        var s = CanvasScaling.For(w, h);
        Assert.Equal(scale, s.Scale, 3);
        Assert.Equal(cw, s.CanvasWidth, 2);
        Assert.Equal(ch, s.CanvasHeight, 2);
    }

    [Fact]
    public void TwoToOneScreenHasEightyUnitsOfExtraHalfWidth()
    {
        // Matches the box alignment rule: a left-pinned box moves by (2 / (5/3) - 1) x 400 = 80.
        var s = CanvasScaling.For(2000, 1000);
        Assert.Equal(80f, s.ExtraHalfWidth, 3);
        Assert.Equal(0f, s.ExtraHalfHeight, 3);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void CanvasOriginIsTheWindowCentreWithYUp(int w, int h)
    {
        var s = CanvasScaling.For(w, h);
        Assert.Equal(Vector2.Zero, s.ScreenToCanvas(new Vector2(w / 2f, h / 2f)));
        var topLeft = s.ScreenToCanvas(Vector2.Zero);
        // Window Y grows downwards and canvas Y upwards, so the window's zero point has a negative
        // X but a positive Y.
        Assert.Equal(-s.CanvasWidth / 2f, topLeft.X, 3);
        Assert.Equal(s.CanvasHeight / 2f, topLeft.Y, 3);
        var back = s.CanvasToScreen(new Vector2(-330, 165));
        Assert.Equal(new Vector2(-330, 165), s.ScreenToCanvas(back));
    }

    [Fact]
    public void RootEdgesFollowTheWindow()
    {
        var ui = new UiFixture();
        ui.Ui.SetScreenSize(1280, 720);
        var root = ui.RootObject.GetComponent<UIRoot>()!;
        // Half the canvas width: 1280 / 1.5 / 2 = 426.667, negative on the left.
        Assert.Equal(-426.667f, root.Left, 2);
        Assert.Equal(240f, root.Top, 3);
    }

    [Fact]
    public void AnchorPinsToTheEdgesOfWiderAndTallerWindows()
    {
        var ui = new UiFixture();
        var go = QuorvaDrift.Engine.Core.GameObject.Create("Pause", ui.Root);
        var anchor = go.AddComponent<UIAnchor>();
        anchor.Align = new Vector2(1, 1);
        anchor.Offset = new Vector2(-40, -30);
        // The anchor's position is read after a loop step, here and after each size change. Align
        // (1, 1) means the top right corner: (400 - 40, 240 - 30) = (360, 210).
        ui.Context.Loop.Step(0.02f);
        Assert.Equal(new Vector2(360, 210), new Vector2(go.Transform.LocalPosition.X, go.Transform.LocalPosition.Y));

        ui.Ui.SetScreenSize(1024, 768);
        ui.Context.Loop.Step(0.02f);
        // A 4:3 window makes the canvas 600 high, so Y is 300 - 30; the 16:9 window below widens
        // it instead, and X becomes 426.667 - 40.
        Assert.Equal(270f, go.Transform.LocalPosition.Y, 3);
        ui.Ui.SetScreenSize(1920, 1080);
        ui.Context.Loop.Step(0.02f);
        Assert.Equal(386.667f, go.Transform.LocalPosition.X, 2);
    }
}
