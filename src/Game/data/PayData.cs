/*
 * Maps an offer id to its pay code, texts and pay type, from a table that Instance loads on first
 * use.
 */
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

    /// <summary>
    /// The column is "BuyBtName", although the method says Pay.
    /// </summary>
    public string GetPayBtName(int id) => Text("BuyBtName", id);

    public string GetPayTypeStr(int id) => Text("PayType", id);

    /// <summary>
    /// Parses the cell that GetPayTypeStr returns raw, into an enum of the caller's choosing.
    /// </summary>
    public TEnum GetPayType<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("PayType", id);
}
