using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// Collects sprites drawn in code and packs them into a <see cref="SpriteAtlas"/>. Sizes are canvas
/// units; each sprite is rasterised at <see cref="PixelsPerUnit"/> pixels per unit.
/// </summary>
public sealed class SpriteAtlasBuilder
{
    private const int Padding = 2;
    private readonly List<Entry> entries = new();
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
            entries[at] = e;
        }
        else
        {
            byName[name] = entries.Count;
            entries.Add(e);
        }

        return this;
    }

    /// <summary>Rasterises and packs every sprite.</summary>
    public SpriteAtlas Build()
    {
        var canvases = new SpriteCanvas[entries.Count];
        var failures = new string?[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            var e = entries[i];
            var c = new SpriteCanvas((int)MathF.Ceiling(e.Width * PixelsPerUnit), (int)MathF.Ceiling(e.Height * PixelsPerUnit), PixelsPerUnit);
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

        var order = new int[entries.Count];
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

        var placeX = new int[entries.Count];
        var placeY = new int[entries.Count];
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

        // Each half is as tall as its rows, rounded to 4 pixels: rounding up to a power of two could
        // nearly double a texture that the renderer keeps in memory for the whole run.
        int half = Math.Max(16, (y + shelf + 3) & ~3);

        var image = new TextureImage("atlas:" + Name, atlasWidth, half * 2) { Repeat = false, Bilinear = true };
        var atlas = new SpriteAtlas(Name, image, PixelsPerUnit);
        for (int i = 0; i < entries.Count; i++)
        {
            var c = canvases[i];
            c.CopyTo(image.Pixels, atlasWidth, placeX[i], placeY[i]);
            var e = entries[i];
            atlas.Add(new AtlasSprite(atlas, e.Name, e.Width, e.Height, e.Border,
                placeX[i] / (float)atlasWidth, placeY[i] / (float)image.Height,
                (placeX[i] + e.Width * PixelsPerUnit) / atlasWidth, (placeY[i] + e.Height * PixelsPerUnit) / image.Height,
                0.5f));
        }

        WriteGreyHalf(image.Pixels, atlasWidth * half);
        return atlas;
    }

    // The lower half mirrors the upper one in luminance only.
    private static void WriteGreyHalf(uint[] pixels, int halfCount)
    {
        for (int i = 0; i < halfCount; i++)
        {
            uint p = pixels[i];
            float r = p & 0xFF, g = (p >> 8) & 0xFF, b = (p >> 16) & 0xFF;
            uint l = (uint)Math.Clamp((int)(r * 0.3f + g * 0.59f + b * 0.11f), 0, 255);
            pixels[halfCount + i] = l | (l << 8) | (l << 16) | (p & 0xFF000000u);
        }
    }

    private sealed record Entry(string Name, float Width, float Height, Action<SpriteCanvas> Draw, SpriteBorder Border);
}
