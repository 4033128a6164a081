/*
 * Adds the screen buttons' pictograms to the menu atlas, each drawn by a small callback on a 32 by
 * 32 canvas. AddIcons is called once from AddTo and uses the name constants declared there, so
 * layouts ask for an icon by the same constant. Coordinates run from the top left with y pointing
 * down, and each shape covers those painted before it. To change a picture, keep its order of
 * calls as well as its numbers.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>The pictograms drawn on the round screen buttons (white on the button's plate).</summary>
public static partial class MenuSprites
{
    private static readonly Color Ink = Color.White;

    private static void AddIcons(SpriteAtlasBuilder b)
    {
        b.Add(Sign, 32, 32, c =>
        {
            c.FillRoundedRect(4, 7, 24, 21, 4, Ink);
            // The red header is square-cornered and painted over the page's rounded top; the rings
            // follow so that they show against it.
            c.FillRect(4, 7, 24, 6, UiPalette.Red);
            c.Line(10, 4, 10, 10, 3, Ink);
            c.Line(22, 4, 22, 10, 3, Ink);
            // Two strokes sharing the point (14, 24) form the tick.
            c.Line(10, 20, 14, 24, 2.5f, UiPalette.Green);
            c.Line(14, 24, 22, 16, 2.5f, UiPalette.Green);
        });
        b.Add(Wheel, 32, 32, c =>
        {
            c.FillCircle(16, 16, 13, UiPalette.Gold);
            var s = new Vector2[3];
            // Steps by two through eight slices of 45 degrees, so red wedges start at 0, 90, 180
            // and 270 degrees and the gold disc shows between them.
            for (int i = 0; i < 8; i += 2)
            {
                float a0 = i * MathF.PI / 4f, a1 = (i + 1) * MathF.PI / 4f;
                s[0] = new(16, 16);
                s[1] = new(16 + 13 * MathF.Cos(a0), 16 + 13 * MathF.Sin(a0));
                s[2] = new(16 + 13 * MathF.Cos(a1), 16 + 13 * MathF.Sin(a1));
                c.FillPolygon(s, UiPalette.Red);
            }

            // Rim and hub come last to cover the wedges' outer ends and the point where they meet.
            c.StrokeCircle(16, 16, 13, 2, Ink);
            c.FillCircle(16, 16, 3, Ink);
        });
        b.Add(Missions, 32, 32, c =>
        {
            c.FillRoundedRect(6, 4, 20, 25, 3, Ink);
            for (int i = 0; i < 3; i++)
            {
                // Rows fall at y = 11, 17 and 23, each a dot with a line beside it.
                c.FillCircle(10.5f, 11 + i * 6, 1.8f, UiPalette.Green);
                c.Line(14, 11 + i * 6, 22, 11 + i * 6, 2, UiPalette.PanelBlue);
            }
        });
        b.Add(Trophy, 32, 32, c =>
        {
            c.FillRoundedRect(9, 4, 14, 13, 6, UiPalette.Gold);
            // The handles are rings centred near the cup's sides, so about half of each shows
            // outside it.
            c.StrokeCircle(8, 9, 4, 2, UiPalette.Gold);
            c.StrokeCircle(24, 9, 4, 2, UiPalette.Gold);
            c.FillRect(14.5f, 16, 3, 6, UiPalette.Gold);
            c.FillRoundedRect(9, 22, 14, 5, 1.5f, Ink);
        });
        b.Add(Activity, 32, 32, c =>
        {
            c.FillStar(16, 16, 13, 6, 5, UiPalette.Gold);
            c.FillCircle(16, 16, 3, Ink);
        });
        b.Add(Egg, 32, 32, c =>
        {
            // Corner radius 9 is half the width of 18, which rounds both ends fully into an
            // egg-like shape.
            c.Fill(new Shapes.RoundedRect(7, 3, 18, 26, 9), Paint.Vertical(Ink, new Color(0.85f, 0.9f, 1f)));
            c.Line(8, 15, 24, 15, 2.5f, UiPalette.Red);
            c.Line(9, 21, 23, 21, 2.5f, UiPalette.Cyan);
        });
        b.Add(Cart, 32, 32, c =>
        {
            c.Line(3, 6, 8, 6, 2.5f, Ink);
            Span<Vector2> body = stackalloc Vector2[] { new(7, 9), new(28, 9), new(25, 20), new(10, 20) };
            c.FillPolygon(body, Ink);
            c.FillCircle(12, 25, 2.8f, Ink);
            c.FillCircle(23, 25, 2.8f, Ink);
        });
        b.Add(Gear, 32, 32, c =>
        {
            // Eight teeth, one each 45 degrees, run from radius 8 to 13. The disc of radius 10
            // painted next hides their inner ends.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                c.Line(16 + 8 * MathF.Cos(a), 16 + 8 * MathF.Sin(a), 16 + 13 * MathF.Cos(a), 16 + 13 * MathF.Sin(a), 5, Ink);
            }

            c.FillCircle(16, 16, 10, Ink);
            // The hole is painted in the panel's blue, not cut out, so on a plate of another
            // colour it shows as a blue dot.
            c.FillCircle(16, 16, 4, UiPalette.PanelBlue);
        });
        b.Add(Chat, 32, 32, c =>
        {
            c.FillRoundedRect(3, 5, 26, 17, 7, Ink);
            // The tail starts at y = 20, inside the bubble that ends at 22, so no gap shows
            // between them.
            Span<Vector2> tail = stackalloc Vector2[] { new(9, 20), new(16, 20), new(8, 28) };
            c.FillPolygon(tail, Ink);
            for (int i = 0; i < 3; i++)
            {
                c.FillCircle(10 + i * 6, 13.5f, 1.8f, UiPalette.PanelBlue);
            }
        });
        b.Add(Exchange, 32, 32, c =>
        {
            c.Line(6, 11, 24, 11, 3, Ink);
            // The head begins at x = 22, before the shaft's end at 24, to hide the join. The gold
            // arrow below is built the same way, pointing left.
            Span<Vector2> a1 = stackalloc Vector2[] { new(22, 5), new(29, 11), new(22, 17) };
            c.FillPolygon(a1, Ink);
            c.Line(8, 22, 26, 22, 3, UiPalette.Gold);
            Span<Vector2> a2 = stackalloc Vector2[] { new(10, 16), new(3, 22), new(10, 28) };
            c.FillPolygon(a2, UiPalette.Gold);
        });
        b.Add(Gift, 32, 32, c =>
        {
            c.FillRect(5, 13, 22, 15, UiPalette.Red);
            c.FillRect(3, 9, 26, 6, UiPalette.Lighter(UiPalette.Red, 0.2f));
            // The lid reaches 2 past the box on each side; the ribbon comes after both so that it
            // crosses them unbroken.
            c.FillRect(14, 9, 4, 19, UiPalette.Gold);
            c.StrokeCircle(12, 7, 3.5f, 2, UiPalette.Gold);
            c.StrokeCircle(20, 7, 3.5f, 2, UiPalette.Gold);
        });
        b.Add(Flag, 32, 32, c =>
        {
            c.Line(7, 4, 7, 29, 2.5f, Ink);
            for (int y = 0; y < 3; y++)
            {
                for (int x = 0; x < 4; x++)
                {
                    // Cells whose x + y is even are white, giving a 4 by 3 chequer that spans x =
                    // 8 to 28 from the pole.
                    c.FillRect(8 + x * 5, 5 + y * 4.5f, 5, 4.5f, (x + y) % 2 == 0 ? Ink : Color.Black);
                }
            }
        });
        b.Add(Infinity, 32, 32, c =>
        {
            // The centres are 12 apart and the radius is 6, so the two rings meet at x = 16.
            c.StrokeCircle(10, 16, 6, 3.5f, Ink);
            c.StrokeCircle(22, 16, 6, 3.5f, Ink);
        });
    }
}
