/*
 * Builds the shield gift's widget tree in code and stores the parts in the fields of the
 * ProtectShieldControllor on its root. The controller's Init later hooks up the buttons, and its
 * Show fills in the title, icons, counts and pay texts, which is why several labels start empty.
 * Object names and parent links matter here, because the controller finds some parts through them.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.RaceUi.Offers;

/// <summary>Builds the shield gift: title, the items on plates, the texts, and the decline and buy buttons on one line.</summary>
public static class ProtectShieldTemplate
{
    /// <summary>
    /// The most items the dialog can display; Show hides the plates an offer does not use.
    /// </summary>
    public const int ItemSlots = 3;

    public static GameObject Build()
    {
        // 11 is the render layer BoxRow gives to boxes on the FirstDialog input.
        // BoxManagerBase.BuildBox sets the layer again for the whole tree.
        var go = new GameObject(nameof(UISceneModuleType.ProtectShield)) { Layer = 11 };
        // Has to be on the root, where BuildBox looks for the UIBoxBase.
        var box = go.AddComponent<ProtectShieldControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -4f, 480f, 340f), depth: 10);
        box.titleText = KitPanel.Title(t, "Shield pack", 0f, 150f, width: 260f, depth: 20);
        box.textHint1 = KitText.Outlined(t, "Hint1", "", new Spot(0f, 104f, 400f, 30f), font: 24f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "", new Spot(0f, 76f, 420f, 22f), font: 15f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;

        var icons = new UISprite?[ItemSlots];
        var counts = new UILabel?[ItemSlots];
        for (int i = 0; i < ItemSlots; i++)
        {
            // Plates start at x -90, 0 and 90; being 76 wide, they leave gaps of 14. The step
            // equals the controller's SlotSpacing, so a full row does not move when Show centres
            // it.
            var slot = KitPanel.Plate(t, "Item" + i, Spot.Square(-90f + i * 90f, 16f, 76f), depth: 22, sprite: GameSprites.RowPlate);
            icons[i] = KitIcon.Sprite(slot.Transform, "Icon", "protectShield_icon", Spot.Square(0f, 6f, 50f), depth: 24);
            counts[i] = KitText.Outlined(slot.Transform, "Count", "X1", new Spot(16f, -24f, 50f, 22f), font: 16f, depth: 26);
        }

        box.iconSpriteArr = icons;
        box.countTextArr = counts;
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -42f, 420f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -64f, 420f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        box.goCancelBtn = KitButton.Pill(t, "CancelButton", "No thanks", new Spot(-50f, -124f, 150f, 48f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        var buy = KitButton.Pill(t, "BuyButton", "Buy", new Spot(128f, -124f, 150f, 52f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        // Depth 38 puts the glow behind the button's 40, and its 210 by 96 size lets it stick out
        // 30 at each side and 22 above and below. Show finds it by this name directly under the
        // buy button.
        var glow = KitIcon.Sprite(buy.Transform, PayBoxLayout.BuyGlowName, StarterSprites.Glow, new Spot(0f, 0f, 210f, 96f), depth: 38);
        glow.Color = UiPalette.Gold.WithAlpha(0.7f);
        box.goBuyButton = buy.GameObject;
        box.textPayBt = buy.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();

        var close = KitIcon.Sprite(t, "CloseButton", StarterSprites.Close, Spot.Square(226f, 146f, 46f), depth: 50);
        // The controller attaches its close handler only to an object with a UIButton, so the bare
        // sprite needs one.
        close.GameObject.AddComponent<UIButton>();
        box.goCloseBtn = close.GameObject;
        box.imageCloseBt = close;
        return go;
    }
}
