using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// Collects sprites drawn in code and packs them into a <see cref="SpriteAtlas"/>. Sizes are canvas
/// units; each sprite is rasterised at <see cref="PixelsPerUnit"/> pixels per unit.
/// </summary>
public sealed class SpriteAtlasBuilder
{
    /// <summary>
    /// Clear pixels kept on every side of a sprite, so filtering at its edge doesn't pick up a
    /// neighbour.
    /// </summary>
    private const int Padding = 2;
    private readonly List<Entry> entries = new();
    /// <summary>
    /// Maps a name to its index in entries; names are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);

    public SpriteAtlasBuilder(string name = "ui", float pixelsPerUnit = 2f)
    {
        Name = name;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public float PixelsPerUnit { get; }

    public int Count => entries.Count;

    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Adds (or replaces) a sprite of <paramref name="width"/> x <paramref name="height"/> units drawn by <paramref name="draw"/>.</summary>
    public SpriteAtlasBuilder Add(string name, float width, float height, Action<SpriteCanvas> draw, SpriteBorder border = default)
    {
        var e = new Entry(name, width, height, draw, border);
        if (byName.TryGetValue(name, out int at))
        {
            // Replacing in place keeps the other stored indices valid.
            entries[at] = e;
        }
        else
        {
            byName[name] = entries.Count;
            entries.Add(e);
        }

        return this;
    }

    /// <summary>
    /// Rasterises and packs every sprite. The image can let go of its pixels once the renderer has
    /// them (<see cref="TextureImage.ReleasePixels"/>): they are painted again from the same
    /// drawings if anyone asks for them later, a new window for one.
    /// </summary>
    public SpriteAtlas Build()
    {
        var drawn = entries.ToArray();
        var canvases = Rasterise(drawn, PixelsPerUnit);
        var order = new int[drawn.Length];
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        Array.Sort(order, (a, b) => canvases[b].PixelHeight != canvases[a].PixelHeight
            ? canvases[b].PixelHeight.CompareTo(canvases[a].PixelHeight)
            : a.CompareTo(b));

        int atlasWidth = 1024;
        foreach (var c in canvases)
        {
            while (c.PixelWidth + Padding * 2 > atlasWidth)
            {
                atlasWidth *= 2;
            }
        }

        var placeX = new int[drawn.Length];
        var placeY = new int[drawn.Length];
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            var c = canvases[i];
            int w = c.PixelWidth + Padding * 2;
            int h = c.PixelHeight + Padding * 2;
            if (x + w > atlasWidth)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }

            placeX[i] = x + Padding;
            placeY[i] = y + Padding;
            x += w;
            shelf = Math.Max(shelf, h);
        }

        // As tall as its rows, rounded to 4 pixels: rounding up to a power of two could nearly double a
        // texture that the renderer keeps in memory for the whole run.
        int height = Math.Max(16, (y + shelf + 3) & ~3);

        var image = new TextureImage("atlas:" + Name, atlasWidth, height) { Repeat = false, Bilinear = true };
        var atlas = new SpriteAtlas(Name, image, PixelsPerUnit);
        for (int i = 0; i < drawn.Length; i++)
        {
            var e = drawn[i];
            atlas.Add(new AtlasSprite(atlas, e.Name, e.Width, e.Height, e.Border,
                placeX[i] / (float)atlasWidth, placeY[i] / (float)height,
                (placeX[i] + e.Width * PixelsPerUnit) / atlasWidth, (placeY[i] + e.Height * PixelsPerUnit) / height,
                AtlasSprite.GreyV));
        }

        Paste(canvases, image.Pixels, atlasWidth, placeX, placeY);
        image.RemakeWith(Repaint(drawn, PixelsPerUnit, atlasWidth, height, placeX, placeY));
        return atlas;
    }

    // Its own method so that the closure holds the drawings and places only, not this build's canvases.
    private static Func<uint[]> Repaint(Entry[] drawn, float pixelsPerUnit, int width, int height, int[] placeX, int[] placeY) => () =>
    {
        var pixels = new uint[width * height];
        Paste(Rasterise(drawn, pixelsPerUnit), pixels, width, placeX, placeY);
        return pixels;
    };

    private static SpriteCanvas[] Rasterise(Entry[] drawn, float pixelsPerUnit)
    {
        var canvases = new SpriteCanvas[drawn.Length];
        var failures = new string?[drawn.Length];
        Parallel.For(0, drawn.Length, i =>
        {
            var e = drawn[i];
            var c = new SpriteCanvas((int)MathF.Ceiling(e.Width * pixelsPerUnit), (int)MathF.Ceiling(e.Height * pixelsPerUnit), pixelsPerUnit);
            try
            {
                e.Draw(c);
            }
            catch (Exception ex)
            {
                failures[i] = $"Sprite '{e.Name}' failed to draw: {ex.Message}";
            }

            canvases[i] = c;
        });

        foreach (var f in failures)
        {
            if (f is not null)
            {
                Log.Error(f);
            }
        }

        return canvases;
    }

    private static void Paste(SpriteCanvas[] canvases, uint[] pixels, int stride, int[] placeX, int[] placeY)
    {
        for (int i = 0; i < canvases.Length; i++)
        {
            canvases[i].CopyTo(pixels, stride, placeX[i], placeY[i]);
        }
    }

    private sealed record Entry(string Name, float Width, float Height, Action<SpriteCanvas> Draw, SpriteBorder Border);
}
