/*
 * Builds the online widgets of the level map, hidden or blank at first, and attaches the
 * LevelMapOnline component that fills them. It needs the map's LevelItemContainer to exist, and
 * must run before the controller's Init, which finds the component on its own object and calls
 * Bind to wire the two top-list buttons.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>Builds the level map's online widgets: hidden rival tags on the road, the top-list button and its panel.</summary>
public static class LevelMapOnlineLayout
{
    private const int PanelDepth = 300;

    public static void Build(LevelSelectControllor box, LevelSelectParts map)
    {
        var t = box.Transform;
        var p = new LevelMapOnlineParts
        {
            RivalTags = new Transform[LevelMapOnline.RivalCount],
            RivalNames = new UILabel[LevelMapOnline.RivalCount],
            TopNames = new UILabel[LevelMapOnline.TopCount],
            TopScores = new UILabel[LevelMapOnline.TopCount],
        };

        for (int i = 0; i < p.RivalTags.Length; i++)
        {
            // Shares the level buttons' parent because PlaceRivals copies a button's local
            // position and lifts it by 78, plus 24 for each tag already at that level. Depth 55
            // keeps it above the buttons' 30 to 35.
            var tag = KitPanel.Plate(map.LevelItemContainer, "Rival" + i, new Spot(0, 0, 112, 22), depth: 55, sprite: MenuSprites.Plate);
            tag.Color = UiPalette.PanelBlue;
            p.RivalNames[i] = KitText.Plain(tag.Transform, "Nick", "", new Spot(0, 0, 104, 18), font: 13, depth: 56, bold: true);
            p.RivalNames[i].OutlineWidth = 1f;
            p.RivalTags[i] = tag.Transform;
            tag.GameObject.SetActive(false);
        }

        p.RivalStatus = KitText.Plain(t, "RivalStatus", "", new Spot(330, 130, 160, 22), font: 14, depth: 40);
        p.RivalStatus.Color = KitText.Muted;
        p.TopButton = KitButton.Pill(t, "TopButton", "Top racers", new Spot(330, 164, 140, 36), depth: 40, sprite: StarterSprites.ButtonBlue, font: 16);

        var shade = KitIcon.Sprite(t, "TopShade", StarterSprites.White, new Spot(0, 0, 1400, 560), depth: PanelDepth);
        shade.Color = Color.Black.WithAlpha(0.55f);
        shade.GameObject.AddComponent<UIButton>().PressScale = 1f;
        // The dialog is a child of the shade, so switching this one object shows or hides the
        // whole list.
        p.TopPanel = shade.GameObject;
        var dialog = KitPanel.Dialog(shade.Transform, "TopDialog", new Spot(0, -34, 420, 360), depth: PanelDepth + 1);
        KitPanel.Ribbon(dialog.Transform, "Top racers", 0, 180, width: 240, depth: PanelDepth + 4);
        var close = KitButton.Close(dialog.Transform, 196, 166, PanelDepth + 6);
        p.TopClose = close.GameObject.GetComponent<UIButton>()!;
        // Overlaps the fourth and fifth rows, so LevelMapOnline hides the rows while it shows a
        // message and blanks the message once rows are filled.
        p.TopStatus = KitText.Plain(dialog.Transform, "Status", "", new Spot(0, 0, 300, 30), font: 20, depth: PanelDepth + 3);
        p.TopStatus.Color = KitText.Muted;
        // Rows step down from 124 to -128 for the eighth. The dialog's lower edge is at -180, so a
        // tenth row would fall outside it.
        for (int i = 0; i < p.TopNames.Length; i++)
        {
            float y = 124 - i * 36;
            p.TopNames[i] = KitText.Plain(dialog.Transform, "Name" + i, "", new Spot(-50, y, 260, 28), font: 18, depth: PanelDepth + 3, bold: true, align: UIHorizontalAlignment.Left);
            p.TopScores[i] = KitText.Plain(dialog.Transform, "Score" + i, "", new Spot(125, y, 110, 28), font: 18, depth: PanelDepth + 3, bold: true, align: UIHorizontalAlignment.Right);
            p.TopScores[i].Color = UiPalette.Gold;
        }

        shade.GameObject.SetActive(false);
        var online = box.GameObject.AddComponent<LevelMapOnline>();
        online.Parts = p;
        online.Map = box;
    }
}
