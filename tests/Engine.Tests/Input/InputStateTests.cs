/*
 * Feeds simulated keys, buttons, axes and mouse events to Input and checks what it reports, both
 * straight after an event and across frames. Each test starts from a fresh EngineContext, and
 * Loop.Step is what ends a frame: down and up edges are gone after it, while held state lasts.
 * KeyWatcher samples the state from inside Update; the other tests read it directly between steps.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;

namespace QuorvaDrift.Engine.Tests.Input;

using Input = QuorvaDrift.Engine.Input.Input;

public class InputStateTests
{
    private readonly EngineContext context;

    public InputStateTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
    }

    private sealed class KeyWatcher : Behaviour
    {
        public readonly List<string> Seen = new();

        protected internal override void Update()
        {
            // One entry per Update, as down/held/up, so the index in the list is the frame number.
            Seen.Add($"{Input.GetKeyDown(Key.Left)}/{Input.GetKey(Key.Left)}/{Input.GetKeyUp(Key.Left)}");
        }
    }

    [Fact]
    public void PressIsDownForOneFrameThenHeldThenUp()
    {
        var w = new GameObject("w").AddComponent<KeyWatcher>();
        Input.SimulateKeyDown(Key.Left);
        context.Loop.Step(0.02f);
        context.Loop.Step(0.02f);
        Input.SimulateKeyUp(Key.Left);
        context.Loop.Step(0.02f);
        context.Loop.Step(0.02f);
        Assert.Equal(new[] { "True/True/False", "False/True/False", "False/False/True", "False/False/False" }, w.Seen);
    }

    [Fact]
    public void TapInsideOneFrameReadsAsDownAndUp()
    {
        var w = new GameObject("w").AddComponent<KeyWatcher>();
        // Both events land before the step, so that frame sees both edges while held is already
        // false.
        Input.SimulateKeyTap(Key.Left);
        context.Loop.Step(0.02f);
        context.Loop.Step(0.02f);
        Assert.Equal(new[] { "True/False/True", "False/False/False" }, w.Seen);
    }

    [Fact]
    public void RepeatedPressWhileHeldDoesNotFireDownAgain()
    {
        Input.SimulateKeyDown(Key.Space);
        context.Loop.Step(0.02f);
        // The key was not released in between, so this must not raise a new down edge.
        Input.SimulateKeyDown(Key.Space);
        Assert.False(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void BackIsEscapeOrPadBack(bool escape, bool padBack, bool expected)
    {
        if (escape)
        {
            Input.SimulateKeyDown(Key.Escape);
        }

        if (padBack)
        {
            Input.SimulateButtonDown(GamepadButton.Back);
        }

        // Pressed in every row to show that an unrelated key does not count as back.
        Input.SimulateKeyDown(Key.Enter);
        Assert.Equal(expected, Input.BackPressed);
        context.Loop.Step(0.02f);
        // BackPressed is an edge: it ends with the frame although the key or button is still down.
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void MouseActsAsTouchWithPosition()
    {
        Input.SimulateMouseDown(0, new Vector2(100, 50));
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButton(0));
        Assert.False(Input.GetMouseButton(1));
        Assert.Equal(new Vector2(100, 50), Input.MousePosition);
        context.Loop.Step(0.02f);
        Input.SimulateMouseUp(0, new Vector2(120, 60));
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(new Vector2(120, 60), Input.MousePosition);
        Assert.False(Input.GetMouseButton(7));
    }

    [Fact]
    public void ResetInputAxesBlanksEverythingForTheRestOfTheFrameOnly()
    {
        Input.SimulateKeyDown(Key.Up);
        // 3 is beyond the axis range and must read back clamped to 1.
        Input.SimulateAxis(GamepadAxis.LeftX, 3f);
        Assert.Equal(1f, Input.GetAxis(GamepadAxis.LeftX));
        Input.ResetInputAxes();
        Assert.False(Input.GetKeyDown(Key.Up));
        Assert.False(Input.GetKey(Key.Up));
        Assert.Equal(0f, Input.GetAxis(GamepadAxis.LeftX));
        context.Loop.Step(0.02f);
        // The held key shows again after the step, but its down edge belonged to the blanked frame
        // and is lost.
        Assert.True(Input.GetKey(Key.Up));
        Assert.False(Input.GetKeyDown(Key.Up));
    }

    [Fact]
    public void StateIsPerContext()
    {
        Input.SimulateKeyDown(Key.P);
        // Input reads from the current context, so the press made in the old one is not visible
        // after this.
        var other = EngineContext.Reset();
        Assert.False(Input.GetKey(Key.P));
        Assert.NotSame(other, context);
    }
}
