using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>Small builders for the menu boxes' trees: panels, pills, round screen buttons, badges and price tags.</summary>
public static class MenuKit
{
    public static readonly Color Muted = new(0.78f, 0.84f, 0.94f);

    public static UILabel Text(Transform parent, string name, string text, float x, float y, float w, float h, float size, int depth,
        bool bold = false, UIHorizontalAlignment align = UIHorizontalAlignment.Center)
    {
        var l = UIFactory.Label(parent, name, text, new Vector2(x, y), new Vector2(w, h), size, depth, bold);
        l.Alignment = align;
        return l;
    }

    /// <summary>
    /// Sliced, so the panel's border keeps its thickness at different widths and heights.
    /// </summary>
    public static UISprite Panel(Transform parent, string name, float x, float y, float w, float h, int depth)
    {
        return UIFactory.Sprite(parent, name, GameSprites.DialogPanel, new Vector2(x, y), new Vector2(w, h), depth, UISpriteType.Sliced);
    }

    /// <summary>A pill button with a bold outlined caption.</summary>
    public static UIButton Pill(Transform parent, string name, string sprite, string text, float x, float y, float w, float h, int depth, float fontSize = 20f)
    {
        var b = UIFactory.Button(parent, name, sprite, text, new Vector2(x, y), new Vector2(w, h), depth, fontSize);
        // The factory's sprite is switched to sliced here so that a wide pill doesn't stretch its
        // rounded ends.
        b.GameObject.GetComponent<UISprite>()!.Type = UISpriteType.Sliced;
        return b;
    }

    /// <summary>A round screen button: plate, pictogram and a small caption under it.</summary>
    public static UIButton IconButton(Transform parent, string name, string icon, string caption, float x, float y, int depth, float size = 54f)
    {
        // The button component goes on the plate, with icon and caption as its children, so moving
        // or hiding the plate takes them along. The widget uses depth to depth + 2.
        var plate = UIFactory.Sprite(parent, name, MenuSprites.IconButton, new Vector2(x, y), new Vector2(size, size), depth);
        var button = plate.GameObject.AddComponent<UIButton>();
        UIFactory.Sprite(plate.Transform, "Icon", icon, new Vector2(0, 2), new Vector2(size * 0.56f, size * 0.56f), depth + 1);
        // An empty caption creates no label at all; null would throw here. At the default size of
        // 54 the caption sits at y = -34, just below the plate's edge at -27.
        if (caption.Length > 0)
        {
            var l = Text(plate.Transform, "Caption", caption, 0, -size * 0.5f - 7f, 86, 16, 12.5f, depth + 2, bold: true);
            l.OutlineWidth = 1.2f;
        }

        return button;
    }

    /// <summary>A red count dot at the top-right of its parent button, hidden until a count is set.</summary>
    public static UILabel Badge(Transform parent, float x, float y, int depth)
    {
        var dot = UIFactory.Sprite(parent, "Badge", MenuSprites.Badge, new Vector2(x, y), new Vector2(22, 22), depth + 5);
        var text = Text(dot.Transform, "Count", "", 0, 0.5f, 22, 18, 12, depth + 6, bold: true);
        CountBadge.Attach(dot.GameObject, text);
        return text;
    }

    /// <summary>Shows the badge (the text's parent) with n when n is at least 1 and its button works; "99+" above 99 when asked.</summary>
    public static void SetBadge(UILabel text, int n, bool cap99 = false)
    {
        var dot = text.Transform.Parent!.GameObject;
        var badge = dot.GetComponent<CountBadge>() ?? CountBadge.Attach(dot, text);
        badge.Cap99 = cap99;
        badge.SetCount(n);
    }

    /// <summary>A currency icon and an amount side by side, centred on (x, y).</summary>
    public static (GameObject Root, UISprite Icon, UILabel Count) PriceTag(Transform parent, string name, string icon, float x, float y, int depth, float size = 18f)
    {
        var root = UIFactory.Group(parent, name, new Vector2(x, y));
        var img = UIFactory.Sprite(root.Transform, "CostTypeImage", icon, new Vector2(-size * 1.4f, 0), new Vector2(size * 1.3f, size * 1.3f), depth);
        var count = Text(root.Transform, "CostCountText", "0", size * 0.9f, 0, size * 4.5f, size * 1.4f, size, depth, bold: true, UIHorizontalAlignment.Left);
        // Replaces the position given at creation. With the pivot on the left edge, the text
        // starts at a fixed spot and longer amounts grow to the right, away from the icon: at size
        // 18 it starts at x = -9.9, while the icon ends at -13.5.
        count.Transform.LocalPosition = new Vector3(-size * 0.55f, 0, 0);
        count.Pivot = new Vector2(0f, 0.5f);
        count.OutlineWidth = 1.2f;
        return (root, img, count);
    }

    public static UISprite Close(Transform parent, float x, float y, int depth)
    {
        var s = UIFactory.Sprite(parent, "CloseButton", StarterSprites.Close, new Vector2(x, y), new Vector2(40, 40), depth);
        // No click handler is attached here; the caller gets the UIButton from the returned
        // sprite's object.
        s.GameObject.AddComponent<UIButton>();
        return s;
    }

    /// <summary>A title on the orange ribbon.</summary>
    public static UILabel Ribbon(Transform parent, string text, float x, float y, float w, int depth)
    {
        var r = UIFactory.Sprite(parent, "TitleRibbon", GameSprites.TitleRibbon, new Vector2(x, y), new Vector2(w, 44), depth, UISpriteType.Sliced);
        // The label is 30 narrower than the ribbon, which leaves 15 free at each end for the
        // ribbon's tails.
        var l = Text(r.Transform, "Title", text, 0, 2, w - 30, 34, 24, depth + 1, bold: true);
        l.OutlineWidth = 2f;
        return l;
    }
}
