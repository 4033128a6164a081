namespace QuorvaDrift.Game.Common;

/// <summary>
/// Purchases and offers: the pay variant in use, which offers it switches on and where, the settings the revive
/// and shield boxes are dressed from, and a purchase by index whose result arrives through a callback.
/// </summary>
public interface IStore
{
    /// <summary>Name of the pay variant in use ("LiBaoBai", "GuangDian"…); empty when none is loaded.</summary>
    string PayVersionName { get; }

    /// <summary>Whether the offer with this pay type name is switched on.</summary>
    bool IsPayTypeActive(string payType);

    /// <summary>The levels an offer is tied to (its level list), or null.</summary>
    int[]? GetLevelsArrayToShow(string payType);

    /// <summary>The revive offers' allowance, stock price and texts.</summary>
    GameRebornOffer RebornOffer { get; }

    /// <summary>The shield gift the HUD offers when the shields run out.</summary>
    ProtectShieldOffer ShieldOffer { get; }

    /// <summary>The localised price of a purchase index ("0.99 USD"); "0.00 $" while the store has none.</summary>
    string GetProductPriceString(int payIndex);

    /// <summary>
    /// Buys by purchase index; <paramref name="result"/> gets <see cref="StoreResult.Success"/> or the reason it
    /// failed. It may run before this returns.
    /// </summary>
    void Pay(int payIndex, Action<string> result);
}
