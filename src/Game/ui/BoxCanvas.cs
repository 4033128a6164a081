namespace QuorvaDrift.Game.Ui;

/// <summary>The parent a box is placed under: full screens, first-, second- or top-level dialogs.</summary>
public enum BoxCanvas
{
    None = 0,
    UICanvas = 1,
    FirstCanvas = 2,
    SecondCanvas = 3,
    ThirdCanvas = 4,
}
