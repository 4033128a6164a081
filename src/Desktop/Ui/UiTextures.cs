using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>
/// GPU copies of the interface atlases, uploaded on first use and again when their image changes. Held
/// weakly, like the world's textures: an atlas the interface no longer draws from (a rebuilt one, one of
/// a scene that is gone) is freed once the collector has taken its image, pixels and texture both.
/// </summary>
internal sealed class UiTextures : IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly ConditionalWeakTable<TextureImage, Entry> table = new();
    private readonly List<Entry> entries = new();
    private int frame;

    // Most quads of a frame come from one atlas: the last one looked up is kept for the frame only.
    private TextureImage? lastImage;
    private Entry? lastEntry;

    public int Count => entries.Count;

    public Texture2D Get(TextureImage image)
    {
        if (ReferenceEquals(image, lastImage) && lastEntry!.Revision == image.Revision)
        {
            return lastEntry.Texture;
        }

        lastImage = image;
        if (table.TryGetValue(image, out var entry))
        {
            if (entry.Revision != image.Revision)
            {
                unsafe
                {
                    fixed (uint* p = image.Pixels)
                    {
                        Raylib.UpdateTexture(entry.Texture, p);
                    }
                }

                entry.Revision = image.Revision;
            }

            lastEntry = entry;
            return entry.Texture;
        }

        entry = new Entry(new WeakReference<TextureImage>(image)) { Texture = Upload(image), Revision = image.Revision };
        table.Add(image, entry);
        entries.Add(entry);
        lastEntry = entry;
        return entry.Texture;
    }

    /// <summary>Call once per frame: now and then frees the textures of atlases that are gone.</summary>
    public void EndFrame()
    {
        lastImage = null;
        lastEntry = null;
        if (++frame % SweepEveryFrames == 0)
        {
            ReleaseUnused();
        }
    }

    public void ReleaseUnused()
    {
        lastImage = null;
        lastEntry = null;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Owner.TryGetTarget(out _))
            {
                Raylib.UnloadTexture(entries[i].Texture);
                entries[i] = entries[^1];
                entries.RemoveAt(entries.Count - 1);
            }
        }
    }

    private static unsafe Texture2D Upload(TextureImage image)
    {
        Texture2D tex;
        fixed (uint* p = image.Pixels)
        {
            var img = new Image
            {
                Data = p,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = Raylib.LoadTextureFromImage(img);
        }

        Raylib.SetTextureFilter(tex, image.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(tex, image.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        // The driver holds its own copy now; an atlas paints its pixels again if a new window asks.
        image.ReleasePixels();
        return tex;
    }

    public void Dispose()
    {
        foreach (var entry in entries)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public Entry(WeakReference<TextureImage> owner) => Owner = owner;

        public WeakReference<TextureImage> Owner { get; }

        public Texture2D Texture;

        public int Revision;
    }
}
