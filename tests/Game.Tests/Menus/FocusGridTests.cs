/*
 * Checks keyboard focus over a box of buttons laid out by position. The helper builds the buttons
 * on one layer and registers them under that layer's mask; a layer change then makes them the
 * current set, and simulated keys move the focus, click, or show the marker. Registration has to
 * come before the layer change, and frames are stepped after it so that the focus has settled
 * before a key is sent.
 */
using System.Numerics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class FocusGridTests : MenuFixture
{
    private readonly List<UIButton> buttons = new();

    /// <summary>
    /// Builds the buttons at the given positions and registers them. The root's layer 5 and the
    /// mask 1 &lt;&lt; 5 name the same layer, so they have to change together. The list keeps the
    /// order of the specs, which lets tests pick a button by index.
    /// </summary>
    private void Buttons(params (string Name, float X, float Y)[] specs)
    {
        var root = UIFactory.Root(null, "Box", 5);
        foreach (var (name, x, y) in specs)
        {
            var b = UIFactory.Button(root.Transform, name, StarterSprites.ButtonBlue, name, new Vector2(x, y), new Vector2(80, 40), 1);
            // Subscribed before registration, so each button already has a click handler when the
            // list is handed over.
            b.Clicked += _ => { };
            buttons.Add(b);
        }

        PublicSceneObject.RegisterBoxAllButton(buttons, 1 << 5);
    }

    [Fact]
    public void LayerChangeFocusesThePrimaryButtonAndArrowsMoveAndEnterClicks()
    {
        Buttons(("LeftButton", -200, 0), ("StartButton", 0, 0), ("RightButton", 200, 0), ("TopButton", 0, 150));
        var focus = PublicSceneObject.Current;
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        // StartButton gets the focus although LeftButton comes first in the list.
        Assert.Equal("StartButton", focus.FocusedButton?.Name);
        Input.SimulateKeyTap(Key.Right);
        Frame();
        Assert.Equal("RightButton", focus.FocusedButton?.Name);
        Input.SimulateKeyTap(Key.Left);
        Frame();
        // Each tap gets its own frame, so the two Lefts are two moves: from x = 200 to 0, then to
        // -200. TopButton lies on another row and is not visited.
        Input.SimulateKeyTap(Key.Left);
        Frame();
        Assert.Equal("LeftButton", focus.FocusedButton?.Name);
        Assert.True(focus.Marker!.IsShown);
        int clicks = 0;
        // Index 0 is LeftButton, the one now focused, so a count of 1 shows that Enter clicks it
        // exactly once.
        buttons[0].Clicked += _ => clicks++;
        Input.SimulateKeyTap(Key.Enter);
        Frame();
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0)] // the race's intro, countdown and time-out take every input away
    [InlineData(1 << 9)] // a layer no box registered buttons for
    public void ALayerWithoutButtonsLeavesTheKeysNothingToPressOfTheLayerBefore(int nextLayer)
    {
        Buttons(("StartButton", 0, 0), ("GiftButton", 200, 0));
        int clicks = 0;
        foreach (var b in buttons)
        {
            // Both buttons share the counter, so a press of either one fails the test.
            b.Clicked += _ => clicks++;
        }

        var focus = PublicSceneObject.Current;
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        Assert.Equal("StartButton", focus.FocusedButton?.Name);

        // The race's countdown over the HUD: neither the focused button nor its neighbours may be pressed.
        focus.ChangeLayerEvent(nextLayer);
        Frames(10);
        // Enter is tried before and after each move, so a focus that secretly survived or moved to
        // a neighbour would be caught as a click.
        foreach (var key in new[] { Key.Enter, Key.Right, Key.Enter, Key.Down, Key.Enter })
        {
            Input.SimulateKeyTap(key);
            Frame();
        }

        Assert.Equal(0, clicks);
        Assert.Null(focus.FocusedButton);
    }

    [Fact]
    public void GridFollowsTheWindowShape()
    {
        Buttons(("StartButton", 0, 0), ("FarButton", 440, 0));
        var focus = PublicSceneObject.Current;
        // 800 by 480 is about 1.67 times as wide as high, 1920 by 720 about 2.67, so the second
        // window needs more columns.
        InputState.Current.ScreenWidth = 800;
        InputState.Current.ScreenHeight = 480;
        Frame();
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        int narrow = focus.xCount;
        InputState.Current.ScreenWidth = 1920;
        InputState.Current.ScreenHeight = 720;
        // No layer change follows the resize: the grid has to notice the new size by itself within
        // these two frames, and FarButton at x = 440 must then be reachable.
        Frames(2);
        Assert.True(focus.xCount > narrow);
        Input.SimulateKeyTap(Key.Right);
        Frame();
        Assert.Equal("FarButton", focus.FocusedButton?.Name);
    }

    [Fact]
    public void PointerUseHidesTheMarkerUntilAKeyIsUsed()
    {
        Buttons(("StartButton", 0, 0), ("OtherButton", 200, 0));
        var focus = PublicSceneObject.Current;
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        // A button is focused by now, yet the marker stays hidden until a key is used.
        Assert.False(focus.Marker!.IsShown);
        Input.SimulateKeyTap(Key.Right);
        Frame();
        Assert.True(focus.Marker.IsShown);
        Input.SimulateMouseDown(0, new Vector2(5, 5));
        Frame();
        Input.SimulateMouseUp(0, new Vector2(5, 5));
        Frame();
        Assert.False(focus.Marker.IsShown);
    }
    // The arrows' scan keeps its column when it leaves a row, so Right from the top-right button never reaches
    // the row below's left side; Tab walks every button in reading order and wraps.
    [Theory]
    [InlineData(false, new[] { "Top", "Right", "Left", "Middle", "Start" })]
    [InlineData(true, new[] { "Middle", "Left", "Right", "Top", "Start" })]
    public void TabWalksEveryButtonInReadingOrderAndWraps(bool shift, string[] expected)
    {
        // Reading order goes by rows from the top, then left to right: Top, Right, Left, Middle,
        // Start. Focus begins on Start, the last, so the first Tab wraps to Top, while with Shift
        // it steps back to Middle.
        Buttons(("Top", -200, 150), ("Right", 200, 150), ("Left", -200, 0), ("Middle", 0, 0), ("Start", -100, -150));
        var grey = UIFactory.Button(buttons[0].Transform.Parent!, "Grey", StarterSprites.ButtonGrey, "Grey", new Vector2(200, -150), new Vector2(80, 40), 1);
        grey.IsEnabled = false;
        var hidden = UIFactory.Button(buttons[0].Transform.Parent!, "Hidden", StarterSprites.ButtonBlue, "Hidden", new Vector2(100, 0), new Vector2(80, 40), 1);
        hidden.Clicked += _ => { };
        // A second registration for the same mask adds to the first, as the walk still visits the
        // earlier five. By position Hidden would come after Middle and Grey after Start, but
        // neither is in the expected lists.
        PublicSceneObject.RegisterBoxAllButton(new List<UIButton> { grey, hidden }, 1 << 5);
        // Switched off after registering, so being in the registered list is not enough: the
        // button's later state has to count.
        hidden.GameObject.SetActive(false);
        var focus = PublicSceneObject.Current;
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        Assert.Equal("Start", focus.FocusedButton?.Name);
        if (shift)
        {
            Input.SimulateKeyDown(Key.LeftShift);
        }

        var seen = new List<string?>();
        // Five taps for five buttons: the last one lands on Start again, which proves a full round
        // with no stop skipped or repeated.
        for (int i = 0; i < expected.Length; i++)
        {
            Input.SimulateKeyTap(Key.Tab);
            Frame();
            seen.Add(focus.FocusedButton?.Name);
        }

        Input.SimulateKeyUp(Key.LeftShift);
        Assert.Equal(expected, seen);
        Assert.True(focus.Marker!.IsShown);
    }
}
