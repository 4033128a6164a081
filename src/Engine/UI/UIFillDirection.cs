namespace QuorvaDrift.Engine.UI;

/// <summary>Which way a filled sprite grows with its fill amount.</summary>
public enum UIFillDirection
{
    /// <summary>From the left edge (the right with invert).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top with invert).</summary>
    Vertical,

    /// <summary>A sweep around the centre starting at the top, clockwise (counter-clockwise with invert).</summary>
    Radial360,
}
