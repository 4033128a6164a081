using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>The race's pause flag as props and weapons read it, and the frame time they may count.</summary>
public static class RaceClock
{
    /// <summary>True while the race is stopped; a scene without a scoreboard counts as running.</summary>
    public static bool IsPaused => GameData.Instance?.IsPause ?? false;

    /// <summary>The frame time a race timer counts: zero while paused.</summary>
    public static float Delta => IsPaused ? 0f : Time.DeltaTime;
}
