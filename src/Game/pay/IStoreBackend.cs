namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The platform's in-app purchase service: a catalogue of registered products, a purchase whose answer
/// arrives later through the listener, and the "complete" answer to a processed purchase.
/// </summary>
public interface IStoreBackend
{
    void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener);

    /// <summary>The product under this id; null before initialisation or when it is not registered.</summary>
    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(string productId);
}
