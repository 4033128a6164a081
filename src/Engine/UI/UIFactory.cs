using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Short ways to build interface objects in code: a root with its camera, sprites, labels and
/// buttons. New objects take the parent's layer, so a box's touches follow its render layer.
/// </summary>
public static class UIFactory
{
    /// <summary>
    /// A root object on <paramref name="layer"/> with <see cref="UIRoot"/> and a <see cref="UICamera"/>
    /// whose event mask is <paramref name="eventMask"/> (all layers unless given; box managers narrow it).
    /// </summary>
    public static GameObject Root(Scene? scene = null, string name = "UIRoot", int layer = 5, int eventMask = -1)
    {
        var go = new GameObject(name, scene) { Layer = layer };
        go.AddComponent<UIRoot>();
        go.AddComponent<UICamera>().EventMask = eventMask;
        return go;
    }

    /// <summary>An empty child at a local position (a group, a canvas, a list content).</summary>
    public static GameObject Group(Transform parent, string name, Vector2 position = default)
    {
        var go = GameObject.Create(name, parent);
        go.Layer = parent.GameObject.Layer;
        go.Transform.LocalPosition = new Vector3(position, 0f);
        return go;
    }

    public static UISprite Sprite(Transform parent, string name, string spriteName, Vector2 position, Vector2 size, int depth,
        UISpriteType type = UISpriteType.Simple)
    {
        var s = Group(parent, name, position).AddComponent<UISprite>();
        s.SpriteName = spriteName;
        s.Size = size;
        s.Depth = depth;
        s.Type = type;
        return s;
    }

    public static UILabel Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize, int depth,
        bool bold = false)
    {
        var l = Group(parent, name, position).AddComponent<UILabel>();
        l.Text = text;
        l.FontSize = fontSize;
        l.Size = size;
        l.Depth = depth;
        l.Bold = bold;
        return l;
    }

    /// <summary>A sliced sprite with a button and a bold, outlined caption (the caption is the child "Label").</summary>
    public static UIButton Button(Transform parent, string name, string spriteName, string text, Vector2 position, Vector2 size, int depth,
        float fontSize = 20f)
    {
        var bg = Sprite(parent, name, spriteName, position, size, depth, UISpriteType.Sliced);
        var button = bg.GameObject.AddComponent<UIButton>();
        if (text.Length > 0)
        {
            var label = Label(bg.Transform, "Label", text, new Vector2(0f, 1f), new Vector2(size.X - 16f, size.Y - 8f), fontSize, depth + 1, bold: true);
            label.OutlineWidth = 1.5f;
        }

        return button;
    }
}
