using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// What the revive box and the shield gift need from the pay and ad services: the offers' settings, a purchase by pay code and
/// a rewarded ad. The desktop has no store and no ad network yet: the purchase answers honestly that it
/// could not be made, and with no ad player the ad button stays disabled.
/// </summary>
public sealed class GameRebornServices
{
    /// <summary>The purchase index of the paid revive offer.</summary>
    public const int RebornPayCode = 14;

    public static GameRebornServices Current => EngineContext.Current.Service<GameRebornServices>();

    public GameRebornOffer Offer { get; set; } = new();

    /// <summary>The shield gift the HUD offers when the shields run out.</summary>
    public Offers.ProtectShieldOffer ShieldOffer { get; set; } = new();

    /// <summary>Buys an offer by pay code; the callback gets "Success" or the reason it failed.</summary>
    public Action<int, Action<string>> Pay { get; set; } = NoStore;

    /// <summary>Plays a rewarded ad; the callback runs only when the ad was watched to the end. Null: no ads here.</summary>
    public Action<Action>? PlayRewardedAd { get; set; }

    /// <summary>Opens the character screen on a character index; null when that screen is not in this build.</summary>
    public Action<int>? ShowCharacterDetail { get; set; }

    public const string NoStoreResult = "Unavailable";

    private static void NoStore(int payCode, Action<string> result)
    {
        Log.Warning("purchase " + payCode + " not made: this build has no store");
        result(NoStoreResult);
    }
}
