using System.Numerics;

namespace QuorvaDrift.Engine.Input;

/// <summary>
/// Static reads of the current context's <see cref="InputState"/>, the way game code polls input,
/// plus the Simulate… helpers tests use to press keys without a window.
/// </summary>
public static class Input
{
    public static InputState State => InputState.Current;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>Button 0 is the left mouse button, which also stands for a single touch.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>Window pixels, top-left origin.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static float ScrollDelta => State.ScrollDelta;

    public static bool GetButton(GamepadButton button) => State.GetButton(button);

    public static bool GetButtonDown(GamepadButton button) => State.GetButtonDown(button);

    public static bool GetButtonUp(GamepadButton button) => State.GetButtonUp(button);

    /// <summary>A pad button by its number ("button 0" is <see cref="GamepadButton.South"/>).</summary>
    public static bool GetButtonDown(int index) => State.GetButtonDown((GamepadButton)index);

    public static float GetAxis(GamepadAxis axis) => State.GetAxis(axis);

    public static bool BackPressed => State.BackPressed;

    public static bool AnyKeyDown => State.AnyKeyDown;

    public static bool AnyKey => State.AnyKey;

    public static int ScreenWidth => State.ScreenWidth;

    public static int ScreenHeight => State.ScreenHeight;

    public static void ResetInputAxes() => State.ResetInputAxes();

    public static void SimulateKeyDown(Key key) => State.SetKey(key, true);

    public static void SimulateKeyUp(Key key) => State.SetKey(key, false);

    /// <summary>Presses and releases within one frame: reads as down and up until the frame ends.</summary>
    public static void SimulateKeyTap(Key key)
    {
        State.SetKey(key, true);
        State.SetKey(key, false);
    }

    public static void SimulateMouseDown(int button, Vector2 position)
    {
        State.MousePosition = position;
        State.SetMouseButton(button, true);
    }

    public static void SimulateMouseUp(int button, Vector2 position)
    {
        State.MousePosition = position;
        State.SetMouseButton(button, false);
    }

    public static void SimulateMouseMove(Vector2 position) => State.MousePosition = position;

    public static void SimulateButtonDown(GamepadButton button) => State.SetGamepadButton(button, true);

    public static void SimulateButtonUp(GamepadButton button) => State.SetGamepadButton(button, false);

    public static void SimulateAxis(GamepadAxis axis, float value) => State.SetAxis(axis, value);
}
