/*
 * Keeps one GPU texture per atlas image object, uploading when the image is new or its revision
 * number differs from the stored one. Get serves and refreshes the entries, and Dispose frees the
 * textures they hold.
 */
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>GPU copies of the interface atlases, uploaded on first use and again when their image changes.</summary>
internal sealed class UiTextures : IDisposable
{
    private readonly Dictionary<TextureImage, (Texture2D Texture, int Revision)> uploaded = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(TextureImage image)
    {
        if (uploaded.TryGetValue(image, out var entry))
        {
            // Any difference counts, not just a higher number. Pixels are overwritten in place, so
            // the texture handle stays the same.
            if (entry.Revision != image.Revision)
            {
                unsafe
                {
                    fixed (uint* p = image.Pixels)
                    {
                        Raylib.UpdateTexture(entry.Texture, p);
                    }
                }

                uploaded[image] = (entry.Texture, image.Revision);
            }

            return entry.Texture;
        }

        Texture2D tex;
        unsafe
        {
            fixed (uint* p = image.Pixels)
            {
                // Image only borrows the pinned pixels, so the upload must finish inside the fixed
                // block.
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
        }

        // Filter and wrap are read once, at first upload; a new revision refreshes only pixels.
        Raylib.SetTextureFilter(tex, image.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(tex, image.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        uploaded[image] = (tex, image.Revision);
        return tex;
    }

    public void Dispose()
    {
        foreach (var (tex, _) in uploaded.Values)
        {
            Raylib.UnloadTexture(tex);
        }

        uploaded.Clear();
    }
}
