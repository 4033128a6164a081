using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// A button that opens one screen: working while the screen is available, grey with the "Coming soon" note
/// otherwise. Its box re-reads the state each time it shows, so a screen that becomes available during the
/// run lights up without a restart.
/// </summary>
public sealed class ScreenButton
{
    private readonly Action? open;

    public ScreenButton(UIButton button, UISceneModuleType screen, Action? open)
    {
        Button = button;
        Screen = screen;
        this.open = open;
        button.Clicked += OnClicked;
        Refresh();
    }

    public UIButton Button { get; }

    public UISceneModuleType Screen { get; }

    /// <summary>Working or grey by the screen's availability now; returns it.</summary>
    public bool Refresh() => Screens.SetAvailable(Button, Screens.IsAvailable(Screen));

    private void OnClicked(UIButton b)
    {
        UiSound.Current.Play(SoundName.ButtonClick);

        // Switched off since the box showed: grey it now and say so.
        if (!Refresh())
        {
            ComingSoonNote.ShowFor(b);
            return;
        }

        if (open is not null)
        {
            open();
        }
        else
        {
            BoxManagerBase.ForCurrentScene?.ShowModule(Screen);
        }
    }
}
