using Raylib_cs;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Tells a real screenshot from a failed one: the PNG must load and show more than a couple of colours.</summary>
public static unsafe class PngCheck
{
    public static int Run(string path)
    {
        var verdict = Check(path);
        Console.WriteLine(verdict ?? $"{path}: ok");
        return verdict is null ? 0 : 1;
    }

    /// <summary>Null when the image is fine, else why not.</summary>
    public static string? Check(string path)
    {
        if (!File.Exists(path))
        {
            return $"{path}: no such file";
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return $"{path}: not a readable image";
        }

        try
        {
            var colors = Raylib.LoadImageColors(image);
            int count = image.Width * image.Height;
            var seen = new HashSet<uint>();
            int step = Math.Max(1, count / 20000);
            for (int i = 0; i < count && seen.Count < 64; i += step)
            {
                var c = colors[i];
                seen.Add((uint)(c.R | (c.G << 8) | (c.B << 16)));
            }

            Raylib.UnloadImageColors(colors);
            return seen.Count < 8 ? $"{path}: blank ({seen.Count} colours in {image.Width}x{image.Height})" : null;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
