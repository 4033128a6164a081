/*
 * Draws the tapping game's pictures in code and adds them to a sprite atlas. Contribute passes
 * AddTo to SharedSprites under one key, and AddTo gives each picture a name, a size and a drawing
 * function.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The tapping game's pictures: the big gift (dim and lit) and the pointing hand with its spark.</summary>
public static class CommonGiftSprites
{
    public const string Key = "commongift";
    public const string GiftDim = "commongift_dim";
    public const string GiftLit = "commongift_lit";
    public const string Hand = "commongift_hand";
    public const string Spark = "commongift_spark";

    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        // Dim and lit share one size and one drawing, differing in colour alone, so the lit gift
        // covers the dim one without a shift as it fills.
        b.Add(GiftDim, 160, 160, c => Gift(c, Color.FromHex("#4A5270"), Color.FromHex("#6B7394")));
        b.Add(GiftLit, 160, 160, c => Gift(c, UiPalette.Red, UiPalette.Gold));
        b.Add(Hand, 64, 80, HandShape);
        b.Add(Spark, 48, 48, c => c.FillStar(24, 24, 22, 7, 8, UiPalette.Lighter(UiPalette.Gold, 0.5f)));
    }

    private static void Gift(SpriteCanvas c, Color body, Color ribbon)
    {
        // Later shapes cover earlier ones: box, lid, ribbon, then bow. The ribbon runs from the
        // lid's top at 40 to the box's foot at 150.
        c.FillRoundedRect(22, 58, 116, 92, 12, Paint.Vertical(UiPalette.Lighter(body, 0.25f), UiPalette.Darker(body, 0.25f)));
        c.FillRoundedRect(14, 40, 132, 28, 9, Paint.Vertical(UiPalette.Lighter(body, 0.4f), body));
        c.FillRect(70, 40, 20, 110, ribbon);
        c.FillCircle(62, 28, 15, ribbon);
        c.FillCircle(98, 28, 15, ribbon);
        c.FillCircle(80, 34, 9, UiPalette.Darker(ribbon, 0.2f));
    }

    private static void HandShape(SpriteCanvas c)
    {
        var skin = Color.FromHex("#FFD9B8");
        var edge = Color.FromHex("#9A6A4A");
        c.FillRoundedRect(18, 4, 16, 44, 8, skin);
        c.StrokeRoundedRect(18, 4, 16, 44, 8, 2f, edge);
        // The palm starts at 36, above the finger's end at 48, and is filled after it, which hides
        // the finger's lower outline.
        c.FillRoundedRect(10, 36, 46, 40, 14, skin);
        c.StrokeRoundedRect(10, 36, 46, 40, 14, 2f, edge);
        c.Line(34, 46, 34, 60, 2f, edge);
        c.Line(44, 46, 44, 60, 2f, edge);
    }
}
