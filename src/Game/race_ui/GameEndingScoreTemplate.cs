/*
 * Creates the object tree of the results box in code and hands its parts to
 * GameEndingScoreControllor through public fields. Build adds the controller first, then
 * BuildLevel and BuildClassic each create one panel and store the references in it; Row makes one
 * line of the endless panel. The controller works only through these fields and a few child names,
 * so a renamed child or an unset field changes its behaviour without a compile error. Texts and
 * icons set here are starting values.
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
/// Builds the results box: a level panel in two halves (hero and title on the left; stars, score, coins,
/// fruit and buttons on the right) and the endless panel (distance, coins, jewels, eggs).
/// </summary>
public static class GameEndingScoreTemplate
{
    /// <summary>
    /// The controller is added before its fields are filled, so its Init has to wait until Build
    /// has returned.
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
        var level = UiKit.Group(t, "LevelMode");
        box.goLevelMode = level;
        var lt = level.Transform;
        UiKit.Panel(lt, "Panel", 0f, -6f, 680f, 404f, 10);
        box.titleText = UiKit.Title(lt, "Level cleared!", 0f, 180f, 320f, 30);

        // The half itself gets no offset; its children carry their own. The slide ends at
        // Vector3.Zero, so an offset on the group would be lost when the box is shown.
        var left = UiKit.Group(lt, "LeftContent").Transform;
        box.LeftContent = left;
        UIFactory.Sprite(left, "HeroPlate", GameSprites.RowPlate, new Vector2(-190f, -10f), new Vector2(240f, 300f), 20, UISpriteType.Sliced);
        var glow = UiKit.Icon(left, "HeroGlow", StarterSprites.Glow, -190f, 40f, 200f, 21);
        glow.Color = UiPalette.Cyan.WithAlpha(0.35f);
        // ShowCharacter replaces this sprite and the name below with those of the selected hero.
        box.heroPortrait = UiKit.Icon(left, "Hero", "role_icon_1", -190f, 40f, 150f, 22);
        box.heroName = UiKit.Text(left, "HeroName", "Kelvar", -190f, -60f, 200f, 30f, 22f, 24);
        box.titleSprite = UiKit.Icon(left, "TitleEmblem", HudSprites.CrossLevel, -190f, -118f, 64f, 24);
        var win = UiKit.Icon(left, "WinBurst", StarterSprites.Glow, -190f, -118f, 110f, 23);
        win.Color = UiPalette.Gold.WithAlpha(0.6f);
        box.WinPS = win.GameObject;

        var right = UiKit.Group(lt, "RightContent").Transform;
        box.RightContent = right;
        // The lit and the grey plate share one rectangle, so switching between them changes the
        // look and not the layout. The two bars further down work the same way.
        var starLight = UIFactory.Sprite(right, "StarBGLight", GameSprites.RowPlateHighlight, new Vector2(120f, 108f), new Vector2(330f, 96f), 20, UISpriteType.Sliced);
        var starGray = UIFactory.Sprite(right, "StarBGGray", GameSprites.RowPlate, new Vector2(120f, 108f), new Vector2(330f, 96f), 20, UISpriteType.Sliced);
        box.starBGLight = starLight.GameObject;
        box.starBGGray = starGray.GameObject;
        var stars = new Transform[3];
        // The three arrays are read by the same index, from left to right. The middle star is
        // larger and sits 12 higher than its neighbours.
        float[] sx = { 40f, 120f, 200f };
        float[] sy = { 100f, 112f, 100f };
        float[] size = { 62f, 76f, 62f };
        for (int i = 0; i < 3; i++)
        {
            // The empty slot is separate from the star, so it stays visible when ShowStartEffectIE
            // hides an unearned star.
            UiKit.Icon(right, "StarSlot" + i, StarterSprites.StarOff, sx[i], sy[i], size[i], 22);
            var star = UiKit.Icon(right, "Star" + i, StarterSprites.StarOn, sx[i], sy[i], size[i], 24);
            // ShowStartEffectIE finds this child by its exact name; under another name the star
            // would pop without its glow. It is 1.4 times the star, so 62 gives 86.8 and 76 gives
            // 106.4.
            var sparkle = UiKit.Icon(star.Transform, "UI_XingXing", StarterSprites.Glow, 0f, 0f, size[i] * 1.4f, 23);
            sparkle.Color = UiPalette.Gold.WithAlpha(0.55f);
            // Off until the star's pop begins, when the coroutine switches it on.
            sparkle.GameObject.SetActive(false);
            stars[i] = star.Transform;
        }

        box.transArrStarsFront = stars;
        var barLight = UIFactory.Sprite(right, "BarLight", StarterSprites.White, new Vector2(120f, 46f), new Vector2(300f, 2f), 21);
        barLight.Color = UiPalette.Gold.WithAlpha(0.8f);
        var barGray = UIFactory.Sprite(right, "BarGray", StarterSprites.White, new Vector2(120f, 46f), new Vector2(300f, 2f), 21);
        barGray.Color = UiPalette.PanelRim;
        box.barLight = barLight.GameObject;
        box.barGray = barGray.GameObject;

        box.textLevelScoreCount = UiKit.Text(right, "Score", "Rank 1", 120f, 22f, 300f, 34f, 26f, 30);
        UiKit.Icon(right, "CoinIcon", IconNames.Coin, 62f, -22f, 30f, 30);
        box.textLevelCoinCount = UiKit.Text(right, "Coins", "0", 130f, -22f, 120f, 30f, 24f, 30, align: UIHorizontalAlignment.Left);
        // This assignment decides where the label ends up: x is 140, not the 130 passed to Text,
        // so move the label here.
        box.textLevelCoinCount.Transform.LocalPosition = new Vector3(140f, -22f, 0f);
        box.textLevelCoinCount.Color = UiPalette.Gold;
        // Icon and count sit in one group, so a single SetActive on goLevelColorEgg shows or hides
        // both.
        var egg = UiKit.Group(right, "ColorEgg", 210f, -22f);
        UiKit.Icon(egg.Transform, "Icon", "colorEgg_icon", 0f, 0f, 26f, 30);
        box.textLevelColorEggCount = UiKit.Text(egg.Transform, "Count", "x0", 30f, 0f, 40f, 24f, 16f, 30);
        box.goLevelColorEgg = egg;
        egg.SetActive(false);

        // Parallel arrays: index i means the same fruit slot in all three, so they must keep equal
        // length and order.
        var props = new Transform[3];
        var icons = new UISprite?[3];
        var counts = new UILabel?[3];
        for (int i = 0; i < 3; i++)
        {
            // The slots land at x 50, 120 and 190. At 60 wide they leave gaps of 10 and are
            // centred under the middle star at 120.
            var slot = UIFactory.Sprite(right, "Fruit" + i, GameSprites.RowPlate, new Vector2(50f + i * 70f, -78f), new Vector2(60f, 60f), 22, UISpriteType.Sliced);
            icons[i] = UiKit.Icon(slot.Transform, "Icon", "apple_icon", 0f, 6f, 40f, 24);
            counts[i] = UiKit.Text(slot.Transform, "Count", "x1", 14f, -20f, 40f, 20f, 15f, 26);
            props[i] = slot.Transform;
        }

        box.tranArrProps = props;
        box.imageArrPropsIcon = icons;
        box.textPropsCount = counts;

        box.goLevelModeRestartBtn = UiKit.Button(right, "RestartButton", "Restart", 38f, -152f, 140f, 48f, 40, StarterSprites.ButtonBlue).GameObject;
        // Restart spans -32 to 108 and this button 118 to 278, which leaves a gap of 10; widening
        // either one means moving the other.
        var next = UiKit.Button(right, "NextLevelButton", "Next level", 198f, -152f, 160f, 48f, 40);
        box.goNextLevelBtn = next.GameObject;
        // Stays null if the button has no child called Label.
        box.textNextLevelBtn = next.Transform.Find("Label")?.GameObject.GetComponent<UILabel>();
        // Attached to the panel rather than to a half, so it does not slide in with them.
        var close = UIFactory.Sprite(lt, "CloseButton", StarterSprites.Close, new Vector2(326f, 176f), new Vector2(46f, 46f), 50);
        // A plain sprite has no UIButton, and both Click and SetHit look for one on this object;
        // without it the close button would be dead.
        close.GameObject.AddComponent<UIButton>();
        box.goLevelCloseBtn = close.GameObject;
    }

    private static void BuildClassic(GameEndingScoreControllor box, Transform t)
    {
        var classic = UiKit.Group(t, "ClassicMode");
        box.goClassicMode = classic;
        var ct = classic.Transform;
        UiKit.Panel(ct, "Panel", 0f, -6f, 480f, 404f, 10);
        UiKit.Title(ct, "Endless Run", 0f, 180f, 300f, 30);
        var label = UiKit.Text(ct, "DistanceLabel", "DISTANCE", 0f, 124f, 200f, 22f, 15f, 30, bold: false);
        label.Color = UiPalette.Lighter(UiPalette.Cyan, 0.3f);
        box.textClassDistance = UiKit.Text(ct, "Distance", "0 m", 0f, 86f, 360f, 56f, 46f, 30);
        box.textClassDistance.Color = UiPalette.Gold;
        box.textClassicCoinCount = Row(ct, "Coins", IconNames.Coin, "Coins", 20f, UiPalette.Gold);
        box.textClassicJewelCount = Row(ct, "Jewels", IconNames.Jewel, "Jewels", -30f, UiPalette.Cyan);
        // The egg row has its own group, so goClassColorEgg can hide plate, icon, caption and
        // value together. The group adds no offset, so -80 continues the 50 step of 20 and -30.
        var egg = UiKit.Group(ct, "ColorEggRow");
        box.textClassicColorEggCount = Row(egg.Transform, "Eggs", "colorEgg_icon", "Colour eggs", -80f, Color.White);
        box.goClassColorEgg = egg;
        box.goClassicModeCloseBtn = UiKit.Button(ct, "CloseButton", "Menu", -95f, -152f, 150f, 48f, 40, StarterSprites.ButtonBlue).GameObject;
        box.goClassicModeRestartBtn = UiKit.Button(ct, "RestartButton", "Run again", 95f, -152f, 170f, 48f, 40).GameObject;
        // Starts hidden so that the two panels do not overlap; Show later sets both according to
        // the mode.
        classic.SetActive(false);
    }

    /// <summary>
    /// Builds plate, icon, caption and value at one height and returns only the value label, the
    /// part that changes later. Plates are 42 high, so rows 50 apart leave a gap of 8.
    /// </summary>
    private static UILabel Row(Transform parent, string name, string icon, string caption, float y, Color valueColor)
    {
        UIFactory.Sprite(parent, name + "Plate", GameSprites.RowPlate, new Vector2(0f, y), new Vector2(360f, 42f), 20, UISpriteType.Sliced);
        UiKit.Icon(parent, name + "Icon", icon, -150f, y, 30f, 30);
        UiKit.Text(parent, name + "Caption", caption, -60f, y, 140f, 30f, 18f, 30, bold: false, align: UIHorizontalAlignment.Left)
            .Transform.LocalPosition = new Vector3(-60f, y, 0f);
        var value = UiKit.Text(parent, name + "Value", "0", 110f, y, 120f, 30f, 22f, 30, align: UIHorizontalAlignment.Right);
        value.Color = valueColor;
        return value;
    }
}
