/*
 * Assembles the object tree of the results box and stores its parts in the fields of
 * GameEndingScoreControllor, which later fills, moves and switches them. Build adds that component
 * first, because BuildLevel and BuildClassic write into it. Some child names are part of the
 * contract: the star sequence looks up "UI_XingXing", and BuildLevel itself looks up "Label". The
 * texts given here are starting values that the controller replaces when it shows a result.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// Builds the results box: a level panel in two halves (hero and title on the left; stars, score, coins,
/// fruit and buttons on the right) and the endless panel (distance, coins, jewels, eggs).
/// </summary>
public static class GameEndingScoreTemplate
{
    /// <summary>
    /// Returns the box with the level panel active and the endless one off; Show sets both again
    /// for the mode played. The object's name follows the enum member's name through nameof.
    /// </summary>
    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.GameEndingScore)) { Layer = 11 };
        var box = go.AddComponent<GameEndingScoreControllor>();
        BuildLevel(box, go.Transform);
        BuildClassic(box, go.Transform);
        return go;
    }

    private static void BuildLevel(GameEndingScoreControllor box, Transform t)
    {
        var level = KitLayout.Group(t, "LevelMode");
        box.goLevelMode = level;
        var lt = level.Transform;
        // The dialog and title hang on the level group, not on a half, so they stay still while
        // the halves slide.
        KitPanel.Dialog(lt, "Panel", new Spot(0f, -6f, 680f, 404f), depth: 10);
        box.titleText = KitPanel.Title(lt, "Level cleared!", 0f, 180f, width: 320f, depth: 30);

        // Both halves rest at the origin, which is where ShowLevelModeAni moves them. The offsets
        // belong in the children; an offset on the group itself would be lost after the slide.
        var left = KitLayout.Group(lt, "LeftContent").Transform;
        box.LeftContent = left;
        KitPanel.Plate(left, "HeroPlate", new Spot(-190f, -10f, 240f, 300f), depth: 20, sprite: GameSprites.RowPlate);
        var glow = KitIcon.Sprite(left, "HeroGlow", StarterSprites.Glow, Spot.Square(-190f, 40f, 200f), depth: 21);
        glow.Color = UiPalette.Cyan.WithAlpha(0.35f);
        box.heroPortrait = KitIcon.Sprite(left, "Hero", "role_icon_1", Spot.Square(-190f, 40f, 150f), depth: 22);
        box.heroName = KitText.Outlined(left, "HeroName", "Kelvar", new Spot(-190f, -60f, 200f, 30f), font: 22f, depth: 24);
        box.titleSprite = KitIcon.Sprite(left, "TitleEmblem", HudSprites.CrossLevel, Spot.Square(-190f, -118f, 64f), depth: 24);
        var win = KitIcon.Sprite(left, "WinBurst", StarterSprites.Glow, Spot.Square(-190f, -118f, 110f), depth: 23);
        win.Color = UiPalette.Gold.WithAlpha(0.6f);
        // Switched on by Dress for a win and off for a loss.
        box.WinPS = win.GameObject;

        var right = KitLayout.Group(lt, "RightContent").Transform;
        box.RightContent = right;
        // The light and gray plates share one place and depth, because Dress shows one of them at
        // a time. The two bars below work the same way.
        var starLight = KitPanel.Plate(right, "StarBGLight", new Spot(120f, 108f, 330f, 96f), depth: 20, sprite: GameSprites.RowPlateHighlight);
        var starGray = KitPanel.Plate(right, "StarBGGray", new Spot(120f, 108f, 330f, 96f), depth: 20, sprite: GameSprites.RowPlate);
        box.starBGLight = starLight.GameObject;
        box.starBGGray = starGray.GameObject;
        var stars = new Transform[3];
        // Position and size of each star by index: the middle one, i = 1, sits at (120, 112) with
        // size 76, higher and larger than its neighbours.
        float[] sx = { 40f, 120f, 200f };
        float[] sy = { 100f, 112f, 100f };
        float[] size = { 62f, 76f, 62f };
        for (int i = 0; i < 3; i++)
        {
            // The empty star lies below the lit one and is never switched, so it shows wherever
            // the controller hides an unearned star.
            KitIcon.Sprite(right, "StarSlot" + i, StarterSprites.StarOff, Spot.Square(sx[i], sy[i], size[i]), depth: 22);
            var star = KitIcon.Sprite(right, "Star" + i, StarterSprites.StarOn, Spot.Square(sx[i], sy[i], size[i]), depth: 24);
            // A child of the star, so it moves, scales and hides with it. The name must stay as it
            // is, or ShowStartEffectIE finds no sparkle. Its size is 1.4 times the star's: 62
            // gives 86.8.
            var sparkle = KitIcon.Sprite(star.Transform, "UI_XingXing", StarterSprites.Glow, Spot.Square(0f, 0f, size[i] * 1.4f), depth: 23);
            sparkle.Color = UiPalette.Gold.WithAlpha(0.55f);
            // Off until its star pops, when the coroutine switches it on.
            sparkle.GameObject.SetActive(false);
            stars[i] = star.Transform;
        }

        // The array order is the pop order, from left to right.
        box.transArrStarsFront = stars;
        var barLight = KitIcon.Sprite(right, "BarLight", StarterSprites.White, new Spot(120f, 46f, 300f, 2f), depth: 21);
        barLight.Color = UiPalette.Gold.WithAlpha(0.8f);
        var barGray = KitIcon.Sprite(right, "BarGray", StarterSprites.White, new Spot(120f, 46f, 300f, 2f), depth: 21);
        barGray.Color = UiPalette.PanelRim;
        box.barLight = barLight.GameObject;
        box.barGray = barGray.GameObject;

        box.textLevelScoreCount = KitText.Outlined(right, "Score", "Rank 1", new Spot(120f, 22f, 300f, 34f), font: 26f, depth: 30);
        KitIcon.Sprite(right, "CoinIcon", IconNames.Coin, Spot.Square(62f, -22f, 30f), depth: 30);
        box.textLevelCoinCount = KitText.Outlined(right, "Coins", "0", new Spot(130f, -22f, 120f, 30f), font: 24f, depth: 30, align: UIHorizontalAlignment.Left);
        // Replaces the x of 130 from the spot above with 140, the place the left-aligned number
        // ends up in.
        box.textLevelCoinCount.Transform.LocalPosition = new Vector3(140f, -22f, 0f);
        box.textLevelCoinCount.Color = UiPalette.Gold;
        var egg = KitLayout.Group(right, "ColorEgg", 210f, -22f);
        KitIcon.Sprite(egg.Transform, "Icon", "colorEgg_icon", Spot.Square(0f, 0f, 26f), depth: 30);
        box.textLevelColorEggCount = KitText.Outlined(egg.Transform, "Count", "x0", new Spot(30f, 0f, 40f, 24f), font: 16f, depth: 30);
        box.goLevelColorEgg = egg;
        // Starts hidden, and both Won and Lost keep it so.
        egg.SetActive(false);

        var props = new Transform[3];
        var icons = new UISprite?[3];
        var counts = new UILabel?[3];
        for (int i = 0; i < 3; i++)
        {
            // Slots sit 70 apart at x = 50, 120 and 190; at 60 wide they leave gaps of 10. Icon
            // and count are children, so switching the slot off hides all three.
            var slot = KitPanel.Plate(right, "Fruit" + i, Spot.Square(50f + i * 70f, -78f, 60f), depth: 22, sprite: GameSprites.RowPlate);
            icons[i] = KitIcon.Sprite(slot.Transform, "Icon", "apple_icon", Spot.Square(0f, 6f, 40f), depth: 24);
            counts[i] = KitText.Outlined(slot.Transform, "Count", "x1", new Spot(14f, -20f, 40f, 20f), font: 15f, depth: 26);
            props[i] = slot.Transform;
        }

        // The three arrays share one index per slot, which SetProps relies on.
        box.tranArrProps = props;
        box.imageArrPropsIcon = icons;
        box.textPropsCount = counts;

        box.goLevelModeRestartBtn = KitButton.Pill(right, "RestartButton", "Restart", new Spot(38f, -152f, 140f, 48f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        var next = KitButton.Pill(right, "NextLevelButton", "Next level", new Spot(198f, -152f, 160f, 48f), depth: 40);
        box.goNextLevelBtn = next.GameObject;
        // The keys start here: Enter leads on, where the restart (its name says "start") would spend a strength.
        SafeAnswer.Mark(next);
        // Dress changes this text between a win and a loss. If the button has no "Label" child the
        // field stays null and SetText skips it.
        box.textNextLevelBtn = next.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        var close = KitIcon.Sprite(lt, "CloseButton", StarterSprites.Close, Spot.Square(326f, 176f, 46f), depth: 50);
        // The cross is a bare sprite, so it needs a button of its own; without one, Click and
        // SetHit would pass over it and it would do nothing.
        close.GameObject.AddComponent<UIButton>();
        box.goLevelCloseBtn = close.GameObject;
    }

    /// <summary>
    /// Fills only the classic fields of the box. It has no halves to slide, so its parts hang
    /// directly on the group.
    /// </summary>
    private static void BuildClassic(GameEndingScoreControllor box, Transform t)
    {
        var classic = KitLayout.Group(t, "ClassicMode");
        box.goClassicMode = classic;
        var ct = classic.Transform;
        KitPanel.Dialog(ct, "Panel", new Spot(0f, -6f, 480f, 404f), depth: 10);
        KitPanel.Title(ct, "Endless Run", 0f, 180f, width: 300f, depth: 30);
        var label = KitText.Outlined(ct, "DistanceLabel", "DISTANCE", new Spot(0f, 124f, 200f, 22f), font: 15f, depth: 30, bold: false);
        label.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        box.textClassDistance = KitText.Outlined(ct, "Distance", "0 m", new Spot(0f, 86f, 360f, 56f), font: 46f, depth: 30);
        box.textClassDistance.Color = UiPalette.Gold;
        box.textClassicCoinCount = Row(ct, "Coins", IconNames.Coin, "Coins", 20f, UiPalette.Gold);
        box.textClassicJewelCount = Row(ct, "Jewels", IconNames.Jewel, "Jewels", -30f, UiPalette.Cyan);
        // The egg row gets its own group so that plate, icon, caption and value vanish together
        // when a run brought no eggs.
        var egg = KitLayout.Group(ct, "ColorEggRow");
        box.textClassicColorEggCount = Row(egg.Transform, "Eggs", "colorEgg_icon", "Colour eggs", -80f, Color.White);
        box.goClassColorEgg = egg;
        box.goClassicModeCloseBtn = KitButton.Pill(ct, "CloseButton", "Menu", new Spot(-95f, -152f, 150f, 48f), depth: 40, sprite: StarterSprites.ButtonBlue).GameObject;
        box.goClassicModeRestartBtn = KitButton.Pill(ct, "RestartButton", "Run again", new Spot(95f, -152f, 170f, 48f), depth: 40).GameObject;
        // Off from the start, so the two panels do not overlap before Show picks one.
        classic.SetActive(false);
    }

    /// <summary>
    /// Builds one line of the endless panel around the given y and returns only the value label,
    /// the one part that changes later. The callers step y by 50 (20, -30, -80), which leaves 8
    /// between plates 42 high. The name prefix keeps the parts of different rows apart under a
    /// shared parent.
    /// </summary>
    private static UILabel Row(Transform parent, string name, string icon, string caption, float y, Color valueColor)
    {
        KitPanel.Plate(parent, name + "Plate", new Spot(0f, y, 360f, 42f), depth: 20, sprite: GameSprites.RowPlate);
        KitIcon.Sprite(parent, name + "Icon", icon, Spot.Square(-150f, y, 30f), depth: 30);
        KitText.Outlined(parent, name + "Caption", caption, new Spot(-60f, y, 140f, 30f), font: 18f, depth: 30, bold: false, align: UIHorizontalAlignment.Left)
            .Transform.LocalPosition = new Vector3(-60f, y, 0f);
        var value = KitText.Outlined(parent, name + "Value", "0", new Spot(110f, y, 120f, 30f), font: 22f, depth: 30, align: UIHorizontalAlignment.Right);
        value.Color = valueColor;
        return value;
    }
}
