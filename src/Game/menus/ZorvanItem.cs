/*
 * Holds one hero face's icon and changes its picture by sprite name; without an icon, the call
 * does nothing.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Menus;

/// <summary>One hero face of the hero-family offer.</summary>
public sealed class ZorvanItem : Behaviour
{
    public UISprite? IconImage;

    public void SetIconImage(string name)
    {
        if (IconImage is not null)
        {
            IconImage.SpriteName = name;
        }
    }
}
