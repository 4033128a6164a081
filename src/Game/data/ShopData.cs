using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Rows of the shop: which offer each row sells and its picture. Prices, names and contents of the
/// offers come from the pay configuration, which reads them by <see cref="GetPayJsonTypeName"/>.
/// </summary>
public sealed class ShopData : IData
{
    public const string ResourcePath = "Data/ShopData";

    private static readonly Lazy<ShopData> instance = new(() => new ShopData());

    private ShopData() => InitData(ResourcePath);

    internal ShopData(string text) => LoadText(ResourcePath, text);

    public static ShopData Instance => instance.Value;

    public string GetPayJsonTypeName(int id) => Text("PayJsonType", id);

    public TEnum GetPayJsonType<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("PayJsonType", id);

    public string GetGiftIcon(int id) => Text("GiftIcon", id);

    /// <summary>The row that sells permanent double coins: its item is always that, whatever the content says.</summary>
    public const int DoubleCoinRow = 3;

    /// <summary>The purchase index of the row's offer.</summary>
    public int GetPayId(int id) => PayData.Instance.GetPayCode((int)GetPayJsonType<PayType>(id));

    /// <summary>The row's price as the store reports it, as a number; 0 while the store has none.</summary>
    public float GetCost(int id) => PayData.GetCost(GetPayId(id));

    public string GetItemName(int id) => PayJsonData.Instance.GetGiftTitle(GetPayJsonTypeName(id));

    public string GetIconName(int id)
    {
        var icons = PayJsonData.Instance.GetGiftItemsIconArr(GetPayJsonTypeName(id));
        return icons.Length > 0 ? icons[0] : "";
    }

    public ItemType GetItemType(int id)
    {
        if (id == DoubleCoinRow)
        {
            return ItemType.DoubleCoin;
        }

        var rewards = PayJsonData.Instance.GetGiftItemsTypeArr(GetPayJsonTypeName(id));
        return rewards.Length > 0 ? RewardData.Instance.GetItemType(rewards[0]) : default;
    }

    public int GetCount(int id)
    {
        var counts = PayJsonData.Instance.GetGiftItemsCountsArr(GetPayJsonTypeName(id));
        return counts.Length > 0 ? counts[0] : 0;
    }

    /// <summary>The first row selling the offer, 0 when none does.</summary>
    public int GetIndex(PayType payType) => GetIndex(payType.ToString());

    /// <summary>The first row selling the offer, 0 when none does.</summary>
    public int GetIndex(string payTypeName)
    {
        for (int i = 1; i <= DataRow; i++)
        {
            if (GetPayJsonTypeName(i) == payTypeName)
            {
                return i;
            }
        }

        return 0;
    }
}
