using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Platform;

/// <summary>Shows the desktop's advertisements as panels on the overlay layer.</summary>
public sealed class OverlayAdPresenter : IAdPresenter
{
    public const string NoVideoText = "No video right now. Try again in a moment.";

    private readonly Dictionary<AdPlayback, AdPanel> panels = new();

    public void Show(AdPlayback playback) => panels[playback] = AdPanel.Open(playback);

    public void Hide(AdPlayback playback)
    {
        if (panels.Remove(playback, out var panel) && panel.IsAlive)
        {
            panel.Close();
        }
    }

    public void ShowNoVideo()
    {
        if (DialogBox.Instance is { } d)
        {
            d.ShowDialog(NoVideoText, 1f);
        }
        else
        {
            Log.Debug("ads: " + NoVideoText);
        }
    }
}
