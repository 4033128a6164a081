/*
 * Builds one interface scene by hand from sample widgets, to show the toolkit's drawing, clipping
 * and input in one view. BuildPanel makes the root and attaches backdrop, panel and status label
 * to it, then hangs the remaining widgets on the panel and calls BuildScrollGrid for the list. The
 * private helpers turn plain numbers into the vectors UIFactory takes. Positions are relative to
 * the parent, and a higher depth draws on top and is hit first. The animator added last moves the
 * bar and the sweep each frame.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Engine.UI;

/// <summary>Visual test scenes of the interface toolkit, filled with sample content.</summary>
public static class UiTestScenes
{
    public const string PanelSceneName = "ui-panel";

    /// <summary>A dialog panel with a title, markup text, three buttons (one disabled), a bar, a radial sweep and a scrolling grid.</summary>
    public static void BuildPanel(Scene scene)
    {
        var rootGo = UIFactory.Root(scene);
        var root = rootGo.Transform;

        // Depth -10 keeps this behind the panel at 0, and 2000 x 2000 leaves plenty of cover
        // beyond the 800 x 480 minimum canvas.
        var backdrop = Sprite(root, "Backdrop", StarterSprites.White, 0, 0, 2000, 2000, -10);
        backdrop.Color = UiPalette.Navy;

        var panel = Sprite(root, "Panel", StarterSprites.Panel, 0, 0, 540, 380, 0);
        panel.Type = UISpriteType.Sliced;
        var pt = panel.Transform;

        var title = Label(pt, "Title", "Interface Test", 0, 150, 460, 40, 32, 5);
        title.Bold = true;
        title.OutlineWidth = 2f;
        title.ShadowOffset = new Vector2(0f, -2f);

        // The yellow span sits inside a red one, so the word after it must return to red and not
        // to the label's own colour.
        var rich = Label(pt, "RichText", "Coins <color=#FFD166>1,250</color>  Jewels <color=#4CC9F0>36</color>  <color=red>low <color=yellow>fuel</color> warning</color>", 0, 112, 480, 26, 18, 5);
        rich.Overflow = UILabelOverflow.ShrinkContent;

        var track = Sprite(pt, "ProgressTrack", StarterSprites.ProgressTrack, -110, 66, 260, 20, 2);
        track.Type = UISpriteType.Sliced;
        // Same place and size as the track but one depth higher, so the uncovered part of the
        // track shows as the animator changes this sprite's clip region.
        var fill = Sprite(pt, "ProgressFill", StarterSprites.ProgressFill, -110, 66, 260, 20, 3);
        fill.Type = UISpriteType.Sliced;
        Label(pt, "ProgressLabel", "Loading", -110, 42, 200, 20, 14, 5);

        var round = Sprite(pt, "RadialBase", StarterSprites.ButtonRound, 170, 60, 64, 64, 2);
        // A child of the round button, so its offset is measured from the button's centre. The
        // dark, part-transparent circle covers less of the button as FillAmount falls.
        var sweep = Sprite(round.Transform, "Sweep", StarterSprites.Circle, 0, -1, 58, 58, 3);
        sweep.Type = UISpriteType.Filled;
        sweep.FillDirection = UIFillDirection.Radial360;
        sweep.Color = new Color(0f, 0f, 0f, 0.55f);

        BuildScrollGrid(pt);

        // Created before the buttons because their click handlers write to it. It hangs on the
        // root at -215, below the panel, whose lower edge is at -190.
        var status = Label(root, "Status", "Touch a button or drag the list", 0, -215, 600, 24, 16, 5);
        Button(pt, "PlayButton", StarterSprites.ButtonOrange, "Play", -170, -145, true, status);
        Button(pt, "ShopButton", StarterSprites.ButtonBlue, "Shop", 0, -145, true, status);
        Button(pt, "LockedButton", StarterSprites.ButtonGreen, "Locked", 170, -145, false, status);

        // The panel's corner is at (270, 190), so a 40-unit sprite centred on (255, 175) sticks
        // out by 5 units on both sides.
        var close = Sprite(pt, "Close", StarterSprites.Close, 255, 175, 40, 40, 6);
        close.GameObject.AddComponent<UIButton>();

        // The bar's clip width runs from 0.1 to 1 every 4 seconds: at t = 2 it is 0.1 + 0.9 * 0.5
        // = 0.55.
        var anim = rootGo.AddComponent<UiTestSceneAnimator>();
        anim.Fill = fill;
        anim.Sweep = sweep;
    }

    private static void BuildScrollGrid(Transform parent)
    {
        // The frame sits outside the clipping object so its own rim is not clipped.
        var frame = Sprite(parent, "ScrollFrame", StarterSprites.PanelRim, 0, -35, 500, 140, 1);
        frame.Type = UISpriteType.Sliced;
        var viewGo = UIFactory.Group(frame.Transform, "ScrollView");
        // The 470 x 116 clip leaves 15 units at the sides and 12 above and below inside the 500 x
        // 140 frame.
        viewGo.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(470, 116));
        var scroll = viewGo.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;

        var content = UIFactory.Group(viewGo.Transform, "Content");
        var grid = content.AddComponent<UIGrid>();
        grid.CellWidth = 96;
        grid.CellHeight = 100;
        // Starts half a cell in from the clip's left edge: -235 + 48 = -187. Twelve cells of 96
        // need 1152 units, far more than the 470 visible, so the list has something to scroll.
        content.Transform.LocalPosition = new Vector3(-235 + 48, 0, 0);
        for (int i = 0; i < 12; i++)
        {
            // Indexes 2, 5, 8 and 11 become grey locked items, which carry the numbers 3, 6, 9 and
            // 12.
            var item = Sprite(content.Transform, $"Item{i:00}", i % 3 == 2 ? StarterSprites.ButtonGrey : StarterSprites.ButtonRound, 0, 0, 80, 80, 2);
            item.GameObject.AddComponent<UIButton>();
            Sprite(item.Transform, "Star", i % 2 == 0 ? StarterSprites.StarOn : StarterSprites.StarOff, 0, 6, 40, 40, 3);
            Label(item.Transform, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0, -24, 70, 20, 16, 4).Bold = true;
            if (i % 3 == 2)
            {
                Sprite(item.Transform, "Lock", StarterSprites.Lock, 24, 24, 24, 30, 5);
            }
        }

        // Must follow the loop: the items were all created at (0, 0) and would stay stacked there
        // without a layout pass.
        grid.Reposition();
    }

    private static void Button(Transform parent, string name, string sprite, string text, float x, float y, bool enabled, UILabel status)
    {
        var button = UIFactory.Button(parent, name, sprite, text, new Vector2(x, y), new Vector2(150, 46), 3);
        button.IsEnabled = enabled;
        // The buttons share one status label, so the latest click replaces the text of the one
        // before.
        button.Clicked += b => status.Text = "Clicked <color=#FCA311>" + b.Name + "</color>";
    }

    private static UISprite Sprite(Transform parent, string name, string sprite, float x, float y, float w, float h, int depth) =>
        UIFactory.Sprite(parent, name, sprite, new Vector2(x, y), new Vector2(w, h), depth);

    private static UILabel Label(Transform parent, string name, string text, float x, float y, float w, float h, float size, int depth) =>
        UIFactory.Label(parent, name, text, new Vector2(x, y), new Vector2(w, h), size, depth);
}
