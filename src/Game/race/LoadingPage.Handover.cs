using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Race;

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
            var player = PlayerData.Instance;
            switch (GlobalConst.ShowModuleType)
            {
                case UISceneModuleType.MainInterface:
                    // Only a sign-in box that exists: a type without a box would take the input layer and strand the player.
                    if (!GlobalConst.IsSignIn && player.GetCurrentChallengeLevel() > 1 && ui.HasBox(UISceneModuleType.SignIn))
                    {
                        ui.ShowModule(UISceneModuleType.SignIn);
                    }

                    break;
                case UISceneModuleType.LevelSelect:
                    LevelInfoControllor.modelIndex = player.GetSelectedModel() / 100 - 1;
                    ui.ShowModule(UISceneModuleType.LevelSelect);
                    break;
                case UISceneModuleType.LevelInfo:
                    ShowBriefing(ui, player);
                    break;
                case UISceneModuleType.LockTip:
                    // "Next level" still leads to the next briefing: it waits under the announcement.
                    if (GlobalConst.BriefingUnderLockTip)
                    {
                        ShowBriefing(ui, player);
                    }

                    ui.GetBox<LockTipControllor>(UISceneModuleType.LockTip)?.InitData(LockTipType.UnlockTip);
                    ui.ShowModule(UISceneModuleType.LockTip);
                    break;
            }
        }

        GlobalConst.BriefingUnderLockTip = false;
        PlayMusic(MusicName.UIBackground);
    }

    private static void ShowBriefing(UIManager ui, PlayerData player)
    {
        LevelInfoControllor.modelIndex = player.GetSelectedModel() / 100 - 1;
        ui.ShowModule(UISceneModuleType.LevelSelect);
        ui.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo)?.InitData(player.GetCurrentChallengeLevel());
        ui.ShowModule(UISceneModuleType.LevelInfo);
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
