/*
 * Runs the in-race gift from opening to purchase. Show stores the pay type and the caller's
 * handler, fills the widgets and may start the countdown, a chain of one-digit coroutines that
 * ends in CountDownIECall. Buying cuts the countdown short and either succeeds at once for the
 * free gift or waits for the store, whose answer comes back through GetGiftPayCallBack. Hiding
 * passes through HideView, which gives back the back key and resumes the race. IsWaitingForStore
 * ties these steps together: while it is set, neither a new Show nor a second buy gets through.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The in-race gift: opened by the HUD's gift button, or by the road gift with a 3-2-1 countdown during
/// which it cannot be closed (no close button, back key off). The race stays paused while it is up and
/// runs on when it closes.
/// </summary>
public sealed class LevelGiftControllor : UIBoxBase
{
    public const string TweenId = "CountDown";
    public const float StepSeconds = 1.5f;

    /// <summary>
    /// Counts real time, like the digit's unscaled tween, so the countdown does not depend on the
    /// time scale of the paused race.
    /// </summary>
    private static readonly WaitForSecondsRealtime StepWait = new(StepSeconds);

    public GameObject? goShenheBG;
    public GameObject? goBuyButton;
    public GameObject? goCancelBtn;
    public GameObject? goCloseButton;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textPayBt;
    public UILabel? titleText;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UISprite? imageCloseBt;
    public Transform? tranCountDown;
    public Transform? tranCount;
    public UISprite?[] iconSpriteArr = Array.Empty<UISprite?>();
    public UILabel?[] countTextArr = Array.Empty<UILabel?>();
    public PayType payJsonType;
    public int iCount;

    private Action<string>? payCallBack;
    private Action<bool>? cancelBt;
    private Coroutine? countDown;

    /// <summary>
    /// Kept after a failed purchase so that another try can still run it; a successful one clears
    /// it.
    /// </summary>
    public Action? GiftBuyEvent { get; private set; }

    public bool IsWaitingForStore { get; private set; }

    public static LevelGiftControllor? Instance
    {
        get => EngineContext.Current.Find<LevelGiftControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void OnDestroy()
    {
        // Clears the service only if it still points here, so a newer box's registration survives
        // the destruction of an older one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// The running race decides the level; the player's saved selection serves only when there is
    /// no race data.
    /// </summary>
    private static int Level => RaceServices.Current.Data?.GetSelectedLevel() ?? PlayerData.Instance.GetSelectedLevel();

    private static string LevelText => Level.ToString(CultureInfo.InvariantCulture);

    public override void Init()
    {
        Instance = this;
        OfferBoxBase.Click(goBuyButton, BuyOnClick);
        OfferBoxBase.Click(goCancelBtn, CancelOnClick);
        OfferBoxBase.Click(goCloseButton, CloseOnClick);
        base.Init();
    }

    /// <summary>Opens the gift; false while an earlier purchase of it still waits for the store.</summary>
    public bool Show(PayType payType, Action? e, bool showCountDown)
    {
        // The store's answer grants whatever payJsonType holds at that moment, so neither it nor
        // the handler may change while a purchase is open.
        if (IsWaitingForStore)
        {
            return false;
        }

        payJsonType = payType;
        GiftBuyEvent = e;
        Manager?.ShowModule(UISceneModuleType.LevelGift);
        PayUIConfigurator.PayUIConfig(payType, textHint1, textHint2, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goBuyButton?.GetComponent<UIButton>(), cancelBt ??= SetCancelBt);
        RaceServices.Current.Sound.PlaySound("ZorvanKuizeng");
        Report("弹出次数");
        OfferContent.FillSlots(payType, titleText, iconSpriteArr, countTextArr);
        if (showCountDown)
        {
            PublicSceneObject.BackKeyEnabled = false;
            goCloseButton?.SetActive(false);
            tranCountDown?.GameObject.SetActive(true);
            CountDown();
        }
        else
        {
            goCloseButton?.SetActive(true);
            tranCountDown?.GameObject.SetActive(false);
        }

        // Comes after the countdown branch because that branch may have just shown the close
        // button, which the free gift must not have.
        if (payType == PayType.FreeInnerGameGift)
        {
            goCloseButton?.SetActive(false);
            ShowAsFree();
        }

        OfferBoxBase.Highlight(goBuyButton, !OfferRules.HidesHighlight);
        return true;
    }

    // The free gift never reaches the store: no price may show on it.
    private void ShowAsFree()
    {
        var price = GameServices.Current.Store.GetProductPriceString((int)PayType.FreeInnerGameGift);
        if (textPayBt is not null)
        {
            textPayBt.Text = PayJsonData.Instance.GetButtonText(PayType.FreeInnerGameGift) is { Length: > 0 } label ? label : "Get";
        }

        foreach (var text in new[] { textHint1, textHint2, textDesc1, textDesc2 })
        {
            if (text is not null && text.Text.Contains(price, StringComparison.Ordinal))
            {
                text.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Shown with cancel, the buy button sits at (114, -136); alone it moves to (60, -124).
    /// </summary>
    public void SetCancelBt(bool state) => CancelLayout.LevelGift.Apply(state, goCancelBtn, goBuyButton);

    public void CountDown()
    {
        goCloseButton?.SetActive(false);
        tranCountDown?.GameObject.SetActive(true);
        iCount = 3;
        // Stops a countdown that is already running, otherwise two chains would lower iCount
        // together.
        StopCountDown();
        countDown = StartCoroutine(CountDownIE());
    }

    /// <summary>
    /// One run shows one digit, waits 1.5 seconds and starts the next run. From 3 the digits are 3,
    /// 2, 1, and when iCount reaches 0 the chain ends, after about 4.5 seconds.
    /// </summary>
    public IEnumerator CountDownIE()
    {
        if (tranCount is { } digit)
        {
            if (digit.GameObject.GetComponent<UILabel>() is { } text)
            {
                // iCount is public, so the clamp keeps the index inside the four entries.
                text.Text = RaceTextDigits[Math.Clamp(iCount, 0, 3)];
            }

            digit.LocalScale = new Vector3(1.2f);
            // The previous digit's tween is killed by its id, so that two tweens never pull at the
            // same scale. Each shrinks from 1.2 to 0.6 in 0.8 seconds, well within the 1.5-second
            // step.
            Tween.Kill(TweenId);
            Tween.Scale(digit, new Vector3(0.6f), 0.8f).SetEase(Ease.OutBack).SetId(TweenId).SetUnscaledTime();
        }

        RaceServices.Current.Sound.PlaySound("CountDown");
        yield return StepWait;
        iCount--;
        if (iCount > 0)
        {
            // The field has to follow the newest run, since StopCountDown can only stop the one it
            // holds.
            countDown = StartCoroutine(CountDownIE());
        }
        else
        {
            // Cleared on the last step because IsCountingDown reads this field, and Back would
            // otherwise stay blocked.
            countDown = null;
            CountDownIECall();
        }
    }

    private static readonly string[] RaceTextDigits = { "0", "1", "2", "3" };

    /// <summary>
    /// Puts the box in its state after the countdown, whether that ran out or was cut short. For
    /// the free gift the close button stays hidden and the back key is left as it was.
    /// </summary>
    public void CountDownIECall()
    {
        if (payJsonType != PayType.FreeInnerGameGift)
        {
            PublicSceneObject.BackKeyEnabled = true;
            goCloseButton?.SetActive(true);
        }

        tranCountDown?.GameObject.SetActive(false);
    }

    /// <summary>The countdown is running: the gift cannot be closed yet.</summary>
    public bool IsCountingDown => countDown is not null;

    public void BuyOnClick()
    {
        RaceServices.Current.Sound.PlaySound("ButtonClick");
        if (IsWaitingForStore)
        {
            return;
        }

        // Set here as well, because CountDownIECall skips the back key for the free gift.
        PublicSceneObject.BackKeyEnabled = true;
        StopCountDown();
        CountDownIECall();
        if (payJsonType == PayType.FreeInnerGameGift)
        {
            GetGiftPayCallBack(StoreResult.Success);
        }
        else
        {
            // Set before Pay: if the store answered inside the call, setting it afterwards would
            // leave the box waiting for good.
            IsWaitingForStore = true;
            GameServices.Current.Store.Pay((int)payJsonType, payCallBack ??= GetGiftPayCallBack);
            Report("确认次数");
        }
    }

    public void GetGiftPayCallBack(string result)
    {
        // Cleared for every result, so after a failure the box stays usable and the player can try
        // again.
        IsWaitingForStore = false;
        if (result != StoreResult.Success)
        {
            return;
        }

        PlayerData.Instance.SetYizeGiftGetedState(Level, true);
        if (payJsonType != PayType.FreeInnerGameGift)
        {
            Report("付费次数");
        }

        OfferContent.Grant(payJsonType);
        // Taken out and cleared before it runs: the handler may open this gift again with a new
        // handler, which a later clearing would wipe out.
        var handler = GiftBuyEvent;
        GiftBuyEvent = null;
        // The player may have closed the gift while the store was still working; the purchase is
        // granted all the same.
        if (GameObject.ActiveSelf)
        {
            Hide();
        }

        handler?.Invoke();
    }

    public void CancelOnClick()
    {
        RaceServices.Current.Sound.PlaySound("ButtonClick");
        Close();
    }

    public void CloseOnClick()
    {
        RaceServices.Current.Sound.PlaySound("CloseBtClick");
        Close();
    }

    /// <summary>The back key is off during the countdown; after it, it closes the gift.</summary>
    public override void Back()
    {
        if (IsCountingDown || payJsonType == PayType.FreeInnerGameGift)
        {
            return;
        }

        RaceServices.Current.Sound.PlaySound("ButtonClick");
        Hide();
    }

    private void Close()
    {
        PublicSceneObject.BackKeyEnabled = true;
        StopCountDown();
        CountDownIECall();
        Hide();
    }

    protected override void HideView()
    {
        // However the gift went, the back key works again in the race.
        PublicSceneObject.BackKeyEnabled = true;
        GameController.Instance?.ResumeGame();
        base.HideView();
        // Without a UIBoxTween the object is switched off right here; with one, this method leaves
        // it active.
        if (GetComponent<UIBoxTween>() is null)
        {
            GameObject.SetActive(false);
        }
    }

    private void StopCountDown()
    {
        StopCoroutine(countDown);
        countDown = null;
    }

    private static void Report(string state) =>
        GameServices.Current.Analytics.SendEvent("Gift_Light", new[] { "State", state, "Level", LevelText });
}
