using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>How a mesh is shaded: a tint, an optional generated texture, transparency and lighting.</summary>
public sealed class Material : IColorTarget
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    /// <summary>Multiplied with the vertex colours.</summary>
    public Color Color { get; set; }

    /// <summary>Added after lighting (glowing parts: eyes, chest lights, flames).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A texture made by code (asphalt noise, checker), or null for plain colour.</summary>
    public TextureImage? Texture { get; set; }

    /// <summary>Drawn after opaque geometry, blended by alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Added on top of what is behind (glows, sparks).</summary>
    public bool Additive { get; set; }

    /// <summary>Unlit materials ignore the light (sky, effects, UI-like billboards).</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn without writing depth (effects), still tested against it.</summary>
    public bool NoDepthWrite { get; set; }

    /// <summary>
    /// Fog worked out for every pixel instead of at the corners. Only faces so big that the camera
    /// can be close to their middle and far from all their corners need it (a ground plane).
    /// </summary>
    public bool FogPerPixel { get; set; }
}
