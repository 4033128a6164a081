using System.Numerics;
using QuorvaDrift.Engine.UI;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>
/// Draws the engine's interface draw list with Raylib: atlas quads through the immediate-mode
/// batcher, text glyph by glyph with the interface fonts, scissor rectangles for clipped panels.
/// Create it after the window opens, call <see cref="Install"/> once and <see cref="Draw(int, int)"/>
/// last inside BeginDrawing/EndDrawing. Touches come from the engine's input state, not from here.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    private const int Quads = 0x0007;
    private readonly UiTextures textures = new();
    private readonly UiShader shader = new();
    private bool scissorOn;
    private UIRect scissor;

    public UiRenderer()
    {
        Fonts = new UiFonts();
    }

    public UiFonts Fonts { get; }

    /// <summary>Makes labels of the current engine context measure with the real fonts.</summary>
    public void Install() => UISystem.Current.FontMetrics = Fonts;

    /// <summary>Builds and draws the interface of the current engine context over whatever is on screen.</summary>
    public void Draw(int width, int height)
    {
        var ui = UISystem.Current;
        ui.SetScreenSize(width, height);
        Draw(ui.BuildDrawList());
    }

    /// <summary>Draws an already built list (window pixels).</summary>
    public void Draw(UIDrawList list)
    {
        // Widgets mirrored by a negative scale turn their quads around; the flat interface shows both sides.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        shader.Begin();
        var cmds = list.Commands;
        for (int i = 0; i < cmds.Length; i++)
        {
            ref readonly var c = ref cmds[i];
            SetClip(c.HasClip, c.Clip);
            if (c.Kind == UIDrawCommandKind.Quad)
            {
                DrawQuad(in c);
            }
            else
            {
                DrawText(in c);
            }
        }

        SetClip(false, default);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        shader.End();
        Rlgl.EnableBackfaceCulling();
        textures.EndFrame();
    }

    /// <summary>Atlases uploaded and not yet freed.</summary>
    public int UploadedAtlases => textures.Count;

    /// <summary>Frees the textures of atlases that are gone, now rather than at the next periodic sweep.</summary>
    public void ReleaseUnused() => textures.ReleaseUnused();

    public void Dispose()
    {
        textures.Dispose();
        shader.Dispose();
        Fonts.Dispose();
    }

    private void DrawQuad(in UIDrawCommand c)
    {
        if (c.Atlas is null)
        {
            return;
        }

        Quad(textures.Get(c.Atlas.Texture).Id, ToColor(c.Color), c.P0, c.Uv0, c.P1, c.Uv1, c.P2, c.Uv2, c.P3, c.Uv3);
    }

    /// <summary>One textured quad into Raylib's batch (corners in drawing order).</summary>
    private static void Quad(uint texture, Color color, Vector2 p0, Vector2 uv0, Vector2 p1, Vector2 uv1, Vector2 p2, Vector2 uv2, Vector2 p3, Vector2 uv3)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Vertex(p0, uv0);
        Vertex(p1, uv1);
        Vertex(p2, uv2);
        Vertex(p3, uv3);
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawText(in UIDrawCommand c)
    {
        if (c.Text.IsEmpty || c.FontSize < 1f)
        {
            return;
        }

        var font = Fonts.FontFor(c.FontSize, c.Bold, out int bucket);
        // Glyphs sit a little below the top of the line box, whose height is 1.2 em.
        var origin = c.P0 + new Vector2(0f, c.FontSize * (UiFonts.LineFactor - 1f) * 0.5f);
        bool outlined = c.OutlineWidth > 0f && (c.OutlineColor >> 24) != 0;
        float w = MathF.Max(1f, c.OutlineWidth);
        // With the outline baked into a doubled atlas, shadow, outline and text all come from it.
        var baked = font;
        bool isBaked = outlined && Fonts.TryOutline(c.Bold, bucket, w * font.BaseSize / c.FontSize, out baked.Texture);
        if (c.ShadowOffset != Vector2.Zero && (c.ShadowColor >> 24) != 0)
        {
            Glyphs(isBaked ? baked : font, c.Text.Span, origin + c.ShadowOffset, c.FontSize, c.Bold, ToColor(c.ShadowColor));
        }

        if (isBaked)
        {
            // One set of outline glyphs from the baked half of the atlas, then the text from its top half.
            Glyphs(baked, c.Text.Span, origin, c.FontSize, c.Bold, ToColor(c.OutlineColor), outlineReach: w * font.BaseSize / c.FontSize);
            Glyphs(baked, c.Text.Span, origin, c.FontSize, c.Bold, ToColor(c.Color));
            return;
        }

        if (outlined)
        {
            var oc = ToColor(c.OutlineColor);
            // Four diagonal copies, each the full width out on both axes, read as an outline at these
            // widths for half the glyphs of eight.
            for (int k = 0; k < 4; k++)
            {
                var offset = new Vector2(k % 2 == 0 ? -w : w, k < 2 ? -w : w);
                Glyphs(font, c.Text.Span, origin + offset, c.FontSize, c.Bold, oc);
            }
        }

        Glyphs(font, c.Text.Span, origin, c.FontSize, c.Bold, ToColor(c.Color));
    }

    /// <param name="outlineReach">How far the outline reaches past the glyph, in atlas texels, to draw
    /// the baked outlines from the bottom half of a doubled atlas; 0 draws the glyphs themselves.</param>
    private void Glyphs(Font font, ReadOnlySpan<char> text, Vector2 pos, float size, bool bold, Color color, float outlineReach = 0f)
    {
        // Each quad reaches only a texel past what it shows: the atlas padding round a glyph is
        // blank for the glyph itself and only partly filled by its outline, and blank pixels of a
        // blended quad cost the renderer as much as painted ones.
        bool outlines = outlineReach > 0f;
        float pad = outlines ? MathF.Min(font.GlyphPadding, MathF.Ceiling(outlineReach) + 1f) : MathF.Min(font.GlyphPadding, 1f);
        float x = pos.X;
        foreach (char ch in text)
        {
            if (ch != ' ')
            {
                Glyph(font, Fonts.GlyphIndex(font, ch), new Vector2(MathF.Round(x), MathF.Round(pos.Y)), size, color, outlines, pad);
            }

            x += Fonts.Advance(ch, bold) * size;
        }
    }

    /// <summary>
    /// One glyph quad, placed as Raylib's DrawTextCodepoint places it, straight into the batch;
    /// <paramref name="outlines"/> reads the bottom half of a doubled atlas (the glyphs themselves are
    /// found on top, where a plain atlas has them too). The quad takes <paramref name="pad"/> texels
    /// of the atlas round the glyph's own box.
    /// </summary>
    private static unsafe void Glyph(Font font, int index, Vector2 pos, float size, Color color, bool outlines, float pad)
    {
        var rec = font.Recs[index];
        var info = font.Glyphs[index];
        float scale = size / font.BaseSize;
        float x = pos.X + (info.OffsetX - pad) * scale;
        float y = pos.Y + (info.OffsetY - pad) * scale;
        float w = (rec.Width + 2f * pad) * scale;
        float h = (rec.Height + 2f * pad) * scale;
        float tw = font.Texture.Width;
        float th = font.Texture.Height;
        float top = outlines ? th * 0.5f : 0f;
        float u0 = (rec.X - pad) / tw;
        float v0 = (top + rec.Y - pad) / th;
        float u1 = (rec.X + rec.Width + pad) / tw;
        float v1 = (top + rec.Y + rec.Height + pad) / th;
        Quad(font.Texture.Id, color, new Vector2(x, y), new Vector2(u0, v0), new Vector2(x, y + h), new Vector2(u0, v1),
            new Vector2(x + w, y + h), new Vector2(u1, v1), new Vector2(x + w, y), new Vector2(u1, v0));
    }

    private void SetClip(bool on, UIRect rect)
    {
        if (on == scissorOn && (!on || rect == scissor))
        {
            return;
        }

        if (scissorOn)
        {
            Raylib.EndScissorMode();
        }

        scissorOn = on;
        scissor = rect;
        if (on)
        {
            Raylib.BeginScissorMode((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        }
    }

    private static Color ToColor(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
}
