/*
 * Gives the award type, award count and texts of a lucky-number row by id, from a table that
 * Instance loads on first use.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Rewards of the lucky-number activity.</summary>
public sealed class LuckyNumbersData : IData
{
    public const string ResourcePath = "Data/LuckyNumbersData";

    private static readonly Lazy<LuckyNumbersData> instance = new(() => new LuckyNumbersData());

    private LuckyNumbersData() => InitData(ResourcePath);

    internal LuckyNumbersData(string text) => LoadText(ResourcePath, text);

    public static LuckyNumbersData Instance => instance.Value;

    public int GetAwardType(int id) => Int("AwardType", id);

    public int GetAwardCount(int id) => Int("AwardCount", id);

    public string GetDesc(int id) => Text("Desc", id);

    public string GetLuckyNumbersTypeName(int id) => Text("LuckyNumbersType", id);

    /// <summary>
    /// Parses the same column that GetLuckyNumbersTypeName returns as text; the caller picks the
    /// enum, so this class needs no reference to it.
    /// </summary>
    public TEnum GetLuckyNumbersType<TEnum>(int id) where TEnum : struct, System.Enum => Enum<TEnum>("LuckyNumbersType", id);
}
