using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>The quit question: confirming saves the profile and closes the game; cancelling goes back.</summary>
public sealed class ExitGameControllor : UIBoxBase
{
    public UIButton sureButton = null!;
    public UIButton cancelButton = null!;

    public override void Init()
    {
        sureButton.Clicked += _ => SureOnClick();
        cancelButton.Clicked += _ => CancelOnClick();
        base.Init();
    }

    public void SureOnClick()
    {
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
        MenuKit.Panel(t, "Panel", 0, 0, 400, 210, 10);
        MenuKit.Ribbon(t, "Leave?", 0, 102, 200, 14);
        var q = MenuKit.Text(t, "Question", "Leave Quorva Drift for now?", 0, 36, 340, 30, 21, 14, bold: true);
        q.OutlineWidth = 1.5f;
        var note = MenuKit.Text(t, "Note", "Your heroes, stars and coins are saved.", 0, 4, 340, 24, 16, 14);
        note.Color = MenuKit.Muted;
        box.cancelButton = MenuKit.Pill(t, "CancelButton", StarterSprites.ButtonBlue, "Stay", -84, -60, 140, 48, 14);
        box.sureButton = MenuKit.Pill(t, "SureButton", StarterSprites.ButtonOrange, "Quit", 84, -60, 140, 48, 14);
        SafeAnswer.Mark(box.cancelButton);
        return go;
    }
}
