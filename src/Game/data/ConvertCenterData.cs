/*
 * Serves the exchange offers by row id from a table loaded on first use of Instance, or from text
 * given to the internal constructor. One row holds both sides of an offer: what is paid and what
 * is received.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Exchange-centre offers: fruit in, items out.</summary>
public sealed class ConvertCenterData : IData
{
    public const string ResourcePath = "Data/ConvertCenterData";

    private static readonly Lazy<ConvertCenterData> instance = new(() => new ConvertCenterData());

    private ConvertCenterData() => InitData(ResourcePath);

    internal ConvertCenterData(string text) => LoadText(ResourcePath, text);

    public static ConvertCenterData Instance => instance.Value;

    public ItemType GetItemType(int id) => Enum<ItemType>("TargetItemType", id);

    /// <summary>
    /// The bare ItemType column is the fruit paid; the item received is in TargetItemType.
    /// </summary>
    public ItemType GetFruitItemType(int id) => Enum<ItemType>("ItemType", id);

    public string GetTargetName(int id) => Text("TargetName", id);

    public string GetTargetIcon(int id) => Text("TargetIcon", id);

    public string GetMaterialName(int id) => Text("MaterialName", id);

    public string GetMaterialIcon(int id) => Text("MaterialIcon", id);

    public string GetDescription(int id) => Text("Description", id);

    public int GetMaterialCount(int id) => Int("MaterialCount", id);
}
