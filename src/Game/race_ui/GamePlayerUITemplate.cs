/*
 * Creates the race HUD as a tree of objects and wires it to the GamePlayerUIControllor on the
 * root. Build adds that controller first, because the builders for the screen areas write
 * references into its fields while they place their widgets. Positions are offsets from a group
 * anchored to a corner or edge, or from the root itself. The mission board, the skill buttons and
 * the prop tips carry components of their own, which get their references in the same way. Nothing
 * is kept in this class: the result is the returned root, with optional parts such as ink, tips,
 * countdown and prices switched off.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Builds the HUD: time and missions top left, progress bar and opponent tip top centre, rank and coins
/// top right, steering bottom left, held prop and skills bottom right, speed bottom centre.
/// </summary>
public static class GamePlayerUITemplate
{
    /// <summary>
    /// Number of opponent markers on the progress bar, and so the number of entries BuildTopCentre
    /// adds to carPointList. The player's own marker is separate and not counted.
    /// </summary>
    public const int MarkerCount = 6;

    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GamePlayerUI)) { Layer = 5 };
        var hud = go.AddComponent<GamePlayerUIControllor>();
        var t = go.Transform;

        var ink = UiKit.Group(t, "Ink");
        // The bound must match the five entries in xs and ys. The splats shrink as i grows: the
        // first is 300 by 220, the last 300 - 4 * 25 = 200 by 220 - 4 * 18 = 148.
        for (int i = 0; i < 5; i++)
        {
            float[] xs = { -180, 150, -20, 230, -260 };
            float[] ys = { 60, 90, -40, -60, -80 };
            var s = UiKit.Icon(ink.Transform, "Splat" + i, GameSprites.InkSplat, xs[i], ys[i], 260 - i * 20, 5);
            s.Size = new Vector2(300 - i * 25, 220 - i * 18);
        }

        hud.inkSprite = ink;
        // Switching off the group hides the five splats at once, so the controller needs only this
        // one reference to show or hide the ink.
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
        // The two signs choose the screen corner: x -1 is left and 1 is right, y 1 is top and -1
        // is bottom. Offsets then run right and up, so widgets in a top corner have a negative y.
        var corner = UiKit.Anchored(t, "TopLeft", -1f, 1f).Transform;
        var pause = UiKit.RoundIconButton(corner, "PauseButton", HudSprites.Pause, 32f, -32f, 46f, 60);
        hud.pauseBtnGO = pause.GameObject;

        // The HUD switches the plate with its time label on and off.
        var timeAnchor = UiKit.Anchored(t, "TimeAnchor", -1f, 1f, 108f, -32f);
        var timePlate = UiKit.Plate(timeAnchor.Transform, "TimePlate", 0f, 0f, 132f, 36f, 20);
        UiKit.Icon(timePlate.Transform, "Clock", HudSprites.Clock, -46f, 0f, 24f, 30);
        // Same offset as the x and y given to TimeText on the next line; if the label moves,
        // change both.
        hud.TimeLabelPosition = new Vector3(12f, 0f, 0f);
        hud.textTime = UiKit.Text(timePlate.Transform, "TimeText", "0:00:00", 12f, 0f, 96f, 30f, 20f, 40);

        var boardGo = UiKit.Anchored(t, "MissionBoard", -1f, 1f, 92f, -120f);
        var board = boardGo.AddComponent<MissionBoard>();
        // Rows are 28 high and 32 apart, which leaves a gap of 4: row 0 sits at y 0, row 1 at -32,
        // row 2 at -64. The board receives only the row's transform, so the child names and their
        // order are what it can look parts up by. Rows and ticks start hidden.
        for (int i = 0; i < Common.GlobalConst.MissionSlots; i++)
        {
            var slot = UiKit.Plate(boardGo.Transform, "Mission" + i, 0f, -i * 32f, 168f, 28f, 20);
            UiKit.Icon(slot.Transform, "Icon", "mission_coin", -70f, 0f, 22f, 30);
            var desc = UiKit.Text(slot.Transform, "Desc", "", -8f, 0f, 100f, 24f, 13f, 40, bold: false, align: UIHorizontalAlignment.Left);
            // Mission texts differ in length, so a long one is shrunk to fit the 100 by 24 box
            // instead of running into the count.
            desc.Overflow = UILabelOverflow.ShrinkContent;
            var count = UiKit.Text(slot.Transform, "Count", "0/0", 60f, 0f, 52f, 24f, 14f, 40, align: UIHorizontalAlignment.Right);
            count.Color = UiPalette.Gold;
            var done = UiKit.Icon(slot.Transform, "Complete", HudSprites.Tick, 98f, 0f, 24f, 45);
            done.GameObject.SetActive(false);
            board.tranMissionList.Add(slot.Transform);
            slot.GameObject.SetActive(false);
        }
    }

    private static void BuildTopCentre(GamePlayerUIControllor hud, Transform t)
    {
        // The group is moved 55 to the left and the track inside it 55 to the right, so the track
        // itself is centred on the screen. The track covers local x from -57 to 167.
        var top = UiKit.Anchored(t, "Top", 0f, 1f, -55f, -28f).Transform;
        var bar = UiKit.Group(top, "PathLen");
        hud.pathLenGO = bar;
        var track = UIFactory.Sprite(bar.Transform, "Track", GameSprites.HudBarTrack, new Vector2(55f, 0f), new Vector2(224f, 16f), 20, UISpriteType.Sliced);
        track.Color = Color.White;
        var fill = UIFactory.Sprite(bar.Transform, "Fill", GameSprites.HudBarFill, new Vector2(-46.5f, 0f), new Vector2(202.5f, 16f), 22, UISpriteType.Sliced);
        // With the pivot on the left edge, a change of width moves only the right end, so the bar
        // fills from left to right.
        fill.Pivot = new Vector2(0f, 0.5f);
        hud.pathProgressFront = fill;
        UiKit.Icon(bar.Transform, "Point", GameSprites.FinishFlag, 166f, 8f, 24f, 24).Size = new Vector2(20f, 24f);
        for (int i = 0; i < MarkerCount; i++)
        {
            // There are five faces for six markers, so i = 5 wraps round to player_icon_1 again.
            // Depths 30 to 35 give overlapping markers a fixed order and keep them under the
            // player's marker at 40 and 41.
            var m = UiKit.Icon(bar.Transform, "Car" + i, "player_icon_" + (i % 5 + 1), -6f, -14f, 18f, 30 + i);
            m.Color = new Color(1f, 1f, 1f, 0.95f);
            hud.carPointList.Add(m.Transform);
        }

        // Starts at the same x as the opponents' markers, but above the bar (y 16) where theirs
        // hang below it (y -14), so the player stays easy to pick out.
        var me = UiKit.Group(bar.Transform, "PlayerMarker", -6f, 16f);
        UiKit.Icon(me.Transform, "Ring", GameSprites.MarkerRing, 0f, 0f, 30f, 40);
        UiKit.Icon(me.Transform, "Face", "player_icon_1", 0f, 0f, 24f, 41);
        hud.imageCarProgerss = me;

        var tip = UiKit.Group(top, "OpponentTip", 0f, -62f);
        UiKit.Plate(tip.Transform, "Plate", 0f, 0f, 104f, 34f, 20);
        hud.opponentIcon = UiKit.Icon(tip.Transform, "Face", "player_icon_2", -34f, 0f, 28f, 30);
        hud.opponentDisText = UiKit.Text(tip.Transform, "Distance", "0 m", 14f, 0f, 64f, 28f, 16f, 40);
        hud.opponentDisText.Color = UiPalette.Red;
        UiKit.Icon(tip.Transform, "Arrow", StarterSprites.Arrow, 0f, 24f, 16f, 30).Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        hud.opponentTipsGO = tip;
        tip.SetActive(false);

        // A child of the root, not of the top group, so its position is measured from the HUD's
        // own origin. Depth 80 is the highest used here, which keeps the countdown in front of the
        // prop tips.
        var countdown = UiKit.Text(t, "TimeDown", "10", 0f, 90f, 160f, 90f, 76f, 80);
        countdown.Color = UiPalette.Red;
        countdown.OutlineWidth = 3f;
        hud.timeDownText = countdown;
        countdown.GameObject.SetActive(false);
    }

    private static void BuildTopRight(GamePlayerUIControllor hud, Transform t)
    {
        var corner = UiKit.Anchored(t, "TopRight", 1f, 1f).Transform;
        UiKit.Plate(corner, "RankPlate", -72f, -38f, 120f, 62f, 20);
        hud.rankText = UiKit.Text(corner, "Rank", "1", -92f, -36f, 44f, 54f, 44f, 40);
        hud.rankText.Color = UiPalette.Gold;
        // The ending is a label of its own, so that it can be smaller than the number; whoever
        // changes the rank must set both, as in "2" with "nd".
        hud.rankDescText = UiKit.Text(corner, "RankDesc", "st", -56f, -24f, 34f, 24f, 18f, 40, align: UIHorizontalAlignment.Left);
        var of = UiKit.Text(corner, "RankLabel", "PLACE", -40f, -50f, 56f, 18f, 12f, 40);
        of.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        UiKit.Plate(corner, "CoinPlate", -72f, -90f, 120f, 32f, 20);
        UiKit.Icon(corner, "CoinIcon", IconNames.Coin, -114f, -90f, 26f, 30);
        hud.textCoinCount = UiKit.Text(corner, "CoinCount", "0", -62f, -90f, 80f, 28f, 20f, 40);
        hud.textCoinCount.Color = UiPalette.Gold;

        var gift = UiKit.RoundIconButton(corner, "GiftButton", HudSprites.Gift, -162f, -34f, 46f, 60);
        hud.giftBagGO = gift.GameObject;
    }

    private static void BuildBottom(GamePlayerUIControllor hud, Transform t)
    {
        var bl = UiKit.Anchored(t, "BottomLeft", -1f, -1f).Transform;
        var left = SteerButton(bl, "LeftButton", 62f, 58f, mirrored: true);
        var right = SteerButton(bl, "RightButton", 172f, 58f, mirrored: false);
        hud.leftBtnGO = left.GameObject;
        hud.rightBtnGO = right.GameObject;

        var bottom = UiKit.Anchored(t, "Bottom", 0f, -1f).Transform;
        UiKit.Plate(bottom, "SpeedPlate", 0f, 30f, 130f, 44f, 20);
        hud.speedText = UiKit.Text(bottom, "Speed", "0", -14f, 31f, 76f, 40f, 32f, 40, align: UIHorizontalAlignment.Right);
        var unit = UiKit.Text(bottom, "SpeedUnit", "km/h", 40f, 24f, 44f, 20f, 13f, 40, bold: false);
        unit.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);

        var br = UiKit.Anchored(t, "BottomRight", 1f, -1f).Transform;
        // The sprite is both the button's background and the parent of its icon, lock and key
        // hint, so hiding pickPropBtnGO hides them together. Their depths, 62 to 65, lie above its
        // 60, while the glow at 55 shows from behind.
        var propBg = UIFactory.Sprite(br, "PropButton", GameSprites.RoundDark, new Vector2(-72f, 72f), new Vector2(96f, 96f), 60);
        propBg.GameObject.AddComponent<UIButton>();

        // Under the button, so the glow goes away whenever the button is hidden (level 1 hides it).
        var glow = UiKit.Icon(propBg.Transform, "PropGlow", GameSprites.RoundGlow, 0f, 0f, 120f, 55);
        hud.propEffectGO = glow.GameObject;
        glow.GameObject.AddComponent<Ui.Widgets.BreathingEffect>();
        hud.pickPropBtnGO = propBg.GameObject;
        var propIcon = UiKit.Icon(propBg.Transform, "PropIcon", "prop_missile", 0f, 0f, 62f, 62);
        hud.propIconSprite = propIcon;
        var lockIcon = UIFactory.Sprite(propBg.Transform, "Lock", StarterSprites.Lock, new Vector2(28f, -26f), new Vector2(26f, 32f), 64);
        hud.lockGO = lockIcon.GameObject;
        var keyHint = UiKit.Text(propBg.Transform, "Key", "SPACE", 0f, -42f, 60f, 16f, 11f, 65, bold: true);
        keyHint.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
    }

    /// <summary>
    /// Both directions share one arrow sprite, flipped for the left button. No click or press
    /// handler is attached here; the caller passes the button's object on to the controller.
    /// </summary>
    private static UIButton SteerButton(Transform parent, string name, float x, float y, bool mirrored)
    {
        var bg = UIFactory.Sprite(parent, name, GameSprites.RoundDark, new Vector2(x, y), new Vector2(92f, 92f), 60);
        var b = bg.GameObject.AddComponent<UIButton>();
        var arrow = UiKit.Icon(bg.Transform, "Arrow", StarterSprites.Arrow, 0f, 1f, 50f, 62);
        arrow.Flip = mirrored ? UIFlip.Horizontally : UIFlip.Nothing;
        return b;
    }

    private static void BuildSkills(GamePlayerUIControllor hud, Transform t)
    {
        var br = UiKit.Anchored(t, "Skills", 1f, -1f).Transform;
        // The three buttons curve around the prop button, which is centred at (-72, 72) from the
        // same corner, at distances of about 105 to 113. With radii of 48 and 31 that leaves gaps
        // of at least 26. The "1", "2" and "3" are only printed as hints; they bind no keys.
        hud.SpeedUpItemData = Skill(br, "SpeedUpButton", "prop_speedup", -176f, 54f, "1", out var a);
        hud.FlyBombItemData = Skill(br, "FlyBombButton", "prop_flybomb", -164f, 138f, "2", out var b);
        hud.ShieldItemData = Skill(br, "ShieldButton", "prop_shield", -84f, 180f, "3", out var c);
        hud.useSpeedupBtnGO = a;
        hud.useFlyBombBtnGO = b;
        hud.useShieldBtnGO = c;
    }

    /// <summary>
    /// Builds one skill button and returns its UIItemData, with the parts that change already
    /// assigned. The button's object comes back through go, because the controller keeps both.
    /// </summary>
    private static UIItemData Skill(Transform parent, string name, string icon, float x, float y, string key, out GameObject go)
    {
        var bg = UIFactory.Sprite(parent, name, GameSprites.RoundDark, new Vector2(x, y), new Vector2(62f, 62f), 60);
        bg.GameObject.AddComponent<UIButton>();
        go = bg.GameObject;
        var item = go.AddComponent<UIItemData>();
        UiKit.Icon(bg.Transform, "Icon", icon, 0f, 1f, 40f, 62);
        // The cooldown cover is a radial fill over the icon. Depth 66 puts it above the icon at 62
        // but below the count at 67 and 68, so the number stays readable during a cooldown.
        var sweep = UIFactory.Sprite(bg.Transform, "Cool", GameSprites.CoolSweep, Vector2.Zero, new Vector2(58f, 58f), 66, UISpriteType.Filled);
        sweep.FillDirection = UIFillDirection.Radial360;
        sweep.GameObject.SetActive(false);
        item.ClippedSprite = sweep;

        UIFactory.Sprite(bg.Transform, "CountBadge", GameSprites.CountBadge, new Vector2(20f, -22f), new Vector2(34f, 20f), 67, UISpriteType.Sliced);
        item.UINumberText = UiKit.Text(bg.Transform, "Count", "X0", 20f, -22f, 34f, 18f, 13f, 68);
        // Found by the name given to the sprite two statements above; the two names must match, or
        // the SetParent call below has no badge to use.
        var badge = bg.Transform.Find("CountBadge")!;
        item.UINumberText.Transform.SetParent(badge, false);
        // The label now hangs under the badge, so hiding NumberBadge hides the number too. Its old
        // offset of (20, -22) has to be cleared, or it would sit at (40, -44) from the button's
        // centre.
        item.UINumberText.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        item.NumberBadge = badge.GameObject;

        // The out arguments write straight into the item's fields, so those must stay fields and
        // not become properties. Both prices take the same place under the button, so only one
        // should be shown at a time.
        item.UIJewelCostObj = Price(bg.Transform, "JewelCost", IconNames.Jewel, out item.UIJewelCostText);
        item.UICoinCostObj = Price(bg.Transform, "CoinCost", IconNames.Coin, out item.UICoinCostText);
        var glow = UiKit.Icon(bg.Transform, "ShieldGlow", GameSprites.RoundGlow, 0f, 0f, 84f, 55);
        glow.Color = UiPalette.Cyan.WithAlpha(0.8f);
        glow.GameObject.AddComponent<Ui.Widgets.BreathingEffect>();
        glow.GameObject.SetActive(false);
        // Chosen by the name passed from BuildSkills: renaming the shield button there without
        // changing this test leaves ProtectShieldParticle unset.
        if (name == "ShieldButton")
        {
            item.ProtectShieldParticle = glow.GameObject;
        }

        var keyLabel = UiKit.Text(bg.Transform, "Key", key, -22f, 22f, 16f, 16f, 12f, 68);
        keyLabel.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        return item;
    }

    private static GameObject Price(Transform parent, string name, string icon, out UILabel? label)
    {
        var g = UiKit.Group(parent, name, 0f, -37f);
        UIFactory.Sprite(g.Transform, "Plate", GameSprites.HudPlate, Vector2.Zero, new Vector2(56f, 20f), 67, UISpriteType.Sliced);
        UiKit.Icon(g.Transform, "Icon", icon, -16f, 0f, 16f, 68);
        label = UiKit.Text(g.Transform, "Cost", "0", 8f, 0f, 30f, 18f, 13f, 68);
        // Colour follows the icon: jewel prices are cyan, and any other icon gives gold.
        label.Color = icon == IconNames.Jewel ? UiPalette.Cyan : UiPalette.Gold;
        g.SetActive(false);
        return g;
    }

    private static void BuildPropTips(Transform t)
    {
        // The three tips lie on top of one another in this group and start hidden, so showing two
        // together would overlap them.
        var tipsGo = UiKit.Group(t, "PropTips", 0f, 40f);
        var tips = tipsGo.AddComponent<PropTips>();
        tips.typeHit = Tip(tipsGo.Transform, "Hit", "HIT!", UiPalette.Green, out tips.hitSprite, out tips.hitText);
        tips.typeBeHit = Tip(tipsGo.Transform, "BeHit", "OUCH!", UiPalette.Red, out tips.beHitSprite, out tips.beText);
        tips.typeUseGO = Tip(tipsGo.Transform, "Use", "GO!", UiPalette.Orange, out tips.useSprite, out tips.useText);
    }

    private static GameObject Tip(Transform parent, string name, string text, Color color, out UISprite? icon, out UILabel? label)
    {
        var g = UiKit.Group(parent, name);
        // Depths 70 and 72 draw the tip over the buttons, whose parts end at 68.
        UiKit.Plate(g.Transform, "Plate", 0f, 0f, 150f, 52f, 70);
        icon = UiKit.Icon(g.Transform, "Icon", "prop_missile", -44f, 0f, 42f, 72);
        label = UiKit.Text(g.Transform, "Text", text, 22f, 0f, 90f, 40f, 26f, 72);
        label.Color = color;
        g.SetActive(false);
        return g;
    }
}
