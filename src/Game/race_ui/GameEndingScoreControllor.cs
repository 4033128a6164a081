/*
 * Opens the race results and takes the player on to a restart, the next level or the menu. Init
 * wires the buttons; Show picks the endless or level panel and runs the matching Init method,
 * which pays out and fills it. The click handlers and Back do nothing while isButtonEnable is
 * false. Closing, restarting a level and going on each run a coroutine that calls CheckAutoGift,
 * waits until OneKeyOfferOpen is false and then picks the destination. Leave stores that choice in
 * GlobalConst before loading the menu.
 */
using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The results. A level shows win or loss, stars, the score line, coins and fruit, and credits a win to the
/// profile; the endless mode shows distance, coins, jewels and eggs. Buttons leave through a scene load.
/// </summary>
public sealed partial class GameEndingScoreControllor : UIBoxBase
{
    public GameObject? goLevelModeRestartBtn;
    public GameObject? goNextLevelBtn;
    public GameObject? goClassicModeCloseBtn;
    public GameObject? goClassicModeRestartBtn;
    public GameObject? goLevelCloseBtn;
    public GameObject? goLevelMode;
    public GameObject? goClassicMode;
    public UILabel? textNextLevelBtn;
    /// <summary>
    /// Lit stars in the order they pop; the index is compared with iStarCount.
    /// </summary>
    public Transform[] transArrStarsFront = Array.Empty<Transform>();
    /// <summary>
    /// Reward slots. The icon and count arrays below follow the same index and may be shorter,
    /// which SetProps checks.
    /// </summary>
    public Transform[] tranArrProps = Array.Empty<Transform>();
    public UISprite?[] imageArrPropsIcon = Array.Empty<UISprite?>();
    public UILabel?[] textPropsCount = Array.Empty<UILabel?>();
    public Transform? LeftContent;
    public Transform? RightContent;
    public Transform? tranCharacterParent;
    public UILabel? textLevelScoreCount;
    public UILabel? textLevelCoinCount;
    public GameObject? WinPS;
    public UISprite? titleSprite;
    public UILabel? titleText;
    public GameObject? starBGLight;
    public GameObject? starBGGray;
    public GameObject? barLight;
    public GameObject? barGray;
    /// <summary>
    /// The challenge level from before this race's win was stored; Won compares it with iCurLevel
    /// to see whether the newest level was beaten.
    /// </summary>
    public int iOldChallengeLevel;
    public int iCurLevel;
    public int iMaxLevel = LevelData.MaxLevel;
    public int iStarCount;
    public int iOldStarCount;
    public GameObject? goLevelColorEgg;
    public UILabel? textLevelColorEggCount;
    /// <summary>
    /// Raised by Won; it outranks the other destinations in the exit coroutines.
    /// </summary>
    public bool showLockTip;
    public UILabel? textClassicJewelCount;
    public UILabel? textClassicCoinCount;
    public UILabel? textClassDistance;
    public GameObject? goClassColorEgg;
    public UILabel? textClassicColorEggCount;
    public SpawnPool? modelPool;
    /// <summary>
    /// The spawned hero, owned by modelPool; null while none is out.
    /// </summary>
    public Transform? model;
    public System.Numerics.Vector3 FronStarTempScale;
    public Transform? tranFronStarTemp;
    public GameObject? FronStarParticle;
    public float fGiftPosMinX = -120f;
    public float fGiftPosMaxX = 120f;
    public float fGiftPosY;
    /// <summary>
    /// Change it through SetButtonEnable, which keeps the buttons and the back key in step with it.
    /// </summary>
    public bool isButtonEnable = true;

    /// <summary>Set by the one-key full-level offer when it closes; the results wait for it before leaving.</summary>
    public bool bOneKeyToFullLevelBoxIsHidden = true;

    /// <summary>The hero of this race, drawn as a portrait on the level panel.</summary>
    public UISprite? heroPortrait;
    public UILabel? heroName;

    /// <summary>
    /// Looked up in the engine context, so no static field holds the box.
    /// </summary>
    public static GameEndingScoreControllor? Instance
    {
        get => EngineContext.Current.Find<GameEndingScoreControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>
    /// May be null, so callers fall back to the profile's stored selection or mode.
    /// </summary>
    private static IRaceData? RaceData => RaceServices.Current.Data;

    private static PlayerData Profile => PlayerData.Instance;

    private Action? restartCall;

    /// <summary>
    /// Meant to run once per box: Click adds a handler on each call, so a second run would make one
    /// press act twice.
    /// </summary>
    public override void Init()
    {
        Instance = this;
        iMaxLevel = LevelData.MaxLevel;
        Click(goLevelModeRestartBtn, LevelModeRestartOnClick);
        Click(goNextLevelBtn, NextLevelOnClick);
        Click(goClassicModeCloseBtn, CloseOnClick);
        Click(goLevelCloseBtn, CloseOnClick);
        Click(goClassicModeRestartBtn, ClassicModeRestartOnClick);
        var guide = GameServices.Current.Guide;
        // The guide gets the button together with the handler its click uses, so both routes do
        // the same.
        if (goNextLevelBtn?.GetComponent<UIButton>() is { } next)
        {
            guide.SetTarget(UIGuideType.GameEndingScoreNextGuide, next, NextLevelOnClick);
        }

        if (goLevelCloseBtn?.GetComponent<UIButton>() is { } close)
        {
            guide.SetTarget(UIGuideType.GameEndingScoreCloseGuide, close, CloseOnClick);
        }

        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // HideView parks the box off screen, so it has to be moved back on each show.
        Transform.LocalPosition = ShowPosV2;
        bool endless = RaceData?.IsWuJinGameMode() ?? Profile.IsWuJinGameMode();
        // Both panels are set every time: exactly one is active, and a level panel switched off by
        // CloseOnClick comes back.
        goLevelMode?.SetActive(!endless);
        goClassicMode?.SetActive(endless);
        if (endless)
        {
            InitClassicMode();
        }
        else
        {
            InitLevelMode();
        }
    }

    /// <summary>The hero model goes back to its pool; the box parks off screen, still active.</summary>
    protected override void HideView()
    {
        // Clearing the field after the return keeps a second hide from despawning the same model
        // again.
        if (model is not null && modelPool is not null)
        {
            modelPool.Despawn(model);
            model = null;
        }

        Transform.LocalPosition = GlobalConst.LeftHidePos;
    }

    /// <summary>
    /// Goes straight to the main menu, without the offer check or the lock tip that CloseOnClick
    /// leads to.
    /// </summary>
    public override void Back()
    {
        if (!isButtonEnable)
        {
            return;
        }

        PlaySound("CloseBtClick");
        Leave(UISceneModuleType.MainInterface);
    }

    /// <summary>The results' tutorial once the buttons work: next level after race 1, back to the map after races 2 and 3.</summary>
    public void ShowResultsGuide()
    {
        var profile = Profile;
        int level = RaceData?.GetSelectedLevel() ?? profile.GetSelectedLevel();
        var guide = GameServices.Current.Guide;
        // Each guide needs both its profile state and its level, so from level 4 on neither
        // appears.
        if (profile.GetUIGuideState(UIGuideType.GameEndingScoreNextGuide) && level == 1)
        {
            guide.Show(UIGuideType.GameEndingScoreNextGuide);
        }
        else if (profile.GetUIGuideState(UIGuideType.GameEndingScoreCloseGuide) && level is 2 or 3)
        {
            guide.Show(UIGuideType.GameEndingScoreCloseGuide);
        }
    }

    /// <summary>
    /// Covers the buttons of both panels and the back key. The flag also stops handlers that are
    /// called without a press, such as those given to the guide.
    /// </summary>
    public void SetButtonEnable(bool enable)
    {
        isButtonEnable = enable;
        PublicSceneObject.BackKeyEnabled = enable;
        SetHit(goLevelModeRestartBtn, enable);
        SetHit(goNextLevelBtn, enable);
        SetHit(goClassicModeCloseBtn, enable);
        SetHit(goClassicModeRestartBtn, enable);
        SetHit(goLevelCloseBtn, enable);
    }

    /// <summary>
    /// Unlike the level restart, this takes no strength and checks no offers.
    /// </summary>
    public void ClassicModeRestartOnClick()
    {
        if (!isButtonEnable)
        {
            return;
        }

        GameController.Instance?.RestartGame();
    }

    public void LevelModeRestartOnClick()
    {
        if (!isButtonEnable)
        {
            return;
        }

        PlaySound("ButtonClick");
        StartCoroutine(LevelModeRestartIE());
    }

    public void NextLevelOnClick()
    {
        if (!isButtonEnable)
        {
            return;
        }

        GameServices.Current.Ads.ShowInterstitialAds();
        StartCoroutine(NextLevelIE());
    }

    /// <summary>
    /// Serves the close buttons of both panels. The level panel disappears at once, while
    /// CloseBoxIE may still be waiting for the offer.
    /// </summary>
    public void CloseOnClick()
    {
        if (!isButtonEnable)
        {
            return;
        }

        PlaySound("CloseBtClick");
        goLevelMode?.SetActive(false);
        StartCoroutine(CloseBoxIE());
    }

    /// <summary>
    /// Checks once per frame until the offer is gone; with no offer open it leaves without waiting.
    /// </summary>
    public IEnumerator CloseBoxIE()
    {
        CheckAutoGift();
        while (OneKeyOfferOpen())
        {
            yield return null;
        }

        Leave(showLockTip ? UISceneModuleType.LockTip : UISceneModuleType.MainInterface);
    }

    /// <summary>
    /// The lock tip comes first, then the big gift, which is shown from the main menu; only when
    /// neither applies does the level restart.
    /// </summary>
    public IEnumerator LevelModeRestartIE()
    {
        CheckAutoGift();
        while (OneKeyOfferOpen())
        {
            yield return null;
        }

        if (showLockTip)
        {
            Leave(UISceneModuleType.LockTip);
        }
        else if (RaceServices.Current.Offers.WouldShowAutoGift("HuiKuiBigGift"))
        {
            Leave(UISceneModuleType.MainInterface);
        }
        else
        {
            RestartCall();
        }
    }

    public IEnumerator NextLevelIE()
    {
        CheckAutoGift();
        while (OneKeyOfferOpen())
        {
            yield return null;
        }

        var offers = RaceServices.Current.Offers;
        // The first match wins. With no lock tip and no big gift due, a due DoubleCoin leads to
        // the level select; with nothing due, the level info opens.
        var target = showLockTip ? UISceneModuleType.LockTip
            : offers.WouldShowAutoGift("HuiKuiBigGift") ? UISceneModuleType.MainInterface
            : offers.WouldShowAutoGift("DoubleCoin") || offers.WouldShowAutoGift("NewPlayerGift") ? UISceneModuleType.LevelSelect
            : UISceneModuleType.LevelInfo;
        Leave(target, briefingUnderTip: showLockTip);
    }

    /// <summary>Restart for one strength; without strength the power gift is offered and retries on purchase.</summary>
    public void RestartCall()
    {
        // One strength pays for one restart: 1 drops to 0 and the race starts. At 0 the offer
        // opens with this same method as its callback, so the stock is checked again before
        // anything is spent.
        if (Profile.GetItemNum(ItemType.Strength) >= 1)
        {
            Profile.ReduceItemNum(ItemType.Strength, 1);
            GameController.Instance?.RestartGame();
            return;
        }

        RaceServices.Current.Offers.ShowGiftPackage("PowerGift", restartCall ??= RestartCall);
    }

    /// <summary>
    /// Whether the one-key offer opened by <see cref="CheckAutoGift"/> is still on screen. The offer keeps its
    /// own state, so the results look at the box itself; they waited for ever on their own flag before.
    /// </summary>
    private bool OneKeyOfferOpen()
    {
        // A box that is missing or inactive counts as closed, so the waiting coroutines cannot
        // hang on it. The call also resets the flag, which makes later calls return early.
        if (!bOneKeyToFullLevelBoxIsHidden && Manager?.GetBox(UISceneModuleType.OneKeyToFullLevel) is { GameObject.ActiveSelf: true })
        {
            return true;
        }

        bOneKeyToFullLevelBoxIsHidden = true;
        return false;
    }

    /// <summary>
    /// Leaves the flag false only when the offer was really shown; each other path sets it back to
    /// true. The offer needs a lost level and a version that is not plain pay. Without race data
    /// the mode is null, so no offer is made.
    /// </summary>
    public void CheckAutoGift()
    {
        bOneKeyToFullLevelBoxIsHidden = false;
        bool lostLevel = RaceData?.GetGameMode() == "Level" && GameData.Instance is { IsWin: false };
        if (lostLevel && !PayVersionRules.IsPlainPayVersion(GameServices.Current.PayVersionName)
            && RaceServices.Current.Offers.TryShowOneKeyToFullLevel(RaceData?.GetSelectedModel() ?? Profile.GetSelectedModel()))
        {
            return;
        }

        bOneKeyToFullLevelBoxIsHidden = true;
    }

    /// <summary>
    /// The globals are set before the load so that they are in place when the menu scene starts.
    /// </summary>
    private static void Leave(UISceneModuleType menuBox, bool briefingUnderTip = false)
    {
        GlobalConst.ShowModuleType = menuBox;
        GlobalConst.BriefingUnderLockTip = briefingUnderTip;
        GlobalConst.SceneName = SceneType.UIScene;
        RaceServices.Current.Offers.LoadMenu(menuBox);
    }

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);

    /// <summary>
    /// A missing object or one without a UIButton is skipped, so a panel need not have all the
    /// buttons.
    /// </summary>
    private static void SetHit(GameObject? go, bool enable)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.HitAreaEnabled = enable;
            b.IsEnabled = enable;
        }
    }

    /// <summary>
    /// Drops the event's argument so that plain methods can serve as handlers.
    /// </summary>
    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
