/*
 * Paints the value bars and round pictograms that AddTo registers last, through AddDetailSprites,
 * so they join the same atlas as the other menu sprites. Shapes are laid down from back to front,
 * and y grows downwards. The three bars share one size and one border so that they can lie over
 * each other, while each pictogram has fixed coordinates for a 32 by 32 canvas.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The hero and strength screens' own sprites: value bars, value pictograms and the video row's play sign.</summary>
public static partial class MenuSprites
{
    public const string BarNow = "menu_bar_now";
    public const string BarNext = "menu_bar_next";
    public const string BarTrack = "menu_bar_track";
    public const string SpeedGauge = "menu_icon_speed";
    public const string Acceleration = "menu_icon_accel";
    public const string RobotTime = "menu_icon_robot_time";
    public const string Video = "menu_icon_video";

    internal static void AddDetailSprites(SpriteAtlasBuilder b)
    {
        // The rounded ends take 7 units each, which leaves 32 - 14 = 18 units in the middle to
        // stretch when the bar is sliced.
        var track = new SpriteBorder(7, 0, 7, 0);
        b.Add(BarTrack, 32, 14, c =>
        {
            // A radius of 6.5 is half the height of 13, so the ends are full half circles; the
            // left one ends at 0.5 + 6.5 = 7, right at the border.
            c.FillRoundedRect(0.5f, 0.5f, 31, 13, 6.5f, UiPalette.Darker(UiPalette.Navy, 0.35f));
            c.StrokeRoundedRect(0.5f, 0.5f, 31, 13, 6.5f, 1.2f, UiPalette.Darker(UiPalette.PanelRim, 0.1f));
        }, track);
        // The fill is inset by one more unit than the track, so the track's rim stays visible
        // around it. Its ends still stop at 1.5 + 5.5 = 7, which lets it share the track's border.
        b.Add(BarNow, 32, 14, c => c.FillRoundedRect(1.5f, 1.5f, 29, 11, 5.5f, Paint.TwoTone(UiPalette.Lighter(UiPalette.Gold, 0.3f), UiPalette.Orange, 0.5f)), track);
        b.Add(BarNext, 32, 14, c => c.FillRoundedRect(1.5f, 1.5f, 29, 11, 5.5f, Paint.TwoTone(UiPalette.Lighter(UiPalette.Green, 0.45f), UiPalette.Green, 0.5f)), track);
        b.Add(SpeedGauge, 32, 32, DrawGauge);
        b.Add(Acceleration, 32, 32, DrawAcceleration);
        b.Add(RobotTime, 32, 32, DrawHourglass);
        b.Add(Video, 32, 32, c =>
        {
            c.FillRoundedRect(2, 6, 28, 20, 5, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.2f), UiPalette.Darker(UiPalette.Red, 0.2f)));
            Span<Vector2> play = stackalloc Vector2[] { new(13, 11), new(22, 16), new(13, 21) };
            c.FillPolygon(play, Color.White);
        });
    }

    private static void DrawGauge(SpriteCanvas c)
    {
        // The darker disc goes first and one unit lower, so that only a thin crescent shows under
        // the main disc as its edge.
        c.FillCircle(16, 17, 14, UiPalette.Darker(UiPalette.Cyan, 0.45f));
        c.FillCircle(16, 16, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Cyan, 0.3f), UiPalette.Darker(UiPalette.Cyan, 0.15f)));
        c.StrokeCircle(16, 16, 10, 2, Color.White.WithAlpha(0.8f));
        // The needle is about 9.2 units long (7 across, 6 up), so it ends just inside the ring of
        // radius 10.
        c.Line(16, 16, 23, 10, 2.6f, Color.White);
        c.FillCircle(16, 16, 2.5f, Color.White);
    }

    private static void DrawAcceleration(SpriteCanvas c)
    {
        c.FillCircle(16, 17, 14, UiPalette.Darker(UiPalette.Orange, 0.45f));
        c.FillCircle(16, 16, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.2f), UiPalette.Orange));
        // The outline mirrors around x = 16: the head is 18 units wide (7 to 25) and the shaft 7
        // (12.5 to 19.5). Move points in pairs to keep it centred.
        Span<Vector2> arrow = stackalloc Vector2[] { new(16, 5), new(25, 15), new(19.5f, 15), new(19.5f, 26), new(12.5f, 26), new(12.5f, 15), new(7, 15) };
        c.FillPolygon(arrow, Color.White);
    }

    private static void DrawHourglass(SpriteCanvas c)
    {
        c.FillCircle(16, 17, 14, UiPalette.Darker(UiPalette.Green, 0.45f));
        c.FillCircle(16, 16, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.25f), UiPalette.Darker(UiPalette.Green, 0.1f)));
        // Both halves are one polygon that narrows from 14 units to a waist of 3 (14.5 to 17.5) at
        // y = 16; the two lines after it cap the ends and stick out one unit on each side.
        Span<Vector2> glass = stackalloc Vector2[] { new(9, 7), new(23, 7), new(17.5f, 16), new(23, 25), new(9, 25), new(14.5f, 16) };
        c.FillPolygon(glass, Color.White);
        c.Line(8, 7, 24, 7, 2, Color.White);
        c.Line(8, 25, 24, 25, 2, Color.White);
    }
}
