namespace QuorvaDrift.Engine.UI;

/// <summary>Axes a scroll view moves along.</summary>
public enum UIScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
