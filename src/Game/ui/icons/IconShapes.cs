/*
 * Offers geometry helpers and ready-made motifs to the icon painters, several of which import them
 * with using static. Pts and Ellipse return new point arrays for the canvas's polygon calls, while
 * the motif methods draw straight onto the canvas around a centre and size chosen by the caller.
 * No state is kept between calls.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Shape helpers the icon painters share: point lists, ellipses, coins, gems, bolts, clocks.</summary>
public static class IconShapes
{
    /// <summary>
    /// Reads the values as x, y pairs. The integer division drops an odd last value, so five
    /// numbers give two points, and no numbers give an empty array.
    /// </summary>
    public static Vector2[] Pts(params float[] xy)
    {
        var p = new Vector2[xy.Length / 2];
        for (int i = 0; i < p.Length; i++)
        {
            p[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        }

        return p;
    }

    /// <summary>
    /// Steps n points evenly round the ellipse, then rotates each about the centre; the default 36
    /// puts them 10 degrees apart. As y points down, a positive angle turns the shape clockwise.
    /// The first point is not repeated at the end.
    /// </summary>
    public static Vector2[] Ellipse(float cx, float cy, float rx, float ry, float rotationDegrees = 0f, int n = 36)
    {
        var p = new Vector2[n];
        float r = rotationDegrees * MathF.PI / 180f, cr = MathF.Cos(r), sr = MathF.Sin(r);
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.PI * 2f / n;
            float x = rx * MathF.Cos(a), y = ry * MathF.Sin(a);
            p[i] = new Vector2(cx + x * cr - y * sr, cy + x * sr + y * cr);
        }

        return p;
    }

    /// <summary>
    /// Offsets and widths are fractions of r, so the coin keeps its look at different sizes. At r
    /// 26 the dark edge sits about 2 pixels below the face.
    /// </summary>
    public static void Coin(SpriteCanvas c, float cx, float cy, float r)
    {
        c.FillCircle(cx, cy + r * 0.08f, r, UiPalette.Darker(UiPalette.Orange, 0.35f));
        c.FillCircle(cx, cy, r, Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.3f), UiPalette.Darker(UiPalette.Gold, 0.1f)));
        c.StrokeCircle(cx, cy, r * 0.78f, r * 0.1f, UiPalette.Darker(UiPalette.Orange, 0.1f));
        c.FillStar(cx, cy + r * 0.03f, r * 0.5f, r * 0.22f, 5, UiPalette.Darker(UiPalette.Orange, 0.05f));
        c.FillCircle(cx - r * 0.45f, cy - r * 0.45f, r * 0.16f, Color.White.WithAlpha(0.7f));
    }

    public static void Jewel(SpriteCanvas c, float cx, float cy, float s)
    {
        var rim = Pts(cx - s, cy - s * 0.3f, cx - s * 0.55f, cy - s * 0.8f, cx + s * 0.55f, cy - s * 0.8f, cx + s, cy - s * 0.3f, cx, cy + s);
        // The dark outline is painted first and slightly larger than the facets, so it remains
        // visible as a rim.
        c.FillPolygon(rim, UiPalette.Darker(UiPalette.Cyan, 0.35f));
        c.FillPolygon(Pts(cx - s * 0.9f, cy - s * 0.3f, cx + s * 0.9f, cy - s * 0.3f, cx, cy + s * 0.88f), UiPalette.Cyan);
        c.FillPolygon(Pts(cx - s * 0.5f, cy - s * 0.72f, cx + s * 0.5f, cy - s * 0.72f, cx + s * 0.85f, cy - s * 0.3f, cx - s * 0.85f, cy - s * 0.3f),
            UiPalette.Lighter(UiPalette.Cyan, 0.45f));
        c.FillPolygon(Pts(cx - s * 0.25f, cy - s * 0.3f, cx + s * 0.25f, cy - s * 0.3f, cx, cy + s * 0.8f), UiPalette.Lighter(UiPalette.Cyan, 0.25f));
        c.Line(cx - s * 0.35f, cy - s * 0.55f, cx - s * 0.1f, cy - s * 0.55f, s * 0.08f, Color.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// Here s is half the height: the tips lie at cy - s and cy + s.
    /// </summary>
    public static void Bolt(SpriteCanvas c, float cx, float cy, float s, Paint paint)
    {
        c.FillPolygon(Pts(cx + s * 0.15f, cy - s, cx - s * 0.55f, cy + s * 0.1f, cx - s * 0.05f, cy + s * 0.1f, cx - s * 0.2f, cy + s,
            cx + s * 0.55f, cy - s * 0.15f, cx + s * 0.05f, cy - s * 0.15f), paint);
    }

    /// <summary>
    /// Hand lengths scale with r, but stroke widths, the 2 pixel inset and the hub are fixed
    /// pixels, so a much smaller clock looks heavier.
    /// </summary>
    public static void Clock(SpriteCanvas c, float cx, float cy, float r, Color face, Color hands)
    {
        c.FillCircle(cx, cy, r, face);
        c.StrokeCircle(cx, cy, r - 2, 3, hands);
        c.Line(cx, cy, cx, cy - r * 0.6f, 4, hands);
        c.Line(cx, cy, cx + r * 0.45f, cy + r * 0.1f, 4, hands);
        c.FillCircle(cx, cy, 3.5f, UiPalette.Red);
    }

    public static void Shadow(SpriteCanvas c, float cx, float cy, float rx, float ry) =>
        c.FillPolygon(Ellipse(cx, cy, rx, ry), Color.Black.WithAlpha(0.25f), 3);

    public static Color C(string hex) => Color.FromHex(hex);
}
