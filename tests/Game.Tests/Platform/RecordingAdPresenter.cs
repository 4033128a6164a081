/*
 * Replaces the ad screen in tests by storing each playback it is told to show and counting the
 * no-video notices, without drawing or closing anything itself.
 */
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform;

/// <summary>Keeps what the ad network put on screen.</summary>
internal sealed class RecordingAdPresenter : IAdPresenter
{
    public List<AdPlayback> Shown { get; } = new();

    public int NoVideoNotices { get; private set; }

    public AdPlayback? OnScreen { get; private set; }

    public void Show(AdPlayback playback)
    {
        Shown.Add(playback);
        OnScreen = playback;
    }

    /// <summary>
    /// Shown keeps its entry after this, so tests can still count ads that have closed.
    /// </summary>
    public void Hide(AdPlayback playback) => OnScreen = null;

    public void ShowNoVideo() => NoVideoNotices++;
}
