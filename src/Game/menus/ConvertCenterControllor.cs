/*
 * Builds the exchange box and keeps its cards in step with what the player holds. Build makes the
 * frame, the clipped view and an empty container; Init registers the box as a service and adds one
 * card per table row. Each card works out its own convertFlag, and InitData and RefreshData count
 * those flags and send the total through SetCount to the main interface. Show refreshes the cards
 * on every opening. A trade on one card comes back to RefreshData through Instance, because it can
 * change what other cards are able to trade.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The exchange centre: one card per row of the exchange table, fruit collected in races traded for items.
/// Four cards show at a time; the list scrolls sideways. The main interface's badge counts the cards that can trade.
/// </summary>
public sealed class ConvertCenterControllor : UIBoxBase
{
    public const float FirstCardX = -165f;
    public const int VisibleCards = 4;

    /// <summary>
    /// Null until Init has registered the box, and again once the box is destroyed, so callers have
    /// to test it before use.
    /// </summary>
    public static ConvertCenterControllor? Instance => EngineContext.Current.Find<ConvertCenterControllor>() is { IsAlive: true } b ? b : null;

    public UIButton goCloseButton = null!;
    public Transform ItemContainer = null!;
    public UIScrollView scroll = null!;
    public int itemCount;
    /// <summary>
    /// The distance between card starts: a card 150 wide plus a gap of 15. Build writes the same
    /// 165 into the clip and the hit box, so a new pitch has to be changed there too.
    /// </summary>
    public float ItemLength = 165f;
    /// <summary>
    /// Filled in table order, so the card of row i sits at index i - 1.
    /// </summary>
    public readonly List<ConvertItem> Items = new();

    /// <summary>The cards that can trade now.</summary>
    public int ConvertCount { get; private set; }

    /// <summary>The card at a 1-based row: x = pitch × (row − 1) − 165.</summary>
    public static float CardX(int row, float pitch) => pitch * (row - 1) + FirstCardX;

    /// <summary>How far the list scrolls: the pitch for every card beyond four (zero or less: it does not scroll).</summary>
    public static float ScrollLength(int cards, float pitch) => pitch * (cards - VisibleCards);

    protected override void OnDestroy()
    {
        // Takes the destroyed box out of the context, so that Instance no longer finds it.
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        InitData();
        goCloseButton.Clicked += _ => CloseOnClick();
        base.Init();
    }

    /// <summary>
    /// Creates the cards, so it is meant to run once: it adds to Items without clearing, and a
    /// second call would double the list. RefreshData is the one to call for new amounts.
    /// </summary>
    public void InitData()
    {
        itemCount = ConvertCenterData.Instance.GetDataRow();
        int count = 0;
        // Table rows count from 1, and both CardX and the card's Init expect that same number.
        for (int i = 1; i <= itemCount; i++)
        {
            var card = BuildCard(ItemContainer, i, CardX(i, ItemLength));
            Items.Add(card);
            // The flag read below is worked out inside this call, so the two can't change places.
            card.Init(i);
            if (card.convertFlag)
            {
                count++;
            }
        }

        // The content is never narrower than the four visible cards. Six cards give 660 + 330 =
        // 990; three cards give a scroll length of -165, which is raised to 0 and leaves 660.
        scroll.ContentSize = new Vector2(ItemLength * VisibleCards + Math.Max(0f, ScrollLength(itemCount, ItemLength)), CardH);
        SetCount(count);
    }

    /// <summary>
    /// Re-reads only the amounts; icons and titles stay as the card's Init set them. The count
    /// starts again from zero, so cards that can no longer trade drop out of the badge.
    /// </summary>
    public void RefreshData()
    {
        int count = 0;
        foreach (var card in Items)
        {
            card.InitData();
            if (card.convertFlag)
            {
                count++;
            }
        }

        SetCount(count);
    }

    public override void Show()
    {
        base.Show();
        // The stock may have changed while the box was hidden, so the cards are brought up to date
        // on each opening.
        RefreshData();
    }

    public void CloseOnClick()
    {
        UiSound.Current.Play(SoundName.CloseBtClick);
        Hide();
    }

    public override void Back()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    /// <summary>
    /// Both counting methods end here, which keeps ConvertCount and the badge equal. With no main
    /// interface present the badge call is skipped and only ConvertCount is set.
    /// </summary>
    private void SetCount(int n)
    {
        ConvertCount = n;
        MainInterfaceControllor.Instance?.SetConvertCount(n);
    }

    private const float CardW = 150f;
    private const float CardH = 236f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.ConvertCenter));
        var box = go.AddComponent<ConvertCenterControllor>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -6, 720, 372), depth: 10);
        KitPanel.Ribbon(t, "Exchange centre", 0, 176, width: 280, depth: 14);
        box.goCloseButton = KitButton.Close(t, 342, 160, depth: 16).GameObject.GetComponent<UIButton>()!;
        var hint = KitText.Plain(t, "Hint", "Fruit from your races buys items here. Scroll for more.", new Spot(0, 136, 620, 22), font: 15, depth: 13);
        hint.Color = KitText.Muted;
        var view = KitLayout.Group(t, "Scroll", 0, -18);
        // The clip is 664 by 252, a little larger than the 660 by 236 hit box below, so card edges
        // are not cut off at rest. It sits on the view and not on the moving container, so it
        // stays in place while the cards scroll.
        view.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(VisibleCards * 165f + 4f, CardH + 16f));
        var scroll = view.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        scroll.HitBox = UIRect.FromCenter(Vector2.Zero, new Vector2(VisibleCards * 165f, CardH));
        // The offset of half a pitch centres four cards in the view: their own x values -165, 0,
        // 165 and 330 become -247.5, -82.5, 82.5 and 247.5.
        var content = KitLayout.Group(view.Transform, "ItemContainer", -82.5f, 0);
        scroll.Content = content.Transform;
        box.scroll = scroll;
        box.ItemContainer = content.Transform;
        return go;
    }

    /// <summary>
    /// Creates one card's widgets and hands them to its ConvertItem. Texts start empty and the
    /// icons have starting sprites, since the card's Init fills them from the table; it must
    /// therefore run after this method.
    /// </summary>
    private static ConvertItem BuildCard(Transform parent, int row, float x)
    {
        var go = KitLayout.Group(parent, "ConvertItem" + row.ToString(CultureInfo.InvariantCulture), x, 0);
        var card = go.AddComponent<ConvertItem>();
        var ct = go.Transform;
        KitPanel.Plate(ct, "Card", new Spot(0, 0, CardW, CardH), depth: 11, sprite: GameSprites.RowPlate);
        card.particle = KitIcon.Sprite(ct, "Particle", StarterSprites.Glow, Spot.Square(0, 60, 120), depth: 12).GameObject;
        card.TitleText = KitText.Plain(ct, "TitleText", "", new Spot(0, 96, 136, 24), font: 17, depth: 13, bold: true);
        card.TitleText.Overflow = UILabelOverflow.ShrinkContent;
        card.IconImage = KitIcon.Sprite(ct, "IconImage", "coin_icon", Spot.Square(0, 52, 52), depth: 13);
        card.CountText = KitText.Plain(ct, "CountText", "", new Spot(40, 30, 60, 20), font: 14, depth: 14, bold: true);
        card.CountText.OutlineWidth = 1.2f;
        card.FruitImage = KitIcon.Sprite(ct, "FruitImage", "apple_icon", Spot.Square(-40, -6, 30), depth: 13);
        card.FruitCountText = KitText.Plain(ct, "FruitCountText", "", new Spot(16, -6, 80, 22), font: 17, depth: 13, bold: true);
        var bar = KitLayout.Group(ct, "Progress", 0, -36);
        KitPanel.Plate(bar.Transform, "Track", new Spot(0, 0, 124, 14), depth: 12, sprite: StarterSprites.ProgressTrack);
        var fill = KitPanel.Plate(bar.Transform, "Fill", new Spot(-59, 0, 118, 10), depth: 13, sprite: StarterSprites.ProgressFill);
        // With the pivot on the left edge the fill grows to the right only. It runs from -59 to 59
        // and leaves 3 units free at each end of the 124 wide track.
        fill.Pivot = new(0f, 0.5f);
        card.progress = bar.AddComponent<ProgressBarNoMask>();
        card.progress.changeSprite = fill;
        card.progress.minX = 0f;
        // Equal to the full width of the fill above; change the two together.
        card.progress.maxX = 118f;
        card.goConvertButton = KitButton.Pill(ct, "ConvertButton", "Trade", new Spot(0, -82, 120, 40), depth: 13, font: 18);
        // The tip has the same place as the trade button, because SetProgress shows one of them
        // and hides the other.
        card.TipText = KitText.Plain(ct, "TipText", "Collect more", new Spot(0, -82, 130, 24), font: 15, depth: 13);
        card.TipText.Color = KitText.Muted;
        card.OnClickParticle = KitIcon.Sprite(ct, "OnClickParticle", StarterSprites.Glow, Spot.Square(0, -82, 110), depth: 16).GameObject;
        // The handler holds on to this card, so each button trades its own row.
        card.goConvertButton.Clicked += _ => card.ConvertOnClick();
        return card;
    }
}
