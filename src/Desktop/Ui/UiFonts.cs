using System.Diagnostics;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>
/// The interface fonts (DejaVu Sans regular and bold, found through fontconfig), loaded at a few
/// pixel sizes on demand. Layout uses the advances of one reference size scaled, so text measured
/// by <see cref="IFontMetrics"/> lines up with what is drawn at any window size.
/// </summary>
public sealed class UiFonts : IFontMetrics, IDisposable
{
    private const int ReferenceSize = 64;
    private const int TableSize = 0x2610;
    private static readonly int[] Buckets = { 14, 20, 28, 40, 56, 80, 112 };

    private readonly string?[] paths = new string?[2];

    // The font files, read once: sizes are loaded when first drawn, often in the middle of a race.
    private readonly byte[]?[] files = new byte[]?[2];
    private readonly Font?[,] loaded = new Font?[2, Buckets.Length];
    private readonly Texture2D?[,,] outlines = new Texture2D?[2, Buckets.Length, MaxOutlineSteps + 1];

    /// <summary>Outline reaches baked per font, in quarter atlas pixels (see <see cref="OutlineAtlas"/>).</summary>
    private const int MaxOutlineSteps = 8 * OutlineAtlas.StepsPerPixel;
    private readonly float[][] advances = new float[2][];
    private readonly int[] codepoints = BuildCodepoints();

    // Every font is loaded with the same codepoints in the same order, so one table gives the glyph
    // of a character in any of them (Raylib's own lookup walks the whole glyph list each time).
    private readonly int[] glyphOf = new int[TableSize];

    public UiFonts()
    {
        int fallback = Array.IndexOf(codepoints, '?');
        Array.Fill(glyphOf, fallback);
        for (int i = 0; i < codepoints.Length; i++)
        {
            glyphOf[codepoints[i]] = i;
        }

        paths[0] = FindFont("DejaVu Sans", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf");
        paths[1] = FindFont("DejaVu Sans:bold", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");
        for (int b = 0; b < 2; b++)
        {
            advances[b] = new float[TableSize];
            var f = LoadFont(b == 1, ReferenceSize);
            for (int cp = 0; cp < TableSize; cp++)
            {
                advances[b][cp] = -1f;
            }

            foreach (int cp in codepoints)
            {
                int gi = Raylib.GetGlyphIndex(f, cp);
                var g = Raylib.GetGlyphInfo(f, cp);
                float adv = g.AdvanceX;
                if (adv <= 0f)
                {
                    unsafe
                    {
                        adv = f.Recs[gi].Width;
                    }
                }

                advances[b][cp] = adv / ReferenceSize;
            }
        }
    }

    /// <summary>Extra line height as a fraction of the font size.</summary>
    public const float LineFactor = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float w = 0f;
        foreach (char ch in text)
        {
            w += Advance(ch, bold);
        }

        return w * fontSize;
    }

    public float LineHeight(float fontSize, bool bold) => fontSize * LineFactor;

    /// <summary>Advance of one character in font-size units.</summary>
    public float Advance(char ch, bool bold)
    {
        var table = advances[bold ? 1 : 0];
        float a = ch < TableSize ? table[ch] : -1f;
        return a >= 0f ? a : table['?'];
    }

    /// <summary>Index of the glyph that draws <paramref name="ch"/> in <paramref name="font"/> ('?' for characters it lacks).</summary>
    public int GlyphIndex(Font font, char ch)
    {
        if (font.GlyphCount == codepoints.Length)
        {
            return ch < TableSize ? glyphOf[ch] : glyphOf['?'];
        }

        // Raylib's built-in font (no interface font found) has glyphs of its own.
        return Raylib.GetGlyphIndex(font, ch);
    }

    /// <summary>The loaded font best suited to draw at <paramref name="pixelSize"/>.</summary>
    public Font FontFor(float pixelSize, bool bold) => FontFor(pixelSize, bold, out _);

    /// <summary>As <see cref="FontFor(float, bool)"/>, with the size bucket the font was loaded for.</summary>
    public Font FontFor(float pixelSize, bool bold, out int bucket)
    {
        int bi = Buckets.Length - 1;
        for (int i = 0; i < Buckets.Length; i++)
        {
            if (Buckets[i] >= pixelSize * 0.9f)
            {
                bi = i;
                break;
            }
        }

        int b = bold ? 1 : 0;
        if (loaded[b, bi] is not { } f)
        {
            f = LoadFont(bold, Buckets[bi]);
            loaded[b, bi] = f;
        }

        bucket = bi;
        return f;
    }

    /// <summary>
    /// The doubled atlas (glyphs over their outlines, see <see cref="OutlineAtlas"/>) of the font in
    /// <paramref name="bucket"/> for copies shifted <paramref name="offset"/> atlas pixels each way,
    /// made on first use; false when the outline reaches too far for the atlas's padding (draw
    /// shifted copies instead).
    /// </summary>
    public bool TryOutline(bool bold, int bucket, float offset, out Texture2D texture)
    {
        texture = default;
        int b = bold ? 1 : 0;
        if (loaded[b, bucket] is not { } font || offset > OutlineAtlas.MaxOffset(font))
        {
            return false;
        }

        int step = (int)MathF.Round(offset * OutlineAtlas.StepsPerPixel);
        if (step < 1 || step > MaxOutlineSteps)
        {
            return false;
        }

        if (outlines[b, bucket, step] is not { } made)
        {
            made = OutlineAtlas.Build(font, step / (float)OutlineAtlas.StepsPerPixel);
            outlines[b, bucket, step] = made;
        }

        texture = made;
        return true;
    }

    public void Dispose()
    {
        var def = Raylib.GetFontDefault();
        foreach (var f in loaded)
        {
            if (f is { } font && font.Texture.Id != def.Texture.Id)
            {
                Raylib.UnloadFont(font);
            }
        }

        Array.Clear(loaded);
        foreach (var t in outlines)
        {
            if (t is { } texture)
            {
                Raylib.UnloadTexture(texture);
            }
        }

        Array.Clear(outlines);
    }

    private Font LoadFont(bool bold, int size)
    {
        var path = paths[bold ? 1 : 0];
        if (path is null)
        {
            return Raylib.GetFontDefault();
        }

        var font = LoadPadded(bold, path, size);
        if (font.Texture.Id == 0 || font.GlyphCount == 0)
        {
            Log.Warning("Interface font could not be loaded: " + path);
            return Raylib.GetFontDefault();
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Space round each glyph in the atlas; wide enough for the baked outlines of the big labels.</summary>
    private const int GlyphPadding = 6;

    /// <summary>
    /// Loads a font as LoadFontEx does, with more padding between the glyphs of its atlas so their
    /// outlines can be baked in (see <see cref="OutlineAtlas"/>). UnloadFont frees it as usual.
    /// </summary>
    private unsafe Font LoadPadded(bool bold, string path, int size)
    {
        var file = files[bold ? 1 : 0];
        if (file is null)
        {
            try
            {
                file = File.ReadAllBytes(path);
            }
            catch (IOException)
            {
                return default;
            }
            catch (UnauthorizedAccessException)
            {
                return default;
            }

            files[bold ? 1 : 0] = file;
        }

        fixed (byte* data = file)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return default;
            }

            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
            var font = new Font
            {
                BaseSize = size,
                GlyphCount = codepoints.Length,
                GlyphPadding = GlyphPadding,
                Texture = Raylib.LoadTextureFromImage(atlas),
                Recs = recs,
                Glyphs = glyphs,
            };
            Raylib.UnloadImage(atlas);
            return font;
        }
    }

    private static string? FindFont(string pattern, string fallback)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p is not null)
            {
                string file = p.StandardOutput.ReadToEnd().Trim();
                p.WaitForExit(2000);
                if (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(file))
                {
                    return file;
                }
            }
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning("fc-match failed: " + ex.Message);
        }

        return File.Exists(fallback) ? fallback : null;
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (int c = 160; c < 256; c++)
        {
            list.Add(c);
        }

        // Dashes, quotes, bullet, ellipsis, arrows, multiplication sign, star, infinity.
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x221E });
        return list.ToArray();
    }
}
