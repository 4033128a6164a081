/*
 * Draws the pictures of the activity screens with vector shapes, so they need no image files.
 * Contribute hands AddTo to the shared sprites under one key, and AddTo registers each picture
 * with its name, its size in pixels and a drawing callback. Screens then refer to the pictures by
 * the name constants. Coordinates start at the top left with y growing downward, and later shapes
 * cover earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The pictures of the activity screens: the golden egg whole and cracked, the hammer, the burst, envelopes and state plates.</summary>
public static class ActivitySprites
{
    public const string Key = "activities";

    public const string EggWhole = "activity_egg_whole";
    public const string EggHalf = "activity_egg_half";
    public const string Hammer = "activity_hammer";
    public const string Burst = "activity_burst";
    public const string Envelope = "activity_envelope";

    /// <summary>The state plates of an envelope: taken, and not yet reached.</summary>
    public const string AfterGet = "after_get";
    /// <summary>
    /// The two plate names lack the "activity_" prefix of the other pictures, so they are more
    /// likely to meet an equal name elsewhere.
    /// </summary>
    public const string UnFinishGray = "un_finish_gray";

    /// <summary>The runner on the distance ladder's bar.</summary>
    public const string Runner = "activity_runner";

    private static readonly Color EggGold = UiPalette.Gold;

    /// <summary>
    /// Registers the drawing method rather than finished pictures; the builder it draws into is
    /// supplied by SharedSprites.
    /// </summary>
    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        // Both egg pictures use the same 96 by 120 canvas, so swapping the sprite name does not
        // shift or resize the egg.
        b.Add(EggWhole, 96, 120, c => DrawEgg(c, cracked: false));
        b.Add(EggHalf, 96, 120, c => DrawEgg(c, cracked: true));
        b.Add(Hammer, 64, 64, DrawHammer);
        b.Add(Burst, 96, 96, c =>
        {
            // A wide gold star with 12 points lies under a smaller white one with 8, both partly
            // transparent, so the middle of the burst is brightest.
            c.FillStar(48, 48, 46, 18, 12, UiPalette.Gold.WithAlpha(0.85f));
            c.FillStar(48, 48, 30, 14, 8, Color.White.WithAlpha(0.9f), 22f);
        });
        b.Add(Envelope, 48, 40, c =>
        {
            // The shadow is the envelope's own shape moved 2 pixels down, and the body drawn next
            // leaves only its lower edge showing.
            c.FillRoundedRect(2, 5, 44, 33, 4, UiPalette.Shadow, 2);
            c.FillRoundedRect(2, 3, 44, 33, 4, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.15f), UiPalette.Darker(UiPalette.Red, 0.2f)));
            Span<Vector2> flap = stackalloc Vector2[] { new(2, 4), new(46, 4), new(24, 22) };
            c.FillPolygon(flap, UiPalette.Darker(UiPalette.Red, 0.3f));
            // The seal is centred at y 21, over the flap's tip at y 22, and hides the point.
            c.FillCircle(24, 21, 6, UiPalette.Gold);
            c.FillStar(24, 21, 4, 1.8f, 5, UiPalette.Darker(UiPalette.Orange, 0.2f));
        });
        // The end pieces of 16 pixels contain the whole corner, which reaches 1 + 14 = 15 pixels
        // in. Only the middle 48 - 32 = 16 pixels stretch, so the round ends keep their shape at
        // any width. UnFinishGray has the same geometry and border, which lets the two replace
        // each other.
        b.Add(AfterGet, 48, 32, c =>
        {
            c.FillRoundedRect(1, 1, 46, 30, 14, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.15f), UiPalette.Darker(UiPalette.Green, 0.3f)));
            c.StrokeRoundedRect(1, 1, 46, 30, 14, 1.5f, Color.White.WithAlpha(0.7f));
        }, new SpriteBorder(16, 0, 16, 0));
        b.Add(UnFinishGray, 48, 32, c =>
        {
            c.FillRoundedRect(1, 1, 46, 30, 14, new Color(0.42f, 0.46f, 0.54f));
            c.StrokeRoundedRect(1, 1, 46, 30, 14, 1.5f, new Color(0.62f, 0.66f, 0.74f));
        }, new SpriteBorder(16, 0, 16, 0));
        b.Add(Runner, 32, 32, c =>
        {
            c.FillCircle(16, 17, 13, UiPalette.Shadow, 2);
            c.FillCircle(16, 16, 13, Paint.Vertical(Color.White, UiPalette.Cyan));
            c.Line(12, 9, 12, 24, 2.5f, UiPalette.Navy);
            // The flag's left edge lies on the pole at x 12, from its top at y 9 down to 16, with
            // the tip pointing right.
            Span<Vector2> flag = stackalloc Vector2[] { new(12, 9), new(23, 12.5f), new(12, 16) };
            c.FillPolygon(flag, UiPalette.Red);
        });
    }

    /// <summary>
    /// Draws either state of the egg. Both share the ground shadow, the shell paint, the side edges
    /// at x 10 and 86 and the bottom at y 110, so the cracked egg stands where the whole one stood.
    /// </summary>
    private static void DrawEgg(SpriteCanvas c, bool cracked)
    {
        c.FillCircle(48, 110, 30, UiPalette.Shadow, 6);
        var shell = Paint.Vertical(UiPalette.Lighter(EggGold, 0.55f), UiPalette.Darker(UiPalette.Orange, 0.1f));
        if (!cracked)
        {
            c.Fill(new Shapes.RoundedRect(10, 6, 76, 104, 38), shell);
            c.FillCircle(34, 34, 9, Color.White.WithAlpha(0.55f), 4);
            c.Line(14, 62, 82, 62, 4, UiPalette.Red);
            c.Line(16, 76, 80, 76, 4, UiPalette.Cyan);
            return;
        }

        // The lower half stays, its rim jagged; a prize glow rises out of it.
        c.FillCircle(48, 46, 34, UiPalette.Gold.WithAlpha(0.5f), 14);
        // Starts at y 52 and is 58 high, ending at 110 like the whole shell (6 + 104).
        c.Fill(new Shapes.RoundedRect(10, 52, 76, 58, 28), shell);
        // The zigzag runs between y 46 and 60, and its base at 66 reaches down into the shell, so
        // the half's rounded top edge is covered by the teeth.
        Span<Vector2> teeth = stackalloc Vector2[] { new(10, 66), new(10, 60), new(20, 46), new(30, 58), new(40, 46), new(50, 58), new(60, 46), new(70, 58), new(80, 46), new(86, 60), new(86, 66) };
        c.FillPolygon(teeth, UiPalette.Lighter(EggGold, 0.35f));
        c.Line(14, 76, 82, 76, 4, UiPalette.Cyan);
        // The same points as the teeth without the two bottom corners, so the dark stroke follows
        // the break. Change both lists together.
        Span<Vector2> rim = stackalloc Vector2[] { new(10, 60), new(20, 46), new(30, 58), new(40, 46), new(50, 58), new(60, 46), new(70, 58), new(80, 46), new(86, 60) };
        c.StrokePolygon(rim, 2.5f, UiPalette.Darker(UiPalette.Orange, 0.3f));
        c.FillStar(48, 30, 16, 6, 5, Color.White);
    }

    private static void DrawHammer(SpriteCanvas c)
    {
        // The handle is drawn twice, 7 wide in dark and then 4 wide in light, which leaves a 1.5
        // pixel outline on each side.
        c.Line(20, 44, 52, 12, 7, UiPalette.Darker(UiPalette.Orange, 0.45f));
        c.Line(20, 44, 52, 12, 4, new Color(0.78f, 0.55f, 0.3f));
        // Painted after the handle, so it covers the handle's lower end at (20, 44).
        Span<Vector2> head = stackalloc Vector2[] { new(2, 36), new(18, 20), new(38, 40), new(22, 56) };
        c.FillPolygon(head, Paint.Vertical(new Color(0.85f, 0.88f, 0.95f), new Color(0.45f, 0.5f, 0.6f)));
        c.StrokePolygon(head, 2, UiPalette.Navy);
    }
}
