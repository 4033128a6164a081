using System.Runtime.InteropServices;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>
/// Outlines baked into a font's atlas: each glyph's coverage spread to where four diagonal copies of
/// the glyph would reach. Drawn once under the text it gives the same outline as four shifted copies,
/// for a quarter of the pixels a software renderer must blend. The texture holds the atlas itself in
/// its top half and the outlines in the bottom half, so text and outline share one texture and the
/// interface batch is not split between them.
/// </summary>
internal static unsafe class OutlineAtlas
{
    /// <summary>Offsets are baked in steps of half an atlas pixel.</summary>
    public const int StepsPerPixel = 2;

    /// <summary>
    /// How far (atlas pixels) an outline can reach: within the padding round each glyph, less a pixel
    /// for the filter, so one glyph's outline never shows in its neighbour's quad.
    /// </summary>
    public static float MaxOffset(Font font) => font.GlyphPadding - 1f;

    /// <summary>
    /// Makes the doubled atlas of <paramref name="font"/>: its glyphs on top, below them the outlines
    /// for copies shifted <paramref name="offset"/> atlas pixels along both axes (white, coverage as alpha).
    /// </summary>
    public static Texture2D Build(Font font, float offset)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        bool grayAlpha = image.Format == PixelFormat.UncompressedGrayAlpha;
        if (!grayAlpha)
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        }

        int w = image.Width;
        int h = image.Height;
        var src = (byte*)image.Data;
        var dst = (byte*)NativeMemory.Alloc((nuint)(w * h * 8));
        try
        {
            if (grayAlpha)
            {
                // Font atlases come back as grey and alpha. Widened here: Raylib's own conversion
                // goes through floats and took most of the time of a big atlas.
                for (int i = 0; i < w * h; i++)
                {
                    byte g = src[i * 2];
                    byte* p = dst + i * 4;
                    p[0] = p[1] = p[2] = g;
                    p[3] = src[i * 2 + 1];
                }
            }
            else
            {
                Buffer.MemoryCopy(src, dst, (long)w * h * 4, (long)w * h * 4);
            }

            Spread(dst, dst + w * h * 4, w, h, offset);
            var outline = new Image { Data = dst, Width = w, Height = h * 2, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(outline);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(dst);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Alpha of <paramref name="dst"/> = the most of the four diagonal shifts of <paramref name="src"/>'s alpha (RGBA bytes).</summary>
    internal static void Spread(byte* src, byte* dst, int w, int h, float offset)
    {
        // Atlases are baked in whole and half pixels, where the filter's weights are 1 or a quarter:
        // those are worked out in whole numbers on a bordered copy of the alpha, with the same
        // result as the filter for a fraction of the work. A big atlas took over 50 ms the general
        // way, and its first use stalled a race frame by that much.
        float twice = offset * 2f;
        if (twice >= 0f && twice == MathF.Floor(twice) && twice <= 64f)
        {
            SpreadInSteps(src, dst, w, h, (int)twice);
            return;
        }

        SpreadFiltered(src, dst, w, h, offset);
    }

    /// <summary><see cref="Spread"/> through the filter itself, for any offset.</summary>
    internal static void SpreadFiltered(byte* src, byte* dst, int w, int h, float offset)
    {
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float a = MathF.Max(
                    MathF.Max(Sample(src, w, h, x - offset, y - offset), Sample(src, w, h, x + offset, y - offset)),
                    MathF.Max(Sample(src, w, h, x - offset, y + offset), Sample(src, w, h, x + offset, y + offset)));
                byte* p = dst + (y * w + x) * 4;
                p[0] = p[1] = p[2] = 255;
                p[3] = (byte)Math.Clamp((int)(a + 0.5f), 0, 255);
            }
        }
    }

    /// <summary><see cref="Spread"/> for an offset of <paramref name="halfSteps"/> half pixels.</summary>
    private static void SpreadInSteps(byte* src, byte* dst, int w, int h, int halfSteps)
    {
        int n = halfSteps / 2;
        bool half = (halfSteps & 1) != 0;
        // Alpha with a blank border wide enough for every shift: no edge checks in the loops.
        int border = n + 2;
        int pw = w + 2 * border;
        int ph = h + 2 * border;
        // Native, not managed: a big atlas's plane is megabytes, made mid-race.
        nuint length = (nuint)pw * (nuint)ph;
        var plane = (ushort*)NativeMemory.AllocZeroed(length, sizeof(ushort));
        try
        {
            Fill(src, plane, w, h, pw, border);
            SpreadPlane(plane, (int)length, dst, w, h, pw, border, n, half);
        }
        finally
        {
            NativeMemory.Free(plane);
        }
    }

    private static void Fill(byte* src, ushort* plane, int w, int h, int pw, int border)
    {
        for (int y = 0; y < h; y++)
        {
            int row = (y + border) * pw + border;
            byte* s = src + y * w * 4 + 3;
            for (int x = 0; x < w; x++)
            {
                plane[row + x] = s[x * 4];
            }
        }
    }

    private static void SpreadPlane(ushort* plane, int length, byte* dst, int w, int h, int pw, int border, int n, bool half)
    {
        // Half way between pixels the filter reads a quarter of each of four: keep their sum, in
        // place, for the block whose top left corner is each pixel.
        int lo = n;
        int hi = n;
        if (half)
        {
            for (int i = 0; i + pw + 1 < length; i++)
            {
                plane[i] = (ushort)(plane[i] + plane[i + 1] + plane[i + pw] + plane[i + pw + 1]);
            }

            // Sample(x - o) starts at pixel x - n - 1; Sample(x + o) at x + n.
            lo = n + 1;
        }

        for (int y = 0; y < h; y++)
        {
            int up = (y + border - lo) * pw + border;
            int down = (y + border + hi) * pw + border;
            byte* p = dst + y * w * 4;
            for (int x = 0; x < w; x++)
            {
                int m = Math.Max(
                    Math.Max(plane[up + x - lo], plane[up + x + hi]),
                    Math.Max(plane[down + x - lo], plane[down + x + hi]));
                p[0] = p[1] = p[2] = 255;
                // A sum of four is a quarter each, rounded as the filter's value would be.
                p[3] = (byte)(half ? (m + 2) >> 2 : m);
                p += 4;
            }
        }
    }

    /// <summary>Alpha between pixel centres, as a bilinear filter reads it; nothing outside the image.</summary>
    private static float Sample(byte* src, int w, int h, float x, float y)
    {
        int x0 = (int)MathF.Floor(x);
        int y0 = (int)MathF.Floor(y);
        float fx = x - x0;
        float fy = y - y0;
        float a00 = Alpha(src, w, h, x0, y0);
        float a10 = Alpha(src, w, h, x0 + 1, y0);
        float a01 = Alpha(src, w, h, x0, y0 + 1);
        float a11 = Alpha(src, w, h, x0 + 1, y0 + 1);
        return (a00 * (1f - fx) + a10 * fx) * (1f - fy) + (a01 * (1f - fx) + a11 * fx) * fy;
    }

    private static float Alpha(byte* src, int w, int h, int x, int y) =>
        (uint)x < (uint)w && (uint)y < (uint)h ? src[(y * w + x) * 4 + 3] : 0f;
}
