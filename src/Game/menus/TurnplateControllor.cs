using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The lucky wheel: free turns a day with a wait after each, a turn bought with score when none is left, or one
/// earned by a video. The prize is drawn by weight before the wheel moves; the wheel spins up, slows and
/// stops exactly on it, the prize box pays it, and the status shows the time to the next free turn.
/// </summary>
public sealed partial class TurnplateControllor : UIBoxBase
{
    public const int turnPrice = 20000;
    public const int flashPointCount = 30;
    public const float circleRadius = 182f;
    public const float HintSeconds = 3f;
    public static readonly Vector3 centerPos = new(0f, 5f, 0f);

    public const string ReadyCaption = "Your turn";
    public const string WaitCaption = "Next free turn in";
    public const string TomorrowCaption = "Free turns come back tomorrow";

    public static TurnplateControllor? Instance => EngineContext.Current.Find<TurnplateControllor>() is { IsAlive: true } b ? b : null;

    public UIButton goCloseBtn = null!;
    public UIButton goStartTurnplateBt = null!;
    public UIButton goWatchAdBt = null!;
    public Transform tranTurnplateCircle = null!;
    public Transform tranFlashPointContainer = null!;
    public Transform[] SectorItems = Array.Empty<Transform>();
    public UILabel CoinLessHint = null!;
    public UILabel CurCoinText = null!;
    public UILabel StatusCaption = null!;
    public UILabel TitleText = null!;
    public GameObject DescText = null!;
    public GameObject ShenHeDescText = null!;
    public UISprite TurnplateCircleSprite = null!;
    public GameObject LotteryWinnerDisplay = null!;
    public GameObject BottomPart = null!;
    public GameObject ShowText = null!;

    public readonly TurnplateDraw Draw = new();
    public readonly TurnplateSpin Spin = new();
    public TurnplateTurns Turns { get; private set; } = null!;

    public int AwardId = -1;
    public bool bIsRolling;
    public float ShowFlashPointTime = 0.6f;

    /// <summary>The turn being played was bought with score.</summary>
    public bool PaidTurn { get; private set; }

    /// <summary>A phone-credit prize waits for a phone number before its winner is reported.</summary>
    public int PendingWinnerSector { get; private set; } = -1;

    private readonly Transform[] lights = new Transform[flashPointCount];
    private readonly Vector3[] lightSpots = new Vector3[flashPointCount];
    private readonly char[] status = new char[32];
    private int lightOffset;
    private float lightClock;
    private float secondClock;
    private float hintLeft;
    private Action<bool>? focusChanged;
    private Action? adRewarded;

    public bool isCanTurnplate => Turns.HasTurn;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        Turns = new TurnplateTurns(TurnplateJsonData.Instance);
        goStartTurnplateBt.Clicked += _ => StartTurnplateBtOnClick();
        goCloseBtn.Clicked += _ => CloseBtnOnClick();
        goWatchAdBt.Clicked += _ => WatchAdBtOnClick();
        InitFlashPoint();
        Turns.InitTimeRecover();
        SetBadge();
        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    public override void Show()
    {
        base.Show();
        Turns.InitTimeRecover();
        SetBadge();
        Dress(GameServices.Current.PayVersionName);
        ShowFlashPointTime = 0.6f;
        CoinLessHint.GameObject.SetActive(false);
        ShowText.SetActive(true);
        hintLeft = 0f;
        if (PendingWinnerSector >= 0)
        {
            SendAwardInfo();
        }

        RefreshStatus();
    }

    protected override void OnEnable()
    {
        focusChanged ??= _ => OnFocusChanged();
        GameHost.ApplicationPause += focusChanged;
    }

    protected override void OnDisable()
    {
        if (focusChanged is not null)
        {
            GameHost.ApplicationPause -= focusChanged;
        }
    }

    /// <summary>The game gained or lost focus: the time away counts.</summary>
    public void OnFocusChanged()
    {
        Turns.InitTimeRecover();
        SetBadge();
        RefreshStatus();
    }

    public void CloseBtnOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    /// <summary>The back key closes the wheel, except while it turns (the key is not received then).</summary>
    public override void Back()
    {
        if (!bIsRolling)
        {
            base.Back();
        }
    }

    public void StartTurnplateBtOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        StartTurnplate();
    }

    /// <summary>A turn: refused while one runs, or with the hint when there is neither a turn nor the score for one.</summary>
    public bool StartTurnplate()
    {
        if (bIsRolling)
        {
            Log.Debug("Rolling....");
            return false;
        }

        var player = PlayerData.Instance;
        var weights = TurnplateJsonData.Instance.GetProbability(false);
        bool drawable = TurnplateJsonData.WeightsUsable(weights);
        PaidTurn = false;
        if (!Turns.HasTurn)
        {
            if (!drawable || player.GetItemNum(ItemType.Score) < turnPrice)
            {
                ShowHint(drawable ? NoTurnHint() : TurnplateTurns.NoTurnText);
                return false;
            }

            PaidTurn = true;
        }

        Draw.SetWeights(weights, TurnplateData.Instance.GetItemCount());
        AwardId = Draw.CreateAwardId(GameRandom.Shared);
        if (AwardId < 0)
        {
            ShowHint(TurnplateTurns.NoTurnText);
            return false;
        }

        Log.Debug("AwardId (0 - 7) : " + AwardId.ToString(CultureInfo.InvariantCulture) + "  temp_id : "
            + Draw.temp_id.ToString(CultureInfo.InvariantCulture) + "  " + Draw.AwardIdRandomSum[AwardId].ToString(CultureInfo.InvariantCulture));
        if (PaidTurn)
        {
            player.ReduceItemNum(ItemType.Score, turnPrice);
        }
        else
        {
            Turns.UseTurn();
        }

        SetBadge();
        bIsRolling = true;
        SetButtonsEnabled(false);
        Spin.SpeedUp();
        Spin.SetAward(AwardId);
        RefreshStatus();
        return true;
    }

    /// <summary>The video was watched to the end: one more turn, outside the free ones.</summary>
    public void GrantAdTurn()
    {
        Turns.adTurn = true;
        SetBadge();
        RefreshStatus();
    }

    public void WatchAdBtOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        var ads = GameServices.Current.Ads;
        if (!ads.HasVideoAds)
        {
            ShowHint("No video is ready yet: try again in a moment.");
            return;
        }

        adRewarded ??= GrantAdTurn;
        ads.ShowRewardedVideo(adRewarded);
    }

    /// <summary>The wheel's badge on the main interface: the turn waiting now plus the turns the score buys.</summary>
    public void SetTurnTimes() => SetBadge();

    private void SetBadge() =>
        MainInterfaceControllor.Instance?.SetTurnplateCount((Turns.HasTurn ? 1 : 0) + PlayerData.Instance.GetItemNum(ItemType.Score) / turnPrice);

    private string NoTurnHint()
    {
        bool video = GameServices.Current.Ads.IsUseAds;
        if (Turns.leftUseTime >= Turns.TotalTime)
        {
            return video ? "No free turn left today: watch a video, or come back tomorrow." : "No free turn left today: come back tomorrow!";
        }

        return video ? "No free turn yet: wait for the timer, or watch a video." : "No free turn yet: wait for the timer.";
    }

    private void SetButtonsEnabled(bool enabled)
    {
        goCloseBtn.HitAreaEnabled = enabled;
        goStartTurnplateBt.HitAreaEnabled = enabled;
        goWatchAdBt.HitAreaEnabled = enabled;
        PublicSceneObject.BackKeyEnabled = enabled;
    }

    /// <summary>The hint over the status for 3 s, rising into place.</summary>
    private void ShowHint(string text)
    {
        CoinLessHint.Text = text;
        CoinLessHint.GameObject.SetActive(true);
        ShowText.SetActive(false);
        var t = CoinLessHint.Transform;
        Tween.Kill(t);
        t.LocalPosition = HintFrom;
        Tween.MoveLocal(t, HintTo, 0.3f).SetUnscaledTime();
        hintLeft = HintSeconds;
    }

    private static readonly Vector3 HintFrom = new(210f, 10f, 0f);
    private static readonly Vector3 HintTo = new(210f, 50f, 0f);

    private void Dress(string payVersion)
    {
        bool plain = PayVersionRules.PlainTurnplate(payVersion);
        TitleText.Text = "Lucky turntable";
        DescText.SetActive(!plain);
        ShenHeDescText.SetActive(plain);
        TurnplateCircleSprite.SpriteName = plain ? TurnplateSprites.FacePlain : TurnplateSprites.Face;
        LotteryWinnerDisplay.SetActive(!plain);
        BottomPart.SetActive(!plain);
    }

    /// <summary>Writes the status line and shows the video button when only a video gives a turn now.</summary>
    private void RefreshStatus()
    {
        int n = Turns.WriteStatus(status);
        CurCoinText.SetText(status.AsSpan(0, n));
        StatusCaption.Text = Turns.HasTurn ? ReadyCaption : Turns.IsWaiting ? WaitCaption : TomorrowCaption;
        bool adOffer = !bIsRolling && !Turns.HasTurn && GameServices.Current.Ads.IsUseAds
            && TurnplateJsonData.WeightsUsable(TurnplateJsonData.Instance.GetProbability(false));
        goWatchAdBt.GameObject.SetActive(adOffer);
    }

    /// <summary>(x, y) of the point at <paramref name="theta"/> radians on a circle round <paramref name="center"/>.</summary>
    public static Vector3 CalculateAngleToPoint(Vector3 center, float radius, float theta) =>
        new(center.X + radius * MathF.Cos(theta), center.Y + radius * MathF.Sin(theta), 0f);
}
