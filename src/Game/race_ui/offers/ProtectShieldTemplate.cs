/*
 * Assembles the widget tree of the shield offer and stores the parts in the fields of its
 * ProtectShieldControllor, which later fills and moves them. The texts and positions set here are
 * starting values, as Show writes the wording, the slot layout and the lower buttons again.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.RaceUi.Offers;

/// <summary>Builds the shield gift: title, the items on plates, the texts, and the decline and buy buttons on one line.</summary>
public static class ProtectShieldTemplate
{
    public const int ItemSlots = 3;

    public static GameObject Build()
    {
        // The name equals the text BuildBox gets from the enum value when it looks for a template.
        // Layer 11 is also what BoxTable gives this kind through FirstDialog.
        var go = new GameObject(nameof(UISceneModuleType.ProtectShield)) { Layer = 11 };
        var box = go.AddComponent<ProtectShieldControllor>();
        var t = go.Transform;
        UiKit.Panel(t, "Panel", 0f, -4f, 480f, 340f, 10);
        box.titleText = UiKit.Title(t, "Shield pack", 0f, 150f, 260f, 20);
        box.textHint1 = UiKit.Text(t, "Hint1", "", 0f, 104f, 400f, 30f, 24f, 30);
        box.textHint2 = UiKit.Text(t, "Hint2", "", 0f, 76f, 420f, 22f, 15f, 30);
        box.textHint2.Color = UiPalette.Gold;

        var icons = new UISprite?[ItemSlots];
        var counts = new UILabel?[ItemSlots];
        for (int i = 0; i < ItemSlots; i++)
        {
            // Plates start at x = -90, 0 and 90, the same 90 step as SlotSpacing in the
            // controller. Icon and count are children of the plate, so hiding it hides both.
            var slot = UIFactory.Sprite(t, "Item" + i, GameSprites.RowPlate, new Vector2(-90f + i * 90f, 16f), new Vector2(76f, 76f), 22, UISpriteType.Sliced);
            icons[i] = UiKit.Icon(slot.Transform, "Icon", "protectShield_icon", 0f, 6f, 50f, 24);
            counts[i] = UiKit.Text(slot.Transform, "Count", "X1", 16f, -24f, 50f, 22f, 16f, 26);
        }

        box.iconSpriteArr = icons;
        box.countTextArr = counts;
        box.textDesc1 = UiKit.Text(t, "Desc1", "", 0f, -42f, 420f, 22f, 15f, 30, bold: false);
        box.textDesc2 = UiKit.Text(t, "Desc2", "", 0f, -64f, 420f, 22f, 15f, 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        // SetCancelBt holds these two button positions as well, so a move made only here is lost
        // on the next Show.
        box.goCancelBtn = UiKit.Button(t, "CancelButton", "No thanks", -50f, -124f, 150f, 48f, 40, StarterSprites.ButtonBlue).GameObject;
        var buy = UiKit.Button(t, "BuyButton", "Buy", 128f, -124f, 150f, 52f, 40, StarterSprites.ButtonGreen, 22f);
        box.goBuyButton = buy.GameObject;
        // Stays null if the button has no child named Label, and Show then skips the text.
        box.textPayBt = buy.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();

        var close = UIFactory.Sprite(t, "CloseButton", StarterSprites.Close, new Vector2(226f, 146f), new Vector2(46f, 46f), 50);
        // Init finds the click source through this component; without it the close sprite would
        // get no handler.
        close.GameObject.AddComponent<UIButton>();
        box.goCloseBtn = close.GameObject;
        box.imageCloseBt = close;
        return go;
    }
}
