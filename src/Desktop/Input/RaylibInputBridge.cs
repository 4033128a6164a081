/*
 * Feeds the engine's InputState from Raylib, translating between the two sets of key, button and
 * axis names. Two tables, built once with the bridge and indexed by the engine's enum values, say
 * which Raylib key or button to ask for. DesktopHost calls Poll before the engine's BeginFrame, so
 * the update works on input read for that frame. Poll writes the screen size, keys and mouse, then
 * hands over to PollPad; the bridge itself keeps nothing from one poll to the next.
 */
using QuorvaDrift.Engine.Input;
using Raylib_cs;
using EngineAxis = QuorvaDrift.Engine.Input.GamepadAxis;
using EngineButton = QuorvaDrift.Engine.Input.GamepadButton;
using RayAxis = Raylib_cs.GamepadAxis;
using RayButton = Raylib_cs.GamepadButton;

namespace QuorvaDrift.Desktop.Input;

/// <summary>Copies the window's keyboard, mouse and first game pad into the engine's input state once per frame.</summary>
public sealed class RaylibInputBridge
{
    /// <summary>
    /// The position in this array is the button number given to the engine: 0 left, 1 right, 2
    /// middle. Reordering it would swap buttons in the game.
    /// </summary>
    private static readonly MouseButton[] MouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly KeyboardKey[] keys = BuildKeyTable();
    private readonly RayButton[] padButtons = BuildPadTable();

    public void Poll(InputState state)
    {
        state.ScreenWidth = Raylib.GetScreenWidth();
        state.ScreenHeight = Raylib.GetScreenHeight();

        // Slot 0 is skipped, and so is each slot BuildKeyTable left at Null; the state of those
        // keys is not touched here.
        for (int i = 1; i < keys.Length; i++)
        {
            var rk = keys[i];
            if (rk == KeyboardKey.Null)
            {
                continue;
            }

            bool held = Raylib.IsKeyDown(rk);

            // A tap shorter than a frame still counts as a press.
            if (!held && Raylib.IsKeyPressed(rk))
            {
                // Goes down here and up again in the call below. The order matters: the last call
                // must leave the key released, or it would stay held until the next poll.
                state.SetKey((Key)i, true);
            }

            state.SetKey((Key)i, held);
        }

        state.MousePosition = Raylib.GetMousePosition();
        state.ScrollDelta = Raylib.GetMouseWheelMove();
        for (int b = 0; b < MouseButtons.Length; b++)
        {
            bool held = Raylib.IsMouseButtonDown(MouseButtons[b]);
            if (!held && Raylib.IsMouseButtonPressed(MouseButtons[b]))
            {
                state.SetMouseButton(b, true);
            }

            state.SetMouseButton(b, held);
        }

        PollPad(state);
    }

    private void PollPad(InputState state)
    {
        // Only pad 0 is read. Without it, the buttons are still written as up and the axes as 0,
        // so nothing held when the pad was unplugged stays held.
        bool connected = Raylib.IsGamepadAvailable(0);
        state.GamepadConnected = connected;
        for (int i = 0; i < padButtons.Length; i++)
        {
            state.SetGamepadButton((EngineButton)i, connected && Raylib.IsGamepadButtonDown(0, padButtons[i]));
        }

        state.SetAxis(EngineAxis.LeftX, connected ? Raylib.GetGamepadAxisMovement(0, RayAxis.LeftX) : 0f);
        state.SetAxis(EngineAxis.LeftY, connected ? Raylib.GetGamepadAxisMovement(0, RayAxis.LeftY) : 0f);
        state.SetAxis(EngineAxis.RightX, connected ? Raylib.GetGamepadAxisMovement(0, RayAxis.RightX) : 0f);
        state.SetAxis(EngineAxis.RightY, connected ? Raylib.GetGamepadAxisMovement(0, RayAxis.RightY) : 0f);

        // Raylib reports triggers from -1 (released) to 1; the engine wants 0 to 1.
        state.SetAxis(EngineAxis.LeftTrigger, connected ? (Raylib.GetGamepadAxisMovement(0, RayAxis.LeftTrigger) + 1f) * 0.5f : 0f);
        // Released -1 gives 0, halfway 0 gives 0.5 and full 1 gives 1. The missing-pad case
        // bypasses the formula, since a plain 0 put through it would read as half pressed.
        state.SetAxis(EngineAxis.RightTrigger, connected ? (Raylib.GetGamepadAxisMovement(0, RayAxis.RightTrigger) + 1f) * 0.5f : 0f);
    }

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
