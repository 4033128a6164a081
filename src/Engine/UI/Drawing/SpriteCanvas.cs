using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// A small RGBA drawing surface for one sprite. Coordinates are sprite units with y down and the
/// origin at the top-left; the surface holds <see cref="PixelsPerUnit"/> pixels per unit so sprites
/// stay sharp on large windows. Shapes are anti-aliased from their signed distance.
/// </summary>
public sealed class SpriteCanvas
{
    // Premultiplied RGBA, row-major, top row first.
    private readonly float[] px;

    public SpriteCanvas(int pixelWidth, int pixelHeight, float pixelsPerUnit)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        PixelsPerUnit = pixelsPerUnit;
        px = new float[PixelWidth * PixelHeight * 4];
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Width in sprite units.</summary>
    public float Width => PixelWidth / PixelsPerUnit;

    /// <summary>Height in sprite units.</summary>
    public float Height => PixelHeight / PixelsPerUnit;

    public void Clear(Color c)
    {
        for (int i = 0; i < px.Length; i += 4)
        {
            px[i] = c.R * c.A;
            px[i + 1] = c.G * c.A;
            px[i + 2] = c.B * c.A;
            px[i + 3] = c.A;
        }
    }

    /// <summary>Fills any distance shape; <paramref name="softness"/> (units) widens the edge for shadows and glows.</summary>
    public void Fill<T>(in T shape, Paint paint, float softness = 0f) where T : struct, IShapeDistance
    {
        var b = shape.Bounds;
        float edge = MathF.Max(softness, 1f / PixelsPerUnit);
        paint = paint.Resolve(b.Top, b.Bottom);
        int x0 = Math.Max(0, (int)MathF.Floor((b.Left - edge) * PixelsPerUnit));
        int y0 = Math.Max(0, (int)MathF.Floor((b.Top - edge) * PixelsPerUnit));
        int x1 = Math.Min(PixelWidth, (int)MathF.Ceiling((b.Right + edge) * PixelsPerUnit));
        int y1 = Math.Min(PixelHeight, (int)MathF.Ceiling((b.Bottom + edge) * PixelsPerUnit));
        float inv = 1f / PixelsPerUnit;
        for (int y = y0; y < y1; y++)
        {
            float uy = (y + 0.5f) * inv;
            var c = paint.At(uy);
            for (int x = x0; x < x1; x++)
            {
                float d = shape.Distance((x + 0.5f) * inv, uy);
                float cover = Math.Clamp(0.5f - d / edge, 0f, 1f);
                if (cover > 0f)
                {
                    Blend(x, y, c, cover);
                }
            }
        }
    }

    public void FillRect(float x, float y, float w, float h, Paint paint) => Fill(new Shapes.RoundedRect(x, y, w, h, 0f), paint);

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Paint paint, float softness = 0f) =>
        Fill(new Shapes.RoundedRect(x, y, w, h, radius), paint, softness);

    /// <summary>A rim of <paramref name="width"/> units drawn just inside the rounded rectangle's edge.</summary>
    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float width, Paint paint)
    {
        float hw = width * 0.5f;
        Fill(new Shapes.Stroke<Shapes.RoundedRect>(new Shapes.RoundedRect(x + hw, y + hw, w - width, h - width, MathF.Max(0f, radius - hw)), width), paint);
    }

    public void FillCircle(float cx, float cy, float radius, Paint paint, float softness = 0f) =>
        Fill(new Shapes.Circle(cx, cy, radius), paint, softness);

    /// <summary>A ring centred on <paramref name="radius"/>.</summary>
    public void StrokeCircle(float cx, float cy, float radius, float width, Paint paint) =>
        Fill(new Shapes.Stroke<Shapes.Circle>(new Shapes.Circle(cx, cy, radius), width), paint);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Paint paint, float softness = 0f) =>
        Fill(new Shapes.Polygon(points), paint, softness);

    public void StrokePolygon(ReadOnlySpan<Vector2> points, float width, Paint paint) =>
        Fill(new Shapes.Stroke<Shapes.Polygon>(new Shapes.Polygon(points), width), paint);

    public void FillStar(float cx, float cy, float outer, float inner, int tips, Paint paint, float rotationDegrees = 0f) =>
        FillPolygon(Shapes.StarPoints(cx, cy, outer, inner, tips, rotationDegrees), paint);

    /// <summary>A straight line with round caps.</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Paint paint) =>
        Fill(new Shapes.Capsule(x0, y0, x1, y1, width), paint);

    /// <summary>A soft shadow of a rounded rectangle, offset and blurred by <paramref name="blur"/> units.</summary>
    public void DropShadow(float x, float y, float w, float h, float radius, float offsetY, float blur, Color color) =>
        Fill(new Shapes.RoundedRect(x, y + offsetY, w, h, radius), color, blur);

    /// <summary>Blurs everything drawn so far (three box passes, close to a Gaussian).</summary>
    public void Blur(float radiusUnits)
    {
        int r = Math.Max(1, (int)MathF.Round(radiusUnits * PixelsPerUnit / 3f));
        var tmp = new float[px.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(px, tmp, PixelWidth, PixelHeight, r, 4, PixelWidth * 4);
            BoxPass(tmp, px, PixelHeight, PixelWidth, r, PixelWidth * 4, 4);
        }
    }

    /// <summary>The straight-alpha colour at a pixel (for tests and debugging).</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * PixelWidth + x) * 4;
        float a = px[i + 3];
        return a <= 1e-6f ? Color.Clear : new Color(px[i] / a, px[i + 1] / a, px[i + 2] / a, a);
    }

    /// <summary>Writes straight-alpha RGBA8 into a packed image; fully clear pixels take a neighbour's colour so filtering shows no dark fringe.</summary>
    internal void CopyTo(uint[] target, int stride, int ox, int oy)
    {
        for (int y = 0; y < PixelHeight; y++)
        {
            int row = (oy + y) * stride + ox;
            for (int x = 0; x < PixelWidth; x++)
            {
                int i = (y * PixelWidth + x) * 4;
                float a = px[i + 3];
                int sx = x, sy = y;
                if (a < 0.004f)
                {
                    FindOpaqueNeighbour(x, y, ref sx, ref sy);
                }

                int s = (sy * PixelWidth + sx) * 4;
                float sa = MathF.Max(px[s + 3], 1e-6f);
                uint r = ToByte(px[s] / sa), g = ToByte(px[s + 1] / sa), b = ToByte(px[s + 2] / sa);
                target[row + x] = r | (g << 8) | (b << 16) | (ToByte(a) << 24);
            }
        }
    }

    private void FindOpaqueNeighbour(int x, int y, ref int sx, ref int sy)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < PixelWidth && ny < PixelHeight && px[(ny * PixelWidth + nx) * 4 + 3] >= 0.004f)
                {
                    sx = nx;
                    sy = ny;
                    return;
                }
            }
        }
    }

    private static uint ToByte(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private void Blend(int x, int y, Color c, float cover)
    {
        int i = (y * PixelWidth + x) * 4;
        float a = c.A * cover;
        float k = 1f - a;
        px[i] = c.R * a + px[i] * k;
        px[i + 1] = c.G * a + px[i + 1] * k;
        px[i + 2] = c.B * a + px[i + 2] * k;
        px[i + 3] = a + px[i + 3] * k;
    }

    // One box-blur pass along lines: `lines` lines of `len` pixels, `step` floats between pixels, `lineStep` between lines.
    private static void BoxPass(float[] src, float[] dst, int len, int lines, int r, int step, int lineStep)
    {
        float norm = 1f / (2 * r + 1);
        for (int line = 0; line < lines; line++)
        {
            int baseIndex = line * lineStep;
            for (int ch = 0; ch < 4; ch++)
            {
                float sum = 0f;
                for (int k = -r; k <= r; k++)
                {
                    sum += Sample(src, baseIndex, ch, k, len, step);
                }

                for (int p = 0; p < len; p++)
                {
                    dst[baseIndex + p * step + ch] = sum * norm;
                    sum += Sample(src, baseIndex, ch, p + r + 1, len, step) - Sample(src, baseIndex, ch, p - r, len, step);
                }
            }
        }
    }

    private static float Sample(float[] src, int baseIndex, int ch, int p, int len, int step) =>
        p < 0 || p >= len ? 0f : src[baseIndex + p * step + ch];
}
