/*
 * Holds no state of its own and forwards each query to a shared data singleton, so an answer
 * follows whatever that singleton holds at the time of the call. RacePropData uses it as its
 * default source, but takes the mode, selected level and coin values from the race's own data
 * instead.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Props;

/// <summary>The prop system's data answered from the packaged tables and the player profile.</summary>
public sealed class TablePropData : IPropData
{
    public bool IsWuJinGameMode() => PlayerData.Instance.IsWuJinGameMode();

    public int GetSelectedLevel() => PlayerData.Instance.GetSelectedLevel();

    public int GetCurrentChallengeLevel() => PlayerData.Instance.GetCurrentChallengeLevel();

    public int GetItemNum(ItemType type) => PlayerData.Instance.GetItemNum(type);

    public List<string> GetGroupIDList(int level) => GameLevelData.Instance.GetGroupIDList(level);

    public List<string> GetWuJingIDList() => WuJingConfigData.Instance.GetIDList();

    public List<ItemContentStru> GetContentList(int groupId) => ItemGroupData.Instance.GetContentList(groupId);

    /// <summary>
    /// Checks HasProperty before reading, so a prop without an AddCoin entry pays 0 and the getter
    /// is not called for it; the two rates below follow the same pattern.
    /// </summary>
    public int GetAddCoin(int propId) => PropConfigData.Instance.HasProperty("AddCoin", propId) ? PropConfigData.Instance.GetAddCoin(propId) : 0;

    public float GetPropRate(int propId) => PropConfigData.Instance.HasProperty("PropRate", propId) ? PropConfigData.Instance.GetPropRate(propId) : 0f;

    public float GetNPCPropRate(int propId) => PropConfigData.Instance.HasProperty("NPCPropRate", propId) ? PropConfigData.Instance.GetNPCPropRate(propId) : 0f;

    /// <summary>
    /// Falls back to an empty name rather than null for a prop without an icon entry.
    /// </summary>
    public string GetIconName(int propId) => PropConfigData.Instance.HasProperty("IconName", propId) ? PropConfigData.Instance.GetIconName(propId) : "";

    public bool GetYizeGiftState(int level) => LevelData.Instance.GetYizeGiftState(level);

    public bool GetFreeYizeGiftState(int level) => LevelData.Instance.GetFreeYizeGiftState(level);

    public string GetChangeSound(int modelId) => ModelData.Instance.GetChangeSound(modelId);

    public string GetCharacterName(int modelId) => ModelData.Instance.GetName(modelId);
}
