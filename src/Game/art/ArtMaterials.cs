using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Materials for generated models. Static scenery shares one material per look; cars and heroes get
/// their own instance because invincibility blinks their colour and must not blink every car.
/// </summary>
public static class ArtMaterials
{
    private static readonly Dictionary<string, Material> Shared = new();

    /// <summary>Lit, vertex-coloured, shared by every static model.</summary>
    public static Material Lit => Get("Lit", () => new Material("Lit", Color.White));

    /// <summary>Lit and vertex-coloured, with its fog worked out per pixel: for the few huge faces of a ground or floor.</summary>
    public static Material Ground => Get("Ground", () => new Material("Ground", Color.White) { FogPerPixel = true });

    /// <summary>A fresh lit material for one car or hero instance.</summary>
    public static Material NewLit(string name) => new(name, Color.White);

    /// <summary>Glowing parts (eyes, chest lights, lamp bulbs): drawn unlit in their vertex colour, with a hint of emission.</summary>
    public static Material Glow(string name, Color color) => Get("Glow/" + name, () =>
        new Material("Glow/" + name, Color.White) { Emission = color * 0.1f, Unlit = true });

    /// <summary>Additive light for effects (flames, sparks, lightning).</summary>
    public static Material Additive(string name, Color color) => Get("Add/" + name, () =>
        new Material("Add/" + name, color) { Additive = true, Unlit = true, NoDepthWrite = true, Transparent = true });

    /// <summary>See-through surfaces (shield bubble, water, ink, smoke).</summary>
    public static Material Transparent(string name, Color color, bool unlit = false) => Get("Alpha/" + name, () =>
        new Material("Alpha/" + name, color) { Transparent = true, Unlit = unlit, NoDepthWrite = true });

    /// <summary>A lit material with a generated texture (asphalt, checker).</summary>
    public static Material Textured(string name, Func<TextureImage> texture) => Get("Tex/" + name, () =>
        new Material("Tex/" + name, Color.White) { Texture = texture() });

    private static Material Get(string key, Func<Material> make)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(key, out var m))
            {
                m = make();
                Shared[key] = m;
            }

            return m;
        }
    }
}
