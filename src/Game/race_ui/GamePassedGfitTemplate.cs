/*
 * Assembles the box's objects in code and stores them in the controller's public fields, which is
 * how the controller finds them later. The closed gift and the opened items are two groups at the
 * same spot, of which the controller shows one at a time. Texts, pictures and slot positions set
 * here are starting values that the pages replace. The button fields must be filled before the
 * controller's Init, which attaches the click handlers.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Builds the star reward and level-passed gift box: the closed gift, the opened items and the buttons.</summary>
public static class GamePassedGfitTemplate
{
    /// <summary>
    /// Length of the three parallel slot arrays, where index i means the same item in each. The
    /// controller fills slots up to this length, so a fifth reward would be credited but not drawn.
    /// </summary>
    public const int Slots = 4;

    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.GamePassedGfit);
        var box = go.AddComponent<GamePassedGfitControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, 0f, 460f, 330f), depth: 10);
        box.goShenheBG = KitPanel.Plate(t, "ShenheBG", new Spot(0f, 10f, 400f, 120f), depth: 11, sprite: GameSprites.RowPlate).GameObject;
        box.goShenheBG.SetActive(false);
        box.textTitleText = KitPanel.Title(t, "1 Star reward", 0f, 150f, width: 260f, depth: 20);
        box.textHint1 = KitText.Outlined(t, "Hint1", "", new Spot(0f, 106f, 420f, 26f), font: 18f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "", new Spot(0f, 82f, 420f, 22f), font: 15f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;

        box.goGiftBox = KitLayout.Group(t, "GiftBox", 0f, 4f);
        box.imageGiftBoxIcon = KitIcon.Sprite(box.goGiftBox.Transform, "Icon", "giftbox_star1", Spot.Square(0f, 0f, 110f), depth: 22);

        box.goGiftItems = KitLayout.Group(t, "GiftItems", 0f, 4f);
        box.tranGifts = new Transform?[Slots];
        box.imageGiftIcons = new UISprite?[Slots];
        box.textGiftCounts = new UILabel?[Slots];
        for (int i = 0; i < Slots; i++)
        {
            // Slots are all built at the centre; PlaceSlot spreads them once the number of items
            // is known. It also swaps the icon and rescales it, so a 64 by 64 sprite ends up at 60
            // / 64 = 0.9375.
            var slot = KitPanel.Plate(box.goGiftItems.Transform, "Item" + i, Spot.Square(0f, 0f, 78f), depth: 22, sprite: GameSprites.RowPlate);
            box.tranGifts[i] = slot.Transform;
            box.imageGiftIcons[i] = KitIcon.Sprite(slot.Transform, "Icon", "coin_icon", Spot.Square(0f, 6f, 64f), depth: 24);
            box.textGiftCounts[i] = KitText.Outlined(slot.Transform, "Count", "", new Spot(0f, -28f, 76f, 22f), font: 16f, depth: 26);
        }

        box.goGiftItems.SetActive(false);
        // Depth 15 puts the glow between the dialog at 10 and the gift at 22.
        box.getParticle = KitIcon.Sprite(t, "GetParticle", GameSprites.RoundGlow, Spot.Square(0f, 4f, 200f), depth: 15).GameObject;
        box.getParticle.SetActive(false);
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -64f, 420f, 20f), font: 14f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -82f, 420f, 20f), font: 14f, depth: 30, bold: false);

        // The open (or buy) button first: the keys' focus starts on the first button with a handler, and Enter
        // should open the gift, not start a video.
        var get = KitButton.Pill(t, "GetButton", "Open", new Spot(0f, -115f, 150f, 54f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        box.goGetBtn = get.GameObject;
        // Looked up by the child name "Label". If that is not found the field stays null, and
        // SetText then leaves the caption "Open" unchanged.
        box.textPayBt = get.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        // Overlaps the strip of the two description labels, which the star pages hide; the paid
        // pages hide this button.
        var x2 = KitButton.Pill(t, "RewardButtonx2", "Watch ad: x2", new Spot(150f, -62f, 130f, 36f), depth: 40, sprite: StarterSprites.ButtonOrange, font: 14f);
        box.RewardButtonx2 = x2.GameObject;
        // Spans -153 to -17, which a centred get button (-75 to 75) would overlap. SetCancelBt
        // therefore moves that one to 72, spanning -3 to 147, whenever it shows cancel.
        box.goCancelBtn = KitButton.Pill(t, "CancelButton", "No thanks", new Spot(-85f, -115f, 136f, 48f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        (box.goCloseBtn, box.imageCloseBt) = OfferBoxTemplate.Close(t, 212f, 148f);
        return go;
    }
}
