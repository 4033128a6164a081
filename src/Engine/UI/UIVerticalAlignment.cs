namespace QuorvaDrift.Engine.UI;

/// <summary>Vertical placement of a label's block of lines.</summary>
public enum UIVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
