/*
 * Checks sprite drawing from single shapes up to finished atlases. The first tests paint on a
 * SpriteCanvas and read pixels back through GetPixel; the next pack sprites with
 * SpriteAtlasBuilder and inspect the picture, the UV rectangles and the releasing of pixels. The
 * last ones go through the static SharedSprites, whose contributions outlive a single test, so
 * their keys and sprite names belong to these tests alone. Shapes are given in units and GetPixel
 * takes pixels; the two differ once the scale is not 1.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.Tests.UI;

public class SpriteRasterTests
{
    /// <summary>
    /// The circle's right edge lies at 16 + 12.5 = 28.5, halfway through pixel 28, so that pixel
    /// should come out about half covered.
    /// </summary>
    [Fact]
    public void CircleFillsItsCentreAndLeavesTheCornerEmptyWithSoftEdges()
    {
        var c = new SpriteCanvas(32, 32, 1f);
        c.FillCircle(16, 16, 12.5f, Color.Red);
        Assert.Equal(1f, c.GetPixel(16, 16).A, 3);
        Assert.Equal(1f, c.GetPixel(16, 16).R, 3);
        Assert.Equal(0f, c.GetPixel(0, 0).A, 3);
        // A pixel straddling the edge is partly covered.
        float edge = c.GetPixel(28, 16).A;
        Assert.InRange(edge, 0.2f, 0.8f);
    }

    /// <summary>
    /// With a radius of 12, the arc at the top left is centred on (12, 12). The corner pixel is
    /// about 16 away from it and stays empty, while pixel 20 lies on the straight run between 12
    /// and 28.
    /// </summary>
    [Fact]
    public void RoundedRectangleCutsItsCornersButFillsItsEdges()
    {
        var c = new SpriteCanvas(40, 40, 1f);
        c.FillRoundedRect(0, 0, 40, 40, 12, Color.White);
        Assert.Equal(0f, c.GetPixel(0, 0).A, 3);
        Assert.Equal(1f, c.GetPixel(20, 0).A, 3);
        Assert.Equal(1f, c.GetPixel(0, 20).A, 3);
    }

    [Fact]
    public void RimLeavesTheMiddleEmpty()
    {
        var c = new SpriteCanvas(40, 40, 1f);
        c.StrokeRoundedRect(0, 0, 40, 40, 10, 3, Color.White);
        // The rim lies inside the outline: 3 wide, it fills rows 0 to 2. A rim centred on the
        // outline would reach only 1.5 inwards and cover row 1 by half.
        Assert.Equal(1f, c.GetPixel(20, 1).A, 2);
        Assert.Equal(0f, c.GetPixel(20, 20).A, 3);
    }

    [Fact]
    public void VerticalGradientRunsFromTopToBottomColour()
    {
        var c = new SpriteCanvas(10, 100, 1f);
        c.FillRect(0, 0, 10, 100, Paint.Vertical(Color.White, Color.Black));
        // Row 2 is about 2.5% of the way down and row 97 about 97.5%, so the limits leave room for
        // sampling at pixel centres.
        Assert.True(c.GetPixel(5, 2).R > 0.9f);
        Assert.True(c.GetPixel(5, 97).R < 0.1f);
        Assert.InRange(c.GetPixel(5, 50).R, 0.4f, 0.6f);
    }

    [Fact]
    public void StarAndLineCoverWhatTheyShouldAtTwoPixelsPerUnit()
    {
        var c = new SpriteCanvas(80, 80, 2f);
        c.FillStar(20, 20, 18, 8, 5, Color.White);
        // The star's centre (20, 20) in units is pixel (40, 40) at two pixels per unit.
        Assert.Equal(1f, c.GetPixel(40, 40).A, 3);   // the middle of the star
        Assert.Equal(0f, c.GetPixel(2, 78).A, 3);    // between the lower tips
        var l = new SpriteCanvas(20, 20, 1f);
        l.Line(2, 10, 18, 10, 4, Color.White);
        Assert.Equal(1f, l.GetPixel(10, 10).A, 3);
        // Row 15 lies 5 off the line's axis, clear of its thickness of 4.
        Assert.Equal(0f, l.GetPixel(10, 15).A, 3);
    }

    [Fact]
    public void SoftShadowFadesOutwards()
    {
        var c = new SpriteCanvas(60, 60, 1f);
        c.DropShadow(15, 15, 30, 30, 5, 0, 10, Color.Black);
        // These three sit on one row: the middle of the box, its left edge at x = 15, and 3 px
        // outside that edge.
        float inner = c.GetPixel(30, 30).A, rim = c.GetPixel(15, 30).A, outer = c.GetPixel(12, 30).A;
        Assert.True(inner > rim && rim > outer && outer > 0f);
    }

    [Fact]
    public void BlurSpreadsCoverageButKeepsItsTotal()
    {
        var c = new SpriteCanvas(40, 40, 1f);
        c.FillRect(15, 15, 10, 10, Color.White);
        // The fully covered 10 by 10 square adds up to 100.
        float before = Total(c);
        c.Blur(6);
        // Precision 0 compares the totals rounded to whole numbers, which absorbs small float
        // errors. The square stands 15 px from each canvas edge, leaving room for the spread
        // coverage to stay on the canvas and be counted.
        Assert.Equal(before, Total(c), 0);
        Assert.True(c.GetPixel(12, 20).A > 0f);
        Assert.True(c.GetPixel(20, 20).A < 1f);
    }

    [Fact]
    public void AtlasPacksNamedSpritesWithBordersAndReachesTheirGreyLookPastTheImage()
    {
        var atlas = new SpriteAtlasBuilder("test", 2f)
            .Add("red", 10, 10, c => c.Clear(Color.Red), SpriteBorder.All(3))
            .Add("big", 300, 20, c => c.Clear(Color.Blue))
            .Build();
        var red = atlas.GetSprite("red")!;
        Assert.Equal(SpriteBorder.All(3), red.Border);
        // Width stays in units: the sprite takes 20 px in the atlas at scale 2 but still reports
        // 10.
        Assert.Equal(10f, red.Width);
        Assert.Null(atlas.GetSprite("missing"));

        var img = atlas.Texture;
        // U0 and V0 are fractions of the image, so multiplying by its size gives the sprite's
        // first pixel; 5 more lands well inside its 20 px.
        int x = (int)(red.U0 * img.Width) + 5, y = (int)(red.V0 * img.Height) + 5;
        uint color = img.Pixels[y * img.Width + x];
        Assert.Equal(0xFF0000FFu, color);
        // The grey look reads the same pixels with v moved past the image, where no sprite is.
        Assert.True(red.V0 + red.GreyOffsetV > 1f);
        // V1 cancels out, so this pins the grey offset at 1, exactly one image height.
        Assert.Equal(red.V1, red.V1 + red.GreyOffsetV - 1f, 6);
    }

    /// <summary>The atlas stays in memory for the whole run: no power-of-two padding below its rows, and no grey copy.</summary>
    [Fact]
    public void AtlasIsNoTallerThanItsRows()
    {
        // 1200 px wide sprites make a 2048 px wide atlas with one per shelf: 210 + 210 + 42 px with their
        // padding, 462 px rounded to 464 (a power of two would have made it 512, a grey copy twice that).
        var atlas = new SpriteAtlasBuilder("rows", 2f)
            .Add("tall", 600, 103, c => c.Clear(Color.Red))
            .Add("tall2", 600, 103, c => c.Clear(Color.Red))
            .Add("low", 600, 19, c => c.Clear(Color.Blue))
            .Build();
        // At scale 2 a height of 103 becomes 206 px and 19 becomes 38; 4 px of padding on each
        // gives the 210 and 42 above. Two sprites of 1200 px cannot share a row of 2048.
        var img = atlas.Texture;
        Assert.Equal(2048, img.Width);
        Assert.Equal(464, img.Height);
        Assert.Equal(img.Width * img.Height, img.Pixels.Length);
        Assert.Equal(AtlasSprite.GreyV, atlas.GetSprite("low")!.GreyOffsetV);
    }

    /// <summary>The renderer lets go of an uploaded atlas's pixels; a new window's upload paints the same ones again.</summary>
    [Fact]
    public void AnAtlasLetsGoOfItsPixelsAndPaintsTheSameOnesAgain()
    {
        var atlas = StarterSprites.AddTo(new SpriteAtlasBuilder()).Build();
        var img = atlas.Texture;
        // Copied before the release, so the comparison does not depend on the array the image lets
        // go of.
        var before = (uint[])img.Pixels.Clone();

        img.ReleasePixels();
        // HoldsPixels has to be checked before Pixels is read, because that read paints the image
        // again and turns the flag back to true.
        Assert.False(img.HoldsPixels);
        Assert.Equal(before, img.Pixels);
        Assert.True(img.HoldsPixels);
    }

    [Fact]
    public void AnImageWithNoWayToPaintItselfAgainKeepsItsPixels()
    {
        var img = new QuorvaDrift.Engine.Rendering.TextureImage("plain", 4, 4);
        // One marked pixel shows whether the contents survived, not just whether some array is
        // there.
        img.Pixels[5] = 0xFF00FF00u;
        img.ReleasePixels();
        Assert.True(img.HoldsPixels);
        Assert.Equal(0xFF00FF00u, img.Pixels[5]);
    }

    [Fact]
    public void PackedSpritesDoNotOverlap()
    {
        var atlas = StarterSprites.AddTo(new SpriteAtlasBuilder()).Build();
        var rects = atlas.SpriteNames.Select(n => atlas.GetSprite(n)!).ToList();
        // Adding or removing a starter sprite means changing this count.
        Assert.Equal(19, rects.Count);
        for (int i = 0; i < rects.Count; i++)
        {
            Assert.InRange(rects[i].U1, 0f, 1f);
            Assert.InRange(rects[i].V1, 0f, 1f);
            // Starting at i + 1 tests each pair once and never a sprite against itself.
            for (int j = i + 1; j < rects.Count; j++)
            {
                var a = rects[i];
                var b = rects[j];
                // Two rectangles are apart when one ends at or before the other's start on either
                // axis; sharing an edge is allowed.
                bool apart = a.U1 <= b.U0 || b.U1 <= a.U0 || a.V1 <= b.V0 || b.V1 <= a.V0;
                Assert.True(apart, $"{a.Name} overlaps {b.Name}");
            }
        }
    }

    [Fact]
    public void ASpriteThatThrowsIsLoggedAndLeftEmpty()
    {
        QuorvaDrift.Engine.Core.EngineContext.Reset();
        using var log = QuorvaDrift.Engine.Diagnostics.Log.Capture();
        // The exception must not leave the builder: the sprite keeps its entry in the atlas and
        // the log names it.
        var atlas = new SpriteAtlasBuilder().Add("broken", 4, 4, _ => throw new InvalidOperationException("boom")).Build();
        Assert.NotNull(atlas.GetSprite("broken"));
        Assert.True(log.Contains("broken"));
    }

    /// <summary>
    /// Sums alpha over the whole canvas, so a partly covered pixel counts as its fraction.
    /// </summary>
    private static float Total(SpriteCanvas c)
    {
        float sum = 0f;
        for (int y = 0; y < c.PixelHeight; y++)
        {
            for (int x = 0; x < c.PixelWidth; x++)
            {
                sum += c.GetPixel(x, y).A;
            }
        }

        return sum;
    }

    [Fact]
    public void SharedAtlasHoldsTheStarterSpritesAndKeyedContributions()
    {
        // Both contributions use one key, so the second replaces the first: only raster-test-icon2
        // ends up in the atlas.
        SharedSprites.Contribute("raster-test", b => b.Add("raster-test-icon", 8, 8, c => c.Clear(Color.Green)));
        SharedSprites.Contribute("raster-test", b => b.Add("raster-test-icon2", 8, 8, c => c.Clear(Color.Green)));
        var atlas = SharedSprites.Atlas;
        Assert.NotNull(atlas.GetSprite(StarterSprites.Panel));
        Assert.NotNull(atlas.GetSprite("raster-test-icon2"));
        Assert.Null(atlas.GetSprite("raster-test-icon"));
        // A second read without a new contribution returns the atlas already built.
        Assert.Same(atlas, SharedSprites.Atlas);
    }

    [Fact]
    public void ContributingTheSameDrawingAgainKeepsTheBuiltAtlas()
    {
        // Box layouts contribute their sprites each time a scene builds them; a new atlas each time
        // was a new 30 MB picture (and texture) per scene load.
        SharedSprites.Contribute("raster-test-again", AddAgainIcon);
        var atlas = SharedSprites.Atlas;
        SharedSprites.Contribute("raster-test-again", AddAgainIcon);
        Assert.Same(atlas, SharedSprites.Atlas);
        Assert.NotNull(atlas.GetSprite("raster-test-again-icon"));
    }

    /// <summary>
    /// A named method, so both contributions pass equal delegates. Two lambdas written out
    /// separately would normally compare unequal even with the same body, as in the test above,
    /// where the second one replaces the first.
    /// </summary>
    private static void AddAgainIcon(SpriteAtlasBuilder b) => b.Add("raster-test-again-icon", 8, 8, c => c.Clear(Color.Blue));

    [Fact]
    public void GreyPanelDesaturatesEverythingBelowIt()
    {
        var ui = new UiFixture();
        var go = QuorvaDrift.Engine.Core.GameObject.Create("Locked", ui.Root);
        // The panel sits on the parent and the sprite on its child, so the grey has to be
        // inherited. The panel adds no draw command of its own, which is why a single one is
        // expected.
        go.AddComponent<QuorvaDrift.Engine.UI.UIPanel>().Grey = true;
        var s = ui.Widget<QuorvaDrift.Engine.UI.UISprite>("Icon", go.Transform, 0, 0, 10, 10, 0);
        s.SpriteName = StarterSprites.Circle;
        var q = Assert.Single(ui.Ui.BuildDrawList().Commands.ToArray());
        Assert.Equal(s.Sprite!.V0 + s.Sprite.GreyOffsetV, q.Uv0.Y, 6);
    }
}
