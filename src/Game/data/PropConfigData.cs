/*
 * Looks up prop settings by column name and row id in a table loaded from a packaged resource or
 * from given text. Instance builds the shared table once, on first use, and the PropType overloads
 * end in the int ones.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Props by prop id: durations, stun times, box draw rates and icons; coin values by coin id.</summary>
public sealed class PropConfigData : IData
{
    public const string ResourcePath = "Data/PropConfigData";

    private static readonly Lazy<PropConfigData> instance = new(() => new PropConfigData());

    private PropConfigData() => InitData(ResourcePath);

    internal PropConfigData(string text) => LoadText(ResourcePath, text);

    public static PropConfigData Instance => instance.Value;

    public int GetAddCoin(int id) => Int("AddCoin", id);

    public float GetSkillTime(int id) => Float("SkillTime", id);

    public float GetVertigoTime(int id) => Float("VertigoTime", id);

    public float GetPropRate(int id) => Float("PropRate", id);

    public float GetNPCPropRate(int id) => Float("NPCPropRate", id);

    public string GetIconName(int id) => Text("IconName", id);

    /// <summary>
    /// The enum's numeric value is the row id, so renumbering PropType would make these overloads
    /// read other rows.
    /// </summary>
    public float GetSkillTime(PropType type) => GetSkillTime((int)type);

    public float GetVertigoTime(PropType type) => GetVertigoTime((int)type);

    public float GetPropRate(PropType type) => GetPropRate((int)type);

    public float GetNPCPropRate(PropType type) => GetNPCPropRate((int)type);

    public string GetIconName(PropType type) => GetIconName((int)type);

    /// <summary>
    /// Loads into the existing object, so references to Instance stay valid.
    /// </summary>
    public void RefreshData() => InitData(ResourcePath);
}
