/*
 * Builds the achievement window and the rows it lists as object trees in code, with no asset file
 * behind them. Build makes the frame with its close button and an empty clipped scroll view, and
 * wires the parts into AchievementControllor. BuildItem makes one row and wires its labels, bar,
 * buttons and effects into AchievementItem, and those components fill and switch them later. Both
 * trees meet in the row size constants and in the depth numbers, where row parts use 20 to 30.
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

namespace QuorvaDrift.Game.Menus;

/// <summary>The trees of the achievement box and of one of its rows.</summary>
public static class AchievementLayout
{
    /// <summary>
    /// RowWidth sizes both the row plate and the clip of the list, and RowHeight sizes the plate
    /// and places the view's top edge. The view's height and wheel step come from the box's
    /// ItemLength instead.
    /// </summary>
    public const float RowWidth = 548f;
    public const float RowHeight = 80f;

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.Achievement));
        var box = go.AddComponent<AchievementControllor>();
        var tween = go.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, -2, 600, 416), depth: 10);
        // Ribbon and close button have depths 60 and 62, above the 20 to 30 used by the rows, so
        // they are ranked over the list.
        KitPanel.Ribbon(t, "Trophies", 0, 198, width: 230, depth: 60);
        var close = KitButton.Close(t, 284, 192, depth: 62);
        box.goCloseButton = close.GameObject.GetComponent<UIButton>()!;

        // The view's top edge sits just above the first row.
        float visible = AchievementControllor.VisibleRows * box.ItemLength;
        // Half a row above FirstRowY is the first plate's upper edge, and 6 more units leave a
        // small gap: 40 + 6 puts the view's top 46 units above FirstRowY.
        float top = AchievementControllor.FirstRowY + RowHeight * 0.5f + 6f;
        var view = KitLayout.Group(t, "ScrollView");
        // The clip is given by centre and size, so half the visible height is taken off the top.
        // The 20 extra units of width leave 10 on each side of the row plates.
        view.AddComponent<UIPanel>().SetClip(new Vector2(0f, top - visible * 0.5f), new Vector2(RowWidth + 20f, visible));
        var scroll = view.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        // One wheel step moves the list by one row length.
        scroll.WheelStep = box.ItemLength;
        box.scroll = scroll;
        // The container starts empty. It is both the parent handed to the box for its rows and the
        // content the scroll view moves, so the two references have to stay the same transform.
        box.ItemContainer = KitLayout.Group(view.Transform, "ItemContainer").Transform;
        scroll.Content = box.ItemContainer;

        var hint = KitText.Plain(t, "Hint", "Drag or scroll the list  ·  Esc to close", new Spot(0, -190, 400, 20), font: 13, depth: 14);
        hint.Color = KitText.Muted;
        return go;
    }

    /// <summary>One row: icon, title and goal, progress, the coin and jewel reward, and the claim button or the done mark.</summary>
    public static GameObject BuildItem()
    {
        // Contributes the menu pictures first, because the tree below asks for them by name, for
        // example MenuSprites.Tick.
        MenuSprites.Contribute();
        var go = new GameObject(AchievementItem.TemplateName);
        var item = go.AddComponent<AchievementItem>();
        var t = go.Transform;
        KitPanel.Plate(t, "Plate", new Spot(0, 0, RowWidth, RowHeight), depth: 20, sprite: GameSprites.RowPlate);
        KitIcon.Sprite(t, "IconPlate", GameSprites.RoundDark, Spot.Square(-236, 0, 60), depth: 21);
        item.IconImage = KitIcon.Sprite(t, "IconImage", "coin_icon", Spot.Square(-236, 0, 44), depth: 22);
        item.TitleText = KitText.Plain(t, "TitleText", "", new Spot(-106, 22, 200, 24), font: 18, depth: 22, bold: true, align: UIHorizontalAlignment.Left);
        item.TitleText.OutlineWidth = 1.2f;
        item.DescText = KitText.Plain(t, "DescText", "", new Spot(-106, 0, 200, 20), font: 14, depth: 22, align: UIHorizontalAlignment.Left);
        item.DescText.Color = KitText.Muted;
        // Shrinks a long goal text to fit its 200 by 20 field, which keeps it clear of the reward
        // column.
        item.DescText.Overflow = UILabelOverflow.ShrinkContent;
        item.progress = MissionBar.Create(t, "Progress", new Spot(-106, -22, 200, 14), depth: 22);
        // Has the same spot as the progress bar, with depth 25 against the bar's 22 so that the
        // numbers stay readable on top of it.
        item.ProgressText = KitText.Plain(t, "ProgressText", "0/0", new Spot(-106, -22, 200, 14), font: 12, depth: 25, bold: true);
        item.ProgressText.OutlineWidth = 1f;

        // Reward and claim button share one group, so the whole unclaimed state can be switched
        // through a single object. AfterGet below is its counterpart.
        item.ContentGO = KitLayout.Group(t, "ContentGO");
        var c = item.ContentGO.Transform;
        KitIcon.Sprite(c, "CoinIcon", "coin_icon", Spot.Square(44, 14, 22), depth: 22);
        item.CoinCountText = RewardText(c, "CoinCountText", 14, UiPalette.Gold);
        KitIcon.Sprite(c, "JewelIcon", "jewel_icon", Spot.Square(44, -14, 22), depth: 22);
        item.JewelCountText = RewardText(c, "JewelCountText", -14, UiPalette.Cyan);

        // The claim button wears the orange face while the reward is there, the grey one while counting.
        var hit = UIFactory.Sprite(c, "GetButton", StarterSprites.White, new(200, 0), new(116, 46), 22);
        // The press area is a fully transparent sprite of 116 by 46, a little larger than the 112
        // by 42 faces. The faces are its children, so one button serves both looks and only the
        // visible face changes.
        hit.Color = Color.White.WithAlpha(0f);
        item.goGetButton = hit.GameObject.AddComponent<UIButton>();
        item.goGetButton.Clicked += _ => item.GetOnClick();
        item.NowGet = Face(hit.Transform, "NowGet", StarterSprites.ButtonOrange, "Claim");
        item.BeforeGet = Face(hit.Transform, "BeforeGet", StarterSprites.ButtonGrey, "Claim");

        // The tick and "Done!" lie in the same place as the claim button, so this group and
        // ContentGO are meant to be shown one at a time.
        item.AfterGet = KitLayout.Group(t, "AfterGet");
        KitIcon.Sprite(item.AfterGet.Transform, "Tick", MenuSprites.Tick, Spot.Square(152, 0, 34), depth: 23);
        var done = KitText.Plain(item.AfterGet.Transform, "DoneText", "Done!", new Spot(210, 0, 80, 28), font: 20, depth: 23, bold: true);
        done.Color = UiPalette.Green;
        done.OutlineWidth = 1.4f;

        // These two flashes hang on the row itself at the button's x of 200, outside ContentGO, so
        // they do not depend on that group being active. OnClickParticle sits under the button and
        // goes with it.
        item.Particle1 = Flash(t, "Particle1", 200, 0, 150, UiPalette.Gold);
        item.Particle2 = Flash(t, "Particle2", 200, 0, 220, UiPalette.Orange);
        item.OnClickParticle = Flash(hit.Transform, "OnClickParticle", 0, 0, 90, Color.White);
        return go;
    }

    /// <summary>
    /// One count label of the reward column. The y is the same as that of its icon, 14 for coins
    /// and -14 for jewels, which keeps the pairs level.
    /// </summary>
    private static UILabel RewardText(Transform c, string name, float y, Color color)
    {
        var l = KitText.Plain(c, name, "x0", new Spot(96, y, 76, 22), font: 16, depth: 22, bold: true, align: UIHorizontalAlignment.Left);
        l.Color = color;
        l.OutlineWidth = 1.2f;
        return l;
    }

    /// <summary>
    /// The sprite is sliced so its corners keep their shape at this size. The caption is a child
    /// with depth 24, one above the face.
    /// </summary>
    private static GameObject Face(Transform parent, string name, string sprite, string caption)
    {
        var face = UIFactory.Sprite(parent, name, sprite, Vector2.Zero, new(112, 42), 23, UISpriteType.Sliced);
        var l = KitText.Plain(face.Transform, "Label", caption, new Spot(0, 1, 100, 30), font: 18, depth: 24, bold: true);
        l.OutlineWidth = 1.4f;
        return face.GameObject;
    }

    /// <summary>A glow ring that flashes once (the claim's sparkle).</summary>
    public static ClickFlash Flash(Transform parent, string name, float x, float y, float size, Color color)
    {
        var s = KitIcon.Sprite(parent, name, StarterSprites.Glow, Spot.Square(x, y, size), depth: 30);
        s.Color = color;
        var fx = s.GameObject.AddComponent<ClickFlash>();
        fx.Sprite = s;
        // Left inactive so the glow is not seen until the effect is played.
        s.GameObject.SetActive(false);
        return fx;
    }
}
