using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Every prop, item, currency, mission and hero icon, by the sprite names the tables use.</summary>
public static class IconSprites
{
    public const float Size = 64f;

    public static void AddTo(SpriteAtlasBuilder b)
    {
        ItemIcons.AddTo(b);
        PropIcons.AddTo(b);
        HeroIcons.AddTo(b);
        MissionIcons.AddTo(b);
        HudSprites.AddTo(b);
        NoteSprites.AddTo(b);
        GuideSprites.AddTo(b);
    }
}
