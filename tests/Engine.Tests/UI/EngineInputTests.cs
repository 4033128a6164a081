/*
 * Follows a mouse click from the engine's input state through the loop to a button's Clicked
 * event, building the UI by hand instead of using UiFixture.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class EngineInputTests
{
    [Fact]
    public void MouseFromTheEngineInputClicksButtonsAtTheInputWindowSize()
    {
        var ctx = EngineContext.Reset();
        ctx.Loop.RethrowCallbackExceptions = true;
        // The UI has to take its size from here: 1600 x 960 is twice 800 x 480, hence the scale of
        // 2 checked at the end.
        InputState.Current.ScreenWidth = 1600;
        InputState.Current.ScreenHeight = 960;
        var root = new GameObject("UIRoot");
        root.AddComponent<UIRoot>();
        var go = GameObject.Create("B", root.Transform);
        go.Transform.LocalPosition = new Vector3(100, 50, 0);
        var sprite = go.AddComponent<UISprite>();
        sprite.Size = new Vector2(40, 40);
        int clicks = 0;
        go.AddComponent<UIButton>().Clicked += _ => clicks++;

        // Canvas (100, 50) is window (800 + 200, 480 - 100) at scale 2.
        var at = new Vector2(1000, 380);
        QuorvaDrift.Engine.Input.Input.SimulateMouseDown(0, at);
        // Press and release each get a step of their own, so the UI sees the button go down before
        // it goes up.
        ctx.Loop.Step(0.02f);
        QuorvaDrift.Engine.Input.Input.SimulateMouseUp(0, at);
        ctx.Loop.Step(0.02f);

        Assert.Equal(1, clicks);
        Assert.Equal(2f, UISystem.Current.Scaling.Scale, 4);
    }
}
