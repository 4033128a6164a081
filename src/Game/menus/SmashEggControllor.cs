using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The smash egg: a few free smashes a day, each after a waiting time that grows with use; a smash swings the
/// hammer, cracks the egg and pays a prize drawn by weight. Time comes from the game's clock and the stamps
/// live in the profile, so time away from the game counts.
/// </summary>
public sealed partial class SmashEggControllor : UIBoxBase
{
    public const string SmashEggText = "Smash Egg";
    public const string TomorrowText = "Come back tomorrow";

    /// <summary>The hit sequence: hammer swing, then the burst, then the cracked egg with its prize, then back.</summary>
    public const float HammerTime = 1.3f;
    public const float BurstTime = 0.2f;
    public const float PrizeTime = 2f;

    public static SmashEggControllor? Instance => EngineContext.Current.Find<SmashEggControllor>() is { IsAlive: true } b ? b : null;

    public UILabel titleText = null!;
    public UILabel desText = null!;
    public UILabel timeText = null!;
    public UIButton hitButtonGO = null!;
    public GameObject grayHitButtonGO = null!;
    public UIButton closeButton = null!;
    public int leftSecond;
    public bool isCanSmash;
    public List<float> probabiliryList = new();
    public List<AwardItemStruct> itemList = new();
    public int rewardIndex;
    public bool isSmashing;
    public bool isInit;
    public GameObject fullEggGO = null!;
    public GameObject halfEggGO = null!;
    public GameObject hammerGO = null!;
    public GameObject effectPartGO = null!;
    public GameObject prizeGO = null!;
    public UISprite prizeIcon = null!;
    public UILabel prizeText = null!;
    public int intervalSecond;
    public int TotalTime;
    public int leftUseTime;

    private bool counting;
    private float tickTime;
    private float smashTime;
    private int smashStep;

    /// <summary>The countdown to the next free smash is running.</summary>
    public bool IsCountingDown => counting;

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        SmashEggData.Instance.Init();
        SetCanSmash(false);
        SetData();
        isInit = true;
        hitButtonGO.Clicked += _ => SmashEggOnCick();
        closeButton.Clicked += _ => CloseOnClick();
        StartClock();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        SetData();
    }

    public void SetData()
    {
        var data = SmashEggData.Instance;
        titleText.Text = data.GetTitle();
        desText.Text = data.GetDes();
        itemList = data.GetItemList();
        InitTimeRecover();
    }

    public void SetCanSmash(bool b)
    {
        isCanSmash = b;
        hitButtonGO.GameObject.SetActive(b);
        grayHitButtonGO.SetActive(!b);
    }

    /// <summary>The close cross: not while the hammer is in the air.</summary>
    public void CloseOnClick()
    {
        if (isSmashing)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    /// <summary>The back key closes the box whenever no smash is running, whether or not an egg is ready.</summary>
    public override void Back()
    {
        if (isSmashing)
        {
            return;
        }

        Hide();
    }

    /// <summary>Resets the day's count on a new calendar day, then either offers the egg, counts down to it, or says tomorrow.</summary>
    public void InitTimeRecover()
    {
        var player = PlayerData.Instance;
        var now = WallClock.Shared.Now;
        if (player.GetLastSmashDateTime() is not { } last || now.Date > last.Date)
        {
            player.SetUseSmashTime(0);
            player.SetLastSmashRecoverLT(now.Ticks);
            player.SetLastSmashDate();
        }

        var data = SmashEggData.Instance;
        intervalSecond = data.GetIntervalTime();
        TotalTime = data.GetTotalTime();
        leftUseTime = player.GetUseSmashTime();
        if (leftUseTime >= TotalTime)
        {
            counting = false;
            SetCanSmash(false);
            timeText.Text = TomorrowText;
            SetBadge(0);
            return;
        }

        if (isCanSmash)
        {
            return;
        }

        int left = LeftSeconds(now);
        if (left > 0)
        {
            leftSecond = left;
            SetBadge(0);
            if (!counting)
            {
                counting = true;
                tickTime = 0f;
                UpdateTimeRecorver();
            }
        }
        else
        {
            EggReady();
        }
    }

    /// <summary>The once-a-second step of the countdown; the time left is read from the clock, so a slow frame or a sleep loses nothing.</summary>
    public void UpdateTimeRecorver()
    {
        if (!counting)
        {
            return;
        }

        leftSecond = LeftSeconds(WallClock.Shared.Now);
        timeText.Text = SecondsToTimeStr(Math.Max(0, leftSecond));
        if (leftSecond <= 0)
        {
            EggReady();
        }
    }

    /// <summary>The hit button: one smash of the day used, the waiting time starts again, the hammer swings.</summary>
    public void SmashEggOnCick()
    {
        if (!isCanSmash || isSmashing)
        {
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        SetBadge(0);
        SetCanSmash(false);
        var player = PlayerData.Instance;
        player.SetUseSmashTime(leftUseTime + 1);
        player.SetLastSmashRecoverLT(WallClock.Shared.Now.Ticks);
        StartHit();
        InitTimeRecover();
        player.SaveData();
    }

    /// <summary>Draws the prize by weight and credits it (a real-world prize is only announced).</summary>
    public void GetReward()
    {
        var probabilities = SmashEggData.Instance.GetProbabilityList();
        float r = GameRandom.Shared.Value;
        float sum = 0f;
        for (int i = 0; i < probabilities.Count; i++)
        {
            sum += probabilities[i];
            if (sum >= r)
            {
                rewardIndex = i;
                break;
            }
        }

        if (rewardIndex >= itemList.Count)
        {
            return;
        }

        var prize = itemList[rewardIndex];
        if (!prize.isTrueGift)
        {
            PlayerData.Instance.AddItemNum(RewardData.Instance.GetItemType(prize.rewardId), prize.rewardCount);
        }

        UiSound.Current.Play(SoundName.CashMachine);
        prizeIcon.SpriteName = ActivityLook.IconOf(prize.rewardId);
        prizeText.Text = "You won " + prize.name + "!";
        prizeGO.SetActive(true);
    }

    /// <summary>A real-world prize asks where to send it; every other prize is already paid.</summary>
    public void GetPhoneNumber()
    {
        if (rewardIndex >= itemList.Count || !itemList[rewardIndex].isTrueGift || PhoneNumberInputControllor.Instance is not { } input)
        {
            return;
        }

        input.CommitPhoneNumCallBack += SendInfo;
        Manager?.ShowModule(UISceneModuleType.PhoneNumberInput);
    }

    public void SendInfo() => SmashEggData.Instance.SendAwardInfo(rewardIndex + 1);

    public static long SystemTicksToSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    public static long SystemSecondToTicks(long seconds) => seconds * TimeSpan.TicksPerSecond;

    /// <summary>Seconds left before the next egg; a stamp in the future (clock set back) counts as now.</summary>
    private int LeftSeconds(DateTime now)
    {
        var player = PlayerData.Instance;
        long stamp = player.GetLastSmashRecoverLT();
        if (stamp > now.Ticks)
        {
            stamp = now.Ticks;
            player.SetLastSmashRecoverLT(stamp);
        }

        long elapsed = SystemTicksToSecond(now.Ticks) - SystemTicksToSecond(stamp);
        return (int)Math.Clamp(intervalSecond - elapsed, int.MinValue, int.MaxValue);
    }

    private void EggReady()
    {
        counting = false;
        SetCanSmash(true);
        timeText.Text = SmashEggText;
        SetBadge(1);
    }

    private static void SetBadge(int n) => MainInterfaceControllor.Instance?.SetSmashEggCount(n);

    private void StartHit()
    {
        isSmashing = true;
        smashTime = 0f;
        smashStep = 0;
        fullEggGO.SetActive(true);
        halfEggGO.SetActive(false);
        effectPartGO.SetActive(false);
        prizeGO.SetActive(false);
        hammerGO.SetActive(true);
    }

    /// <summary>Advances the hit sequence by <paramref name="dt"/> seconds.</summary>
    public void StepSmash(float dt)
    {
        if (!isSmashing)
        {
            return;
        }

        smashTime += dt;
        if (smashStep == 0)
        {
            // The hammer lifts back, then comes down on the egg.
            float k = Math.Clamp(smashTime / HammerTime, 0f, 1f);
            float angle = k < 0.6f ? 40f * (k / 0.6f) : 40f - 95f * ((k - 0.6f) / 0.4f);
            hammerGO.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
            if (smashTime >= HammerTime)
            {
                smashStep = 1;
                hammerGO.SetActive(false);
                effectPartGO.SetActive(true);
                UiSound.Current.Play(SoundName.GetCoin);
            }
        }

        if (smashStep == 1)
        {
            float s = 0.6f + 0.6f * Math.Clamp((smashTime - HammerTime) / BurstTime, 0f, 1f);
            effectPartGO.Transform.LocalScale = new(s, s, 1f);
            if (smashTime >= HammerTime + BurstTime)
            {
                smashStep = 2;
                fullEggGO.SetActive(false);
                halfEggGO.SetActive(true);
                GetReward();
            }
        }

        if (smashStep == 2 && smashTime >= HammerTime + BurstTime + PrizeTime)
        {
            smashStep = 3;
            fullEggGO.SetActive(true);
            halfEggGO.SetActive(false);
            effectPartGO.SetActive(false);
            hammerGO.SetActive(false);
            isSmashing = false;
            GetPhoneNumber();
        }
    }

    /// <summary>Advances the once-a-second countdown by <paramref name="dt"/> seconds.</summary>
    public void StepClock(float dt)
    {
        if (!counting)
        {
            tickTime = 0f;
            return;
        }

        tickTime += dt;
        if (tickTime >= 1f)
        {
            tickTime -= 1f;
            UpdateTimeRecorver();
        }
    }

    protected override void Update()
    {
        StepSmash(Time.UnscaledDeltaTime);
    }

    /// <summary>The countdown keeps running while the box is closed (the main interface's badge follows it).</summary>
    private void StartClock()
    {
        var go = new GameObject("SmashEggClock", GameObject.Scene);
        if (Transform.Parent is { } parent)
        {
            go.Transform.SetParent(parent, false);
        }

        go.AddComponent<SmashEggClock>().Box = this;
    }

    private sealed class SmashEggClock : Behaviour
    {
        public SmashEggControllor? Box;

        protected override void Update()
        {
            if (Box is { IsAlive: true } box)
            {
                box.StepClock(Time.UnscaledDeltaTime);
            }
        }
    }
}
