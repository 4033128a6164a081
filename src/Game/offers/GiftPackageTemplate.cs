/*
 * Assembles the widget tree of the top-up box and stores the parts in the fields of its
 * GiftPackageControllor. The controller hooks its click handlers in Init from those fields, so
 * they must be filled before Init runs. Most texts and sprites start empty or as placeholders,
 * because the controller's Show sets them for the pay type being sold.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Offers;

/// <summary>Builds the top-up offer: the goods picture with its item and count, the hints and the buttons.</summary>
public static class GiftPackageTemplate
{
    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.GiftPackage);
        var box = go.AddComponent<GiftPackageControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -6f, 460f, 340f), depth: 10);
        box.textTitleText = KitPanel.Title(t, "Top up", 0f, 150f, width: 260f, depth: 20);
        box.textHint1 = KitText.Outlined(t, "Hint1", "", new Spot(0f, 106f, 420f, 30f), font: 22f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "", new Spot(0f, 80f, 420f, 22f), font: 15f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;
        var plate = KitPanel.Plate(t, "Goods", new Spot(0f, 18f, 260f, 92f), depth: 20, sprite: GameSprites.RowPlate);
        // Icon, type and count hang on the plate, so their places count from it: x -86, y 0 here
        // is -86, 18 in the box. Moving the plate moves all three.
        box.iconSprite = KitIcon.Sprite(plate.Transform, "Icon", "shop_coin", Spot.Square(-86f, 0f, 76f), depth: 22);
        box.typeSprite = KitIcon.Sprite(plate.Transform, "Type", "coin2_icon", Spot.Square(-8f, 0f, 40f), depth: 22);
        box.countText = KitText.Outlined(plate.Transform, "Count", "X1", new Spot(64f, 0f, 110f, 30f), font: 22f, depth: 24);
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -44f, 420f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -66f, 420f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        (box.goCancelBtn, box.goBuyButton, box.textPayBt) = OfferBoxTemplate.Buttons(t, -122f);
        (box.goCloseButton, box.imageCloseBt) = OfferBoxTemplate.Close(t, 212f, 150f);
        // The button row was built at y -122, the height CancelLayout.GiftPackage applies later.
        return go;
    }
}
