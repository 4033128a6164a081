using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// Prop data for a race: the mode, level and coin values the race core was given, the item groups,
/// rates and profile answers from the tables.
/// </summary>
public sealed class RacePropData : IPropData
{
    private readonly IRaceData race;
    private readonly IPropData tables;

    public RacePropData(IRaceData race, IPropData? tables = null)
    {
        this.race = race;
        this.tables = tables ?? new TablePropData();
    }

    public bool IsWuJinGameMode() => race.IsWuJinGameMode();

    public int GetSelectedLevel() => race.GetSelectedLevel();

    public int GetCurrentChallengeLevel() => tables.GetCurrentChallengeLevel();

    public int GetItemNum(ItemType type) => tables.GetItemNum(type);

    public List<string> GetGroupIDList(int level) => tables.GetGroupIDList(level);

    public List<string> GetWuJingIDList() => tables.GetWuJingIDList();

    public List<ItemContentStru> GetContentList(int groupId) => tables.GetContentList(groupId);

    public int GetAddCoin(int propId) => race.GetAddCoin(propId);

    public float GetPropRate(int propId) => tables.GetPropRate(propId);

    public float GetNPCPropRate(int propId) => tables.GetNPCPropRate(propId);

    public string GetIconName(int propId) => tables.GetIconName(propId);

    public bool GetYizeGiftState(int level) => tables.GetYizeGiftState(level);

    public bool GetFreeYizeGiftState(int level) => tables.GetFreeYizeGiftState(level);

    public string GetChangeSound(int modelId) => tables.GetChangeSound(modelId);

    public string GetCharacterName(int modelId) => tables.GetCharacterName(modelId);
}
