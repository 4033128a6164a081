using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>Pictures that tell a number or a thing: plain icons, red count badges and price tags.</summary>
public static class KitIcon
{
    public static UISprite Sprite(Transform parent, string name, string sprite, Spot at, int depth) =>
        UIFactory.Sprite(parent, name, sprite, at.Position, at.Size, depth);

    /// <summary>A red count dot on its parent button, hidden until a count is set.</summary>
    public static UILabel Badge(Transform parent, string dotSprite, float x, float y, int depth)
    {
        var dot = UIFactory.Sprite(parent, "Badge", dotSprite, new(x, y), new(22, 22), depth + 5);
        var text = KitText.Plain(dot.Transform, "Count", "", new Spot(0, 0.5f, 22, 18), font: 12, depth: depth + 6, bold: true);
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
    public static (GameObject Root, UISprite Icon, UILabel Count) PriceTag(Transform parent, string name, string icon, float x, float y, int depth,
        float font = 18f)
    {
        var root = UIFactory.Group(parent, name, new(x, y));
        var img = Sprite(root.Transform, "CostTypeImage", icon, Spot.Square(-font * 1.4f, 0, font * 1.3f), depth);
        var count = KitText.Plain(root.Transform, "CostCountText", "0", new Spot(font * 0.9f, 0, font * 4.5f, font * 1.4f), font, depth,
            bold: true, UIHorizontalAlignment.Left);
        count.Transform.LocalPosition = new(-font * 0.55f, 0, 0);
        count.Pivot = new(0f, 0.5f);
        count.OutlineWidth = 1.2f;
        return (root, img, count);
    }
}
