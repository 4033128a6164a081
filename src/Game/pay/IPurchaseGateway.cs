namespace QuorvaDrift.Game.Pay;

/// <summary>The store's purchase side: localised prices and a purchase by index answered through a callback.</summary>
public interface IPurchaseGateway
{
    /// <summary>The localised price of a purchase index; "0.00 $" while the store has none.</summary>
    string GetProductPriceString(int payIndex);

    /// <summary>Buys by purchase index; <paramref name="result"/> gets "Success" or the reason it failed.</summary>
    void Pay(int payIndex, Action<string> result);
}
