/*
 * Reads the road item template table through IData: one shared instance is loaded from the
 * packaged path on first use, and each getter looks up one column by template id.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Road item templates known to the level editor.</summary>
public sealed class ItemData : IData
{
    public const string ResourcePath = "Data/ItemData";

    private static readonly Lazy<ItemData> instance = new(() => new ItemData());

    private ItemData() => InitData(ResourcePath);

    internal ItemData(string text) => LoadText(ResourcePath, text);

    public static ItemData Instance => instance.Value;

    public string GetEditName(int id) => Text("EditName", id);

    public string GetPrefableName(int id) => Text("PrefableName", id);

    public string GetPrefableItemTypeName(int id) => Text("ItemType", id);

    /// <summary>
    /// Repeats the constructor's load on this same object, so holders of Instance keep their
    /// reference.
    /// </summary>
    public void RefreshData() => InitData(ResourcePath);

    /// <summary>The editor kind of the template.</summary>
    public EditItemType GetPrefableItemType(int id) => Enum<EditItemType>("ItemType", id);
}
