/*
 * Paints the race's temporary interface straight through raylib, keeping no animation state of its
 * own. Draw reads the countdown and the optional keyboard HUD afresh on each call, painting the
 * HUD first so the countdown digits land on top. The constructor picks one font that all the text
 * shares; loading it uploads a texture, so the window must already be open. Dispose gives that
 * font back and has to run before the window closes.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Text;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Draws the stand-ins of the race boxes: the countdown's 3, 2, 1, go popping in the middle of the
/// screen, and for the keyboard the held prop, hit banners and the prompts of guides and gifts.
/// </summary>
internal sealed unsafe class RaceOverlay : IDisposable
{
    private static readonly Color Fill = new(255, 214, 64, 255);
    private static readonly Color Edge = new(90, 30, 10, 255);
    private static readonly Color Panel = new(20, 24, 40, 170);
    private readonly RaceCountdown countdown;
    private readonly RaceKeyboardHud? hud;
    private readonly Dictionary<string, string> propLabels = new(StringComparer.Ordinal);
    private Font font;
    private bool ownFont;

    public RaceOverlay(RaceCountdown countdown, RaceKeyboardHud? hud)
    {
        this.countdown = countdown;
        this.hud = hud;
        font = Raylib.GetFontDefault();
        var path = FindBoldFont();
        if (path is not null)
        {
            var loaded = Raylib.LoadFontEx(path, 160, null, 0);
            // On a failed load raylib can hand back its default font, so a matching texture id
            // means nothing new was loaded. ownFont then stays false and Dispose leaves raylib's
            // font alone.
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
        if (hud is not null)
        {
            DrawHud(width, height, hud);
        }

        var text = countdown.Text;
        if (text is null)
        {
            return;
        }

        float k = countdown.TickProgress;
        // The pop: a tick starts at 0.32 of the height and shrinks linearly to 0.22 by a quarter
        // of the tick, then holds. At 720 pixels high that is about 230 down to 158.
        float size = height * (0.22f + 0.10f * MathF.Max(0f, 1f - k * 4f));
        var native = NativeText.Get(text);
        var measure = Raylib.MeasureTextEx(font, native, size, 0f);
        var at = new Vector2((width - measure.X) * 0.5f, (height - measure.Y) * 0.42f);
        float edge = MathF.Max(2f, size * 0.04f);
        // Eight shifted copies form the outline; the fill must come after them to cover the
        // middle.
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

    private void DrawHud(int width, int height, RaceKeyboardHud keys)
    {
        // Sizes are laid out for a 720-pixel-high window and scaled by height alone: at 1080 the
        // unit is 1.5, so size 30 text becomes 45.
        float unit = height / 720f;
        if (keys.PropIcon.Length > 0)
        {
            var label = NativeText.Get(PropLabel(keys.PropIcon));
            float size = 30f * unit;
            var m = Raylib.MeasureTextEx(font, label, size, 0f);
            // The panel is the text plus 12 units of padding at each side and 8 above and below,
            // which leaves 16 units to the right edge and 20 to the bottom.
            var box = new Rectangle(width - m.X - 40f * unit, height - m.Y - 36f * unit, m.X + 24f * unit, m.Y + 16f * unit);
            Raylib.DrawRectangleRounded(box, 0.35f, 6, Panel);
            Raylib.DrawTextEx(font, label, new Vector2(box.X + 12f * unit, box.Y + 8f * unit), size, 0f, Fill);
        }

        if (keys.Banner is { } banner)
        {
            Outlined(banner, 72f * unit, width, height * 0.18f);
        }

        if (keys.Prompt is { } prompt)
        {
            var p = NativeText.Get(prompt);
            float size = 40f * unit;
            var m = Raylib.MeasureTextEx(font, p, size, 0f);
            var box = new Rectangle((width - m.X) * 0.5f - 24f * unit, height * 0.62f, m.X + 48f * unit, m.Y + 24f * unit);
            Raylib.DrawRectangleRounded(box, 0.3f, 6, Panel);
            Raylib.DrawTextEx(font, p, new Vector2(box.X + 24f * unit, box.Y + 12f * unit), size, 0f, Color.White);
        }
    }

    private void Outlined(string text, float size, int width, float y)
    {
        var native = NativeText.Get(text);
        var m = Raylib.MeasureTextEx(font, native, size, 0f);
        var at = new Vector2((width - m.X) * 0.5f, y);
        float edge = MathF.Max(2f, size * 0.05f);
        // Stepping by 2 visits just the four diagonals, half the copies the countdown's outline
        // uses.
        for (int dx = -1; dx <= 1; dx += 2)
        {
            for (int dy = -1; dy <= 1; dy += 2)
            {
                Raylib.DrawTextEx(font, native, at + new Vector2(dx * edge, dy * edge), size, 0f, Edge);
            }
        }

        Raylib.DrawTextEx(font, native, at, size, 0f, Fill);
    }

    /// <summary>"prop_greenshell" reads as "SPACE: GREENSHELL", made once per icon.</summary>
    private string PropLabel(string icon)
    {
        if (!propLabels.TryGetValue(icon, out var label))
        {
            // A name without the prefix is kept whole, and invariant casing gives the same label
            // under any system language.
            string name = icon.StartsWith("prop_", StringComparison.Ordinal) ? icon[5..] : icon;
            label = "SPACE: " + name.ToUpperInvariant();
            propLabels[icon] = label;
        }

        return label;
    }

    /// <summary>
    /// The first existing path wins; null makes the constructor keep raylib's default font.
    /// </summary>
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
        // Clearing the flag makes a second call harmless, but the font handle is stale afterwards,
        // so nothing may be drawn after this.
        if (ownFont)
        {
            Raylib.UnloadFont(font);
            ownFont = false;
        }
    }
}
