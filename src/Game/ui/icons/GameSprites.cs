/*
 * Paints the interface's own pictures in code and files each one in a sprite atlas under a string
 * name. Contribute gives AddTo to SharedSprites, and AddTo registers masks, panels, plates, bars
 * and medals, then ends with IconSprites.AddTo, which brings in the item, prop, hero, mission and
 * HUD icons. Painters use fixed pixel coordinates on the canvas size named in their b.Add call,
 * with y growing downward, so a size and its drawing have to change together. Later shapes cover
 * earlier ones, which makes the order of draw calls part of the picture. Stretchable sprites carry
 * a border wide enough to hold their rounded corners or ends.
 */
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>
/// The game's own interface sprites, drawn into the shared atlas at start-up: mask pictures, panels and
/// badges here; prop, item, currency and hero icons in their own files.
/// </summary>
public static class GameSprites
{
    public const string Key = "game-ui";
    public const string MaskBlack = "mask_black";
    public const string MaskImage = "mask_image";
    public const string DialogPanel = "dialog_panel";
    public const string TitleRibbon = "title_ribbon";
    public const string RibbonRed = "ribbon_red";
    public const string HudPlate = "hud_plate";
    public const string RowPlate = "row_plate";
    public const string RowPlateHighlight = "row_plate_highlight";
    public const string PageDot = "page_dot";
    public const string PageDotOn = "page_dot_on";
    public const string RoundDark = "round_dark";
    public const string RoundGlow = "round_glow";
    public const string HudBarTrack = "hud_bar_track";
    public const string HudBarFill = "hud_bar_fill";
    public const string MarkerRing = "marker_ring";
    public const string FinishFlag = "finish_flag";
    public const string CoolSweep = "cool_sweep";
    public const string InkSplat = "ink_splat";
    public const string CountBadge = "count_badge";

    /// <summary>Gold, silver and bronze discs behind the first three places.</summary>
    public static readonly string[] RankMedals = { "medal_gold", "medal_silver", "medal_bronze" };

    /// <summary>
    /// Hands over the method itself rather than finished sprites, so painting happens when
    /// SharedSprites calls it with a builder.
    /// </summary>
    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(MaskBlack, 16, 16, c => c.Clear(new Color(0.02f, 0.04f, 0.09f, 0.62f)), SpriteBorder.All(4));
        b.Add(MaskImage, 200, 120, DrawMaskImage);
        // The panel body starts 6 pixels in and has radius 14, so its left corners end at 20,
        // inside the 24 pixel border. That leaves a 16 pixel middle to stretch; a larger radius
        // needs a larger border.
        b.Add(DialogPanel, 64, 64, c => DrawPanel(c, UiPalette.PanelBlue, 14), SpriteBorder.All(24));
        // The border is set on two opposite sides only: 24 at each end of a 96 pixel ribbon keeps
        // the round caps, which end at 4 + 13 = 17, out of the stretched middle.
        b.Add(TitleRibbon, 96, 36, c => DrawRibbon(c, UiPalette.Orange), new SpriteBorder(24, 0, 24, 0));
        b.Add(RibbonRed, 96, 36, c => DrawRibbon(c, UiPalette.Red), new SpriteBorder(24, 0, 24, 0));
        b.Add(HudPlate, 48, 32, c =>
        {
            // The corner ends at 1 + 10 = 11, just inside the 12 pixel border.
            c.FillRoundedRect(1, 1, 46, 30, 10, UiPalette.Navy.WithAlpha(0.72f));
            c.StrokeRoundedRect(1, 1, 46, 30, 10, 1.5f, UiPalette.PanelRim.WithAlpha(0.9f));
        }, SpriteBorder.All(12));
        b.Add(RowPlate, 48, 32, c => DrawRow(c, UiPalette.Lighter(UiPalette.PanelBlue, 0.1f), UiPalette.PanelRim), SpriteBorder.All(12));
        b.Add(RowPlateHighlight, 48, 32, c => DrawRow(c, UiPalette.Darker(UiPalette.Orange, 0.1f), UiPalette.Gold), SpriteBorder.All(12));
        b.Add(PageDot, 16, 16, c => c.FillCircle(8, 8, 5, UiPalette.Lighter(UiPalette.PanelRim, 0.2f)));
        // The lit dot is larger (6.5 against 5) but uses the same 16 pixel canvas and centre as
        // PageDot, so swapping the two does not shift a row of dots.
        b.Add(PageDotOn, 16, 16, c => c.FillCircle(8, 8, 6.5f, UiPalette.Orange));
        b.Add(RoundDark, 64, 64, DrawRoundDark);
        b.Add(RoundGlow, 64, 64, c => c.FillCircle(32, 32, 22, UiPalette.Gold.WithAlpha(0.85f), 10));
        b.Add(HudBarTrack, 48, 16, c =>
        {
            // Radius 7.5 is half the height of 15, which gives fully round ends, and 0.5 + 7.5 = 8
            // is exactly the border on the left and right.
            c.FillRoundedRect(0.5f, 0.5f, 47, 15, 7.5f, UiPalette.Navy.WithAlpha(0.8f));
            c.StrokeRoundedRect(0.5f, 0.5f, 47, 15, 7.5f, 1.5f, Color.White.WithAlpha(0.7f));
        }, new SpriteBorder(8, 0, 8, 0));
        // Shares the track's canvas size and border but is inset 2 pixels, so a fill laid over the
        // track at the same size leaves the track's edge showing around it. Its round end also
        // stops at the border: 2 + 6 = 8.
        b.Add(HudBarFill, 48, 16, c => c.FillRoundedRect(2, 2, 44, 12, 6, Paint.TwoTone(UiPalette.Lighter(UiPalette.Orange, 0.35f), UiPalette.Orange, 0.5f)),
            new SpriteBorder(8, 0, 8, 0));
        b.Add(MarkerRing, 32, 32, c =>
        {
            // The ring is the 3 pixels of orange left between radius 15 and radius 12. The middle
            // is painted navy, not left transparent.
            c.FillCircle(16, 16, 15, UiPalette.Orange);
            c.FillCircle(16, 16, 12, UiPalette.Navy);
        });
        b.Add(FinishFlag, 24, 28, DrawFinishFlag);
        b.Add(CoolSweep, 64, 64, c => c.FillCircle(32, 32, 29, Color.Black.WithAlpha(0.6f)));
        b.Add(InkSplat, 128, 96, DrawInk);
        b.Add(CountBadge, 32, 20, c =>
        {
            // Round ends again: radius 9 is half of 18, and 1 + 9 = 10 matches the side borders,
            // so a wider badge keeps its caps.
            c.FillRoundedRect(1, 1, 30, 18, 9, UiPalette.Red);
            c.StrokeRoundedRect(1, 1, 30, 18, 9, 1.5f, Color.White);
        }, new SpriteBorder(10, 0, 10, 0));
        // The colours follow the order of RankMedals, with index 0 for first place; reordering
        // that array means reordering these calls.
        Medal(b, RankMedals[0], UiPalette.Gold);
        Medal(b, RankMedals[1], Color.FromHex("#C9D1DC"));
        Medal(b, RankMedals[2], Color.FromHex("#D08B4C"));
        IconSprites.AddTo(b);
    }

    /// <summary>
    /// The dark disc sits one pixel lower than the face drawn over it, so it shows as a thin lower
    /// edge that gives the medal thickness.
    /// </summary>
    private static void Medal(SpriteAtlasBuilder b, string name, Color color) => b.Add(name, 40, 40, c =>
    {
        c.FillCircle(20, 21, 18, UiPalette.Darker(color, 0.35f));
        c.FillCircle(20, 20, 18, Paint.Vertical(UiPalette.Lighter(color, 0.3f), UiPalette.Darker(color, 0.1f)));
        c.StrokeCircle(20, 20, 14.5f, 1.5f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>
    /// Layers run from shadow to disc, rim and highlight. The shadow's centre is 2 pixels lower
    /// than the disc's, so it shows beneath it.
    /// </summary>
    private static void DrawRoundDark(SpriteCanvas c)
    {
        c.FillCircle(32, 34, 29, UiPalette.Shadow, 3);
        c.FillCircle(32, 32, 29, Paint.Vertical(UiPalette.Lighter(UiPalette.PanelBlue, 0.2f), UiPalette.Darker(UiPalette.Navy, 0.1f)));
        c.StrokeCircle(32, 32, 28, 2.5f, Color.White.WithAlpha(0.85f));
        c.FillRoundedRect(16, 8, 32, 10, 5, Color.White.WithAlpha(0.12f));
    }

    private static void DrawFinishFlag(SpriteCanvas c)
    {
        c.Line(4, 2, 4, 27, 2.5f, Color.White);
        for (int r = 0; r < 3; r++)
        {
            for (int k = 0; k < 4; k++)
            {
                // Row plus column parity makes the checks: (0,0) is white, (0,1) and (1,0) are
                // dark, (1,1) is white again. Four columns of 4.5 from x 5 end at 23, inside the
                // 24 pixel canvas.
                var col = (r + k) % 2 == 0 ? Color.White : UiPalette.TextDark;
                c.FillRect(5 + k * 4.5f, 2 + r * 4.5f, 4.5f, 4.5f, col);
            }
        }
    }

    private static void DrawInk(SpriteCanvas c)
    {
        var ink = Color.FromHex("#3A1457").WithAlpha(0.92f);
        c.FillPolygon(IconShapes.Ellipse(64, 46, 40, 30, 10), ink, 3);
        // The three arrays are read in parallel, one blob per index, and the loop is bounded by xs
        // alone, so ys and rs need at least as many entries. The first blob is centred at (30, 30)
        // with radius 16.
        float[] xs = { 30, 98, 44, 88, 66, 20, 110, 56 };
        float[] ys = { 30, 28, 72, 70, 16, 52, 50, 80 };
        float[] rs = { 16, 14, 13, 15, 11, 8, 9, 7 };
        for (int i = 0; i < xs.Length; i++)
        {
            c.FillCircle(xs[i], ys[i], rs[i], ink, 2);
        }

        // Drips running down.
        c.Line(50, 60, 48, 90, 7, ink);
        // Rounds off the drip: the circle at y 91 with radius 5 reaches 96, the bottom of the
        // canvas, so a longer drip needs a taller sprite.
        c.FillCircle(48, 91, 5, ink);
        c.Line(80, 64, 82, 86, 5, ink);
        c.FillCircle(82, 87, 4, ink);
        c.FillPolygon(IconShapes.Ellipse(50, 36, 12, 6, -20), Color.White.WithAlpha(0.1f));
    }

    private static void DrawMaskImage(SpriteCanvas c)
    {
        c.FillRect(0, 0, 200, 120, Paint.Vertical(UiPalette.Lighter(UiPalette.Navy, 0.12f), UiPalette.Darker(UiPalette.Navy, 0.35f)));
        for (int i = 0; i < 7; i++)
        {
            // Stripes start at x 10, 42, 74 and so on up to 202 along the bottom edge, and each
            // leans 60 pixels to the right on its way to the top.
            float x = 10 + i * 32;
            c.Line(x, 120, x + 60, 0, 10, UiPalette.PanelBlue.WithAlpha(0.18f));
        }

        c.FillCircle(40, 30, 40, UiPalette.Cyan.WithAlpha(0.06f), 30);
        c.FillCircle(170, 95, 50, UiPalette.Orange.WithAlpha(0.05f), 30);
    }

    /// <summary>
    /// Geometry is fixed for the 64 by 64 canvas; only colour and radius vary. A caller that raises
    /// r has to check the border given in AddTo.
    /// </summary>
    private static void DrawPanel(SpriteCanvas c, Color fill, float r)
    {
        c.DropShadow(6, 5, 52, 52, r, 3, 5, UiPalette.Shadow);
        c.FillRoundedRect(6, 4, 52, 52, r, Paint.Vertical(UiPalette.Lighter(fill, 0.1f), UiPalette.Darker(fill, 0.15f)));
        c.StrokeRoundedRect(6, 4, 52, 52, r, 2, UiPalette.Lighter(UiPalette.PanelRim, 0.15f));
    }

    private static void DrawRibbon(SpriteCanvas c, Color color)
    {
        c.DropShadow(4, 4, 88, 26, 13, 2, 2, UiPalette.Shadow);
        // The darker copy lies 2 pixels below the face painted next, leaving a lip along the
        // bottom edge.
        c.FillRoundedRect(4, 5, 88, 26, 13, UiPalette.Darker(color, 0.35f));
        c.FillRoundedRect(4, 3, 88, 26, 13, Paint.TwoTone(UiPalette.Lighter(color, 0.2f), color, 0.5f));
    }

    /// <summary>
    /// Fits the 48 by 32 canvas with a 1 pixel margin (1 + 46 + 1 = 48), and its corners end at 10,
    /// within the callers' border of 12.
    /// </summary>
    private static void DrawRow(SpriteCanvas c, Color fill, Color rim)
    {
        c.FillRoundedRect(1, 1, 46, 30, 9, Paint.Vertical(UiPalette.Lighter(fill, 0.08f), UiPalette.Darker(fill, 0.1f)));
        c.StrokeRoundedRect(1, 1, 46, 30, 9, 1.5f, rim);
    }
}
