/*
 * Builds and runs the scrolling achievement list, from spawning pooled rows to reordering them
 * after a claim. Init registers the list as a service and as the achievement manager's view, fills
 * it through InitData and follows focus moves; Show then sorts the rows and returns to the top.
 * When a row is claimed, it calls RefreshData and then MoveItemPosAfterGet, in that order, because
 * the sort compares the states and levels the refresh has just read. Positions come from a row's
 * place in the sorted list, while the row itself keeps its slot index.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>The achievement list: the twelve slots, claimable first, each claimed row sliding to its new place.</summary>
public sealed class AchievementControllor : UIBoxBase, IAchievementView
{
    /// <summary>Rows shown at once.</summary>
    public const float VisibleRows = 3.7f;

    /// <summary>Local y of the first row; row i sits one pitch lower per step.</summary>
    public const float FirstRowY = 110f;

    private static readonly Comparison<AchievementItem> ByOrder = CompareAchievementItem;

    public UIButton goCloseButton = null!;
    public Transform ItemContainer = null!;
    public UIScrollView scroll = null!;

    /// <summary>Row pitch, in canvas units.</summary>
    public float ItemLength = 88f;

    /// <summary>
    /// Display order once sorted, so an index here is not a slot index; the row's achievementIndex
    /// holds that.
    /// </summary>
    public readonly List<AchievementItem> AchievementItemList = new();
    /// <summary>
    /// Number of slots in the profile, counted even when a row could not be spawned, so the content
    /// length can exceed the rows in the list.
    /// </summary>
    public int itemCount;
    public Transform? itemTran;
    public AchievementItem? itemScript;

    private PublicSceneObject? focusSource;

    public static AchievementControllor? Instance => EngineContext.Current.Find<AchievementControllor>() is { IsAlive: true } a ? a : null;

    /// <summary>
    /// Twelve slots give 12.9 * 88 = 1135.2 units; the extra 0.9 of a pitch leaves room below the
    /// last row.
    /// </summary>
    public float ContentLength => (itemCount + 0.9f) * ItemLength;

    public float VisibleLength => VisibleRows * ItemLength;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        InitData();
        goCloseButton.Clicked += _ => CloseOnClick();
        focusSource ??= PublicSceneObject.Current;
        // Removing the handler before adding it keeps a single subscription if Init runs again,
        // and the source is remembered so that OnDestroy detaches from the same object.
        focusSource.FocusMoved -= OnFocusMoved;
        focusSource.FocusMoved += OnFocusMoved;
        base.Init();
    }

    public void InitData()
    {
        var manager = AchievementCheckManager.Instance;
        manager.Init();
        manager.View = this;
        var ids = PlayerData.Instance.GetAchievementIds();
        itemCount = ids.Length;
        Templates.Register(AchievementItem.TemplateName, AchievementLayout.BuildItem);
        var pool = PoolManager.Get(PoolNames.UIItemsPool);
        AchievementItemList.Clear();
        int claimable = 0;
        for (int i = 0; i < itemCount; i++)
        {
            itemTran = pool.Spawn(AchievementItem.TemplateName, ItemContainer);
            // A row that cannot be spawned or lacks its script is skipped; its place stays empty
            // until the next sort closes the gap.
            if (itemTran is null || itemTran.GameObject.GetComponent<AchievementItem>() is not { } item)
            {
                continue;
            }

            itemScript = item;
            itemTran.GameObject.Name = AchievementItem.TemplateName + i;
            BoxManagerBase.SetLayerRecursively(itemTran, GameObject.Layer);
            itemTran.GameObject.SetActive(true);
            itemTran.LocalPosition = RowPosition(i);
            itemTran.LocalScale = Vector3.One;
            item.Owner = this;
            // Init reads the slot and sets getState, so it has to come before the claimable check
            // below. The index passed is the slot, which stays with the row through later sorting.
            item.Init(ids[i], i);
            AchievementItemList.Add(item);
            if (item.getState == GetState.NowGet)
            {
                claimable++;
            }
        }

        scroll.ContentSize = new Vector2(AchievementLayout.RowWidth, ContentLength);
        MainInterfaceControllor.Instance?.SetAchievementCount(claimable);
    }

    public override void Show()
    {
        base.Show();
        SortAchievementItem();
        scroll.ScrollTo(Vector2.Zero, instant: true);
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Achievement, "Level", PlayerData.Instance.GetSelectedLevel().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Every row re-reads its slot; the main interface's badge follows.</summary>
    public void RefreshData()
    {
        int claimable = 0;
        foreach (var item in AchievementItemList)
        {
            item.InitData();
            if (item.getState == GetState.NowGet)
            {
                claimable++;
            }
        }

        MainInterfaceControllor.Instance?.SetAchievementCount(claimable);
    }

    /// <summary>Claimable first, then in progress, then finished; lower level, then lower row id first.</summary>
    public static int CompareAchievementItem(AchievementItem x, AchievementItem y)
    {
        // The order of the groups rests on the numeric values of GetState, so renumbering that
        // enum rearranges the list.
        int c = ((int)x.getState).CompareTo((int)y.getState);
        if (c == 0)
        {
            c = x.achievementLevel.CompareTo(y.achievementLevel);
        }

        return c != 0 ? c : x.achievementId.CompareTo(y.achievementId);
    }

    public void SortAchievementItem()
    {
        AchievementItemList.Sort(ByOrder);
        for (int i = 0; i < AchievementItemList.Count; i++)
        {
            var t = AchievementItemList[i].Transform;
            // A slide still running from a claim would go on moving the row after it is placed, so
            // it is stopped first.
            Tween.Kill(t);
            t.LocalPosition = RowPosition(i);
        }
    }

    /// <summary>The claimed row slides out to the right and comes back in its new place while the others close up one after another.</summary>
    public void MoveItemPosAfterGet(Transform row)
    {
        // The list is sorted before anything moves, so index i below is already the row's new
        // place.
        AchievementItemList.Sort(ByOrder);
        Tween.Kill(row);
        Tween.MoveLocalAxis(row, 0, 1500f, 0.2f).SetUnscaledTime();
        for (int i = 0; i < AchievementItemList.Count; i++)
        {
            var t = AchievementItemList[i].Transform;
            // The claimed row is left out here because killing its tweens would cancel the slide
            // to the right that has just started.
            if (t != row)
            {
                Tween.Kill(t);
            }

            // The base delay of 0.2 s equals the length of the slide out, so no row closes up
            // before it ends; the row at index 3 starts after 0.35 s. Unscaled time keeps the
            // motion running when the game's time scale is zero.
            Tween.MoveLocal(t, RowPosition(i), 0.2f).SetDelay(0.2f + 0.05f * i).SetUnscaledTime();
        }
    }

    /// <summary>Scrolls so that the row holding a focused control is in view.</summary>
    public void SetCenterPosition(UIButton? item)
    {
        var row = RowOf(item);
        if (row is null)
        {
            return;
        }

        float y = row.Transform.LocalPosition.Y;
        // Rows with a positive y need no scrolling. With twelve slots, the row at index 5 lies at
        // 110 - 440 = -330 and scrolls to 330, while the last one, at -858, is capped at 1135.2 -
        // 325.6 = 809.6 so the view does not run past the content.
        float to = y > 0f ? 0f : Math.Min(-y, ContentLength - VisibleLength);
        scroll.ScrollTo(new Vector2(0f, Math.Max(0f, to)));
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public override void Back() => CloseOnClick();

    public Vector3 RowPosition(int i) => new(0f, FirstRowY - ItemLength * i, 0f);

    private static AchievementItem? RowOf(UIButton? item)
    {
        // Climbs from the control through its parents until a row script turns up; a null control,
        // or one outside the rows such as the close button, gives null and the list stays put.
        for (var t = item?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<AchievementItem>() is { } row)
            {
                return row;
            }
        }

        return null;
    }

    private void OnFocusMoved(UIButton b)
    {
        // Focus also moves while this box is hidden, and those moves must not scroll it.
        if (GameObject.ActiveInHierarchy)
        {
            SetCenterPosition(b);
        }
    }

    protected override void OnDestroy()
    {
        if (focusSource is not null)
        {
            focusSource.FocusMoved -= OnFocusMoved;
            focusSource = null;
        }

        // The view is cleared only if it is still this list, so another list that has since
        // registered itself keeps its place.
        if (EngineContext.Current.Find<AchievementCheckManager>() is { } manager && manager.View == this)
        {
            manager.View = null;
        }

        EngineContext.Current.Forget(this);
    }
}
