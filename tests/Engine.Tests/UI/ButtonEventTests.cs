/*
 * Checks which button a touch goes to when widgets overlap, which events that button raises, and
 * how it looks while pressed or disabled. Tests place buttons by centre and size in canvas units
 * and drive them through the fixture with Down, Hold, Up or Tap. They then read the log filled by
 * Record, or ask HitTest directly, which takes window coordinates and so needs ToWindow.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class ButtonEventTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Passing one list for several buttons puts their events in a single sequence, so a test can
    /// check the order between buttons as well. Without a list a new one is made.
    /// </summary>
    private static List<string> Record(UIButton b, List<string>? log = null)
    {
        log ??= new List<string>();
        b.Pressed += x => log.Add(x.Name + ":press");
        b.Released += x => log.Add(x.Name + ":release");
        b.Clicked += x => log.Add(x.Name + ":click");
        return log;
    }

    [Fact]
    public void OnlyTheTopMostOverlappingButtonByDepthReceivesTheTouch()
    {
        var low = ui.Button("Low", 0, 0, 100, 100, depth: 5);
        var high = ui.Button("High", 20, 0, 100, 100, depth: 9);
        var log = Record(low);
        Record(high, log);

        // Low covers x from -50 to 50 and High from -30 to 70. At 30 both are hit and depth 9
        // beats 5; at -40 there is just Low.
        ui.Tap(new Vector2(30, 0));
        ui.Tap(new Vector2(-40, 0));

        Assert.Equal(new[] { "High:press", "High:release", "High:click", "Low:press", "Low:release", "Low:click" }, log);
    }

    [Fact]
    public void EqualDepthGoesToTheItemLaterInTheHierarchy()
    {
        var first = ui.Button("First", 0, 0, 100, 100, depth: 3);
        // Same place, size and depth as the first, so the order in the hierarchy is all that is
        // left to decide.
        var second = ui.Button("Second", 0, 0, 100, 100, depth: 3);
        Assert.Same(second, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
        Assert.NotSame(first, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
    }

    [Fact]
    public void PanelDepthOffsetLiftsEverythingBelowIt()
    {
        var panelGo = GameObject.Create("Dialog", ui.Root);
        // The offset adds to the depth of the widgets below the panel: 100 + 0 beats the 50 of the
        // other button.
        panelGo.AddComponent<UIPanel>().DepthOffset = 100;
        var dialogButton = ui.Button("InDialog", 0, 0, 100, 100, depth: 0, parent: panelGo.Transform);
        ui.Button("Hud", 0, 0, 100, 100, depth: 50);
        Assert.Same(dialogButton, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
    }

    [Fact]
    public void ClickNeedsPressAndReleaseOnTheSameButton()
    {
        var a = ui.Button("A", -100, 0, 80, 80, 1);
        var b = ui.Button("B", 100, 0, 80, 80, 1);
        var log = Record(a);
        Record(b, log);

        ui.Down(new Vector2(-100, 0));
        // The pointer moves onto B while still down. The press belongs to A, so A gets the release
        // but no click, and B gets nothing.
        ui.Hold(new Vector2(100, 0));
        ui.Up(new Vector2(100, 0));

        Assert.Equal(new[] { "A:press", "A:release" }, log);
        Assert.False(a.IsPressed);
    }

    [Fact]
    public void ReleasingAfterSlidingBackOntoTheButtonStillClicks()
    {
        var a = ui.Button("A", 0, 0, 80, 80, 1);
        var log = Record(a);
        ui.Down(Vector2.Zero);
        // The button reaches 40 to each side, so 200 is well off it. The click depends on where
        // the pointer is let go, not on the path it took.
        ui.Hold(new Vector2(200, 0));
        ui.Up(new Vector2(10, 10));
        Assert.Equal(new[] { "A:press", "A:release", "A:click" }, log);
    }

    [Fact]
    public void DisabledButtonBlocksTheTouchButRaisesNothing()
    {
        var below = ui.Button("Below", 0, 0, 200, 200, 1);
        var disabled = ui.Button("Disabled", 0, 0, 80, 80, 5);
        // A disabled button stays in the hit test and takes the touch, so the button below it gets
        // no events either.
        disabled.IsEnabled = false;
        var log = Record(below);
        Record(disabled, log);

        ui.Tap(Vector2.Zero);

        Assert.Empty(log);
        Assert.Same(disabled, ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
    }

    [Fact]
    public void APressOnADisabledButtonIsReportedApartFromClicks()
    {
        var b = ui.Button("Grey", 0, 0, 80, 80, 5);
        b.IsEnabled = false;
        // False while nothing listens for presses on the disabled button. It is true at the end,
        // when a handler is attached, though the button is still disabled.
        Assert.False(b.TakesFocus);
        var log = Record(b);
        b.PressedWhileDisabled += x => log.Add(x.Name + ":disabled");

        // A tap, a click from code and a press that slides off the button give two reports between
        // them, and no press, release or click.
        ui.Tap(Vector2.Zero);
        b.Click();
        ui.Down(Vector2.Zero);
        ui.Hold(new Vector2(300, 0));
        ui.Up(new Vector2(300, 0));

        Assert.Equal(new[] { "Grey:disabled", "Grey:disabled" }, log);
        Assert.True(b.TakesFocus);
    }

    [Fact]
    public void SwitchedOffHitAreaLetsTouchesThrough()
    {
        var below = ui.Button("Below", 0, 0, 200, 200, 1);
        var above = ui.Button("Above", 0, 0, 80, 80, 5);
        // Unlike a disabled button, one without its hit area is left out of the hit test, so the
        // touch reaches what lies below.
        above.HitAreaEnabled = false;
        var log = Record(below);
        Record(above, log);

        ui.Tap(Vector2.Zero);

        Assert.Equal(new[] { "Below:press", "Below:release", "Below:click" }, log);
    }

    [Fact]
    public void InactiveObjectsAndDisabledComponentsAreNotHit()
    {
        var hidden = ui.Button("Hidden", 0, 0, 80, 80, 5);
        // Two ways to drop out of the hit test are covered: an inactive object here, and a
        // disabled component on an active object below.
        hidden.GameObject.SetActive(false);
        var off = ui.Button("Off", 0, 0, 80, 80, 4);
        off.Enabled = false;
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(Vector2.Zero)));
    }

    [Fact]
    public void ExplicitHitBoxReplacesTheWidgetRectangle()
    {
        var b = ui.Button("Small", 0, 0, 20, 20, 1);
        // The box is given as corner and size, so it runs from -60 to 60 on both axes. (50, 50)
        // hits it although the widget itself reaches just 10 from its centre.
        b.HitBox = new UIRect(-60, -60, 120, 120);
        Assert.Same(b, ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(50, 50))));
    }

    [Fact]
    public void HitsFollowParentScaleAndRotation()
    {
        var holder = GameObject.Create("Holder", ui.Root);
        holder.Transform.LocalPosition = new Vector3(100, 0, 0);
        holder.Transform.LocalScale = new Vector3(2, 2, 1);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var b = ui.Button("Wide", 20, 0, 40, 10, 1, holder.Transform);
        // Local (20, 0) scaled by 2 and turned a quarter counter-clockwise lands at (100, 40).
        Assert.Same(b, ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(100, 40))));
        // (140, 0) is where the button would sit if the scale were applied without the rotation:
        // 100 + 2 × 20. The turned button covers x from 90 to 110.
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(140, 0))));
    }

    [Fact]
    public void PressScaleAnimatesAndRestoresTheRestingScale()
    {
        var b = ui.Button("B", 0, 0, 80, 80, 1);
        ui.Down(Vector2.Zero);
        // Ten steps of 0.02 make 0.2 seconds, enough for the scale to arrive at its target before
        // it is compared.
        for (int i = 0; i < 10; i++)
        {
            ui.Context.Loop.Step(0.02f);
        }

        Assert.Equal(b.PressScale, b.Transform.LocalScale.X, 3);
        ui.Up(Vector2.Zero);
        for (int i = 0; i < 10; i++)
        {
            ui.Context.Loop.Step(0.02f);
        }

        Assert.Equal(1f, b.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void DisabledButtonGreysItselfAndItsChildrenUnlessToldNotTo()
    {
        var b = ui.Button("B", 0, 0, 80, 80, 1);
        var icon = ui.Widget<UISprite>("Icon", b.Transform, 0, 0, 20, 20, 2);
        icon.SpriteName = "circle";
        b.IsEnabled = false;
        var cmds = ui.Ui.BuildDrawList().Commands.ToArray();
        // Greyed quads reach past the atlas image, where the renderer draws the sprite's luminance.
        Assert.All(cmds, c => Assert.True(c.Uv0.Y > 1f));
        // The top byte of the colour is its alpha, so the range means a little over half opaque.
        Assert.All(cmds, c => Assert.InRange(c.Color >> 24, 130u, 150u)); // faded as well as grey

        b.GreyWhenDisabled = false;
        cmds = ui.Ui.BuildDrawList().Commands.ToArray();
        // The button is still disabled here; just the greying is off, so the quads go back to the
        // normal atlas area and full alpha.
        Assert.All(cmds, c => Assert.True(c.Uv0.Y < 1f));
        Assert.All(cmds, c => Assert.Equal(255u, c.Color >> 24));
    }

    [Fact]
    public void PointerPositionIsKeptForSwipes()
    {
        ui.Down(new Vector2(-50, 0));
        ui.Up(new Vector2(10, 0));
        // Both positions must still be readable after the release, so that a swipe can be measured
        // from them: here it ran 60 units, from -50 to 10.
        Assert.Equal(UiFixture.ToWindow(new Vector2(10, 0)), ui.Ui.Events.PointerWindowPosition);
        Assert.Equal(new Vector2(10, 0), ui.Ui.Events.PointerCanvasPosition);
    }
}
