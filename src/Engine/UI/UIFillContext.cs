using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>What a widget needs to emit its draw entries: its local-to-window matrix, tint and clip.</summary>
public sealed class UIFillContext
{
    internal UIDrawList List = null!;

    /// <summary>Widget local units to window pixels (row vectors).</summary>
    public Matrix3x2 ToScreen { get; internal set; }

    /// <summary>The widget colour with the panels' alpha applied.</summary>
    public Color Color { get; internal set; }

    /// <summary>Drawn desaturated (disabled button or grey sprite).</summary>
    public bool Grey { get; internal set; }

    internal bool HasClip;
    internal UIRect Clip;

    /// <summary>Window pixels per local unit along y (for text sizes).</summary>
    public float PixelScaleY => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>Adds an axis-aligned local rectangle; the texture coordinates belong to its corners.</summary>
    public void AddQuad(float left, float bottom, float right, float top, float uLeft, float vBottom, float uRight, float vTop, SpriteAtlas atlas, Color color)
    {
        ref var c = ref Begin(UIDrawCommandKind.Quad, color);
        c.Atlas = atlas;
        c.P0 = Vector2.Transform(new Vector2(left, top), ToScreen);
        c.P1 = Vector2.Transform(new Vector2(left, bottom), ToScreen);
        c.P2 = Vector2.Transform(new Vector2(right, bottom), ToScreen);
        c.P3 = Vector2.Transform(new Vector2(right, top), ToScreen);
        c.Uv0 = new Vector2(uLeft, vTop);
        c.Uv1 = new Vector2(uLeft, vBottom);
        c.Uv2 = new Vector2(uRight, vBottom);
        c.Uv3 = new Vector2(uRight, vTop);
    }

    /// <summary>Adds a triangle given in local units, counter-clockwise in canvas space (y up).</summary>
    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, SpriteAtlas atlas, Color color)
    {
        ref var d = ref Begin(UIDrawCommandKind.Quad, color);
        d.Atlas = atlas;
        d.P0 = Vector2.Transform(a, ToScreen);
        d.P1 = Vector2.Transform(b, ToScreen);
        d.P2 = Vector2.Transform(c, ToScreen);
        d.P3 = d.P2;
        d.Uv0 = uvA;
        d.Uv1 = uvB;
        d.Uv2 = uvC;
        d.Uv3 = uvC;
    }

    /// <summary>Adds a text run whose line top-left is at a local point.</summary>
    public ref UIDrawCommand AddText(ReadOnlyMemory<char> text, Vector2 localTopLeft, float fontSizeUnits, bool bold, Color color)
    {
        ref var c = ref Begin(UIDrawCommandKind.Text, color);
        c.Text = text;
        c.P0 = Vector2.Transform(localTopLeft, ToScreen);
        c.FontSize = fontSizeUnits * PixelScaleY;
        c.Bold = bold;
        return ref c;
    }

    private ref UIDrawCommand Begin(UIDrawCommandKind kind, Color color)
    {
        ref var c = ref List.Add();
        c.Kind = kind;
        c.Color = color.ToRgba32();
        c.HasClip = HasClip;
        c.Clip = Clip;
        return ref c;
    }
}
