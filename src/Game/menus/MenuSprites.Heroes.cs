/*
 * Draws one 96 by 96 portrait per hero style into the menu atlas. AddTo calls AddHeroPortraits,
 * which names each sprite through HeroPortrait, so a lookup by the same type number finds it.
 * Shapes are painted back to front, and later ones cover earlier ones.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Art.Models;

namespace QuorvaDrift.Game.Menus;

/// <summary>Hero portraits for the briefing: helmet-like head, glowing eyes and chest light in each hero's colours.</summary>
public static partial class MenuSprites
{
    public static string HeroPortrait(int type) => "menu_hero_" + type;

    internal static void AddHeroPortraits(SpriteAtlasBuilder b)
    {
        foreach (var s in HeroStyles.All)
        {
            // A local of the loop body, so each drawing callback keeps its own style even if it
            // runs after the loop.
            var style = s;
            b.Add(HeroPortrait(style.Type), 96, 96, c => DrawHero(c, style));
        }
    }

    private static void DrawHero(SpriteCanvas c, HeroStyle s)
    {
        c.FillCircle(48, 50, 44, UiPalette.Shadow, 4);
        c.FillCircle(48, 48, 44, Paint.Vertical(UiPalette.Lighter(UiPalette.PanelBlue, 0.25f), UiPalette.Darker(UiPalette.Navy, 0.2f)));
        c.StrokeCircle(48, 48, 43, 3, UiPalette.Lighter(s.Main, 0.3f));
        // Shoulders and chest.
        c.FillRoundedRect(16, 62, 64, 40, 18, Paint.Vertical(s.Main, UiPalette.Darker(s.Main, 0.3f)));
        c.FillCircle(48, 76, 7, s.ChestLight);
        // A wider, faint disc over the solid one makes the chest light seem to glow.
        c.FillCircle(48, 76, 11, s.ChestLight.WithAlpha(0.35f), 4);
        // Helmet.
        c.FillRoundedRect(26, 18, 44, 46, 18, Paint.Vertical(UiPalette.Lighter(s.Main, 0.2f), s.Main));
        c.FillRoundedRect(30, 36, 36, 16, 7, s.Dark);
        // The eyes must follow the dark visor, which would otherwise cover them; both sit 4 in
        // from its ends.
        c.FillRoundedRect(34, 40, 11, 7, 3, s.Eyes);
        c.FillRoundedRect(51, 40, 11, 7, 3, s.Eyes);
        Span<Vector2> crest = stackalloc Vector2[] { new(44, 20), new(48, 6), new(52, 20) };
        c.FillPolygon(crest, s.Trim);
        c.FillRoundedRect(22, 34, 7, 16, 3, s.Trim);
        c.FillRoundedRect(67, 34, 7, 16, 3, s.Trim);
    }
}
