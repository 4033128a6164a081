/*
 * Runs the activity window: a fixed set of rows, each leading to one activity, plus the count of
 * waiting rewards. Build creates the tree with rows named "ActivityItem1" onward, and Init later
 * finds them by those names, loads their data and collects them in ActivityItemList. Show
 * refreshes the go or closed state of each row, since an activity may have started or ended since
 * the last opening. Setting TipCount passes the number straight on to the main interface.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The activity list: four entries, each opening its activity while it runs. Its tip count (rewards waiting in
/// any activity) drives the red dot on the main interface's activity button.
/// </summary>
public sealed class ActivityControllor : UIBoxBase
{
    /// <summary>
    /// Used by Build to create the rows and by Init to look them up, so both loops cover the same
    /// 1-based numbers.
    /// </summary>
    public const int EntryCount = 4;

    /// <summary>
    /// Null when no box is registered or the registered one is no longer alive, so callers have to
    /// check.
    /// </summary>
    public static ActivityControllor? Instance => EngineContext.Current.Find<ActivityControllor>() is { IsAlive: true } b ? b : null;

    public readonly List<ActivityItem> ActivityItemList = new();
    public UIButton goCloseButton = null!;
    public Transform ItemContainer = null!;
    private int _tipCount;

    /// <summary>Rewards waiting over all activities; the main interface shows its dot while it is at least 1.</summary>
    public int TipCount
    {
        get => _tipCount;
        set
        {
            // Stored before it is forwarded. When no main interface exists only the stored value
            // changes, and nothing here sends it again later.
            _tipCount = value;
            MainInterfaceControllor.Instance?.SetActivityTips(value);
        }
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        // Registering comes first, so Instance already finds this box while the rows are being set
        // up.
        EngineContext.Current.SetService(this);
        // Goes through the setter, so the main interface is told about the zero as well.
        TipCount = 0;
        // Emptied before filling, so rows are not listed twice if Init runs again.
        ActivityItemList.Clear();
        for (int i = 1; i <= EntryCount; i++)
        {
            // The name must match the one BuildEntry gives the row. A row that is missing or has
            // no ActivityItem is skipped without an error.
            if (ItemContainer.Find("ActivityItem" + i.ToString(CultureInfo.InvariantCulture))?.GameObject.GetComponent<ActivityItem>() is { } item)
            {
                item.Init(i);
                // Entry maps its 1-based index onto this list, which agrees with item.index as
                // long as every row was found.
                ActivityItemList.Add(item);
            }
        }

        goCloseButton.Clicked += _ => Back();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        foreach (var item in ActivityItemList)
        {
            item.SetBtnState();
        }

        string level = PlayerData.Instance.GetSelectedLevel().ToString(CultureInfo.InvariantCulture);
        GameServices.Current.Analytics.SendEvent("Activity", new[] { "Level", level });
    }

    /// <summary>The entry at a 1-based index, or null.</summary>
    public ActivityItem? Entry(int index) => index >= 1 && index <= ActivityItemList.Count ? ActivityItemList[index - 1] : null;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Activity));
        var box = go.AddComponent<ActivityControllor>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        // Low enough that the ribbon leaves the resource bar's strength timer above it readable.
        KitPanel.Dialog(t, "Panel", new Spot(0, -10, 560, 316), depth: 10);
        KitPanel.Ribbon(t, "Events", 0, 146, width: 220, depth: 14);
        var close = KitButton.Close(t, 262, 130, depth: 16);
        box.goCloseButton = close.GameObject.GetComponent<UIButton>()!;
        var container = KitLayout.Group(t, "ItemContainer");
        box.ItemContainer = container.Transform;
        for (int i = 1; i <= EntryCount; i++)
        {
            // Rows are 64 units apart from 86 downward: 86, 22, -42 and -106. With plates 58 high
            // that leaves a gap of 6.
            BuildEntry(container.Transform, i, 86 - (i - 1) * 64);
        }

        return go;
    }

    private static void BuildEntry(Transform parent, int i, float y)
    {
        // The number is formatted culture-independently here and in Init, so the two names stay
        // equal on every system.
        var row = KitLayout.Group(parent, "ActivityItem" + i.ToString(CultureInfo.InvariantCulture), 0, y);
        var item = row.AddComponent<ActivityItem>();
        var rt = row.Transform;
        KitPanel.Plate(rt, "Plate", new Spot(0, 0, 510, 58), depth: 11, sprite: Ui.Icons.GameSprites.RowPlate);
        item.IconImage = KitIcon.Sprite(rt, "IconImage", "coin_icon", Spot.Square(-220, 0, 42), depth: 13);
        item.TitleText = KitText.Plain(rt, "TitleText", "", new Spot(-40, 12, 300, 24), font: 18, depth: 13, bold: true, UIHorizontalAlignment.Left);
        item.DescText = KitText.Plain(rt, "DescText", "", new Spot(-40, -12, 300, 20), font: 13.5f, depth: 13, align: UIHorizontalAlignment.Left);
        item.DescText.Color = KitText.Muted;
        item.DescText.Overflow = UILabelOverflow.ShrinkContent;
        item.goGetButton = KitButton.Pill(rt, "GoButton", "Go", new Spot(196, 0, 100, 40), depth: 13, font: 18);
        // Occupies exactly the spot of the go button. ActivityItem.SetBtnState keeps one of the
        // two active.
        item.grayGetButton = KitButton.Pill(rt, "GrayGetButton", "Closed", new Spot(196, 0, 100, 40), depth: 13, sprite: StarterSprites.ButtonGrey, font: 16);
        // A press scale of 1 keeps the closed button from changing size when pressed, and it gets
        // no click handler here.
        item.grayGetButton.PressScale = 1f;
        // The badge is a child of the go button and so belongs to the open state of the row. It
        // starts hidden.
        item.TipsGameobj = KitIcon.Sprite(item.goGetButton.Transform, "Tips", MenuSprites.Badge, Spot.Square(44, 16, 16), depth: 18).GameObject;
        item.TipsGameobj.SetActive(false);
        item.goGetButton.Clicked += _ => item.GoOnClick();
    }
}
