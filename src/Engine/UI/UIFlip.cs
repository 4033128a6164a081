namespace QuorvaDrift.Engine.UI;

/// <summary>Mirroring of a sprite's image.</summary>
[Flags]
public enum UIFlip
{
    Nothing = 0,
    Horizontally = 1,
    Vertically = 2,
    Both = 3,
}
