using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>Greys out a locked item while enabled: its panel or sprite is drawn desaturated.</summary>
public sealed class ChangeToGrayMaterial : Behaviour
{
    protected override void OnEnable() => SetGrey(true);

    protected override void OnDisable() => SetGrey(false);

    private void SetGrey(bool grey)
    {
        var panel = GetComponent<UIPanel>();
        if (panel is not null)
        {
            panel.Grey = grey;
        }

        var sprite = GetComponent<UISprite>();
        if (sprite is not null)
        {
            sprite.Grey = grey;
        }
    }
}
