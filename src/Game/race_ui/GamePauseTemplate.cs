using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>Builds the pause menu and the resume countdown.</summary>
public static class GamePauseTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GamePause)) { Layer = 11 };
        var box = go.AddComponent<GamePauseControllor>();
        var t = go.Transform;
        UiKit.Panel(t, "Panel", 0f, -6f, 380f, 330f, 10);
        UiKit.Title(t, "Paused", 0f, 150f, 240f, 20);
        var icon = UiKit.Icon(t, "PauseGlyph", HudSprites.Pause, 0f, 92f, 44f, 22);
        icon.Color = UiPalette.Lighter(UiPalette.Cyan, 0.2f);

        var resume = UiKit.Button(t, "ContinueButton", "Continue", 0f, 36f, 240f, 52f, 30, StarterSprites.ButtonGreen, 22f);
        SafeAnswer.Mark(resume);
        box.goContinueBtn = resume.GameObject;
        var restart = UiKit.Button(t, "RestartButton", "Restart", 0f, -28f, 240f, 52f, 30, StarterSprites.ButtonBlue, 22f);
        restart.Transform.Find("Label")!.LocalPosition = new Vector3(-22f, 0f, 0f);
        var cost = UiKit.Group(restart.Transform, "Cost", 78f, 0f).Transform;
        UiKit.Icon(cost, "Icon", IconNames.Strength, -12f, 0f, 26f, 34);
        box.textRestartCost = UiKit.Text(cost, "Count", "-1", 14f, 0f, 30f, 24f, 16f, 35);
        box.goRestartBtn = restart.GameObject;
        box.goBackMainUIBtn = UiKit.Button(t, "BackMainUIButton", "Main menu", 0f, -92f, 240f, 52f, 30, StarterSprites.ButtonOrange, 22f).GameObject;

        var hint = UiKit.Text(t, "KeyHint", "Esc or P: continue", 0f, -146f, 300f, 20f, 14f, 30, bold: false);
        hint.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.5f);
        return go;
    }

    public static GameObject BuildResume()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameResume)) { Layer = 5 };
        var box = go.AddComponent<GameResumeControllor>();
        var digit = UiKit.Text(go.Transform, "CountDown", "3", 0f, 40f, 140f, 110f, 84f, 101);
        digit.OutlineWidth = 3f;
        digit.ShadowOffset = new Vector2(0f, -3f);
        var badge = UiKit.Icon(digit.Transform, "Badge", "Countdown_3", 0f, -4f, 140f, 100);
        box.textCountDown = digit;
        box.imageCountDown = badge;
        var hint = UiKit.Text(go.Transform, "Hint", "Get ready!", 0f, -84f, 300f, 30f, 24f, 101);
        hint.Color = UiPalette.Gold;
        digit.GameObject.SetActive(false);
        return go;
    }
}
