namespace QuorvaDrift.Game.Platform;

/// <summary>Draws an advertisement while it plays and hands the close button back to it.</summary>
public interface IAdPresenter
{
    void Show(AdPlayback playback);

    void Hide(AdPlayback playback);

    /// <summary>No video is ready: a short notice instead.</summary>
    void ShowNoVideo();
}
