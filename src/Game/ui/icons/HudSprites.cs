/*
 * Paints the race screens' glyphs with shape calls and registers them under fixed names when
 * IconSprites.AddTo calls AddTo. Simple glyphs are drawn inline, larger ones have their own
 * painter, and the countdown badges share one routine that varies by name and colour. Canvas sizes
 * differ (64, 96 and 128 pixels), so these sprites go straight to the builder instead of through
 * ItemIcons.Add.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Small glyphs of the race screens: pause, clock, gift, tick, retry, the results emblems and the countdown badges.</summary>
public static class HudSprites
{
    public const string Pause = "hud_pause";
    public const string Clock = "hud_clock";
    public const string Gift = "hud_gift";
    public const string Tick = "hud_tick";
    public const string CrossLevel = "text_crosslevel";
    public const string Again = "again_word";

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(Pause, 64, 64, c =>
        {
            // Bars at 18 to 28 and 36 to 46 mirror each other about the centre at 32.
            c.FillRoundedRect(18, 14, 10, 36, 4, Color.White);
            c.FillRoundedRect(36, 14, 10, 36, 4, Color.White);
        });
        b.Add(Clock, 64, 64, c => IconShapes.Clock(c, 32, 32, 26, Color.White, UiPalette.Navy));
        b.Add(Gift, 64, 64, DrawGift);
        b.Add(Tick, 64, 64, c =>
        {
            c.FillCircle(32, 32, 28, UiPalette.Green);
            c.StrokeCircle(32, 32, 27, 3, Color.White);
            // Both strokes of the tick share the point (28, 43); move it in both calls or the tick
            // breaks apart.
            c.Line(18, 33, 28, 43, 7, Color.White);
            c.Line(28, 43, 46, 22, 7, Color.White);
        });
        b.Add(CrossLevel, 96, 96, DrawTrophy);
        b.Add(Again, 96, 96, DrawRetry);
        Badge(b, "Countdown_3", UiPalette.Red);
        Badge(b, "Countdown_2", UiPalette.Orange);
        Badge(b, "Countdown_1", UiPalette.Gold);
        Badge(b, "Countdown_go", UiPalette.Green);
    }

    /// <summary>
    /// The star's radius of 62 nearly fills the canvas: the shadow copy, centred at y 66, ends
    /// exactly at 128. The disc of radius 44 stays inside the star's inner radius of 50, so a
    /// coloured band remains around it.
    /// </summary>
    private static void Badge(SpriteAtlasBuilder b, string name, Color color) => b.Add(name, 128, 128, c =>
    {
        c.FillStar(64, 66, 62, 50, 16, UiPalette.Shadow);
        c.FillStar(64, 62, 62, 50, 16, Paint.Vertical(UiPalette.Lighter(color, 0.3f), UiPalette.Darker(color, 0.2f)));
        c.FillCircle(64, 62, 44, Paint.Vertical(UiPalette.Lighter(UiPalette.Navy, 0.25f), UiPalette.Navy));
        c.StrokeCircle(64, 62, 44, 4, Color.White);
    });

    private static void DrawGift(SpriteCanvas c)
    {
        c.FillRoundedRect(10, 28, 44, 28, 4, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.2f), UiPalette.Darker(UiPalette.Red, 0.2f)));
        c.FillRoundedRect(7, 20, 50, 11, 3, UiPalette.Lighter(UiPalette.Red, 0.3f));
        // The ribbon comes after box and lid and starts at the lid's top, y 20, so it runs across
        // both.
        c.FillRect(28, 20, 8, 36, UiPalette.Gold);
        c.FillCircle(24, 16, 7, UiPalette.Gold);
        c.FillCircle(40, 16, 7, UiPalette.Gold);
        c.FillCircle(24, 16, 3, UiPalette.Darker(UiPalette.Gold, 0.3f));
        c.FillCircle(40, 16, 3, UiPalette.Darker(UiPalette.Gold, 0.3f));
    }

    private static void DrawTrophy(SpriteCanvas c)
    {
        var gold = Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.35f), UiPalette.Darker(UiPalette.Orange, 0.1f));
        c.FillCircle(48, 50, 44, UiPalette.Gold.WithAlpha(0.25f), 10);
        // The handles are full rings drawn before the cup, which then hides their inner parts and
        // leaves loops at the sides.
        c.StrokeCircle(26, 34, 10, 5, UiPalette.Darker(UiPalette.Gold, 0.15f));
        c.StrokeCircle(70, 34, 10, 5, UiPalette.Darker(UiPalette.Gold, 0.15f));
        c.FillPolygon(IconShapes.Pts(24, 18, 72, 18, 66, 48, 54, 58, 42, 58, 30, 48), gold);
        c.FillRect(42, 58, 12, 12, UiPalette.Darker(UiPalette.Gold, 0.2f));
        c.FillRoundedRect(30, 70, 36, 10, 3, UiPalette.Darker(UiPalette.Orange, 0.25f));
        c.FillStar(48, 36, 11, 5, 5, Color.White);
    }

    private static void DrawRetry(SpriteCanvas c)
    {
        var grey = new Color(0.72f, 0.76f, 0.84f);
        c.FillCircle(48, 48, 40, UiPalette.Darker(UiPalette.PanelBlue, 0.2f));
        for (int i = 0; i < 14; i++)
        {
            // Fourteen chords of 20 degrees approximate an arc from 40 to 320 degrees, leaving an
            // 80 degree gap on the right. With y pointing down the arc runs clockwise and ends
            // near (66, 33), where the arrowhead is placed.
            float a0 = (40 + i * 20) * MathF.PI / 180f, a1 = (40 + (i + 1) * 20) * MathF.PI / 180f;
            c.Line(48 + 24 * MathF.Cos(a0), 48 + 24 * MathF.Sin(a0), 48 + 24 * MathF.Cos(a1), 48 + 24 * MathF.Sin(a1), 8, grey);
        }

        c.FillPolygon(IconShapes.Pts(62, 20, 80, 34, 60, 42), grey);
    }
}
