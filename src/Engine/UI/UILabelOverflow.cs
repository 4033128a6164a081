namespace QuorvaDrift.Engine.UI;

/// <summary>What a label does when its text does not fit its rectangle.</summary>
public enum UILabelOverflow
{
    /// <summary>Lowers the font size until the text fits.</summary>
    ShrinkContent,

    /// <summary>Drops the lines that do not fit the height.</summary>
    ClampContent,

    /// <summary>No wrapping; the rectangle takes the text's size.</summary>
    ResizeFreely,

    /// <summary>Wraps to the width; the height takes the text's height.</summary>
    ResizeHeight,
}
