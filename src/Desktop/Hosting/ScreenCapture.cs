using Raylib_cs;

namespace QuorvaDrift.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame, the interface included, as a PNG.</summary>
internal static class ScreenCapture
{
    /// <summary>Call between BeginDrawing and EndDrawing, after everything is drawn.</summary>
    public static bool Save(string path)
    {
        // Flush the pending 2D batch, or the last interface draws are missing from the image.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null)
            {
                Directory.CreateDirectory(dir);
            }

            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
