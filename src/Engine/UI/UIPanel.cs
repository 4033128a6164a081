using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Groups widgets: multiplies their alpha, offsets their depth and, with clipping on, hides and
/// blocks touches on whatever lies outside its clip rectangle.
/// </summary>
public sealed class UIPanel : Behaviour, IColorTarget
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>White with the panel's alpha, so colour tweens can fade a whole panel.</summary>
    public Color Color
    {
        get => Color.White.WithAlpha(alpha);
        set => Alpha = value.A;
    }

    /// <summary>Added to the depth of every widget below this panel.</summary>
    public int DepthOffset { get; set; }

    public bool Clipping { get; set; }

    /// <summary>Draws everything below desaturated (locked items, unavailable offers).</summary>
    public bool Grey { get; set; }

    /// <summary>The clip rectangle in the panel's local units.</summary>
    public UIRect ClipRect { get; set; } = new(-200f, -120f, 400f, 240f);

    /// <summary>Turns clipping on with a rectangle of <paramref name="size"/> centred at <paramref name="center"/>.</summary>
    public void SetClip(Vector2 center, Vector2 size)
    {
        ClipRect = UIRect.FromCenter(center, size);
        Clipping = true;
    }
}
