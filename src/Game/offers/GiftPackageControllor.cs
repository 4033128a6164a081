using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The top-up offer opened wherever coins, jewels or strength run short. After a successful purchase the
/// caller's handler runs once, so what lacked money happens by itself. While a purchase waits for the
/// store the box will not open for anybody else, so no purchase is granted to the wrong caller.
/// </summary>
public sealed class GiftPackageControllor : UIBoxBase
{
    public GameObject? goCloseButton;
    public GameObject? goBuyButton;
    public GameObject? goCancelBtn;
    public UILabel? textTitleText;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UILabel? textPayBt;
    public UISprite? imageCloseBt;
    public UISprite? iconSprite;
    public UISprite? typeSprite;
    public UILabel? countText;
    public PayType payJsonType;

    private Action<string>? payCallBack;
    private Action<bool>? cancelBt;

    /// <summary>The caller's handler: runs once after the next successful purchase.</summary>
    public Action? GiftBuyEvent { get; private set; }

    /// <summary>A purchase was asked for and the store has not answered yet.</summary>
    public bool IsWaitingForStore { get; private set; }

    public static GiftPackageControllor? Instance
    {
        get => EngineContext.Current.Find<GiftPackageControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Init()
    {
        Instance = this;
        OfferBoxBase.Click(goBuyButton, BuyOnClick);
        OfferBoxBase.Click(goCancelBtn, CancelOnClick);
        OfferBoxBase.Click(goCloseButton, CloseOnClick);
        base.Init();
    }

    /// <summary>Opens the offer for <paramref name="payType"/>; false (nothing opens) while an earlier purchase still waits.</summary>
    public bool Show(PayType payType, Action? e)
    {
        if (IsWaitingForStore)
        {
            Log.Warning("top-up offer busy: a purchase for " + payJsonType + " is still open");
            return false;
        }

        OfferContent.SendGiftEvent(OfferContent.GiftReport(payType), "Show");
        payJsonType = payType;
        GiftBuyEvent = e;
        Manager?.ShowModule(UISceneModuleType.GiftPackage);
        var config = PayJsonData.Instance;
        if (textTitleText is not null)
        {
            textTitleText.Text = config.GetGiftTitle(payType);
        }

        var shop = ShopData.Instance;
        int row = shop.GetIndex(payType);
        var counts = config.GetGiftItemsCountsArr(payType);
        var icons = config.GetGiftItemsIconArr(payType);
        if (countText is not null)
        {
            countText.Text = "X" + (counts.Length > 0 ? counts[0] : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (iconSprite is not null)
        {
            iconSprite.SpriteName = row > 0 ? shop.GetGiftIcon(row) : "giftbox_pay";
        }

        if (typeSprite is not null && icons.Length > 0)
        {
            typeSprite.SpriteName = OfferContent.LargeIcon(icons[0]);
        }

        PayUIConfigurator.PayUIConfig(payType, textHint1, textHint2, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goBuyButton?.GetComponent<UIButton>(), cancelBt ??= SetCancelBt);
        return true;
    }

    public override void Show()
    {
        base.Show();
        OfferBoxBase.Highlight(goBuyButton, !OfferRules.HidesHighlight);
    }

    public void SetCancelBt(bool state) => CancelLayout.GiftPackage.Apply(state, goCancelBtn, goBuyButton);

    public void BuyOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (IsWaitingForStore)
        {
            return;
        }

        if (payJsonType == PayType.FreeInnerGameGift)
        {
            GetGiftPayCallBack(StoreResult.Success);
        }
        else
        {
            IsWaitingForStore = true;
            GameServices.Current.Store.Pay((int)payJsonType, payCallBack ??= GetGiftPayCallBack);
        }

        OfferContent.SendGiftEvent(OfferContent.GiftReport(payJsonType), "Click");
    }

    /// <summary>Only "Success" grants; then the box closes and the caller's handler runs once.</summary>
    public void GetGiftPayCallBack(string result)
    {
        IsWaitingForStore = false;
        if (result != StoreResult.Success)
        {
            return;
        }

        OfferContent.Grant(payJsonType);
        OfferContent.SendGiftEvent(OfferContent.GiftReport(payJsonType), "Pay");
        var handler = GiftBuyEvent;
        GiftBuyEvent = null;
        if (GameObject.ActiveSelf)
        {
            Hide();
        }

        handler?.Invoke();
    }

    /// <summary>In the race: the HUD or the countdown paused the race to open the offer, so closing it over them resumes it.</summary>
    protected override void AfterHidden()
    {
        if (GlobalConst.SceneName == SceneType.GameScene && ResumesRaceOver(Manager?.curBoxType))
        {
            GameController.Instance?.ResumeGame();
        }
    }

    /// <summary>The boxes under the offer that mean the race should run again once it closes.</summary>
    public static bool ResumesRaceOver(UISceneModuleType? below) => below is UISceneModuleType.GamePlayerUI or UISceneModuleType.GameSkill;

    protected override void HideView()
    {
        base.HideView();
        if (GetComponent<UIBoxTween>() is null)
        {
            GameObject.SetActive(false);
        }
    }

    public override void Back() => CloseOnClick();

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public void CancelOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }
}
