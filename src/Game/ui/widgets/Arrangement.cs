namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>How a <see cref="Grid"/> places its children.</summary>
public enum Arrangement
{
    Horizontal = 0,
    Vertical = 1,
    Grid = 2,
    Page = 3,
    Circle = 4,
}
