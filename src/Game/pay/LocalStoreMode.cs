namespace QuorvaDrift.Game.Pay;

/// <summary>How the desktop store behaves, so every failure path can be played.</summary>
public enum LocalStoreMode
{
    Normal = 0,

    /// <summary>Never finishes initialising: prices stay "0.00 $", every purchase fails at once.</summary>
    NotInitialised = 1,

    /// <summary>Every purchase fails after the question (the store refuses).</summary>
    AlwaysFails = 2,

    /// <summary>The answer to a confirmed purchase takes three seconds.</summary>
    Slow = 3,
}
