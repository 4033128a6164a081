using System.Collections;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The home screen: the hero carousel on the backdrop's stand with the chosen hero's name, level, text and
/// buy or upgrade button, the endless and level mode buttons, every screen button, and the count badges.
/// </summary>
public sealed partial class MainInterfaceControllor : UIBoxBase
{
    public static MainInterfaceControllor? Instance => EngineContext.Current.Find<MainInterfaceControllor>() is { IsAlive: true } m ? m : null;

    private HeroRoster roster = new(Array.Empty<int>());
    private HeroCarousel? carousel;
    private PlayerDataChangeHandler<int>? modelChanged;

    public int modelCount => roster.modelCount;

    public int[] modelAllStateIds => roster.modelAllStateIds;

    public int modelIndex { get; private set; }

    public int modelType { get; private set; }

    public int modelLevel { get; private set; }

    public int maxLevel { get; private set; }

    public string upgradeType { get; private set; } = "";

    public int upgradeCount { get; private set; }

    public List<int> DisableModelIndexList { get; private set; } = new();

    /// <summary>The panel shown for the chosen hero.</summary>
    public HeroPanel Panel { get; private set; }

    public HeroCarousel? Carousel => carousel;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        Transform.LocalPosition = GlobalConst.ShowPos;
        modelChanged ??= UpgradeModel;
        PlayerData.Instance.UpdateModelChangeEvent += modelChanged;
        offerBought ??= OnOfferBought;
        OfferNews.Current.Bought += offerBought;
        InitData();
        SetMonthCardGiftBtn();
        BindButtons();
        RegisterGuideSteps();
        base.Init();
    }

    protected override void OnDestroy()
    {
        if (modelChanged is not null)
        {
            PlayerData.Instance.UpdateModelChangeEvent -= modelChanged;
        }

        if (offerBought is not null)
        {
            OfferNews.Current.Bought -= offerBought;
        }

        EngineContext.Current.Forget(this);
    }

    private Action<PayType>? offerBought;

    // Ad removal bought: its button goes at once.
    private void OnOfferBought(PayType payType)
    {
        if (payType == PayType.RemoveAds)
        {
            UpdateRemoveAdBtn();
        }
        else if (payType == PayType.MonthCardGift)
        {
            SetMonthCardGiftBtn();
        }
    }

    /// <summary>Builds the roster and the carousel models.</summary>
    public void InitData()
    {
        roster = HeroRoster.FromProfile();
        if (BGManager.Instance?.HeroStandTop is { } stand)
        {
            carousel = HeroCarousel.On(stand, roster);
        }

        modelIndex = 0;
        pagePoint?.Init(modelCount, 0, true);
        ShowZorvanFamily();
    }

    public override void Show()
    {
        ActivitySwitches.Apply(GameServices.Current.Activities);
        base.Show();
        Transform.LocalPosition = GlobalConst.ShowPos;
        InitAnim();
        pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
        ShowZorvanFamily();
        carousel?.ShowBeforeAnim();
        SetBtnOnlineControl();
        ShowGuideStep();
        StopCoroutine(checkAutoGift);
        checkAutoGift = StartCoroutine(CheckAutoGiftIE());
    }

    private Coroutine? checkAutoGift;

    /// <summary>One more entry of the home screen, a moment after it shows, once the player has signed in today.</summary>
    private IEnumerator CheckAutoGiftIE()
    {
        yield return autoGiftDelay;
        if (GlobalConst.IsSignIn)
        {
            AutoGiftChecker.iEnterMainInterfaceTimes += 1;
        }
    }

    private readonly WaitForSeconds autoGiftDelay = new(0.2f);

    /// <summary>Deactivates and parks off screen (the manager keeps the box below current).</summary>
    protected override void HideView()
    {
        GameObject.SetActive(false);
        Transform.LocalPosition = GlobalConst.TopHidePos;
    }

    /// <summary>The back key on the home screen asks whether to quit: the host asks on a channel whose host owns the exit.</summary>
    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true, channelType: ChannelItemType.SDK } platform)
        {
            platform.ExitGame();
            return;
        }

        Manager?.ShowModule(UISceneModuleType.ExitGame);
    }

    private void InitAnim()
    {
        if (GuideRules.LeftRoleGuideEnabled)
        {
            modelIndex = 0;
        }
        else
        {
            SetRandomModel(AutoGiftChecker.bIsRandomModel);
        }

        ActivateModel(0f);
    }

    /// <summary>The selected hero, or a random one not owned yet when the gift check asks for it.</summary>
    public void SetRandomModel(bool showUnowned = false)
    {
        DisableModelIndexList = roster.DisabledIndices();
        modelIndex = HeroRoster.Wrap(IDTool.GetModelType(PlayerData.Instance.GetSelectedModel()) - 1, Math.Max(1, modelCount));
        if (DisableModelIndexList.Count > 0 && showUnowned)
        {
            modelIndex = DisableModelIndexList[GameRandom.Shared.Range(0, DisableModelIndexList.Count)];
        }
    }

    private void ActivateModel(float dropHeight)
    {
        carousel?.Activate(modelIndex, dropHeight, 0.1f);
        if (modelCount == 0)
        {
            return;
        }

        var data = ModelData.Instance;
        for (int i = 0; i < modelCount; i++)
        {
            string voice = data.GetZorvanSound(HeroRoster.RowOf(modelAllStateIds[i]));
            if (i != modelIndex && voice.Length > 0)
            {
                UiSound.Current.StopByName(voice);
            }
        }

        string mine = data.GetZorvanSound(HeroRoster.RowOf(modelAllStateIds[modelIndex]));
        if (mine.Length > 0)
        {
            UiSound.Current.PlayByName(mine);
        }
    }

    public void TurnToLeft()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        modelIndex = HeroRoster.Wrap(modelIndex - 1, modelCount);
        ActivateModel(50f / 30f);
        carousel?.ShowBeforeAnim();
        pagePoint?.PrePage();
        pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
    }

    public void TurnToRight()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        modelIndex = HeroRoster.Wrap(modelIndex + 1, modelCount);
        ActivateModel(50f / 30f);
        carousel?.ShowBeforeAnim();
        pagePoint?.NextPage();
        pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
    }

    /// <summary>Shows another hero (used by other screens after a purchase).</summary>
    public void SetModelIndex(int index)
    {
        modelIndex = HeroRoster.Wrap(index, modelCount);
        ActivateModel(0f);
        pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
    }

    /// <summary>Swipe end: more than 30 pixels to the right turns left, to the left turns right.</summary>
    public void SlideOnUp(float downX, float upX)
    {
        float dx = upX - downX;
        if (dx > 30f)
        {
            TurnToLeft();
        }
        else if (dx < -30f)
        {
            TurnToRight();
        }
    }

    /// <summary>The profile's model-change event: one hero bought or upgraded.</summary>
    public void UpgradeModel(int modelId)
    {
        roster.Replace(modelId);
        SetButtonData();
        ShowZorvanFamily();
    }

    private PagePoint? pagePoint => Parts?.PagePoint;
}
