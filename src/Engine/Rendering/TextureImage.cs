namespace QuorvaDrift.Engine.Rendering;

/// <summary>An RGBA8 image made by our own code; the host uploads it as a texture on first use.</summary>
public sealed class TextureImage
{
    public TextureImage(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        pixels = new uint[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Row-major, top row first; each pixel packed R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24. Made again
    /// from the image's own drawing when they were let go (<see cref="ReleasePixels"/>).
    /// </summary>
    public uint[] Pixels => pixels ??= remake!();

    /// <summary>False while the pixels are let go, until someone asks for them again.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>Gives the image a way to paint its pixels again, so it may let them go once uploaded.</summary>
    public void RemakeWith(Func<uint[]> paint) => remake = paint;

    /// <summary>
    /// Lets go of the pixels when the image can paint them again (see <see cref="RemakeWith"/>): a
    /// renderer that keeps its own copy calls it after the upload, so a large atlas is not held twice.
    /// </summary>
    public void ReleasePixels()
    {
        if (remake is not null)
        {
            pixels = null;
        }
    }

    /// <summary>Bump after editing <see cref="Pixels"/> so the host re-uploads.</summary>
    public int Revision { get; set; }

    /// <summary>Repeat instead of clamping at the edges.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>Smooth filtering; off for pixel-crisp textures.</summary>
    public bool Bilinear { get; set; } = true;

    /// <summary>
    /// Smaller copies for surfaces seen from afar. Smooth textures always have them; a crisp one
    /// with them takes the nearest texel of the nearest copy, which a software renderer samples
    /// far faster than smooth filtering, and which is still calm in the distance.
    /// </summary>
    public bool Mipmapped
    {
        get => mipmapped || Bilinear;
        set => mipmapped = value;
    }

    private bool mipmapped;
    private uint[]? pixels;
    private Func<uint[]>? remake;
}
