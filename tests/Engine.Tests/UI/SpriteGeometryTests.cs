/*
 * Checks the quads that sprites emit for the simple, filled, sliced and tiled types, along with
 * flipping, greying, clipping, depth order and alpha. Tests configure a sprite on the fixture,
 * build a draw list and compare positions in window pixels, where the canvas origin is (400, 240)
 * and y runs down. In a plain quad P0 is the top-left corner and P2 the bottom-right, with Uv0 and
 * Uv2 the matching texture coordinates. The radial outline is also tested directly through
 * SpriteGeometryProbe.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.Tests.UI;

public class SpriteGeometryTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Places the sprite at the canvas origin, so a width of 100 spans 350 to 450 in the window.
    /// </summary>
    private UISprite Sprite(string name, float w, float h, UISpriteType type = UISpriteType.Simple)
    {
        var s = ui.Widget<UISprite>("S", null, 0, 0, w, h, 0);
        s.SpriteName = name;
        s.Type = type;
        return s;
    }

    /// <summary>
    /// Builds the list anew on every call and copies the commands out, so tests can change a
    /// property and draw again.
    /// </summary>
    private UIDrawCommand[] Draw() => ui.Ui.BuildDrawList().Commands.ToArray();

    [Fact]
    public void HorizontalFillCoversTheFilledFractionFromTheLeft()
    {
        var s = Sprite(StarterSprites.White, 100, 50, UISpriteType.Filled);
        s.FillAmount = 0.25f;
        var q = Assert.Single(Draw());
        Assert.Equal(new Vector2(350, 215), q.P0);   // top-left in window pixels
        Assert.Equal(new Vector2(375, 265), q.P2);   // bottom-right
        var sp = s.Sprite!;
        // The texture is cut at the same fraction as the quad, so the image is cropped and not
        // squeezed.
        Assert.Equal(sp.U0 + (sp.U1 - sp.U0) * 0.25f, q.Uv2.X, 5);

        // Inverting keeps the amount but anchors it at the other end, here the last 25 pixels
        // before 450.
        s.InvertFill = true;
        q = Assert.Single(Draw());
        Assert.Equal(425f, q.P0.X, 3);
        Assert.Equal(450f, q.P2.X, 3);
    }

    [Fact]
    public void VerticalFillGrowsFromTheBottom()
    {
        var s = Sprite(StarterSprites.White, 100, 40, UISpriteType.Filled);
        s.FillDirection = UIFillDirection.Vertical;
        s.FillAmount = 0.5f;
        var q = Assert.Single(Draw());
        // The widget covers 220 to 260; since window y runs down, its lower half starts at 240.
        Assert.Equal(240f, q.P0.Y, 3);
        Assert.Equal(260f, q.P2.Y, 3);
    }

    [Fact]
    public void EmptyFillDrawsNothingAndFullRadialIsOneQuad()
    {
        var s = Sprite(StarterSprites.White, 100, 100, UISpriteType.Filled);
        s.FillDirection = UIFillDirection.Radial360;
        s.FillAmount = 0f;
        Assert.Empty(Draw());
        // A complete sweep needs no fan of triangles and is drawn as an ordinary quad.
        s.FillAmount = 1f;
        Assert.Single(Draw());
    }

    /// <summary>
    /// Points lie on a unit square with y up, starting at the top middle. An eighth of a turn ends
    /// exactly on a corner, which must not appear twice. At 0.9 the ray stops 36 degrees short of
    /// the top, so x = 0.5 - 0.5 x tan 36° = 0.14.
    /// </summary>
    [Theory]
    [InlineData(0.125f, false, "0.5,1 1,1")]
    [InlineData(0.25f, false, "0.5,1 1,1 1,0.5")]
    [InlineData(0.5f, false, "0.5,1 1,1 1,0 0.5,0")]
    [InlineData(0.25f, true, "0.5,1 0,1 0,0.5")]
    [InlineData(0.9f, false, "0.5,1 1,1 1,0 0,0 0,1 0.14,1")]
    public void RadialSweepStartsAtTheTopAndWalksTheCorners(float amount, bool ccw, string expected)
    {
        // The longest outline has seven points: the centre, the start, four corners and the end.
        Span<Vector2> pts = stackalloc Vector2[8];
        int n = SpriteGeometryProbe.RadialOutline(amount, ccw, pts);
        Assert.Equal(new Vector2(0.5f, 0.5f), pts[0]);
        var parts = new List<string>();
        for (int i = 1; i < n; i++)
        {
            parts.Add($"{MathF.Round(pts[i].X, 2)},{MathF.Round(pts[i].Y, 2)}");
        }

        Assert.Equal(expected, string.Join(" ", parts));
    }

    [Fact]
    public void RadialFillEmitsOneTriangleBetweenNeighbouringOutlinePoints()
    {
        var s = Sprite(StarterSprites.White, 100, 100, UISpriteType.Filled);
        s.FillDirection = UIFillDirection.Radial360;
        s.FillAmount = 0.5f;
        var cmds = Draw();
        // Half a turn has four points on the rim, hence three triangles.
        Assert.Equal(3, cmds.Length);
        foreach (var c in cmds)
        {
            // A triangle travels as a quad whose last corner is repeated.
            Assert.Equal(c.P2, c.P3);
            Assert.Equal(new Vector2(400, 240), c.P0);
            // Every triangle winds the same way on screen as the quads.
            float cross = (c.P1.X - c.P0.X) * (c.P2.Y - c.P0.Y) - (c.P1.Y - c.P0.Y) * (c.P2.X - c.P0.X);
            // With y running down, a negative cross product means counter-clockwise on screen, the
            // same sign as top-left, bottom-left, bottom-right.
            Assert.True(cross < 0f);
        }
    }

    [Fact]
    public void SlicedSpriteKeepsBordersAndStretchesTheMiddle()
    {
        var s = Sprite(StarterSprites.Panel, 200, 100, UISpriteType.Sliced);
        var cmds = Draw();
        Assert.Equal(9, cmds.Length);
        float border = s.Sprite!.Border.Left;
        Assert.Equal(300f, cmds[0].P0.X, 3);
        Assert.Equal(300f + border, cmds[0].P2.X, 3);
        // The last piece belongs to the right column, which keeps its border width however wide
        // the widget gets.
        Assert.Equal(500f - border, cmds[8].P0.X, 3);

        s.FillCenter = false;
        Assert.Equal(8, Draw().Length);
    }

    [Fact]
    public void SlicedBordersShrinkWhenTheWidgetIsSmallerThanThey()
    {
        // The two borders together are wider than 20, so they share the width evenly; pieces left
        // without an area emit no command.
        Sprite(StarterSprites.Panel, 20, 20, UISpriteType.Sliced);
        var cmds = Draw();
        // The middle column and row vanish; four corners of 10 x 10 remain.
        Assert.Equal(4, cmds.Length);
        Assert.Equal(10f, cmds[0].P2.X - cmds[0].P0.X, 3);
    }

    [Fact]
    public void TiledSpriteRepeatsAtNativeSizeAndCutsTheLastTile()
    {
        // The last tile is 2 wide and shows half the texture, so a full tile is 4 wide and the row
        // is 4 + 4 + 2.
        var s = Sprite(StarterSprites.White, 10, 4, UISpriteType.Tiled);
        var cmds = Draw();
        Assert.Equal(3, cmds.Length);
        var sp = s.Sprite!;
        Assert.Equal(2f, cmds[2].P2.X - cmds[2].P0.X, 3);
        Assert.Equal(sp.U0 + (sp.U1 - sp.U0) * 0.5f, cmds[2].Uv2.X, 5);
    }

    [Fact]
    public void FlipMirrorsAndGreyMovesToTheDesaturatedCopy()
    {
        var s = Sprite(StarterSprites.Circle, 40, 40);
        var sp = s.Sprite!;
        s.Flip = UIFlip.Horizontally;
        var q = Assert.Single(Draw());
        // Mirroring swaps the texture coordinates and leaves the corners in place, so the left
        // edge now samples U1.
        Assert.Equal(sp.U1, q.Uv0.X, 6);
        Assert.Equal(sp.U0, q.Uv3.X, 6);

        s.Flip = UIFlip.Nothing;
        s.Grey = true;
        q = Assert.Single(Draw());
        Assert.Equal(sp.V0 + sp.GreyOffsetV, q.Uv0.Y, 6);
    }

    [Fact]
    public void ClipRegionCutsASimpleSpriteLikeAProgressMask()
    {
        var s = Sprite(StarterSprites.White, 100, 20);
        // The region is given in fractions of the widget, so 0.6 of 100 leaves 60 pixels.
        s.ClipRegion = new UIRect(0f, 0f, 0.6f, 1f);
        var q = Assert.Single(Draw());
        Assert.Equal(60f, q.P2.X - q.P0.X, 3);
    }

    [Fact]
    public void DrawOrderFollowsDepthAndAlphaMultipliesThroughPanels()
    {
        var panelGo = GameObject.Create("Fade", ui.Root);
        panelGo.AddComponent<UIPanel>().Alpha = 0.5f;
        // Created first but with the greater depth, so it must come second in the list; creation
        // order alone would fail this test.
        var top = ui.Widget<UISprite>("Top", panelGo.Transform, 0, 0, 10, 10, 7);
        top.SpriteName = StarterSprites.White;
        top.Color = new Color(1f, 0f, 0f, 0.5f);
        var bottom = ui.Widget<UISprite>("Bottom", null, 0, 0, 10, 10, 2);
        bottom.SpriteName = StarterSprites.White;

        var cmds = Draw();
        Assert.Equal(2, cmds.Length);
        Assert.Equal(0xFFFFFFFFu, cmds[0].Color);
        // Panel and sprite alpha multiply: 0.5 x 0.5 x 255 = 63.75, rounded to 64.
        Assert.Equal(64u, cmds[1].Color >> 24);
        Assert.Equal(0xFFu, cmds[1].Color & 0xFF);
    }

    [Fact]
    public void PanelClipTravelsWithTheDrawEntryInWindowPixels()
    {
        var panelGo = GameObject.Create("Clip", ui.Root);
        panelGo.Transform.LocalPosition = new Vector3(100, 0, 0);
        panelGo.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(50, 40));
        ui.Widget<UISprite>("In", panelGo.Transform, 0, 0, 200, 200, 0).SpriteName = StarterSprites.White;
        var q = Assert.Single(Draw());
        Assert.True(q.HasClip);
        // The panel's centre is at (500, 240) in the window, so its 50 x 40 clip starts at (475,
        // 220). The larger sprite stays one quad and the rectangle goes along with it.
        Assert.Equal(new UIRect(475, 220, 50, 40), q.Clip);
    }

    [Fact]
    public void UnknownSpriteNameDrawsNothing()
    {
        // A name missing from the atlas is not an error at draw time; the widget just adds no
        // command.
        Sprite("no-such-sprite", 10, 10);
        Assert.Empty(Draw());
    }
}
