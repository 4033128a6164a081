/*
 * Registers the item, currency and fruit icons with the sprite atlas builder, each as a name
 * paired with a callback that paints it. AddTo goes through the local Add helper, which gives each
 * icon the same square size, so the drawing code works in coordinates from 0 to 64 with y growing
 * downwards. Callbacks build their picture from back to front: a later shape covers an earlier
 * one, so the order of calls within a drawing matters. The class keeps no state between icons, and
 * some entries reuse a whole drawing from here or from PropIcons.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using static QuorvaDrift.Game.Ui.Icons.IconShapes;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Currencies, stock items and fruit, as the reward and item tables name them.</summary>
public static class ItemIcons
{
    public static void AddTo(SpriteAtlasBuilder b)
    {
        // This name, jewel_icon and strength_icon are repeated as constants in IconNames, so a
        // rename has to be made in both places.
        Add(b, "coin_icon", c => Coin(c, 32, 32, 26));
        Add(b, "coin2_icon", c =>
        {
            Coin(c, 22, 40, 17);
            Coin(c, 42, 40, 17);
            // Painted last so that the upper coin overlaps the two below it.
            Coin(c, 32, 24, 19);
        });
        Add(b, "jewel_icon", c => Jewel(c, 32, 33, 26));
        Add(b, "jewel2_icon", c =>
        {
            Jewel(c, 22, 38, 16);
            Jewel(c, 40, 30, 20);
        });
        // The daily missions' reward pictures: a heap, bigger than the stock icons.
        Add(b, "coin_1", c =>
        {
            Coin(c, 18, 42, 15);
            Coin(c, 46, 42, 15);
            Coin(c, 32, 44, 16);
            Coin(c, 24, 26, 17);
            Coin(c, 41, 24, 18);
        });
        Add(b, "jewel_1", c =>
        {
            Jewel(c, 18, 40, 15);
            Jewel(c, 46, 40, 15);
            Jewel(c, 32, 26, 22);
        });
        Add(b, "strength_icon", Strength);
        Add(b, "strength2_icon", c =>
        {
            Strength(c);
            // The badge comes after the base drawing, otherwise the disc would cover it.
            Plus(c, 50, 50);
        });
        Add(b, "doubleCoin_icon", c =>
        {
            Coin(c, 24, 36, 20);
            Coin(c, 40, 28, 20);
            Plus(c, 52, 52);
        });
        // These four pass PropIcons' own drawing methods, so a change to a prop's picture there
        // changes the stock icon too.
        Add(b, "flyBomb_icon", PropIcons.FlyBomb);
        Add(b, "protectShield_icon", PropIcons.Shield);
        Add(b, "speedUp_icon", PropIcons.SpeedUp);
        Add(b, "changeToRobot_icon", PropIcons.Robot);
        Add(b, "addTime_icon", c =>
        {
            Clock(c, 30, 32, 25, Color.White, UiPalette.Navy);
            Plus(c, 50, 50);
        });
        Add(b, "apple_icon", Apple);
        Add(b, "pear_icon", Pear);
        Add(b, "banana_icon", Banana);
        Add(b, "grape_icon", Grape);
        Add(b, "ginseng_icon", Ginseng);
        Add(b, "ganoderma_icon", Ganoderma);
        Add(b, "magnet_icon", Magnet);
        Add(b, "extraPower_icon", c =>
        {
            c.FillCircle(32, 32, 27, Paint.Vertical(C("#B06CF0"), C("#5B2A9E")));
            c.StrokeCircle(32, 32, 26, 3, Color.White.WithAlpha(0.8f));
            Bolt(c, 32, 32, 20, UiPalette.Gold);
        });
        Add(b, "colorEgg_icon", ColorEgg);
        Add(b, "score_icon", c =>
        {
            c.FillCircle(32, 32, 27, Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.3f), UiPalette.Orange));
            c.StrokeCircle(32, 32, 23, 3, Color.White.WithAlpha(0.85f));
            c.FillStar(32, 33, 16, 7, 5, Color.White);
        });
    }

    /// <summary>
    /// Width and height both come from IconSprites.Size; changing that constant means reworking the
    /// coordinates written into the drawings.
    /// </summary>
    public static void Add(SpriteAtlasBuilder b, string name, Action<SpriteCanvas> draw) => b.Add(name, IconSprites.Size, IconSprites.Size, draw);

    /// <summary>
    /// A green badge centred on x, y. Its disc has radius 10, so a centre of 52 reaches 62 and
    /// still lies within the 64 unit icon; beyond 54 it would cross the edge.
    /// </summary>
    public static void Plus(SpriteCanvas c, float x, float y)
    {
        c.FillCircle(x, y, 10, UiPalette.Green);
        c.StrokeCircle(x, y, 9.5f, 2, Color.White);
        c.Line(x - 5, y, x + 5, y, 3.5f, Color.White);
        c.Line(x, y - 5, x, y + 5, 3.5f, Color.White);
    }

    private static void Strength(SpriteCanvas c)
    {
        // The darker disc sits one unit lower than the main one, which leaves just a thin shaded
        // rim showing at the bottom.
        c.FillCircle(32, 33, 27, UiPalette.Darker(UiPalette.Green, 0.4f));
        c.FillCircle(32, 32, 27, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.3f), UiPalette.Darker(UiPalette.Green, 0.15f)));
        c.StrokeCircle(32, 32, 26, 2.5f, Color.White.WithAlpha(0.8f));
        Bolt(c, 32, 32, 20, Paint.Vertical(Color.White, UiPalette.Gold));
    }

    private static void Apple(SpriteCanvas c)
    {
        var red = Paint.Vertical(C("#FF6B6B"), C("#C81D25"));
        c.FillCircle(23, 36, 17, red);
        c.FillCircle(41, 36, 17, red);
        // The third circle fills the gap under the two side lobes. All three share one paint so
        // that they read as a single body, with the dip at the top, at about y 21.6 for x 32, left
        // open for the stem.
        c.FillCircle(32, 44, 15, red);
        c.Line(32, 20, 34, 10, 3.5f, C("#6B4226"));
        c.FillPolygon(Ellipse(41, 13, 9, 4.5f, -25), UiPalette.Green);
        c.FillPolygon(Ellipse(22, 30, 4, 7, 20), Color.White.WithAlpha(0.45f));
    }

    private static void Pear(SpriteCanvas c)
    {
        var green = Paint.Vertical(C("#D9F27A"), C("#8DB33A"));
        c.FillCircle(32, 43, 17, green);
        c.FillCircle(32, 25, 11, green);
        // Bridges the two circles: the top corners at x 21 and 43 match the small circle's width,
        // and the lower ones at 16 and 48 fall just inside the large circle's 15 to 49.
        c.FillPolygon(Pts(21, 27, 43, 27, 48, 42, 16, 42), green);
        c.Line(32, 15, 33, 6, 3.5f, C("#6B4226"));
        c.FillPolygon(Ellipse(40, 10, 7, 3.5f, -20), UiPalette.Green);
        c.FillPolygon(Ellipse(25, 40, 3.5f, 7, 15), Color.White.WithAlpha(0.4f));
    }

    private static void Banana(SpriteCanvas c)
    {
        var yellow = Paint.Vertical(C("#FFF07A"), C("#F2B705"));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 11 degrees run from 200 down to 68 around the centre (36, 32). Each
            // step ends at the angle where the next begins, so the strokes join into one curve;
            // the sine is subtracted because y grows downwards.
            float a0 = (200 - i * 11) * MathF.PI / 180f, a1 = (200 - (i + 1) * 11) * MathF.PI / 180f;
            // The stroke is 14 wide at i = 6 and thins towards both ends, to 6.8 at i = 0 and 8 at
            // i = 11.
            float w = 14 - MathF.Abs(i - 6) * 1.2f;
            c.Line(36 + 24 * MathF.Cos(a0), 18 - 24 * MathF.Sin(a0) + 14, 36 + 24 * MathF.Cos(a1), 18 - 24 * MathF.Sin(a1) + 14, w, yellow);
        }

        c.FillCircle(12, 38, 3, C("#6B4226"));
        c.FillCircle(56, 20, 3, C("#6B4226"));
    }

    private static void Grape(SpriteCanvas c)
    {
        var purple = Paint.Vertical(C("#C77DFF"), C("#5A189A"));
        // The two arrays are read in pairs by index and the loop runs to the length of xs, so a
        // berry needs an entry in both.
        float[] xs = { 22, 32, 42, 27, 37, 32, 22, 42 };
        float[] ys = { 24, 24, 24, 34, 34, 44, 34, 34 };
        for (int i = 0; i < xs.Length; i++)
        {
            c.FillCircle(xs[i], ys[i] + 4, 8, purple);
            // The highlight sits 2.5 units left of and above the berry's centre, which is at ys +
            // 4.
            c.FillCircle(xs[i] - 2.5f, ys[i] + 1.5f, 2, Color.White.WithAlpha(0.6f));
        }

        c.FillCircle(32, 54, 8, purple);
        c.Line(32, 16, 36, 6, 3, C("#6B4226"));
        c.FillPolygon(Ellipse(42, 11, 8, 4, -15), UiPalette.Green);
    }

    private static void Ginseng(SpriteCanvas c)
    {
        var root = Paint.Vertical(C("#F5DEB3"), C("#C89B6D"));
        c.FillPolygon(Pts(26, 14, 38, 14, 40, 34, 36, 46, 28, 46, 24, 34), root);
        // Legs and arms start inside the body polygon, so their joints don't show as gaps.
        c.Line(28, 44, 18, 58, 5, root);
        c.Line(36, 44, 46, 58, 5, root);
        c.Line(25, 30, 12, 38, 4, root);
        c.Line(39, 30, 52, 36, 4, root);
        c.FillPolygon(Ellipse(25, 9, 8, 4, -30), UiPalette.Green);
        c.FillPolygon(Ellipse(39, 9, 8, 4, 30), UiPalette.Green);
        c.FillCircle(32, 5, 3.5f, UiPalette.Red);
        c.Line(29, 22, 35, 22, 1.5f, C("#A0764F"));
        c.Line(29, 30, 35, 30, 1.5f, C("#A0764F"));
    }

    private static void Ganoderma(SpriteCanvas c)
    {
        // The stem goes first because the cap, reaching down to y 43, has to hide its top end at y
        // 30.
        c.FillRoundedRect(27, 30, 10, 26, 4, C("#A0522D"));
        c.FillPolygon(Ellipse(32, 28, 26, 15), Paint.Vertical(C("#E76F51"), C("#7A2E1A")));
        c.StrokePolygon(Ellipse(32, 28, 21, 11), 2, C("#F4A261"));
        c.StrokePolygon(Ellipse(32, 28, 14, 7), 2, C("#F4A261"));
        c.FillPolygon(Ellipse(22, 22, 7, 3, -15), Color.White.WithAlpha(0.35f));
    }

    private static void Magnet(SpriteCanvas c)
    {
        var red = Paint.Vertical(C("#FF6B6B"), C("#B5172A"));
        for (int i = 0; i < 12; i++)
        {
            // Angles from 0 to 180 degrees give the lower half of a circle here, the bend of the
            // U. With radius 16 and stroke 12 its ends span x 10 to 22 and 42 to 54, exactly the
            // width of the legs below.
            float a0 = i * 15 * MathF.PI / 180f, a1 = (i + 1) * 15 * MathF.PI / 180f;
            c.Line(32 + 16 * MathF.Cos(a0), 30 + 16 * MathF.Sin(a0), 32 + 16 * MathF.Cos(a1), 30 + 16 * MathF.Sin(a1), 12, red);
        }

        c.FillRect(10, 12, 12, 18, red);
        c.FillRect(42, 12, 12, 18, red);
        // The pale tips overlap the legs from y 12 to 14, so they must be painted after them.
        c.FillRect(10, 6, 12, 8, C("#E0E6EE"));
        c.FillRect(42, 6, 12, 8, C("#E0E6EE"));
    }

    private static void ColorEgg(SpriteCanvas c)
    {
        var egg = Ellipse(32, 34, 20, 25);
        c.FillPolygon(egg, Paint.Vertical(C("#FFF3C4"), C("#F6C453")));
        // The stripes aren't clipped to the egg; their end points are set by hand close to its
        // edge. Stroking the outline afterwards covers the ends, so moving a stripe up or down
        // means adjusting its x values as well.
        c.Line(14, 28, 50, 22, 5, UiPalette.Red);
        c.Line(13, 38, 51, 36, 5, UiPalette.Cyan);
        c.Line(16, 48, 48, 50, 5, UiPalette.Green);
        c.StrokePolygon(egg, 2, C("#C9A227"));
        c.FillPolygon(Ellipse(24, 20, 4, 6, 20), Color.White.WithAlpha(0.6f));
    }
}
