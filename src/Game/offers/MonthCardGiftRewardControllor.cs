/*
 * Pays out the month card's jewels and handles the renewal that may have to come first. Show and
 * the buttons ask MonthCardRules.RenewalDue: if the paid month is over, the get button goes to the
 * store and RenewCallBack claims or ends the card, otherwise Claim runs directly. Cancel, close
 * and the back key all lead to Decline. Once hidden over the briefing, the box passes control to
 * BriefingGiftChain. The card's state lives in PlayerData, and the box itself only remembers
 * whether the store still owes an answer.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The month card's monthly jewels. In a month the card was not paid for yet, the button renews the card first:
/// only a paid renewal pays the jewels; a failed or declined renewal ends the card.
/// </summary>
public sealed class MonthCardGiftRewardControllor : UIBoxBase
{
    public GameObject? goGetButton;
    public GameObject? goCancelBtn;
    public GameObject? goCloseButton;
    public UILabel? textHint;
    public UILabel? textGetBt;

    private Action<string>? renewCallBack;

    /// <summary>A renewal was asked for and the store has not answered yet.</summary>
    public bool IsWaitingForStore { get; private set; }

    public override void Init()
    {
        OfferBoxBase.Click(goGetButton, GetOnClick);
        OfferBoxBase.Click(goCancelBtn, CancelOnClick);
        OfferBoxBase.Click(goCloseButton, CloseOnClick);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // True when the card is owned and its stored month differs from the current one. Months
        // are counted through, so December 2000 is 24012 and January 2001 is 24013: a card paid in
        // the first is due in the second.
        bool renew = MonthCardRules.RenewalDue(PlayerData.Instance);
        if (textHint is not null)
        {
            textHint.Text = renew
                ? "A new month: renew your card for " + GameServices.Current.Store.GetProductPriceString((int)PayType.MonthCardGift)
                : "This month's jewels are ready";
        }

        if (textGetBt is not null)
        {
            textGetBt.Text = renew ? "Renew" : "Get";
        }

        MonthCardReport.Send("Reward_MonthCard", "弹出次数");
    }

    public void GetOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (IsWaitingForStore)
        {
            return;
        }

        // Asked again instead of reusing the answer from Show, because the month can change while
        // the box is open.
        if (MonthCardRules.RenewalDue(PlayerData.Instance))
        {
            // Set before Pay, so that an answer arriving inside the call is not overwritten by a
            // late true.
            IsWaitingForStore = true;
            GameServices.Current.Store.Pay((int)PayType.MonthCardGift, renewCallBack ??= RenewCallBack);
            return;
        }

        Claim();
    }

    /// <summary>The renewal's answer: paid, the month's jewels follow; anything else ends the card.</summary>
    public void RenewCallBack(string result)
    {
        IsWaitingForStore = false;
        var player = PlayerData.Instance;
        if (result == StoreResult.Success)
        {
            // Paid restarts the card and stamps the current month but adds no jewels; those come
            // from Claim.
            MonthCardRules.Paid(player);
            Claim();
            return;
        }

        // End also saves the player data, so the ended card is stored before the box goes.
        MonthCardRules.End(player);
        if (GameObject.ActiveSelf)
        {
            Hide();
        }
    }

    private void Claim()
    {
        var player = PlayerData.Instance;
        // The reward is marked as taken and the month stamped along with the payout, so the card
        // does not count as due again this month.
        player.SetMonthCardGiftRewardsState(true);
        player.SetBuyMonthCardDate(MonthCardRules.CurrentMonth);
        player.AddItemNum(ItemType.Jewel, MonthCardRules.MonthlyJewels);
        MonthCardReport.Send("Reward_MonthCard", "确认次数");
        if (GameObject.ActiveSelf)
        {
            Hide();
        }
    }

    public void CancelOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Decline();
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Decline();
    }

    /// <summary>
    /// Takes the same path as cancel, so leaving with the back key also ends a card whose renewal
    /// is due.
    /// </summary>
    public override void Back() => CancelOnClick();

    // Leaving without renewing in a new month ends the card; within a paid month the jewels wait.
    private void Decline()
    {
        // With a payment still open the box stays: leaving now could end a card that the store is
        // about to report as paid.
        if (IsWaitingForStore)
        {
            return;
        }

        if (MonthCardRules.RenewalDue(PlayerData.Instance))
        {
            MonthCardRules.End(PlayerData.Instance);
        }

        Hide();
    }

    protected override void AfterHidden()
    {
        // Hiding after a claim, a failed renewal or a refusal all arrive here, so the briefing's
        // chain of offers goes on in each case.
        if (preBoxType == UISceneModuleType.LevelInfo && Manager is { } m)
        {
            BriefingGiftChain.AfterMonthCard(m);
        }
    }

    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.MonthCardGiftReward);
        var box = go.AddComponent<MonthCardGiftRewardControllor>();
        // Lifts the box's widgets above those of the briefing, whose canvas it shares.
        go.AddComponent<UIPanel>().DepthOffset = MonthCardRules.AboveBriefingDepth;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 460f, 330f), depth: 10);
        KitPanel.Title(t, "Month card", 0f, 142f, width: 260f, depth: 20);
        box.textHint = KitText.Outlined(t, "Hint", "", new Spot(0f, 92f, 420f, 28f), font: 19f, depth: 30);
        var plate = KitPanel.Plate(t, "Reward", Spot.Square(0f, 10f, 110f), depth: 22, sprite: GameSprites.RowPlate);
        KitIcon.Sprite(plate.Transform, "Icon", "jewel2_icon", Spot.Square(0f, 8f, 72f), depth: 24);
        // Built from the constant that Claim pays out, so the "X400" shown and the amount granted
        // cannot drift apart.
        KitText.Outlined(plate.Transform, "Count", "X" + MonthCardRules.MonthlyJewels, new Spot(0f, -36f, 100f, 24f), font: 19f, depth: 26);
        var note = KitText.Outlined(t, "Note", "The card pays each calendar month it is renewed.", new Spot(0f, -70f, 420f, 22f), font: 14f, depth: 30, bold: false);
        note.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        (box.goCancelBtn, box.goGetButton, box.textGetBt) = OfferBoxTemplate.Buttons(t, -126f);
        (box.goCloseButton, _) = OfferBoxTemplate.Close(t, 212f, 146f);
        return go;
    }
}
