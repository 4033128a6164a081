/*
 * Builds the briefing's widget tree in code and hands it to LevelInfoControllor. Build makes one
 * group for each half, BuildLeft and BuildRight fill them, and each widget the controller needs
 * later is stored in a shared LevelInfoParts. Build must finish before the controller's Init,
 * which places the halves and binds the buttons only when Parts is set. Positions count from the
 * centre of the parent with y upwards, and a higher depth draws in front. Texts and sprites set
 * here are mostly placeholders until InitData and SetButtonData fill them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The briefing's tree: the hero chooser on the left half, missions, drops and start on the right half.</summary>
public static class LevelInfoLayout
{
    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.LevelInfo));
        var box = go.AddComponent<LevelInfoControllor>();
        var p = new LevelInfoParts();
        var t = go.Transform;
        // The controller slides each half by moving its group, so a widget has to sit under its
        // group to travel with it.
        p.LeftContent = KitLayout.Group(t, "LeftContent").Transform;
        p.RightContent = KitLayout.Group(t, "RightContent").Transform;
        BuildLeft(p.LeftContent, p);
        BuildRight(p.RightContent, p);

        // Input blocker for the flight to the race: at 2000 x 1000 it is far wider than the
        // 800-unit reference, and depth 90 puts it over the highest depth used here, the toast's
        // 30. Its alpha of 0.01 is practically invisible, and the UIButton is there to take the
        // clicks. StartOnClick switches it on, Show switches it off.
        var mask = KitIcon.Sprite(t, "EventMask", StarterSprites.White, new Spot(0, 0, 2000, 1000), depth: 90);
        mask.Color = Color.Black.WithAlpha(0.01f);
        mask.GameObject.AddComponent<UIButton>().PressScale = 1f;
        mask.GameObject.SetActive(false);
        p.EventMask = mask.GameObject;
        // Handed over last, when both halves have filled it.
        box.Parts = p;
        return go;
    }

    /// <summary>
    /// From the top down: title, portrait with lock and arrows, name, page dots and the buy button.
    /// </summary>
    private static void BuildLeft(Transform l, LevelInfoParts p)
    {
        KitPanel.Dialog(l, "Panel", new Spot(0, 0, 300, 370), depth: 10);
        var title = KitText.Plain(l, "Choose", "Your hero", new Spot(0, 160, 200, 26), font: 18, depth: 12, bold: true);
        title.Color = KitText.Muted;
        var glow = KitIcon.Sprite(l, "Glow", StarterSprites.Glow, Spot.Square(0, 40, 230), depth: 11);
        glow.Color = UiPalette.Cyan.WithAlpha(0.35f);
        // The height of 40 is repeated in TurnTo as the end of the slide; change both together.
        p.Portrait = KitIcon.Sprite(l, "Portrait", MenuSprites.HeroPortrait(1), Spot.Square(0, 40, 170), depth: 12);
        // A button only for its Pressed and Released events, which measure the swipe. A press
        // scale of 1 keeps the portrait from shrinking under the finger.
        var swipe = p.Portrait.GameObject.AddComponent<UIButton>();
        swipe.PressScale = 1f;
        p.SwipeArea = swipe;
        p.LockedIcon = KitIcon.Sprite(l, "Lock", StarterSprites.Lock, new Spot(60, 100, 30, 38), depth: 14).GameObject;
        p.NameText = KitText.Plain(l, "NameText", "Hero", new Spot(0, -68, 260, 32), font: 24, depth: 12, bold: true);
        p.NameText.Color = UiPalette.Gold;
        p.NameText.OutlineWidth = 2f;

        p.goLeftButton = Arrow(l, "LeftButton", -118, 40, true);
        p.goRightButton = Arrow(l, "RightButton", 118, 40, false);

        var dots = KitLayout.Group(l, "PagePoint", 0, -100);
        var pager = dots.AddComponent<PagePoint>();
        // The dots have a row of their own, so the grid does not lay out the current-page marker
        // as one more dot. Cells of 20 leave 6 units between dots of 14, and the marker of 16
        // covers the dot beneath it.
        var row = KitLayout.Group(dots.Transform, "Dots");
        var grid = row.AddComponent<Grid>();
        grid.cellWidth = 20f;
        pager.gird = grid;
        pager.goBackImage = KitIcon.Sprite(row.Transform, "Dot", GameSprites.PageDot, Spot.Square(0, 0, 14), depth: 12);
        pager.tranCurPage = KitIcon.Sprite(dots.Transform, "Current", GameSprites.PageDotOn, Spot.Square(0, 0, 16), depth: 13).Transform;
        p.PagePoint = pager;

        // The pill has no text of its own. Both price tags take the same place on it and
        // SetButtonData shows one at a time; each has its own "Buy" caption as a child, so the
        // caption hides along with its tag.
        var buy = KitButton.Pill(l, "ZaohuanButton", "", new Spot(0, -148, 190, 48), depth: 14);
        var coin = KitIcon.PriceTag(buy.Transform, "CoinTypeGO", MenuSprites.Coin, -24, 2, depth: 16);
        p.CoinTypeGO = coin.Root;
        p.CoinCostCountText = coin.Count;
        p.CoinCostTypeImage = coin.Icon;
        KitText.Plain(coin.Root.Transform, "Caption", "Buy", new Spot(86, 0, 60, 26), font: 20, depth: 16, bold: true).OutlineWidth = 1.5f;
        var jewel = KitIcon.PriceTag(buy.Transform, "JewelTypeGO", MenuSprites.Jewel, -24, 2, depth: 16);
        p.JewelTypeGO = jewel.Root;
        p.JewelCostCountText = jewel.Count;
        p.JewelCostTypeImage = jewel.Icon;
        KitText.Plain(jewel.Root.Transform, "Caption", "Buy", new Spot(86, 0, 60, 26), font: 20, depth: 16, bold: true).OutlineWidth = 1.5f;
        p.ZaohuanCountText = KitIcon.Badge(buy.Transform, MenuSprites.Badge, 90, 18, depth: 16);
        p.goZaohuanButton = buy;
    }

    /// <summary>
    /// One arrow sprite serves both sides, mirrored for the left.
    /// </summary>
    private static UIButton Arrow(Transform t, string name, float x, float y, bool left)
    {
        var s = KitIcon.Sprite(t, name, MenuSprites.ArrowBig, new Spot(x, y, 30, 42), depth: 14);
        if (left)
        {
            s.Flip = UIFlip.Horizontally;
        }

        var b = s.GameObject.AddComponent<UIButton>();
        // Larger than the 30 x 42 sprite, by 11 units at each side and 9 above and below, for
        // easier tapping. With centres at 118 it still ends 7 units short of the 170-wide
        // portrait, so it does not take over swipes.
        b.HitBox = new UIRect(-26, -30, 52, 60);
        return b;
    }

    /// <summary>
    /// Builds three mission rows and three drops, the number that InitData loops over.
    /// </summary>
    private static void BuildRight(Transform r, LevelInfoParts p)
    {
        KitPanel.Dialog(r, "Panel", new Spot(0, 0, 380, 370), depth: 10);
        p.LevelText = KitPanel.Ribbon(r, "Race 1", 0, 178, width: 200, depth: 14);
        p.ModeText = KitText.Plain(r, "ModeText", "", new Spot(0, 136, 340, 24), font: 16, depth: 12, bold: true);
        p.ModeText.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        var close = KitButton.Close(r, 172, 168, depth: 16);
        p.goBackButton = close.GameObject.GetComponent<UIButton>()!;

        Header(r, "Missions", 104);
        // Rows run downwards 44 units apart, at y 72, 28 and -16.
        for (int i = 0; i < 3; i++)
        {
            p.Tasks[i] = TaskItem.Create(r, "TaskItem" + (i + 1), 0, 72 - i * 44, 12);
        }

        Header(r, "Rewards", -48);
        for (int i = 0; i < 3; i++)
        {
            // Plates 100 wide at x -110, 0 and 110 leave gaps of 10.
            var holder = KitPanel.Plate(r, "DropItem" + (i + 1), new Spot(-110 + i * 110, -86, 100, 52), depth: 12, sprite: GameSprites.RowPlate);
            // Must stay a direct child of the plate: InitData hides an unused drop by switching
            // off the icon's parent.
            p.Drops[i] = KitIcon.Sprite(holder.Transform, "IconImage", MenuSprites.Coin, Spot.Square(-28, 0, 34), depth: 13);
            p.DropNames[i] = KitText.Plain(holder.Transform, "Name", "", new Spot(16, 0, 62, 40), font: 13, depth: 13, bold: true);
            // Names come from the reward table and may be longer than the 62 units beside the
            // icon, so the text shrinks to fit.
            p.DropNames[i].Overflow = UILabelOverflow.ShrinkContent;
        }

        var start = KitButton.Pill(r, "StartButton", "", new Spot(0, -148, 220, 56), depth: 14);
        var label = KitText.Plain(start.Transform, "Label", "Start", new Spot(-22, 2, 110, 34), font: 26, depth: 16, bold: true);
        label.OutlineWidth = 2f;
        // This copy is the one that flies; the fixed StrengthIcon lies one depth below at the same
        // spot. Show hides the flying copy and the button still displays its icon, and the flight
        // ends exactly on top of it.
        var icon = KitIcon.Sprite(start.Transform, "IconImageTran", MenuSprites.Strength, Spot.Square(58, 2, 28), depth: 18);
        p.IconImageTran = icon.Transform;
        KitIcon.Sprite(start.Transform, "StrengthIcon", MenuSprites.Strength, Spot.Square(58, 2, 28), depth: 17);
        p.StrengthText = KitText.Plain(start.Transform, "Cost", "-1", new Spot(86, 2, 30, 24), font: 17, depth: 17, bold: true);
        p.StrengthText.OutlineWidth = 1.5f;
        start.GameObject.AddComponent<BreathingEffect>();
        p.goStartButton = start;

        // Under the panel: inside it the message ran over the reward row and the start button.
        p.ToastText = KitText.Plain(r, "Toast", "", new Spot(0, -204, 340, 22), font: 15, depth: 30, bold: true);
        // The panel ends at y -185 and this line begins at -193. It stays off until Toast has
        // something to say.
        p.ToastText.Color = UiPalette.Gold;
        p.ToastText.OutlineWidth = 1.5f;
        p.ToastText.GameObject.SetActive(false);
    }

    /// <summary>
    /// Both headers share one x and a pivot at the middle of the left edge, so "Missions" and
    /// "Rewards" start on the same line despite their different lengths.
    /// </summary>
    private static void Header(Transform r, string text, float y)
    {
        var l = KitText.Plain(r, text + "Header", text, new Spot(-160, y, 200, 22), font: 16, depth: 12, bold: true, align: UIHorizontalAlignment.Left);
        l.Pivot = new Vector2(0f, 0.5f);
        l.Color = KitText.Muted;
    }
}
