using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>A store whose variant, offers and purchase answer the test sets; unset, it answers like the null store.</summary>
public sealed class FakeStore : IStore
{
    public string PayVersionName { get; set; } = "";

    public Func<string, bool> ActivePayTypes { get; set; } = _ => false;

    public Func<string, int[]?> LevelsToShow { get; set; } = _ => null;

    public GameRebornOffer RebornOffer { get; set; } = new();

    public ProtectShieldOffer ShieldOffer { get; set; } = new();

    /// <summary>The purchase: index and the result callback.</summary>
    public Action<int, Action<string>> OnPay { get; set; } = (_, result) => result(StoreResult.Unavailable);

    public bool IsPayTypeActive(string payType) => ActivePayTypes(payType);

    public int[]? GetLevelsArrayToShow(string payType) => LevelsToShow(payType);

    public string GetProductPriceString(int payIndex) => NullStore.NoPrice;

    public void Pay(int payIndex, Action<string> result) => OnPay(payIndex, result);
}
