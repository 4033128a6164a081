using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Icons;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>The backgrounds boxes are made of: dialog panels, HUD plates and the orange title ribbons.</summary>
public static class KitPanel
{
    public static UISprite Dialog(Transform parent, string name, Spot at, int depth) =>
        UIFactory.Sprite(parent, name, GameSprites.DialogPanel, at.Position, at.Size, depth, UISpriteType.Sliced);

    public static UISprite Plate(Transform parent, string name, Spot at, int depth, string sprite = GameSprites.HudPlate) =>
        UIFactory.Sprite(parent, name, sprite, at.Position, at.Size, depth, UISpriteType.Sliced);

    /// <summary>A menu box's title: the caption is a child of the ribbon, so it moves with it.</summary>
    public static UILabel Ribbon(Transform parent, string text, float x, float y, float width, int depth)
    {
        var r = UIFactory.Sprite(parent, "TitleRibbon", GameSprites.TitleRibbon, new(x, y), new(width, 44), depth, UISpriteType.Sliced);
        var l = KitText.Plain(r.Transform, "Title", text, new Spot(0, 2, width - 30, 34), font: 24, depth: depth + 1, bold: true);
        l.OutlineWidth = 2f;
        return l;
    }

    /// <summary>A race box's title: a taller ribbon with a shadowed caption beside it ("TitleText").</summary>
    public static UILabel Title(Transform parent, string text, float x, float y, float width, int depth)
    {
        UIFactory.Sprite(parent, "TitleRibbon", GameSprites.TitleRibbon, new(x, y), new(width, 46f), depth, UISpriteType.Sliced);
        var l = KitText.Outlined(parent, "TitleText", text, new Spot(x, y + 2f, width - 40f, 38f), font: 26f, depth: depth + 1);
        l.ShadowOffset = new(0f, -2f);
        return l;
    }
}
