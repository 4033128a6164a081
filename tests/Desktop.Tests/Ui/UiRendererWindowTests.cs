/*
 * Draws small UI scenes in a real window and reads pixels back to check what the renderer puts on
 * screen. Each test resets the engine context, opens the window, installs a renderer, builds
 * sprites under a root and draws two frames, keeping a screenshot of the second. UI positions
 * count from the window's centre with y up, while screenshot pixels count from the top left with y
 * down, so (-200, 0) is read at (200, 240).
 */
using System.Numerics;
using QuorvaDrift.Desktop.Ui;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Tests.Ui;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because raylib holds a
/// single window per process.
/// </summary>
[Collection(WindowCollection.Name)]
public class UiRendererWindowTests
{
    [WindowFact]
    public void DrawsTintedQuadsClipsPanelsAndRendersText()
    {
        var ctx = EngineContext.Reset();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(800, 480, "ui renderer test");
        Assert.True(Raylib.IsWindowReady(), "the window did not open");
        try
        {
            // Created only once the window is open, since drawing needs its graphics context. The
            // using ends with the try block, so the renderer is disposed before the finally closes
            // the window.
            using var renderer = new UiRenderer();
            renderer.Install();
            var ui = UISystem.Current;
            ui.UseEngineInput = false;
            ui.DefaultAtlas = StarterSprites.SharedAtlas;
            var root = UIFactory.Root(ctx.Scenes.ActiveScene).Transform;
            UIFactory.Sprite(root, "Red", StarterSprites.White, new Vector2(-200, 0), new Vector2(100, 100), 0).Color = new QuorvaDrift.Engine.Mathematics.Color(1f, 0f, 0f);
            var clip = UIFactory.Group(root, "Clip", new Vector2(200, 0));
            // The clip is 40 x 40 around the group at x 200, so it spans pixels 580 to 620, while
            // the green sprite below would span 500 to 700.
            clip.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(40, 40));
            UIFactory.Sprite(clip.Transform, "Green", StarterSprites.White, Vector2.Zero, new Vector2(200, 200), 0).Color = new QuorvaDrift.Engine.Mathematics.Color(0f, 1f, 0f);
            UIFactory.Label(root, "Text", "WWWW", new Vector2(0, 150), new Vector2(300, 60), 40, 0, bold: true);

            Image shot = default;
            for (int f = 0; f < 2; f++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                renderer.Draw(800, 480);
                // Raylib batches its draw calls; the batch must be flushed here or the screenshot
                // could miss quads still waiting in it.
                Rlgl.DrawRenderBatchActive();
                if (f == 1)
                {
                    // Taken before EndDrawing swaps the buffers, while this frame can still be
                    // read.
                    shot = Raylib.LoadImageFromScreen();
                }

                Raylib.EndDrawing();
            }

            try
            {
                var red = Raylib.GetImageColor(shot, 200, 240);
                Assert.True(red.R > 240 && red.G < 10, $"red quad: {red.R},{red.G},{red.B}");
                var inClip = Raylib.GetImageColor(shot, 600, 240);
                Assert.True(inClip.G > 240, "inside the clip rectangle");
                // Pixel 640 lies within the sprite but 20 pixels beyond the clip's edge, so only
                // clipping can leave it dark.
                var outClip = Raylib.GetImageColor(shot, 640, 240);
                Assert.True(outClip.G < 10, "outside the clip rectangle");
                // The label's centre at y 150 falls on pixel row 240 - 150 = 90, the middle of the
                // sampled area. Of the 100 x 30 samples more than 50 must be bright, which shows
                // that text was drawn without depending on exact glyph shapes.
                int lit = 0;
                for (int x = 300; x < 500; x += 2)
                {
                    for (int y = 60; y < 120; y += 2)
                    {
                        if (Raylib.GetImageColor(shot, x, y).R > 128)
                        {
                            lit++;
                        }
                    }
                }

                Assert.True(lit > 50, $"text pixels: {lit}");
            }
            finally
            {
                Raylib.UnloadImage(shot);
            }

            // Wide letters must measure wider than narrow ones, so each glyph has its own width.
            // The next check holds width proportional to font size: twice the size, twice the
            // width.
            Assert.True(renderer.Fonts.MeasureWidth("WWWW", 40, true) > renderer.Fonts.MeasureWidth("iiii", 40, true));
            Assert.Equal(renderer.Fonts.MeasureWidth("ab", 20, false) * 2, renderer.Fonts.MeasureWidth("ab", 40, false), 3);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
    /// <summary>The atlas holds each sprite once; a greyed one is drawn in its luminance, rounded down to whole levels.</summary>
    [WindowFact]
    public void AGreyedSpriteIsDrawnInTheLuminanceOfItsColours()
    {
        var ctx = EngineContext.Reset();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(800, 480, "ui grey test");
        Assert.True(Raylib.IsWindowReady(), "the window did not open");
        try
        {
            using var renderer = new UiRenderer();
            renderer.Install();
            var ui = UISystem.Current;
            ui.UseEngineInput = false;
            // Each channel is a whole number of 255ths, so the expected screen colour is exactly
            // 200, 100, 50.
            var orange = new QuorvaDrift.Engine.Mathematics.Color(200 / 255f, 100 / 255f, 50 / 255f);
            ui.DefaultAtlas = new SpriteAtlasBuilder("grey", 2f).Add("orange", 64, 64, c => c.Clear(orange)).Build();
            var root = UIFactory.Root(ctx.Scenes.ActiveScene).Transform;
            UIFactory.Sprite(root, "Coloured", "orange", new Vector2(-200, 0), new Vector2(100, 100), 0);
            // Both sprites use the same atlas entry and differ only in place and in Grey, so a
            // difference in colour comes from that flag.
            UIFactory.Sprite(root, "Greyed", "orange", new Vector2(200, 0), new Vector2(100, 100), 0).Grey = true;

            Image shot = default;
            for (int f = 0; f < 2; f++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                renderer.Draw(800, 480);
                Rlgl.DrawRenderBatchActive();
                // Only the second frame is loaded, so there is a single image to unload.
                if (f == 1)
                {
                    shot = Raylib.LoadImageFromScreen();
                }

                Raylib.EndDrawing();
            }

            try
            {
                var coloured = Raylib.GetImageColor(shot, 200, 240);
                // One level either way is allowed for rounding on the way to the screen.
                Assert.True(Math.Abs(coloured.R - 200) <= 1 && Math.Abs(coloured.G - 100) <= 1 && Math.Abs(coloured.B - 50) <= 1, $"coloured: {coloured.R},{coloured.G},{coloured.B}");
                // 0.3 x 200 + 0.59 x 100 + 0.11 x 50 = 124.5, kept as 124.
                var grey = Raylib.GetImageColor(shot, 600, 240);
                // Equal channels show that no tint is left; the range after it checks the
                // brightness, one level either side of 124.
                Assert.True(grey.R == grey.G && grey.G == grey.B, $"grey: {grey.R},{grey.G},{grey.B}");
                Assert.InRange((int)grey.R, 123, 125);
            }
            finally
            {
                // The screenshot is raylib's own unmanaged memory, which the garbage collector
                // does not free, so it is released even when a check fails.
                Raylib.UnloadImage(shot);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
