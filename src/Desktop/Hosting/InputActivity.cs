using System.Numerics;
using QuorvaDrift.Engine.Input;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>Whether the player touched anything this frame: a key, the mouse, the wheel or the pad.</summary>
public sealed class InputActivity
{
    /// <summary>Stick and trigger travel below this is a resting pad's drift, not input.</summary>
    public const float AxisDeadZone = 0.2f;

    private Vector2 lastMouse = new(float.NaN);

    public bool Read(IInputSource input)
    {
        var mouse = input.MousePosition;
        bool active = mouse != lastMouse || input.ScrollDelta != 0f;
        lastMouse = mouse;
        for (int b = 0; b < 3 && !active; b++)
        {
            active = input.IsMouseButtonHeld(b) || input.WasMouseButtonPressed(b);
        }

        for (var k = Key.None + 1; k < Key.Count && !active; k++)
        {
            active = input.IsKeyHeld(k) || input.WasKeyPressed(k);
        }

        if (!active && input.GamepadConnected)
        {
            for (var b = (GamepadButton)0; b < GamepadButton.Count && !active; b++)
            {
                active = input.IsGamepadButtonHeld(b);
            }

            for (var a = (GamepadAxis)0; a < GamepadAxis.Count && !active; a++)
            {
                active = MathF.Abs(input.GetAxis(a)) > AxisDeadZone;
            }
        }

        return active;
    }
}
