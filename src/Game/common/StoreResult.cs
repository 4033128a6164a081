namespace QuorvaDrift.Game.Common;

/// <summary>The texts a purchase answers with.</summary>
public static class StoreResult
{
    public const string Success = "Success";

    public const string Failed = "Failed";

    /// <summary>This build has no store: nothing was tried, so the box can say so instead of "failed".</summary>
    public const string Unavailable = "Unavailable";
}
