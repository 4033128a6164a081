using System.Numerics;

namespace QuorvaDrift.Engine.Input;

/// <summary>
/// A host's keyboard, mouse and pad at one poll: what is down now, and for keys and mouse buttons what
/// went down since the last poll even when it is already up again (a tap shorter than a frame).
/// </summary>
public interface IInputSource
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Window pixels, top-left origin.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Wheel notches since the last poll.</summary>
    float ScrollDelta { get; }

    bool IsKeyHeld(Key key);

    bool WasKeyPressed(Key key);

    bool IsMouseButtonHeld(int button);

    bool WasMouseButtonPressed(int button);

    bool GamepadConnected { get; }

    /// <summary>Pads are read as a state once a poll; a press shorter than that cannot be seen.</summary>
    bool IsGamepadButtonHeld(GamepadButton button);

    float GetAxis(GamepadAxis axis);
}
