namespace QuorvaDrift.Engine.Rendering;

/// <summary>An RGBA8 image made by our own code; the host uploads it as a texture on first use.</summary>
public sealed class TextureImage
{
    public TextureImage(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row-major, top row first; each pixel packed R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24.</summary>
    public uint[] Pixels { get; }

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
}
