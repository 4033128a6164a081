/*
 * Runs the shield gift dialog from first click handler to granted items. Init wires the buttons,
 * so the widget fields must be filled before it runs; ProtectShieldTemplate.Build does that. Show
 * reads the store's current offer, lays out the item slots and lets PayUIConfigurator set up the
 * texts and buttons. A purchase goes out through Store.Pay and comes back as a string to
 * GetGiftPayCallBack, which adds the items to PlayerData and hides the box. Closing or declining
 * hides it too, and HideView lets the race run again.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi.Offers;

/// <summary>
/// The shield gift the HUD offers when the player presses the shield button with no shields left. Buying it
/// adds its items to the stock (no shield goes up by itself); closing it, bought or not, resumes the race.
/// </summary>
public sealed class ProtectShieldControllor : UIBoxBase
{
    public GameObject? goBuyButton;
    public GameObject? goCancelBtn;
    public GameObject? goCloseBtn;
    public UILabel? titleText;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UILabel? textPayBt;
    public UISprite? imageCloseBt;
    /// <summary>
    /// Runs parallel to countTextArr: index i in both belongs to the same item plate. The icon's
    /// direct parent is taken as that plate, so the icon has to stay an immediate child of it.
    /// </summary>
    public UISprite?[] iconSpriteArr = Array.Empty<UISprite?>();
    public UILabel?[] countTextArr = Array.Empty<UILabel?>();

    private const float SlotSpacing = 90f;

    private Action<string>? payCallBack;
    private Action<bool>? cancelCall;

    public static ProtectShieldControllor? Instance
    {
        get => EngineContext.Current.Find<ProtectShieldControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        // Clears the service only while it still points at this box. If a newer box has already
        // registered itself in Init, the old one being destroyed must not remove it.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static ProtectShieldOffer Offer => GameServices.Current.Store.ShieldOffer;

    public override void Init()
    {
        // Run once per box: the handlers are added with +=, so a second Init would make each click
        // act twice.
        Instance = this;
        Click(goBuyButton, BuyOnClick);
        Click(goCancelBtn, CancelOnClick);
        Click(goCloseBtn, CloseOnClick);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        var offer = Offer;
        SetText(titleText, offer.Title);
        // The shortest of the three arrays decides, so no index below can run past an end. With 3
        // slots, 2 types and 2 counts, shown is 2.
        int shown = Math.Min(iconSpriteArr.Length, Math.Min(offer.ItemTypes.Length, offer.ItemCounts.Length));
        // Goes over all slots, not just the shown ones, so that a plate left on by an earlier,
        // larger offer is switched off.
        for (int i = 0; i < iconSpriteArr.Length; i++)
        {
            bool has = i < shown;
            var slot = iconSpriteArr[i]?.Transform.Parent;
            slot?.GameObject.SetActive(has);
            if (has && slot is not null)
            {
                // Centres the row on x = 0 and keeps the plate's height. Three items land at -90,
                // 0 and 90, two at -45 and 45, and a single one at 0.
                slot.LocalPosition = new Vector3((i - (shown - 1) * 0.5f) * SlotSpacing, slot.LocalPosition.Y, 0f);
            }
            if (has && iconSpriteArr[i] is { } icon)
            {
                icon.SpriteName = ProtectShieldOffer.IconOf(offer.ItemTypes[i]);
            }

            if (has && i < countTextArr.Length)
            {
                SetText(countTextArr[i], "X" + RaceText.Int(offer.ItemCounts[i]));
            }
        }

        // SetCancelBt is handed over as a callback, so the pay configuration can switch the
        // decline button and shift the buy button to match.
        PayUIConfigurator.PayUIConfig(PayType.SheildGift, textHint1, textHint2, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goBuyButton?.GetComponent<UIButton>(), cancelCall ??= SetCancelBt);
        goBuyButton?.Transform.Find(PayBoxLayout.BuyGlowName)?.GameObject.SetActive(!PayVersionRules.HidesBuyGlow(GameServices.Current.PayVersionName));
        SendGiftEvent("Activate");
        SendGiftEvent("Show");
    }

    /// <summary>The HUD paused the race before opening the offer; the race runs on as the offer goes.</summary>
    protected override void HideView()
    {
        GameController.Instance?.ResumeGame();
        // With no GameController to resume the race, the pause flag is cleared by hand. Left set,
        // it would also hold up DialogBox, whose countdown waits on it.
        if (GameController.Instance is null && GameData.Instance is { } gd)
        {
            gd.IsPause = false;
        }

        GameObject.SetActive(false);
    }

    /// <summary>
    /// The manager's back key handler calls this on the current box, so the key counts as
    /// declining.
    /// </summary>
    public override void Back() => CancelOnClick();

    /// <summary>
    /// With the decline button, the two sit at x -50 and 128, the places the template gives them;
    /// without it, the buy button moves to 100.
    /// </summary>
    public void SetCancelBt(bool state)
    {
        goCancelBtn?.SetActive(state);
        if (state && goCancelBtn is not null)
        {
            goCancelBtn.Transform.LocalPosition = new Vector3(-50f, -124f, 0f);
        }

        if (goBuyButton is not null)
        {
            goBuyButton.Transform.LocalPosition = state ? new Vector3(128f, -124f, 0f) : new Vector3(100f, -124f, 0f);
        }
    }

    /// <summary>
    /// Grants nothing itself; the items wait for the result passed to GetGiftPayCallBack.
    /// </summary>
    public void BuyOnClick()
    {
        PlaySound("ButtonClick");
        GameServices.Current.Store.Pay(ProtectShieldOffer.PayCode, payCallBack ??= GetGiftPayCallBack);
        SendGiftEvent("Click");
    }

    /// <summary>Only "Success" grants the items; any other result leaves the offer up.</summary>
    public void GetGiftPayCallBack(string result)
    {
        if (result != GameRebornControllor.Success || !GameObject.ActiveSelf)
        {
            // Only an unavailable store gets a message; other failures leave the texts as they
            // are.
            if (result == StoreResult.Unavailable && textDesc2 is not null)
            {
                textDesc2.Text = "The store is not available here";
            }

            return;
        }

        SendGiftEvent("Pay");
        var offer = Offer;
        var profile = PlayerData.Instance;
        // Stops at the shorter array, so a type without a count adds nothing.
        for (int i = 0; i < offer.ItemTypes.Length && i < offer.ItemCounts.Length; i++)
        {
            profile.AddItemNum(offer.ItemTypes[i], offer.ItemCounts[i]);
        }

        Log.Debug("shield gift bought");
        Hide();
    }

    public void CloseOnClick()
    {
        PlaySound("ButtonClick");
        Hide();
    }

    public void CancelOnClick()
    {
        PlaySound("CloseBtClick");
        Hide();
    }

    private static void SendGiftEvent(string action) => GameServices.Current.Analytics.SendEvent("Gift_Shield", new[] { action });

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// A missing object or one without a UIButton is skipped silently, leaving that button without
    /// a handler.
    /// </summary>
    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
