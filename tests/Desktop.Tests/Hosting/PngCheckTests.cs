/*
 * Checks the screenshot verifier with files made on the spot: a gradient, a flat colour, a text
 * file and a missing path. Check returns null for a good picture and a message otherwise. Each
 * test has its own temporary folder, deleted in Dispose.
 */
using QuorvaDrift.Desktop.Commands;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class PngCheckTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("quorva-png").FullName;

    [Fact]
    public void APictureWithManyColoursPasses()
    {
        var path = Path.Combine(dir, "ok.png");
        var image = Raylib.GenImageGradientLinear(64, 64, 45, Color.Red, Color.Blue);
        Raylib.ExportImage(image, path);
        // Raylib images live in unmanaged memory, so they are released by hand once exported.
        Raylib.UnloadImage(image);

        Assert.Null(PngCheck.Check(path));
    }

    [Fact]
    public void OneFlatColourIsBlank()
    {
        var path = Path.Combine(dir, "blank.png");
        var image = Raylib.GenImageColor(64, 64, Color.Black);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);

        // A null result fails this assertion too, so a blank picture cannot slip through as
        // passed.
        Assert.Contains("blank", PngCheck.Check(path));
    }

    [Fact]
    public void MissingOrBrokenFilesFail()
    {
        var broken = Path.Combine(dir, "broken.png");
        File.WriteAllText(broken, "not a png");

        Assert.Contains("no such file", PngCheck.Check(Path.Combine(dir, "missing.png")));
        Assert.Contains("not a readable image", PngCheck.Check(broken));
    }

    public void Dispose() => Directory.Delete(dir, true);
}
