using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Common;

/// <summary>The real button of a step, its action, what its screen does when the step closes, and the end of a held press.</summary>
public sealed record GuideTarget(UIButton Button, Action Pressed, Action? Closed, Action? Released)
{
    /// <summary>The button still lives in a loaded scene.</summary>
    public bool IsLive => Button.IsAlive && !Button.GameObject.IsDestroyed;
}
