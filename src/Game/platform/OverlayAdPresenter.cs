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

    /// <summary>Shown over everything, also over the boxes that pause the race; it goes after a second.</summary>
    public void ShowNoVideo()
    {
        Log.Debug("ads: " + NoVideoText);
        NoInternetNotice.Open(NoVideoText);
    }
}
