using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>What the race HUD shows for props: held-prop icon and lock, ink overlay, hit banners, shield cool-down, guides and the gift offer.</summary>
public interface IPropHud
{
    void SetPropIcon(string iconName);

    void SetPropLock(bool locked);

    void ShowInk(bool visible);

    /// <summary>The player's weapon struck a rival.</summary>
    void ShowHit(PropType prop);

    /// <summary>The player's car was struck.</summary>
    void ShowBeHit(PropType prop);

    /// <summary>Ends the cool-down display of the shield button.</summary>
    void HideShieldCooldown();

    /// <summary>Shows a tutorial guide and its bubble tip (the guide type id).</summary>
    void ShowGuide(int guideType);

    /// <summary>Opens the in-race gift offer; <paramref name="box"/>.Complete is called when it is taken.</summary>
    void ShowLevelGift(bool free, LiBaoProp box);
}
