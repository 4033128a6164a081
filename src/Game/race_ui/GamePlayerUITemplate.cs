/*
 * Builds the HUD's object tree in code and hands its parts to GamePlayerUIControllor. Build
 * creates the root, attaches the controller and runs one helper per screen region, and each helper
 * stores the widgets that change during a race in the controller's fields. Positions are relative
 * to the screen edge or group a widget hangs from, and depth decides what draws on top. Some
 * object names and parent links matter as much as the layout, because the controller finds or
 * hides widgets through them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Builds the HUD: time and missions top left, progress bar and opponent tip top centre, rank and coins
/// top right, steering bottom left, held prop and skills bottom right, speed bottom centre.
/// </summary>
public static class GamePlayerUITemplate
{
    /// <summary>
    /// Number of opponent markers created on the progress bar. The player's marker is separate and
    /// not counted.
    /// </summary>
    public const int MarkerCount = 6;

    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GamePlayerUI)) { Layer = 5 };
        // The controller is attached before the helpers run because they write their widgets into
        // it.
        var hud = go.AddComponent<GamePlayerUIControllor>();
        var t = go.Transform;

        var ink = KitLayout.Group(t, "Ink");
        for (int i = 0; i < 5; i++)
        {
            float[] xs = { -180, 150, -20, 230, -260 };
            float[] ys = { 60, 90, -40, -60, -80 };
            // Each splat is smaller than the one before: the first is 300 by 220, the fifth 200 by
            // 148.
            var s = KitIcon.Sprite(ink.Transform, "Splat" + i, GameSprites.InkSplat, new Spot(xs[i], ys[i], 300 - i * 25, 220 - i * 18), depth: 5);
        }

        // The controller gets the group and not the splats, so one switch shows or hides the whole
        // ink effect. It starts hidden.
        hud.inkSprite = ink;
        ink.SetActive(false);

        BuildTopLeft(hud, t);
        BuildTopCentre(hud, t);
        BuildTopRight(hud, t);
        BuildBottom(hud, t);
        BuildSkills(hud, t);
        BuildPropTips(t);
        return go;
    }

    private static void BuildTopLeft(GamePlayerUIControllor hud, Transform t)
    {
        // Widgets here are placed from the screen corner, with x growing to the right and y
        // negative going down. The same pattern serves the other corners, so the layout follows
        // the edges when the screen shape changes.
        var corner = KitLayout.Anchored(t, "TopLeft", UiEdge.TopLeft).Transform;
        var pause = KitButton.Round(corner, "PauseButton", HudSprites.Pause, Spot.Square(32f, -32f, 46f), depth: 60);
        hud.pauseBtnGO = pause.GameObject;

        // The HUD switches the plate with its time label on and off.
        var timeAnchor = KitLayout.Anchored(t, "TimeAnchor", UiEdge.TopLeft, offset: new(108f, -32f));
        var timePlate = KitPanel.Plate(timeAnchor.Transform, "TimePlate", new Spot(0f, 0f, 132f, 36f), depth: 20);
        KitIcon.Sprite(timePlate.Transform, "Clock", HudSprites.Clock, Spot.Square(-46f, 0f, 24f), depth: 30);
        // Show copies this value into the label's local position. It must match the label's spot
        // on the plate, since the field's default of (-330, 165) is far outside it.
        hud.TimeLabelPosition = new Vector3(12f, 0f, 0f);
        // The label must stay a direct child of the plate, because Show switches the label's
        // parent to hide text, clock and background together.
        hud.textTime = KitText.Outlined(timePlate.Transform, "TimeText", "0:00:00", new Spot(12f, 0f, 96f, 30f), font: 20f, depth: 40);

        var boardGo = KitLayout.Anchored(t, "MissionBoard", UiEdge.TopLeft, offset: new(92f, -120f));
        var board = boardGo.AddComponent<MissionBoard>();
        // Slots stack downwards at 32 per row and are 28 high, which leaves a gap of 4: the first
        // sits at 0, the second at -32, the third at -64.
        for (int i = 0; i < Common.GlobalConst.MissionSlots; i++)
        {
            var slot = KitPanel.Plate(boardGo.Transform, "Mission" + i, new Spot(0f, -i * 32f, 168f, 28f), depth: 20);
            KitIcon.Sprite(slot.Transform, "Icon", "mission_coin", Spot.Square(-70f, 0f, 22f), depth: 30);
            var desc = KitText.Outlined(slot.Transform, "Desc", "", new Spot(-8f, 0f, 100f, 24f), font: 13f, depth: 40, bold: false, align: UIHorizontalAlignment.Left);
            // Shrinks a long mission text to fit its 100-wide box, so it does not run into the
            // count beside it.
            desc.Overflow = UILabelOverflow.ShrinkContent;
            var count = KitText.Outlined(slot.Transform, "Count", "0/0", new Spot(60f, 0f, 52f, 24f), font: 14f, depth: 40, align: UIHorizontalAlignment.Right);
            count.Color = UiPalette.Gold;
            var done = KitIcon.Sprite(slot.Transform, "Complete", HudSprites.Tick, Spot.Square(98f, 0f, 24f), depth: 45);
            done.GameObject.SetActive(false);
            // Slots are added from top to bottom, so the list index matches the row. Each starts
            // hidden, and its tick is hidden separately.
            board.tranMissionList.Add(slot.Transform);
            slot.GameObject.SetActive(false);
        }
    }

    private static void BuildTopCentre(GamePlayerUIControllor hud, Transform t)
    {
        // The -55 offset and the track's own x of 55 cancel out, which centres the track under the
        // top edge.
        var top = KitLayout.Anchored(t, "Top", UiEdge.Top, offset: new(-55f, -28f)).Transform;
        var bar = KitLayout.Group(top, "PathLen");
        hud.pathLenGO = bar;
        var track = KitPanel.Plate(bar.Transform, "Track", new Spot(55f, 0f, 224f, 16f), depth: 20, sprite: GameSprites.HudBarTrack);
        track.Color = Color.White;
        var fill = KitPanel.Plate(bar.Transform, "Fill", new Spot(-46.5f, 0f, 202.5f, 16f), depth: 22, sprite: GameSprites.HudBarFill);
        // With the pivot on the left edge, a change of width moves the right end and the bar fills
        // from left to right.
        fill.Pivot = new Vector2(0f, 0.5f);
        hud.pathProgressFront = fill;
        // Show looks this flag up by the name "Point" directly under PathLen to hide it in one
        // mode, so name and parent must stay as they are.
        KitIcon.Sprite(bar.Transform, "Point", GameSprites.FinishFlag, new Spot(166f, 8f, 20f, 24f), depth: 24);
        for (int i = 0; i < MarkerCount; i++)
        {
            // There are five faces for six markers, so the icons run 1 to 5 and then start again
            // at 1. Rising depths from 30 to 35 give overlapping markers a fixed order, all below
            // the player's.
            var m = KitIcon.Sprite(bar.Transform, "Car" + i, "player_icon_" + (i % 5 + 1), Spot.Square(-6f, -14f, 18f), depth: 30 + i);
            m.Color = new Color(1f, 1f, 1f, 0.95f);
            hud.carPointList.Add(m.Transform);
        }

        // The player's marker sits above the bar at y = 16 and the opponents' below it at -14. Its
        // depths of 40 and 41 keep it in front when they meet.
        var me = KitLayout.Group(bar.Transform, "PlayerMarker", -6f, 16f);
        KitIcon.Sprite(me.Transform, "Ring", GameSprites.MarkerRing, Spot.Square(0f, 0f, 30f), depth: 40);
        KitIcon.Sprite(me.Transform, "Face", "player_icon_1", Spot.Square(0f, 0f, 24f), depth: 41);
        hud.imageCarProgerss = me;

        // ShowOpponentTips slides this group between x = -120 and 120 and leaves its height alone.
        // Plate, face, distance and arrow move with it as children.
        var tip = KitLayout.Group(top, "OpponentTip", 0f, -62f);
        KitPanel.Plate(tip.Transform, "Plate", new Spot(0f, 0f, 104f, 34f), depth: 20);
        hud.opponentIcon = KitIcon.Sprite(tip.Transform, "Face", "player_icon_2", Spot.Square(-34f, 0f, 28f), depth: 30);
        hud.opponentDisText = KitText.Outlined(tip.Transform, "Distance", "0 m", new Spot(14f, 0f, 64f, 28f), font: 16f, depth: 40);
        hud.opponentDisText.Color = UiPalette.Red;
        KitIcon.Sprite(tip.Transform, "Arrow", StarterSprites.Arrow, Spot.Square(0f, 24f, 16f), depth: 30).Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        hud.opponentTipsGO = tip;
        tip.SetActive(false);

        // Hangs from the HUD root and not from the top group, so its position is measured from the
        // root. It is hidden until the countdown needs it.
        var countdown = KitText.Outlined(t, "TimeDown", "10", new Spot(0f, 90f, 160f, 90f), font: 76f, depth: 80);
        countdown.Color = UiPalette.Red;
        countdown.OutlineWidth = 3f;
        hud.timeDownText = countdown;
        countdown.GameObject.SetActive(false);
    }

    private static void BuildTopRight(GamePlayerUIControllor hud, Transform t)
    {
        var corner = KitLayout.Anchored(t, "TopRight", UiEdge.TopRight).Transform;
        KitPanel.Plate(corner, "RankPlate", new Spot(-72f, -38f, 120f, 62f), depth: 20);
        // Number and suffix are separate labels because UpdateRank writes them separately and they
        // differ in size. The suffix is aligned left so that it stays close to the number.
        hud.rankText = KitText.Outlined(corner, "Rank", "1", new Spot(-92f, -36f, 44f, 54f), font: 44f, depth: 40);
        hud.rankText.Color = UiPalette.Gold;
        hud.rankDescText = KitText.Outlined(corner, "RankDesc", "st", new Spot(-56f, -24f, 34f, 24f), font: 18f, depth: 40, align: UIHorizontalAlignment.Left);
        var of = KitText.Outlined(corner, "RankLabel", "PLACE", new Spot(-40f, -50f, 56f, 18f), font: 12f, depth: 40);
        of.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        KitPanel.Plate(corner, "CoinPlate", new Spot(-72f, -90f, 120f, 32f), depth: 20);
        KitIcon.Sprite(corner, "CoinIcon", IconNames.Coin, Spot.Square(-114f, -90f, 26f), depth: 30);
        hud.textCoinCount = KitText.Outlined(corner, "CoinCount", "0", new Spot(-62f, -90f, 80f, 28f), font: 20f, depth: 40);
        hud.textCoinCount.Color = UiPalette.Gold;

        // Centred at -162 with a width of 46, the button ends at -139, which leaves 7 before the
        // rank plate starts at -132.
        var gift = KitButton.Round(corner, "GiftButton", HudSprites.Gift, Spot.Square(-162f, -34f, 46f), depth: 60);
        hud.giftBagGO = gift.GameObject;
    }

    private static void BuildBottom(GamePlayerUIControllor hud, Transform t)
    {
        var bl = KitLayout.Anchored(t, "BottomLeft", UiEdge.BottomLeft).Transform;
        // At 92 wide, the buttons cover 16 to 108 and 126 to 218, so a gap of 18 separates the two
        // touch areas.
        var left = SteerButton(bl, "LeftButton", 62f, 58f, mirrored: true);
        var right = SteerButton(bl, "RightButton", 172f, 58f, mirrored: false);
        hud.leftBtnGO = left.GameObject;
        hud.rightBtnGO = right.GameObject;

        var bottom = KitLayout.Anchored(t, "Bottom", UiEdge.Bottom).Transform;
        KitPanel.Plate(bottom, "SpeedPlate", new Spot(0f, 30f, 130f, 44f), depth: 20);
        // Right alignment keeps the last digit beside the unit as the speed goes from one digit to
        // three.
        hud.speedText = KitText.Outlined(bottom, "Speed", "0", new Spot(-14f, 31f, 76f, 40f), font: 32f, depth: 40, align: UIHorizontalAlignment.Right);
        var unit = KitText.Outlined(bottom, "SpeedUnit", "km/h", new Spot(40f, 24f, 44f, 20f), font: 13f, depth: 40, bold: false);
        unit.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        var br = KitLayout.Anchored(t, "BottomRight", UiEdge.BottomRight).Transform;
        var propBg = KitIcon.Sprite(br, "PropButton", GameSprites.RoundDark, Spot.Square(-72f, 72f, 96f), depth: 60);
        // The UIButton must sit on the same object that is stored in pickPropBtnGO, because
        // BindButtons and the guide look for it there.
        propBg.GameObject.AddComponent<UIButton>();

        // Under the button, so the glow goes away whenever the button is hidden (level 1 hides it).
        var glow = KitIcon.Sprite(propBg.Transform, "PropGlow", GameSprites.RoundGlow, Spot.Square(0f, 0f, 120f), depth: 55);
        hud.propEffectGO = glow.GameObject;
        glow.GameObject.AddComponent<Ui.Widgets.BreathingEffect>();
        hud.pickPropBtnGO = propBg.GameObject;
        // Icon, lock and key hint are children of the button, so hiding the button removes them
        // together. SetPropIcon and SetPropLock switch the icon and the lock on their own.
        var propIcon = KitIcon.Sprite(propBg.Transform, "PropIcon", "prop_missile", Spot.Square(0f, 0f, 62f), depth: 62);
        hud.propIconSprite = propIcon;
        var lockIcon = KitIcon.Sprite(propBg.Transform, "Lock", StarterSprites.Lock, new Spot(28f, -26f, 26f, 32f), depth: 64);
        hud.lockGO = lockIcon.GameObject;
        var keyHint = KitText.Outlined(propBg.Transform, "Key", "SPACE", new Spot(0f, -42f, 60f, 16f), font: 11f, depth: 65, bold: true);
        keyHint.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
    }

    /// <summary>
    /// Both directions share one arrow picture, which is flipped for the left button. The UIButton
    /// goes on the background object, where BindButtons expects it.
    /// </summary>
    private static UIButton SteerButton(Transform parent, string name, float x, float y, bool mirrored)
    {
        var bg = KitIcon.Sprite(parent, name, GameSprites.RoundDark, Spot.Square(x, y, 92f), depth: 60);
        var b = bg.GameObject.AddComponent<UIButton>();
        var arrow = KitIcon.Sprite(bg.Transform, "Arrow", StarterSprites.Arrow, Spot.Square(0f, 1f, 50f), depth: 62);
        arrow.Flip = mirrored ? UIFlip.Horizontally : UIFlip.Nothing;
        return b;
    }

    /// <summary>
    /// Places the three skills around the held-prop button. The texts "1", "2" and "3" are just
    /// labels; the real keys are tested in ReadKeys, so a change must be made in both places.
    /// </summary>
    private static void BuildSkills(GamePlayerUIControllor hud, Transform t)
    {
        var br = KitLayout.Anchored(t, "Skills", UiEdge.BottomRight).Transform;
        hud.SpeedUpItemData = Skill(br, "SpeedUpButton", "prop_speedup", -176f, 54f, "1", out var a);
        hud.FlyBombItemData = Skill(br, "FlyBombButton", "prop_flybomb", -164f, 138f, "2", out var b);
        hud.ShieldItemData = Skill(br, "ShieldButton", "prop_shield", -84f, 180f, "3", out var c);
        hud.useSpeedupBtnGO = a;
        hud.useFlyBombBtnGO = b;
        hud.useShieldBtnGO = c;
    }

    /// <summary>
    /// Builds one skill button and returns its UIItemData, with the object in the out parameter.
    /// Both are needed: the item drives count, price and cooldown, while the object is what gets
    /// hidden and clicked.
    /// </summary>
    private static UIItemData Skill(Transform parent, string name, string icon, float x, float y, string key, out GameObject go)
    {
        var bg = KitIcon.Sprite(parent, name, GameSprites.RoundDark, Spot.Square(x, y, 62f), depth: 60);
        bg.GameObject.AddComponent<UIButton>();
        go = bg.GameObject;
        var item = go.AddComponent<UIItemData>();
        KitIcon.Sprite(bg.Transform, "Icon", icon, Spot.Square(0f, 1f, 40f), depth: 62);
        // The radial fill lets the cooldown shade be drawn as a sweep. Depth 66 places it over the
        // icon at 62 but under the count badge at 67, so the number stays readable.
        var sweep = UIFactory.Sprite(bg.Transform, "Cool", GameSprites.CoolSweep, Vector2.Zero, new Vector2(58f, 58f), 66, UISpriteType.Filled);
        sweep.FillDirection = UIFillDirection.Radial360;
        sweep.GameObject.SetActive(false);
        item.ClippedSprite = sweep;

        KitPanel.Plate(bg.Transform, "CountBadge", new Spot(20f, -22f, 34f, 20f), depth: 67, sprite: GameSprites.CountBadge);
        item.UINumberText = KitText.Outlined(bg.Transform, "Count", "X0", new Spot(20f, -22f, 34f, 18f), font: 13f, depth: 68);
        var badge = bg.Transform.Find("CountBadge")!;
        // The count becomes a child of the badge, so hiding the badge hides the number too. Its
        // spot of (20, -22) was measured from the button, so the local position is set to zero to
        // centre it on the badge.
        item.UINumberText.Transform.SetParent(badge, false);
        item.UINumberText.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        item.NumberBadge = badge.GameObject;

        // Both price tags occupy the same place under the button and start hidden, so at most one
        // should be visible at a time.
        item.UIJewelCostObj = Price(bg.Transform, "JewelCost", IconNames.Jewel, out item.UIJewelCostText);
        item.UICoinCostObj = Price(bg.Transform, "CoinCost", IconNames.Coin, out item.UICoinCostText);
        var glow = KitIcon.Sprite(bg.Transform, "ShieldGlow", GameSprites.RoundGlow, Spot.Square(0f, 0f, 84f), depth: 55);
        glow.Color = UiPalette.Cyan.WithAlpha(0.8f);
        glow.GameObject.AddComponent<Ui.Widgets.BreathingEffect>();
        glow.GameObject.SetActive(false);
        // The test compares the object name, so it must match the string passed by BuildSkills.
        // Without the match, ProtectShieldParticle would stay unset and the shield would have no
        // glow to switch on.
        if (name == "ShieldButton")
        {
            item.ProtectShieldParticle = glow.GameObject;
        }

        var keyLabel = KitText.Outlined(bg.Transform, "Key", key, Spot.Square(-22f, 22f, 16f), font: 12f, depth: 68);
        keyLabel.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        return item;
    }

    /// <summary>
    /// Builds a hidden price tag, and returns the label through the out parameter so that the item
    /// can write the amount. The text colour follows the icon: cyan for jewels, gold for anything
    /// else.
    /// </summary>
    private static GameObject Price(Transform parent, string name, string icon, out UILabel? label)
    {
        var g = KitLayout.Group(parent, name, 0f, -37f);
        KitPanel.Plate(g.Transform, "Plate", new Spot(0, 0, 56f, 20f), depth: 67);
        KitIcon.Sprite(g.Transform, "Icon", icon, Spot.Square(-16f, 0f, 16f), depth: 68);
        label = KitText.Outlined(g.Transform, "Cost", "0", new Spot(8f, 0f, 30f, 18f), font: 13f, depth: 68);
        label.Color = icon == IconNames.Jewel ? UiPalette.Cyan : UiPalette.Gold;
        g.SetActive(false);
        return g;
    }

    /// <summary>
    /// The three messages share one position in the middle of the HUD and start hidden. PropTips
    /// receives the group, icon and label of each, so it can change their content before showing
    /// them.
    /// </summary>
    private static void BuildPropTips(Transform t)
    {
        var tipsGo = KitLayout.Group(t, "PropTips", 0f, 40f);
        var tips = tipsGo.AddComponent<PropTips>();
        tips.typeHit = Tip(tipsGo.Transform, "Hit", "HIT!", UiPalette.Green, out tips.hitSprite, out tips.hitText);
        tips.typeBeHit = Tip(tipsGo.Transform, "BeHit", "OUCH!", UiPalette.Red, out tips.beHitSprite, out tips.beText);
        tips.typeUseGO = Tip(tipsGo.Transform, "Use", "GO!", UiPalette.Orange, out tips.useSprite, out tips.useText);
    }

    /// <summary>
    /// The plate lies at depth 70, above the skill buttons' parts, with icon and text at 72 on top
    /// of it. The icon set here is a starting picture that can be replaced through the out
    /// reference.
    /// </summary>
    private static GameObject Tip(Transform parent, string name, string text, Color color, out UISprite? icon, out UILabel? label)
    {
        var g = KitLayout.Group(parent, name);
        KitPanel.Plate(g.Transform, "Plate", new Spot(0f, 0f, 150f, 52f), depth: 70);
        icon = KitIcon.Sprite(g.Transform, "Icon", "prop_missile", Spot.Square(-44f, 0f, 42f), depth: 72);
        label = KitText.Outlined(g.Transform, "Text", text, new Spot(22f, 0f, 90f, 40f), font: 26f, depth: 72);
        label.Color = color;
        g.SetActive(false);
        return g;
    }
}
