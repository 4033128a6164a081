using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Pay;

/// <summary>When the endless mode opens for the pay variant this game runs.</summary>
public static class WujinUnlock
{
    /// <summary>The level the player must reach before the endless mode opens (1 for the review and partner builds).</summary>
    public static int UnlockWujinLevel => PayVersionRules.UnlockWujinLevel(GameServices.Current.PayVersionName);
}
