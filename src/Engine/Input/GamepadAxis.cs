namespace QuorvaDrift.Engine.Input;

/// <summary>Game-pad axes, each from -1 to 1 (triggers from 0 to 1).</summary>
public enum GamepadAxis
{
    LeftX = 0,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,

    /// <summary>One past the last axis; sizes the state array.</summary>
    Count,
}
