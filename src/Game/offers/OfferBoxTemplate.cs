/*
 * Builds the game objects of the single-offer boxes in code and wires them to their OfferBoxBase
 * controller. Each named factory at the end calls Build with its controller type, screen id, slot
 * count and title; Build takes the animated root from Root and adds panel, labels, item slots and
 * buttons, storing them in the controller's public fields. Those fields must be set before the
 * box's Init runs, because Init binds the clicks and fills the slots through them. The texts left
 * empty here are passed to the pay configuration on each Show.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The look every single-offer box shares: a dialog with a ribbon title, two hint lines, the items on
/// plates, two description lines, the cancel and buy buttons on one line and the close cross.
/// </summary>
public static class OfferBoxTemplate
{
    public const int ItemSlots = 4;
    /// <summary>
    /// Top edge of the dialog panel: its centre at y -8 plus half its height of 360 gives 172.
    /// </summary>
    public const float PanelTop = 172f;

    /// <summary>
    /// With slots above zero, the box's Init replaces the title with the configured one; with zero
    /// slots that step is skipped, so the title passed here stays on screen.
    /// </summary>
    public static GameObject Build<T>(UISceneModuleType type, int slots, string title, string? picture = null) where T : OfferBoxBase, new()
    {
        var go = Root(type);
        var box = go.AddComponent<T>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 500f, 360f), depth: 10);
        box.goShenheBG = KitPanel.Plate(t, "ShenheBG", new Spot(0f, 20f, 440f, 110f), depth: 11, sprite: GameSprites.RowPlate).GameObject;
        box.goShenheBG.SetActive(false);
        box.titleText = KitPanel.Title(t, title, 0f, 158f, width: 280f, depth: 20);
        box.textHint1 = KitText.Outlined(t, "Hint1", "", new Spot(0f, 114f, 440f, 30f), font: 22f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "", new Spot(0f, 88f, 440f, 22f), font: 15f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;
        (box.iconSpriteArr, box.countTextArr) = Slots(t, slots, 22f);
        // The picture sits at the same height as the item plates, so it suits boxes built with no
        // slots.
        if (picture is not null)
        {
            KitIcon.Sprite(t, "Picture", picture, Spot.Square(0f, 22f, 96f), depth: 24);
        }

        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(0f, -46f, 440f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(0f, -70f, 440f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        (box.goCancelBtn, box.goBuyButton, box.textPayBt) = Buttons(t, -136f);
        (box.goCloseButton, box.imageCloseBt) = Close(t, 232f, 160f);
        return go;
    }

    /// <summary>
    /// The sprites are contributed first, so the offer pictures are registered before any child
    /// asks for them by name. The tween component also matters on hiding: OfferBoxBase deactivates
    /// the object itself only when no UIBoxTween is present.
    /// </summary>
    public static GameObject Root(UISceneModuleType type)
    {
        OfferSprites.Contribute();
        var go = new GameObject(type.ToString()) { Layer = 11 };
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        tween.ShowDuration = 0.25f;
        tween.HideDuration = 0.2f;
        return go;
    }

    /// <summary>Item plates side by side, each with its icon and an "X" count.</summary>
    public static (UISprite?[] Icons, UILabel?[] Counts) Slots(Transform t, int slots, float y)
    {
        var icons = new UISprite?[slots];
        var counts = new UILabel?[slots];
        for (int i = 0; i < slots; i++)
        {
            // Centres the row on x 0: three slots stand at -92, 0 and 92, two at -46 and 46.
            // FillSlots later recentres the shown ones with the same spacing but keeps this y.
            var slot = KitPanel.Plate(t, "Item" + i, Spot.Square((i - (slots - 1) * 0.5f) * OfferContent.SlotSpacing, y, 80f), depth: 22, sprite: GameSprites.RowPlate);
            // The icon must stay a direct child of its plate, since FillSlots hides or moves a
            // slot through the icon's parent.
            icons[i] = KitIcon.Sprite(slot.Transform, "Icon", "coin2_icon", Spot.Square(0f, 6f, 52f), depth: 24);
            counts[i] = KitText.Outlined(slot.Transform, "Count", "X1", new Spot(12f, -26f, 64f, 22f), font: 16f, depth: 26);
        }

        return (icons, counts);
    }

    /// <summary>Cancel and buy on one line; the buy button carries the glow child the review variant hides.</summary>
    public static (GameObject Cancel, GameObject Buy, UILabel? Price) Buttons(Transform t, float y)
    {
        var cancel = KitButton.Pill(t, "CancelButton", "No thanks", new Spot(-50f, y, 150f, 48f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        // Cancel spans x -125 to 25 and buy 43 to 213, which leaves a gap of 18 between them.
        var buy = KitButton.Pill(t, "BuyButton", "Buy", new Spot(128f, y, 170f, 54f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        // OfferBoxBase.Highlight finds the glow by this name under the buy button, so renaming or
        // reparenting it would stop the switching. Its lower depth puts it behind the button, and
        // its larger size lets it show 20 units past each side.
        var glow = KitIcon.Sprite(buy.Transform, OfferBoxBase.HighlightName, GameSprites.RoundGlow, new Spot(0f, 0f, 210f, 84f), depth: 38);
        glow.Alpha = 0.55f;
        return (cancel, buy.GameObject, buy.Transform.Find("Label")?.GameObject.GetComponent<UILabel>());
    }

    public static (GameObject Button, UISprite Image) Close(Transform t, float x, float y)
    {
        var close = KitIcon.Sprite(t, "CloseButton", StarterSprites.Close, Spot.Square(x, y, 46f), depth: 50);
        // A plain sprite has no button, and OfferBoxBase.Click binds nothing without a UIButton,
        // so the cross would stay dead without this.
        close.GameObject.AddComponent<UIButton>();
        return (close.GameObject, close);
    }

    public static GameObject NewPlayerGift() => Build<NewPlayerGiftControllor>(UISceneModuleType.NewPlayerGift, 3, "Welcome pack");

    public static GameObject ThreeStar() => Build<ThreeStarControllor>(UISceneModuleType.ThreeStar, 3, "Three-star gift");

    public static GameObject FourStar() => Build<FourStarControllor>(UISceneModuleType.FourStar, 3, "Four-star gift");

    public static GameObject PassGift() => Build<PassGiftControllor>(UISceneModuleType.PassGift, 3, "Five-star gift");

    public static GameObject DiscountGift() => Build<DiscountGiftControllor>(UISceneModuleType.DiscountGift, 3, "Bargain pack");

    public static GameObject DoubleCoin() => Build<DoubleCoinControllor>(UISceneModuleType.DoubleCoin, 0, "Double coins", "doubleCoin_icon");

    public static GameObject RemoveAds() => Build<RemoveAdsController>(UISceneModuleType.RemoveAds, 0, "Remove ads", "giftbox_pay");
}
