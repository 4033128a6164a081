namespace QuorvaDrift.Game.Ui;

/// <summary>How a box comes on screen: slides in from a side, or grows from nothing or from a line.</summary>
public enum _ShowTweenMode
{
    LeftToRight = 0,
    RightToLeft = 1,
    TopToBottom = 2,
    BottomToTop = 3,
    Enlarge = 4,
    HorizontalEnlarge = 5,
    VerticalEnlarge = 6,
}
