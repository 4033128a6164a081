/*
 * Assembles the in-race gift's widget tree and hands the parts to its LevelGiftControllor, which
 * fills in texts, icons and counts on Show. Three item slots sit between the hints and the
 * descriptions, and the countdown badge is a group of its own in the upper right. The fields must
 * be set before the controller's Init, which hooks the buttons from them.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Offers;

/// <summary>Builds the in-race gift: the offer's items, the countdown badge in the corner and the buttons.</summary>
public static class LevelGiftTemplate
{
    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.LevelGift);
        var box = go.AddComponent<LevelGiftControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 500f, 360f), depth: 10);
        box.goShenheBG = KitPanel.Plate(t, "ShenheBG", new Spot(0f, 20f, 440f, 110f), depth: 11, sprite: GameSprites.RowPlate).GameObject;
        box.goShenheBG.SetActive(false);
        box.titleText = KitPanel.Title(t, "Race pack", 0f, 158f, width: 260f, depth: 20);
        box.textHint1 = KitText.Outlined(t, "Hint1", "", new Spot(0f, 114f, 440f, 30f), font: 22f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "", new Spot(0f, 88f, 440f, 22f), font: 15f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;
        (box.iconSpriteArr, box.countTextArr) = OfferBoxTemplate.Slots(t, 3, 22f);
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -46f, 440f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -70f, 440f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        (box.goCancelBtn, box.goBuyButton, box.textPayBt) = OfferBoxTemplate.Buttons(t, -136f);
        (box.goCloseButton, box.imageCloseBt) = OfferBoxTemplate.Close(t, 232f, 160f);

        // Badge and digit share one group, so the controller shows or hides both with a single
        // call.
        var countDown = KitLayout.Group(t, "CountDown", 214f, 140f);
        KitIcon.Sprite(countDown.Transform, "Badge", GameSprites.RoundDark, Spot.Square(0f, 0f, 64f), depth: 52);
        var digit = KitText.Outlined(countDown.Transform, "Digit", "3", new Spot(0f, 2f, 60f, 50f), font: 40f, depth: 54);
        digit.Color = UiPalette.Gold;
        box.tranCountDown = countDown.Transform;
        // The controller scales this transform and looks for the UILabel on the same object, so it
        // must be the digit itself, not the group; the badge then keeps its size.
        box.tranCount = digit.Transform;
        // Starts hidden, since only an opening with countdown needs it.
        countDown.SetActive(false);
        return go;
    }
}
