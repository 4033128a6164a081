using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Builds the countdown, the win and fail hint and the rank list, and registers the catalogue's race box templates.</summary>
public static class RaceBoxTemplates
{
    // The template table is shared by every context, so this runs once per process.
    private static readonly ProcessOnce Registration = new();

    public static void EnsureRegistered()
    {
        UiSetup.EnsureRegistered();
        Registration.Run(static () => ScreenCatalogue.RegisterTemplates(SceneType.GameScene));
    }

    public static GameObject BuildCountdown()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameSkill)) { Layer = 5 };
        var box = go.AddComponent<GameSkillControl>();
        var badge = UiKit.Icon(go.Transform, "CountDown", "Countdown_3", 0f, 40f, 170f, 100);
        box.CountDownSprite = badge;
        var digit = UiKit.Text(badge.Transform, "Digit", "3", 0f, 4f, 140f, 110f, 84f, 101);
        digit.OutlineWidth = 3f;
        digit.ShadowOffset = new Vector2(0f, -3f);
        box.CountDownText = digit;
        badge.GameObject.SetActive(false);
        return go;
    }

    public static GameObject BuildHint()
    {
        var go = new GameObject(nameof(UISceneModuleType.HintInGame)) { Layer = 5 };
        var box = go.AddComponent<HintInGameControllor>();
        var t = go.Transform;
        var glow = UiKit.Icon(t, "HintGlow", StarterSprites.Glow, 0f, 60f, 420f, 80);
        glow.Size = new Vector2(520f, 240f);
        glow.Color = UiPalette.Gold.WithAlpha(0.35f);
        box.psHint = glow.GameObject;

        var win = UiKit.Group(t, "Win", 0f, 60f);
        UIFactory.Sprite(win.Transform, "Ribbon", GameSprites.TitleRibbon, Vector2.Zero, new Vector2(360f, 84f), 82, UISpriteType.Sliced);
        var text = UiKit.Text(win.Transform, "Text", "VICTORY!", 0f, 4f, 320f, 70f, 52f, 84);
        text.OutlineWidth = 3f;
        text.ShadowOffset = new Vector2(0f, -3f);
        UiKit.Icon(win.Transform, "Trophy", HudSprites.CrossLevel, 0f, 86f, 90f, 84);
        box.psWin = win;

        var fireworks = UiKit.Group(t, "Fireworks", 0f, 60f);
        // Kept around the ribbon, clear of the mission board and the rank plate.
        float[] xs = { -200, 205, -150, 165, -215, 225 };
        float[] ys = { 78, 92, -58, -52, 12, 22 };
        for (int i = 0; i < xs.Length; i++)
        {
            var star = UiKit.Icon(fireworks.Transform, "Star" + i, StarterSprites.StarOn, xs[i], ys[i], 30f + i % 3 * 12f, 83);
            star.GameObject.AddComponent<BreathingEffect>().ScaleValue = new Vector3(0.35f, 0.35f, 0f);
        }

        box.psLihua = fireworks;
        fireworks.SetActive(false);

        var fail = UiKit.Group(t, "Fail", 0f, 60f);
        UIFactory.Sprite(fail.Transform, "Ribbon", GameSprites.RibbonRed, Vector2.Zero, new Vector2(360f, 84f), 82, UISpriteType.Sliced);
        var failText = UiKit.Text(fail.Transform, "Text", "RACE LOST", 0f, 2f, 320f, 70f, 48f, 84);
        failText.OutlineWidth = 3f;
        UiKit.Icon(fail.Transform, "Retry", HudSprites.Again, 0f, 84f, 80f, 84);
        box.failGO = fail;
        fail.SetActive(false);
        win.SetActive(false);
        return go;
    }

    public static GameObject BuildRank()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameRank)) { Layer = 11 };
        var box = go.AddComponent<GameRankControler>();
        var t = go.Transform;
        UiKit.Panel(t, "Panel", 0f, -4f, 580f, 392f, 10);
        UiKit.Title(t, "Race Result", 0f, 178f, 300f, 20);
        for (int i = 0; i < 5; i++)
        {
            var rowGo = UiKit.Group(t, "Row" + i, 0f, 118f - i * 56f);
            var row = rowGo.AddComponent<GameRankItem>();
            var r = rowGo.Transform;
            UIFactory.Sprite(r, "Plate", GameSprites.RowPlate, Vector2.Zero, new Vector2(520f, 48f), 20, UISpriteType.Sliced);
            var hl = UIFactory.Sprite(r, "Highlight", GameSprites.RowPlateHighlight, Vector2.Zero, new Vector2(528f, 52f), 21, UISpriteType.Sliced);
            row.particleGO = hl.GameObject;
            var medal = UiKit.Icon(r, "Medal", i < 3 ? GameSprites.RankMedals[i] : StarterSprites.Circle, -226f, 0f, 38f, 30);
            if (i >= 3)
            {
                medal.Color = UiPalette.Darker(UiPalette.PanelRim, 0.2f);
            }

            row.rankIndexText = UiKit.Text(r, "Place", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), -226f, 0f, 36f, 30f, 20f, 32);
            row.iconSprite = UiKit.Icon(r, "Face", "player_icon_1", -170f, 0f, 40f, 30);
            row.nameText = UiKit.Text(r, "Name", "Kelvar", -50f, 0f, 180f, 30f, 20f, 32, align: UIHorizontalAlignment.Left);
            row.nameText.Transform.LocalPosition = new Vector3(-50f, 0f, 0f);
            row.timeText = UiKit.Text(r, "Time", "0:00:00", 170f, 0f, 150f, 30f, 20f, 32, align: UIHorizontalAlignment.Right);
            row.timeText.Color = UiPalette.Gold;
            row.unFinishText = UiKit.Text(r, "UnFinish", "Un Finish", 170f, 0f, 150f, 30f, 18f, 32, bold: false, align: UIHorizontalAlignment.Right);
            row.unFinishText.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.4f);
            box.itemList.Add(row);
        }

        var hint = UiKit.Text(t, "Hint", "Results in a moment...", 0f, -178f, 300f, 20f, 14f, 30, bold: false);
        hint.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        return go;
    }
}
