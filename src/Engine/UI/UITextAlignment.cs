namespace QuorvaDrift.Engine.UI;

/// <summary>Horizontal placement of label lines.</summary>
public enum UIHorizontalAlignment
{
    Left,
    Center,
    Right,
}
