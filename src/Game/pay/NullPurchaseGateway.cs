using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Pay;

/// <summary>A build without a store: no prices, and every purchase answers at once that it could not be made.</summary>
public sealed class NullPurchaseGateway : IPurchaseGateway
{
    private bool told;

    public string GetProductPriceString(int payIndex) => NullStore.NoPrice;

    public void Pay(int payIndex, Action<string> result)
    {
        if (!told)
        {
            told = true;
            Log.Warning("purchase " + payIndex + " not made: this build has no store");
        }

        result(StoreResult.Unavailable);
    }
}
