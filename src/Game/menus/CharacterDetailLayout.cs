/*
 * Builds the hero screen's object tree in code and hands its widgets to the controller. Build
 * creates the box and its two content groups, BuildLeft and BuildRight fill a
 * CharacterDetailParts, and the finished set is assigned to the controller's Parts. That must
 * happen before the controller's Init, which places the groups and binds the buttons through
 * Parts. Positions are relative to the parent group, so the controller can slide a whole half by
 * moving its group between the hidden position and the one given here.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The hero screen's tree: on the left, over the hero on its stand, the arrows, the swipe area and the page
/// dots; on the right the panel with the title, the three values and their bars, the level skill and the
/// buy, upgrade, one-key and maximum-level buttons.
/// </summary>
public static class CharacterDetailLayout
{
    /// <summary>Where the two halves rest while shown (the stand sits left of centre).</summary>
    public static readonly System.Numerics.Vector3 LeftShowPos = new(-185f, 0f, 0f);
    /// <summary>
    /// The 344 wide panel is centred in this group, so at 222 it covers 50 to 394 across.
    /// </summary>
    public static readonly System.Numerics.Vector3 RightShowPos = new(222f, 0f, 0f);

    /// <summary>
    /// The upgrade, one-key and top-level widgets share this height, so they replace one another in
    /// place as the hero's state changes.
    /// </summary>
    public const float ButtonY = -128f;
    /// <summary>
    /// The track and its bars are drawn 1.9 times this wide, which makes 285.
    /// </summary>
    public const float BarWidth = 150f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.CharacterDetail));
        var box = go.AddComponent<CharacterDetailControllor>();
        var p = new CharacterDetailParts
        {
            LeftContent = KitLayout.Group(go.Transform, "LeftContent").Transform,
            RightContent = KitLayout.Group(go.Transform, "RightContent").Transform,
        };
        // Both builders hang their widgets on the content groups, so those are set in the
        // initializer above.
        BuildLeft(p);
        BuildRight(p);
        // Assigned once the set is filled, because the controller takes a non-null Parts to mean
        // that its widgets can be used.
        box.Parts = p;
        return go;
    }

    private static void BuildLeft(CharacterDetailParts p)
    {
        var t = p.LeftContent;
        // An invisible button that serves as the swipe surface: the controller notes the pointer's
        // X on press and compares it on release.
        var swipe = KitLayout.Group(t, "SlideArea", 80, -10).AddComponent<UIButton>();
        // The box is centred on the group's own origin, so with the group at 80 it reaches from
        // -55 to 215 across.
        swipe.HitBox = new UIRect(-135, -140, 270, 280);
        // A scale of 1 keeps the area at its full size while pressed.
        swipe.PressScale = 1f;
        p.SlideArea = swipe;
        p.goLeftButton = Arrow(t, "LeftButton", -62, -20, true);
        p.goRightButton = Arrow(t, "RightButton", 202, -20, false);

        var dots = KitLayout.Group(t, "PagePoint", 80, -196);
        var pager = dots.AddComponent<PagePoint>();
        var row = KitLayout.Group(dots.Transform, "Dots");
        var grid = row.AddComponent<Grid>();
        // Cells of 20 hold dots of 14, which leaves 6 between neighbours.
        grid.cellWidth = 20f;
        pager.gird = grid;
        pager.goBackImage = KitIcon.Sprite(row.Transform, "Dot", GameSprites.PageDot, Spot.Square(0, 0, 14), depth: 20);
        // The current-page marker hangs on the pager's object and not on the grid's row, so the
        // grid does not count it as one of its cells. Depth 21 draws it over the plain dots at 20.
        pager.tranCurPage = KitIcon.Sprite(dots.Transform, "Current", GameSprites.PageDotOn, Spot.Square(0, 0, 16), depth: 21).Transform;
        p.pagePoint = pager;
    }

    // The arrow is the button; its picture is the child "BtnImage", which the race scene greys.
    private static UIButton Arrow(Transform t, string name, float x, float y, bool left)
    {
        var holder = KitLayout.Group(t, name, x, y);
        var s = KitIcon.Sprite(holder.Transform, "BtnImage", MenuSprites.ArrowBig, new Spot(0, 0, 36, 50), depth: 22);
        if (left)
        {
            // One picture serves both arrows; unflipped it is the right one.
            s.Flip = UIFlip.Horizontally;
        }

        var b = holder.AddComponent<UIButton>();
        // The touch area is larger than the 36 by 50 picture, by 12 on the left and right and 9
        // above and below.
        b.HitBox = new UIRect(-30, -34, 60, 68);
        return b;
    }

    private static void BuildRight(CharacterDetailParts p)
    {
        var t = p.RightContent;
        // Depth 10 is the lowest in this half, so the rows, buttons and toast are drawn over the
        // dialog.
        KitPanel.Dialog(t, "Panel", new Spot(0, -14, 344, 350), depth: 10);
        p.textTitle = KitPanel.Ribbon(t, "Hero", 0, 158, 250, depth: 14);
        var close = KitButton.Close(t, 156, 150, depth: 30);
        // The controller binds clicks on a UIButton, so that component is fetched from the close
        // button's object; it is taken to be there.
        p.goBackButton = close.GameObject.GetComponent<UIButton>()!;

        (p.textRunSpeedValue, p.imageRunSpeedCurLevel, p.imageRunSpeedNextLevel) = ValueRow(t, "RunSpeed", MenuSprites.SpeedGauge, "Top speed", 106);
        (p.textAccelerationValue, p.imageAccelerationCurLevel, p.imageAccelerationNextLevel) = ValueRow(t, "Acceleration", MenuSprites.Acceleration, "Acceleration", 60);
        (p.textShapeTimeValue, p.imageShapeTimeCurLevel, p.imageShapeTimeNextLevel) = ValueRow(t, "ShapeTime", MenuSprites.RobotTime, "Robot time (s)", 14);
        BuildSkill(t, p);
        BuildButtons(t, p);

        // Depth 40 puts the note over everything else in the panel. It lies below the buttons:
        // their lower edge is at -153 and the note's upper edge at -161.
        p.ToastText = KitText.Plain(t, "Toast", "", new Spot(0, -172, 330, 22), font: 14, depth: 40, bold: true);
        p.ToastText.OutlineWidth = 1.5f;
        p.ToastText.Color = UiPalette.Gold;
        // Hidden until the controller's Toast switches it on.
        p.ToastText.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one value row and returns its label, current bar and next bar in that order, which
    /// the callers' tuple assignments rely on. Swapping the two bars would compile, as they share a
    /// type, but would show the levels the wrong way round. The rows are 46 apart: 106, 60 and 14.
    /// </summary>
    private static (UILabel Value, ProgressBarNoMask Now, ProgressBarNoMask Next) ValueRow(Transform t, string name, string icon, string caption, float y)
    {
        var row = KitLayout.Group(t, name, 0, y);
        KitIcon.Sprite(row.Transform, "Icon", icon, Spot.Square(-146, -2, 32), depth: 14);
        var label = KitText.Plain(row.Transform, "Caption", caption, new Spot(-45, 8, 170, 20), font: 15, depth: 14, bold: true, UIHorizontalAlignment.Left);
        label.Color = KitText.Muted;
        var value = KitText.Plain(row.Transform, "Value", "", new Spot(90, 8, 150, 22), font: 17, depth: 14, bold: true, UIHorizontalAlignment.Right);
        value.Color = UiPalette.Gold;
        value.OutlineWidth = 1.2f;

        // The next level's bar lies under the current one, so the step up shows as the green part past it.
        var track = KitIcon.Sprite(row.Transform, "Track", MenuSprites.BarTrack, new Spot(18, -12, BarWidth * 1.9f, 12), depth: 14);
        // Sliced drawing stretches the middle of the picture and keeps its ends in shape at this
        // width.
        track.Type = UISpriteType.Sliced;
        var next = Bar(row.Transform, "Next", MenuSprites.BarNext, depth: 15);
        var now = Bar(row.Transform, "Cur", MenuSprites.BarNow, depth: 16);
        return (value, now, next);
    }

    private static ProgressBarNoMask Bar(Transform row, string name, string sprite, int depth)
    {
        // The same product as the track's width in ValueRow; change both together or the bars no
        // longer fit the track.
        float width = BarWidth * 1.9f;
        // The track is centred on 18 and 285 wide, so its left edge, where the bar starts, is 18 -
        // 142.5 = -124.5.
        var fill = KitIcon.Sprite(row, name, sprite, new Spot(18 - width / 2f, -12, width, 12), depth: depth);
        fill.Type = UISpriteType.Sliced;
        // With the pivot at the middle of the left edge, a change of width moves the right end and
        // leaves the start in place.
        fill.Pivot = new System.Numerics.Vector2(0f, 0.5f);
        var bar = fill.GameObject.AddComponent<ProgressBarNoMask>();
        bar.changeSprite = fill;
        bar.changeType = ChangeType.ChangeX;
        // The lower limit equals the bar's height of 12, and the upper one is the full track.
        bar.minX = 12f;
        bar.maxX = width;
        return bar;
    }

    private static void BuildSkill(Transform t, CharacterDetailParts p)
    {
        // The widgets below are stored twice, in the SkillItem and in the parts, and both refer to
        // the same objects. The panel code writes them through SkillItem.Set.
        var plate = KitPanel.Plate(t, "SkillItem", new Spot(0, -48, 330, 68), depth: 12, sprite: GameSprites.RowPlate);
        var skill = plate.GameObject.AddComponent<SkillItem>();
        // This icon is a starting picture, replaced when SetButtonData sets the skill.
        skill.Icon = p.imageBuff1Icon = KitIcon.Sprite(plate.Transform, "Icon", "speedUp_icon", Spot.Square(-136, 0, 46), depth: 14);
        skill.NameText = p.textBuff1Name = KitText.Plain(plate.Transform, "Name", "", new Spot(-12, 16, 200, 22), font: 16, depth: 14, bold: true, UIHorizontalAlignment.Left);
        p.textBuff1Name.OutlineWidth = 1.2f;
        skill.LevelText = p.enableDesc1Text = KitText.Plain(plate.Transform, "Level", "", new Spot(118, 16, 80, 20), font: 14, depth: 14, bold: true, UIHorizontalAlignment.Right);
        skill.DescText = p.textBuff1Info = KitText.Plain(plate.Transform, "Desc", "", new Spot(20, -12, 260, 34), font: 14, depth: 14, align: UIHorizontalAlignment.Left);
        p.textBuff1Info.Color = KitText.Muted;
        // A long description shrinks to fit its 260 by 34 box.
        p.textBuff1Info.Overflow = UILabelOverflow.ShrinkContent;
        p.Skill = skill;
    }

    private static void BuildButtons(Transform t, CharacterDetailParts p)
    {
        // The pill has no text of its own because the price groups below carry the caption. It is
        // built in the centre, and SetButtonData moves it aside when the one-key button shows.
        var up = KitButton.Pill(t, "ZaohuanButton", "", new Spot(0, ButtonY, 180, 50), depth: 20);
        p.goZaohuanButton = up;
        (p.CoinTypeGO, p.CoinCostTypeImage, p.CoinCostCountText, p.CoinBtnText) = Price(up.Transform, "CoinTypeGO", MenuSprites.Coin);
        (p.JewelTypeGO, p.JewelCostTypeImage, p.JewelCostCountText, p.JewelBtnText) = Price(up.Transform, "JewelTypeGO", MenuSprites.Jewel);
        // The badge sits near the upper right corner: the pill's half size is 90 by 25 and the
        // badge is at 84, 20.
        p.ZaohuanCountText = KitIcon.Badge(up.Transform, MenuSprites.Badge, 84, 20, depth: 24);

        var oneKey = KitButton.Pill(t, "OneKeyToFullButton", "Max it!", new Spot(CharacterDetailControllor.OneKeyX, ButtonY, 130, 50), depth: 20, sprite: StarterSprites.ButtonGreen, font: 19f);
        p.goOneKeyToFullButton = oneKey;

        // A plain group without a button component, so it shows the state and takes no click.
        var max = KitLayout.Group(t, "MaxLevelButton", 0, ButtonY);
        KitPanel.Plate(max.Transform, "Plate", new Spot(0, 0, 210, 46), depth: 20, sprite: MenuSprites.Plate);
        KitIcon.Sprite(max.Transform, "Star", StarterSprites.StarOn, Spot.Square(-80, 1, 30), depth: 22);
        var text = KitText.Plain(max.Transform, "Text", "Top level reached", new Spot(14, 0, 170, 26), font: 17, depth: 22, bold: true);
        text.Color = UiPalette.Gold;
        text.OutlineWidth = 1.2f;
        p.goMaxLevelButton = max;
    }

    /// <summary>
    /// Builds the price and caption for one currency. Both calls use the same offsets on the same
    /// button, so the two groups overlap and SetButtonData shows at most one of them.
    /// </summary>
    private static (GameObject Root, UISprite Icon, UILabel Count, UILabel Caption) Price(Transform button, string name, string icon)
    {
        var tag = KitIcon.PriceTag(button, name, icon, -34, 2, depth: 22);
        // The caption starts as the refit text and is overwritten with the hero's own caption when
        // the panel is filled.
        var caption = KitText.Plain(tag.Root.Transform, "BtnText", HeroDetail.RefitCaption, new Spot(84, 0, 70, 26), font: 19, depth: 22, bold: true);
        caption.OutlineWidth = 1.5f;
        return (tag.Root, tag.Icon, tag.Count, caption);
    }
}
