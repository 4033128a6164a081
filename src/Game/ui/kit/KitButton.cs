using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>The game's buttons: pills with a caption, round buttons with a pictogram, and the close cross.</summary>
public static class KitButton
{
    /// <summary>A pill button with a bold outlined caption (the child "Label"; none when the text is empty).</summary>
    public static UIButton Pill(Transform parent, string name, string text, Spot at, int depth,
        string sprite = StarterSprites.ButtonOrange, float font = 20f) =>
        UIFactory.Button(parent, name, sprite, text, at.Position, at.Size, depth, font);

    /// <summary>A round HUD button with an icon on it.</summary>
    public static UIButton Round(Transform parent, string name, string icon, Spot at, int depth, string background = GameSprites.RoundDark)
    {
        var bg = UIFactory.Sprite(parent, name, background, at.Position, at.Size, depth);
        var b = bg.GameObject.AddComponent<UIButton>();
        KitIcon.Sprite(bg.Transform, "Icon", icon, Spot.Square(0f, 1f, at.W * 0.62f), depth + 2);
        return b;
    }

    /// <summary>
    /// A round screen button of the menus: plate, pictogram and a small caption under it. The caption shrinks to
    /// <paramref name="captionWidth"/>; buttons set side by side pass their spacing less a gap, since a caption
    /// wider than the plate runs into its neighbour's.
    /// </summary>
    public static UIButton Captioned(Transform parent, string name, string plate, string icon, string caption, Spot at, int depth,
        float captionWidth = 86f)
    {
        var p = UIFactory.Sprite(parent, name, plate, at.Position, at.Size, depth);
        var button = p.GameObject.AddComponent<UIButton>();
        KitIcon.Sprite(p.Transform, "Icon", icon, new Spot(0, 2, at.W * 0.56f, at.H * 0.56f), depth + 1);
        if (caption.Length > 0)
        {
            var l = KitText.Plain(p.Transform, "Caption", caption, new Spot(0, -at.H * 0.5f - 7f, captionWidth, 16), font: 12.5f, depth: depth + 2, bold: true);
            l.OutlineWidth = 1.2f;
        }

        return button;
    }

    /// <summary>The close cross at a panel's corner.</summary>
    public static UISprite Close(Transform parent, float x, float y, int depth)
    {
        var s = UIFactory.Sprite(parent, "CloseButton", StarterSprites.Close, new(x, y), new(40, 40), depth);
        s.GameObject.AddComponent<UIButton>();
        return s;
    }
}
