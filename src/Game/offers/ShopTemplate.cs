/*
 * Assembles object trees in code and stores their widgets in the public fields of the controller
 * added to each root. The controllers work through those fields, so a widget that is not assigned
 * here is skipped or stays unwired. Texts and icons set here are only starting values; for the
 * confirmation box, InitData replaces them with the row's data. Positions are relative to the
 * parent object.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Offers;

/// <summary>Builds the shop (a wide panel holding the rows), one shop row, and the confirmation box.</summary>
public static class ShopTemplate
{
    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.Shop);
        var box = go.AddComponent<ShopControllor>();
        var t = go.Transform;
        // The panel is 730 by 340 around (0, -10), so its top right corner is (365, 160) and the
        // close button at (352, 150) sits just inside it.
        KitPanel.Dialog(t, "Panel", new Spot(0f, -10f, 730f, 340f), depth: 10);
        KitPanel.Title(t, "Shop", 0f, 150f, width: 220f, depth: 20);
        box.ItemContainer = KitLayout.Group(t, "ItemContainer", 0f, -16f).Transform;
        (box.goCloseButton, _) = OfferBoxTemplate.Close(t, 352f, 150f);
        return go;
    }

    public static GameObject BuildItem()
    {
        OfferSprites.Contribute();
        var go = new GameObject(ShopItem.TemplateName);
        var item = go.AddComponent<ShopItem>();
        var t = go.Transform;
        KitPanel.Plate(t, "Plate", new Spot(0f, 0f, 130f, 260f), depth: 20, sprite: GameSprites.RowPlate);
        item.TitleText = KitText.Outlined(t, "Title", "", new Spot(0f, 106f, 124f, 22f), font: 15f, depth: 24);
        item.IconImage = KitIcon.Sprite(t, "Icon", "shop_coin", Spot.Square(0f, 40f, 88f), depth: 22);
        item.TypeImage = KitIcon.Sprite(t, "Type", "coin_icon", Spot.Square(-26f, -30f, 32f), depth: 24);
        item.CountText = KitText.Outlined(t, "Count", "", new Spot(18f, -30f, 90f, 26f), font: 18f, depth: 24);
        item.CountText.Color = UiPalette.Gold;
        item.ExtraText = KitText.Outlined(t, "Extra", "", new Spot(0f, -54f, 124f, 18f), font: 12f, depth: 24, bold: false);
        var buy = KitButton.Pill(t, "BuyButton", "0.00 $", new Spot(0f, -90f, 116f, 44f), depth: 26, sprite: StarterSprites.ButtonGreen, font: 16f);
        item.goBuyButton = buy.GameObject;
        // The label is found by its child name; if the pill has no "Label" child, BtnText stays
        // null.
        item.BtnText = buy.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        return go;
    }

    public static GameObject BuildSecondSure()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.ShopSecondSure);
        var box = go.AddComponent<ShopSecondSureControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -10f, 440f, 340f), depth: 10);
        box.goShenheBG = KitPanel.Plate(t, "ShenheBG", new Spot(0f, 0f, 400f, 100f), depth: 11, sprite: GameSprites.RowPlate).GameObject;
        // Starts hidden; its depth of 11 lies between the panel's 10 and the content's 20 and up.
        box.goShenheBG.SetActive(false);
        box.textTitleText = KitPanel.Title(t, "Confirm", 0f, 146f, width: 240f, depth: 20);
        box.textHint = KitText.Outlined(t, "Hint", "", new Spot(0f, 104f, 400f, 28f), font: 20f, depth: 30);
        box.textAdWords = KitText.Outlined(t, "AdWords", "", new Spot(0f, 80f, 400f, 22f), font: 15f, depth: 30);
        box.textAdWords.Color = UiPalette.Gold;
        // This picture stays when the row has no gift icon, since InitData only overwrites it with
        // a non-empty name.
        box.imageGiftIcon = KitIcon.Sprite(t, "GiftIcon", "shop_coin", Spot.Square(-60f, 12f, 96f), depth: 22);
        // The group's 112 and the children's -111 add up to y = 1 in the box. InitData sets the
        // count to (70, -111) again, so moving this group or the label means changing that
        // position too.
        var count = KitLayout.Group(t, "CountRow", 0f, 112f).Transform;
        box.ImageGiftType = KitIcon.Sprite(count, "Type", "coin_icon", Spot.Square(14f, -111f, 34f), depth: 24);
        box.textGiftCount = KitText.Outlined(count, "Count", "", new Spot(70f, -111f, 90f, 28f), font: 20f, depth: 24);
        box.textGiftCount.Color = UiPalette.Gold;
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -52f, 400f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -74f, 400f, 22f), font: 15f, depth: 30, bold: false);
        (box.goCancelBtn, box.goBuyButton, box.textPayBt) = OfferBoxTemplate.Buttons(t, -130f);
        // Both buttons are moved 90 to either side of the centre, cancel on the left and buy on
        // the right, in place of the positions Buttons gave them.
        box.goCancelBtn.Transform.LocalPosition = new System.Numerics.Vector3(-90f, -130f, 0f);
        box.goBuyButton.Transform.LocalPosition = new System.Numerics.Vector3(90f, -130f, 0f);
        (box.goCloseButton, box.imageCloseBt) = OfferBoxTemplate.Close(t, 202f, 146f);
        return go;
    }
}
