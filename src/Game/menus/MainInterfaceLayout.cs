/*
 * Builds the home screen's widget tree in code and hands the finished set to the controller. Build
 * creates the root object with its MainInterfaceControllor, lays out the screen buttons from two
 * tables and a hand-written column, then lets BuildCarousel, BuildModes and BuildPanel add the
 * rest. Each step stores what it makes in one shared MainInterfaceParts, which reaches the
 * controller only at the end. Positions are offsets from the parent's centre, with y pointing up.
 * Only the free gems button gets its click handler here.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Guide;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The main interface's tree: screen buttons down the left, the hero panel and the two mode buttons on the right.</summary>
public static class MainInterfaceLayout
{
    /// <summary>
    /// Array order is screen order, top to bottom: row i sits at y = 140 - 64 * i, so the six rows
    /// run from 140 down to -180. A seventh would be centred at -244, past the lower edge at -240.
    /// </summary>
    private static readonly (UISceneModuleType Type, string Icon, string Caption)[] LeftColumn =
    {
        (UISceneModuleType.SignIn, MenuSprites.Sign, "Sign in"),
        (UISceneModuleType.Turnplate, MenuSprites.Wheel, "Wheel"),
        (UISceneModuleType.DailyMission, MenuSprites.Missions, "Missions"),
        (UISceneModuleType.Achievement, MenuSprites.Trophy, "Trophies"),
        (UISceneModuleType.Activity, MenuSprites.Activity, "Events"),
        (UISceneModuleType.SmashEgg, MenuSprites.Egg, "Smash egg"),
    };

    /// <summary>
    /// Array order is left to right from x = 184 in steps of TopRowPitch: 184, 244, 304, 364. The
    /// last button ends at 386, so a fifth, centred at 424, would fall outside the right edge at
    /// 400.
    /// </summary>
    private static readonly (UISceneModuleType Type, string Icon, string Caption)[] TopRow =
    {
        (UISceneModuleType.Shop, MenuSprites.Cart, "Shop"),
        (UISceneModuleType.ConvertCenter, MenuSprites.Exchange, "Trade"),
        (UISceneModuleType.Complain, MenuSprites.Chat, "Help"),
        (UISceneModuleType.Setting, MenuSprites.Gear, "Settings"),
    };

    // The two screen-button columns down the left: a caption may be as wide as the columns' spacing less a gap.
    private const float FirstColumnX = -362f;
    private const float SecondColumnX = -290f;
    /// <summary>
    /// Works out to 72 - 6 = 66 units, so moving either column changes the room for captions in
    /// both.
    /// </summary>
    private const float ColumnCaptionWidth = SecondColumnX - FirstColumnX - 6f;
    private const float TopRowPitch = 60f;

    // Everything stays inside the 800 x 480 reference area, so 5:3 and 4:3 windows clip nothing.
    public static GameObject Build()
    {
        // Comes before any widget because the buttons below refer to these sprites by name.
        // MenuBoxTemplates.RegisterAll makes the same call, so it has to bear repeating.
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.MainInterface));
        // The controller exists before its widgets do. Until Parts is assigned at the end of
        // Build, its page point lookup yields null.
        var box = go.AddComponent<MainInterfaceControllor>();
        var p = new MainInterfaceParts();
        var t = go.Transform;

        for (int i = 0; i < LeftColumn.Length; i++)
        {
            var (type, icon, caption) = LeftColumn[i];
            var b = KitButton.Captioned(t, type + "Button", MenuSprites.IconButton, icon, caption, Spot.Square(FirstColumnX, 140 - i * 64, 48), depth: 20,
                ColumnCaptionWidth);
            // Keyed by the box the button opens. The indexer overwrites, so a type listed twice
            // would leave the earlier button on screen but out of the dictionary.
            p.ScreenButtons[type] = b;
            var badge = KitIcon.Badge(b.Transform, MenuSprites.Badge, 18, 18, depth: 20);
            // The badge is a local until a case stores it, so a further button with a count needs
            // both a field in MainInterfaceParts and a case here.
            switch (type)
            {
                case UISceneModuleType.Turnplate: p.TurnplateCountText = badge; break;
                case UISceneModuleType.DailyMission: p.TaskCountText = badge; break;
                case UISceneModuleType.Achievement: p.AchievementCountText = badge; break;
                case UISceneModuleType.SmashEgg: p.smashEggCountText = badge; break;
                case UISceneModuleType.Activity: p.goActivityButton = b; p.ActivityTips = badge; break;
            }
        }

        for (int i = 0; i < TopRow.Length; i++)
        {
            var (type, icon, caption) = TopRow[i];
            var b = KitButton.Captioned(t, TopRowName(type), MenuSprites.IconButton, icon, caption, Spot.Square(184 + i * TopRowPitch, 206, 44), depth: 20,
                TopRowPitch - 6f);
            p.ScreenButtons[type] = b;
            // The badge offset is 16 rather than the left column's 18 because these buttons are 44
            // wide instead of 48.
            if (type == UISceneModuleType.ConvertCenter)
            {
                p.ConvertCountText = KitIcon.Badge(b.Transform, MenuSprites.Badge, 16, 16, depth: 20);
            }
        }

        // The second column keeps the first one's 64-unit rows: 140, 76, 12, -52, -116. Its four
        // box buttons are each stored twice, in ScreenButtons by box type and in a field of their
        // own, so a button replaced here must be updated in both.
        var limit = KitButton.Captioned(t, "LimitTimeButton", MenuSprites.IconButton, MenuSprites.Gift, "Offer", Spot.Square(SecondColumnX, 140, 48),
            depth: 20, ColumnCaptionWidth);
        p.ScreenButtons[UISceneModuleType.DiscountGift] = limit;
        p.goLimitTimeBtn = limit;
        var family = KitButton.Captioned(t, "CharactersButton", MenuSprites.IconButton, MenuSprites.Gift, "Heroes", Spot.Square(SecondColumnX, 76, 48),
            depth: 20, ColumnCaptionWidth);
        p.ScreenButtons[UISceneModuleType.ZorvanFamily] = family;
        p.goCharactersButton = family;
        var month = KitButton.Captioned(t, "MonthCardGiftButton", MenuSprites.IconButton, MenuSprites.Gift, "Month card", Spot.Square(SecondColumnX, 12, 48),
            depth: 20, ColumnCaptionWidth);
        p.ScreenButtons[UISceneModuleType.MonthCardGift] = month;
        p.goMonthCardGiftButton = month;
        var ads = KitButton.Captioned(t, "RemoveAdButton", MenuSprites.IconButton, MenuSprites.Gift, "No ads", Spot.Square(SecondColumnX, -52, 48),
            depth: 20, ColumnCaptionWidth);
        p.ScreenButtons[UISceneModuleType.RemoveAds] = ads;
        p.goRemoveAdBtn = ads;

        // Two jewels for a video watched to the end; the button hides itself in a build without ads.
        var gems = KitButton.Captioned(t, "FreeGemButton", MenuSprites.IconButton, "jewel_icon", "Free gems", Spot.Square(SecondColumnX, -116, 48),
            depth: 20, ColumnCaptionWidth);
        // This button has no entry in ScreenButtons, so its click is bound here directly. The
        // controller and its mask both live on the button's own object and share its lifetime.
        var freeGem = gems.GameObject.AddComponent<Platform.FreeGemConroller>();
        freeGem.Mask = gems.GameObject.AddComponent<Platform.MaskBackground>();
        gems.Clicked += _ => freeGem.FreeGemClick();

        p.goWinnerDisplay = LotteryWinnerDisplay.Build(t, -60, -224, 540);
        BuildCarousel(t, p);
        // The race button comes before the panel's upgrade button, so the keys' focus starts on it.
        BuildModes(t, p);
        BuildPanel(t, p);
        // Handed over last, when the helpers have filled every field, because the fields declared
        // with null! are null up to this point.
        box.Parts = p;
        return go;
    }

    // The focus starts on the first button whose name holds a word such as "enter": "ConvertCenterButton" did.
    private static string TopRowName(UISceneModuleType type) =>
        type == UISceneModuleType.ConvertCenter ? "ConversionButton" : type + "Button";

    private static void BuildCarousel(Transform t, MainInterfaceParts p)
    {
        // An area without a picture that takes the swipes over the hero. Its hit box is relative
        // to the group at (-105, -10), so on screen it covers x from -240 to 30 and y from -150 to
        // 130.
        var swipe = KitLayout.Group(t, "SlideArea", -105, -10).AddComponent<UIButton>();
        swipe.HitBox = new UIRect(-135, -140, 270, 280);
        // A scale of 1 means no change of size while pressed.
        swipe.PressScale = 1f;
        p.SwipeArea = swipe;

        // The arrows sit either side of the stand, clear of the second column of screen buttons.
        p.LeftButton = Arrow(t, "LeftButton", -244, -20, true);
        p.RightButton = Arrow(t, "RightButton", 34, -20, false);

        var dots = KitLayout.Group(t, "PagePoint", -105, -196);
        var pager = dots.AddComponent<PagePoint>();
        // The grid sits on this inner row and not on the pager's object, so it arranges the plain
        // dots without moving the current-page marker, which is the row's sibling.
        var row = KitLayout.Group(dots.Transform, "Dots");
        var grid = row.AddComponent<Grid>();
        // With dots 14 wide, a cell of 20 leaves a gap of 6.
        grid.cellWidth = 20f;
        pager.gird = grid;
        pager.goBackImage = KitIcon.Sprite(row.Transform, "Dot", GameSprites.PageDot, Spot.Square(0, 0, 14), depth: 20);
        // Depth 21 puts the marker over the plain dots at 20.
        pager.tranCurPage = KitIcon.Sprite(dots.Transform, "Current", GameSprites.PageDotOn, Spot.Square(0, 0, 16), depth: 21).Transform;
        p.PagePoint = pager;

        // Plate, lock and text hang under one object, so switching lockedIcon on or off affects
        // all three.
        var lockGo = KitLayout.Group(t, "LockedIcon", -105, 118);
        KitPanel.Plate(lockGo.Transform, "Plate", new Spot(0, 0, 150, 30), depth: 20, sprite: MenuSprites.Plate);
        KitIcon.Sprite(lockGo.Transform, "Lock", StarterSprites.Lock, new Spot(-56, 1, 18, 23), depth: 21);
        var lt = KitText.Plain(lockGo.Transform, "Text", "Not yet yours", new Spot(10, 0, 120, 22), font: 15, depth: 21, bold: true);
        lt.Color = UiPalette.Lighter(UiPalette.Red, 0.3f);
        p.lockedIcon = lockGo;
    }

    /// <summary>
    /// Makes either arrow from a single sprite that points right and is mirrored for the left. The
    /// hit box, 40 by 68, is larger than the 36 by 50 picture. For the left arrow at x = -244 it
    /// begins at -264, just 2 units clear of the second button column, which ends at -266.
    /// </summary>
    private static UIButton Arrow(Transform t, string name, float x, float y, bool left)
    {
        var s = KitIcon.Sprite(t, name, MenuSprites.ArrowBig, new Spot(x, y, 36, 50), depth: 22);
        if (left)
        {
            s.Flip = UIFlip.Horizontally;
        }

        var b = s.GameObject.AddComponent<UIButton>();
        b.HitBox = new UIRect(-20, -34, 40, 68);
        return b;
    }

    /// <summary>
    /// Fills the hero panel. Children of the panel are placed relative to its centre at (262, 52),
    /// while the toast hangs on the screen root and uses screen coordinates.
    /// </summary>
    private static void BuildPanel(Transform t, MainInterfaceParts p)
    {
        var panel = KitPanel.Dialog(t, "HeroPanel", new Spot(262, 52, 262, 196), depth: 10).Transform;
        p.NameText = KitText.Plain(panel, "NameText", "Hero", new Spot(0, 68, 230, 34), font: 26, depth: 12, bold: true);
        p.NameText.Color = UiPalette.Gold;
        p.NameText.OutlineWidth = 2f;
        p.DescText = KitText.Plain(panel, "DescText", "", new Spot(0, 12, 226, 74), font: 15, depth: 12);
        // A long description is shrunk to fit its 226 by 74 box instead of running into the button
        // below.
        p.DescText.Overflow = UILabelOverflow.ShrinkContent;
        p.DescText.Color = KitText.Muted;

        // The caption is empty because the price tags supply the text. The coin and jewel tags
        // occupy the same spot, so only one of them may be active at a time.
        var up = KitButton.Pill(panel, "ZaohuanButton", "", new Spot(0, -56, 196, 48), depth: 14);
        p.goZaohuanButton = up;
        var coin = KitIcon.PriceTag(up.Transform, "CoinTypeGO", MenuSprites.Coin, -30, 2, depth: 16);
        p.CoinTypeGO = coin.Root;
        p.CoinCostCountText = coin.Count;
        // A child of the tag's root, so it appears and vanishes with its currency. The x of 88
        // counts from the tag at -30, which puts it at 58 within the button.
        p.CoinBtnText = KitText.Plain(coin.Root.Transform, "CoinBtnText", "Up", new Spot(88, 0, 60, 26), font: 20, depth: 16, bold: true);
        p.CoinBtnText.OutlineWidth = 1.5f;
        var jewel = KitIcon.PriceTag(up.Transform, "JewelTypeGO", MenuSprites.Jewel, -30, 2, depth: 16);
        p.JewelTypeGO = jewel.Root;
        p.JewelCostCountText = jewel.Count;
        p.JewelBtnText = KitText.Plain(jewel.Root.Transform, "JewelBtnText", "Up", new Spot(88, 0, 60, 26), font: 20, depth: 16, bold: true);
        p.JewelBtnText.OutlineWidth = 1.5f;
        // Attached to the button and not to a price tag, so it stays visible whichever currency is
        // shown.
        p.UpgradeCountText = KitIcon.Badge(up.Transform, MenuSprites.Badge, 92, 18, depth: 16);

        // Has the same place and size as the upgrade button, so one must be hidden while the other
        // is shown.
        var max = KitButton.Pill(panel, "MaxLevelButton", "Max level", new Spot(0, -56, 196, 48), depth: 14, sprite: StarterSprites.ButtonGreen);
        p.goMaxLevelButton = max;

        // Sits just below the panel, whose lower edge is at y = -46, and starts inactive, so
        // whoever sets its text must also activate it.
        p.ToastText = KitText.Plain(t, "Toast", "", new Spot(262, -66, 300, 24), font: 15, depth: 40, bold: true);
        p.ToastText.OutlineWidth = 1.5f;
        p.ToastText.Color = UiPalette.Gold;
        p.ToastText.GameObject.SetActive(false);
    }

    /// <summary>
    /// Places the two mode buttons side by side: Endless spans x from 87 to 237 and Race from 241
    /// to 391, leaving 4 units between them and 9 to the screen's edge.
    /// </summary>
    private static void BuildModes(Transform t, MainInterfaceParts p)
    {
        var level = KitButton.Pill(t, "LevelGameButton", "", new Spot(316, -150, 150, 70), depth: 20);
        KitIcon.Sprite(level.Transform, "Icon", MenuSprites.Flag, Spot.Square(-46, 2, 32), depth: 22);
        var lt = KitText.Plain(level.Transform, "Label", "Race!", new Spot(14, 3, 92, 34), font: 26, depth: 22, bold: true);
        lt.OutlineWidth = 2f;
        level.GameObject.AddComponent<BreathingEffect>();
        level.GameObject.AddComponent<FingerGuideEffect>();
        p.LevelGameButton = level;

        var classic = KitButton.Pill(t, "ClassicGameButton", "", new Spot(162, -150, 150, 62), depth: 20, sprite: StarterSprites.ButtonBlue);
        KitIcon.Sprite(classic.Transform, "Icon", MenuSprites.Infinity, Spot.Square(-44, 2, 32), depth: 22);
        var ct = KitText.Plain(classic.Transform, "Label", "Endless", new Spot(16, 2, 92, 30), font: 21, depth: 22, bold: true);
        ct.OutlineWidth = 1.8f;
        // Depth 24 keeps the lock above the icon and label at 22. Hiding it changes only the
        // picture, not the button's own state.
        var lockGo = KitIcon.Sprite(classic.Transform, "Lock", StarterSprites.Lock, new Spot(62, 22, 22, 28), depth: 24).GameObject;
        p.ClassicLock = lockGo;
        p.ClassicButton = classic;
    }
}
