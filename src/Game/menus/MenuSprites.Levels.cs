/*
 * Adds the level map's sprites to the menu atlas: four button faces, the road and dot pieces, and
 * five round scenery heads. The faces share DrawLevelFace and differ only in their two colours.
 * The heads share DrawHead, which paints the disc and then calls a small method for the picture on
 * it. A new scenery needs a picture method and an entry in AddLevelSprites.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The level map's sprites: button faces by state and the scenery heads the level table names.</summary>
public static partial class MenuSprites
{
    public const string MapRoad = "menu_map_road";
    public const string MapDot = "menu_map_dot";

    private static void AddLevelSprites(SpriteAtlasBuilder b)
    {
        b.Add(LevelColor, 64, 64, c => DrawLevelFace(c, Color.FromHex("#B388FF"), Color.FromHex("#FFD166")));
        b.Add(LevelGreen, 64, 64, c => DrawLevelFace(c, UiPalette.Green, UiPalette.Lighter(UiPalette.Green, 0.5f)));
        b.Add(LevelYellow, 64, 64, c => DrawLevelFace(c, UiPalette.Orange, UiPalette.Gold));
        b.Add(LevelGray, 64, 64, c => DrawLevelFace(c, new Color(0.42f, 0.46f, 0.54f), new Color(0.6f, 0.64f, 0.7f)));
        // The 6 wide borders hold the rounded ends, whose radius is 5, so only the middle
        // stretches when the road piece is drawn longer.
        b.Add(MapRoad, 16, 16, c => c.FillRoundedRect(0, 3, 16, 10, 5, Color.White), new SpriteBorder(6, 0, 6, 0));
        b.Add(MapDot, 12, 12, c => c.FillCircle(6, 6, 4, Color.White));
        // The scenery heads have no constants; these strings are the lookup keys, so renaming one
        // means changing the names that refer to it.
        b.Add("level_icon_city", 32, 32, c => DrawHead(c, Color.FromHex("#3A7BD5"), DrawTowers));
        b.Add("level_icon_seaside", 32, 32, c => DrawHead(c, Color.FromHex("#1E96FC"), DrawPalm));
        b.Add("level_icon_snowfield", 32, 32, c => DrawHead(c, Color.FromHex("#8FB8E8"), DrawPine));
        b.Add("level_icon_canyon", 32, 32, c => DrawHead(c, Color.FromHex("#D9874A"), DrawMesa));
        b.Add("level_icon_neon", 32, 32, c => DrawHead(c, Color.FromHex("#4A1D6E"), DrawNeon));
    }

    /// <summary>
    /// Stacks discs of equal size at different heights: the dark one sits 3 lower than the bright
    /// one and shows as a thick lower edge, which makes the button look raised. The smaller, darker
    /// disc then leaves a bright ring around the place for the number.
    /// </summary>
    private static void DrawLevelFace(SpriteCanvas c, Color face, Color light)
    {
        c.FillCircle(32, 35, 27, UiPalette.Shadow, 3);
        c.FillCircle(32, 34, 27, UiPalette.Darker(face, 0.45f));
        c.FillCircle(32, 31, 27, Paint.Vertical(light, face));
        c.FillCircle(32, 33, 21, Paint.Vertical(UiPalette.Darker(face, 0.05f), UiPalette.Darker(face, 0.3f)));
        c.StrokeCircle(32, 31, 26, 2.5f, Color.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// The white disc is 2 larger in radius than the sky disc and remains as a rim. The picture is
    /// drawn last, in the same 32 by 32 coordinates.
    /// </summary>
    private static void DrawHead(SpriteCanvas c, Color sky, Action<SpriteCanvas> picture)
    {
        c.FillCircle(16, 16, 15, Color.White);
        c.FillCircle(16, 16, 13, Paint.Vertical(UiPalette.Lighter(sky, 0.35f), sky));
        picture(c);
    }

    /// <summary>
    /// Each tower's top and height add up to 26, so all three stand on one line.
    /// </summary>
    private static void DrawTowers(SpriteCanvas c)
    {
        c.FillRect(8, 12, 6, 14, Color.FromHex("#F1FAEE"));
        c.FillRect(15, 8, 6, 18, Color.FromHex("#E9C46A"));
        c.FillRect(22, 15, 4, 11, Color.FromHex("#A8DADC"));
    }

    private static void DrawPalm(SpriteCanvas c)
    {
        c.FillRect(4, 22, 24, 6, Color.FromHex("#F2D492"));
        c.Line(16, 23, 18, 11, 2.5f, Color.FromHex("#8B5A2B"));
        // The three fronds start at (18, 11), the top of the trunk; move them together.
        c.Line(18, 11, 10, 13, 3, Color.FromHex("#2E9E5B"));
        c.Line(18, 11, 26, 13, 3, Color.FromHex("#2E9E5B"));
        c.Line(18, 11, 15, 6, 3, Color.FromHex("#2E9E5B"));
    }

    private static void DrawPine(SpriteCanvas c)
    {
        Span<Vector2> tree = stackalloc Vector2[] { new(16, 5), new(25, 22), new(7, 22) };
        c.FillPolygon(tree, Color.FromHex("#2F6F4F"));
        c.FillRect(14.5f, 22, 3, 4, Color.FromHex("#6B4A2B"));
        // Painted after the trunk, whose foot reaches y = 26, so the snow from 25 down covers its
        // end.
        c.FillRect(4, 25, 24, 4, Color.White);
    }

    private static void DrawMesa(SpriteCanvas c)
    {
        // The top edge is narrower than the foot, 13 against 22, which gives the rock its sloping
        // sides.
        Span<Vector2> mesa = stackalloc Vector2[] { new(5, 26), new(9, 12), new(22, 12), new(27, 26) };
        c.FillPolygon(mesa, Color.FromHex("#A0522D"));
        c.FillCircle(23, 8, 3, Color.FromHex("#FFF3C4"));
    }

    /// <summary>
    /// As in DrawTowers, both blocks end at y = 26.
    /// </summary>
    private static void DrawNeon(SpriteCanvas c)
    {
        c.FillRect(9, 10, 5, 16, Color.FromHex("#FF4FD8"));
        c.FillRect(17, 7, 6, 19, Color.FromHex("#4CC9F0"));
    }
}
