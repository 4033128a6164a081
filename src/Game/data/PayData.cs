/*
 * Reads the pay table by row id through one lazily loaded shared instance. GetCost stands apart:
 * it is static and asks the running store for a price instead of the table.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Pay codes and button texts of the offers.</summary>
public sealed class PayData : IData
{
    public const string ResourcePath = "Data/PayData";

    private static readonly Lazy<PayData> instance = new(() => new PayData());

    private PayData() => InitData(ResourcePath);

    internal PayData(string text) => LoadText(ResourcePath, text);

    public static PayData Instance => instance.Value;

    public int GetPayCode(int id) => Int("PayCode", id);

    public string GetDesc(int id) => Text("Desc", id);

    public string GetPayBtName(int id) => Text("BuyBtName", id);

    public string GetPayTypeStr(int id) => Text("PayType", id);

    /// <summary>The store's price of a purchase index as a number ("1.99 USD" gives 1.99); 0 while it has none.</summary>
    public static float GetCost(int payIndex)
    {
        var price = GameServices.Current.Store.GetProductPriceString(payIndex);
        // For "1.99 USD" the space is at 4, so the first four characters, "1.99", are parsed.
        int space = price.IndexOf(' ', StringComparison.Ordinal);
        var number = space > 0 ? price[..space] : price;
        // The invariant culture expects a decimal point; text with a leading currency sign does
        // not parse and gives 0.
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
    }

    public TEnum GetPayType<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("PayType", id);
}
