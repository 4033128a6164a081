using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Boot;

/// <summary>The race's process services in the desktop game: tweens pause as a whole, scene changes go through the loading page.</summary>
public sealed class GamePlatform : IRacePlatform
{
    public void PauseAllTweens() => Tween.PauseAll();

    public void ResumeAllTweens() => Tween.PlayAll();

    public void LogLevel(int logLevelType, int level)
    {
    }

    public void SendDeadEvent(string gameMode, int level)
    {
    }

    public bool ShouldOfferDoubleCoinGift() => false;

    /// <summary>A replay (race scene again) or, with <paramref name="toLevelSelect"/>, the level map.</summary>
    public void LoadScene(bool toLevelSelect)
    {
        if (toLevelSelect)
        {
            GlobalConst.ShowModuleType = UISceneModuleType.LevelSelect;
        }

        LoadingPage.Instance?.LoadScene();
    }
}
