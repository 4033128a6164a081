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
