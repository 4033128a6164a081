namespace QuorvaDrift.Game.Ui;

/// <summary>Why a screen of the catalogue has no box in this build.</summary>
public enum NoBoxReason
{
    /// <summary>It has a box.</summary>
    None = 0,

    /// <summary>The kind only names an input layer or a mask; no box of it exists in the game.</summary>
    ByDesign = 1,

    /// <summary>Nothing in the game opens it (the buttons meant for it do nothing).</summary>
    NoOpener = 2,

    /// <summary>Its box is still to be written; buttons that open it are grey and say "Coming soon".</summary>
    StillToCome = 3,
}
