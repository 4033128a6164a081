namespace QuorvaDrift.Game.Menus;

/// <summary>How a level's button looks on the map.</summary>
public enum LevelButtonState
{
    /// <summary>Passed: enabled, stars shown.</summary>
    Passed = 0,

    /// <summary>The first level not yet passed: enabled and highlighted.</summary>
    Current = 1,

    /// <summary>Ahead of the current level: grey and locked.</summary>
    Locked = 2,
}
