using System.Globalization;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The daily sign-in: today's and tomorrow's rewards of the seven-day week and the claim button. A claim opens
/// the reward box over this one, which pays the day; the streak is read from the profile whenever the box
/// shows, so a game left running past the day's end offers the next day.
/// </summary>
public sealed class SignInControllor : UIBoxBase
{
    public const int MainInterfaceUpgradeGuide = 2;
    public const int LeftRoleGuide = 14;

    public static SignInControllor? Instance => EngineContext.Current.Find<SignInControllor>() is { IsAlive: true } b ? b : null;

    public UIButton goSignInButton = null!;
    public UIButton goCloseButton = null!;
    public UILabel SignInBtnText = null!;
    public SignInItem toDaySignInItem = null!;
    public SignInItem nextDaySignInItem = null!;
    public UISprite[] WeekDots = Array.Empty<UISprite>();

    /// <summary>When the streak was last read.</summary>
    public DateTime nowTime;

    public SignInStreak Streak { get; private set; }

    public int SignInCount => Streak.SignInCount;

    public double DeltaDay => Streak.DeltaDay;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        goSignInButton.Clicked += _ => SignInOnClick();
        goCloseButton.Clicked += _ => CloseOnClick();
        ReadStreak();
        InitData();
        SetButtonState();
        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>Reads the streak from the profile at the current time and sets <see cref="GlobalConst.IsSignIn"/>.</summary>
    public void ReadStreak()
    {
        nowTime = WallClock.Shared.Now;
        var player = PlayerData.Instance;
        Streak = SignInStreak.At(nowTime, player.GetLastSignInDateTime(), player.GetSignInTimes());
        if (Streak.ClockWentBack)
        {
            // A claim dated after now: count it as made now, so the wait is one day from here.
            player.SetLastSignInDate(nowTime);
        }

        GlobalConst.IsSignIn = Streak.IsSignIn;
    }

    /// <summary>Fills the two cards and the week's dots.</summary>
    public void InitData()
    {
        toDaySignInItem.Init(Streak.TodayCard);
        nextDaySignInItem.Init(Streak.TomorrowCard);
        toDaySignInItem.GetedReward(Streak.IsSignIn);
        toDaySignInItem.PlayParticleEffect(Streak.TodayCard);
        for (int i = 0; i < WeekDots.Length; i++)
        {
            bool done = Streak.IsSignIn ? i < Streak.TodayCard : i < Streak.TodayCard - 1;
            WeekDots[i].SpriteName = done ? Ui.Icons.GameSprites.PageDotOn : Ui.Icons.GameSprites.PageDot;
        }
    }

    public override void Show()
    {
        // Only a box that is not already up re-reads the day (the reward box closes both in turn).
        ReadStreak();
        InitData();
        base.Show();
        SetButtonState();
    }

    private void SetButtonState()
    {
        goCloseButton.GameObject.SetActive(GlobalConst.IsSignIn);
        SignInBtnText.Text = GlobalConst.IsSignIn ? "Received" : "Receive";
    }

    /// <summary>The claim: pays the streak's next day through the reward box, or closes the box once claimed.</summary>
    public void SignInOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (GlobalConst.IsSignIn)
        {
            Hide();
            return;
        }

        int day = Streak.ClaimDay;
        Log.Debug("SignInRewardController ");
        Log.Debug(day.ToString(CultureInfo.InvariantCulture));
        var player = PlayerData.Instance;
        SignInRewardControllor.Instance?.InitData(day);
        Manager?.ShowModule(UISceneModuleType.SignInReward);
        player.SetSignInTimes(day);
        player.SetLastSignInDate(WallClock.Shared.Now);
        GlobalConst.IsSignIn = true;
        Streak = new SignInStreak(true, day, 0, false);
        player.SaveData();
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.SignIn,
            "The number of days the user has checked in continuously", day.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The reward was taken: today's stamp and the label say so.</summary>
    public void SetSignIn()
    {
        toDaySignInItem.GetedReward(true);
        SetButtonState();
        InitData();
        if (GlobalConst.IsSignIn)
        {
            AutoGiftChecker.iEnterMainInterfaceTimes += 1;
        }
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    protected override void AfterHidden()
    {
        if (!GlobalConst.IsSignIn)
        {
            return;
        }

        var player = PlayerData.Instance;
        var guide = GameServices.Current.Guide;
        int level = player.GetCurrentChallengeLevel();
        if (level == 3 && player.GetUIGuideState("CharaterDetailGuide"))
        {
            if (Array.IndexOf(player.GetModelState(), 101) >= 0)
            {
                MainInterfaceControllor.Instance?.HideFingerGuide();
                guide.Show(UIGuideType.MainInterfaceUpgradeGuide);
                guide.ShowBubbleTipByID(2);
            }
        }
        else if (level == 4 && player.GetUIGuideState("LeftRoleGuide") && guide.ShowsGuides)
        {
            MainInterfaceControllor.Instance?.HideFingerGuide();
            guide.Show(UIGuideType.LeftRoleGuide);
            TranslucentUIMaskManager.Instance?.SetLayer(11);
            Race.ActorCameraController1.Instance?.SetCameraDepth(4);
        }
    }
}
