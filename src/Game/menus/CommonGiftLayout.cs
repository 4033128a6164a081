/*
 * Builds the object tree of the tapping box and hands its parts to a CommonGift component. The
 * gift group goes on the left, the clock and offer text on the right, and the Buy and close
 * buttons sit directly under the root. No click handler is attached here: CommonGift.Init does
 * that, so the button fields must be set before it runs.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The tapping game's box: the gift on the left, the clock, the offer and its Buy button on the right.</summary>
public static class CommonGiftLayout
{
    /// <summary>
    /// Equals powerMaskSizeY + MaskFillHeight (10 + 168) in CommonGiftTaps, so a mask height of 89
    /// lights 89 units, half of the picture. Change them together.
    /// </summary>
    public const float GiftSize = 178f;
    public const float BarWidth = 200f;

    public static GameObject Build()
    {
        // Registers the gift, hand and spark pictures that the sprites below refer to by name.
        CommonGiftSprites.Contribute();
        var go = OfferBoxTemplate.Root(UISceneModuleType.CommonGift);
        var box = go.AddComponent<CommonGift>();
        var t = go.Transform;
        box.rootTran = t;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 560f, 350f), depth: 10);
        KitPanel.Title(t, "Tap the gift!", 0f, 150f, width: 260f, depth: 20);

        // The pictures, flash and hand hang under one transform, so the pulse and shake that
        // CommonGift applies to it move them together.
        var gift = new GameObject("Gift").Transform;
        gift.SetParent(t, false);
        gift.LocalPosition = new System.Numerics.Vector3(-120f, -16f, 0f);
        box.giftTran = gift;
        KitIcon.Sprite(gift, "GiftDim", CommonGiftSprites.GiftDim, Spot.Square(0f, 0f, GiftSize), depth: 22);
        // The lit picture lies exactly over the dim one, and CommonGift.SetMask sets how much of
        // it shows; the dim gift stays visible in the rest.
        var lit = KitIcon.Sprite(gift, "GiftMask", CommonGiftSprites.GiftLit, Spot.Square(0f, 0f, GiftSize), depth: 23);
        lit.Type = UISpriteType.Filled;
        lit.FillDirection = UIFillDirection.Vertical;
        box.giftMask = lit;
        box.giftButton = lit.GameObject.AddComponent<UIButton>();
        var flash = KitIcon.Sprite(gift, "ClickGiftParticle", StarterSprites.Glow, Spot.Square(0f, 0f, 200f), depth: 24);
        var fx = flash.GameObject.AddComponent<ClickFlash>();
        fx.Sprite = flash;
        flash.GameObject.SetActive(false);
        box.clickGiftParticle = fx;
        box.tranPs = flash.Transform;
        var hand = KitIcon.Sprite(gift, "Hand", CommonGiftSprites.Hand, new Spot(CommonGift.HandStartPos.X, CommonGift.HandStartPos.Y, 48f, 60f), depth: 28);
        box.handTran = hand.Transform;
        // A child of the hand, so it follows the strokes; its depth of 27 is below the hand's 28.
        var spark = KitIcon.Sprite(hand.Transform, "HandClick", CommonGiftSprites.Spark, Spot.Square(-8f, 30f, 30f), depth: 27);
        box.handClick = spark.Transform;
        spark.GameObject.SetActive(false);

        var left = new GameObject("Left").Transform;
        left.SetParent(t, false);
        left.LocalPosition = new System.Numerics.Vector3(130f, 0f, 0f);
        box.leftTran = left;
        box.timeText = KitText.Outlined(left, "Time", "00:10", new Spot(0f, 92f, 200f, 44f), font: 38f, depth: 30);
        box.timeText.Color = UiPalette.Gold;
        // The plate is 208 by 18 around a bar of 200 by 12, which leaves a rim of 4 at the sides
        // and 3 above and below.
        KitPanel.Plate(left, "TimeBar", new Spot(0f, 58f, BarWidth + 8f, 18f), depth: 28, sprite: GameSprites.RowPlate);
        var fill = KitIcon.Sprite(left, "TimeFill", StarterSprites.ProgressFill, new Spot(-BarWidth / 2f, 58f, BarWidth, 12f), depth: 29);
        fill.Type = UISpriteType.Sliced;
        // The pivot is the middle of the left edge, placed at x = -100, so the bar keeps its left
        // end as its width changes.
        fill.Pivot = new System.Numerics.Vector2(0f, 0.5f);
        var bar = fill.GameObject.AddComponent<ProgressBarNoMask>();
        bar.changeSprite = fill;
        bar.changeType = ChangeType.ChangeX;
        bar.minX = 0f;
        bar.maxX = BarWidth;
        box.progress = bar;
        // The 77 is typed into the text and must be kept equal to commonGiftClickCount.
        KitText.Outlined(left, "Rule", "Tap fast: 77 taps open it free", new Spot(0f, 28f, 230f, 22f), font: 14f, depth: 30, bold: false);
        // Left blank because the price and title are filled in by CommonGift.Init.
        box.chargingInfo = KitText.Outlined(left, "ChargingInfo", "", new Spot(0f, -22f, 230f, 60f), font: 15f, depth: 30, bold: false);
        box.chargingInfo.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        var buy = KitButton.Pill(t, "BuyButton", "Buy", new Spot(130f, -110f, 160f, 50f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        box.buyButton = buy;
        // CommonGift uses this transform both to hide the button until the offer shows and to
        // pulse it.
        box.btnTRan = buy.Transform;
        box.btnText = buy.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        (var close, _) = OfferBoxTemplate.Close(t, 262f, 148f);
        box.closeButton = close.GetComponent<UIButton>();
        return go;
    }
}
