namespace QuorvaDrift.Game.Pay;

/// <summary>What the store service calls back with; always on the main loop.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string error);

    /// <summary>A purchase went through; the listener answers with <see cref="IStoreBackend.ConfirmPendingPurchase"/>.</summary>
    void ProcessPurchase(string? productId);

    void OnPurchaseFailed(string productId, string reason);
}
