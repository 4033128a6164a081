using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Props;

/// <summary>What the prop system reads from the profile and the tables, in the tables' own terms.</summary>
public interface IPropData
{
    bool IsWuJinGameMode();

    int GetSelectedLevel();

    int GetCurrentChallengeLevel();

    int GetItemNum(ItemType type);

    /// <summary>The level's item group ids, in order.</summary>
    List<string> GetGroupIDList(int level);

    /// <summary>The endless mode's item group ids, in order.</summary>
    List<string> GetWuJingIDList();

    /// <summary>Freshly parsed entries of an item group (empty when it has none).</summary>
    List<ItemContentStru> GetContentList(int groupId);

    int GetAddCoin(int propId);

    float GetPropRate(int propId);

    float GetNPCPropRate(int propId);

    string GetIconName(int propId);

    bool GetYizeGiftState(int level);

    bool GetFreeYizeGiftState(int level);

    string GetChangeSound(int modelId);

    string GetCharacterName(int modelId);
}
