namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>One named sprite in an atlas: its size in canvas units, 9-slice borders and texture coordinates.</summary>
public sealed class AtlasSprite
{
    /// <summary>
    /// Added to v for the greyed-out look: coordinates past 1 ask the interface renderer for the
    /// sprite's luminance, so the atlas holds each sprite once instead of a grey copy as well.
    /// </summary>
    public const float GreyV = 1f;

    internal AtlasSprite(SpriteAtlas atlas, string name, float width, float height, SpriteBorder border, float u0, float v0, float u1, float v1, float greyOffsetV)
    {
        Atlas = atlas;
        Name = name;
        Width = width;
        Height = height;
        Border = border;
        U0 = u0;
        V0 = v0;
        U1 = u1;
        V1 = v1;
        GreyOffsetV = greyOffsetV;
    }

    public SpriteAtlas Atlas { get; }

    public string Name { get; }

    /// <summary>Native width in canvas units.</summary>
    public float Width { get; }

    /// <summary>Native height in canvas units.</summary>
    public float Height { get; }

    public SpriteBorder Border { get; }

    /// <summary>Left texture coordinate (0..1).</summary>
    public float U0 { get; }

    /// <summary>Top texture coordinate (0..1, v grows downwards in the image).</summary>
    public float V0 { get; }

    public float U1 { get; }

    public float V1 { get; }

    /// <summary>Added to v for the desaturated look of this sprite (see <see cref="GreyV"/>).</summary>
    public float GreyOffsetV { get; }
}
