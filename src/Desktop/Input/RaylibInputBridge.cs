using System.Numerics;
using QuorvaDrift.Engine.Input;
using Raylib_cs;
using EngineAxis = QuorvaDrift.Engine.Input.GamepadAxis;
using EngineButton = QuorvaDrift.Engine.Input.GamepadButton;
using RayAxis = Raylib_cs.GamepadAxis;
using RayButton = Raylib_cs.GamepadButton;

namespace QuorvaDrift.Desktop.Input;

/// <summary>
/// The window's keyboard, mouse and first game pad as the engine's input source, read once a frame.
/// The library keeps only the state at each poll, which loses a press released before the frame:
/// key presses come from its queue of key-down events instead, mouse buttons from the X server's
/// button events where there is one.
/// </summary>
public sealed class RaylibInputBridge : IInputSource, ITextInputSource, IDisposable
{
    private const int KeyCodes = 512;

    /// <summary>
    /// The position in this array is the button number given to the engine: 0 left, 1 right, 2
    /// middle. Reordering it would swap buttons in the game.
    /// </summary>
    private static readonly MouseButton[] MouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly KeyboardKey[] keys = BuildKeyTable();
    private readonly RayButton[] padButtons = BuildPadTable();
    private readonly bool[] pressedCodes = new bool[KeyCodes];
    private readonly char[] typed = new char[InputState.TypedCapacity];
    private int typedCount;
    private readonly X11PointerButtons? pointer = X11PointerButtons.Open();

    public int ScreenWidth => Raylib.GetScreenWidth();

    public int ScreenHeight => Raylib.GetScreenHeight();

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public float ScrollDelta => Raylib.GetMouseWheelMove();

    public bool GamepadConnected => Raylib.IsGamepadAvailable(0);

    /// <summary>Takes this frame's key-down events and button events; call once a frame, after the window polled.</summary>
    public void Capture()
    {
        Array.Clear(pressedCodes);
        int code;
        while ((code = Raylib.GetKeyPressed()) != 0)
        {
            if ((uint)code < KeyCodes)
            {
                pressedCodes[code] = true;
            }
        }

        // Typed characters come from the library's own queue, after the keyboard layout; outside the
        // basic plane they are dropped (no field of ours wants them).
        typedCount = 0;
        int ch;
        while ((ch = Raylib.GetCharPressed()) != 0)
        {
            if (ch < 0x10000 && typedCount < typed.Length)
            {
                typed[typedCount++] = (char)ch;
            }
        }

        pointer?.Collect(Raylib.IsCursorOnScreen());
    }

    public int ReadTypedText(Span<char> into)
    {
        int n = Math.Min(typedCount, into.Length);
        typed.AsSpan(0, n).CopyTo(into);
        return n;
    }

    /// <summary>A key went down this frame, even if it is up again (the host's own keys read this).</summary>
    public bool KeyPressed(KeyboardKey key) => (uint)key < KeyCodes && pressedCodes[(int)key];

    public bool IsKeyHeld(Key key) => keys[(int)key] != KeyboardKey.Null && Raylib.IsKeyDown(keys[(int)key]);

    public bool WasKeyPressed(Key key) => KeyPressed(keys[(int)key]);

    public bool IsMouseButtonHeld(int button) =>
        pointer is not null ? pointer.Held(button) : Raylib.IsMouseButtonDown(MouseButtons[button]);

    public bool WasMouseButtonPressed(int button) =>
        pointer is not null ? pointer.Pressed(button) : Raylib.IsMouseButtonPressed(MouseButtons[button]);

    public bool IsGamepadButtonHeld(EngineButton button) => Raylib.IsGamepadButtonDown(0, padButtons[(int)button]);

    public float GetAxis(EngineAxis axis) => axis switch
    {
        EngineAxis.LeftX => Raylib.GetGamepadAxisMovement(0, RayAxis.LeftX),
        EngineAxis.LeftY => Raylib.GetGamepadAxisMovement(0, RayAxis.LeftY),
        EngineAxis.RightX => Raylib.GetGamepadAxisMovement(0, RayAxis.RightX),
        EngineAxis.RightY => Raylib.GetGamepadAxisMovement(0, RayAxis.RightY),

        // Raylib reports triggers from -1 (released) to 1; the engine wants 0 to 1.
        EngineAxis.LeftTrigger => (Raylib.GetGamepadAxisMovement(0, RayAxis.LeftTrigger) + 1f) * 0.5f,
        EngineAxis.RightTrigger => (Raylib.GetGamepadAxisMovement(0, RayAxis.RightTrigger) + 1f) * 0.5f,
        _ => 0f,
    };

    public void Dispose() => pointer?.Dispose();

    private static RayButton[] BuildPadTable()
    {
        // PollPad reads every slot, with no check for an empty one, so a button added to the
        // engine's enum needs its own line here. Face buttons are matched by position, not by the
        // letter printed on them.
        var table = new RayButton[(int)EngineButton.Count];
        table[(int)EngineButton.South] = RayButton.RightFaceDown;
        table[(int)EngineButton.East] = RayButton.RightFaceRight;
        table[(int)EngineButton.West] = RayButton.RightFaceLeft;
        table[(int)EngineButton.North] = RayButton.RightFaceUp;
        table[(int)EngineButton.LeftShoulder] = RayButton.LeftTrigger1;
        table[(int)EngineButton.RightShoulder] = RayButton.RightTrigger1;
        table[(int)EngineButton.Back] = RayButton.MiddleLeft;
        table[(int)EngineButton.Start] = RayButton.MiddleRight;
        table[(int)EngineButton.LeftStick] = RayButton.LeftThumb;
        table[(int)EngineButton.RightStick] = RayButton.RightThumb;
        table[(int)EngineButton.DPadUp] = RayButton.LeftFaceUp;
        table[(int)EngineButton.DPadDown] = RayButton.LeftFaceDown;
        table[(int)EngineButton.DPadLeft] = RayButton.LeftFaceLeft;
        table[(int)EngineButton.DPadRight] = RayButton.LeftFaceRight;
        return table;
    }

    private static KeyboardKey[] BuildKeyTable()
    {
        // New slots start as KeyboardKey.Null, which Poll takes as "not mapped"; a key without an
        // assignment below never reaches the engine.
        var table = new KeyboardKey[(int)Key.Count];
        // The three loops rely on letters, digits and function keys being consecutive in both
        // enums: i = 25 pairs Z with Z. Inserting a value inside one of those runs would shift the
        // keys after it.
        for (int i = 0; i < 26; i++)
        {
            table[(int)Key.A + i] = KeyboardKey.A + i;
        }

        for (int i = 0; i < 10; i++)
        {
            table[(int)Key.Digit0 + i] = KeyboardKey.Zero + i;
        }

        for (int i = 0; i < 12; i++)
        {
            table[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        }

        table[(int)Key.Left] = KeyboardKey.Left;
        table[(int)Key.Right] = KeyboardKey.Right;
        table[(int)Key.Up] = KeyboardKey.Up;
        table[(int)Key.Down] = KeyboardKey.Down;
        table[(int)Key.Space] = KeyboardKey.Space;
        table[(int)Key.Enter] = KeyboardKey.Enter;
        table[(int)Key.Escape] = KeyboardKey.Escape;
        table[(int)Key.Tab] = KeyboardKey.Tab;
        table[(int)Key.Backspace] = KeyboardKey.Backspace;
        table[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        table[(int)Key.RightShift] = KeyboardKey.RightShift;
        table[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        table[(int)Key.RightControl] = KeyboardKey.RightControl;
        table[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        table[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        return table;
    }
}
