using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>Small textures made in code: speckled asphalt and the start line's checker.</summary>
public static class RoadTextures
{
    /// <summary>
    /// Fine grain, about 9 cm a texel on the road, sampled crisp: smooth filtering of the road was a
    /// fifth of the frame's painting on the software renderer, and at this size the nearest texel
    /// reads as grit rather than as squares.
    /// </summary>
    public static TextureImage Asphalt() => MeshCache.GetTexture("Tex/Asphalt", () =>
    {
        var img = new TextureImage("Asphalt", 128, 128) { Bilinear = false, Mipmapped = true };
        uint seed = 12345;
        for (int i = 0; i < img.Pixels.Length; i++)
        {
            seed = seed * 1664525u + 1013904223u;
            float n = ((seed >> 24) & 0xFF) / 255f;
            float v = 0.86f + n * 0.14f;
            if (n > 0.97f)
            {
                v = 1.08f; // the odd bright stone
            }

            img.Pixels[i] = new Color(Math.Min(v, 1f), Math.Min(v, 1f), Math.Min(v * 1.02f, 1f)).ToRgba32();
        }

        return img;
    });

    /// <summary>A checker of <paramref name="columns"/> by 2 squares; filtering off so the squares stay crisp.</summary>
    public static TextureImage Checker(int columns = 12) => MeshCache.GetTexture("Tex/Checker" + columns, () =>
    {
        const int cell = 8;
        var img = new TextureImage("Checker", columns * cell, 2 * cell) { Bilinear = false };
        uint white = ArtPalette.White.ToRgba32(), black = ArtPalette.Charcoal.ToRgba32();
        for (int y = 0; y < img.Height; y++)
        {
            for (int x = 0; x < img.Width; x++)
            {
                img.Pixels[y * img.Width + x] = ((x / cell) + (y / cell)) % 2 == 0 ? white : black;
            }
        }

        return img;
    });
}
