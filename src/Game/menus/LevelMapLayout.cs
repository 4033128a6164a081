/*
 * Builds the level map's widgets in code and later paints the road between its buttons. Build
 * creates the root object with its controller, records the widgets it will drive in a
 * LevelSelectParts, and passes both on to LevelMapOnlineLayout. The level buttons come later: the
 * controller's InitData spawns them into LevelItemContainer, then calls DrawRoad with the same
 * positions.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The level map's tree: backdrop, title, star total, the scrolling road with its buttons, and the gift buttons.</summary>
public static class LevelMapLayout
{
    private const float ViewHeight = 350f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.LevelSelect));
        var box = go.AddComponent<LevelSelectControllor>();
        var p = new LevelSelectParts();
        var t = go.Transform;

        var bg = KitIcon.Sprite(t, "Backdrop", GameSprites.MaskImage, new Spot(0, 0, 1400, 560), depth: 0);
        bg.GameObject.AddComponent<UIButton>().PressScale = 1f;
        var glowTop = KitIcon.Sprite(t, "Horizon", StarterSprites.Glow, new Spot(0, -40, 1300, 420), depth: 1);
        glowTop.Color = UiPalette.PanelBlue.WithAlpha(0.8f);

        KitPanel.Ribbon(t, "Choose a race", 0, 160, width: 250, depth: 60);
        var back = KitIcon.Sprite(t, "BackButton", MenuSprites.IconButton, Spot.Square(-372, 206, 48), depth: 40);
        var arrow = KitIcon.Sprite(back.Transform, "Arrow", MenuSprites.ArrowBig, new Spot(-1, 2, 20, 28), depth: 41);
        arrow.Flip = UIFlip.Horizontally;
        p.BackButton = back.GameObject.AddComponent<UIButton>();

        var plate = KitPanel.Plate(t, "StarTotal", new Spot(330, 206, 140, 34), depth: 40, sprite: MenuSprites.Plate);
        KitIcon.Sprite(plate.Transform, "Star", StarterSprites.StarOn, Spot.Square(-46, 1, 28), depth: 41);
        p.StarTotalText = KitText.Plain(plate.Transform, "Count", "0 / 0", new Spot(14, 0, 96, 26), font: 18, depth: 41, bold: true);
        p.StarTotalText.OutlineWidth = 1.2f;

        var view = KitLayout.Group(t, "ScrollView", 0, 4);
        view.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(LevelMapRules.VisibleLength + 60f, ViewHeight));
        var scroll = view.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        scroll.WheelStep = 120f;
        var content = KitLayout.Group(view.Transform, "ItemContainer");
        scroll.Content = content.Transform;
        p.Scroll = scroll;
        p.ItemContainer = content.Transform;
        // Content runs from the view's left edge; the level positions count from there.
        var origin = KitLayout.Group(content.Transform, "Origin", -LevelMapRules.VisibleLength * 0.5f, 0);
        // Buttons, road, click flash and rival tags all count from this origin, 400 left of the
        // content's centre. For a button at x 1000, CenterOffset scrolls the content to -600, and
        // -400 + 1000 - 600 = 0 is the middle of the view.
        p.RoadItemContainer = KitLayout.Group(origin.Transform, "RoadItemContainer").Transform;
        p.LevelItemContainer = KitLayout.Group(origin.Transform, "LevelItemContainer").Transform;
        // Placed by its centre, so it spans 0 to 7900 from the origin, the same length from which
        // CenterOffset derives its lowest offset, -7100.
        var ends = KitIcon.Sprite(origin.Transform, "Extent", StarterSprites.White, new Spot(LevelMapRules.ContentLength * 0.5f, 0, LevelMapRules.ContentLength, ViewHeight), depth: 2);
        ends.Color = Color.White.WithAlpha(0.0f);

        // Sits beside the level buttons because PlayDianJiPS copies a button's local position
        // straight into it.
        var flash = KitIcon.Sprite(p.LevelItemContainer, "DianJiPS", StarterSprites.Glow, Spot.Square(0, 0, 130), depth: 40);
        flash.Color = Color.White;
        var fx = flash.GameObject.AddComponent<ClickFlash>();
        fx.Sprite = flash;
        flash.GameObject.SetActive(false);
        p.DianJiPS = fx;

        Gift(t, p, UISceneModuleType.NewPlayerGift, "Welcome", -366);
        Gift(t, p, UISceneModuleType.ThreeStar, "3 stars", -306);
        Gift(t, p, UISceneModuleType.FourStar, "4 stars", -246);
        Gift(t, p, UISceneModuleType.PassGift, "5 stars", -186);
        var hint = KitText.Plain(t, "Hint", "Drag, scroll or use the arrow keys  ·  Esc to go back", new Spot(150, -206, 420, 22), font: 14, depth: 40);
        hint.Color = KitText.Muted;
        // Init subscribes to the buttons held here, and InitData spawns nothing without them, so
        // Parts must be set before the box is initialised.
        box.Parts = p;
        LevelMapOnlineLayout.Build(box, p);
        return go;
    }

    private static void Gift(Transform t, LevelSelectParts p, UISceneModuleType type, string caption, float x)
    {
        var b = KitButton.Captioned(t, type + "Button", MenuSprites.IconButton, MenuSprites.Gift, caption, Spot.Square(x, -196, 44), depth: 40);
        // Init binds each entry to the screen named by its key, and ShowNewPlayerGiftButton finds
        // the welcome button by the same key, so a type can have only one button.
        p.GiftButtons[type] = b;
    }

    /// <summary>Dots between consecutive buttons: gold up to the current level, grey beyond, and a soft theme glow behind each level.</summary>
    public static void DrawRoad(LevelSelectParts p, List<Vector3> positions, int current, int count)
    {
        var road = p.RoadItemContainer;
        // Segment i joins levels i + 1 and i + 2, so a count of 0 or 1 draws no dots. The
        // positions must hold at least count entries.
        for (int i = 0; i + 1 < count; i++)
        {
            var a = new Vector2(positions[i].X, positions[i].Y);
            var b = new Vector2(positions[i + 1].X, positions[i + 1].Y);
            int dots = 7;
            // With current at 4, segments 0 to 2 are gold and the gold ends at level 4's button;
            // with current at 1 there is none.
            var colour = i + 1 < current ? UiPalette.Gold : new Color(0.55f, 0.6f, 0.7f, 0.8f);
            for (int k = 1; k <= dots; k++)
            {
                // The fractions run from 1/8 to 7/8, so no dot lands on a button's centre. The 1f
                // matters: integer division would give 0 and pile the dots on a.
                var at = Vector2.Lerp(a, b, k / (dots + 1f));
                var d = UIFactory.Sprite(road, "Dot", MenuSprites.MapDot, at, new Vector2(10, 10), 10);
                d.Color = colour;
            }
        }

        for (int i = 0; i < count; i++)
        {
            var glow = KitIcon.Sprite(road, "Theme", StarterSprites.Glow, Spot.Square(positions[i].X, positions[i].Y, 220), depth: 5);
            glow.Color = ThemeColour(Data.LevelData.Instance.GetLevelIcon(i + 1)).WithAlpha(0.35f);
        }
    }

    private static Color ThemeColour(string icon) => icon switch
    {
        "level_icon_seaside" => UiPalette.Cyan,
        "level_icon_snowfield" => new Color(0.85f, 0.92f, 1f),
        "level_icon_canyon" => UiPalette.Orange,
        "level_icon_neon" => Color.FromHex("#FF4FD8"),
        _ => UiPalette.Gold,
    };
}
