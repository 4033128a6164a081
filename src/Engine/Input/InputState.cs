using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Input;

/// <summary>
/// What the player is pressing, for one engine context. The host writes it before each frame
/// (tests write it directly); game code reads it through <see cref="Input"/>. The pressed and
/// released flags of a frame are cleared after LateUpdate, so every callback of the frame sees them.
/// </summary>
public sealed class InputState : IEngineSystem
{
    /// <summary>Mouse buttons tracked: 0 left (also the touch), 1 right, 2 middle.</summary>
    public const int MouseButtonCount = 3;

    private readonly ButtonStates keys = new((int)Key.Count);
    private readonly ButtonStates mouse = new(MouseButtonCount);
    private readonly ButtonStates pad = new((int)GamepadButton.Count);
    private readonly float[] axes = new float[(int)GamepadAxis.Count];
    private bool suppressed;

    /// <summary>Characters typed this frame; more than this in one frame are dropped.</summary>
    public const int TypedCapacity = 64;

    private readonly char[] typed = new char[TypedCapacity];
    private int typedCount;

    /// <summary>The state of the current context, created (and hooked into its loop) on first use.</summary>
    public static InputState Current
    {
        get
        {
            var context = EngineContext.Current;
            if (context.TryGetService(out InputState? state) && state is not null)
            {
                return state;
            }

            state = new InputState();
            context.SetService(state);
            context.Loop.AddSystem(state, LoopPhase.AfterLateUpdate);
            return state;
        }
    }

    /// <summary>Runs after every other late system so they still see this frame's edges.</summary>
    public int Order => int.MaxValue;

    /// <summary>Pointer position in window pixels, origin at the top-left corner, y growing downwards.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Wheel movement of this frame (positive away from the user).</summary>
    public float ScrollDelta { get; set; }

    /// <summary>Window size in pixels, written by the host when it changes.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public bool GamepadConnected { get; set; }

    public void SetKey(Key key, bool pressed) => keys.Set((int)key, pressed);

    public void SetMouseButton(int button, bool pressed) => mouse.Set(button, pressed);

    public void SetGamepadButton(GamepadButton button, bool pressed) => pad.Set((int)button, pressed);

    /// <summary>One poll of a key: a press since the last poll counts even when the key is already up.</summary>
    public void ApplyKey(Key key, bool held, bool pressedSincePoll) => keys.Apply((int)key, held, pressedSincePoll);

    /// <summary>One poll of a mouse button: a click shorter than a frame reads as down and up.</summary>
    public void ApplyMouseButton(int button, bool held, bool pressedSincePoll) => mouse.Apply(button, held, pressedSincePoll);

    public void SetAxis(GamepadAxis axis, float value)
    {
        if ((uint)axis < (uint)axes.Length)
        {
            axes[(int)axis] = Math.Clamp(value, -1f, 1f);
        }
    }

    // While a text field holds the keyboard, nobody else sees keys: Escape, Enter and the letters are its own.
    public bool GetKey(Key key) => !suppressed && KeyboardOwner is null && keys.Held((int)key);

    public bool GetKeyDown(Key key) => !suppressed && KeyboardOwner is null && keys.Down((int)key);

    public bool GetKeyUp(Key key) => !suppressed && KeyboardOwner is null && keys.Up((int)key);

    /// <summary>Who holds the keyboard (a text field being edited), or null.</summary>
    public object? KeyboardOwner { get; private set; }

    /// <summary>Takes the keyboard: from now on only <paramref name="owner"/> reads keys, through <see cref="GetKeyDownFor"/>.</summary>
    public void CaptureKeyboard(object owner) => KeyboardOwner = owner;

    /// <summary>Gives the keyboard back; does nothing when another owner took it meanwhile.</summary>
    public void ReleaseKeyboard(object owner)
    {
        if (ReferenceEquals(KeyboardOwner, owner))
        {
            KeyboardOwner = null;
        }
    }

    /// <summary>A key went down this frame, read by the keyboard's owner.</summary>
    public bool GetKeyDownFor(object owner, Key key) => !suppressed && ReferenceEquals(KeyboardOwner, owner) && keys.Down((int)key);

    /// <summary>The characters typed this frame, in order.</summary>
    public ReadOnlySpan<char> TypedText => typed.AsSpan(0, typedCount);

    /// <summary>Adds typed characters to this frame's text (the host's poll, tests).</summary>
    public void TypeText(ReadOnlySpan<char> text)
    {
        int n = Math.Min(text.Length, TypedCapacity - typedCount);
        text[..n].CopyTo(typed.AsSpan(typedCount));
        typedCount += n;
    }

    public bool GetMouseButton(int button) => !suppressed && mouse.Held(button);

    public bool GetMouseButtonDown(int button) => !suppressed && mouse.Down(button);

    public bool GetMouseButtonUp(int button) => !suppressed && mouse.Up(button);

    public bool GetButton(GamepadButton button) => !suppressed && pad.Held((int)button);

    public bool GetButtonDown(GamepadButton button) => !suppressed && pad.Down((int)button);

    public bool GetButtonUp(GamepadButton button) => !suppressed && pad.Up((int)button);

    public float GetAxis(GamepadAxis axis) => suppressed || (uint)axis >= (uint)axes.Length ? 0f : axes[(int)axis];

    /// <summary>The back action: Escape on the keyboard or the pad's Back button, pressed this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape) || GetButtonDown(GamepadButton.Back);

    public bool AnyKeyDown => !suppressed && (keys.AnyDown() || mouse.AnyDown() || pad.AnyDown());

    public bool AnyKey => !suppressed && (keys.AnyHeld() || mouse.AnyHeld() || pad.AnyHeld());

    /// <summary>Every key, button and axis reads as released for the rest of this frame.</summary>
    public void ResetInputAxes()
    {
        suppressed = true;
        Array.Clear(axes);
    }

    /// <summary>Drops everything, held keys included (focus lost, tests).</summary>
    public void Clear()
    {
        keys.ClearAll();
        mouse.ClearAll();
        pad.ClearAll();
        Array.Clear(axes);
        ScrollDelta = 0f;
        typedCount = 0;
        suppressed = false;
    }

    /// <summary>Ends the frame: edges and the wheel are cleared; held state stays.</summary>
    public void Step(float deltaTime) => EndFrame();

    public void EndFrame()
    {
        keys.ClearEdges();
        mouse.ClearEdges();
        pad.ClearEdges();
        ScrollDelta = 0f;
        typedCount = 0;
        suppressed = false;
    }
}
