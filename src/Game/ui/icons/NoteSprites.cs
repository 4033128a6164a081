/*
 * Registers two sprites by name with the atlas builder, which is handed a drawing callback for
 * each. Both callbacks paint in layers, so the order of calls decides what covers what.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>The short notes' look: a dark rounded plate with a gold rim, and the hourglass of "Coming soon".</summary>
public static class NoteSprites
{
    public const string Plate = "note_plate";
    public const string Hourglass = "note_hourglass";

    public static void AddTo(SpriteAtlasBuilder b)
    {
        // The border of 16 keeps the side corners out of the stretched middle: their arcs end at 3
        // + 12 = 15 on the left and start at 45 - 12 = 33 on the right, past 48 - 16 = 32.
        b.Add(Plate, 48, 40, DrawPlate, SpriteBorder.All(16));
        b.Add(Hourglass, 32, 32, DrawHourglass);
    }

    private static void DrawPlate(SpriteCanvas c)
    {
        c.DropShadow(3, 3, 42, 32, 12, 2, 3, UiPalette.Shadow);
        c.FillRoundedRect(3, 3, 42, 32, 12, Paint.Vertical(UiPalette.Lighter(UiPalette.PanelBlue, 0.12f), UiPalette.Navy));
        c.StrokeRoundedRect(3, 3, 42, 32, 12, 2, UiPalette.Gold);
        c.FillRoundedRect(9, 5, 30, 6, 3, Color.White.WithAlpha(0.1f));
    }

    private static void DrawHourglass(SpriteCanvas c)
    {
        var glass = Color.White.WithAlpha(0.9f);
        Span<Vector2> top = stackalloc Vector2[] { new(9, 6), new(23, 6), new(16, 16) };
        Span<Vector2> bottom = stackalloc Vector2[] { new(16, 16), new(23, 26), new(9, 26) };
        c.FillPolygon(top, glass);
        c.FillPolygon(bottom, glass);
        Span<Vector2> sandTop = stackalloc Vector2[] { new(12, 10), new(20, 10), new(16, 15) };
        Span<Vector2> sandBottom = stackalloc Vector2[] { new(16, 19), new(21.5f, 25), new(10.5f, 25) };
        c.FillPolygon(sandTop, UiPalette.Orange);
        c.FillPolygon(sandBottom, UiPalette.Orange);
        // The caps come last to cover the glass ends: this one spans y 3 to 7, over the edge at 6.
        c.FillRoundedRect(6, 3, 20, 4, 2, UiPalette.Gold);
        c.FillRoundedRect(6, 25, 20, 4, 2, UiPalette.Gold);
    }
}
