using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The level map: a horizontally scrolling row of numbered level buttons with stars and locks, the current
/// level centred and glowing. A click opens the level's briefing.
/// </summary>
public sealed partial class LevelSelectControllor : UIBoxBase
{
    public const string ItemPoolName = "UIItemsPool";

    private readonly List<LevelSelectItem> items = new();
    private readonly WaitForSecondsRealtime showDelay = new(0.1f);

    public static LevelSelectControllor? Instance => EngineContext.Current.Find<LevelSelectControllor>() is { IsAlive: true } b ? b : null;

    /// <summary>The map was entered from the main interface's level button.</summary>
    public static bool bMainInterfaceEnter
    {
        get => EngineContext.Current.Service<Entry>().FromMainInterface;
        set => EngineContext.Current.Service<Entry>().FromMainInterface = value;
    }

    /// <summary>The first level not yet passed.</summary>
    public int CurChallengeLevel { get; private set; } = 1;

    public IReadOnlyList<LevelSelectItem> Items => items;

    public LevelSelectParts? Parts { get; set; }

    public LevelSelectItem? itemTran { get; private set; }

    private PublicSceneObject? focusSource;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        InitData();
        if (Parts is { } p)
        {
            p.BackButton.Clicked += _ => BackOnClick();
            foreach (var (type, b) in p.GiftButtons)
            {
                BindScreen(b, type);
            }
        }

        offerBought ??= OnOfferBought;
        OfferNews.Current.Bought += offerBought;
        Online?.Bind();
        focusSource ??= PublicSceneObject.Current;
        focusSource.FocusMoved -= OnFocusMoved;
        focusSource.FocusMoved += OnFocusMoved;
        base.Init();
    }

    private Action<PayType>? offerBought;

    // The welcome pack is bought once: its button goes at once.
    private void OnOfferBought(PayType payType)
    {
        if (payType == PayType.NewPlayerGift)
        {
            ShowNewPlayerGiftButton();
        }
    }

    /// <summary>The welcome pack's button shows only while it has not been bought.</summary>
    public void ShowNewPlayerGiftButton()
    {
        if (Parts is { } p && p.GiftButtons.TryGetValue(UISceneModuleType.NewPlayerGift, out var b))
        {
            b.GameObject.SetActive(!PlayerData.Instance.GetHuiKuiMiniGiftState());
        }
    }

    protected override void OnDestroy()
    {
        if (offerBought is not null)
        {
            OfferNews.Current.Bought -= offerBought;
        }

        // The focus object outlives the menu scene: left subscribed, it would keep this box and its
        // whole level map alive after every visit to the menu.
        if (focusSource is not null)
        {
            focusSource.FocusMoved -= OnFocusMoved;
            focusSource = null;
        }

        EngineContext.Current.Forget(this);
    }

    /// <summary>Builds the level buttons from the positions and the profile's progress.</summary>
    public void InitData()
    {
        bMainInterfaceEnter = true;
        var player = PlayerData.Instance;
        CurChallengeLevel = Math.Max(1, player.GetCurrentChallengeLevel());
        int[] stars = player.GetLevelStarState();
        int maxLevel = LevelData.MaxLevel;
        var positions = LevelMapRules.LoadPositions();
        if (Parts is not { } p)
        {
            return;
        }

        Templates.Register(LevelSelectItem.TemplateName, LevelSelectItem.Create);
        var pool = PoolManager.Get(ItemPoolName);
        int total = 0;
        for (int i = 0; i < positions.Count && i < maxLevel; i++)
        {
            var t = pool.Spawn(LevelSelectItem.TemplateName, p.LevelItemContainer);
            if (t is null || t.GameObject.GetComponent<LevelSelectItem>() is not { } item)
            {
                continue;
            }

            t.GameObject.Name = LevelSelectItem.TemplateName + (i + 1);
            // The manager put the box on its input layer before this ran; buttons added now must join it,
            // or the interface cameras never hand them a touch.
            BoxManagerBase.SetLayerRecursively(t, GameObject.Layer);
            t.GameObject.SetActive(true);
            t.LocalPosition = positions[i];
            t.LocalScale = Vector3.One;
            item.SetLevelText(i + 1);
            var state = LevelMapRules.StateOf(i, CurChallengeLevel, maxLevel, stars);
            int s = LevelMapRules.StarsOf(i, stars);
            if (state == LevelButtonState.Passed && s < 0)
            {
                Log.Debug("star State");
            }

            item.Apply(state, s, LevelData.Instance.GetLevelIcon(i + 1));
            item.LevelClicked += OnLevelClicked;
            items.Add(item);
            total += Math.Max(0, s);
        }

        // The road winds up and down: Left and Right walk along it rather than across screen rows.
        for (int i = 0; i < items.Count; i++)
        {
            items[i].goLevelButton.NavigateLeft = i > 0 ? items[i - 1].goLevelButton : null;
            items[i].goLevelButton.NavigateRight = i + 1 < items.Count ? items[i + 1].goLevelButton : null;
        }

        LevelMapLayout.DrawRoad(p, positions, CurChallengeLevel, items.Count);
        p.StarTotalText.Text = total + " / " + (items.Count * 3);
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        MainInterfaceControllor.Instance?.GameObject.SetActive(false);
        BGManager.Instance?.Hide();
        SetCenterPosition();
        ShowNewPlayerGiftButton();
        Online?.RefreshRivals();
        StartCoroutine(DelayShowLevelInfo());
    }

    /// <summary>Scrolls the map so that the current level sits in the middle of the view.</summary>
    public void SetCenterPosition()
    {
        var item = FindItem(CurChallengeLevel);
        if (item is null || Parts is not { } p)
        {
            return;
        }

        itemTran = item;
        // Jumps at once, so the map does not visibly travel when opened. Level x 1000 gives offset
        // -600; x 200 would give 200 and is held at 0, and x 7800 would give -7400 and is held at
        // -7100.
        p.Scroll.ScrollTo(new Vector2(LevelMapRules.CenterOffset(item.Transform.LocalPosition.X), 0f), instant: true);
    }

    /// <summary>Scrolls so that a button (by keyboard focus) is centred.</summary>
    public void SetCenterPosition(LevelSelectItem item)
    {
        if (Parts is { } p)
        {
            p.Scroll.ScrollTo(new Vector2(LevelMapRules.CenterOffset(item.Transform.LocalPosition.X), 0f));
        }
    }

    private void OnFocusMoved(UIButton b)
    {
        // The event comes from the scene, not from this map, so focus moves are ignored while the
        // map is inactive. The button sits on the item's face sprite, so the item component is
        // found on its parent.
        if (GameObject.ActiveInHierarchy && b.Transform.Parent?.GameObject.GetComponent<LevelSelectItem>() is { } item)
        {
            SetCenterPosition(item);
        }
    }

    /// <summary>
    /// Searches by the 1-based level id; null when no button was built for that level.
    /// </summary>
    public LevelSelectItem? FindItem(int level)
    {
        foreach (var item in items)
        {
            if (item.levelId == level)
            {
                return item;
            }
        }

        return null;
    }

    private IEnumerator DelayShowLevelInfo()
    {
        yield return showDelay;
        if (bMainInterfaceEnter && (GlobalConst.ShowModuleType == UISceneModuleType.LevelInfo || CurChallengeLevel >= 4))
        {
            DelayCheckAutoGift();
            yield break;
        }

        OpenBriefing(CurChallengeLevel);
    }

    /// <summary>One more entry of the level map: the new-player or double-coin offer may open.</summary>
    public void DelayCheckAutoGift() => AutoGiftChecker.iEnterLevelSelectTimes += 1;

    private void OnLevelClicked(LevelSelectItem item)
    {
        OpenBriefing(item.levelId);
        PlayDianJiPS(item.Transform.LocalPosition);
    }

    private void OpenBriefing(int level)
    {
        if (Manager?.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo) is { } info)
        {
            // The level is set before the briefing is shown, so it does not come up with the data
            // of another level. Without a manager or a briefing box the call does nothing.
            info.InitData(level);
            Manager.ShowModule(UISceneModuleType.LevelInfo);
        }
    }

    /// <summary>The click flash at a level button.</summary>
    public void PlayDianJiPS(Vector3 position)
    {
        if (Parts?.DianJiPS is { } fx)
        {
            fx.Transform.LocalPosition = position;
            fx.Play();
        }
    }

    public void BackOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    public override void Back()
    {
        if (Online?.CloseTop() != true)
        {
            BackOnClick();
        }
    }

    private LevelMapOnline? Online => GameObject.GetComponent<LevelMapOnline>();

    protected override void HideView()
    {
        GameObject.SetActive(false);
        Transform.LocalPosition = GlobalConst.TopHidePos;
        MainInterfaceControllor.Instance?.GameObject.SetActive(true);
        BGManager.Instance?.Show();
    }

    private sealed class Entry
    {
        public bool FromMainInterface;
    }
}
