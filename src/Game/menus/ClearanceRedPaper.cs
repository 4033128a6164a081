/*
 * Runs the level-envelope box, which lists five rewards tied to levels, and keeps the profile's
 * record of them in step with the reward table. Build makes the frame and sets closeButton and
 * ItemContainer, which Init needs. While the activity is on, Init first calls InitData to line up
 * the profile's slots with the table, then builds one row per slot and starts it. TipCount drives
 * the dot on the activity list.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>Level envelopes: five rewards, each for passing a given level, claimed once.</summary>
public sealed class ClearanceRedPaper : UIBoxBase
{
    /// <summary>
    /// Sets the number of rows and the length of the id, state and taken arrays stored in the
    /// profile.
    /// </summary>
    public const int itemCount = 5;

    /// <summary>The entry of the activity list that carries this activity's dot.</summary>
    public const int ActivityEntry = 4;

    public static ClearanceRedPaper? Instance => EngineContext.Current.Find<ClearanceRedPaper>() is { IsAlive: true } b ? b : null;

    public Transform ItemContainer = null!;
    /// <summary>
    /// The distance from row to row. It equals the height of a row's frame, so neighbouring frames
    /// touch while the 52 high plates leave a gap of 6.
    /// </summary>
    public float ItemLength = 58f;
    public UIButton closeButton = null!;
    /// <summary>
    /// Stays empty when the activity is off at Init.
    /// </summary>
    public readonly List<ClearanceRedPaperItem> Items = new();
    private int _tipCount;

    /// <summary>Envelopes waiting; always 0 while the activity is off. Shows or hides the list entry's dot.</summary>
    public int TipCount
    {
        get => _tipCount;
        set
        {
            // The switch is read at the moment of setting, so turning the activity off later does
            // not clear a count already stored.
            _tipCount = GameServices.Current.Activities.IsOpenClearanceRedPaper ? value : 0;
            // With no activity list or no such entry the count is still stored, and just the dot
            // is left alone.
            ActivityControllor.Instance?.Entry(ActivityEntry)?.TipsGameobj.SetActive(_tipCount >= 1);
        }
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        // Clears the count and hides the dot before the rows start, so a count they add begins at
        // zero.
        TipCount = 0;
        if (GameServices.Current.Activities.IsOpenClearanceRedPaper)
        {
            // The slots must match the table before a row starts on its own slot.
            InitData();
            for (int i = 0; i < itemCount; i++)
            {
                // Rows go downwards from 100: 100, 42, -16, -74 and -132.
                var item = BuildRow(ItemContainer, i, 100 - ItemLength * i);
                Items.Add(item);
                // Rows are numbered from 1, as the table's entries are, while the loop counts from
                // 0.
                item.Init(i + 1);
            }
        }

        // Bound outside the test, so the box can be closed with the activity off.
        closeButton.Clicked += _ => Back();
        base.Init();
    }

    /// <summary>
    /// The profile's envelope slots follow the table: set up on first use, and set up again when the table's levels
    /// changed since, keeping what was earned or taken for every level still in it.
    /// </summary>
    public static void InitData()
    {
        var player = PlayerData.Instance;
        var data = ClearanceRedPaperData.Instance;
        var ids = new int[itemCount];
        for (int i = 0; i < itemCount; i++)
        {
            // Slot 0 holds the target level of table entry 1.
            ids[i] = ConvertTool.ParseInt(data.GetTargetLevel(i + 1));
        }

        var old = player.GetClearanceRedIds();
        // The comparison includes the order, so the same levels in another order are also carried
        // over below.
        if (player.GetClearanceRedIsInit() && old.AsSpan().SequenceEqual(ids))
        {
            return;
        }

        var oldState = player.GetClearanceRedState();
        var oldTaken = player.GetClearanceRedAlreadyIsGet();
        var state = new int[itemCount];
        var taken = new int[itemCount];
        if (player.GetClearanceRedIsInit())
        {
            for (int i = 0; i < itemCount; i++)
            {
                // Progress follows the level and not the slot. If the old ids began 5, 10 and the
                // new ones begin 10, 20, slot 0 finds level 10 at old slot 1 and takes its values;
                // level 20, if it was not there before, starts at 0. The length tests give 0 when
                // a stored array is shorter than the ids.
                int was = Array.IndexOf(old, ids[i]);
                state[i] = was >= 0 && was < oldState.Length ? oldState[was] : 0;
                taken[i] = was >= 0 && was < oldTaken.Length ? oldTaken[was] : 0;
            }
        }

        // Ids, state and taken are written together because they share slot numbers. On first use
        // the last two are all zeros.
        player.SetClearanceRedIds(ids);
        player.SetClearanceRedState(state);
        player.SetClearanceRedAlreadyIsGet(taken);
        player.SetClearanceRedIsInit(true);
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        ActivitySprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.ClearanceRedPaper));
        var box = go.AddComponent<ClearanceRedPaper>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -8, 580, 392), depth: 10);
        KitPanel.Ribbon(t, "Level envelopes", 0, 186, width: 280, depth: 14);
        var hint = KitText.Plain(t, "Hint", "Pass a level to open its envelope.", new Spot(0, 148, 500, 22), font: 15, depth: 13);
        hint.Color = KitText.Muted;
        box.closeButton = KitButton.Close(t, 272, 170, depth: 16).GameObject.GetComponent<UIButton>()!;
        box.ItemContainer = KitLayout.Group(t, "ItemContainer", 0, 14).Transform;
        return go;
    }

    private static ClearanceRedPaperItem BuildRow(Transform parent, int i, float y)
    {
        var row = KitLayout.Group(parent, "ClearanceRePaperItem" + i.ToString(CultureInfo.InvariantCulture), 0, y);
        var item = row.AddComponent<ClearanceRedPaperItem>();
        var rt = row.Transform;
        KitPanel.Plate(rt, "Plate", new Spot(0, 0, 530, 52), depth: 11, sprite: GameSprites.RowPlate);
        item.uiFangkuangPs = KitPanel.Plate(rt, "Frame", new Spot(0, 0, 536, 58), depth: 12, sprite: GameSprites.RowPlateHighlight).GameObject;
        KitIcon.Sprite(rt, "Envelope", ActivitySprites.Envelope, new Spot(-234, 0, 42, 35), depth: 13);
        item.uiHongbaoPs = KitIcon.Sprite(rt, "Open", Engine.UI.Drawing.StarterSprites.Glow, Spot.Square(-234, 0, 80), depth: 16).GameObject;
        item.targetLevelText = KitText.Plain(rt, "TargetLevel", "", new Spot(-130, 0, 150, 24), font: 16, depth: 13, bold: true, UIHorizontalAlignment.Left);
        // The label was centred at -130 and is 150 wide, so its left edge is at -205. Moving it
        // there and setting the pivot to the left makes texts of any length start at the same
        // place.
        item.targetLevelText.Transform.LocalPosition = new(-205, 0, 0);
        item.targetLevelText.Pivot = new(0f, 0.5f);
        for (int a = 0; a < ClearanceRedPaperItem.MaxAwards; a++)
        {
            // Rewards stand 68 apart, starting at -50.
            var (icon, count) = ActivityLook.Reward(rt, "Award" + a.ToString(CultureInfo.InvariantCulture), -50 + a * 68, 0, 30, depth: 13);
            item.awardTypeSprit[a] = icon;
            item.awardCountText[a] = count;
        }

        item.getBtnTran = KitButton.Pill(rt, "GetButton", "Claim", new Spot(206, 0, 100, 38), depth: 13, font: 17);
        // Takes the same place and depth as the claim button above.
        item.beforeGetSpite = KitPanel.Plate(rt, "State", new Spot(206, 0, 100, 34), depth: 13, sprite: ActivitySprites.UnFinishGray);
        item.beforeGetTran = item.beforeGetSpite.GameObject;
        item.beforeGetText = KitText.Plain(item.beforeGetTran.Transform, "Label", "", new Spot(0, 1, 90, 24), font: 15, depth: 14, bold: true);
        item.getBtnTran.Clicked += _ => item.OnClick();
        return item;
    }
}
