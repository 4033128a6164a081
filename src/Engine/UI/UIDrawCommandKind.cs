namespace QuorvaDrift.Engine.UI;

/// <summary>What one entry of the interface draw list draws.</summary>
public enum UIDrawCommandKind
{
    /// <summary>A textured quad (four corners, four texture coordinates) from an atlas, tinted.</summary>
    Quad,

    /// <summary>A run of text in one colour.</summary>
    Text,
}
