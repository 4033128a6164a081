using System.Runtime.CompilerServices;
using Raylib_cs;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Generated images uploaded as textures on first use and refreshed when their revision changes.
/// Held weakly like meshes: a texture is freed once the game no longer has its image.
/// </summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    public int Count => entries.Count;

    private const int SweepEveryFrames = 300;

    private readonly ConditionalWeakTable<TextureImage, Entry> table = new();
    private readonly List<Entry> entries = new();
    private int frame;

    public Texture2D Get(TextureImage image)
    {
        if (!table.TryGetValue(image, out var entry))
        {
            entry = new Entry(new WeakReference<TextureImage>(image)) { Texture = Upload(image), Revision = image.Revision };
            table.Add(image, entry);
            entries.Add(entry);
        }
        else if (entry.Revision != image.Revision)
        {
            if (image.Mipmapped)
            {
                // A new picture needs new smaller levels as well: upload it whole again.
                Raylib.UnloadTexture(entry.Texture);
                entry.Texture = Upload(image);
            }
            else
            {
                fixed (uint* p = image.Pixels)
                {
                    Raylib.UpdateTexture(entry.Texture, p);
                }
            }

            entry.Revision = image.Revision;
        }

        return entry.Texture;
    }

    /// <summary>Call once per frame: uploads the textures of what was made since (see <see cref="RenderWarmup"/>) and now and then frees unused ones.</summary>
    public void EndFrame()
    {
        var warmup = RenderWarmup.Current;
        while (warmup.TryTakeTexture(out var texture))
        {
            Get(texture!);
        }

        if (++frame % SweepEveryFrames == 0)
        {
            ReleaseUnused();
        }
    }

    /// <summary>Frees the textures of images the collector has taken (the host runs it after a scene load too).</summary>
    public void ReleaseUnused()
    {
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

    private static Texture2D Upload(TextureImage image)
    {
        // Mipmapped images carry their mip chain, made here: asking the driver to make it
        // (glGenerateMipmap) leaves a software renderer waiting for the whole frame so far each
        // time the texture is bound afterwards.
        int mipmaps = 1;
        var pixels = image.Mipmapped ? MipChain.Build(image.Pixels, image.Width, image.Height, out mipmaps) : image.Pixels;
        Texture2D texture;
        fixed (uint* p = pixels)
        {
            var img = new Image
            {
                Data = p,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = mipmaps,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(img);
        }

        // Point filtering of a mipmapped texture takes the nearest texel of the nearest level.
        Raylib.SetTextureFilter(texture, image.Bilinear ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, image.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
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
