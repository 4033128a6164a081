using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Offers;

/// <summary>What the pay variant and the host settings change in the offer boxes.</summary>
public static class OfferRules
{
    /// <summary>Guide step ids the offers open.</summary>
    public const int LevelInfoGuide = 1;

    /// <summary>The review variant shows buy buttons without their glow.</summary>
    public static bool HidesHighlight => PayVersionRules.HidesBuyHighlight(GameServices.Current.PayVersionName);

    public static PlatformSetting? Platform => EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p ? p : null;
}
