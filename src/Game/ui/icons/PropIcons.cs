/*
 * Paints the race props and registers them through ItemIcons.Add on its 64 pixel canvas. SpeedUp,
 * FlyBomb, Shield and Robot are public because ItemIcons files the same drawings under item names,
 * and MissionIcons reuses SpeedUp; the other painters stay private. Shells and chevrons are shared
 * routines that take their colours from the caller. Painters work from back to front, so moving a
 * call changes what hides what.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using static QuorvaDrift.Game.Ui.Icons.IconShapes;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>The props and weapons, recognisable at 40 pixels, by the prop table's icon names.</summary>
public static class PropIcons
{
    public static void AddTo(SpriteAtlasBuilder b)
    {
        ItemIcons.Add(b, "prop_speedup", SpeedUp);
        ItemIcons.Add(b, "prop_flybomb", FlyBomb);
        ItemIcons.Add(b, "prop_shield", Shield);
        ItemIcons.Add(b, "prop_robot", Robot);
        ItemIcons.Add(b, "prop_missile", Missile);
        ItemIcons.Add(b, "prop_banana", BananaPeel);
        ItemIcons.Add(b, "prop_mushroom", Mushroom);
        ItemIcons.Add(b, "prop_fireball", FireBall);
        ItemIcons.Add(b, "prop_mine", Mine);
        ItemIcons.Add(b, "prop_gloves", Gloves);
        ItemIcons.Add(b, "prop_ink", Ink);
        // Both shells share one painter; the lambdas bind the colours because Add accepts a
        // painter that takes just a canvas.
        ItemIcons.Add(b, "prop_greenshell", c => Shell(c, C("#2DC653"), C("#137547")));
        ItemIcons.Add(b, "prop_redshell", c => Shell(c, C("#FF5A5F"), C("#A4161A")));
        ItemIcons.Add(b, "prop_lightning", c =>
        {
            // The faint glow goes underneath, and the bolt's half height of 27 keeps it within the
            // glow's radius of 28.
            c.FillCircle(32, 32, 28, UiPalette.Gold.WithAlpha(0.35f), 6);
            Bolt(c, 32, 32, 27, Paint.Vertical(Color.White, UiPalette.Gold));
        });
        ItemIcons.Add(b, "prop_speedadd", c => Chevrons(c, UiPalette.Green));
    }

    public static void SpeedUp(SpriteCanvas c) => Chevrons(c, UiPalette.Orange);

    public static void FlyBomb(SpriteCanvas c)
    {
        // Wings come before the body, whose circle spans x 14 to 50 and so covers their roots at
        // 18 and 46.
        c.FillPolygon(Pts(18, 30, 2, 20, 6, 36, 18, 38), Color.White);
        c.FillPolygon(Pts(46, 30, 62, 20, 58, 36, 46, 38), Color.White);
        c.FillCircle(32, 36, 18, Paint.Vertical(C("#5C677D"), C("#1B263B")));
        c.FillCircle(26, 30, 5, Color.White.WithAlpha(0.35f));
        c.FillRect(28, 14, 8, 6, C("#8D99AE"));
        c.Line(32, 14, 38, 6, 2.5f, C("#6B4226"));
        c.FillCircle(39, 5, 4, UiPalette.Orange, 1.5f);
    }

    public static void Shield(SpriteCanvas c)
    {
        c.FillCircle(32, 32, 29, UiPalette.Cyan.WithAlpha(0.3f), 3);
        // The same points feed the fill and the outline, so the rim follows the shape when a point
        // is moved.
        var s = Pts(32, 6, 54, 14, 52, 36, 32, 58, 12, 36, 10, 14);
        c.FillPolygon(s, Paint.Vertical(C("#7AD7F0"), C("#1E6FB8")));
        c.StrokePolygon(s, 3, Color.White);
        // This pale patch covers just the right half, from the centre line at x 32, and gives the
        // shield a folded look.
        c.FillPolygon(Pts(32, 12, 48, 18, 46, 34, 32, 50), Color.White.WithAlpha(0.22f));
    }

    public static void Robot(SpriteCanvas c)
    {
        // The antenna ends at y 12, exactly where the head begins, so shifting the head means
        // shifting the antenna too.
        c.Line(32, 12, 32, 4, 3, C("#C0C7D1"));
        c.FillCircle(32, 4, 3.5f, UiPalette.Red);
        c.FillRoundedRect(12, 12, 40, 36, 9, Paint.Vertical(C("#E0E6EE"), C("#8D99AE")));
        c.FillRoundedRect(6, 22, 6, 14, 2, C("#8D99AE"));
        c.FillRoundedRect(52, 22, 6, 14, 2, C("#8D99AE"));
        c.FillRoundedRect(17, 20, 30, 14, 5, UiPalette.Navy);
        c.FillCircle(25, 27, 4, UiPalette.Cyan);
        c.FillCircle(39, 27, 4, UiPalette.Cyan);
        c.FillRoundedRect(22, 38, 20, 5, 2, UiPalette.Navy);
        c.FillRoundedRect(18, 48, 28, 10, 3, C("#5C677D"));
    }

    private static void Chevrons(SpriteCanvas c, Color color)
    {
        var p = Paint.Vertical(UiPalette.Lighter(color, 0.35f), UiPalette.Darker(color, 0.1f));
        // The second arrow is the first moved 20 pixels right. Each is 16 pixels wide along a row,
        // so a constant gap of 4 separates them, and the pair spans x 8 to 60.
        c.FillPolygon(Pts(8, 12, 24, 12, 40, 32, 24, 52, 8, 52, 24, 32), p);
        c.FillPolygon(Pts(28, 12, 44, 12, 60, 32, 44, 52, 28, 52, 44, 32), p);
    }

    private static void Missile(SpriteCanvas c)
    {
        // The flame is painted first so the body and fins lie over it.
        c.FillPolygon(Pts(6, 40, 16, 26, 20, 48), UiPalette.Orange.WithAlpha(0.9f), 2);
        // Minus 30 degrees tilts the long axis up to the right, because y points down; the nose
        // and fins are placed by hand to match, so a new angle means moving them too.
        c.FillPolygon(Ellipse(34, 32, 22, 9, -30), Paint.Vertical(C("#F1F3F5"), C("#ADB5BD")));
        c.FillPolygon(Pts(48, 14, 58, 8, 54, 20), UiPalette.Red);
        c.FillPolygon(Pts(20, 34, 10, 30, 16, 44), UiPalette.Red);
        c.FillPolygon(Pts(26, 44, 22, 56, 32, 46), UiPalette.Red);
        c.FillCircle(38, 28, 4, UiPalette.Cyan);
    }

    private static void BananaPeel(SpriteCanvas c)
    {
        var y = Paint.Vertical(C("#FFF07A"), C("#E0A800"));
        // The core and three flaps share one paint and overlap near the centre, so they read as a
        // single peel.
        c.FillPolygon(Pts(28, 26, 36, 26, 40, 46, 24, 46), y);
        c.FillPolygon(Pts(28, 30, 10, 44, 8, 56, 26, 44), y);
        c.FillPolygon(Pts(36, 30, 54, 44, 56, 56, 38, 44), y);
        c.FillPolygon(Pts(30, 28, 28, 8, 36, 8, 34, 28), y);
        c.FillRect(29, 4, 6, 6, C("#6B4226"));
        // The translucent ellipse is drawn last, so it darkens the lower ends of the peel as well
        // as the ground.
        c.FillPolygon(Ellipse(32, 54, 18, 4), Color.Black.WithAlpha(0.25f), 2);
    }

    private static void Mushroom(SpriteCanvas c)
    {
        c.FillRoundedRect(22, 32, 20, 24, 8, C("#FFF1DC"));
        // The cap's lower edge at y 36 overlaps the stalk's top at 32, so the stalk must be
        // painted first.
        c.FillPolygon(Pts(4, 36, 8, 20, 20, 10, 32, 7, 44, 10, 56, 20, 60, 36), Paint.Vertical(C("#FF6B6B"), C("#C1121F")));
        c.FillCircle(20, 22, 5, Color.White);
        c.FillCircle(36, 16, 4, Color.White);
        c.FillCircle(48, 28, 4.5f, Color.White);
        c.FillCircle(27, 44, 2.2f, UiPalette.Navy);
        c.FillCircle(37, 44, 2.2f, UiPalette.Navy);
    }

    private static void FireBall(SpriteCanvas c)
    {
        // The two trails go under the ball, which hides their inner ends.
        c.FillPolygon(Pts(8, 8, 34, 20, 20, 30), UiPalette.Orange.WithAlpha(0.8f), 3);
        c.FillPolygon(Pts(4, 28, 28, 30, 22, 40), UiPalette.Orange.WithAlpha(0.8f), 3);
        c.FillCircle(38, 38, 20, Paint.Vertical(C("#FFD166"), C("#E85D04")), 1.5f);
        c.FillCircle(40, 36, 11, C("#FFF3B0"));
    }

    private static void Mine(SpriteCanvas c)
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight spikes stand 45 degrees apart and run from radius 14 to 27. The body of radius
            // 19, painted afterwards, covers their inner 5 pixels, which leaves 8 showing.
            float a = i * MathF.PI / 4f;
            c.Line(32 + 14 * MathF.Cos(a), 34 + 14 * MathF.Sin(a), 32 + 27 * MathF.Cos(a), 34 + 27 * MathF.Sin(a), 5, C("#495057"));
        }

        c.FillCircle(32, 34, 19, Paint.Vertical(C("#6C757D"), C("#212529")));
        c.FillCircle(32, 34, 6, UiPalette.Red);
        c.FillCircle(25, 27, 4, Color.White.WithAlpha(0.3f));
    }

    private static void Gloves(SpriteCanvas c)
    {
        var red = Paint.Vertical(C("#FF6B6B"), C("#B5172A"));
        c.FillRoundedRect(10, 12, 40, 34, 16, red);
        // The thumb uses the same paint as the fist and overlaps it, so the two join; the white
        // cuff then covers the fist's lower edge.
        c.FillCircle(46, 34, 12, red);
        c.FillRoundedRect(16, 44, 28, 14, 4, Color.White);
        c.Line(20, 51, 40, 51, 2, C("#ADB5BD"));
        c.FillPolygon(Ellipse(22, 20, 7, 4, -20), Color.White.WithAlpha(0.4f));
    }

    private static void Ink(SpriteCanvas c)
    {
        // The points mirror about x 32, for example 44 with 20 and 50 with 14, so edit them in
        // pairs to keep the drop even.
        var drop = Pts(32, 4, 44, 24, 50, 38, 46, 50, 32, 58, 18, 50, 14, 38, 20, 24);
        c.FillPolygon(drop, Paint.Vertical(C("#9D4EDD"), C("#3C096C")));
        c.FillPolygon(Ellipse(25, 38, 4, 8, 15), Color.White.WithAlpha(0.35f));
    }

    /// <summary>
    /// The white underside is wider than the dome (26 against 24) and both end at y 54, so it shows
    /// as a rim at the lower sides. The first colour is lightened for the top of the gradient,
    /// while the second is used as given.
    /// </summary>
    private static void Shell(SpriteCanvas c, Color top, Color dark)
    {
        c.FillPolygon(Ellipse(32, 42, 26, 12), Color.White);
        c.FillPolygon(Ellipse(32, 34, 24, 20), Paint.Vertical(UiPalette.Lighter(top, 0.2f), dark));
        c.StrokePolygon(Pts(32, 20, 44, 28, 40, 42, 24, 42, 20, 28), 3, Color.White.WithAlpha(0.8f));
        c.FillPolygon(Ellipse(24, 24, 6, 3, -25), Color.White.WithAlpha(0.4f));
    }
}
