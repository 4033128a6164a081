using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Builds the revive box: the hero and the offer on top, the upgrade row, the ad button and the decline and
/// revive buttons on the bottom line (where the dressing moves them).
/// </summary>
public static class GameRebornTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameReborn)) { Layer = 11 };
        var box = go.AddComponent<GameRebornControllor>();
        var t = go.Transform;
        UiKit.Panel(t, "Panel", 0f, -12f, 520f, 404f, 10);
        UiKit.Title(t, "Time's up!", 0f, 178f, 280f, 20);

        var glow = UiKit.Icon(t, "HeroGlow", StarterSprites.Glow, -160f, 84f, 150f, 21);
        glow.Color = UiPalette.Cyan.WithAlpha(0.35f);
        box.heroPortrait = UiKit.Icon(t, "Hero", "player_icon_1", -160f, 84f, 104f, 22);
        UiKit.Icon(t, "Clock", HudSprites.Clock, -120f, 44f, 40f, 24);

        box.textHint1 = UiKit.Text(t, "Hint1", "Out of time!", 60f, 124f, 300f, 34f, 26f, 30);
        box.textHint2 = UiKit.Text(t, "Hint2", "Revive: +20 s and a speed boost", 60f, 92f, 300f, 24f, 17f, 30);
        box.textHint2.Color = UiPalette.Gold;
        box.textDesc1 = UiKit.Text(t, "Desc1", "", 60f, 60f, 300f, 22f, 15f, 30, bold: false);
        box.textDesc2 = UiKit.Text(t, "Desc2", "", 60f, 36f, 300f, 22f, 15f, 30, bold: false);
        box.textDesc2.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        BuildUpgradeRow(box, t);

        var ads = UiKit.Button(t, "AdsButton", "Watch an ad to revive", 0f, -102f, 300f, 42f, 40, StarterSprites.ButtonGrey, 17f);
        box.goAdsBtn = ads.GameObject;
        var decline = UiKit.Text(t, "DeclineHint", "Close (Esc) to see your results", 0f, -102f, 360f, 24f, 15f, 30, bold: false);
        decline.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        box.goDeclineHint = decline.GameObject;

        box.goCancelBtn = UiKit.Button(t, "CancelButton", "No thanks", -95f, -165f, 140f, 50f, 40, StarterSprites.ButtonBlue).GameObject;
        var revive = UiKit.Button(t, "RebornButton", "Revive", 72f, -165f, 170f, 54f, 40, StarterSprites.ButtonGreen, 22f);
        box.goRebornBtn = revive.GameObject;
        box.textPayBt = revive.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        box.imageCostType = UiKit.Icon(revive.Transform, "CostType", IconNames.Jewel, -42f, 1f, 30f, 46);

        var close = UIFactory.Sprite(t, "CloseButton", StarterSprites.Close, new Vector2(246f, 176f), new Vector2(46f, 46f), 50);
        close.GameObject.AddComponent<UIButton>();
        box.goCloseBtn = close.GameObject;
        box.imageCloseBt = close;
        return go;
    }

    private static void BuildUpgradeRow(GameRebornControllor box, Transform t)
    {
        var row = UIFactory.Sprite(t, "UpgradeRow", GameSprites.RowPlate, new Vector2(0f, -36f), new Vector2(460f, 58f), 20, UISpriteType.Sliced).Transform;
        var desc = UiKit.Text(row, "UpgradeDesc", "A stronger hero beats the clock", -70f, 0f, 280f, 26f, 16f, 30, bold: false);
        box.goUpgradeDesc = desc.GameObject;
        var manji = UiKit.Text(row, "ManjiDesc", "Your hero is at full power", 0f, 0f, 400f, 26f, 17f, 30);
        manji.Color = UiPalette.Gold;
        box.goManjiDesc = manji.GameObject;
        var up = UiKit.Button(row, "UpgradeButton", "Upgrade", 150f, 0f, 124f, 42f, 32, StarterSprites.ButtonOrange, 18f);
        box.goUpgradeBtn = up.GameObject;
        var tips = UiKit.Icon(up.Transform, "Tips", StarterSprites.Circle, 56f, 18f, 26f, 36);
        tips.Color = UiPalette.Red;
        box.goTips = tips.GameObject;
        box.textTipsNum = UiKit.Text(tips.Transform, "Num", "1", 0f, 0f, 24f, 22f, 15f, 38);
        CountBadge.Attach(tips.GameObject, box.textTipsNum);
    }
}
