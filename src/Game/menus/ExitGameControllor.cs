/*
 * Asks the player whether to leave, using a dialog assembled entirely in code. Build creates the
 * object tree and stores the two buttons in the component's fields; Init then subscribes to their
 * clicks, so those fields must be filled before Init runs. From there each press leads to one
 * handler, which either ends the game or hides the box.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The quit question: confirming saves the profile and closes the game; cancelling goes back.</summary>
public sealed class ExitGameControllor : UIBoxBase
{
    public UIButton sureButton = null!;
    public UIButton cancelButton = null!;

    public override void Init()
    {
        // Every run of Init adds another pair of handlers, so a second run would make one press
        // save and quit twice.
        sureButton.Clicked += _ => SureOnClick();
        cancelButton.Clicked += _ => CancelOnClick();
        base.Init();
    }

    public void SureOnClick()
    {
        // The save has to come before Quit, because nothing after that call stores the profile.
        PlayerData.Instance.SaveData();
        GameHost.Quit();
    }

    public void CancelOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.ExitGame));
        var box = go.AddComponent<ExitGameControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        tween.ShowDuration = 0.25f;
        tween.HideDuration = 0.2f;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 400, 210), depth: 10);
        KitPanel.Ribbon(t, "Leave?", 0, 102, width: 200, depth: 14);
        var q = KitText.Plain(t, "Question", "Leave Quorva Drift for now?", new Spot(0, 36, 340, 30), font: 21, depth: 14, bold: true);
        q.OutlineWidth = 1.5f;
        var note = KitText.Plain(t, "Note", "Your heroes, stars and coins are saved.", new Spot(0, 4, 340, 24), font: 16, depth: 14);
        note.Color = KitText.Muted;
        // The buttons sit 84 either side of the middle and are 140 wide, which leaves a gap of 28
        // between them.
        box.cancelButton = KitButton.Pill(t, "CancelButton", "Stay", new Spot(-84, -60, 140, 48), depth: 14, sprite: StarterSprites.ButtonBlue);
        box.sureButton = KitButton.Pill(t, "SureButton", "Quit", new Spot(84, -60, 140, 48), depth: 14);
        SafeAnswer.Mark(box.cancelButton);
        return go;
    }
}
