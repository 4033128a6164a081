using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// A single-offer box: dressed from the pay configuration each time it shows, bought through the store,
/// granting the offer's content itself when the store answers "Success". Any other answer leaves it up.
/// </summary>
public abstract class OfferBoxBase : UIBoxBase
{
    public const string HighlightName = "UI_libao01_vk";

    public GameObject? goShenheBG;
    public GameObject? goBuyButton;
    public GameObject? goCancelBtn;
    public GameObject? goCloseButton;
    public UILabel? titleText;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UILabel? textPayBt;
    public UISprite? imageCloseBt;
    public UISprite?[] iconSpriteArr = Array.Empty<UISprite?>();
    public UILabel?[] countTextArr = Array.Empty<UILabel?>();

    private Action<string>? payCallBack;
    private Action<bool>? cancelBt;

    /// <summary>The offer this box sells.</summary>
    public abstract PayType Offer { get; }

    /// <summary>The purchase index the store is asked for.</summary>
    protected virtual int PayIndex => (int)Offer;

    /// <summary>The gift report of this box; null for none.</summary>
    protected abstract string? Report { get; }

    protected abstract CancelLayout Layout { get; }

    /// <summary>Whether the offer's items are granted on success (the double-coin offer has none).</summary>
    protected virtual bool GrantsItems => true;

    /// <summary>The box closes whatever the store answers (the month card), not only after a purchase.</summary>
    protected virtual bool ClosesOnAnyAnswer => false;

    /// <summary>A purchase was asked for and its answer has not come yet.</summary>
    public bool IsWaitingForStore { get; private set; }

    public override void Init()
    {
        Click(goBuyButton, BuyOnClick);
        Click(goCancelBtn, CancelOnClick);
        Click(goCloseButton, CloseOnClick);
        if (iconSpriteArr.Length > 0)
        {
            OfferContent.FillSlots(Offer, titleText, iconSpriteArr, countTextArr);
        }

        base.Init();
    }

    public override void Show()
    {
        base.Show();
        PayUIConfigurator.PayUIConfig(Offer, textHint1, textHint2, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goBuyButton?.GetComponent<UIButton>(), cancelBt ??= SetCancelBt);
        OfferContent.SendGiftEvent(Report, "Show");
        Highlight(goBuyButton, !OfferRules.HidesHighlight);
    }

    public virtual void SetCancelBt(bool state) => Layout.Apply(state, goCancelBtn, goBuyButton);

    public void BuyOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (IsWaitingForStore)
        {
            return;
        }

        IsWaitingForStore = true;
        GameServices.Current.Store.Pay(PayIndex, payCallBack ??= PayCallBack);
        OfferContent.SendGiftEvent(Report, "Click");
    }

    /// <summary>The store's answer: only "Success" grants, and then the box closes.</summary>
    public void PayCallBack(string result)
    {
        IsWaitingForStore = false;
        if (result != StoreResult.Success)
        {
            if (ClosesOnAnyAnswer && GameObject.ActiveSelf)
            {
                Hide();
            }

            return;
        }

        if (GrantsItems)
        {
            OfferContent.Grant(Offer);
        }

        Bought();
        OfferContent.SendGiftEvent(Report, "Pay");
        OfferNews.Current.RaiseBought(Offer);
        if (GameObject.ActiveSelf)
        {
            Hide();
        }
    }

    /// <summary>What the offer sets in the profile besides its items.</summary>
    protected virtual void Bought()
    {
    }

    public void CancelOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    public override void Back() => CancelOnClick();

    protected override void HideView()
    {
        base.HideView();
        if (GetComponent<UIBoxTween>() is null)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>The new-player guide is due once the offer goes away (the box's extra step after hiding).</summary>
    protected static void StartGuideStep()
    {
        if (GuideRules.StartGameGuideEnabled)
        {
            GameServices.Current.Guide.Show(UIGuideType.LevelInfoGuide);
        }
    }

    public static void Highlight(GameObject? button, bool on) => button?.Transform.Find(HighlightName)?.GameObject.SetActive(on);

    public static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
