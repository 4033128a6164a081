using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Flow;

/// <summary>What the page opens once a scene is ready.</summary>
public sealed partial class LoadingPage
{
    /// <summary>The race scene is ready: the HUD, the race intro, the race music.</summary>
    public void LoadGameSceneComplete()
    {
        GameUIManager.Instance?.ShowModule(UISceneModuleType.GamePlayerUI);
        GameController.Instance?.StartFromLoading();
        PlayMusic(MusicName.GameBackground);
    }

    /// <summary>The menu scene is ready: the property bar and the main interface, then the box the entry asked for.</summary>
    public void LoadUISceneComplete()
    {
        var ui = UIManager.Instance;
        if (ui is not null)
        {
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            ui.ShowModule(UISceneModuleType.MainInterface);
            MenuEntrances.Enter(ui, GlobalConst.ShowModuleType);
        }

        GlobalConst.BriefingUnderLockTip = false;
        PlayMusic(MusicName.UIBackground);
    }

    private static void ReturnToMainInterface() => GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;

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
