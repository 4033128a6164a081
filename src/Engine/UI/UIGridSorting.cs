namespace QuorvaDrift.Engine.UI;

/// <summary>Order in which a grid places its children.</summary>
public enum UIGridSorting
{
    /// <summary>Child order.</summary>
    None,

    /// <summary>By object name, ordinal.</summary>
    Alphabetic,

    /// <summary>By <see cref="UIGrid.Comparer"/>.</summary>
    Custom,
}
