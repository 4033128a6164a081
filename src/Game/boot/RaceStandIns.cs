using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// Stand-ins for the screens the race opens that this build does not have yet (the tutorial guide, the
/// in-race gift and the top-up offer). Each leaves the game as if its screen had been closed at once.
/// </summary>
public static class RaceStandIns
{
    public static void Install(RaceUiHooks hooks)
    {
        // No guide hook: the HUD, the revive box and the road guides then act as if each step closed at
        // once. A hook that is set stands for a guide that will show, clear its step and resume the race.
        hooks.ShowGuide = null;
        hooks.ShowLevelGift = LevelGiftClosed;
        hooks.ShowGiftPackage = GiftPackageClosed;
    }

    /// <summary>The in-race gift closed at once: it always resumes the race; the free one is taken.</summary>
    public static void LevelGiftClosed(string payType, Action bought, bool showCountDown)
    {
        GameController.Instance?.ResumeGame();
        if (payType == "FreeInnerGameGift")
        {
            bought();
        }
    }

    /// <summary>
    /// The top-up offer closed unbought: like the real box it resumes only a race that the HUD or the
    /// countdown paused to open it; over the pause, revive or results box the race stays stopped.
    /// </summary>
    public static void GiftPackageClosed(string payType, Action bought)
    {
        if (GameUIManager.Instance?.curBoxType is UISceneModuleType.GamePlayerUI or UISceneModuleType.GameSkill)
        {
            GameController.Instance?.ResumeGame();
        }
    }
}
