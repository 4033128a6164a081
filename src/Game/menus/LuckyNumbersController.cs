/*
 * Lists the lucky-number rewards and counts those waiting to be claimed. Build makes the frame;
 * Init registers the box, resets TipCount and then creates one row per data row. Each row's own
 * Init reports an earned reward back through Instance, so registration and reset must both come
 * before the loop. A later claim lowers the same count. With the activity off, no rows are made
 * and the count stays 0.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Lucky numbers: fixed rewards for an endless race whose whole distance ends on a lucky number. The race
/// results mark them earned; here they are claimed, each once.
/// </summary>
public sealed class LuckyNumbersController : UIBoxBase
{
    /// <summary>The entry of the activity list that carries this activity's dot.</summary>
    public const int ActivityEntry = 1;

    public static LuckyNumbersController? Instance => EngineContext.Current.Find<LuckyNumbersController>() is { IsAlive: true } b ? b : null;

    public Transform contentTran = null!;
    public float ySpacing = 62f;
    public UIButton closeButton = null!;
    public readonly List<LuckyNumbersItem> Items = new();
    /// <summary>
    /// Written only by the TipCount setter, so that the dot is refreshed with the number.
    /// </summary>
    private int _tipCount;

    /// <summary>Rewards waiting here; always 0 while the activity is off. Shows or hides the list entry's dot.</summary>
    public int TipCount
    {
        get => _tipCount;
        set
        {
            // With two rewards waiting, one claim stores 1 and the dot stays; the next stores 0
            // and hides it. Without an activity list the count is still stored and only the dot
            // update is skipped.
            _tipCount = GameServices.Current.Activities.IsOpenLuckyNumbersActivity ? value : 0;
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
        TipCount = 0;
        if (GameServices.Current.Activities.IsOpenLuckyNumbersActivity)
        {
            var data = LuckyNumbersData.Instance;
            // Data ids start at 1, so the offset uses i - 1: with a spacing of 62, rows 1, 2 and 3
            // sit at 0, -62 and -124 below the content origin.
            for (int i = 1; i <= data.GetDataRow(); i++)
            {
                var item = BuildRow(contentTran, i, -ySpacing * (i - 1));
                Items.Add(item);
                // Runs after BuildRow has assigned the row's widgets, since Init writes to them
                // straight away.
                item.Init(i);
            }
        }

        // Bound outside the activity check, so the box can be closed even when it has no rows.
        closeButton.Clicked += _ => Back();
        base.Init();
    }

    /// <summary>Closes with the close sound, the button and the back key alike.</summary>
    public override void Back() => base.Back();

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.LuckyNumbers));
        var box = go.AddComponent<LuckyNumbersController>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 560, 360), depth: 10);
        KitPanel.Ribbon(t, "Lucky numbers", 0, 178, width: 260, depth: 14);
        var hint = KitText.Plain(t, "Hint", "End an endless race on a lucky distance to win:", new Spot(0, 136, 500, 22), font: 15, depth: 13);
        hint.Color = KitText.Muted;
        box.closeButton = KitButton.Close(t, 262, 162, depth: 16).GameObject.GetComponent<UIButton>()!;
        box.contentTran = KitLayout.Group(t, "Content", 0, 92).Transform;
        return go;
    }

    /// <summary>
    /// Creates one row with blank texts and assigns the widget fields that LuckyNumbersItem.Init
    /// and ShowButton rely on. Depths decide what covers what: plate 11, frame 12, contents 13,
    /// button overlays 14 and 15, reward glow 16.
    /// </summary>
    private static LuckyNumbersItem BuildRow(Transform parent, int id, float y)
    {
        var row = KitLayout.Group(parent, "LuckyNumbersItem" + id.ToString(CultureInfo.InvariantCulture), 0, y);
        var item = row.AddComponent<LuckyNumbersItem>();
        var rt = row.Transform;
        KitPanel.Plate(rt, "Plate", new Spot(0, 0, 510, 56), depth: 11, sprite: GameSprites.RowPlate);
        // The frame is 6 units larger than the plate both ways, leaving a 3-unit rim on each side
        // that marks a claimable row.
        item.uiFangkuangPs = KitPanel.Plate(rt, "Frame", new Spot(0, 0, 516, 62), depth: 12, sprite: GameSprites.RowPlateHighlight).GameObject;
        item.iconImage = KitIcon.Sprite(rt, "Icon", "coin_icon", Spot.Square(-216, 0, 40), depth: 13);
        item.awardCount = KitText.Plain(rt, "AwardCount", "", new Spot(-140, 0, 90, 26), font: 19, depth: 13, bold: true, UIHorizontalAlignment.Left);
        item.awardCount.Color = UiPalette.Gold;
        item.awardCount.OutlineWidth = 1.2f;
        item.desc = KitText.Plain(rt, "Desc", "", new Spot(20, 0, 230, 24), font: 16, depth: 13, align: UIHorizontalAlignment.Left);
        item.desc.Overflow = UILabelOverflow.ShrinkContent;
        item.claimButton = KitButton.Pill(rt, "ClaimButton", "", new Spot(196, 0, 104, 40), depth: 13, sprite: StarterSprites.ButtonOrange);
        // The disabled look comes from the grey "Not yet" plate, which has the button's size and
        // lies one depth above it, so the button's own greying is turned off.
        item.claimButton.GreyWhenDisabled = false;
        var bt = item.claimButton.Transform;
        item.yellowBtnImage = KitText.Plain(bt, "Claim", "Claim", new Spot(0, 1, 90, 28), font: 18, depth: 15, bold: true).GameObject;
        item.yellowBtnImage.GetComponent<UILabel>()!.OutlineWidth = 1.5f;
        item.greenBtnImage = KitPanel.Plate(bt, "NotYet", new Spot(0, 0, 104, 40), depth: 14, sprite: StarterSprites.ButtonGrey).GameObject;
        KitText.Plain(item.greenBtnImage.Transform, "Label", "Not yet", new Spot(0, 1, 90, 26), font: 16, depth: 15, bold: true);
        // Centred on the icon at x -216 and drawn above it; it stays hidden until a claim plays
        // it.
        item.uiJiangLiPs = KitIcon.Sprite(rt, "Reward", StarterSprites.Glow, Spot.Square(-216, 0, 70), depth: 16).GameObject;
        item.claimButton.Clicked += _ => item.OnClick();
        return item;
    }
}
