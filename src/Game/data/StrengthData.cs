/*
 * Exposes the cells of the strength pack table by row id, as numbers, text or an ItemType. The
 * shared table loads when Instance is first read; the internal constructor fills a separate one
 * from given text.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Strength packs for sale.</summary>
public sealed class StrengthData : IData
{
    public const string ResourcePath = "Data/StrengthData";

    private static readonly Lazy<StrengthData> instance = new(() => new StrengthData());

    private StrengthData() => InitData(ResourcePath);

    internal StrengthData(string text) => LoadText(ResourcePath, text);

    public static StrengthData Instance => instance.Value;

    public int GetCount(int id) => Int("Count", id);

    public int GetCostCount(int id) => Int("CostCount", id);

    public string GetTypeName(int id) => Text("TypeName", id);

    public ItemType GetItemType(int id) => Enum<ItemType>("ItemType", id);
}
