/*
 * Names the menu sprites and paints them by code instead of loading images. Contribute hands AddTo
 * to SharedSprites under the menus key; AddTo then registers each sprite with a canvas size and a
 * paint callback, and goes on to the icon, level, portrait and detail groups. Within a callback
 * later shapes cover earlier ones, so shadows and dark edges come first and outlines last.
 * Coordinates are absolute for the canvas size given at registration, so changing a size means
 * redoing the numbers in its painter.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The menu screens' sprites: screen-button icons, currencies, level buttons and heads, badges, slider parts.</summary>
public static partial class MenuSprites
{
    public const string Key = "menus";

    /// <summary>
    /// These strings link drawing to use: AddTo registers a sprite under the constant and widgets
    /// ask for it by the same one, as MenuKit does with IconButton and Badge. Refer to the constant
    /// rather than repeating its text, so that both sides change together.
    /// </summary>
    public const string Coin = "menu_coin";
    public const string Jewel = "menu_jewel";
    public const string Strength = "menu_strength";
    public const string Badge = "menu_badge";
    public const string IconButton = "menu_icon_button";
    public const string IconButtonBlue = "menu_icon_button_blue";
    public const string Plate = "menu_plate";
    public const string SliderKnob = "menu_slider_knob";
    public const string Tick = "menu_tick";
    public const string Plus = "menu_plus";
    public const string ArrowBig = "menu_arrow_big";
    public const string Sign = "menu_icon_sign";
    public const string Wheel = "menu_icon_wheel";
    public const string Missions = "menu_icon_missions";
    public const string Trophy = "menu_icon_trophy";
    public const string Activity = "menu_icon_activity";
    public const string Egg = "menu_icon_egg";
    public const string Cart = "menu_icon_cart";
    public const string Gear = "menu_icon_gear";
    public const string Chat = "menu_icon_chat";
    public const string Exchange = "menu_icon_exchange";
    public const string Gift = "menu_icon_gift";
    public const string Flag = "menu_icon_flag";
    public const string Infinity = "menu_icon_infinity";

    /// <summary>Level button faces by state.</summary>
    public const string LevelColor = "btn_level_color";
    public const string LevelGreen = "btn_level_green";
    public const string LevelYellow = "btn_level_yellow";
    public const string LevelGray = "btn_level_gray";

    /// <summary>
    /// Box builders call this before they create their widgets, as PhoneNumberInputControllor.Build
    /// does.
    /// </summary>
    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(Coin, 32, 32, DrawCoin);
        b.Add(Jewel, 32, 32, DrawJewel);
        b.Add(Strength, 32, 32, DrawStrength);
        b.Add(Badge, 24, 24, c =>
        {
            // The shadow sits one unit lower than the red disc and must be painted before it, or
            // it would darken the disc's face.
            c.FillCircle(12, 13, 10, UiPalette.Shadow, 1.5f);
            c.FillCircle(12, 12, 10, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.2f), UiPalette.Darker(UiPalette.Red, 0.15f)));
            c.StrokeCircle(12, 12, 9.5f, 1.5f, Color.White);
        });
        // Both button plates share one painter and differ only in colours: this one has a cyan
        // rim, the next a lighter fill and a gold rim.
        b.Add(IconButton, 56, 56, c => DrawRoundPlate(c, UiPalette.PanelBlue, UiPalette.Cyan));
        b.Add(IconButtonBlue, 56, 56, c => DrawRoundPlate(c, UiPalette.Lighter(UiPalette.PanelBlue, 0.15f), UiPalette.Gold));
        // The border of 16 covers the rounded ends, which reach x = 1 + 14 = 15, and leaves 48 -
        // 32 = 16 units to stretch. Body colours have an alpha of 0.85, so the scene shows through
        // a little.
        b.Add(Plate, 48, 32, c =>
        {
            c.FillRoundedRect(1, 2, 46, 29, 14, UiPalette.Shadow, 2);
            c.FillRoundedRect(1, 1, 46, 28, 14, Paint.Vertical(UiPalette.Darker(UiPalette.Navy, 0.2f).WithAlpha(0.85f), UiPalette.Navy.WithAlpha(0.85f)));
            c.StrokeRoundedRect(1, 1, 46, 28, 14, 1.5f, UiPalette.PanelRim);
        }, new SpriteBorder(16, 0, 16, 0));
        b.Add(SliderKnob, 28, 28, c =>
        {
            c.FillCircle(14, 15, 11, UiPalette.Shadow, 2);
            c.FillCircle(14, 14, 11, Paint.Vertical(Color.White, new Color(0.8f, 0.85f, 0.92f)));
            c.StrokeCircle(14, 14, 10.5f, 2, UiPalette.Orange);
        });
        b.Add(Tick, 28, 28, c =>
        {
            c.FillCircle(14, 14, 12, UiPalette.Green);
            // The short and the long stroke share the point (12.5, 19); move it in both calls or
            // the tick comes apart at its elbow.
            c.Line(8, 14.5f, 12.5f, 19, 3.5f, Color.White);
            c.Line(12.5f, 19, 20, 9, 3.5f, Color.White);
        });
        b.Add(Plus, 20, 20, c =>
        {
            c.FillCircle(10, 10, 9, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.2f), UiPalette.Darker(UiPalette.Green, 0.2f)));
            // Both strokes run from 5.5 to 14.5, 9 units centred on 10, which keeps the arms
            // equal.
            c.Line(10, 5.5f, 10, 14.5f, 3, Color.White);
            c.Line(5.5f, 10, 14.5f, 10, 3, Color.White);
        });
        b.Add(ArrowBig, 40, 56, DrawBigArrow);
        AddIcons(b);
        AddLevelSprites(b);
        AddHeroPortraits(b);
        AddDetailSprites(b);
    }

    private static void DrawCoin(SpriteCanvas c)
    {
        // A darker disc one unit lower gives the coin its thickness; the face covers all but the
        // lower crescent.
        c.FillCircle(16, 17, 14, UiPalette.Darker(UiPalette.Orange, 0.3f));
        c.FillCircle(16, 16, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.3f), UiPalette.Orange));
        c.StrokeCircle(16, 16, 10.5f, 1.8f, UiPalette.Darker(UiPalette.Orange, 0.15f));
        c.FillStar(16, 16.5f, 7, 3, 5, Color.White.WithAlpha(0.9f));
    }

    private static void DrawJewel(SpriteCanvas c)
    {
        // The dark silhouette stays visible wherever the lighter facets leave it bare: around the
        // rim, and in the one-unit gap between the top facet, ending at y = 12, and the face,
        // starting at y = 13.
        Span<Vector2> outer = stackalloc Vector2[] { new(8, 5), new(24, 5), new(30, 12), new(16, 29), new(2, 12) };
        c.FillPolygon(outer, UiPalette.Darker(UiPalette.Cyan, 0.35f));
        Span<Vector2> top = stackalloc Vector2[] { new(9, 6.5f), new(23, 6.5f), new(27.5f, 12), new(4.5f, 12) };
        c.FillPolygon(top, UiPalette.Lighter(UiPalette.Cyan, 0.5f));
        Span<Vector2> face = stackalloc Vector2[] { new(4.5f, 13), new(27.5f, 13), new(16, 27) };
        c.FillPolygon(face, Paint.Vertical(UiPalette.Cyan, UiPalette.Darker(UiPalette.Cyan, 0.2f)));
        c.Line(12, 13, 16, 26, 1.2f, Color.White.WithAlpha(0.45f));
    }

    private static void DrawStrength(SpriteCanvas c)
    {
        c.FillCircle(16, 17, 14, UiPalette.Darker(UiPalette.Green, 0.4f));
        c.FillCircle(16, 16, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.25f), UiPalette.Darker(UiPalette.Green, 0.1f)));
        // The bolt is one concave outline. Its points lie within 13 units of the centre (16, 16),
        // so the white stays inside the disc of radius 14.
        Span<Vector2> bolt = stackalloc Vector2[] { new(18, 4), new(9, 18), new(15, 18), new(13, 28), new(23, 13), new(17, 13), new(20, 4) };
        c.FillPolygon(bolt, Color.White);
    }

    private static void DrawRoundPlate(SpriteCanvas c, Color fill, Color rim)
    {
        // Three discs of radius 24 are stacked at y = 30, 29 and 27: shadow, dark edge and face.
        // The face leaves two units of edge showing below it. The numbers assume a 56 by 56
        // canvas, where the lowest disc reaches y = 54.
        c.FillCircle(28, 30, 24, UiPalette.Shadow, 3);
        c.FillCircle(28, 29, 24, UiPalette.Darker(fill, 0.4f));
        c.FillCircle(28, 27, 24, Paint.Vertical(UiPalette.Lighter(fill, 0.25f), UiPalette.Darker(fill, 0.1f)));
        c.StrokeCircle(28, 27, 23, 2.2f, rim);
    }

    private static void DrawBigArrow(SpriteCanvas c)
    {
        // A chevron pointing right, mirrored around y = 28, half the canvas height of 56: 6 pairs
        // with 50 and 12 with 44.
        Span<Vector2> pts = stackalloc Vector2[] { new(8, 6), new(34, 28), new(8, 50), new(4, 44), new(23, 28), new(4, 12) };
        // The length must equal the number of points above: with a seventh point the loop would
        // index past the end and throw, and with fewer the polygon would include entries that were
        // not filled.
        Span<Vector2> shadow = stackalloc Vector2[6];
        for (int i = 0; i < pts.Length; i++)
        {
            shadow[i] = pts[i] + new Vector2(0, 2.5f);
        }

        c.FillPolygon(shadow, UiPalette.Shadow);
        c.FillPolygon(pts, Paint.Vertical(Color.White, UiPalette.Gold));
    }
}
