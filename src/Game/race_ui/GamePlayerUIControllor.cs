/*
 * Runs the race HUD through its life cycle and refreshes it each frame. Init binds buttons and
 * guide steps, OnEnable loads the coin count and subscribes to data changes, and Show chooses the
 * widgets that suit the race mode, level and pay version. Update then reads the keys, steers the
 * car and refreshes speed, coins, rank, progress and time. OnDisable and OnDestroy both drop the
 * subscriptions, which works because Unsubscribe forgets its sources after the first call.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The heads-up display: speed, rank, remaining time with its last-ten-seconds countdown, coins, the
/// progress bar with a marker per car, the held-prop button, the three skill buttons, steering, gift and
/// pause buttons and the tip of the opponent behind.
/// </summary>
public sealed partial class GamePlayerUIControllor : UIBoxBase, IRemoteRaceControls
{
    /// <summary>
    /// GamePlayerUITemplate fills the widget references below. They are nullable and tested before
    /// use, so a HUD built without one of them skips that part.
    /// </summary>
    public UILabel? speedText;
    public UILabel? rankText;
    public UILabel? textTime;
    public UILabel? textCoinCount;
    public UILabel? timeDownText;
    public UILabel? opponentDisText;
    public UILabel? rankDescText;
    public UISprite? pathProgressFront;
    public GameObject? imageCarProgerss;
    public GameObject? pathLenGO;
    public GameObject? opponentTipsGO;
    public GameObject? useShieldBtnGO;
    public GameObject? useSpeedupBtnGO;
    public GameObject? useFlyBombBtnGO;
    public GameObject? inkSprite;
    public UISprite? propIconSprite;
    public UISprite? opponentIcon;
    public GameObject? propEffectGO;
    public GameObject? lockGO;
    public UIItemData? SpeedUpItemData;
    public UIItemData? FlyBombItemData;
    public UIItemData? ShieldItemData;
    public GameObject? leftBtnGO;
    public GameObject? rightBtnGO;
    public GameObject? giftBagGO;
    public GameObject? pauseBtnGO;
    public GameObject? pickPropBtnGO;
    /// <summary>
    /// Opponent markers on the progress bar, in the order the template adds them.
    /// </summary>
    public readonly List<Transform> carPointList = new();
    /// <summary>
    /// Decided in Show from the race mode; Update refreshes the time only while it is true.
    /// </summary>
    public bool isShowTime;
    public int iCoinCount;
    /// <summary>
    /// Calls since the rank was last refreshed; see UpdateRank.
    /// </summary>
    public int checkRankCount;
    public bool isPropLock;
    /// <summary>
    /// True while the held-prop guide is waiting to appear, which keeps a second timer from
    /// starting.
    /// </summary>
    public bool isPreShowUsePropGuide;
    /// <summary>
    /// Steering requests from the buttons and keys. Pressing one side clears the other, and
    /// UpdateSteering passes them to the car.
    /// </summary>
    public bool isLeft;
    public bool isRight;

    /// <summary>Where the time label sits while shown (top left, under the pause button).</summary>
    public System.Numerics.Vector3 TimeLabelPosition = new(-330f, 165f, 0f);

    /// <summary>
    /// Latch that makes Update refresh the pause button once, on the first frame the pause box is
    /// found.
    /// </summary>
    private bool pauseReady;
    /// <summary>
    /// The very objects that were subscribed to. Unsubscribe uses these and not the current
    /// Instance values, which may have been replaced in the meantime.
    /// </summary>
    private PlayerData? profile;
    private GameData? gameData;
    /// <summary>
    /// Delegates are created once and reused, so adding and removing name the same handler and a
    /// new activation allocates nothing.
    /// </summary>
    private PlayerDataChangeHandler<int>? onSpeedUp, onFlyBomb, onShield;
    private Action<int>? onCoin;

    /// <summary>
    /// Stored as a service of the current engine context and not in a static field, so the HUD
    /// belongs to that context.
    /// </summary>
    public static GamePlayerUIControllor? Instance
    {
        get => EngineContext.Current.Find<GamePlayerUIControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    private static PlayerCarControl? Player => PlayerCarControl.Instance;

    /// <summary>
    /// Uses the car manager's player car and falls back to the player's own component. It is null
    /// when neither exists, so callers test it.
    /// </summary>
    private static CarMove? PlayerCar => CarManager.Instance?.playerCarMove ?? Player?.carMove;

    private static IRaceData? RaceData => RaceServices.Current.Data;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        Unsubscribe();
        // Clears the service only if it still points here, so destroying an old HUD does not
        // remove a newer one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Puts the HUD into its starting state: empty prop slot, no lock, skill items tied to their
    /// stock. Clearing the slot also cancels a guide left waiting.
    /// </summary>
    public override void Init()
    {
        Instance = this;
        Transform.LocalPosition = ShowPosV2;
        SetPropIcon("");
        isPropLock = false;
        lockGO?.SetActive(false);
        SpeedUpItemData?.Init(ItemType.SpeedUp);
        FlyBombItemData?.Init(ItemType.FlyBomb);
        ShieldItemData?.Init(ItemType.ProtectShield);
        BindButtons();
        RegisterGuideSteps();
        base.Init();
    }

    protected override void OnEnable()
    {
        // The hero screen puts the HUD away mid-race: it comes back on this race's coins, not on 0.
        iCoinCount = GameData.Instance?.curCoin ?? 0;
        coinElapsed = -1f;
        WarmTipsIcons();
        if (textCoinCount is not null)
        {
            textCoinCount.Text = RaceText.Int(iCoinCount);
        }

        // Hides a countdown number that may still be showing from an earlier activation.
        timeDownText?.GameObject.SetActive(false);
        Subscribe();
        PublicSceneObject.Current.RaceControls = this;
    }

    protected override void OnDisable()
    {
        Unsubscribe();
        // Gives up the remote controls only if this HUD still holds them, so another holder keeps
        // its registration.
        if (PublicSceneObject.Current.RaceControls == this)
        {
            PublicSceneObject.Current.RaceControls = null;
        }
    }

    public override void Show()
    {
        base.Show();
        GameObject.SetActive(true);
        // Without a car manager the HUD is laid out as for a rank race.
        var model = CarManager.Instance?.gameLevelModel ?? GameLevelModel.Rank;
        if (pathLenGO is not null)
        {
            // Weedout hides the whole progress bar. WuJing keeps the bar but hides its "Point"
            // child, which the template creates as the finish flag.
            pathLenGO.SetActive(model != GameLevelModel.Weedout);
            pathLenGO.Transform.Find("Point")?.GameObject.SetActive(model != GameLevelModel.WuJing);
        }

        if (textTime is not null)
        {
            textTime.Transform.LocalPosition = TimeLabelPosition;
            bool endless = RaceData?.IsWuJinGameMode() ?? false;
            // Time is shown in the endless mode and in Weedout. The label's parent is switched, so
            // the plate and clock icon go with it.
            isShowTime = endless || model == GameLevelModel.Weedout;
            textTime.Transform.Parent?.GameObject.SetActive(isShowTime);
        }

        int challenge = PlayerData.Instance.GetCurrentChallengeLevel();
        // The first race's guide reveals these one by one; with no guide to do it they stay on screen.
        if (challenge == 1 && GameServices.Current.Guide.ShowsGuides)
        {
            pickPropBtnGO?.SetActive(false);
            leftBtnGO?.SetActive(false);
            rightBtnGO?.SetActive(false);
            giftBagGO?.SetActive(false);
            pauseBtnGO?.SetActive(false);
        }

        // These blocks just hide buttons, and GuideStepClosed turns them on again as the guide
        // advances.
        if (challenge < GlobalConst.SkillButtonsLevel)
        {
            useSpeedupBtnGO?.SetActive(false);
            useFlyBombBtnGO?.SetActive(false);
            useShieldBtnGO?.SetActive(false);
        }

        // Applies at every level. GuideStepClosed repeats the rule, so the guide does not bring
        // the gift button back.
        if (PayVersionRules.HidesRaceGifts(GameServices.Current.PayVersionName))
        {
            giftBagGO?.SetActive(false);
        }

        RefreshPauseButton();
    }

    protected override void HideView() => GameObject.SetActive(false);

    /// <summary>
    /// The back action opens the pause menu under the same condition as the pause button.
    /// </summary>
    public override void Back()
    {
        if (!CanPause)
        {
            return;
        }

        PlaySound("ButtonClick");
        Manager?.ShowModule(UISceneModuleType.GamePause);
    }

    protected override void Update()
    {
        // The pause box is built a few frames after the HUD is shown.
        if (!pauseReady && CanPause)
        {
            pauseReady = true;
            RefreshPauseButton();
        }

        // Keys are read before steering is applied, so a key pressed in this frame already turns
        // the car in it.
        ReadKeys();
        UpdateSteering();
        var car = PlayerCar;
        if (speedText is not null && car is not null)
        {
            // The label shows twice the car's speed, cut to a whole number: 61.3 gives 122.
            speedText.Text = RaceText.Int((int)(2f * car.speed));
        }

        StepCoinCount(Time.DeltaTime);
        StepCountdownPulse(Time.DeltaTime);
        UpdateRank();
        UpdateDistanceProcess();
        if (isShowTime)
        {
            UpdateUseTime();
        }
    }

    /// <summary>
    /// Does its work on every ninth call: the counter passes 1 to 8 and returns, then resets at 9.
    /// Label, suffix and GameData.rank are written together, so they can trail the real order by up
    /// to eight calls.
    /// </summary>
    public void UpdateRank()
    {
        if (++checkRankCount < 9)
        {
            return;
        }

        checkRankCount = 0;
        if (CarManager.Instance is not { } cars)
        {
            return;
        }

        int rank = cars.GetPlayerRank();
        if (rankText is not null)
        {
            rankText.Text = RaceText.Int(rank);
        }

        if (GameData.Instance is { } gd)
        {
            gd.rank = rank;
        }

        if (rankDescText is not null)
        {
            rankDescText.Text = RaceText.RankSuffix(rank);
        }
    }

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);

    /// <summary>
    /// Remembers the sources for Unsubscribe. If GameData does not exist yet, coin changes are not
    /// followed during this activation.
    /// </summary>
    private void Subscribe()
    {
        profile = PlayerData.Instance;
        profile.SpeedUpChangeEvent += onSpeedUp ??= SpeedUpCountChange;
        profile.FlyBombChangeEvent += onFlyBomb ??= FlyBombCountChange;
        profile.ShieldChangeEvent += onShield ??= ShieldCountChange;
        gameData = GameData.Instance;
        if (gameData is not null)
        {
            gameData.CoinChangeEvnet += onCoin ??= CoinCountChange;
        }
    }

    // Every activation subscribed again, so a second race in the same process counted coins twice.
    private void Unsubscribe()
    {
        // Setting the reference to null after removal makes a second call do nothing, as when
        // OnDisable is followed by OnDestroy.
        if (profile is not null)
        {
            profile.SpeedUpChangeEvent -= onSpeedUp;
            profile.FlyBombChangeEvent -= onFlyBomb;
            profile.ShieldChangeEvent -= onShield;
            profile = null;
        }

        if (gameData is not null)
        {
            gameData.CoinChangeEvnet -= onCoin;
            gameData = null;
        }
    }
}
