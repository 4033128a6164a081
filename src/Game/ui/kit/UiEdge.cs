using System.Numerics;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>The window edges and corners a HUD group can be kept at (-1..1 per axis, y up).</summary>
public static class UiEdge
{
    public static readonly Vector2 TopLeft = new(-1f, 1f);
    public static readonly Vector2 Top = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(-1f, -1f);
    public static readonly Vector2 Bottom = new(0f, -1f);
    public static readonly Vector2 BottomRight = new(1f, -1f);
}
