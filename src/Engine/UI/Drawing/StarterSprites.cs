/*
 * Holds the starter interface sprites as code: each is a name, a size in canvas units, a drawing
 * and a stretch border. AddTo only records these on a builder; the drawings run later, when Build
 * rasterises them on parallel threads, and can run again to repaint released pixels. They must
 * therefore depend on nothing but the canvas and fixed colours. SharedSprites uses SharedAtlas
 * while nothing has been contributed, and otherwise calls AddTo on its own builder before the
 * contributors. In each drawing, later shapes cover earlier ones.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>
/// The generic interface sprites every screen builds on: panels, pill and round buttons, bars,
/// stars, closed and open lock, arrow and close cross. Icons of the game are added next to these by their owners.
/// </summary>
public static class StarterSprites
{
    /// <summary>
    /// These names are the atlas keys, compared ordinally. A contributor that adds a sprite under
    /// one of them replaces the starter drawing in the shared atlas.
    /// </summary>
    public const string Panel = "panel";
    public const string PanelRim = "panel_rim";
    public const string ButtonOrange = "button_orange";
    public const string ButtonBlue = "button_blue";
    public const string ButtonGreen = "button_green";
    public const string ButtonGrey = "button_grey";
    public const string ButtonRound = "button_round";
    public const string White = "white";
    public const string Circle = "circle";
    public const string Glow = "glow";
    public const string Shadow = "shadow";
    public const string ProgressTrack = "progress_track";
    public const string ProgressFill = "progress_fill";
    public const string StarOn = "star_on";
    public const string StarOff = "star_off";
    public const string Lock = "lock";
    public const string LockOpen = "lock_open";
    public const string Arrow = "arrow";
    public const string Close = "close";

    private static readonly Lazy<SpriteAtlas> Shared = new(() => AddTo(new SpriteAtlasBuilder("starter")).Build());

    /// <summary>An atlas of only the starter sprites, built once per process (it is never changed).</summary>
    public static SpriteAtlas SharedAtlas => Shared.Value;

    public static SpriteAtlasBuilder AddTo(SpriteAtlasBuilder b)
    {
        b.Add(White, 4, 4, c => c.Clear(Color.White), SpriteBorder.All(1));
        // Borders must take in the rounded ends, or stretching distorts them. Across, the panel
        // starts at 6 with radius 12, so its corners end at 18.
        b.Add(Panel, 48, 48, c => DrawPanel(c, UiPalette.PanelBlue), SpriteBorder.All(18));
        b.Add(PanelRim, 48, 48, c => c.StrokeRoundedRect(6, 4, 36, 36, 12, 2, UiPalette.Lighter(UiPalette.PanelRim, 0.2f)), SpriteBorder.All(18));
        // The pill starts at 2 with radius 15.5, so its end cap stops at 17.5, inside the 18
        // border. Zero top and bottom borders let the height scale as a whole.
        b.Add(ButtonOrange, 64, 36, c => DrawPill(c, UiPalette.Orange), new SpriteBorder(18, 0, 18, 0));
        b.Add(ButtonBlue, 64, 36, c => DrawPill(c, UiPalette.Cyan), new SpriteBorder(18, 0, 18, 0));
        b.Add(ButtonGreen, 64, 36, c => DrawPill(c, UiPalette.Green), new SpriteBorder(18, 0, 18, 0));
        b.Add(ButtonGrey, 64, 36, c => DrawPill(c, new Color(0.55f, 0.57f, 0.6f), flat: true), new SpriteBorder(18, 0, 18, 0));
        b.Add(ButtonRound, 48, 48, DrawRoundButton);
        b.Add(Circle, 32, 32, c => c.FillCircle(16, 16, 15, Color.White));
        // Softness straddles the edge, half on each side: 14 + 34 / 2 = 31, so the glow fades out
        // just inside the 32 units from centre to side.
        b.Add(Glow, 64, 64, c => c.FillCircle(32, 32, 14, Color.White.WithAlpha(0.9f), 34));
        b.Add(Shadow, 48, 48, c => c.FillRoundedRect(10, 10, 28, 28, 10, Color.Black.WithAlpha(0.6f), 16), SpriteBorder.All(20));
        b.Add(ProgressTrack, 48, 16, c =>
        {
            c.FillRoundedRect(0.5f, 0.5f, 47, 15, 7.5f, Paint.Vertical(UiPalette.Darker(UiPalette.Navy, 0.3f), UiPalette.Navy));
            c.StrokeRoundedRect(0.5f, 0.5f, 47, 15, 7.5f, 1.5f, UiPalette.Darker(UiPalette.PanelRim, 0.2f));
        }, new SpriteBorder(8, 0, 8, 0));
        // Starts at 2, where the track's rim ends (0.5 + 1.5), so at equal size the fill sits
        // inside the rim. The caps end at 2 + 6 = 8, the border.
        b.Add(ProgressFill, 48, 16, c =>
            c.FillRoundedRect(2, 2, 44, 12, 6, Paint.TwoTone(UiPalette.Lighter(UiPalette.Green, 0.3f), UiPalette.Green, 0.5f)),
            new SpriteBorder(8, 0, 8, 0));
        b.Add(StarOn, 40, 40, c => DrawStar(c, UiPalette.Gold, UiPalette.Darker(UiPalette.Orange, 0.2f)));
        b.Add(StarOff, 40, 40, c => DrawStar(c, new Color(0.3f, 0.34f, 0.42f), new Color(0.2f, 0.23f, 0.3f)));
        b.Add(Lock, 32, 40, DrawLock);
        b.Add(LockOpen, 32, 40, DrawLockOpen);
        b.Add(Arrow, 32, 32, DrawArrow);
        b.Add(Close, 40, 40, DrawClose);
        return b;
    }

    private static void DrawPanel(SpriteCanvas c, Color fill)
    {
        c.DropShadow(6, 4, 36, 36, 12, 2, 4, UiPalette.Shadow);
        c.FillRoundedRect(6, 4, 36, 36, 12, Paint.Vertical(UiPalette.Lighter(fill, 0.08f), UiPalette.Darker(fill, 0.12f)));
        c.StrokeRoundedRect(6, 4, 36, 36, 12, 2, UiPalette.PanelRim);
    }

    /// <summary>
    /// The dark body reaches down to 34 and the face only to 30, which leaves a 4-unit lip below. A
    /// flat pill drops the two-tone face and the gloss strip.
    /// </summary>
    private static void DrawPill(SpriteCanvas c, Color baseColor, bool flat = false)
    {
        c.DropShadow(2, 2, 60, 31, 15.5f, 1.5f, 2, UiPalette.Shadow);
        c.FillRoundedRect(2, 3, 60, 31, 15.5f, UiPalette.Darker(baseColor, 0.35f));
        var face = flat
            ? Paint.Solid(baseColor)
            : Paint.TwoTone(UiPalette.Lighter(baseColor, 0.25f), baseColor, 0.5f);
        c.FillRoundedRect(2, 1, 60, 29, 14.5f, face);
        if (!flat)
        {
            c.FillRoundedRect(10, 3, 44, 7, 3.5f, Color.White.WithAlpha(0.25f));
        }
    }

    private static void DrawRoundButton(SpriteCanvas c)
    {
        c.FillCircle(24, 25.5f, 21, UiPalette.Shadow, 3);
        c.FillCircle(24, 25, 21, UiPalette.Darker(UiPalette.Orange, 0.35f));
        c.FillCircle(24, 23, 21, Paint.TwoTone(UiPalette.Lighter(UiPalette.Orange, 0.25f), UiPalette.Orange, 0.5f));
        // The ring is centred on its radius, so 20 with width 2 covers 19 to 21 and ends flush
        // with the face.
        c.StrokeCircle(24, 23, 20, 2, UiPalette.Lighter(UiPalette.Orange, 0.45f));
    }

    private static void DrawStar(SpriteCanvas c, Color face, Color rim)
    {
        var pts = Shapes.StarPoints(20, 21, 19, 8.5f, 5);
        c.FillPolygon(pts, rim);
        var inner = Shapes.StarPoints(20, 21.5f, 15.5f, 6.8f, 5);
        c.FillPolygon(inner, Paint.Vertical(UiPalette.Lighter(face, 0.35f), face));
    }

    private static void DrawLock(SpriteCanvas c)
    {
        // Draws a whole ring down to 26; the body, painted next from 16, hides its lower part and
        // leaves the arch.
        c.StrokeRoundedRect(8, 2, 16, 24, 8, 4, new Color(0.78f, 0.8f, 0.85f));
        c.FillRoundedRect(3, 16, 26, 22, 5, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.2f), UiPalette.Darker(UiPalette.Red, 0.2f)));
        c.FillCircle(16, 25, 3.2f, UiPalette.TextDark);
        c.Line(16, 25, 16, 32, 2.5f, UiPalette.TextDark);
    }

    /// <summary>The padlock sprung: shackle raised, its left leg out of a green body (same footprint as the closed lock).</summary>
    private static void DrawLockOpen(SpriteCanvas c)
    {
        var steel = new Color(0.78f, 0.8f, 0.85f);
        const float cx = 16f, cy = 10f, r = 7.5f;
        float px = cx - r, py = cy;
        for (int i = 1; i <= 12; i++)
        {
            // With y down, angles from pi to two pi pass over the top: step 6 gives (16, 2.5) and
            // step 12 ends at (23.5, 10). Round caps close the joints between segments.
            float a = MathF.PI + i * MathF.PI / 12f;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            c.Line(px, py, x, y, 4, steel);
            (px, py) = (x, y);
        }

        // The left leg ends at 15 with its cap, 4 above the body at 19; the right leg runs on to
        // 24, and the body covers its end.
        c.Line(cx - r, cy, cx - r, 13, 4, steel);
        c.Line(cx + r, cy, cx + r, 24, 4, steel);
        c.FillRoundedRect(3, 19, 26, 19, 5, Paint.Vertical(UiPalette.Lighter(UiPalette.Green, 0.2f), UiPalette.Darker(UiPalette.Green, 0.25f)));
        c.FillCircle(16, 26.5f, 3f, UiPalette.TextDark);
        c.Line(16, 26.5f, 16, 33, 2.5f, UiPalette.TextDark);
    }

    private static void DrawArrow(SpriteCanvas c)
    {
        // Points right; mirror the widget for the other directions.
        Span<Vector2> pts = stackalloc Vector2[]
        {
            new(4, 11), new(17, 11), new(17, 4), new(29, 16), new(17, 28), new(17, 21), new(4, 21),
        };
        c.FillPolygon(pts, Color.White);
    }

    private static void DrawClose(SpriteCanvas c)
    {
        c.FillCircle(20, 21, 17, UiPalette.Shadow, 2);
        c.FillCircle(20, 20, 17, Paint.Vertical(UiPalette.Lighter(UiPalette.Red, 0.2f), UiPalette.Darker(UiPalette.Red, 0.15f)));
        c.StrokeCircle(20, 20, 16, 2, Color.White.WithAlpha(0.85f));
        // Both strokes cross at (20, 20) and reach about 11.2 from it with their caps, clear of
        // the ring's inner edge at 15.
        c.Line(13.5f, 13.5f, 26.5f, 26.5f, 4, Color.White);
        c.Line(26.5f, 13.5f, 13.5f, 26.5f, 4, Color.White);
    }
}
