using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The desktop's store: serves the packaged catalogue after a short start-up, and asks the player before
/// every purchase. Nothing is ever approved without an explicit Buy.
/// </summary>
public sealed class LocalStore : IStoreBackend
{
    public const float InitDelay = 0.6f;
    public const float SlowAnswerDelay = 3f;

    private readonly StoreCatalogue catalogue;
    private readonly IPurchasePrompt prompt;
    private readonly Dictionary<string, StoreProduct> registered = new(StringComparer.Ordinal);
    private IStoreListener? listener;
    private float initLeft = -1f;
    private bool initialized;
    private string? asking;
    private Action? answer;
    private float answerLeft;

    public LocalStore(StoreCatalogue catalogue, IPurchasePrompt prompt, LocalStoreMode mode)
    {
        this.catalogue = catalogue;
        this.prompt = prompt;
        Mode = mode;
    }

    public LocalStoreMode Mode { get; set; }

    public bool IsInitialized => initialized;

    /// <summary>A purchase question or its answer is still open.</summary>
    public bool IsBusy => asking is not null;

    public void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener storeListener)
    {
        listener = storeListener;
        registered.Clear();
        foreach (var d in products)
        {
            if (catalogue.Find(d.Id) is { } p)
            {
                registered[d.Id] = p with { Consumable = d.Consumable };
            }
            else
            {
                Log.Warning("store: product " + d.Id + " is not in the catalogue");
            }
        }

        if (Mode == LocalStoreMode.NotInitialised)
        {
            storeListener.OnInitializeFailed("PurchasingUnavailable (the desktop store is switched to not initialised)");
            return;
        }

        initLeft = InitDelay;
    }

    public StoreProduct? FindProduct(string productId) =>
        initialized && registered.TryGetValue(productId, out var p) ? p : null;

    public void InitiatePurchase(string productId)
    {
        if (asking is not null)
        {
            listener?.OnPurchaseFailed(productId, "ExistingPurchasePending");
            return;
        }

        if (FindProduct(productId) is not { } p)
        {
            listener?.OnPurchaseFailed(productId, "ProductUnavailable");
            return;
        }

        asking = productId;
        prompt.Ask(p.Title, p.LocalizedPriceString, bought => OnAnswer(productId, bought));
    }

    public void ConfirmPendingPurchase(string productId) => Log.Debug("store: purchase of " + productId + " completed");

    /// <summary>Runs the start-up delay and the answers; called once a frame with real seconds.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (initLeft >= 0f)
        {
            initLeft -= unscaledDeltaTime;
            if (initLeft < 0f)
            {
                initialized = true;
                listener?.OnInitialized();
            }
        }

        if (answer is not null)
        {
            answerLeft -= unscaledDeltaTime;
            if (answerLeft <= 0f)
            {
                var a = answer;
                answer = null;
                asking = null;
                a();
            }
        }
    }

    private void OnAnswer(string productId, bool bought)
    {
        var l = listener!;
        if (!bought)
        {
            Schedule(0f, () => l.OnPurchaseFailed(productId, "UserCancelled"));
        }
        else if (Mode == LocalStoreMode.AlwaysFails)
        {
            Schedule(0f, () => l.OnPurchaseFailed(productId, "PaymentDeclined (the desktop store is switched to always fail)"));
        }
        else
        {
            Schedule(Mode == LocalStoreMode.Slow ? SlowAnswerDelay : 0f, () => l.ProcessPurchase(productId));
        }
    }

    // Answers come on a later frame, as a real store's would.
    private void Schedule(float delay, Action a)
    {
        answerLeft = delay;
        answer = a;
    }

    /// <summary>A purchase the store reports without a request (a purchase made elsewhere); for tests and the debug scene.</summary>
    public void DeliverUnasked(string productId) => listener?.ProcessPurchase(productId);
}
