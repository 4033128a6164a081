using System.Numerics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// Everything the race core reads from the player profile and the data tables, in the tables' own terms.
/// The game answers it from the real tables; tests answer it from small fixtures.
/// </summary>
public interface IRaceData
{
    int GetSelectedModel();

    int GetSelectedLevel();

    bool IsWuJinGameMode();

    /// <summary>The profile's game mode name, "WuJin" or "Level".</summary>
    string GetGameMode();

    int GetForeverDoubleCoin();

    string GetGameLevelModel(int level);

    int GetCircleCount(int level);

    int GetUseTime(int level);

    List<int> GetOpponentList(int level);

    string GetRoadModelName(int level);

    string GetRoadPointID(int level);

    string GetSceneType(int level);

    float GetAheadDis(int level);

    float GetLastDis(int level);

    /// <summary>The row ids of the endless road table.</summary>
    IReadOnlyList<int> GetWuJingPathRowIds();

    string GetWuJingPathModelName(int id);

    int GetWuJingPathID(int id);

    string GetWuJingSceneName(int id);

    float GetWuJingInitTime(int id);

    float GetWuJingReduceTime(int id);

    float GetWuJingMinTime(int id);

    List<Vector3> GetRoadPointList(int pathId);

    float GetRunSpeed(int modelId);

    float GetAcceleration(int modelId);

    float GetOppRunSpeed(int modelId);

    float GetOppAcceleration(int modelId);

    float GetShapeTime(int modelId);

    int GetSkillLevel(int modelId);

    string GetPrefabName(int modelId);

    string GetMechaPrefabName(int modelId);

    float GetSkillTime(PropType prop);

    float GetVertigoTime(PropType prop);

    int GetAddCoin(int propId);

    int[]? GetDropItemRewardIdList(int level);

    int[]? GetDropItemRewardIdListCount(int level);

    ItemType GetRewardItemType(int rewardId);
}
