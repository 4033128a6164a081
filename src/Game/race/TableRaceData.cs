/*
 * Answers the race's questions from two sources: the player's profile for what is selected, and
 * the data tables for what a level, character, prop or road contains. FixedLevel, when set,
 * decides level, mode and coin doubling together, while FixedModel independently decides the
 * character. Fixing just one of them therefore still reads the profile for the other. An endless
 * race starts from a row id out of GetWuJingPathRowIds, which keys the other WuJing lookups.
 */
using System.Numerics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race's view of the real profile and data tables. The profile values can be fixed instead
/// (headless races), so a simulated race never touches the player's save.
/// </summary>
public sealed class TableRaceData : IRaceData
{
    /// <summary>
    /// Null until the row ids are first asked for; afterwards kept for the lifetime of this object.
    /// </summary>
    private List<int>? wujingRows;

    /// <summary>Race this level instead of the profile's; 0 means the endless mode.</summary>
    public int? FixedLevel { get; init; }

    /// <summary>Drive this character instead of the profile's.</summary>
    public int? FixedModel { get; init; }

    /// <summary>A race set-up for one level (0 = endless) and character that leaves the profile alone.</summary>
    public static TableRaceData ForLevel(int level, int model = 101) => new() { FixedLevel = level, FixedModel = model };

    /// <summary>
    /// Evaluated only when a value is not fixed, so a race with both level and model set never
    /// reaches PlayerData here.
    /// </summary>
    private static PlayerData Profile => PlayerData.Instance;

    public int GetSelectedModel() => FixedModel ?? Profile.GetSelectedModel();

    /// <summary>
    /// Level 0 means endless, yet level-keyed tables still need a level, so it is raised to 1:
    /// ForLevel(0) reports level 1 and endless mode.
    /// </summary>
    public int GetSelectedLevel() => FixedLevel is { } level ? Math.Max(level, 1) : Profile.GetSelectedLevel();

    /// <summary>
    /// Tests the raw fixed value, not GetSelectedLevel, which has already turned 0 into 1.
    /// </summary>
    public bool IsWuJinGameMode() => FixedLevel is { } level ? level == 0 : Profile.IsWuJinGameMode();

    /// <summary>
    /// Must agree with IsWuJinGameMode; both treat exactly 0 as endless.
    /// </summary>
    public string GetGameMode() => FixedLevel is { } level ? (level == 0 ? nameof(GameMode.WuJin) : nameof(GameMode.Level)) : Profile.GetGameMode();

    /// <summary>
    /// Depends on FixedLevel alone, so a race with a fixed level gets 0 whatever the profile holds.
    /// </summary>
    public int GetForeverDoubleCoin() => FixedLevel is null ? Profile.GetForeverDoubleCoin() : 0;

    public string GetGameLevelModel(int level) => GameLevelData.Instance.GetGameLevelModel(level);

    public int GetCircleCount(int level) => GameLevelData.Instance.GetCircleCount(level);

    public int GetUseTime(int level) => GameLevelData.Instance.GetUseTime(level);

    public List<int> GetOpponentList(int level) => GameLevelData.Instance.GetOpponentList(level);

    public string GetRoadModelName(int level) => GameLevelData.Instance.GetRoadModelName(level);

    public string GetRoadPointID(int level) => GameLevelData.Instance.GetRoadPointID(level);

    public string GetSceneType(int level) => GameLevelData.Instance.GetSceneType(level);

    public float GetAheadDis(int level) => LevelData.Instance.GetAheadDis(level);

    public float GetLastDis(int level) => LevelData.Instance.GetLastDis(level);

    public IReadOnlyList<int> GetWuJingPathRowIds()
    {
        if (wujingRows is null)
        {
            wujingRows = new List<int>();
            foreach (var id in WuJingScenepathData.Instance.RowIds)
            {
                // Table ids are text; one that does not parse as an integer is left out, so the
                // list may be shorter than the table or empty.
                if (int.TryParse(id, out int n))
                {
                    wujingRows.Add(n);
                }
            }
        }

        // Hands out the cached list itself, so later calls see the same instance.
        return wujingRows;
    }

    public string GetWuJingPathModelName(int id) => WuJingScenepathData.Instance.GetPathModelName(id);

    /// <summary>
    /// Turns a row id into the path id that GetRoadPointList expects; the two are different keys.
    /// </summary>
    public int GetWuJingPathID(int id) => WuJingScenepathData.Instance.GetPathID(id);

    public string GetWuJingSceneName(int id) => WuJingScenepathData.Instance.GetSceneName(id);

    public float GetWuJingInitTime(int id) => WuJingScenepathData.Instance.GetInitTime(id);

    public float GetWuJingReduceTime(int id) => WuJingScenepathData.Instance.GetReduceTime(id);

    public float GetWuJingMinTime(int id) => WuJingScenepathData.Instance.GetMinTime(id);

    public List<Vector3> GetRoadPointList(int pathId) => RoadData.Instance.GetPointList(pathId);

    public float GetRunSpeed(int modelId) => ModelData.Instance.GetRunSpeed(modelId);

    public float GetAcceleration(int modelId) => ModelData.Instance.GetAcceleration(modelId);

    public float GetOppRunSpeed(int modelId) => ModelData.Instance.GetOppRunSpeed(modelId);

    public float GetOppAcceleration(int modelId) => ModelData.Instance.GetOppAcceleration(modelId);

    public float GetShapeTime(int modelId) => ModelData.Instance.GetShapeTime(modelId);

    public int GetSkillLevel(int modelId) => ModelData.Instance.GetSkillLevel(modelId);

    public string GetPrefabName(int modelId) => ModelData.Instance.GetPrefabName(modelId);

    public string GetMechaPrefabName(int modelId) => ModelData.Instance.GetMechaPrefabName(modelId);

    /// <summary>
    /// The enum's numeric value is the table key, so renumbering PropType changes which row is
    /// read.
    /// </summary>
    public float GetSkillTime(PropType prop) => PropConfigData.Instance.GetSkillTime((int)prop);

    public float GetVertigoTime(PropType prop) => PropConfigData.Instance.GetVertigoTime((int)prop);

    public int GetAddCoin(int propId) => PropConfigData.Instance.GetAddCoin(propId);

    /// <summary>
    /// Can be null, as can the counts below, so callers must check before indexing.
    /// </summary>
    public int[]? GetDropItemRewardIdList(int level) => LevelData.Instance.GetDropItemRewardIdList(level);

    public int[]? GetDropItemRewardIdListCount(int level) => LevelData.Instance.GetDropItemRewardIdListCount(level);

    public ItemType GetRewardItemType(int rewardId) => RewardData.Instance.GetItemType(rewardId);
}
