/*
 * Registers the mission board's icons through ItemIcons.Add, so they share its 64 pixel canvas.
 * Several entries are one call to a motif or prop painter from a neighbouring class, and the rest
 * are built from plain shapes here, with Crash and Car as private painters.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using static QuorvaDrift.Game.Ui.Icons.IconShapes;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>The mission board's icons, by the mission table's names.</summary>
public static class MissionIcons
{
    public static void AddTo(SpriteAtlasBuilder b)
    {
        ItemIcons.Add(b, "mission_time", c => Clock(c, 32, 32, 26, Color.White, UiPalette.Navy));
        ItemIcons.Add(b, "mission_rank", c =>
        {
            // The three podium blocks differ in top and height but share a base at y 58: 34 + 24,
            // 22 + 36 and 40 + 18. Keep that sum when resizing one.
            c.FillRect(6, 34, 17, 24, C("#ADB5BD"));
            c.FillRect(23, 22, 18, 36, UiPalette.Gold);
            c.FillRect(41, 40, 17, 18, C("#CD7F32"));
            c.FillStar(32, 12, 9, 4, 5, UiPalette.Gold);
        });
        ItemIcons.Add(b, "mission_coin", c => Coin(c, 32, 32, 26));
        ItemIcons.Add(b, "mission_crash", Crash);
        ItemIcons.Add(b, "mission_item", c =>
        {
            c.FillRoundedRect(10, 12, 44, 42, 8, Paint.Vertical(C("#B06CF0"), C("#5B2A9E")));
            c.StrokeRoundedRect(10, 12, 44, 42, 8, 3, Color.White);
            // Each stroke starts where the last one ended, forming a question mark; the dot sits
            // apart below.
            c.Line(25, 25, 32, 20, 5, Color.White);
            c.Line(32, 20, 39, 26, 5, Color.White);
            c.Line(39, 26, 32, 34, 5, Color.White);
            c.Line(32, 34, 32, 38, 5, Color.White);
            c.FillCircle(32, 46, 3, Color.White);
        });
        ItemIcons.Add(b, "mission_hit", c =>
        {
            // Discs go from large to small, each leaving a band of the one beneath; reversed, the
            // largest would hide the others.
            c.FillCircle(32, 32, 27, UiPalette.Red);
            c.FillCircle(32, 32, 19, Color.White);
            c.FillCircle(32, 32, 11, UiPalette.Red);
            c.FillCircle(32, 32, 4, Color.White);
        });
        ItemIcons.Add(b, "mission_speedup", PropIcons.SpeedUp);
        ItemIcons.Add(b, "mission_crashcar", c =>
        {
            // The burst must follow the car, as it overlaps the roof and would otherwise be partly
            // hidden.
            Car(c);
            c.FillStar(48, 16, 13, 6, 8, UiPalette.Orange);
        });
    }

    private static void Crash(SpriteCanvas c)
    {
        c.FillStar(32, 32, 29, 14, 10, UiPalette.Orange);
        c.FillStar(32, 32, 18, 9, 10, UiPalette.Gold);
        c.FillCircle(32, 32, 6, Color.White);
    }

    private static void Car(SpriteCanvas c)
    {
        c.FillRoundedRect(6, 30, 48, 16, 6, Paint.Vertical(C("#4CC9F0"), C("#1E6FB8")));
        c.FillPolygon(Pts(16, 30, 22, 20, 40, 20, 46, 30), C("#4CC9F0"));
        c.FillPolygon(Pts(20, 29, 24, 23, 38, 23, 42, 29), UiPalette.Navy);
        // Wheels are centred at y 47, just under the body's lower edge at 46, and are painted over
        // it, with the pale hubs last.
        c.FillCircle(18, 47, 6, UiPalette.Navy);
        c.FillCircle(42, 47, 6, UiPalette.Navy);
        c.FillCircle(18, 47, 2.5f, C("#ADB5BD"));
        c.FillCircle(42, 47, 2.5f, C("#ADB5BD"));
    }
}
