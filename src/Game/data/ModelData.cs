/*
 * Answers questions about a character level by turning an id into a table row. The GetProperty
 * override sends ids of level 0 to the level-1 row, and the plain getters read the row of the id
 * they are given. The GetMax and GetNext getters first work out another row of the same type
 * through MaxRow and NextRow. Those two rely on the id pattern of type times 100 plus level, so a
 * change to the numbering has to reach them, GetValidId and GetUseModelDataCount together.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>
/// Characters by id (type × 100 + level): looks, voices, prices and the speeds of each level.
/// An id with level 0 (a character not yet owned) reads its level-1 row.
/// </summary>
public sealed class ModelData : IData
{
    public const string ResourcePath = "Data/ModelData";

    private static readonly Lazy<ModelData> instance = new(() => new ModelData());

    private ModelData() => InitData(ResourcePath);

    internal ModelData(string text) => LoadText(ResourcePath, text);

    public static ModelData Instance => instance.Value;

    /// <summary>
    /// Redirecting here, at the lookup, spares the getters from correcting the id themselves: 300
    /// reads row 301, while 303 is left alone.
    /// </summary>
    public override string GetProperty(string name, int id) => base.GetProperty(name, GetValidId(id));

    /// <summary>The row an id reads: level 0 reads level 1.</summary>
    public int GetValidId(int id) => IDTool.GetModelLevel(id) == 0 ? id + 1 : id;

    public bool GetIsUse(int id) => Bool("IsUse", id);

    public string GetName(int id) => Text("Name", id);

    public string GetDesc(int id) => Text("Desc", id);

    public string GetPrefabName(int id) => Text("PrefabName", id);

    public string GetMechaPrefabName(int id) => Text("MechaPrefabName", id);

    public string GetZorvanSound(int id) => Text("ZorvanSound", id);

    public string GetZorvanShowSound(int id) => Text("ZorvanShowSound", id);

    public string GetSkillSound(int id) => Text("SkillSound", id);

    public string GetChangeSound(int id) => Text("ChangeSound", id);

    public string GetUpgradeCostType(int id) => Text("UpgradeCostType", id);

    public string GetPlayerIcon(int id) => Text("PlayerIcon", id);

    public string GetRoleIcon(int id) => Text("RoleIcon", id);

    public string GetLevelSkill(int id) => Text("LevelSkill", id);

    public string GetLevelSkillIcon(int id) => Text("LevelSkillIcon", id);

    public string GetLevelSkillDesc(int id) => Text("LevelSkillDesc", id);

    public int GetUpgradeCost(int id) => Int("UpgradeCost", id);

    public int GetMaxLevel(int id) => Int("MaxLevel", id);

    public int GetSkillLevel(int id) => Int("SkillLevel", id);

    public float GetRunSpeed(int id) => Float("RunSpeed", id);

    public float GetAcceleration(int id) => Float("Acceleration", id);

    public float GetOppRunSpeed(int id) => Float("OppRunSpeed", id);

    /// <summary>
    /// The column name is spelled "OppAccleration" and has to match the table's heading exactly.
    /// </summary>
    public float GetOppAcceleration(int id) => Float("OppAccleration", id);

    public float GetShapeTime(int id) => Float("ShapeTime", id);

    /// <summary>The summon (purchase) cost is the level-1 row's upgrade cost.</summary>
    public string GetZhaohuanCostType(int id) => GetUpgradeCostType(id);

    /// <summary>
    /// The id is passed on unchanged, so the level-1 cost comes out for a level-0 id such as 300;
    /// id 303 gives the cost in row 303.
    /// </summary>
    public int GetZhaohuanCost(int id) => GetUpgradeCost(id);

    public float GetMaxRunSpeed(int id) => Float("RunSpeed", MaxRow(id));

    public float GetMaxAcceleration(int id) => Float("Acceleration", MaxRow(id));

    public float GetMaxShapeTime(int id) => Float("ShapeTime", MaxRow(id));

    /// <summary>
    /// At the top level the next value equals the current one, because NextRow stops at the
    /// maximum.
    /// </summary>
    public float GetNextRunSpeed(int id) => Float("RunSpeed", NextRow(id));

    public float GetNextAcceleration(int id) => Float("Acceleration", NextRow(id));

    public float GetNextShapeTime(int id) => Float("ShapeTime", NextRow(id));

    /// <summary>Number of character types in play (five rows per type, counted by their level-1 row).</summary>
    public int GetUseModelDataCount()
    {
        if (DataRow < 5)
        {
            return 0;
        }

        int count = 0;
        // Whole types only: 12 rows give 2, so ids 101 and 201 are checked and the two spare rows
        // are ignored. Type numbers must run from 1 without gaps.
        int n = DataRow / 5;
        for (int k = 1; k <= n; k++)
        {
            if (GetIsUse(k * 100 + 1))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The limit comes from the id's own row: 302 with a MaxLevel of 5 leads to row 305.
    /// </summary>
    private int MaxRow(int id) => IDTool.GetModelType(id) * 100 + GetMaxLevel(id);

    private int NextRow(int id)
    {
        int max = GetMaxLevel(id);
        // With a maximum of 5, id 303 gives 304 and 305 stays 305. Level 0 counts as level 1
        // first, so 300 gives 302, not 301.
        return IDTool.GetModelLevel(id) >= max ? IDTool.GetModelType(id) * 100 + max : GetValidId(id) + 1;
    }
}
