using System.Globalization;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// The race's process services in the desktop game: tweens pause as a whole, level logs and the time-out go to the
/// leaderboard and analytics services, scene changes go through the loading page.
/// </summary>
public sealed class GamePlatform : IRacePlatform
{
    public void PauseAllTweens() => Tween.PauseAll();

    public void ResumeAllTweens() => Tween.PlayAll();

    public void LogLevel(int logLevelType, int level)
    {
        var services = GameServices.Current;
        var type = (LogLevelType)logLevelType;
        services.WebService.LogLevel(type, level);
        if (type == LogLevelType.start_level)
        {
            services.Analytics.StartLevel(level);
        }
    }

    public void SendDeadEvent(string gameMode, int level) =>
        GameServices.Current.Analytics.SendEvent("Dead", new[] { "选择模式", gameMode, "选择关卡", level.ToString(CultureInfo.InvariantCulture) });

    /// <summary>A replay goes to the level map instead when the double-coin offer is due there and the map was not entered yet.</summary>
    public bool ShouldOfferDoubleCoinGift() =>
        Offers.AutoGiftChecker.ForeseeAutoGiftCheck(Offers.AutomaticGiftName.DoubleCoin) && Offers.AutoGiftChecker.iEnterLevelSelectTimes == 0;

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
