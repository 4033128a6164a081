/*
 * Draws the prize wheel's art in code and registers it under one atlas key. Contribute hands AddTo
 * to the shared sprites, and AddTo names each sprite with its size and drawing routine. Both faces
 * go through DrawFace and differ only in sector and rim colours, so their geometry stays
 * identical. Coordinates start at the sprite's top left with y growing downwards, and later shapes
 * cover earlier ones, so the order of the drawing calls matters.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The lucky wheel's pictures: the face with its eight sectors (sector s centred s x 45 degrees clockwise from
/// the top, so turning the wheel by s x 45 brings it under the pointer), the plainer face of the review dress,
/// the pointer and the two light bulbs.
/// </summary>
public static class TurnplateSprites
{
    public const string Key = "turnplate";
    public const string Face = "turnplate_cycle";
    public const string FacePlain = "turnplate_cycle_shenhe";
    public const string Pointer = "turnplate_pointer";
    public const string LightPink = "turnplate_light_pink";
    public const string LightYellow = "turnplate_light_yellow";

    /// <summary>Radius of the prize sectors; the lights ring sits just outside, on the dark band.</summary>
    public const float FaceRadius = 168f;
    /// <summary>
    /// Half of this, 198, is the face's centre. The dark disc has radius 194, which leaves a band
    /// 26 wide outside the sectors.
    /// </summary>
    public const float FaceSize = 396f;

    /// <summary>
    /// Indexed by sector number, so it needs eight entries; with fewer, DrawFace would throw.
    /// </summary>
    private static readonly Color[] Bright =
    {
        UiPalette.Orange, UiPalette.PanelBlue, UiPalette.Red, new(0.16f, 0.5f, 0.78f),
        UiPalette.Green, new(0.42f, 0.3f, 0.72f), UiPalette.Gold, new(0.1f, 0.62f, 0.66f),
    };

    /// <summary>
    /// Two blues alternate, and as eight is even, sector 7 also differs from its neighbour, sector
    /// 0.
    /// </summary>
    private static readonly Color[] Calm =
    {
        new(0.36f, 0.56f, 0.86f), new(0.24f, 0.4f, 0.7f), new(0.36f, 0.56f, 0.86f), new(0.24f, 0.4f, 0.7f),
        new(0.36f, 0.56f, 0.86f), new(0.24f, 0.4f, 0.7f), new(0.36f, 0.56f, 0.86f), new(0.24f, 0.4f, 0.7f),
    };

    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(Face, FaceSize, FaceSize, c => DrawFace(c, Bright, UiPalette.Gold));
        b.Add(FacePlain, FaceSize, FaceSize, c => DrawFace(c, Calm, Color.White));
        b.Add(Pointer, 48, 60, DrawPointer);
        b.Add(LightPink, 16, 16, c => DrawLight(c, new Color(1f, 0.45f, 0.72f)));
        b.Add(LightYellow, 16, 16, c => DrawLight(c, new Color(1f, 0.9f, 0.4f)));
    }

    private static void DrawFace(SpriteCanvas c, Color[] colors, Color rim)
    {
        float m = FaceSize * 0.5f;
        c.FillCircle(m, m + 3, m - 2, UiPalette.Shadow, 4);
        c.FillCircle(m, m, m - 4, Paint.Vertical(UiPalette.Darker(UiPalette.Navy, 0.1f), UiPalette.Darker(UiPalette.Navy, 0.35f)));
        c.StrokeCircle(m, m, m - 5, 3f, rim);
        // The centre plus 13 arc points. Allocated once outside the loop and refilled per sector,
        // because stack memory is released only when the method returns.
        Span<Vector2> wedge = stackalloc Vector2[14];
        for (int s = 0; s < 8; s++)
        {
            // Angles run counter-clockwise from the right, so subtracting goes clockwise: sector 0
            // lies at 90 degrees (top), sector 2 at 0 (right).
            float mid = 90f - 45f * s;
            wedge[0] = new Vector2(m, m);
            for (int k = 0; k <= 12; k++)
            {
                // Twelve steps of 3.75 degrees; sector 0 runs from 67.5 to 112.5.
                float a = (mid - 22.5f + 45f * k / 12f) * MathF.PI / 180f;
                wedge[k + 1] = new Vector2(m + FaceRadius * MathF.Cos(a), m - FaceRadius * MathF.Sin(a));
            }

            var col = colors[s];
            c.FillPolygon(wedge, Paint.Vertical(UiPalette.Lighter(col, 0.18f), UiPalette.Darker(col, 0.12f)));
        }

        // A second pass, so that no sector's fill covers half of a divider. For s = 0 the line
        // lies at 67.5 degrees, between sectors 0 and 1.
        for (int s = 0; s < 8; s++)
        {
            float a = (90f - 45f * s - 22.5f) * MathF.PI / 180f;
            c.Line(m, m, m + FaceRadius * MathF.Cos(a), m - FaceRadius * MathF.Sin(a), 3f, rim.WithAlpha(0.9f));
        }

        c.StrokeCircle(m, m, FaceRadius, 4f, rim);
        // Drawn after the dividers, to cover the point where they meet.
        c.FillCircle(m, m, 30, Paint.Vertical(UiPalette.Lighter(UiPalette.Gold, 0.3f), UiPalette.Orange));
        c.StrokeCircle(m, m, 30, 3f, Color.White);
        c.FillStar(m, m + 1, 16, 7, 5, Color.White.WithAlpha(0.95f));
    }

    private static void DrawPointer(SpriteCanvas c)
    {
        // Slightly lower than the tip and drawn first, so only its lower edge shows.
        Span<Vector2> shadow = stackalloc Vector2[] { new(6, 8), new(42, 8), new(24, 57) };
        c.FillPolygon(shadow, UiPalette.Shadow, 2);
        Span<Vector2> tip = stackalloc Vector2[] { new(6, 4), new(42, 4), new(24, 54) };
        c.FillPolygon(tip, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.25f), UiPalette.Darker(UiPalette.Red, 0.2f)));
        c.StrokePolygon(tip, 2.5f, Color.White);
        c.FillCircle(24, 16, 6, Color.White);
    }

    private static void DrawLight(SpriteCanvas c, Color col)
    {
        c.FillCircle(8, 8, 7.5f, col.WithAlpha(0.35f), 2f);
        c.FillCircle(8, 8, 5f, Paint.Vertical(UiPalette.Lighter(col, 0.5f), col));
        c.FillCircle(6.5f, 6.5f, 1.6f, Color.White.WithAlpha(0.9f));
    }
}
