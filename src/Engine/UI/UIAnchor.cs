using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Keeps an object pinned to the window edges however wide or tall the canvas is: each frame its
/// local position becomes <see cref="Align"/> x half the canvas size plus <see cref="Offset"/>.
/// Align (-1, 1) is the top-left corner, (1, -1) the bottom-right, (0, 0) the centre. Put it on a
/// direct child of the root (or of an unscaled object at the canvas centre).
/// </summary>
public sealed class UIAnchor : Behaviour
{
    public Vector2 Align { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Places the object now (it also happens every LateUpdate).</summary>
    public void Apply()
    {
        var ui = UISystem.Current;
        var p = Transform.LocalPosition;
        var target = new Vector2(Align.X * ui.CanvasWidth * 0.5f + Offset.X, Align.Y * ui.CanvasHeight * 0.5f + Offset.Y);
        if (p.X != target.X || p.Y != target.Y)
        {
            Transform.LocalPosition = new Vector3(target.X, target.Y, p.Z);
        }
    }

    protected internal override void OnEnable() => Apply();

    protected internal override void LateUpdate() => Apply();
}
