namespace QuorvaDrift.Engine.UI;

/// <summary>How a sprite covers its widget rectangle.</summary>
public enum UISpriteType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,

    /// <summary>9-slice: borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Repeated at its native size.</summary>
    Tiled,

    /// <summary>Partly drawn by <see cref="UISprite.FillAmount"/> (bars, cool-down sweeps).</summary>
    Filled,
}
