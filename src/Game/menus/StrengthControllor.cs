/*
 * Builds and fills the dialog where strength is got for coins, jewels or a watched video. Build
 * lays out the panel and the StrengthItem rows; Init then registers the box, hooks the close
 * button and has InitData copy counts, prices and currencies from StrengthData into the rows.
 * Build must come before Init, which dereferences the close button and the rows. Paying and
 * crediting happen in StrengthItem, which comes back through Instance to show a Note when a
 * purchase falls short and no gift is offered.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The strength screen: three packs for coins or jewels and the video row, from the strength table.</summary>
public sealed class StrengthControllor : UIBoxBase
{
    public const float ItemLength = 66f;
    public const float FirstRowY = 76f;

    public readonly StrengthItem[] Items = new StrengthItem[StrengthData.RowCount];
    public UIButton? goCloseButton;
    public UILabel? NoteText;

    /// <summary>Strength given for a video watched to the end (the video row's count in the table).</summary>
    public int videoAdsReward { get; private set; } = 2;

    private Func<Vector3?>? flyTarget;

    /// <summary>
    /// Null until Init registers the box and again once it is no longer alive, so callers need a
    /// null check.
    /// </summary>
    public static StrengthControllor? Instance => EngineContext.Current.Find<StrengthControllor>() is { IsAlive: true } b ? b : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        goCloseButton!.Clicked += _ => CloseButtonOnClick();
        InitData();
        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>Fills the rows from the strength table: 1 to 3 for sale, the last the video row.</summary>
    public void InitData()
    {
        var table = StrengthData.Instance;
        // One delegate serves the rows; it is invoked when an icon takes off, so the bar is looked
        // up at that moment.
        flyTarget ??= BarStrength;
        for (int i = 0; i < Items.Length; i++)
        {
            var item = Items[i];
            int id = i + 1;
            item.iItemID = id;
            item.FlyTarget = flyTarget;
            // Rows step down by ItemLength: i = 0, 1, 2 give y = 76, 10, -56.
            item.Transform.LocalPosition = new Vector3(0f, FirstRowY - ItemLength * i, 0f);
            if (id == StrengthData.VideoRowId)
            {
                // A count of zero or less in the table falls back to 2; the row credits this same
                // number after a video, so without the fallback it could pay nothing.
                videoAdsReward = table.GetCount(id) > 0 ? table.GetCount(id) : 2;
                item.SetCountText(videoAdsReward);
                item.ShowViewAds();
                continue;
            }

            item.ShowBuy();
            item.SetCostCountText(table.GetCostCount(id));
            item.SetCountText(table.GetCount(id));
            // The type name only picks the price icon; the currency charged is the item type set
            // next, so the two table values have to agree.
            item.SetCostTypeImage(table.GetTypeName(id));
            item.SetItemType(table.GetItemType(id));
        }
    }

    // The figure on the bar, so the strength visibly lands where it counts.
    private static Vector3? BarStrength() =>
        EngineContext.Current.Find<PropertyDisplayControllor>() is { IsAlive: true } bar ? bar.StrengthText.Transform.Position : null;

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        NoteText?.GameObject.SetActive(false);
    }

    /// <summary>A short line under the rows that fades by itself (what is missing when no gift can be offered).</summary>
    public void Note(string text)
    {
        if (NoteText is not { } t)
        {
            return;
        }

        // Ends the fade of an earlier note, found through SetTarget below; left running, it would
        // go on dimming the new text.
        Tween.Kill(t);
        t.Text = text;
        t.Alpha = 1f;
        t.GameObject.SetActive(true);
        // The text stays opaque for 1.8 s and is gone at 2.4 s; unscaled time lets it fade even
        // while game time is stopped.
        Tween.Fade(t, 0f, 0.6f).SetDelay(1.8f).SetTarget(t).SetUnscaledTime();
    }

    public void CloseButtonOnClick() => Back();

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Strength));
        HeroOfferLayout.AddTween(go);
        var box = go.AddComponent<StrengthControllor>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -12, 440, 340), depth: 10);
        KitPanel.Ribbon(t, "Strength", 0, 152, 220, depth: 14);
        box.goCloseButton = KitButton.Close(t, 196, 144, depth: 30).GameObject.GetComponent<UIButton>();
        // Fixed wording that repeats StrengthRecovery's defaults (1 strength per 300 seconds, so
        // 5:00); a change there has to be made here too.
        var hint = KitText.Plain(t, "Hint", "One strength per race. It refills by itself: one every 5:00.", new Spot(0, 114, 400, 20), font: 14, depth: 14);
        hint.Color = KitText.Muted;
        var container = KitLayout.Group(t, "ItemContainer");
        for (int i = 0; i < box.Items.Length; i++)
        {
            box.Items[i] = Row(container.Transform, i + 1);
        }

        box.NoteText = KitText.Plain(t, "Note", "", new Spot(0, -166, 400, 20), font: 14, depth: 40, bold: true);
        box.NoteText.Color = UiPalette.Gold;
        box.NoteText.OutlineWidth = 1.2f;
        box.NoteText.GameObject.SetActive(false);
        return go;
    }

    /// <summary>
    /// Gives every row both the buy and the video parts; ShowBuy or ShowViewAds later shows the set
    /// that applies. The row stays at the origin until InitData places it.
    /// </summary>
    private static StrengthItem Row(Transform parent, int id)
    {
        var plate = KitPanel.Plate(parent, "StrengthItem" + id, new Spot(0, 0, 404, 58), depth: 12, sprite: GameSprites.RowPlate);
        var item = plate.GameObject.AddComponent<StrengthItem>();
        var r = plate.Transform;
        KitIcon.Sprite(r, "Icon", MenuSprites.Strength, Spot.Square(-164, 0, 40), depth: 14);
        var count = KitLayout.Group(r, "Count", -100, 0);
        item.goCount = count;
        item.CountText = KitText.Plain(count.Transform, "CountText", "x5", new Spot(0, 0, 80, 28), font: 22, depth: 14, bold: true, UIHorizontalAlignment.Left);
        item.CountText.Color = UiPalette.Lighter(UiPalette.Green, 0.3f);
        item.CountText.OutlineWidth = 1.4f;
        item.CountTipsText = KitText.Plain(count.Transform, "CountTipsText", "5", new Spot(80, 0, 70, 20), font: 13, depth: 14, align: UIHorizontalAlignment.Left);
        item.CountTipsText.GameObject.SetActive(false);

        var buy = KitButton.Pill(r, "BuyButton", "", new Spot(118, 0, 150, 44), depth: 16);
        item.goBuyButton = buy;
        var tag = KitIcon.PriceTag(buy.Transform, "CostType", MenuSprites.Coin, -8, 2, depth: 18);
        item.goCostType = tag.Root;
        item.CostTypeImage = tag.Icon;
        item.CostCountText = tag.Count;

        var ads = KitLayout.Group(r, "ViewAds", 0, 0);
        KitIcon.Sprite(ads.Transform, "VideoIcon", MenuSprites.Video, Spot.Square(-24, 0, 30), depth: 14);
        var free = KitText.Plain(ads.Transform, "Text", "Free", new Spot(12, 0, 60, 22), font: 16, depth: 14, bold: true);
        free.Color = UiPalette.Gold;
        item.goViewAds = ads;
        // Sits on the same spot as the buy button, which works because ShowBuy and ShowViewAds
        // never leave both active.
        var watch = KitButton.Pill(r, "ViewAdsButton", "Watch", new Spot(118, 0, 150, 44), depth: 16, sprite: StarterSprites.ButtonGreen);
        item.goViewAdsButton = watch;
        var none = KitText.Plain(r, "NoVideoAds", "No video right now", new Spot(100, 0, 190, 22), font: 15, depth: 14, bold: true);
        none.Color = KitText.Muted;
        item.goNoVideoAds = none.GameObject;

        var fly = KitIcon.Sprite(r, "IconForAnimation", MenuSprites.Strength, Spot.Square(StrengthItem.IconRest.X, 1, 40), depth: 60);
        item.tranIconForAnimation = fly.Transform;
        fly.GameObject.SetActive(false);
        // Bind skips a button that is still null, so it has to follow the assignments above or the
        // clicks go unheard.
        item.Bind();
        return item;
    }
}
