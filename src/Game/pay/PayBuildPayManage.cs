using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The one gateway between the offers and the store: registers a product for every purchase index a box
/// can pass, runs one purchase at a time, answers "Success" or "Failed" to the box that asked, then saves
/// the profile and reports the outcome.
/// </summary>
public sealed class PayBuildPayManage : IPurchaseGateway, IStoreListener
{
    public const string packagePrefix = "com.store.zuvidadi.quorvadrift";
    public const int removeAdProductNumber = 1000;
    public const string NoPrice = "0.00 $";

    private readonly IStoreBackend store;
    private readonly PurchaseLedger ledger;
    private readonly HashSet<int> indexes;
    private bool initialized;
    private string? pendingProductId;

    public PayBuildPayManage(IStoreBackend store, PurchaseLedger ledger, IEnumerable<int> purchaseIndexes)
    {
        this.store = store;
        this.ledger = ledger;
        indexes = new HashSet<int>(purchaseIndexes) { removeAdProductNumber };
    }

    /// <summary>Last initialisation failure text.</summary>
    public string initIAPFailMessage { get; private set; } = "";

    /// <summary>Purchase index of the pending purchase.</summary>
    public int payIndex { get; private set; }

    public bool HasPendingPurchase => payCallBack is not null;

    /// <summary>The host's platform settings; without them no payment record is sent.</summary>
    public Func<PlatformSetting?> Platform { get; set; } = static () => EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p ? p : null;

    /// <summary>Carrier code of the payment record: 5, 6, 7 for the three carriers, 1 otherwise.</summary>
    public static int PaySourceOf(PlatformItemType carrier) => carrier switch
    {
        PlatformItemType.YiDong => 5,
        PlatformItemType.LianTong => 6,
        PlatformItemType.DianXin => 7,
        _ => 1,
    };

    private Action<string>? payCallBack;

    /// <summary>
    /// Every index a box passes: the offer rows of the pay table and their pay codes, the revive and shield
    /// codes, and ad removal.
    /// </summary>
    public static IReadOnlyList<int> PurchaseIndexes(PayData pay)
    {
        var set = new SortedSet<int> { GameRebornOffer.PayCode, ProtectShieldOffer.PayCode, removeAdProductNumber };
        foreach (var row in pay.RowIds)
        {
            if (int.TryParse(row, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id > 0)
            {
                set.Add(id);
                if (pay.HasProperty("PayCode", id) && pay.GetPayCode(id) > 0)
                {
                    set.Add(pay.GetPayCode(id));
                }
            }
        }

        return set.ToArray();
    }

    public void JustInit()
    {
        var products = new List<StoreProductDefinition>();
        foreach (int i in indexes.Order())
        {
            products.Add(new StoreProductDefinition(packagePrefix + i.ToString(CultureInfo.InvariantCulture), i != removeAdProductNumber));
        }

        store.Initialize(products, this);
    }

    public bool IsInitialized() => initialized;

    public string GetProductId(int index)
    {
        if (!indexes.Contains(index))
        {
            Log.Warning("Unknown payindex:" + index.ToString(CultureInfo.InvariantCulture));
            return "";
        }

        return packagePrefix + index.ToString(CultureInfo.InvariantCulture);
    }

    public string GetProductPriceString(int index)
    {
        var p = Available(index);
        return p is null ? NoPrice : p.LocalizedPrice.ToString(CultureInfo.InvariantCulture) + " " + p.IsoCurrencyCode;
    }

    public float GetProductPrice(int index)
    {
        var p = Available(index);
        if (p is null)
        {
            return 0f;
        }

        Log.Warning(p.IsoCurrencyCode + " " + p.Description + " " + p.LocalizedPrice.ToString(CultureInfo.InvariantCulture) + " " + p.LocalizedPriceString + " " + p.Title);
        return (float)p.LocalizedPrice;
    }

    /// <summary>Title of the product of an index, for the store's question; empty when unknown.</summary>
    public string GetProductTitle(int index) => Available(index)?.Title ?? "";

    public void Pay(int index, Action<string> paycallback)
    {
        // One purchase at a time: a second request must not take the first one's answer away.
        if (payCallBack is not null)
        {
            Log.Warning("Pay refused: purchase " + payIndex.ToString(CultureInfo.InvariantCulture) + " is still open");
            paycallback(StoreResult.Failed);
            return;
        }

        payCallBack = paycallback;
        payIndex = index;
        var id = GetProductId(index);
        Log.Debug("Start Pay [code:" + PayCodeOf(index) + "][desc:" + DescOf(index) + "][productId:" + id + "]");
        if (!IsInitialized())
        {
            Log.Debug("BuyProductID FAIL IAP");
            CallBack(StoreResult.Failed);
            return;
        }

        if (id.Length == 0 || store.FindProduct(id) is not { AvailableToPurchase: true })
        {
            Log.Debug("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            CallBack(StoreResult.Failed);
            return;
        }

        Log.Debug(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", id));
        pendingProductId = id;
        store.InitiatePurchase(id);
    }

    /// <summary>Restoring is the ledger's job at start-up; asked for by a box, it does nothing.</summary>
    public void Restore(int index, Action<string> paycallback)
    {
    }

    /// <summary>Gives the profile back what the ledger owns (a reinstalled or lost profile keeps its ad removal).</summary>
    public void RestoreOwned(PlayerData profile)
    {
        if (ledger.IsOwned(packagePrefix + removeAdProductNumber.ToString(CultureInfo.InvariantCulture)) && !profile.GetRemoveAds())
        {
            profile.SetRemoveAds(true);
            profile.SaveData();
            Log.Debug("purchase ledger: ad removal restored");
        }
    }

    public void OnInitialized()
    {
        initialized = true;
        Log.Debug("store initialised");
    }

    public void OnInitializeFailed(string error)
    {
        initIAPFailMessage = error;
        Log.Error("OnInitializeFailed IAP => " + error);
    }

    public void ProcessPurchase(string? productId)
    {
        Log.Debug("ProcessPurchase IAP => " + (productId ?? "null"));
        if (productId is null)
        {
            return;
        }

        bool nonConsumable = productId == packagePrefix + removeAdProductNumber.ToString(CultureInfo.InvariantCulture);
        if (nonConsumable)
        {
            ledger.AddOwned(productId);
        }

        if (payCallBack is not null && productId == pendingProductId)
        {
            pendingProductId = null;
            CallBack(StoreResult.Success);
        }
        else
        {
            // Nobody asked for this one (or another product is pending): keep it on record, grant nothing.
            Log.Warning("purchase " + productId + " arrived unasked; kept in the ledger, not granted");
            ledger.AddUnmatched(productId);
        }

        store.ConfirmPendingPurchase(productId);
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        Log.Error("OnPurchaseFailed IAP => " + reason);
        if (payCallBack is not null && productId == pendingProductId)
        {
            pendingProductId = null;
            CallBack(StoreResult.Failed);
        }
    }

    /// <summary>Completes the pending purchase: the box's grant first, so the save includes it.</summary>
    public void CallBack(string result)
    {
        var receiver = payCallBack;
        payCallBack = null;
        pendingProductId = null;
        receiver?.Invoke(result);
        PlayerData.Instance.SaveData();
        var position = GlobalConst.SceneName == SceneType.GameScene ? "关卡内" : "关卡外";
        float cost = Available(payIndex) is { } p ? (float)p.LocalizedPrice : 0f;
        var inv = CultureInfo.InvariantCulture;
        bool success = result == StoreResult.Success;
        CollectInfoEvent.SendEvent(
            success ? CollectInfoEvent.EventType.Pay_Success : CollectInfoEvent.EventType.Pay_Fail,
            "位置情况", position + "_Level_" + PlayerData.Instance.GetSelectedLevel().ToString(inv),
            "购买价格", cost.ToString(inv),
            "扣费点名称", DescOf(payIndex));
        if (success && Platform() is { } platform)
        {
            CollectInfoEvent.PayEvent(cost, PayTypeOf(payIndex), 1, 0f, PaySourceOf(platform.platformType));
        }
    }

    // The pay table may not hold a row for every index (the revive and shield codes): those read empty.
    private static string PayCodeOf(int index) =>
        PayData.Instance.HasProperty("PayCode", index) ? PayData.Instance.GetPayCode(index).ToString(CultureInfo.InvariantCulture) : "";

    private static string DescOf(int index) => PayData.Instance.HasProperty("Desc", index) ? PayData.Instance.GetDesc(index) : "";

    private static string PayTypeOf(int index) => PayData.Instance.HasProperty("PayType", index) ? PayData.Instance.GetPayTypeStr(index) : "";

    private StoreProduct? Available(int index)
    {
        var id = indexes.Contains(index) ? packagePrefix + index.ToString(CultureInfo.InvariantCulture) : "";
        var p = initialized && id.Length > 0 ? store.FindProduct(id) : null;
        if (p is null)
        {
            Log.Warning("Price not yet available! " + id);
        }

        return p;
    }
}
