/*
 * Assembles the object trees for the pause menu and for the countdown that precedes play. Both
 * methods follow one path: create a root named after its UI module, attach the matching
 * controller, build the widgets beneath it, and store in the controller's fields the ones it must
 * reach later. No click handlers are attached here, so what the buttons do is left to the
 * controller that receives them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Builds the pause menu and the resume countdown.</summary>
public static class GamePauseTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GamePause)) { Layer = 11 };
        var box = go.AddComponent<GamePauseControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -6f, 380f, 330f), depth: 10);
        KitPanel.Title(t, "Paused", 0f, 150f, width: 240f, depth: 20);
        var icon = KitIcon.Sprite(t, "PauseGlyph", HudSprites.Pause, Spot.Square(0f, 92f, 44f), depth: 22);
        icon.Color = UiPalette.Lighter(UiPalette.Cyan, 0.2f);

        var resume = KitButton.Pill(t, "ContinueButton", "Continue", new Spot(0f, 36f, 240f, 52f), depth: 30, sprite: StarterSprites.ButtonGreen, font: 22f);
        SafeAnswer.Mark(resume);
        box.goContinueBtn = resume.GameObject;
        var restart = KitButton.Pill(t, "RestartButton", "Restart", new Spot(0f, -28f, 240f, 52f), depth: 30, sprite: StarterSprites.ButtonBlue, font: 22f);
        // The label moves 22 left to make room for the price group at x = 78. The group's icon
        // lands at 66 and its number at 92, both inside the pill's right end at 120.
        restart.Transform.Find("Label")!.LocalPosition = new Vector3(-22f, 0f, 0f);
        var cost = KitLayout.Group(restart.Transform, "Cost", 78f, 0f).Transform;
        KitIcon.Sprite(cost, "Icon", IconNames.Strength, Spot.Square(-12f, 0f, 26f), depth: 34);
        box.textRestartCost = KitText.Outlined(cost, "Count", "-1", new Spot(14f, 0f, 30f, 24f), font: 16f, depth: 35);
        box.goRestartBtn = restart.GameObject;
        box.goBackMainUIBtn = KitButton.Pill(t, "BackMainUIButton", "Main menu", new Spot(0f, -92f, 240f, 52f), depth: 30, sprite: StarterSprites.ButtonOrange, font: 22f).GameObject;

        var hint = KitText.Outlined(t, "KeyHint", "Esc or P: continue", new Spot(0f, -146f, 300f, 20f), font: 14f, depth: 30, bold: false);
        hint.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        return go;
    }

    public static GameObject BuildResume()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameResume)) { Layer = 5 };
        var box = go.AddComponent<GameResumeControllor>();
        var digit = KitText.Outlined(go.Transform, "CountDown", "3", new Spot(0f, 40f, 140f, 110f), font: 84f, depth: 101);
        digit.OutlineWidth = 3f;
        digit.ShadowOffset = new Vector2(0f, -3f);
        // The badge hangs under the digit and one depth below it, so it draws behind the number
        // and follows its visibility.
        var badge = KitIcon.Sprite(digit.Transform, "Badge", "Countdown_3", Spot.Square(0f, -4f, 140f), depth: 100);
        box.textCountDown = digit;
        box.imageCountDown = badge;
        var hint = KitText.Outlined(go.Transform, "Hint", "Get ready!", new Spot(0f, -84f, 300f, 30f), font: 24f, depth: 101);
        hint.Color = UiPalette.Gold;
        // Switching off the digit hides the badge too. The hint is a child of the root, so it
        // stays visible.
        digit.GameObject.SetActive(false);
        return go;
    }
}
