using System.Numerics;
using QuorvaDrift.Desktop.Text;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Draws the stand-in countdown's 3, 2, 1, go in the middle of the screen, popping on each tick.</summary>
internal sealed unsafe class RaceOverlay : IDisposable
{
    private static readonly Color Fill = new(255, 214, 64, 255);
    private static readonly Color Edge = new(90, 30, 10, 255);
    private readonly RaceCountdown countdown;
    private Font font;
    private bool ownFont;

    public RaceOverlay(RaceCountdown countdown)
    {
        this.countdown = countdown;
        font = Raylib.GetFontDefault();
        var path = FindBoldFont();
        if (path is not null)
        {
            var loaded = Raylib.LoadFontEx(path, 160, null, 0);
            if (loaded.Texture.Id != 0 && loaded.Texture.Id != font.Texture.Id)
            {
                font = loaded;
                ownFont = true;
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            }
        }
    }

    public void Draw(int width, int height)
    {
        var text = countdown.Text;
        if (text is null)
        {
            return;
        }

        float k = countdown.TickProgress;
        float size = height * (0.22f + 0.10f * MathF.Max(0f, 1f - k * 4f));
        var native = NativeText.Get(text);
        var measure = Raylib.MeasureTextEx(font, native, size, 0f);
        var at = new Vector2((width - measure.X) * 0.5f, (height - measure.Y) * 0.42f);
        float edge = MathF.Max(2f, size * 0.04f);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (dx != 0 || dy != 0)
                {
                    Raylib.DrawTextEx(font, native, at + new Vector2(dx * edge, dy * edge), size, 0f, Edge);
                }
            }
        }

        Raylib.DrawTextEx(font, native, at, size, 0f, Fill);
    }

    private static string? FindBoldFont()
    {
        string[] candidates =
        {
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        };
        foreach (var c in candidates)
        {
            if (File.Exists(c))
            {
                return c;
            }
        }

        return null;
    }

    public void Dispose()
    {
        if (ownFont)
        {
            Raylib.UnloadFont(font);
            ownFont = false;
        }
    }
}
