using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The conductor of the race scene: prepares the race data, starts the race after the intro and countdown,
/// pauses and resumes it, offers a revive when time runs out, and ends the race with a win or a loss.
/// </summary>
public sealed class GameController : Behaviour
{
    private const int LogStart = 1;
    private const int LogWin = 2;
    private const int LogLose = 3;

    public static GameController? Instance => EngineContext.Current.Find<GameController>();

    /// <summary>Raised by <see cref="FinishGame"/> with the result; the pickup generator switches itself off on it.</summary>
    public event Action<bool>? GameFinished;

    /// <summary>Raised when the player runs out of time and the revive offer is about to open.</summary>
    public event Action? PlayerDead;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    protected override void Start()
    {
        GameData.Instance?.Init();
        GlobalConst.IsReady = true;
        EngineContext.Current.Service<RaceGiftBox>().Shown = false;
    }

    private static RaceServices Services => RaceServices.Current;

    private static int CurrentLevel()
    {
        var data = Services.RequireData();
        return data.IsWuJinGameMode() ? 0 : data.GetSelectedLevel();
    }

    /// <summary>Called once by the loading page when the scene is ready: the camera intro, input blocked.</summary>
    public void StartFromLoading()
    {
        Services.Platform.LogLevel(LogStart, CurrentLevel());
        Services.Camera.ShowStartAnim();
        Services.Screens.BlockInput();
    }

    /// <summary>The countdown ended: the race runs.</summary>
    public void StartGo()
    {
        if (GameData.Instance is { } gd)
        {
            gd.IsPause = false;
        }
    }

    public void PauseGame()
    {
        if (GameData.Instance is { } gd)
        {
            gd.IsPause = true;
        }

        Services.Sound.PauseMusic();
        Services.Sound.PauseSound();
    }

    public void ResumeGame()
    {
        if (GameData.Instance is { } gd)
        {
            gd.IsPause = false;
        }

        Services.Sound.UnPauseMusic();
        Services.Sound.UnPauseSound();
    }

    /// <summary>Time ran out: stop the race and offer a revive (ignored while the race is already stopped).</summary>
    public void Dead()
    {
        var gd = GameData.Instance;
        if (gd is null || gd.IsPause)
        {
            return;
        }

        gd.IsPause = true;

        // The frozen car never ends its drift, so its loop would play on under the revive offer and the results.
        Services.Sound.StopDriftSound();
        Services.Platform.PauseAllTweens();
        Services.Screens.BlockInput();
        StartCoroutine(DelayShowGameReborn());
        var data = Services.RequireData();
        Services.Platform.SendDeadEvent(data.GetGameMode(), data.GetSelectedLevel());
        Services.Sound.PlaySound("ZorvanDeath");
        PlayerDead?.Invoke();
    }

    public IEnumerator DelayShowGameReborn()
    {
        yield return new WaitForSeconds(0.7f);
        Services.Screens.ShowModule("GameReborn");
    }

    /// <summary>Continue after a revive with 20 more seconds and a speed-up.</summary>
    public void Reborn()
    {
        Services.Platform.ResumeAllTweens();
        if (GameData.Instance is { } gd)
        {
            gd.IsPause = false;
        }

        CarManager.Instance?.Reborn();
    }

    /// <summary>Ends the race. Cars keep driving behind the hint and the rank screen.</summary>
    public void FinishGame(bool isWin)
    {
        Services.Platform.LogLevel(isWin ? LogWin : LogLose, CurrentLevel());
        Services.Screens.SetBackKeyEnabled(false);
        CarManager.Instance?.SetFinalRank();
        if (GameData.Instance is { } gd)
        {
            gd.IsWin = isWin;
        }

        GameFinished?.Invoke(isWin);
        var player = CarManager.Instance?.playerCarMove;
        if (isWin)
        {
            Services.Screens.CheckMission();
            player?.animManager?.Win();
        }
        else
        {
            player?.animManager?.Fail();
        }

        Services.Screens.ShowHint(isWin, AfterWinEffect);
    }

    /// <summary>After the win or fail hint: the rank list in a level, the results in the endless mode.</summary>
    public void AfterWinEffect()
    {
        if (!Services.RequireData().IsWuJinGameMode())
        {
            Services.Screens.ShowModule("GameRank");
            return;
        }

        if (GameData.Instance is { } gd)
        {
            gd.IsPause = true;
        }

        Services.Screens.ShowModule("GameEndingScore");
    }

    /// <summary>The rank list was closed: the results box, and the 3D world goes away shortly after.</summary>
    public void ShowEndGame()
    {
        if (GameData.Instance is { } gd)
        {
            gd.IsPause = true;
        }

        Services.Screens.ShowModule("GameEndingScore");
        StartCoroutine(DelayHide3DObject());
    }

    private IEnumerator DelayHide3DObject()
    {
        yield return new WaitForSeconds(0.8f);
        Hide3DObject();
    }

    public void Hide3DObject()
    {
        RoadPathManager.Instance?.DestoryResource();
        GameObject.Scene.Find("Car")?.SetActive(false);
    }

    /// <summary>Replays the race, or returns to level select when the double-coin gift is due there.</summary>
    public void RestartGame()
    {
        var data = Services.RequireData();
        bool toMenu = data.GetGameMode() == "Level" && Services.Platform.ShouldOfferDoubleCoinGift();
        GlobalConst.SceneName = toMenu ? SceneType.UIScene : SceneType.GameScene;
        Services.Platform.LoadScene(toMenu);
    }

    /// <summary>The player's prop control, for boxes that give the player a prop.</summary>
    public static CarProps? PlayerProps => CarManager.Instance?.playerCarMove?.propCon;
}
