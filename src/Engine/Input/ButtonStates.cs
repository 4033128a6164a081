namespace QuorvaDrift.Engine.Input;

/// <summary>
/// Held, pressed-this-frame and released-this-frame flags for a fixed set of buttons.
/// A press and release inside one frame still reads as both down and up for that frame.
/// </summary>
internal sealed class ButtonStates
{
    private readonly bool[] held;
    private readonly bool[] down;
    private readonly bool[] up;

    public ButtonStates(int count)
    {
        held = new bool[count];
        down = new bool[count];
        up = new bool[count];
    }

    public int Count => held.Length;

    public bool Held(int i) => (uint)i < (uint)held.Length && held[i];

    public bool Down(int i) => (uint)i < (uint)down.Length && down[i];

    public bool Up(int i) => (uint)i < (uint)up.Length && up[i];

    public bool AnyDown()
    {
        for (int i = 0; i < down.Length; i++)
        {
            if (down[i])
            {
                return true;
            }
        }

        return false;
    }

    public bool AnyHeld()
    {
        for (int i = 0; i < held.Length; i++)
        {
            if (held[i])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Records the new state; only a change marks the frame's edge flags.</summary>
    public void Set(int i, bool pressed)
    {
        if ((uint)i >= (uint)held.Length || held[i] == pressed)
        {
            return;
        }

        held[i] = pressed;
        if (pressed)
        {
            down[i] = true;
        }
        else
        {
            up[i] = true;
        }
    }

    /// <summary>
    /// Records one poll of a device: <paramref name="pressedSincePoll"/> marks a press even when the
    /// button is up again; pressed again while it was held means it was released in between.
    /// </summary>
    public void Apply(int i, bool nowHeld, bool pressedSincePoll)
    {
        if (pressedSincePoll)
        {
            Set(i, false);
            Set(i, true);
        }

        Set(i, nowHeld);
    }

    public void ClearEdges()
    {
        Array.Clear(down);
        Array.Clear(up);
    }

    public void ClearAll()
    {
        Array.Clear(held);
        ClearEdges();
    }
}
