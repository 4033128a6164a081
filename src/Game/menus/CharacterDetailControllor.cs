using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The hero screen: every hero on the stand in turn, with its top speed, acceleration and robot time now and
/// at the next level, its level skill and the buy, upgrade and one-key buttons. In the race (opened from the
/// revive offer) it shows the hero being raced, on a stand of its own, and cannot turn to another.
/// </summary>
public sealed partial class CharacterDetailControllor : UIBoxBase
{
    private static readonly Color GreyedArrow = new(0.5f, 0.5f, 0.5f, 1f);

    private HeroRoster roster = new(Array.Empty<int>());
    private HeroCarousel? carousel;
    private HeroStage? stage;
    private PlayerDataChangeHandler<int>? modelChanged;
    private readonly List<GameObject> putAway = new();
    private float swipeDownX;
    private float nextShowAnim = -1f;

    public static CharacterDetailControllor? Instance => EngineContext.Current.Find<CharacterDetailControllor>() is { IsAlive: true } b ? b : null;

    /// <summary>The widgets; null only while the box is built.</summary>
    public CharacterDetailParts? Parts { get; set; }

    /// <summary>The state id shown (type x 100 + level, level 0 = not owned).</summary>
    public int iCurModelId { get; private set; }

    public int maxLevel { get; private set; }

    public int skillLevel { get; private set; }

    public int modelIndex { get; private set; }

    public int modelCount => roster.modelCount;

    public int[] modelAllStateIds => roster.modelAllStateIds;

    public int modelType { get; private set; }

    public int modelLevel { get; private set; }

    public string upgradeType { get; private set; } = "";

    public int upgradeCount { get; private set; }

    /// <summary>What the panel shows now.</summary>
    public HeroDetail Detail { get; private set; }

    public HeroCarousel? Carousel => carousel;

    /// <summary>The race scene's stand, built the first time the screen opens there.</summary>
    public HeroStage? Stage => stage;

    /// <summary>Opened in the race scene: the hero being raced only, on the race's own stand.</summary>
    public bool InRace => GlobalConst.SceneName == SceneType.GameScene;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        Transform.LocalPosition = ShowPosV2;
        if (Parts is { } p)
        {
            p.LeftContent.LocalPosition = GlobalConst.LeftHidePos;
            p.RightContent.LocalPosition = GlobalConst.RightHidePos;
            BindButtons(p);
            RegisterGuideStep(p);
        }

        modelChanged ??= UpgradeModel;
        PlayerData.Instance.UpdateModelChangeEvent += modelChanged;
        InitData();
        base.Init();
    }

    protected override void OnDestroy()
    {
        if (modelChanged is not null)
        {
            PlayerData.Instance.UpdateModelChangeEvent -= modelChanged;
        }

        EngineContext.Current.Forget(this);
    }

    /// <summary>One entry per hero from the profile.</summary>
    public void InitData()
    {
        roster = HeroRoster.FromProfile();
        SetModelIndex(modelIndex);
        Parts?.pagePoint?.Init(modelCount, modelIndex, true);
    }

    /// <summary>Shows the hero at <paramref name="index"/> when the screen opens (the main interface and the revive offer set it).</summary>
    public void SetModelIndex(int index)
    {
        modelIndex = HeroRoster.Wrap(index, modelCount);
        iCurModelId = modelCount == 0 ? 101 : modelAllStateIds[modelIndex];
    }

    private void BindButtons(CharacterDetailParts p)
    {
        p.goBackButton.Clicked += _ => BackOnClick();
        p.goZaohuanButton.Clicked += _ => ZaohuanOnClick();
        p.goOneKeyToFullButton.Clicked += _ => OneKeyToFullOnClick();
        p.goLeftButton.Clicked += _ => LeftOnClick();
        p.goRightButton.Clicked += _ => RightOnClick();
        p.SlideArea.Pressed += _ => swipeDownX = Engine.UI.UISystem.Current.Events.PointerCanvasPosition.X;
        p.SlideArea.Released += _ => SlideOnUp(swipeDownX, Engine.UI.UISystem.Current.Events.PointerCanvasPosition.X);
    }

    public override void Show()
    {
        if (InRace && modelCount > 0)
        {
            // The revive offer opens the screen on the hero being raced.
            roster = HeroRoster.FromProfile();
            SetModelIndex(IDTool.GetModelType(PlayerData.Instance.GetSelectedModel()) - 1);
        }

        base.Show();
        Transform.LocalPosition = ShowPosV2;
        SlideIn();
        PutAwayBoxesBelow();
        ShowStand();
        Parts?.pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
        StopCoroutine(autoGift);
        autoGift = StartCoroutine(DelayCheckAutoGift());
        ShowModelAnim();
        SetTurning(!InRace);
        if (InRace)
        {
            Manager?.GetBox(UISceneModuleType.PropertyDisplay)?.Show();
        }

        UiSound.Current.Play(SoundName.UpgredeUi);
        ShowGuideStep();
    }

    private Coroutine? autoGift;

    private readonly WaitForSecondsRealtime autoGiftDelay = new(GlobalConst.PlayTime);

    /// <summary>One more entry of the character screen once it has slid in: the one-key offer may open for the hero shown.</summary>
    private System.Collections.IEnumerator DelayCheckAutoGift()
    {
        yield return autoGiftDelay;
        AutoGiftChecker.EnterModelUpgrade(iCurModelId);
    }

    private void SlideIn()
    {
        if (Parts is not { } p)
        {
            return;
        }

        Tween.Kill(p.LeftContent);
        Tween.Kill(p.RightContent);
        if (!QualitySetting.IsHighQuality || GuideRules.CharaterDetailGuideEnabled)
        {
            p.LeftContent.LocalPosition = CharacterDetailLayout.LeftShowPos;
            p.RightContent.LocalPosition = CharacterDetailLayout.RightShowPos;
            return;
        }

        p.LeftContent.LocalPosition = GlobalConst.LeftHidePos;
        p.RightContent.LocalPosition = GlobalConst.RightHidePos;
        Tween.MoveLocal(p.LeftContent, CharacterDetailLayout.LeftShowPos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
        Tween.MoveLocal(p.RightContent, CharacterDetailLayout.RightShowPos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
    }

    // Every box under this one would cover the hero on the stand (the interface is drawn over the 3D view),
    // so they are put away while it is open and come back as it closes.
    private void PutAwayBoxesBelow()
    {
        putAway.Clear();
        var m = Manager;
        var type = preBoxType;
        for (int guard = 0; m is not null && guard < 8 && type != BoxType; guard++)
        {
            if (m.GetBox(type) is not { } below)
            {
                break;
            }

            if (below.GameObject.ActiveSelf && type != UISceneModuleType.PropertyDisplay)
            {
                putAway.Add(below.GameObject);
                below.GameObject.SetActive(false);
            }

            if (below.preBoxType == type)
            {
                break;
            }

            type = below.preBoxType;
        }
    }

    private void BringBackBoxesBelow()
    {
        foreach (var go in putAway)
        {
            if (!go.IsDestroyed)
            {
                go.SetActive(true);
            }
        }

        putAway.Clear();
    }

    // The menu's stand is the backdrop's, with the main interface's models on it; the race builds a stand of its own.
    private void ShowStand()
    {
        Transform? top = null;
        if (InRace)
        {
            stage ??= HeroStage.Create();
            stage.Open();
            top = stage.StandTop;
        }
        else
        {
            top = BGManager.Instance?.HeroStandTop;
        }

        if (top is not null)
        {
            carousel = HeroCarousel.On(top, roster);
        }

        carousel?.Activate(modelIndex, 0f);
    }

    private void SetTurning(bool on)
    {
        if (Parts is not { } p)
        {
            return;
        }

        p.SlideArea.GameObject.SetActive(on);
        foreach (var arrow in new[] { p.goLeftButton, p.goRightButton })
        {
            arrow.IsEnabled = on;
            if (arrow.Transform.Find("BtnImage")?.GameObject.GetComponent<Engine.UI.UISprite>() is { } image)
            {
                image.Color = on ? Color.White : GreyedArrow;
            }
        }
    }

    /// <summary>The second show animation now, and the first once after 4 to 7 s.</summary>
    private void ShowModelAnim()
    {
        carousel?.PlayModelAnim(2);
        nextShowAnim = Time.RealtimeSinceStartup + GameRandom.Shared.Range(4f, 7f);
    }

    protected override void Update()
    {
        if (nextShowAnim > 0f && Time.RealtimeSinceStartup >= nextShowAnim)
        {
            nextShowAnim = -1f;
            carousel?.PlayModelAnim();
        }
    }

    protected override void HideView()
    {
        nextShowAnim = -1f;
        BringBackBoxesBelow();
        stage?.Close();
        if (Parts is not { } p)
        {
            GameObject.SetActive(false);
            return;
        }

        Tween.Kill(p.LeftContent);
        Tween.Kill(p.RightContent);
        if (!QualitySetting.IsHighQuality)
        {
            p.LeftContent.LocalPosition = GlobalConst.LeftHidePos;
            p.RightContent.LocalPosition = GlobalConst.RightHidePos;
            GameObject.SetActive(false);
            return;
        }

        Tween.MoveLocal(p.LeftContent, GlobalConst.LeftHidePos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
        Tween.MoveLocal(p.RightContent, GlobalConst.RightHidePos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime()
            .OnComplete(() => GameObject.SetActive(false));
    }

    protected override void AfterHidden()
    {
        if (InRace)
        {
            Manager?.HideModule(UISceneModuleType.PropertyDisplay);
        }
        else
        {
            MainInterfaceControllor.Instance?.SetModelIndex(modelIndex);
        }
    }

    public void BackOnClick() => Back();

    public void LeftOnClick() => TurnTo(-1);

    public void RightOnClick() => TurnTo(1);

    /// <summary>Swipe end: more than 30 pixels to the right turns left, to the left turns right.</summary>
    public void SlideOnUp(float downX, float upX)
    {
        float dx = upX - downX;
        if (dx > 30f)
        {
            TurnTo(-1);
        }
        else if (dx < -30f)
        {
            TurnTo(1);
        }
    }

    private void TurnTo(int step)
    {
        if (InRace || modelCount == 0)
        {
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        SetModelIndex(modelIndex + step);
        carousel?.Activate(modelIndex, 100f / 30f, 0.3f);
        ShowModelAnim();
        if (step < 0)
        {
            Parts?.pagePoint?.PrePage();
        }
        else
        {
            Parts?.pagePoint?.NextPage();
        }

        Parts?.pagePoint?.Init(modelCount, modelIndex, false);
        SetButtonData();
    }
}
