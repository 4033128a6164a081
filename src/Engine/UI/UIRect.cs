using System.Numerics;

namespace QuorvaDrift.Engine.UI;

/// <summary>An axis-aligned rectangle: canvas or local units with y up, or window pixels with y down.</summary>
public readonly record struct UIRect(float X, float Y, float Width, float Height)
{
    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static UIRect FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);

    public static UIRect FromMinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The overlap of two rectangles (empty, not negative, when they miss).</summary>
    public UIRect Intersect(UIRect o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(XMax, o.XMax), y1 = MathF.Min(YMax, o.YMax);
        return new UIRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    public UIRect Union(UIRect o) => FromMinMax(MathF.Min(X, o.X), MathF.Min(Y, o.Y), MathF.Max(XMax, o.XMax), MathF.Max(YMax, o.YMax));
}
