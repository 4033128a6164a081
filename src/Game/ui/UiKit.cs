using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The game's look in a few calls: dialog panels, title ribbons, HUD plates, outlined text, icons and
/// round or pill buttons, so every box shares one style.
/// </summary>
public static class UiKit
{
    public static GameObject Group(Transform parent, string name, float x = 0f, float y = 0f) => UIFactory.Group(parent, name, new Vector2(x, y));

    /// <summary>A group kept at a window edge or corner (align -1..1 per axis) plus an offset.</summary>
    public static GameObject Anchored(Transform parent, string name, float alignX, float alignY, float offsetX = 0f, float offsetY = 0f)
    {
        var go = UIFactory.Group(parent, name);
        var a = go.AddComponent<UIAnchor>();
        a.Align = new Vector2(alignX, alignY);
        a.Offset = new Vector2(offsetX, offsetY);
        return go;
    }

    public static UISprite Panel(Transform parent, string name, float x, float y, float w, float h, int depth) =>
        UIFactory.Sprite(parent, name, GameSprites.DialogPanel, new Vector2(x, y), new Vector2(w, h), depth, UISpriteType.Sliced);

    public static UISprite Plate(Transform parent, string name, float x, float y, float w, float h, int depth, string sprite = GameSprites.HudPlate) =>
        UIFactory.Sprite(parent, name, sprite, new Vector2(x, y), new Vector2(w, h), depth, UISpriteType.Sliced);

    public static UISprite Icon(Transform parent, string name, string sprite, float x, float y, float size, int depth) =>
        UIFactory.Sprite(parent, name, sprite, new Vector2(x, y), new Vector2(size, size), depth);

    /// <summary>Text with a dark outline, readable over the 3D view.</summary>
    public static UILabel Text(Transform parent, string name, string text, float x, float y, float w, float h, float size, int depth,
        bool bold = true, UIHorizontalAlignment align = UIHorizontalAlignment.Center)
    {
        var l = UIFactory.Label(parent, name, text, new Vector2(x, y), new Vector2(w, h), size, depth, bold);
        l.OutlineWidth = size >= 24f ? 2f : 1.4f;
        l.Alignment = align;
        return l;
    }

    public static UILabel Title(Transform parent, string text, float x, float y, float w, int depth)
    {
        UIFactory.Sprite(parent, "TitleRibbon", GameSprites.TitleRibbon, new Vector2(x, y), new Vector2(w, 46f), depth, UISpriteType.Sliced);
        var l = Text(parent, "TitleText", text, x, y + 2f, w - 40f, 38f, 26f, depth + 1);
        l.ShadowOffset = new Vector2(0f, -2f);
        return l;
    }

    /// <summary>A pill button with a bold caption (the caption is the child "Label").</summary>
    public static UIButton Button(Transform parent, string name, string text, float x, float y, float w, float h, int depth,
        string sprite = StarterSprites.ButtonOrange, float fontSize = 20f) =>
        UIFactory.Button(parent, name, sprite, text, new Vector2(x, y), new Vector2(w, h), depth, fontSize);

    /// <summary>A round button with an icon on it.</summary>
    public static UIButton RoundIconButton(Transform parent, string name, string icon, float x, float y, float size, int depth,
        string background = GameSprites.RoundDark)
    {
        var bg = UIFactory.Sprite(parent, name, background, new Vector2(x, y), new Vector2(size, size), depth);
        var b = bg.GameObject.AddComponent<UIButton>();
        Icon(bg.Transform, "Icon", icon, 0f, 1f, size * 0.62f, depth + 2);
        return b;
    }

    public static Color Tint(Color c, float alpha) => c.WithAlpha(alpha);
}
