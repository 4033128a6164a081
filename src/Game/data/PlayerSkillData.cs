/*
 * Serves the rows of the player skill table through typed getters that take a row id. The shared
 * table loads from ResourcePath when Instance is first read; the internal constructor fills a
 * separate table from the text it is given and leaves the shared one alone.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Race skills the player can buy.</summary>
public sealed class PlayerSkillData : IData
{
    public const string ResourcePath = "Data/PlayerSkillData";

    private static readonly Lazy<PlayerSkillData> instance = new(() => new PlayerSkillData());

    private PlayerSkillData() => InitData(ResourcePath);

    internal PlayerSkillData(string text) => LoadText(ResourcePath, text);

    public static PlayerSkillData Instance => instance.Value;

    public string GetTitle(int id) => Text("Title", id);

    public string GetDesc(int id) => Text("Desc", id);

    public string GetIconName(int id) => Text("IconName", id);

    public string GetTypeName(int id) => Text("TypeName", id);

    public string GetItemType(int id) => Text("ItemType", id);

    public int GetCostCount(int id) => Int("CostCount", id);

    public ItemType GetCostType(int id) => Enum<ItemType>("CostType", id);
}
