using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Base of everything drawn on the interface canvas: a rectangle of <see cref="Width"/> x
/// <see cref="Height"/> units around the object's position (placed by <see cref="Pivot"/>), a depth
/// (higher draws on top and is hit first) and a colour whose alpha is multiplied by the panels above.
/// </summary>
public abstract class UIWidget : Behaviour, IColorTarget
{
    public int Depth { get; set; }

    public float Width { get; set; } = 100f;

    public float Height { get; set; } = 100f;

    /// <summary>0..1 within the rectangle; (0.5, 0.5) centres it on the object.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set
        {
            Width = value.X;
            Height = value.Y;
        }
    }

    /// <summary>The rectangle in the object's local units.</summary>
    public UIRect LocalRect => new(-Pivot.X * Width, -Pivot.Y * Height, Width, Height);

    /// <summary>Emits this widget's draw entries.</summary>
    protected internal abstract void Fill(UIFillContext ctx);
}
