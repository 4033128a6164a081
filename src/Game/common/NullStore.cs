using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The store of a build without one: no pay variant, every offer off, the offers' built-in settings, and a
/// purchase that answers at once that it could not be made.
/// </summary>
public sealed class NullStore : IStore
{
    public const string NoPrice = "0.00 $";

    private bool told;

    public string PayVersionName => "";

    public GameRebornOffer RebornOffer { get; } = new();

    public ProtectShieldOffer ShieldOffer { get; } = new();

    public bool IsPayTypeActive(string payType) => false;

    public int[]? GetLevelsArrayToShow(string payType) => null;

    public string GetProductPriceString(int payIndex) => NoPrice;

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
