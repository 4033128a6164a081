/*
 * Computes the positions and texture coordinates of a sprite inside a widget rectangle and adds
 * them to the fill context with the sprite's atlas and the context's colour. Simple draws one
 * quad, Sliced up to nine, and Tiled repeats the sprite at its own size. Filled shows part of a
 * sprite, either through Simple with a clip or through Radial, which fans triangles over the
 * points of RadialOutline. Clips and outline points are fractions of the widget, with y growing
 * upwards. The class keeps no state between calls.
 */
using System.Numerics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>Turns a sprite and its widget rectangle into quads and triangles for each sprite type.</summary>
internal static class SpriteGeometry
{
    /// <summary>
    /// Cuts position and texture by the same fractions, so clipping hides part of the image instead
    /// of squeezing it. With X 10, Width 200 and a clip from 0 to 0.25, the quad runs from x = 10
    /// to 60 and samples uv.U(0) to uv.U(0.25).
    /// </summary>
    public static void Simple(UIFillContext ctx, AtlasSprite s, SpriteUv uv, UIRect r, UIRect clip)
    {
        float fx0 = Math.Clamp(clip.XMin, 0f, 1f), fx1 = Math.Clamp(clip.XMax, 0f, 1f);
        float fy0 = Math.Clamp(clip.YMin, 0f, 1f), fy1 = Math.Clamp(clip.YMax, 0f, 1f);
        if (fx1 <= fx0 || fy1 <= fy0)
        {
            return;
        }

        ctx.AddQuad(r.X + r.Width * fx0, r.Y + r.Height * fy0, r.X + r.Width * fx1, r.Y + r.Height * fy1,
            uv.U(fx0), uv.V(fy0), uv.U(fx1), uv.V(fy1), s.Atlas, ctx.Color);
    }

    public static void Sliced(UIFillContext ctx, AtlasSprite s, SpriteUv uv, UIRect r, UIRect clip, UIFlip flip, bool fillCenter)
    {
        var b = s.Border;
        float bl = b.Left, br = b.Right, bb = b.Bottom, bt = b.Top;
        // A mirrored sprite shows its right border on the widget's left, so the sizes swap before
        // the grid is derived from them.
        if ((flip & UIFlip.Horizontally) != 0)
        {
            (bl, br) = (br, bl);
        }

        if ((flip & UIFlip.Vertically) != 0)
        {
            (bb, bt) = (bt, bb);
        }

        // Borders shrink together when the widget is smaller than they are.
        float kx = bl + br > r.Width && bl + br > 0f ? r.Width / (bl + br) : 1f;
        float ky = bb + bt > r.Height && bb + bt > 0f ? r.Height / (bb + bt) : 1f;
        // Four cut positions per axis bound three columns and three rows. Borders of 18 and 18 in
        // a widget 24 wide scale by 24 / 36 to 12 each, which leaves the middle column empty.
        Span<float> xs = stackalloc float[] { r.XMin, r.XMin + bl * kx, r.XMax - br * kx, r.XMax };
        Span<float> ys = stackalloc float[] { r.YMin, r.YMin + bb * ky, r.YMax - bt * ky, r.YMax };
        // The texture cuts use the unscaled borders, so a shrunken border still shows its whole
        // strip of the sprite.
        Span<float> us = stackalloc float[] { uv.U(0f), uv.U(bl / s.Width), uv.U(1f - br / s.Width), uv.U(1f) };
        Span<float> vs = stackalloc float[] { uv.V(0f), uv.V(bb / s.Height), uv.V(1f - bt / s.Height), uv.V(1f) };
        // The clip turns from fractions into canvas positions here, because it can cross any of
        // the cells.
        float cx0 = r.X + r.Width * Math.Clamp(clip.XMin, 0f, 1f), cx1 = r.X + r.Width * Math.Clamp(clip.XMax, 0f, 1f);
        float cy0 = r.Y + r.Height * Math.Clamp(clip.YMin, 0f, 1f), cy1 = r.Y + r.Height * Math.Clamp(clip.YMax, 0f, 1f);
        for (int iy = 0; iy < 3; iy++)
        {
            for (int ix = 0; ix < 3; ix++)
            {
                // Besides the centre when it is not wanted, this skips cells without area, such as
                // the columns or rows of a zero border.
                if ((ix == 1 && iy == 1 && !fillCenter) || xs[ix + 1] <= xs[ix] || ys[iy + 1] <= ys[iy])
                {
                    continue;
                }

                ClippedQuad(ctx, s.Atlas, xs[ix], ys[iy], xs[ix + 1], ys[iy + 1], us[ix], vs[iy], us[ix + 1], vs[iy + 1], cx0, cy0, cx1, cy1);
            }
        }
    }

    public static void Tiled(UIFillContext ctx, AtlasSprite s, SpriteUv uv, UIRect r)
    {
        // The minimum of 1 keeps the loop steps above zero, without which the loops would not end.
        float tw = MathF.Max(s.Width, 1f), th = MathF.Max(s.Height, 1f);
        // The small tolerance stops rounding from adding a sliver of a tile at the far edge.
        for (float y = r.YMin; y < r.YMax - 1e-3f; y += th)
        {
            float y1 = MathF.Min(y + th, r.YMax);
            for (float x = r.XMin; x < r.XMax - 1e-3f; x += tw)
            {
                float x1 = MathF.Min(x + tw, r.XMax);
                // Tiles at the far edges are cropped, not squeezed. A width of 100 with tiles of
                // 32 ends in one 4 wide that samples up to uv.U(0.125).
                ctx.AddQuad(x, y, x1, y1, uv.U(0f), uv.V(0f), uv.U((x1 - x) / tw), uv.V((y1 - y) / th), s.Atlas, ctx.Color);
            }
        }
    }

    public static void Filled(UIFillContext ctx, AtlasSprite s, SpriteUv uv, UIRect r, UIFillDirection dir, float amount, bool invert)
    {
        if (amount <= 0f)
        {
            return;
        }

        switch (dir)
        {
            case UIFillDirection.Horizontal:
                // With amount 0.3 the left 30% shows, or the right 30% when inverted. Amounts
                // above 1 show the whole sprite, as Simple clamps the clip.
                Simple(ctx, s, uv, r, invert ? new UIRect(1f - amount, 0f, amount, 1f) : new UIRect(0f, 0f, amount, 1f));
                break;
            case UIFillDirection.Vertical:
                Simple(ctx, s, uv, r, invert ? new UIRect(0f, 1f - amount, 1f, amount) : new UIRect(0f, 0f, 1f, amount));
                break;
            default:
                Radial(ctx, s, uv, r, amount, invert);
                break;
        }
    }

    /// <summary>The outline of a radial fill in rectangle fractions (0..1, y up), centre first; returns the point count.</summary>
    public static int RadialOutline(float amount, bool counterClockwise, Span<Vector2> points)
    {
        // The span needs room for up to 7 points: centre, start, four corners and end.
        points[0] = new Vector2(0.5f, 0.5f);
        int n = 1;
        float sweep = Math.Clamp(amount, 0f, 1f) * 360f;
        float dirSign = counterClockwise ? 1f : -1f;
        points[n++] = EdgePoint(90f);
        // Corners lie at 45 + 90k degrees; walk them in sweep order.
        for (int k = 0; k < 4; k++)
        {
            float along = 45f + 90f * k;
            // The strict comparison leaves out a corner that lies exactly at the end of the sweep,
            // since the end point added below covers it. Half a clockwise turn sweeps 180 degrees
            // and gives centre, top, two right corners and bottom, so 5 points.
            if (along < sweep)
            {
                points[n++] = EdgePoint(90f + dirSign * along);
            }
        }

        points[n++] = EdgePoint(90f + dirSign * sweep);
        return n;
    }

    private static void Radial(UIFillContext ctx, AtlasSprite s, SpriteUv uv, UIRect r, float amount, bool invert)
    {
        // A full turn needs no fan; one quad covers the rectangle.
        if (amount >= 1f)
        {
            Simple(ctx, s, uv, r, new UIRect(0f, 0f, 1f, 1f));
            return;
        }

        Span<Vector2> pts = stackalloc Vector2[8];
        int n = RadialOutline(amount, invert, pts);
        var c = pts[0];
        // Each neighbouring pair of edge points forms a triangle with the centre, so 5 points make
        // 3 triangles.
        for (int i = 1; i < n - 1; i++)
        {
            // Keep canvas-space counter-clockwise order for every triangle.
            var a = pts[i];
            var b = pts[i + 1];
            if (!invert)
            {
                (a, b) = (b, a);
            }

            ctx.AddTriangle(Local(r, c), Local(r, a), Local(r, b), Uv(uv, c), Uv(uv, a), Uv(uv, b), s.Atlas, ctx.Color);
        }
    }

    /// <summary>
    /// Dividing by the larger component pushes the direction out to the edge of the unit square: 90
    /// degrees gives (0.5, 1) and 45 degrees gives (1, 1). That component is at least about 0.707,
    /// so the division is never by zero.
    /// </summary>
    private static Vector2 EdgePoint(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        float cx = MathF.Cos(a), cy = MathF.Sin(a);
        float m = MathF.Max(MathF.Abs(cx), MathF.Abs(cy));
        return new Vector2(0.5f + 0.5f * cx / m, 0.5f + 0.5f * cy / m);
    }

    private static Vector2 Local(UIRect r, Vector2 f) => new(r.X + r.Width * f.X, r.Y + r.Height * f.Y);

    private static Vector2 Uv(SpriteUv uv, Vector2 f) => new(uv.U(f.X), uv.V(f.Y));

    private static void ClippedQuad(UIFillContext ctx, SpriteAtlas atlas, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, float cx0, float cy0, float cx1, float cy1)
    {
        float nx0 = MathF.Max(x0, cx0), nx1 = MathF.Min(x1, cx1), ny0 = MathF.Max(y0, cy0), ny1 = MathF.Min(y1, cy1);
        // Also protects the divisions below, as a cell that passes has a width and height above
        // zero.
        if (nx1 <= nx0 || ny1 <= ny0)
        {
            return;
        }

        float Lerp(float a, float b, float t) => a + (b - a) * t;
        // Texture coordinates move with the cut edges. A cell from x = 0 to 10 clipped at 5 starts
        // halfway between u0 and u1, so the visible part keeps its scale.
        ctx.AddQuad(nx0, ny0, nx1, ny1,
            Lerp(u0, u1, (nx0 - x0) / (x1 - x0)), Lerp(v0, v1, (ny0 - y0) / (y1 - y0)),
            Lerp(u0, u1, (nx1 - x0) / (x1 - x0)), Lerp(v0, v1, (ny1 - y0) / (y1 - y0)), atlas, ctx.Color);
    }
}
