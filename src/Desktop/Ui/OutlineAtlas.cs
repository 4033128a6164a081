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
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        int w = image.Width;
        int h = image.Height;
        var src = (byte*)image.Data;
        var dst = (byte*)NativeMemory.Alloc((nuint)(w * h * 8));
        try
        {
            Buffer.MemoryCopy(src, dst, (long)w * h * 4, (long)w * h * 4);
            Spread(src, dst + w * h * 4, w, h, offset);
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
