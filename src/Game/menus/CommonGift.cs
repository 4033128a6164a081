/*
 * Runs the timed gift-tapping box. CommonGiftTaps holds the rules and the clock, CommonGiftBeat
 * times the pulse, and this class turns their answers into sprites, sounds and screen changes.
 * Init wires the buttons and picks the offer, Show starts the looping tweens, and Update moves the
 * clock and the pulse. Running out of time or closing leads on to BriefingGiftChain.GuideStep,
 * while a free or paid opening shows the CommonGiftAward box instead. HideView resets the shared
 * state for the next opening.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The common gift: ten seconds of tapping a beating gift. From the tenth tap the current common offer and its Buy
/// button show; 77 taps open the gift without payment. Opened either way, the common reward box follows.
/// </summary>
public sealed class CommonGift : UIBoxBase
{
    public const string ShakeId = "shakeExActivity";
    public static readonly Vector3 HandStartPos = new(62f, -76f, 0f);
    public static readonly Vector3 handAnimEndPos = new(44f, -54f, 0f);
    public const float handAnimTime = 0.1f;

    public Transform? rootTran, leftTran, btnTRan, giftTran, handTran, handClick, tranPs;
    public UILabel? btnText, chargingInfo, timeText;
    public ProgressBarNoMask? progress;
    public UISprite? giftMask;
    public ClickFlash? clickGiftParticle;
    public UIButton? giftButton, buyButton, closeButton;

    private readonly CommonGiftTaps taps = new();
    /// <summary>
    /// A mutable struct: the field must not become readonly, or Step would advance a temporary copy
    /// and the beat would stand still.
    /// </summary>
    private CommonGiftBeat beat = CommonGiftBeat.Start();
    private float handClock;
    private string shownTimer = "";
    /// <summary>
    /// Created at the first purchase and then reused, so the store is handed the same delegate on
    /// later ones.
    /// </summary>
    private Action<string>? payCallBack;

    public PayType commonGiftType { get; private set; } = PayType.RewardsGift4Stars;

    public static CommonGift? Instance => EngineContext.Current.Find<CommonGift>() is { IsAlive: true } b ? b : null;

    public CommonGiftTaps Taps => taps;

    public float giftAnimTime => beat.giftAnimTime;

    public override void Init()
    {
        // Registers the box so that Instance can find it; OnDestroy takes it out again.
        EngineContext.Current.SetService(this);
        if (giftButton is not null)
        {
            giftButton.Clicked += _ => OnClick();
        }

        if (buyButton is not null)
        {
            buyButton.Clicked += _ => BuyOnClick();
        }

        if (closeButton is not null)
        {
            closeButton.Clicked += _ => Close();
        }

        ResetState();
        commonGiftType = PlayerData.Instance.GetCommonGiftType<PayType>();
        if (chargingInfo is not null)
        {
            // Price and title are read once here, not at each Show; the label stays hidden until
            // the tenth tap.
            chargingInfo.Text = GameServices.Current.Store.GetProductPriceString((int)commonGiftType) + " "
                + PayJsonData.Instance.GetGiftTitle(commonGiftType) + " and open a lot of game packs";
        }

        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    public override void Show()
    {
        base.Show();
        if (handTran is not null)
        {
            handTran.LocalPosition = HandStartPos;
            // One stroke takes 0.1 s and Yoyo runs it back, without end. ResetState stops it by
            // its target, which is why SetTarget is given.
            Tween.MoveLocal(handTran, handAnimEndPos, handAnimTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(handTran).SetUnscaledTime();
        }

        if (btnTRan is not null)
        {
            btnTRan.LocalScale = Vector3.One;
            Tween.Scale(btnTRan, 1.1f, 0.1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(btnTRan).SetUnscaledTime();
        }

        BtnShake();
    }

    /// <summary>Every few seconds the gift shakes four times to draw the eye.</summary>
    public void BtnShake()
    {
        // Removes the earlier sequence first, so calling this again does not stack a second shake
        // on the gift.
        Tween.Kill(ShakeId);
        if (giftTran is null)
        {
            return;
        }

        var seq = Tween.Sequence();
        for (int i = 0; i < 4; i++)
        {
            // One loop is 4 × (1 s wait + 0.1 s shake) = 4.4 s, so the shakes come about 1.1 s
            // apart.
            seq.AppendInterval(1f).Append(Tween.ShakePosition(giftTran, 0.1f, new Vector3(15f, 0f, 0f), 10, 90f));
        }

        seq.SetLoops(-1).SetId(ShakeId).SetUnscaledTime();
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        // Tick returns true just once per game, on the frame the clock reaches zero, so the box is
        // hidden and the chain moved on once. During a pending purchase it returns false without
        // moving the clock, and the animations below carry on.
        if (taps.Tick(dt))
        {
            ShowTimer();
            Hide();
            BriefingGiftChain.GuideStep();
            return;
        }

        ShowTimer();
        if (beat.Step(dt))
        {
            UiSound.Current.Play(SoundName.CommonGift);
        }

        if (giftTran is not null)
        {
            giftTran.LocalScale = new Vector3(beat.Scale);
        }

        // The hand's spark blinks for one frame every other hand stroke.
        handClock += dt;
        if (handClick is not null)
        {
            // A stroke there and back is 2 × 0.1 = 0.2 s. Setting the clock to zero afterwards
            // turns the spark off again on the next frame, unless that frame itself lasts 0.2 s.
            bool spark = handClock >= 2f * handAnimTime;
            handClick.GameObject.SetActive(spark);
            if (spark)
            {
                handClock = 0f;
            }
        }
    }

    private void ShowTimer()
    {
        string text = taps.TimerText;
        // Comparing references is enough because TimerText hands out strings from one prebuilt
        // table: the same second gives the same object, and the label is written when the second
        // changes.
        if (!ReferenceEquals(text, shownTimer) && timeText is not null)
        {
            timeText.Text = text;
        }

        shownTimer = text;
        // The last Tick can push TimeLeft below zero, hence the Max; 2.5 s left gives 0.25.
        progress?.SetProgress(Math.Max(0f, taps.TimeLeft) / CommonGiftTaps.countDownTime);
    }

    /// <summary>A tap on the gift.</summary>
    public void OnClick()
    {
        // Ignored covers an opened gift, a pending purchase, a full count and a clock that has run
        // out.
        var result = taps.Tap();
        if (result == CommonGiftTap.Ignored)
        {
            return;
        }

        clickGiftParticle?.Play();
        SetMask(taps.MaskHeight);
        if (result == CommonGiftTap.ShowOffer)
        {
            SetOfferShown(true);
        }
        else if (result == CommonGiftTap.OpenFree)
        {
            Hide();
            // The free opening sets the same bought mark as a paid one, but grants no offer
            // content; what follows is the reward box.
            PlayerData.Instance.SetCommonGiftIsBuy(true);
            UiSound.Current.Play(SoundName.CashMachine);
            Manager?.ShowModule(UISceneModuleType.CommonGiftAward);
        }
    }

    /// <summary>The offer's Buy button: the store asks its question; the clock and the taps wait for the answer.</summary>
    public void BuyOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        // BeginPurchase refuses before the offer is shown and while an answer is pending, so a
        // double press starts one payment.
        if (taps.BeginPurchase())
        {
            GameServices.Current.Store.Pay(PayData.Instance.GetPayCode((int)commonGiftType), payCallBack ??= CallBack);
        }
    }

    public void CallBack(string result)
    {
        // Any answer to a pending purchase lets the clock run again. After a failure the player
        // goes on with the time and taps left; an answer that arrives after a reset grants
        // nothing.
        if (!taps.PurchaseAnswered(result == StoreResult.Success))
        {
            return;
        }

        var player = PlayerData.Instance;
        player.SetCommonGiftIsBuy(true);
        Hide();
        // Three types set a flag of their own in the profile; the others go through
        // OfferContent.Grant. ResetState leaves commonGiftType alone, so it still names the bought
        // offer after Hide.
        switch (commonGiftType)
        {
            case PayType.CharactersGift:
                player.SetZorvanBrotherState(true);
                break;
            case PayType.MultiCoin:
                player.SetForeverDoubleCoin(1);
                break;
            case PayType.NewPlayerGift:
                player.SetHuiKuiMiniGiftState(true);
                break;
            default:
                OfferContent.Grant(commonGiftType);
                break;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        Manager?.ShowModule(UISceneModuleType.CommonGiftAward);
    }

    public void Close()
    {
        // The box stays open while the store's answer is pending; Back obeys the same rule because
        // it calls Close.
        if (taps.isPauseCountDownTime)
        {
            return;
        }

        Hide();
        UiSound.Current.Play(SoundName.CloseBtClick);
        BriefingGiftChain.GuideStep();
    }

    public override void Back() => Close();

    /// <summary>No hide tween: the box goes at once and is ready for its next opening.</summary>
    protected override void HideView()
    {
        ResetState();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Shared by Init and HideView. The tweens begun in Show loop without end, so they are killed
    /// here, and Show starts them afresh.
    /// </summary>
    private void ResetState()
    {
        taps.Reset();
        beat = CommonGiftBeat.Start();
        handClock = 0f;
        shownTimer = "";
        if (timeText is not null)
        {
            timeText.Text = "00:10";
        }

        progress?.SetProgress(1f);
        SetMask(CommonGiftTaps.powerMaskSizeY);
        SetOfferShown(false);
        Tween.Kill(ShakeId);
        if (giftTran is not null)
        {
            Tween.Kill(giftTran);
            giftTran.LocalScale = Vector3.One;
        }

        if (btnTRan is not null)
        {
            Tween.Kill(btnTRan);
        }

        if (handTran is not null)
        {
            Tween.Kill(handTran);
        }
    }

    private void SetOfferShown(bool shown)
    {
        chargingInfo?.GameObject.SetActive(shown);
        btnTRan?.GameObject.SetActive(shown);
    }

    // The filled part of the gift grows from its foot; the mask keeps the gift's width.
    private void SetMask(float height)
    {
        if (giftMask is not null)
        {
            // The divisor is 10 + 168 = 178. With no taps the fill is 10/178, about 0.06; 38 taps,
            // about half, already give about 0.72, and 77 give 1.
            giftMask.FillAmount = height / (CommonGiftTaps.powerMaskSizeY + CommonGiftTaps.MaskFillHeight);
        }
    }
}
