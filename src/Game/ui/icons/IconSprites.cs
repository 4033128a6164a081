using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Every prop, item, currency and hero icon, by the sprite names the tables use.</summary>
public static class IconSprites
{
    public static void AddTo(SpriteAtlasBuilder b)
    {
    }
}
