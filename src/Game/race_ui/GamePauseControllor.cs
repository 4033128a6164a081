using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The pause menu: continue (through the 3-2-1 countdown), restart for one strength, or quit to the menu.
/// Quitting costs nothing and credits nothing from the race.
/// </summary>
public sealed class GamePauseControllor : UIBoxBase
{
    private static readonly Action NothingAfterPurchase = static () => { };

    public GameObject? goContinueBtn;
    public GameObject? goRestartBtn;
    public GameObject? goBackMainUIBtn;

    /// <summary>The strength a restart costs, shown on the restart button.</summary>
    public UILabel? textRestartCost;

    public static GamePauseControllor? Instance
    {
        get => EngineContext.Current.Find<GamePauseControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // The P press that opened the menu must not close it again in the same frame.
    private int shownFrame = -1;

    private static PlayerData Profile => PlayerData.Instance;

    /// <summary>The race runs: not stopped by a box, the time-out or the finish.</summary>
    public static bool RaceIsRunning =>
        GameData.Instance is { IsPause: false, IsWin: false } && CarManager.Instance is not { isFinish: true };

    public override void Init()
    {
        Instance = this;
        Click(goContinueBtn, ContinueBtnOnClick);
        Click(goRestartBtn, RestartBtnOnClick);
        Click(goBackMainUIBtn, BackMainUIBtnOnClick);
        base.Init();
    }

    public override void Show()
    {
        // A race already stopped (time-out, finish, another box) must not be resumed by this menu's countdown.
        if (!RaceIsRunning)
        {
            HideModuleSelf();
            return;
        }

        base.Show();
        Transform.LocalPosition = ShowPosV2;
        shownFrame = Time.FrameCount;
        PauseRace();
    }

    // P toggles the pause: the HUD opens the menu with it, the menu itself continues with it.
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.P) && Time.FrameCount != shownFrame
            && Manager is { curBoxType: UISceneModuleType.GamePause })
        {
            ContinueBtnOnClick();
        }
    }

    protected override void HideView()
    {
        GameObject.SetActive(false);
        Transform.LocalPosition = GlobalConst.LeftHidePos;
    }

    /// <summary>The race resumes through the 3-2-1 countdown, or at once without it.</summary>
    protected override void AfterHidden()
    {
        if (Manager is { } m && m.HasBox(UISceneModuleType.GameResume))
        {
            m.ShowModule(UISceneModuleType.GameResume);
        }
        else
        {
            ResumeRace();
        }
    }

    public override void Back() => ContinueBtnOnClick();

    public void ContinueBtnOnClick()
    {
        PlaySound("ButtonClick");
        Hide();
    }

    /// <summary>Restarts for one strength; without strength the power gift opens and the player presses restart again.</summary>
    public void RestartBtnOnClick()
    {
        GameServices.Current.Ads.ShowInterstitialAds();
        PlaySound("ButtonClick");
        if (Profile.GetItemNum(ItemType.Strength) >= 1)
        {
            Profile.ReduceItemNum(ItemType.Strength, 1);
            GameController.Instance?.RestartGame();
            return;
        }

        RaceServices.Current.Offers.ShowGiftPackage("PowerGift", NothingAfterPurchase);
    }

    public void BackMainUIBtnOnClick()
    {
        var services = GameServices.Current;
        services.Ads.ShowInterstitialAds();
        PlaySound("ButtonClick");
        var data = RaceServices.Current.Data;
        string mode = data?.GetGameMode() ?? Profile.GetGameMode();
        int level = data?.GetSelectedLevel() ?? Profile.GetSelectedLevel();
        services.Analytics.SendEvent("Level_Quit", new[] { "关卡模式", mode, "选择关卡", "Level_" + RaceText.Int(level) });
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        GlobalConst.SceneName = SceneType.UIScene;
        RaceServices.Current.Offers.LoadMenu(UISceneModuleType.MainInterface);
    }

    /// <summary>Pauses the race, music and sounds (the scoreboard alone when there is no race controller).</summary>
    public static void PauseRace()
    {
        if (GameController.Instance is { } c)
        {
            c.PauseGame();
        }
        else if (GameData.Instance is { } gd)
        {
            gd.IsPause = true;
        }
    }

    public static void ResumeRace()
    {
        if (GameController.Instance is { } c)
        {
            c.ResumeGame();
        }
        else if (GameData.Instance is { } gd)
        {
            gd.IsPause = false;
        }
    }

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);

    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
