using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The level-skill row of the hero screen: icon, name, the level it unlocks at and what it does. The row
/// only tells; levelling up is the screen's upgrade button, so the row carries no button of its own.
/// </summary>
public sealed class SkillItem : Behaviour
{
    public UISprite? Icon;
    public UILabel? NameText;
    public UILabel? LevelText;
    public UILabel? DescText;

    private static readonly Color Locked = new(0.55f, 0.6f, 0.7f);

    public void Init()
    {
    }

    /// <summary>Shows the skill; greyed until the hero reaches its level.</summary>
    public void Set(string icon, string name, string levelText, string desc, bool unlocked)
    {
        if (Icon is not null)
        {
            Icon.SpriteName = icon;
            Icon.Grey = !unlocked;
        }

        if (NameText is not null)
        {
            NameText.Text = name;
            NameText.Color = unlocked ? UiPalette.Gold : Locked;
        }

        if (LevelText is not null)
        {
            LevelText.Text = levelText;
            LevelText.Color = unlocked ? UiPalette.Lighter(UiPalette.Green, 0.3f) : Locked;
        }

        if (DescText is not null)
        {
            DescText.Text = desc;
        }
    }

    /// <summary>Kept for the row's old press handler: it only notes the press; nothing is bound to it.</summary>
    public void UpgradeOnClick() => Log.Debug("升级成功   " + GameObject.Name);
}
