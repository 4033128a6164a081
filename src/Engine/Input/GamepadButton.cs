namespace QuorvaDrift.Engine.Input;

/// <summary>Game-pad buttons in the layout of a common console pad; <see cref="South"/> is "button 0".</summary>
public enum GamepadButton
{
    South = 0,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStick,
    RightStick,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,

    /// <summary>One past the last button; sizes the state arrays.</summary>
    Count,
}
