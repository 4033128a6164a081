/*
 * Builds the egg-smashing box and stores its parts in the fields of this class. The egg's states
 * lie on top of each other on the left; the prize, the time text and two versions of the hit
 * button stand on the right. The box starts with the whole egg visible, the burst, broken egg,
 * hammer and prize switched off, and the title, description, time and prize texts empty.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

public sealed partial class SmashEggControllor
{
    /// <summary>The egg on the left with the hammer over it; texts, the prize and the hit button on the right.</summary>
    public static GameObject Build()
    {
        MenuSprites.Contribute();
        ActivitySprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.SmashEgg));
        var box = go.AddComponent<SmashEggControllor>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 560, 360), depth: 10);
        box.titleText = KitPanel.Ribbon(t, "", 0, 168, width: 300, depth: 14);
        box.closeButton = KitButton.Close(t, 262, 152, depth: 16).GameObject.GetComponent<UIButton>()!;
        box.desText = KitText.Plain(t, "DesText", "", new Spot(0, 122, 500, 40), font: 15, depth: 13);
        box.desText.Color = KitText.Muted;
        box.desText.Overflow = UILabelOverflow.ShrinkContent;

        // Children are placed relative to this group, so moving it moves the whole scene: the
        // hammer at (62, 58) ends up at (-60, 28) in the box.
        var egg = KitLayout.Group(t, "Egg", -122, -30);
        var et = egg.Transform;
        KitIcon.Sprite(et, "Stand", GameSprites.RoundGlow, new Spot(0, -70, 170, 40), depth: 11);
        box.effectPartGO = KitIcon.Sprite(et, "Effect", ActivitySprites.Burst, Spot.Square(0, 10, 190), depth: 12).GameObject;
        box.fullEggGO = KitIcon.Sprite(et, "FullEgg", ActivitySprites.EggWhole, new Spot(0, 0, 112, 140), depth: 13).GameObject;
        // Shares spot, size and depth with the whole egg, so breaking it is a matter of switching
        // one off and the other on, with nothing to move.
        box.halfEggGO = KitIcon.Sprite(et, "HalfEgg", ActivitySprites.EggHalf, new Spot(0, 0, 112, 140), depth: 13).GameObject;
        box.hammerGO = KitIcon.Sprite(et, "Hammer", ActivitySprites.Hammer, Spot.Square(62, 58, 84), depth: 15).GameObject;
        box.effectPartGO.SetActive(false);
        box.halfEggGO.SetActive(false);
        box.hammerGO.SetActive(false);

        var side = KitLayout.Group(t, "Side", 128, -10).Transform;
        // The icon and text hang under this plate, so the one SetActive call below covers the
        // whole prize.
        box.prizeGO = KitPanel.Plate(side, "Prize", new Spot(0, 44, 230, 84), depth: 11, sprite: GameSprites.RowPlateHighlight).GameObject;
        box.prizeIcon = KitIcon.Sprite(box.prizeGO.Transform, "Icon", "coin_icon", Spot.Square(-78, 0, 46), depth: 13);
        box.prizeText = KitText.Plain(box.prizeGO.Transform, "Text", "", new Spot(24, 0, 150, 60), font: 17, depth: 13, bold: true);
        box.prizeText.Overflow = UILabelOverflow.ShrinkContent;
        box.prizeText.Color = UiPalette.Gold;
        box.prizeGO.SetActive(false);

        box.timeText = KitText.Plain(side, "TimeText", "", new Spot(0, -36, 230, 30), font: 20, depth: 13, bold: true);
        box.timeText.OutlineWidth = 1.5f;
        box.hitButtonGO = KitButton.Pill(side, "HitButton", "Smash!", new Spot(0, -96, 180, 54), depth: 13, font: 22);
        // Takes exactly the place of the hit button, but is a plain plate with a label. Both are
        // left active here, so whichever should not show has to be switched off after Build.
        box.grayHitButtonGO = KitPanel.Plate(side, "GrayHitButton", new Spot(0, -96, 180, 54), depth: 13, sprite: StarterSprites.ButtonGrey).GameObject;
        KitText.Plain(box.grayHitButtonGO.Transform, "Label", "Wait", new Spot(0, 1, 160, 30), font: 20, depth: 14, bold: true);
        return go;
    }
}
