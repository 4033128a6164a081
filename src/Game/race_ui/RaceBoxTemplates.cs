/*
 * Builds the object trees of three race boxes in code and registers the templates that create
 * them. Each builder makes a root with its control component, adds sprites and labels below it,
 * and stores the parts the component needs in its fields. EnsureRegistered hands over the table in
 * RaceScreenTemplates, which points back at these builders, so it has to run before a box is
 * created from its template.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Builds the countdown, the win and fail hint and the rank list, and registers the race box templates.</summary>
public static class RaceBoxTemplates
{
    // The template table is shared by every context, so this runs once per process.
    private static readonly ProcessOnce Registration = new();

    public static void EnsureRegistered()
    {
        // Runs on each call, ahead of the race templates; only the registration below sits behind
        // the once-per-process guard.
        UiSetup.EnsureRegistered();
        Registration.Run(static () =>
        {
            ScreenTemplate.RegisterAll(RaceScreenTemplates.All);

            // The guide is a box of both scenes (its row is the menu's), and a race started without the menu teaches too.
            BoxTemplates.Register(UISceneModuleType.UIGuide, UIGuideLayout.Build);
        });
    }

    /// <summary>
    /// The digit is a child of the badge, so switching the badge off hides both while the root
    /// stays active. The control component gets both parts and can change the sprite and the text
    /// separately.
    /// </summary>
    public static GameObject BuildCountdown()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameSkill)) { Layer = 5 };
        var box = go.AddComponent<GameSkillControl>();
        var badge = KitIcon.Sprite(go.Transform, "CountDown", "Countdown_3", Spot.Square(0f, 40f, 170f), depth: 100);
        box.CountDownSprite = badge;
        var digit = KitText.Outlined(badge.Transform, "Digit", "3", new Spot(0f, 4f, 140f, 110f), font: 84f, depth: 101);
        digit.OutlineWidth = 3f;
        digit.ShadowOffset = new Vector2(0f, -3f);
        box.CountDownText = digit;
        badge.GameObject.SetActive(false);
        return go;
    }

    /// <summary>
    /// Win, stars and fail are separate groups around the same centre, so the component can switch
    /// each on its own. They leave here inactive, while the glow stays active. Depths run from glow
    /// 80 through ribbon 82 and stars 83 to text and icons 84, which keeps the text above the
    /// stars.
    /// </summary>
    public static GameObject BuildHint()
    {
        var go = new GameObject(nameof(UISceneModuleType.HintInGame)) { Layer = 5 };
        var box = go.AddComponent<HintInGameControllor>();
        var t = go.Transform;
        var glow = KitIcon.Sprite(t, "HintGlow", StarterSprites.Glow, Spot.Square(0f, 60f, 420f), depth: 80);
        // Replaces the 420 square given above with a wide ellipse that reaches past the 360 wide
        // ribbon on both sides.
        glow.Size = new Vector2(520f, 240f);
        glow.Color = UiPalette.Gold.WithAlpha(0.35f);
        box.psHint = glow.GameObject;

        var win = KitLayout.Group(t, "Win", 0f, 60f);
        KitPanel.Plate(win.Transform, "Ribbon", new Spot(0, 0, 360f, 84f), depth: 82, sprite: GameSprites.TitleRibbon);
        var text = KitText.Outlined(win.Transform, "Text", "VICTORY!", new Spot(0f, 4f, 320f, 70f), font: 52f, depth: 84);
        text.OutlineWidth = 3f;
        text.ShadowOffset = new Vector2(0f, -3f);
        KitIcon.Sprite(win.Transform, "Trophy", HudSprites.CrossLevel, Spot.Square(0f, 86f, 90f), depth: 84);
        box.psWin = win;

        var fireworks = KitLayout.Group(t, "Fireworks", 0f, 60f);
        // Kept around the ribbon, clear of the mission board and the rank plate.
        float[] xs = { -200, 205, -150, 165, -215, 225 };
        // Paired with xs by index and measured from the group's centre. The loop counts xs, so a
        // new star needs an entry in both arrays or the read of ys throws.
        float[] ys = { 78, 92, -58, -52, 12, 22 };
        for (int i = 0; i < xs.Length; i++)
        {
            // The sizes cycle through 30, 42 and 54, so star 4 (4 % 3 = 1) is 42 wide.
            var star = KitIcon.Sprite(fireworks.Transform, "Star" + i, StarterSprites.StarOn, Spot.Square(xs[i], ys[i], 30f + i % 3 * 12f), depth: 83);
            star.GameObject.AddComponent<BreathingEffect>().ScaleValue = new Vector3(0.35f, 0.35f, 0f);
        }

        box.psLihua = fireworks;
        fireworks.SetActive(false);

        var fail = KitLayout.Group(t, "Fail", 0f, 60f);
        KitPanel.Plate(fail.Transform, "Ribbon", new Spot(0, 0, 360f, 84f), depth: 82, sprite: GameSprites.RibbonRed);
        var failText = KitText.Outlined(fail.Transform, "Text", "RACE LOST", new Spot(0f, 2f, 320f, 70f), font: 48f, depth: 84);
        failText.OutlineWidth = 3f;
        KitIcon.Sprite(fail.Transform, "Retry", HudSprites.Again, Spot.Square(0f, 84f, 80f), depth: 84);
        box.failGO = fail;
        fail.SetActive(false);
        // Hidden only after the parts are wired; the component keeps its references to inactive
        // objects.
        win.SetActive(false);
        return go;
    }

    /// <summary>
    /// Builds a fixed set of five rows and leaves the filling to the GameRankItem on each. A field
    /// with more racers needs more rows here and a taller panel.
    /// </summary>
    public static GameObject BuildRank()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameRank)) { Layer = 11 };
        var box = go.AddComponent<GameRankControler>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -4f, 580f, 392f), depth: 10);
        KitPanel.Title(t, "Race Result", 0f, 178f, width: 300f, depth: 20);
        for (int i = 0; i < 5; i++)
        {
            // Rows step down by 56 from y 118 to -106. With plates 48 high that leaves a gap of 8,
            // and the 52 high highlight still fits without touching the next row.
            var rowGo = KitLayout.Group(t, "Row" + i, 0f, 118f - i * 56f);
            var row = rowGo.AddComponent<GameRankItem>();
            var r = rowGo.Transform;
            KitPanel.Plate(r, "Plate", new Spot(0, 0, 520f, 48f), depth: 20, sprite: GameSprites.RowPlate);
            var hl = KitPanel.Plate(r, "Highlight", new Spot(0, 0, 528f, 52f), depth: 21, sprite: GameSprites.RowPlateHighlight);
            row.particleGO = hl.GameObject;
            // Only the first three places index RankMedals, so it needs at least three entries;
            // later rows get a plain circle, darkened below.
            var medal = KitIcon.Sprite(r, "Medal", i < 3 ? GameSprites.RankMedals[i] : StarterSprites.Circle, Spot.Square(-226f, 0f, 38f), depth: 30);
            if (i >= 3)
            {
                medal.Color = UiPalette.Darker(UiPalette.PanelRim, 0.2f);
            }

            row.rankIndexText = KitText.Outlined(r, "Place", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Spot(-226f, 0f, 36f, 30f), font: 20f, depth: 32);
            row.iconSprite = KitIcon.Sprite(r, "Face", "player_icon_1", Spot.Square(-170f, 0f, 40f), depth: 30);
            row.nameText = KitText.Outlined(r, "Name", "Kelvar", new Spot(-50f, 0f, 180f, 30f), font: 20f, depth: 32, align: UIHorizontalAlignment.Left);
            row.nameText.Transform.LocalPosition = new Vector3(-50f, 0f, 0f);
            row.timeText = KitText.Outlined(r, "Time", "0:00:00", new Spot(170f, 0f, 150f, 30f), font: 20f, depth: 32, align: UIHorizontalAlignment.Right);
            row.timeText.Color = UiPalette.Gold;
            // Takes the same spot as the time label, so a row should show just one of the two.
            row.unFinishText = KitText.Outlined(r, "UnFinish", "Un Finish", new Spot(170f, 0f, 150f, 30f), font: 18f, depth: 32, bold: false, align: UIHorizontalAlignment.Right);
            row.unFinishText.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.4f);
            // Added from the top down, so index 0 is the row numbered 1.
            box.itemList.Add(row);
        }

        var hint = KitText.Outlined(t, "Hint", "Results in a moment...", new Spot(0f, -178f, 300f, 20f), font: 14f, depth: 30, bold: false);
        hint.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        return go;
    }
}
