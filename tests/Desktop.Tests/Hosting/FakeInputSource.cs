/*
 * Answers the engine's input queries from plain properties, so a test changes the input by
 * assignment. Fresh presses and gamepad buttons always read as false.
 */
using System.Numerics;
using QuorvaDrift.Engine.Input;

namespace QuorvaDrift.Desktop.Tests.Hosting;

/// <summary>An input source whose state a test sets by hand.</summary>
public sealed class FakeInputSource : IInputSource
{
    public int ScreenWidth => 800;

    public int ScreenHeight => 480;

    public Vector2 MousePosition { get; set; } = new(10, 10);

    public float ScrollDelta { get; set; }

    /// <summary>
    /// Holds one key at a time; setting another lets go of the former.
    /// </summary>
    public Key Held { get; set; }

    /// <summary>
    /// With -1 no mouse button from 0 up is held.
    /// </summary>
    public int Button { get; set; } = -1;

    public bool GamepadConnected { get; set; }

    public float Axis { get; set; }

    public bool IsKeyHeld(Key key) => key == Held;

    public bool WasKeyPressed(Key key) => false;

    public bool IsMouseButtonHeld(int button) => button == Button;

    public bool WasMouseButtonPressed(int button) => false;

    public bool IsGamepadButtonHeld(GamepadButton button) => false;

    /// <summary>
    /// Axes other than LeftX stay at rest.
    /// </summary>
    public float GetAxis(GamepadAxis axis) => axis == GamepadAxis.LeftX ? Axis : 0f;
}
