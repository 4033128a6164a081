using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>The game's two kinds of text: plain labels on menu panels, and outlined text readable over the 3D view.</summary>
public static class KitText
{
    /// <summary>The soft blue of secondary lines (hints, headers, descriptions).</summary>
    public static readonly Color Muted = new(0.78f, 0.84f, 0.94f);

    public static UILabel Plain(Transform parent, string name, string text, Spot at, float font, int depth,
        bool bold = false, UIHorizontalAlignment align = UIHorizontalAlignment.Center)
    {
        var l = UIFactory.Label(parent, name, text, at.Position, at.Size, font, depth, bold);
        l.Alignment = align;
        return l;
    }

    /// <summary>Bold text with a dark outline, thicker on big text.</summary>
    public static UILabel Outlined(Transform parent, string name, string text, Spot at, float font, int depth,
        bool bold = true, UIHorizontalAlignment align = UIHorizontalAlignment.Center)
    {
        var l = UIFactory.Label(parent, name, text, at.Position, at.Size, font, depth, bold);
        l.OutlineWidth = font >= 24f ? 2f : 1.4f;
        l.Alignment = align;
        return l;
    }
}
