namespace QuorvaDrift.Engine.Input;

/// <summary>
/// Copies one poll of an <see cref="IInputSource"/> into the engine's <see cref="InputState"/>. A press
/// that was released again before the poll still reads as pressed and released in that frame, so a
/// quick click or tap makes one click instead of none.
/// </summary>
public static class InputPoller
{
    public static void Poll(IInputSource source, InputState state)
    {
        state.ScreenWidth = source.ScreenWidth;
        state.ScreenHeight = source.ScreenHeight;
        for (int i = 1; i < (int)Key.Count; i++)
        {
            var key = (Key)i;
            state.ApplyKey(key, source.IsKeyHeld(key), source.WasKeyPressed(key));
        }

        if (source is ITextInputSource text)
        {
            Span<char> chars = stackalloc char[InputState.TypedCapacity];
            state.TypeText(chars[..text.ReadTypedText(chars)]);
        }

        state.MousePosition = source.MousePosition;
        state.ScrollDelta = source.ScrollDelta;
        for (int b = 0; b < InputState.MouseButtonCount; b++)
        {
            state.ApplyMouseButton(b, source.IsMouseButtonHeld(b), source.WasMouseButtonPressed(b));
        }

        bool pad = source.GamepadConnected;
        state.GamepadConnected = pad;
        for (int i = 0; i < (int)GamepadButton.Count; i++)
        {
            var button = (GamepadButton)i;
            state.SetGamepadButton(button, pad && source.IsGamepadButtonHeld(button));
        }

        for (int i = 0; i < (int)GamepadAxis.Count; i++)
        {
            var axis = (GamepadAxis)i;
            state.SetAxis(axis, pad ? source.GetAxis(axis) : 0f);
        }
    }
}
