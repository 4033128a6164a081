namespace QuorvaDrift.Game.Ui;

/// <summary>How a box leaves the screen: slides out to a side, or shrinks to nothing or to a line.</summary>
public enum _HideTweenMode
{
    LeftToRight = 0,
    RightToLeft = 1,
    TopToBottom = 2,
    BottomToTop = 3,
    Shrink = 4,
    HorizontalShrink = 5,
    VerticalShrink = 6,
}
