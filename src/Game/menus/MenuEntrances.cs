using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// What the menu opens when the loading page enters it for a screen (after the property bar and the main
/// interface are up): the main interface, the level map, the briefing and the lock tip; other screens open
/// nothing more.
/// </summary>
public static class MenuEntrances
{
    /// <summary>The loading page's last step into the menu: what the entered screen asks for.</summary>
    public static void Enter(UIManager ui, UISceneModuleType entered)
    {
        switch (entered)
        {
            case UISceneModuleType.MainInterface:
                SignInWhenDue(ui);
                break;
            case UISceneModuleType.LevelSelect:
                LevelMap(ui);
                break;
            case UISceneModuleType.LevelInfo:
                LevelBriefing(ui);
                break;
            case UISceneModuleType.LockTip:
                UnlockTip(ui);
                break;
        }
    }

    /// <summary>Back on the main interface: the daily sign-in once the first level is passed and today's is not taken.</summary>
    public static void SignInWhenDue(UIManager ui)
    {
        // Only a sign-in box that exists: a type without a box would take the input layer and strand the player.
        if (!GlobalConst.IsSignIn && PlayerData.Instance.GetCurrentChallengeLevel() > 1 && ui.HasBox(UISceneModuleType.SignIn))
        {
            ui.ShowModule(UISceneModuleType.SignIn);
        }
    }

    /// <summary>The level map, with the hero the player drove preselected for the briefing.</summary>
    public static void LevelMap(UIManager ui)
    {
        LevelInfoControllor.modelIndex = PlayerData.Instance.GetSelectedModel() / 100 - 1;
        ui.ShowModule(UISceneModuleType.LevelSelect);
    }

    /// <summary>The level map and over it the briefing of the level to play next.</summary>
    public static void LevelBriefing(UIManager ui)
    {
        LevelMap(ui);
        ui.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo)?.InitData(PlayerData.Instance.GetCurrentChallengeLevel());
        ui.ShowModule(UISceneModuleType.LevelInfo);
    }

    /// <summary>The tip that a new mode was unlocked.</summary>
    public static void UnlockTip(UIManager ui)
    {
        // "Next level" still leads to the next briefing: it waits under the announcement.
        if (GlobalConst.BriefingUnderLockTip)
        {
            LevelBriefing(ui);
        }

        ui.GetBox<LockTipControllor>(UISceneModuleType.LockTip)?.InitData(LockTipType.UnlockTip);
        ui.ShowModule(UISceneModuleType.LockTip);
    }
}
