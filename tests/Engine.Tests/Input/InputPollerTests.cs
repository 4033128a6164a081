/*
 * Checks that InputPoller turns the state of a device, read once a frame, into the down, held and
 * up edges of InputState, and that these reach buttons and behaviours. FakeSource plays the
 * device: a test sets its flags, and Frame polls it, clears the remembered presses and then steps
 * the engine loop. The constructor resets the context, so no key or button state carries over from
 * another test.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.Input;

/// <summary>A host polls its devices once a frame; what happened between two polls must still reach the game.</summary>
public class InputPollerTests
{
    private readonly EngineContext context;
    private readonly FakeSource source = new();

    public InputPollerTests()
    {
        context = EngineContext.Reset();
        // Lets an exception from a callback come out of Step and fail the test.
        context.Loop.RethrowCallbackExceptions = true;
    }

    private InputState State => InputState.Current;

    /// <summary>One host frame: poll, then run the engine frame.</summary>
    private void Frame()
    {
        InputPoller.Poll(source, State);
        // Must follow the poll, which still has to see the press. Without it the same tap would
        // count as a new press in the next frame too.
        source.EndPoll();
        context.Loop.Step(0.02f);
    }

    /// <summary>
    /// The first three columns are the input: held at the earlier poll, pressed since then, held
    /// now. The last three are the edges expected. In the second row a key that is up at both polls
    /// still gives down and up in one frame, with held false. In the last row a key held at both
    /// polls gives all three, because the remembered press proves it was let go in between.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false)]
    [InlineData(false, true, false, true, false, true)] // pressed and released between two polls
    [InlineData(false, true, true, true, true, false)]
    [InlineData(true, false, true, false, true, false)]
    [InlineData(true, false, false, false, false, true)]
    [InlineData(true, true, true, true, true, true)] // released and pressed again between two polls
    public void PollTurnsHeldAndPressedSinceThePollIntoTheFramesEdges(bool before, bool pressed, bool now, bool down, bool held, bool up)
    {
        source.KeyHeld = before;
        source.MouseHeld = before;
        InputPoller.Poll(source, State);
        // The first poll just sets up the state before. Ending the frame drops the edge it may
        // have raised, so the assertions see the edges of the second poll alone.
        State.EndFrame();

        source.KeyHeld = now;
        source.KeyPressed = pressed;
        source.MouseHeld = now;
        source.MousePressed = pressed;
        InputPoller.Poll(source, State);

        Assert.Equal((down, held, up), (State.GetKeyDown(Key.Enter), State.GetKey(Key.Enter), State.GetKeyUp(Key.Enter)));
        Assert.Equal((down, held, up), (State.GetMouseButtonDown(0), State.GetMouseButton(0), State.GetMouseButtonUp(0)));
    }

    [Fact]
    public void ClickWhosePressAndReleaseFallBetweenTwoFramesClicksTheButtonOnce()
    {
        var button = ButtonUnderThePointer();

        source.MousePressed = true;
        Frame();
        // The second frame has no input and shows that the click is not repeated.
        Frame();

        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void ClickHeldOverSeveralFramesClicksTheButtonOnce()
    {
        var button = ButtonUnderThePointer();

        // A real device reports both facts in the first frame. EndPoll then clears the press, so
        // the second frame sees the button as held without a new press.
        source.MousePressed = true;
        source.MouseHeld = true;
        Frame();
        Frame();
        source.MouseHeld = false;
        Frame();
        Frame();

        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void KeyTappedBetweenTwoFramesIsSeenPressedInOneFrame()
    {
        var watcher = new GameObject("w").AddComponent<EnterWatcher>();

        source.KeyPressed = true;
        Frame();
        Frame();

        // The first frame sees both edges although the key was not held when polled; the second
        // sees neither.
        Assert.Equal(new[] { "down/up", "-" }, watcher.Seen);
    }

    /// <summary>
    /// Puts a 60 by 40 button at the canvas centre with the pointer over it. The window is 800 by
    /// 480, so that centre is (400, 240). One frame runs with no mouse button down, so the caller
    /// starts with a laid-out button and no clicks.
    /// </summary>
    private ClickCounter ButtonUnderThePointer()
    {
        source.ScreenWidth = 800;
        source.ScreenHeight = 480;
        var root = new GameObject("UIRoot");
        root.AddComponent<UIRoot>();
        var go = GameObject.Create("B", root.Transform);
        go.AddComponent<UISprite>().Size = new Vector2(60, 40);
        var counter = new ClickCounter();
        go.AddComponent<UIButton>().Clicked += _ => counter.Clicks++;

        // Canvas (0, 0) is the window's centre.
        source.MousePosition = new Vector2(400, 240);
        Frame();
        return counter;
    }

    private sealed class ClickCounter
    {
        public int Clicks;
    }

    /// <summary>
    /// Writes one entry per Update: "down/up" when both edges fall in the same frame, "down/" or
    /// "/up" for a single edge, and "-" for neither. The list thus shows in which frame an edge
    /// arrived.
    /// </summary>
    private sealed class EnterWatcher : Behaviour
    {
        public readonly List<string> Seen = new();

        protected internal override void Update()
        {
            bool down = QuorvaDrift.Engine.Input.Input.GetKeyDown(Key.Enter);
            bool up = QuorvaDrift.Engine.Input.Input.GetKeyUp(Key.Enter);
            Seen.Add(down || up ? (down ? "down" : "") + "/" + (up ? "up" : "") : "-");
        }
    }

    /// <summary>Enter and the left button of a device that remembers presses between polls.</summary>
    private sealed class FakeSource : IInputSource
    {
        public bool KeyHeld { get; set; }

        public bool KeyPressed { get; set; }

        public bool MouseHeld { get; set; }

        public bool MousePressed { get; set; }

        public int ScreenWidth { get; set; } = 1280;

        public int ScreenHeight { get; set; } = 720;

        public Vector2 MousePosition { get; set; }

        public float ScrollDelta => 0f;

        public bool GamepadConnected => false;

        public bool IsKeyHeld(Key key) => key == Key.Enter && KeyHeld;

        public bool WasKeyPressed(Key key) => key == Key.Enter && KeyPressed;

        public bool IsMouseButtonHeld(int button) => button == 0 && MouseHeld;

        public bool WasMouseButtonPressed(int button) => button == 0 && MousePressed;

        public bool IsGamepadButtonHeld(GamepadButton button) => false;

        public float GetAxis(GamepadAxis axis) => 0f;

        /// <summary>A poll hands over what happened since the last one.</summary>
        public void EndPoll()
        {
            KeyPressed = false;
            MousePressed = false;
        }
    }
}
