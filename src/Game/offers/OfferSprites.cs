/*
 * Draws the offer and shop pictures in code and contributes them to the shared sprites under one
 * key. Contribute hands over AddTo, which names each picture, gives its size and pairs it with one
 * of the private painters. The painters work in pixel coordinates with y growing downwards, and
 * later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Offers;

/// <summary>The offer boxes' pictures: the gift boxes of the star rewards and paid gifts, and the shop rows' goods.</summary>
public static class OfferSprites
{
    public const string Key = "offers";

    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    /// <summary>
    /// Boxes and shop rows refer to these pictures by name, so a renamed entry must be renamed at
    /// its users too. The last GiftBox argument is the number of stars, and 0 leaves the front
    /// bare.
    /// </summary>
    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add("giftbox_star1", 96, 96, c => GiftBox(c, UiPalette.Cyan, UiPalette.Gold, 1));
        b.Add("giftbox_star2", 96, 96, c => GiftBox(c, UiPalette.Green, UiPalette.Gold, 2));
        b.Add("giftbox_star3", 96, 96, c => GiftBox(c, UiPalette.Orange, UiPalette.Red, 3));
        b.Add("giftbox_pay", 96, 96, c => GiftBox(c, UiPalette.Red, UiPalette.Gold, 0));
        b.Add("shop_coin", 80, 80, c => Pile(c, UiPalette.Gold, UiPalette.Orange));
        b.Add("shop_jewel", 80, 80, c => Gems(c, UiPalette.Cyan));
        b.Add("shop_double", 80, 80, c => Pile(c, UiPalette.Gold, UiPalette.Green));
        b.Add("shop_power", 80, 80, c => Bolt(c));
    }

    private static void GiftBox(SpriteCanvas c, Color body, Color ribbon, int stars)
    {
        c.DropShadow(14, 34, 68, 52, 8, 3, 4, UiPalette.Shadow);
        c.FillRoundedRect(14, 34, 68, 52, 8, Paint.Vertical(UiPalette.Lighter(body, 0.25f), UiPalette.Darker(body, 0.2f)));
        c.FillRoundedRect(9, 24, 78, 18, 6, Paint.Vertical(UiPalette.Lighter(body, 0.4f), body));
        // The ribbon runs from the lid's top at 24 down to 86, the lower edge of the body (34 +
        // 52).
        c.FillRect(42, 24, 12, 62, ribbon);
        c.FillCircle(38, 18, 9, ribbon);
        c.FillCircle(58, 18, 9, ribbon);
        c.FillCircle(48, 22, 6, UiPalette.Darker(ribbon, 0.2f));
        for (int i = 0; i < stars; i++)
        {
            // Centres the stars on x 48 at steps of 18: one stands at 48, two at 39 and 57, three
            // at 30, 48 and 66.
            float x = 48 + (i - (stars - 1) * 0.5f) * 18f;
            c.FillStar(x, 64, 8, 3.6f, 5, Color.White);
        }
    }

    private static void Pile(SpriteCanvas c, Color coin, Color rim)
    {
        for (int i = 0; i < 4; i++)
        {
            // Stacks from the bottom up at y 58, 49, 40 and 31; bars 12 high at steps of 9 overlap
            // by 3, so each covers the top of the one before.
            float y = 58 - i * 9;
            c.FillRoundedRect(16, y, 48, 12, 6, Paint.Vertical(coin, UiPalette.Darker(coin, 0.25f)));
            c.StrokeRoundedRect(16, y, 48, 12, 6, 1.5f, rim);
        }

        c.FillCircle(40, 24, 14, Paint.Vertical(UiPalette.Lighter(coin, 0.2f), coin));
        c.StrokeCircle(40, 24, 13, 2f, rim);
    }

    private static void Gems(SpriteCanvas c, Color gem)
    {
        // One stack buffer serves all three gems; it is allocated outside the loop, and each pass
        // overwrites all five corners before drawing.
        System.Span<System.Numerics.Vector2> p = stackalloc System.Numerics.Vector2[5];
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at x 22, 40 and 58, with the middle gem 14 higher; at 24 wide they
            // overlap by 6.
            float cx = 22 + i * 18, cy = i == 1 ? 30 : 44;
            p[0] = new(cx - 12, cy);
            p[1] = new(cx - 6, cy - 9);
            p[2] = new(cx + 6, cy - 9);
            p[3] = new(cx + 12, cy);
            p[4] = new(cx, cy + 16);
            c.FillPolygon(p, Paint.Vertical(UiPalette.Lighter(gem, 0.4f), UiPalette.Darker(gem, 0.2f)));
            c.StrokePolygon(p, 1.5f, Color.White);
        }
    }

    private static void Bolt(SpriteCanvas c)
    {
        c.FillCircle(40, 40, 30, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.2f), UiPalette.Darker(UiPalette.Green, 0.3f)));
        // The corners run in order around the outline, from the upper tip at (44, 14) to the lower
        // one at (34, 66), both inside the disc of radius 30.
        System.Span<System.Numerics.Vector2> p = stackalloc System.Numerics.Vector2[]
        {
            new(44, 14), new(26, 44), new(38, 44), new(34, 66), new(54, 34), new(42, 34),
        };
        c.FillPolygon(p, UiPalette.Gold);
    }
}
