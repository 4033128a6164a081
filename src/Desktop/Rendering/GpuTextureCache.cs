using Raylib_cs;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>Generated images uploaded as textures on first use and refreshed when their revision changes.</summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly Dictionary<TextureImage, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(TextureImage image)
    {
        if (!entries.TryGetValue(image, out var entry))
        {
            entry = new Entry { Texture = Upload(image), Revision = image.Revision };
            entries[image] = entry;
        }
        else if (entry.Revision != image.Revision)
        {
            fixed (uint* p = image.Pixels)
            {
                Raylib.UpdateTexture(entry.Texture, p);
            }

            entry.Revision = image.Revision;
        }

        return entry.Texture;
    }

    private static Texture2D Upload(TextureImage image)
    {
        Texture2D texture;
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
            texture = Raylib.LoadTextureFromImage(img);
        }

        if (image.Bilinear)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, image.Bilinear ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, image.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public int Revision;
    }
}
