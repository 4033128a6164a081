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
    private readonly bool headless;

    /// <param name="headless">
    /// A race of a fixed level with no profile (the bot, tests): guides follow the raced level, the stock is
    /// never empty and the level's paid gift offer is open, so every road item gets its turn.
    /// </param>
    public RacePropData(IRaceData race, IPropData? tables = null, bool headless = false)
    {
        this.race = race;
        this.tables = tables ?? new TablePropData();
        this.headless = headless;
    }

    /// <summary>Whether a race's data stands for no player profile.</summary>
    public static bool IsHeadless(IRaceData race) => race is Race.Simulation.SampleRaceData || race is TableRaceData { FixedLevel: not null };

    public bool IsWuJinGameMode() => race.IsWuJinGameMode();

    public int GetSelectedLevel() => race.GetSelectedLevel();

    public int GetCurrentChallengeLevel() => headless ? race.GetSelectedLevel() : tables.GetCurrentChallengeLevel();

    public int GetItemNum(ItemType type) => headless ? 1 : tables.GetItemNum(type);

    public List<string> GetGroupIDList(int level) => tables.GetGroupIDList(level);

    public List<string> GetWuJingIDList() => tables.GetWuJingIDList();

    public List<ItemContentStru> GetContentList(int groupId) => tables.GetContentList(groupId);

    public int GetAddCoin(int propId) => race.GetAddCoin(propId);

    public float GetPropRate(int propId) => tables.GetPropRate(propId);

    public float GetNPCPropRate(int propId) => tables.GetNPCPropRate(propId);

    public string GetIconName(int propId) => tables.GetIconName(propId);

    public bool GetYizeGiftState(int level) => headless || tables.GetYizeGiftState(level);

    public bool GetFreeYizeGiftState(int level) => !headless && tables.GetFreeYizeGiftState(level);

    public string GetChangeSound(int modelId) => tables.GetChangeSound(modelId);

    public string GetCharacterName(int modelId) => tables.GetCharacterName(modelId);
}
