using System.Numerics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class FocusGridTests : MenuFixture
{
    private readonly List<UIButton> buttons = new();

    private void Buttons(params (string Name, float X, float Y)[] specs)
    {
        var root = UIFactory.Root(null, "Box", 5);
        foreach (var (name, x, y) in specs)
        {
            var b = UIFactory.Button(root.Transform, name, StarterSprites.ButtonBlue, name, new Vector2(x, y), new Vector2(80, 40), 1);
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
        Assert.Equal("StartButton", focus.FocusedButton?.Name);
        Input.SimulateKeyTap(Key.Right);
        Frame();
        Assert.Equal("RightButton", focus.FocusedButton?.Name);
        Input.SimulateKeyTap(Key.Left);
        Frame();
        Input.SimulateKeyTap(Key.Left);
        Frame();
        Assert.Equal("LeftButton", focus.FocusedButton?.Name);
        Assert.True(focus.Marker!.IsShown);
        int clicks = 0;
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
            b.Clicked += _ => clicks++;
        }

        var focus = PublicSceneObject.Current;
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        Assert.Equal("StartButton", focus.FocusedButton?.Name);

        // The race's countdown over the HUD: neither the focused button nor its neighbours may be pressed.
        focus.ChangeLayerEvent(nextLayer);
        Frames(10);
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
        InputState.Current.ScreenWidth = 800;
        InputState.Current.ScreenHeight = 480;
        Frame();
        focus.ChangeLayerEvent(1 << 5);
        Frames(10);
        int narrow = focus.xCount;
        InputState.Current.ScreenWidth = 1920;
        InputState.Current.ScreenHeight = 720;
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
}
