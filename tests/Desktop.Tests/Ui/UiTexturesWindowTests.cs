/*
 * Checks in a real raylib window how UiTextures ties uploaded textures to TextureImage pictures:
 * when an upload is freed, and which pictures give up their pixels once uploaded. Both tests
 * create the UiTextures inside the try block, so it is disposed before the finally block closes
 * the window, while the graphics context still exists. The window collection keeps these tests
 * from running beside others.
 */
using System.Runtime.CompilerServices;
using QuorvaDrift.Desktop.Ui;
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Tests.Ui;

[Collection(WindowCollection.Name)]
public class UiTexturesWindowTests
{
    [WindowFact]
    public void AnAtlasTheInterfaceNoLongerHasIsFreedAndOneInUseIsKept()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 200, "ui textures test");
        Assert.True(Raylib.IsWindowReady(), "the window did not open");
        try
        {
            using var textures = new UiTextures();
            var kept = new TextureImage("atlas:kept", 64, 64);
            var texture = textures.Get(kept);
            UploadAndDrop(textures);
            textures.EndFrame();
            Assert.Equal(2, textures.Count);

            // The first collection finds the dropped picture unreachable, the wait lets finalizers
            // finish, and the second collects what they let go. ReleaseUnused comes after that,
            // when the picture is really gone.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            textures.ReleaseUnused();

            Assert.Equal(1, textures.Count);
            // This use also keeps the picture reachable through the collections above. The equal
            // id shows that its upload was left alone.
            Assert.Equal(texture.Id, textures.Get(kept).Id);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // An atlas rebuilt (or of a scene that is gone): uploaded, then nothing refers to its picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadAndDrop(UiTextures textures) => textures.Get(new TextureImage("atlas:old", 256, 256));
    /// <summary>An uploaded atlas lets go of its pixels; the next window's textures paint and upload the same ones.</summary>
    [WindowFact]
    public void AnUploadedAtlasLetsGoOfItsPixelsAndANewWindowUploadsThemAgain()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var atlas = QuorvaDrift.Engine.UI.Drawing.StarterSprites.AddTo(new QuorvaDrift.Engine.UI.Drawing.SpriteAtlasBuilder("reopen")).Build();
        // Copied before the first upload, because the atlas drops its pixels then and the last
        // assertion needs something to compare with.
        var painted = (uint[])atlas.Texture.Pixels.Clone();
        var plain = new TextureImage("plain", 8, 8);
        for (int open = 0; open < 2; open++)
        {
            Raylib.InitWindow(320, 200, "ui textures reopen test");
            Assert.True(Raylib.IsWindowReady(), "the window did not open");
            try
            {
                using var textures = new UiTextures();
                Assert.NotEqual(0u, textures.Get(atlas.Texture).Id);
                textures.Get(plain);
                Assert.False(atlas.Texture.HoldsPixels);
                // A picture made from just a name and a size keeps its pixels after upload, unlike
                // the built atlas.
                Assert.True(plain.HoldsPixels);
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }

        Assert.Equal(painted, atlas.Texture.Pixels);
    }
}
