/*
 * Assembles the revive dialog entirely in code and wires it to its controller. Build creates the
 * root object, adds the controller, then hangs panel, texts and buttons under the root, storing in
 * the controller's public fields the widgets it has to reach later. BuildUpgradeRow does the same
 * for the plate in the middle. No click handlers are attached and no offer is read here, so the
 * texts are only starting values. Several widgets share the same place, which makes their
 * visibility part of the layout.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Builds the revive box: the hero and the offer on top, the upgrade row, the ad button and the decline and
/// revive buttons on the bottom line (where the dressing moves them).
/// </summary>
public static class GameRebornTemplate
{
    /// <summary>
    /// Returns the root with both halves of the alternative layouts present; nothing is hidden
    /// here. Fields not assigned in this method or in BuildUpgradeRow stay as the controller
    /// declares them.
    /// </summary>
    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameReborn)) { Layer = 11 };
        var box = go.AddComponent<GameRebornControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -12f, 520f, 404f), depth: 10);
        KitPanel.Title(t, "Time's up!", 0f, 178f, width: 280f, depth: 20);

        // Glow and portrait share one position, with depths 21 and 22 keeping the larger,
        // translucent glow behind the hero.
        var glow = KitIcon.Sprite(t, "HeroGlow", StarterSprites.Glow, Spot.Square(-160f, 84f, 150f), depth: 21);
        glow.Color = UiPalette.Cyan.WithAlpha(0.35f);
        box.heroPortrait = KitIcon.Sprite(t, "Hero", "player_icon_1", Spot.Square(-160f, 84f, 104f), depth: 22);
        KitIcon.Sprite(t, "Clock", HudSprites.Clock, Spot.Square(-120f, 44f, 40f), depth: 24);

        box.textHint1 = KitText.Outlined(t, "Hint1", "Out of time!", new Spot(60f, 124f, 300f, 34f), font: 26f, depth: 30);
        box.textHint2 = KitText.Outlined(t, "Hint2", "Revive: +20 s and a speed boost", new Spot(60f, 92f, 300f, 24f), font: 17f, depth: 30);
        box.textHint2.Color = UiPalette.Gold;
        // Both description lines start empty, so they show nothing until something writes to them.
        box.textDesc1 = KitText.Outlined(t, "Desc1", "", new Spot(60f, 60f, 300f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2 = KitText.Outlined(t, "Desc2", "", new Spot(60f, 36f, 300f, 22f), font: 15f, depth: 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        BuildUpgradeRow(box, t);

        var ads = KitButton.Pill(t, "AdsButton", "Watch an ad to revive", new Spot(0f, -102f, 300f, 42f), depth: 40, sprite: StarterSprites.ButtonBlue, font: 17f);
        box.goAdsBtn = ads.GameObject;
        // Sits on the same spot as the ad button, (0, -102), so only one of the two can be visible
        // without overlapping.
        var decline = KitText.Outlined(t, "DeclineHint", "Close (Esc) to see your results", new Spot(0f, -102f, 360f, 24f), font: 15f, depth: 30, bold: false);
        decline.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        box.goDeclineHint = decline.GameObject;

        box.goCancelBtn = KitButton.Pill(t, "CancelButton", "No thanks", new Spot(-95f, -165f, 140f, 50f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        var revive = KitButton.Pill(t, "RebornButton", "Revive", new Spot(72f, -165f, 170f, 54f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        box.goRebornBtn = revive.GameObject;
        // The label is looked up by its child name; if the pill has no child called "Label" the
        // field is null and the button text cannot be changed through it.
        box.textPayBt = revive.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        // Parented to the revive button, so the cost icon moves and hides together with it.
        box.imageCostType = KitIcon.Sprite(revive.Transform, "CostType", IconNames.Jewel, Spot.Square(-42f, 1f, 30f), depth: 46);

        var close = KitIcon.Sprite(t, "CloseButton", StarterSprites.Close, Spot.Square(246f, 176f, 46f), depth: 50);
        close.GameObject.AddComponent<UIButton>();
        box.goCloseBtn = close.GameObject;
        box.imageCloseBt = close;
        return go;
    }

    /// <summary>
    /// The plate holds two alternatives: the description with its upgrade button, or the full-power
    /// line. That line is 400 wide and centred, so it runs across both of the others, and each is
    /// stored as a separate object to be switched.
    /// </summary>
    private static void BuildUpgradeRow(GameRebornControllor box, Transform t)
    {
        var row = KitPanel.Plate(t, "UpgradeRow", new Spot(0f, -36f, 460f, 58f), depth: 20, sprite: GameSprites.RowPlate).Transform;
        var desc = KitText.Outlined(row, "UpgradeDesc", "A stronger hero beats the clock", new Spot(-70f, 0f, 280f, 26f), font: 16f, depth: 30, bold: false);
        box.goUpgradeDesc = desc.GameObject;
        var manji = KitText.Outlined(row, "ManjiDesc", "Your hero is at full power", new Spot(0f, 0f, 400f, 26f), font: 17f, depth: 30);
        manji.Color = UiPalette.Gold;
        box.goManjiDesc = manji.GameObject;
        var up = KitButton.Pill(row, "UpgradeButton", "Upgrade", new Spot(150f, 0f, 124f, 42f), depth: 32, sprite: StarterSprites.ButtonOrange, font: 18f);
        box.goUpgradeBtn = up.GameObject;
        var tips = KitIcon.Sprite(up.Transform, "Tips", StarterSprites.Circle, Spot.Square(56f, 18f, 26f), depth: 36);
        tips.Color = UiPalette.Red;
        box.goTips = tips.GameObject;
        box.textTipsNum = KitText.Outlined(tips.Transform, "Num", "1", new Spot(0f, 0f, 24f, 22f), font: 15f, depth: 38);
        CountBadge.Attach(tips.GameObject, box.textTipsNum);
    }
}
