namespace QuorvaDrift.Game.Menus;

/// <summary>Which buttons the hero screen offers for the hero shown.</summary>
public enum HeroDetailButtons
{
    /// <summary>Not owned: the buy button alone, centred.</summary>
    Buy = 0,

    /// <summary>Owned below the maximum: the upgrade button alone, centred.</summary>
    Refit = 1,

    /// <summary>Owned below the maximum while the one-key offer is on: upgrade and one-key side by side.</summary>
    RefitAndOneKey = 2,

    /// <summary>At the maximum level: only the maximum-level sign.</summary>
    MaxLevel = 3,
}
