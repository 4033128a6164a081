using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// A packed texture of named sprites drawn in code, each once; greyed-out widgets reach the same
/// pixels with v past 1 (<see cref="AtlasSprite.GreyV"/>) and the renderer desaturates them.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, AtlasSprite> sprites = new(StringComparer.Ordinal);

    internal SpriteAtlas(string name, TextureImage texture, float pixelsPerUnit)
    {
        Name = name;
        Texture = texture;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>The packed image; the host uploads it once.</summary>
    public TextureImage Texture { get; }

    /// <summary>Texture pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; }

    public int Count => sprites.Count;

    public IEnumerable<string> SpriteNames => sprites.Keys;

    public bool Contains(string name) => sprites.ContainsKey(name);

    public bool TryGetSprite(string name, out AtlasSprite? sprite) => sprites.TryGetValue(name, out sprite);

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public AtlasSprite? GetSprite(string? name) => name is not null && sprites.TryGetValue(name, out var s) ? s : null;

    internal void Add(AtlasSprite sprite) => sprites[sprite.Name] = sprite;
}
