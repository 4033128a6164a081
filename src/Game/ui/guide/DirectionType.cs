namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>Where the pointing hand sits around the button it points at.</summary>
public enum DirectionType
{
    LeftUp = 0,
    RightUp = 1,
    LeftDown = 2,
    RightDown = 3,
}
