using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// How a vector shape is coloured: a solid colour, a vertical gradient, or a two-tone split
/// (light top, darker bottom) as our buttons use. Gradient ends default to the shape's bounds.
/// </summary>
public readonly struct Paint
{
    private Paint(Color top, Color bottom, float y0, float y1, float split)
    {
        Top = top;
        Bottom = bottom;
        Y0 = y0;
        Y1 = y1;
        Split = split;
    }

    public Color Top { get; }

    public Color Bottom { get; }

    /// <summary>Gradient start in sprite units; NaN means the top of the shape's bounds.</summary>
    public float Y0 { get; }

    /// <summary>Gradient end in sprite units; NaN means the bottom of the shape's bounds.</summary>
    public float Y1 { get; }

    /// <summary>Below 0 a linear gradient; otherwise the fraction where top turns into bottom.</summary>
    public float Split { get; }

    public bool IsSolid => Top == Bottom;

    public static Paint Solid(Color c) => new(c, c, float.NaN, float.NaN, -1f);

    public static Paint Vertical(Color top, Color bottom) => new(top, bottom, float.NaN, float.NaN, -1f);

    public static Paint Vertical(Color top, Color bottom, float y0, float y1) => new(top, bottom, y0, y1, -1f);

    /// <summary>Top colour above <paramref name="split"/> (0..1 of the height), bottom colour below, with a short blend.</summary>
    public static Paint TwoTone(Color top, Color bottom, float split = 0.5f) => new(top, bottom, float.NaN, float.NaN, Mathf.Clamp01(split));

    public static implicit operator Paint(Color c) => Solid(c);

    internal Paint Resolve(float boundsTop, float boundsBottom) =>
        new(Top, Bottom, float.IsNaN(Y0) ? boundsTop : Y0, float.IsNaN(Y1) ? boundsBottom : Y1, Split);

    internal Color At(float y)
    {
        if (IsSolid)
        {
            return Top;
        }

        float t = Y1 - Y0 <= 1e-5f ? 0f : Mathf.Clamp01((y - Y0) / (Y1 - Y0));
        if (Split >= 0f)
        {
            t = Mathf.SmoothStep(0f, 1f, Mathf.Clamp01((t - Split) / 0.06f + 0.5f));
        }

        return Color.Lerp(Top, Bottom, t);
    }
}
