using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The revive offer after the race ran out of time: revive for free, with stock, through the store or by
/// watching an ad, for 20 more seconds and a speed-up; decline for the results of a lost race; or jump to
/// the character upgrade screen.
/// </summary>
public sealed partial class GameRebornControllor : UIBoxBase
{
    /// <summary>The revive tutorial's guide state and guide type.</summary>
    public const string RebornGuideName = "GameRebornGuide";
    public const int RebornGuideType = 5;

    public GameObject? goCloseBtn;
    public GameObject? goUpgradeBtn;
    public GameObject? goRebornBtn;
    public GameObject? goCancelBtn;

    /// <summary>Revive by watching an ad; disabled when this build has no ad player.</summary>
    public GameObject? goAdsBtn;
    /// <summary>Says how to decline when the offer has no decline button.</summary>
    public GameObject? goDeclineHint;
    public GameObject? goUpgradeDesc;
    public GameObject? goManjiDesc;
    public GameObject? goTips;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UILabel? textPayBt;
    public UILabel? textTipsNum;
    public UISprite? imageCloseBt;
    public UISprite? imageCostType;

    /// <summary>The hero of this race, for the panel's portrait.</summary>
    public UISprite? heroPortrait;
    public bool bIsFreeReborn;
    public bool isGuideReborn;

    public static GameRebornControllor? Instance
    {
        get => EngineContext.Current.Find<GameRebornControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static PlayerData Profile => PlayerData.Instance;

    private static GameServices Services => GameServices.Current;

    private static IOfferScreens Offers => RaceServices.Current.Offers;

    private static int SelectedLevel => RaceServices.Current.Data?.GetSelectedLevel() ?? Profile.GetSelectedLevel();

    private static int SelectedModel => RaceServices.Current.Data?.GetSelectedModel() ?? Profile.GetSelectedModel();

    private static bool Endless => RaceServices.Current.Data?.IsWuJinGameMode() ?? Profile.IsWuJinGameMode();

    public override void Init()
    {
        Instance = this;
        Click(goCloseBtn, CloseBtnOnClick);
        Click(goCancelBtn, CloseBtnOnClick);
        Click(goRebornBtn, RebornBtnOnClick);
        Click(goUpgradeBtn, UpgradeBtnOnClick);
        Click(goAdsBtn, WatchAds);
        if (goRebornBtn?.GetComponent<UIButton>() is { } reborn)
        {
            Services.Guide.SetTarget(UIGuideType.GameRebornGuide, reborn, RebornBtnOnClick);
        }

        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        if (heroPortrait is not null)
        {
            heroPortrait.SpriteName = "player_icon_" + RaceText.Int(Math.Clamp(SelectedModel / 100, 1, 5));
        }

        isGuideReborn = Services.Guide.ShowsGuides && Profile.GetUIGuideState(UIGuideType.GameRebornGuide);
        DressOffer();

        // The copy is made from the dressed button; a tutorial step that could not show is no free revive.
        if (isGuideReborn && !ShowGuide())
        {
            isGuideReborn = false;
            DressOffer();
        }

        RefreshTipsNum();
        SendGiftEvent("Gift_Reborn", "Activate");
        SendGiftEvent("Gift_Reborn", "Show");
    }

    private void DressOffer()
    {
        var offer = Services.Store.RebornOffer;
        bIsFreeReborn = GameRebornRules.IsFree(Profile.GetFreeRebornTimes(), offer.FreeRebornTimes, SelectedLevel, Endless, isGuideReborn);
        Dress(offer, bIsFreeReborn);
        bool withStock = !bIsFreeReborn && offer.UseProps;
        imageCostType?.GameObject.SetActive(withStock);
        if (withStock && imageCostType is not null)
        {
            imageCostType.SpriteName = offer.PropsCostIcon;
        }

        if (textPayBt is not null)
        {
            var p = textPayBt.Transform.LocalPosition;
            textPayBt.Transform.LocalPosition = new Vector3(withStock ? 9f : 0f, p.Y, 0f);
        }

        SetAdsButton();
    }

    protected override void HideView()
    {
        GameObject.SetActive(false);
        Transform.LocalPosition = GlobalConst.LeftHidePos;
        AudioManger.Instance.StopSound("ZorvanDeath");
    }

    /// <summary>The back key declines the revive.</summary>
    public override void Back() => CloseBtnOnClick();

    public void SetCancelBt(bool state)
    {
        goCancelBtn?.SetActive(state);
        goDeclineHint?.SetActive(!state && bIsFreeReborn);
        if (state && goCancelBtn is not null)
        {
            goCancelBtn.Transform.LocalPosition = new Vector3(-95f, -165f, 0f);
        }

        if (goRebornBtn is not null)
        {
            goRebornBtn.Transform.LocalPosition = state ? new Vector3(72f, -165f, 0f) : new Vector3(0f, -164.4f, 0f);
        }
    }

    /// <summary>Back from the hero screen, which puts this box away while it is open: an upgrade there changes the badge.</summary>
    protected override void OnEnable() => RefreshTipsNum();

    /// <summary>The upgrade badge: how many upgrades in a row the player's coins pay for.</summary>
    public void RefreshTipsNum()
    {
        int count = AffordableUpgrades(Profile.GetItemNum(ItemType.Coin), SelectedModel);
        bool atMax = IsAtMaxLevel(SelectedModel);
        goManjiDesc?.SetActive(atMax);
        goUpgradeBtn?.SetActive(!atMax);
        goUpgradeDesc?.SetActive(!atMax);
        if (goUpgradeBtn?.GetComponent<UIButton>() is { } up)
        {
            Screens.SetAvailable(up, Offers.CanShowCharacterDetail || Screens.IsAvailable(UISceneModuleType.CharacterDetail));
        }

        CountBadge.Set(goTips, count);
    }

    public static bool IsAtMaxLevel(int id) => id == TopLevelId(id);

    /// <summary>Consecutive upgrades from <paramref name="id"/> that <paramref name="coins"/> pay for.</summary>
    public static int AffordableUpgrades(int coins, int id)
    {
        int top = TopLevelId(id);
        int count = 0;
        for (int k = 0; id + k < top; k++)
        {
            coins -= ModelData.Instance.GetUpgradeCost(id + k);
            if (coins < 0)
            {
                break;
            }

            count = k + 1;
        }

        return count;
    }

    private static int TopLevelId(int id) => id / 100 * 100 + ModelData.Instance.GetMaxLevel(id);

    // True when the revive step is on screen.
    private bool ShowGuide()
    {
        var guide = Services.Guide;
        guide.Show(UIGuideType.GameRebornGuide);
        if (guide.Current != UIGuideType.GameRebornGuide)
        {
            return false;
        }

        if (Manager?.GetBox(UISceneModuleType.UIGuide) is { } box && box.Transform.FindDeep("FingerGuide") is { } finger)
        {
            finger.GameObject.SetActive(false);
        }

        return true;
    }

    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
