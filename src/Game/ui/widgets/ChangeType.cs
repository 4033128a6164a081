namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>Which side of a <see cref="ProgressBarNoMask"/> sprite grows.</summary>
public enum ChangeType
{
    ChangeX = 0,
    ChangeY = 1,
}
