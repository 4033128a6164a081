using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The offer screens of a build that does not have them yet. Each offer leaves the game as if its box had been
/// closed at once, no other screen opens, and the menu is reached through the loading page.
/// </summary>
public sealed class NullOfferScreens : IOfferScreens
{
    public bool CanShowCharacterDetail => false;

    /// <summary>The in-race gift closed at once: it always resumes the race; the free one is taken.</summary>
    public void ShowLevelGift(string payType, Action bought, bool showCountDown)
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
    public void ShowGiftPackage(string payType, Action bought)
    {
        if (IRaceBoxes.Current?.TopBox is UISceneModuleType.GamePlayerUI or UISceneModuleType.GameSkill)
        {
            GameController.Instance?.ResumeGame();
        }
    }

    public void ShowCharacterDetail(int index)
    {
    }

    public bool TryShowOneKeyToFullLevel(int modelId) => false;

    public bool WouldShowAutoGift(string giftName) => false;

    public void LoadMenu(UISceneModuleType box)
    {
        GlobalConst.ShowModuleType = box;
        GlobalConst.SceneName = SceneType.UIScene;
        ILoadingPage.Current?.LoadScene();
    }
}
