/*
 * Draws two icons for each hero from a single row of colours: a round portrait and a bust with
 * shoulders. AddTo walks the Colours table and registers both through ItemIcons.Add, and Role
 * reuses Head without its round backdrop. The row index picks the colours and also the helmet's
 * ornaments, so the order of the rows matters.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using static QuorvaDrift.Game.Ui.Icons.IconShapes;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Hero portraits: a big helmeted head with glowing eyes in each hero's two colours.</summary>
public static class HeroIcons
{
    /// <summary>
    /// Row i belongs to the icons numbered i + 1. Head tests for indexes 2, 3 and 4, so inserting
    /// or reordering rows moves the ornaments to other heroes.
    /// </summary>
    private static readonly (string Main, string Trim)[] Colours =
    {
        ("#D62839", "#D9DEE5"),
        ("#2456C8", "#D9DEE5"),
        ("#0E9F6E", "#F2C14E"),
        ("#7B2CBF", "#22223B"),
        ("#F06EAA", "#FFFFFF"),
    };

    public static void AddTo(SpriteAtlasBuilder b)
    {
        for (int i = 0; i < Colours.Length; i++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy, a painter run
            // after the loop would see i as 5 and index past the table.
            int hero = i;
            ItemIcons.Add(b, "player_icon_" + (i + 1), c => Head(c, hero, round: true));
            ItemIcons.Add(b, "role_icon_" + (i + 1), c => Role(c, hero));
        }
    }

    private static void Head(SpriteCanvas c, int hero, bool round)
    {
        var main = C(Colours[hero].Main);
        var trim = C(Colours[hero].Trim);
        if (round)
        {
            c.FillCircle(32, 32, 31, UiPalette.Navy);
            c.StrokeCircle(32, 32, 30, 2.5f, trim);
        }

        // Index 4 is the fifth row, the one behind player_icon_5 and role_icon_5.
        bool heroine = hero == 4;
        var helmet = Pts(14, 30, 18, 14, 32, 8, 46, 14, 50, 30, 48, 46, 40, 54, 24, 54, 16, 46);
        c.FillPolygon(helmet, Paint.Vertical(UiPalette.Lighter(main, 0.25f), UiPalette.Darker(main, 0.25f)));
        c.FillPolygon(Pts(20, 28, 44, 28, 42, 40, 22, 40), UiPalette.Darker(UiPalette.Navy, 0.3f));
        c.FillPolygon(Pts(22, 31, 30, 31, 29, 35, 23, 35), UiPalette.Cyan);
        c.FillPolygon(Pts(34, 31, 42, 31, 41, 35, 35, 35), UiPalette.Cyan);
        c.FillRoundedRect(26, 44, 12, 6, 2, trim);
        c.FillPolygon(Pts(30, 8, 34, 8, 35, 24, 29, 24), trim);
        if (heroine)
        {
            c.FillPolygon(Pts(12, 22, 4, 30, 14, 34), trim);
            c.FillPolygon(Pts(52, 22, 60, 30, 50, 34), trim);
        }
        else if (hero == 3)
        {
            c.FillPolygon(Pts(16, 16, 10, 4, 22, 12), trim);
            c.FillPolygon(Pts(48, 16, 54, 4, 42, 12), trim);
        }
        else if (hero == 2)
        {
            c.FillPolygon(Pts(14, 26, 6, 18, 16, 18), trim);
            c.FillPolygon(Pts(50, 26, 58, 18, 48, 18), trim);
        }

        c.FillPolygon(Ellipse(22, 18, 4, 2.5f, -30), Color.White.WithAlpha(0.45f));
    }

    private static void Role(SpriteCanvas c, int hero)
    {
        var main = C(Colours[hero].Main);
        c.FillRoundedRect(4, 46, 56, 18, 8, Paint.Vertical(UiPalette.Lighter(main, 0.15f), UiPalette.Darker(main, 0.3f)));
        c.FillRoundedRect(0, 44, 14, 12, 5, C(Colours[hero].Trim));
        c.FillRoundedRect(50, 44, 14, 12, 5, C(Colours[hero].Trim));
        // The head goes on after the shoulders because the chin reaches y 54 while the shoulders
        // begin at 46, so it must cover them.
        Head(c, hero, round: false);
        c.FillCircle(32, 59, 3.5f, UiPalette.Cyan);
    }
}
