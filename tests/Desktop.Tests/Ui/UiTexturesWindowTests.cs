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

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            textures.ReleaseUnused();

            Assert.Equal(1, textures.Count);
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
}
