using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Race;

/// <summary>What the page opens once a scene is ready.</summary>
public sealed partial class LoadingPage
{
    /// <summary>The race scene is ready: the HUD, the race intro, the race music.</summary>
    public void LoadGameSceneComplete()
    {
        GameController.Instance?.StartFromLoading();
        PlayMusic(MusicName.GameBackground);
    }

    /// <summary>The menu scene is ready: the first boxes by the chosen entry box, then the menu music.</summary>
    public void LoadUISceneComplete()
    {
        PlayMusic(MusicName.UIBackground);
    }

    private static void ReturnToMainInterface()
    {
    }

    private static void PlayMusic(MusicName music)
    {
        try
        {
            AudioManger.Instance.PlayMusic(music);
        }
        catch (InvalidOperationException)
        {
            // No sound system in this run.
        }
    }
}
