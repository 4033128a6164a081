using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>The strength screen's rows: packs 1 to 3 for sale for coins or jewels, and the video row.</summary>
public sealed class StrengthData : IData
{
    public const string ResourcePath = "Data/StrengthData";

    /// <summary>The rows the strength screen shows.</summary>
    public const int RowCount = 4;

    /// <summary>The row given for watching a video to the end; its price cells are not read.</summary>
    public const int VideoRowId = 4;

    private static readonly Lazy<StrengthData> instance = new(() => new StrengthData());

    private StrengthData() => InitData(ResourcePath);

    internal StrengthData(string text) => LoadText(ResourcePath, text);

    public static StrengthData Instance => instance.Value;

    public int GetCount(int id) => Int("Count", id);

    public int GetCostCount(int id) => Int("CostCount", id);

    public string GetTypeName(int id) => Text("TypeName", id);

    public ItemType GetItemType(int id) => Enum<ItemType>("ItemType", id);
}
