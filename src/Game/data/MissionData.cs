/*
 * Describes a mission by id, with its texts as strings and its kinds as enums, from a table that
 * Instance loads on first use.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Level missions: texts, kind and the item kind an item mission counts.</summary>
public sealed class MissionData : IData
{
    public const string ResourcePath = "Data/MissionData";

    private static readonly Lazy<MissionData> instance = new(() => new MissionData());

    private MissionData() => InitData(ResourcePath);

    /// <summary>
    /// Fills a separate table from the given text, so Instance is neither loaded nor changed by it.
    /// </summary>
    internal MissionData(string text) => LoadText(ResourcePath, text);

    public static MissionData Instance => instance.Value;

    public string GetDesc(int id) => Text("Desc", id);

    public string GetIcon(int id) => Text("Icon", id);

    public string GetGameDes(int id) => Text("GameDes", id);

    public MissionType GetMissionType(int id) => Enum<MissionType>("MissionType", id);

    public ItemType GetItemType(int id) => Enum<ItemType>("ItemType", id);
}
