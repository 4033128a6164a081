using System.Numerics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// One interface draw entry in window pixels (y down). Quads list their corners counter-clockwise
/// on screen (top-left, bottom-left, bottom-right, top-right); triangles repeat the last corner.
/// Text is drawn from <see cref="P0"/> (top-left of the line) with <see cref="FontSize"/> in pixels.
/// Colours are packed R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24.
/// </summary>
public struct UIDrawCommand
{
    public UIDrawCommandKind Kind;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public uint Color;
    public Drawing.SpriteAtlas? Atlas;

    /// <summary>The run of text; a slice of the label's text, valid for the frame it was gathered in.</summary>
    public ReadOnlyMemory<char> Text;
    public float FontSize;
    public bool Bold;
    public uint OutlineColor;
    public float OutlineWidth;
    public uint ShadowColor;
    public Vector2 ShadowOffset;

    /// <summary>When set, draw only inside <see cref="Clip"/> (window pixels, y down).</summary>
    public bool HasClip;
    public UIRect Clip;
}
