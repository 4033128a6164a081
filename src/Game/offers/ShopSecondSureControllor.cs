/*
 * Holds one shop row while the player decides, then buys it through the store and grants its
 * content. Init registers the box and wires the buttons; InitData must read a row before Show or a
 * purchase, because the price index, the reports and the grant come from it. The buy button hands
 * PayCallBack to the store, and only a success result leads to the grant, the pay report and the
 * shop's refresh.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>The shop's confirmation step, where the variant asks for one: what the row holds, its price and a buy button.</summary>
public sealed class ShopSecondSureControllor : UIBoxBase
{
    public GameObject? goShenheBG;
    public GameObject? goBuyButton;
    public GameObject? goCloseButton;
    public GameObject? goCancelBtn;
    public UILabel? textTitleText;
    public UILabel? textHint;
    public UILabel? textAdWords;
    public UILabel? textPayBt;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UILabel? textGiftCount;
    public UISprite? imageCloseBt;
    public UISprite? imageGiftIcon;
    public UISprite? ImageGiftType;
    public ItemType itemType;
    public int iPayId;
    public int iCount;
    public string sTitle = "";

    private Action<string>? payCallBack;
    private Action<bool>? cancelBt;

    public ShopRow? Row { get; private set; }

    public static ShopSecondSureControllor? Instance
    {
        get => EngineContext.Current.Find<ShopSecondSureControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void OnDestroy()
    {
        // A box that is no longer the registered one leaves the entry alone, so its replacement
        // can still be found.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Init()
    {
        Instance = this;
        OfferBoxBase.Click(goBuyButton, BuyButtonOnClick);
        OfferBoxBase.Click(goCancelBtn, CloseButtonOnClick);
        OfferBoxBase.Click(goCloseButton, CloseButtonOnClick);
        base.Init();
    }

    public void InitData(int index)
    {
        var row = Row = ShopRow.Read(index);
        itemType = row.IsDoubleCoin ? ItemType.DoubleCoin : row.Types.Length > 0 ? row.Types[0] : default;
        iPayId = row.PayId;
        sTitle = row.Name;
        if (textTitleText is not null)
        {
            textTitleText.Text = sTitle;
        }

        if (imageGiftIcon is not null && row.GiftIcon.Length > 0)
        {
            imageGiftIcon.SpriteName = row.GiftIcon;
        }

        ImageGiftType?.GameObject.SetActive(!row.IsDoubleCoin);
        if (textGiftCount is not null)
        {
            textGiftCount.Transform.LocalPosition = new Vector3(70f, -111f, 0f);
            iCount = row.FirstCount;
            textGiftCount.Text = row.IsDoubleCoin ? ShopItem.Permanent : iCount.ToString(CultureInfo.InvariantCulture);
        }

        if (!row.IsDoubleCoin && ImageGiftType is not null && row.TypeIcon.Length > 0)
        {
            ImageGiftType.SpriteName = row.TypeIcon;
        }

        // SetCancelBt goes along as a callback and looks the price up by iPayId, so the index has
        // to be set before this call.
        PayUIConfigurator.PayUIConfig(row.Offer, textHint, textAdWords, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goBuyButton?.GetComponent<UIButton>(), cancelBt ??= SetCancelBt);
    }

    public override void Show()
    {
        base.Show();
        OfferContent.SendGiftEvent(Row is { } r ? OfferContent.GiftReport(r.Offer) : null, "Show");
        OfferBoxBase.Highlight(goBuyButton, !OfferRules.HidesHighlight);
    }

    /// <summary>The carrier's hint rule (whole numbers only, never the price) and the cancel button.</summary>
    public void SetCancelBt(bool state)
    {
        if (textHint is not null)
        {
            var price = GameServices.Current.Store.GetProductPriceString(iPayId);
            textHint.Text = PriceText.ForCarrier(textHint.Text, price, PriceText.CarrierRewrites);
        }

        goCancelBtn?.SetActive(state);
    }

    public void BuyButtonOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        // The gateway can answer inside this call, for example with a failure while the store is
        // not initialised, so PayCallBack may run before the click is reported.
        GameServices.Current.Store.Pay(iPayId, payCallBack ??= PayCallBack);
        OfferContent.SendGiftEvent(Row is { } r ? OfferContent.GiftReport(r.Offer) : null, "Click");
    }

    public void PayCallBack(string result)
    {
        // A failed or cancelled purchase changes nothing here and leaves the box open for another
        // try.
        if (result != StoreResult.Success || Row is not { } row)
        {
            return;
        }

        // A slow store can answer after the player has closed the box; hiding is then skipped, but
        // the grant still follows.
        if (GameObject.ActiveSelf)
        {
            Hide();
        }

        // The grant has to finish inside this callback, because PayBuildPayManage saves the
        // profile right after it returns.
        row.Grant(PlayerData.Instance);
        OfferContent.SendGiftEvent(OfferContent.GiftReport(row.Offer), "Pay");
        ShopControllor.Instance?.RefreshDoubleCoinShow();
    }

    public void CloseButtonOnClick() => Back();

    protected override void HideView()
    {
        base.HideView();
        // Without a UIBoxTween the object is switched off at once; with one it is left active
        // here.
        if (GetComponent<UIBoxTween>() is null)
        {
            GameObject.SetActive(false);
        }
    }
}
