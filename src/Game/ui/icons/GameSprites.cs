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
    public const string HudPlate = "hud_plate";
    public const string RowPlate = "row_plate";
    public const string RowPlateHighlight = "row_plate_highlight";
    public const string PageDot = "page_dot";
    public const string PageDotOn = "page_dot_on";

    public static void Contribute() => SharedSprites.Contribute(Key, AddTo);

    public static void AddTo(SpriteAtlasBuilder b)
    {
        b.Add(MaskBlack, 16, 16, c => c.Clear(new Color(0.02f, 0.04f, 0.09f, 0.62f)), SpriteBorder.All(4));
        b.Add(MaskImage, 200, 120, DrawMaskImage);
        b.Add(DialogPanel, 64, 64, c => DrawPanel(c, UiPalette.PanelBlue, 14), SpriteBorder.All(24));
        b.Add(TitleRibbon, 96, 36, DrawRibbon, new SpriteBorder(24, 0, 24, 0));
        b.Add(HudPlate, 48, 32, c =>
        {
            c.FillRoundedRect(1, 1, 46, 30, 10, UiPalette.Navy.WithAlpha(0.72f));
            c.StrokeRoundedRect(1, 1, 46, 30, 10, 1.5f, UiPalette.PanelRim.WithAlpha(0.9f));
        }, SpriteBorder.All(12));
        b.Add(RowPlate, 48, 32, c => DrawRow(c, UiPalette.Lighter(UiPalette.PanelBlue, 0.1f), UiPalette.PanelRim), SpriteBorder.All(12));
        b.Add(RowPlateHighlight, 48, 32, c => DrawRow(c, UiPalette.Darker(UiPalette.Orange, 0.1f), UiPalette.Gold), SpriteBorder.All(12));
        b.Add(PageDot, 16, 16, c => c.FillCircle(8, 8, 5, UiPalette.Lighter(UiPalette.PanelRim, 0.2f)));
        b.Add(PageDotOn, 16, 16, c => c.FillCircle(8, 8, 6.5f, UiPalette.Orange));
        IconSprites.AddTo(b);
    }

    private static void DrawMaskImage(SpriteCanvas c)
    {
        c.FillRect(0, 0, 200, 120, Paint.Vertical(UiPalette.Lighter(UiPalette.Navy, 0.12f), UiPalette.Darker(UiPalette.Navy, 0.35f)));
        for (int i = 0; i < 7; i++)
        {
            float x = 10 + i * 32;
            c.Line(x, 120, x + 60, 0, 10, UiPalette.PanelBlue.WithAlpha(0.18f));
        }

        c.FillCircle(40, 30, 40, UiPalette.Cyan.WithAlpha(0.06f), 30);
        c.FillCircle(170, 95, 50, UiPalette.Orange.WithAlpha(0.05f), 30);
    }

    private static void DrawPanel(SpriteCanvas c, Color fill, float r)
    {
        c.DropShadow(6, 5, 52, 52, r, 3, 5, UiPalette.Shadow);
        c.FillRoundedRect(6, 4, 52, 52, r, Paint.Vertical(UiPalette.Lighter(fill, 0.1f), UiPalette.Darker(fill, 0.15f)));
        c.StrokeRoundedRect(6, 4, 52, 52, r, 2, UiPalette.Lighter(UiPalette.PanelRim, 0.15f));
    }

    private static void DrawRibbon(SpriteCanvas c)
    {
        c.DropShadow(4, 4, 88, 26, 13, 2, 2, UiPalette.Shadow);
        c.FillRoundedRect(4, 5, 88, 26, 13, UiPalette.Darker(UiPalette.Orange, 0.35f));
        c.FillRoundedRect(4, 3, 88, 26, 13, Paint.TwoTone(UiPalette.Lighter(UiPalette.Orange, 0.2f), UiPalette.Orange, 0.5f));
    }

    private static void DrawRow(SpriteCanvas c, Color fill, Color rim)
    {
        c.FillRoundedRect(1, 1, 46, 30, 9, Paint.Vertical(UiPalette.Lighter(fill, 0.08f), UiPalette.Darker(fill, 0.1f)));
        c.StrokeRoundedRect(1, 1, 46, 30, 9, 1.5f, rim);
    }
}
