using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>The tutorial's look: a pointing hand (finger towards the top left), the speech bubble, the finger pointer's ripple.</summary>
public static class GuideSprites
{
    public const string Hand = "guide_hand";
    public const string Bubble = "guide_bubble";
    public const string Ripple = "guide_ripple";
    public const string Sheet = "guide_sheet";

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(Hand, 64, 64, DrawHand);
        b.Add(Bubble, 48, 40, DrawBubble, SpriteBorder.All(16));
        b.Add(Sheet, 8, 8, c => c.FillRect(0, 0, 8, 8, Color.Black));
        b.Add(Ripple, 64, 64, c =>
        {
            c.StrokeCircle(32, 32, 26, 4, UiPalette.Gold.WithAlpha(0.9f));
            c.StrokeCircle(32, 32, 16, 3, Color.White.WithAlpha(0.7f));
        });
    }

    private static void DrawHand(SpriteCanvas c)
    {
        // Drawn pointing up, then turned a quarter to the left so the finger points at the top left corner.
        var skin = new Color(1f, 0.93f, 0.84f);
        var rim = UiPalette.Navy;
        Span<Vector2> palm = stackalloc Vector2[4];
        for (int pass = 0; pass < 2; pass++)
        {
            float grow = pass == 0 ? 3f : 0f;
            var fill = pass == 0 ? rim : skin;
            palm[0] = P(21 - grow, 30 - grow);
            palm[1] = P(45 + grow, 30 - grow);
            palm[2] = P(45 + grow, 50 + grow);
            palm[3] = P(21 - grow, 50 + grow);
            c.FillPolygon(palm, fill);
            c.Line(P(27, 30).X, P(27, 30).Y, P(27, 8).X, P(27, 8).Y, 10 + 2 * grow, fill);
            c.FillCircle(P(36, 31).X, P(36, 31).Y, 5 + grow, fill);
            c.FillCircle(P(43, 33).X, P(43, 33).Y, 4.5f + grow, fill);
            c.Line(P(22, 42).X, P(22, 42).Y, P(14, 33).X, P(14, 33).Y, 8 + 2 * grow, fill);
        }

        Span<Vector2> cuff = stackalloc Vector2[] { P(22, 50), P(44, 50), P(44, 58), P(22, 58) };
        c.FillPolygon(cuff, UiPalette.Orange);
        c.Line(P(32, 36).X, P(32, 36).Y, P(32, 44).X, P(32, 44).Y, 2, rim.WithAlpha(0.35f));
        c.Line(P(39, 37).X, P(39, 37).Y, P(39, 44).X, P(39, 44).Y, 2, rim.WithAlpha(0.35f));
    }

    // A point of the upright hand turned 45 degrees towards the top left about the sprite's centre.
    private static Vector2 P(float x, float y)
    {
        const float k = 0.70710678f;
        float dx = x - 32f, dy = y - 34f;
        return new Vector2(32f + dx * k + dy * k, 32f - dx * k + dy * k);
    }

    private static void DrawBubble(SpriteCanvas c)
    {
        c.DropShadow(3, 3, 42, 32, 12, 2, 3, UiPalette.Shadow);
        c.FillRoundedRect(3, 3, 42, 32, 12, Paint.Vertical(Color.White, new Color(0.9f, 0.94f, 1f)));
        c.StrokeRoundedRect(3, 3, 42, 32, 12, 2, UiPalette.Orange);
    }
}
