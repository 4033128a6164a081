using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The chosen hero's panel, the purchase and upgrade rule, and the badges.</summary>
public sealed partial class MainInterfaceControllor
{
    /// <summary>The widgets; null only while the box is built.</summary>
    public MainInterfaceParts? Parts { get; set; }

    public int CurrentStateId => modelCount == 0 ? 101 : modelAllStateIds[modelIndex];

    public void SetButtonData()
    {
        if (modelCount == 0)
        {
            return;
        }

        int id = CurrentStateId;
        modelLevel = IDTool.GetModelLevel(id);
        modelType = IDTool.GetModelType(id);
        maxLevel = ModelData.Instance.GetMaxLevel(id);
        Panel = HeroPanel.For(id, ModelData.Instance);
        upgradeType = Panel.CostType;
        upgradeCount = Panel.Cost;
        SetUpgradeCount();
        var p = Parts;
        if (p is null)
        {
            return;
        }

        p.NameText.Text = Panel.NameText;
        p.DescText.Text = Panel.DescText;
        p.lockedIcon.SetActive(!Panel.Owned);
        p.goMaxLevelButton.GameObject.SetActive(Panel.AtMaxLevel);
        p.goZaohuanButton.GameObject.SetActive(!Panel.AtMaxLevel);
        p.CoinTypeGO.SetActive(!Panel.AtMaxLevel && Panel.PaysCoins);
        p.JewelTypeGO.SetActive(!Panel.AtMaxLevel && !Panel.PaysCoins);
        p.CoinCostCountText.Text = Panel.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        p.JewelCostCountText.Text = p.CoinCostCountText.Text;
        p.CoinBtnText.Text = Panel.Caption;
        p.JewelBtnText.Text = Panel.Caption;
        bool wuJinLocked = PlayerData.Instance.GetCurrentChallengeLevel() < WujinUnlock.UnlockWujinLevel;
        p.ClassicLock.SetActive(wuJinLocked);
        UpdateRemoveAdBtn();
    }

    /// <summary>The upgrade badge: how many next steps the player can pay for now.</summary>
    public void SetUpgradeCount()
    {
        if (Parts is { } p && modelCount > 0)
        {
            KitIcon.SetBadge(p.UpgradeCountText, ToolController.GetTipCounnt(CurrentStateId));
        }
    }

    public void SetAchievementCount(int n) => Badge(Parts?.AchievementCountText, n);

    public void SetTaskCount(int n) => Badge(Parts?.TaskCountText, n);

    public void SetConvertCount(int n) => Badge(Parts?.ConvertCountText, n);

    public void SetTurnplateCount(int n)
    {
        if (Parts?.TurnplateCountText is { } t)
        {
            KitIcon.SetBadge(t, n, cap99: true);
        }
    }

    public void SetSmashEggCount(int n) => Badge(Parts?.smashEggCountText, n);

    /// <summary>The activity button's dot: rewards waiting in the activities.</summary>
    public void SetActivityTips(int n) => Badge(Parts?.ActivityTips, n);

    private static void Badge(UILabel? text, int n)
    {
        if (text is not null)
        {
            KitIcon.SetBadge(text, n);
        }
    }

    /// <summary>Upgrade (owned) or buy (not owned): owned heroes open the hero screen on this hero, else level up here.</summary>
    public void ZaohuanOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (modelLevel > 0 && Screens.IsAvailable(UISceneModuleType.CharacterDetail))
        {
            OpenCharacterDetail();
            return;
        }

        UpgradeModelEvent();
    }

    /// <summary>The hero screen on the hero shown here (the upgrade and maximum-level buttons).</summary>
    public void OpenCharacterDetail()
    {
        CharacterDetailControllor.Instance?.SetModelIndex(modelIndex);
        Manager?.ShowModule(UISceneModuleType.CharacterDetail);
    }

    /// <summary>Charges the price in its currency and raises the hero one level (level 0 to 1 buys it).</summary>
    public void UpgradeModelEvent()
    {
        var player = PlayerData.Instance;
        int id = CurrentStateId;
        if (IDTool.GetModelLevel(id) >= ModelData.Instance.GetMaxLevel(id))
        {
            return;
        }

        var outcome = HeroPurchase.Charge(player, upgradeType, upgradeCount);
        if (outcome != PurchaseOutcome.Paid)
        {
            if (!HeroPurchase.OfferGift(outcome, UpgradeModelEvent))
            {
                Toast(HeroPurchase.ShortNote(outcome));
            }

            return;
        }

        player.UpdateModelState(id + 1);
        modelLevel = IDTool.GetModelLevel(id + 1);
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Player_WakeUp, "Role call", ModelData.Instance.GetName(id));
        player.SaveData();
    }

    /// <summary>A short line over the panel that fades out by itself.</summary>
    public void Toast(string text)
    {
        if (Parts?.ToastText is not { } t)
        {
            return;
        }

        Tween.Kill(t);
        t.Text = text;
        t.Alpha = 1f;
        t.GameObject.SetActive(true);
        Tween.Fade(t, 0f, 0.6f).SetDelay(1.8f).SetTarget(t).SetUnscaledTime();
    }

    /// <summary>The hero-family gift button: only while a hero is not owned and the pay configuration has that offer on.</summary>
    public void ShowZorvanFamily() => Parts?.goCharactersButton?.GameObject.SetActive(roster.DisabledIndices().Count > 0
        && GameServices.Current.Store.IsPayTypeActive(nameof(PayType.CharactersGift)) && Screens.IsAvailable(UISceneModuleType.ZorvanFamily));

    /// <summary>
    /// The month card's button, on the one carrier that sells it; a new calendar month first ends the card or, when it
    /// renews, makes its reward due again. The caption tells whether a card runs.
    /// </summary>
    public void SetMonthCardGiftBtn()
    {
        var player = PlayerData.Instance;
        MonthCardRules.RollOver(player);
        if (Parts?.goMonthCardGiftButton is not { } button)
        {
            return;
        }

        button.GameObject.SetActive(OfferRules.Platform?.platformType == PlatformItemType.LianTong);
        if (button.Transform.Find("Caption")?.GameObject.GetComponent<UILabel>() is { } caption)
        {
            caption.Text = player.GetMonthCardGiftState() ? "Card active" : "Month card";
        }
    }

    /// <summary>The remove-ads button shows only while ads run and were not bought.</summary>
    public void UpdateRemoveAdBtn() =>
        Parts?.goRemoveAdBtn?.GameObject.SetActive(GameServices.Current.Ads.IsUseAds && !PlayerData.Instance.GetRemoveAds());

    /// <summary>
    /// The activity button and the winner ticker show only while the host opened the activities, never in the plain
    /// pay variants; the activity button then shakes now and then.
    /// </summary>
    private void SetBtnOnlineControl()
    {
        bool on = ActivitySwitches.ShowsActivityButton(GameServices.Current);
        if (Parts?.goActivityButton is { } button)
        {
            button.GameObject.SetActive(on);
            ActivitySwitches.Shake(button, on);
        }

        Parts?.goWinnerDisplay?.SetActive(on);
    }
}
