/*
 * Supplies a whole race from settable properties and constants, with no profile or table behind
 * it. Most lookups ignore the level, row or model id passed in, so a changed property applies to
 * all of them at once. The road comes from Oval, which makes an open ring of control points that
 * RoadPathManager.BuildPath later closes and smooths.
 */
using System.Numerics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race.Simulation;

/// <summary>
/// A self-contained race set-up for tests, benchmarks and demos: an oval road with gentle hills, one
/// configurable level and made-up character speeds. Every value can be changed before the race is built.
/// </summary>
public sealed class SampleRaceData : IRaceData
{
    public string Mode { get; set; } = "Rank";
    public int Laps { get; set; } = 3;
    public int UseTime { get; set; } = 90;
    /// <summary>
    /// Switches both IsWuJinGameMode and GetGameMode, keeping the two in step.
    /// </summary>
    public bool WuJin { get; set; }
    public int SelectedModel { get; set; } = 101;
    public int SelectedLevel { get; set; } = 1;
    public List<int> Opponents { get; set; } = new() { 201, 301, 401, 501 };
    public float AheadDis { get; set; } = 150f;
    public float LastDis { get; set; } = 150f;
    public float PlayerSpeed { get; set; } = 50f;
    public float PlayerAcceleration { get; set; } = 0.3f;
    public float OpponentSpeed { get; set; } = 48f;
    public float OpponentAcceleration { get; set; } = 0.25f;
    public float WuJingInitTime { get; set; } = 60f;
    public float WuJingReduceTime { get; set; } = 5f;
    public float WuJingMinTime { get; set; } = 40f;
    public int ForeverDoubleCoin { get; set; }
    public int SkillLevel { get; set; } = 99;
    /// <summary>
    /// Needs at least one entry for an endless race, because the road is drawn from these rows; all
    /// rows lead to the same road.
    /// </summary>
    public List<int> WuJingRowIds { get; set; } = new() { 1 };
    public List<Vector3> RoadPoints { get; set; } = Oval(30, 300f, 200f);

    /// <summary>Control points on an ellipse, with a slow rise and fall.</summary>
    public static List<Vector3> Oval(int count, float halfWidth, float halfDepth)
    {
        var points = new List<Vector3>(count);
        for (int i = 0; i < count; i++)
        {
            // Stops one step short of a full turn: 30 points lie 12 degrees apart and end at 348.
            // BuildPath repeats the first point itself, so adding it here would duplicate it.
            float a = MathF.Tau * i / count;
            // Height completes three waves between -4 and 4 per lap, a whole number, so the ends
            // meet level. For the default oval, i = 5 is 60 degrees and gives about (150, 0,
            // 173.2).
            points.Add(new Vector3(halfWidth * MathF.Cos(a), 4f * MathF.Sin(3f * a), halfDepth * MathF.Sin(a)));
        }

        return points;
    }

    public int GetSelectedModel() => SelectedModel;
    public int GetSelectedLevel() => SelectedLevel;
    public bool IsWuJinGameMode() => WuJin;
    /// <summary>
    /// Same strings that TableRaceData takes from the GameMode names.
    /// </summary>
    public string GetGameMode() => WuJin ? "WuJin" : "Level";
    public int GetForeverDoubleCoin() => ForeverDoubleCoin;
    public string GetGameLevelModel(int level) => Mode;
    public int GetCircleCount(int level) => Laps;
    public int GetUseTime(int level) => UseTime;
    /// <summary>
    /// A fresh list per call, so a caller that edits it leaves the set-up intact.
    /// </summary>
    public List<int> GetOpponentList(int level) => new(Opponents);
    public string GetRoadModelName(int level) => "SampleRoad";
    /// <summary>
    /// Text that RoadPathManager parses into path id 1, matching GetWuJingPathID.
    /// </summary>
    public string GetRoadPointID(int level) => "1";
    public string GetSceneType(int level) => "SampleScene";
    public float GetAheadDis(int level) => AheadDis;
    public float GetLastDis(int level) => LastDis;
    public IReadOnlyList<int> GetWuJingPathRowIds() => WuJingRowIds;
    public string GetWuJingPathModelName(int id) => "SampleRoad";
    public int GetWuJingPathID(int id) => 1;
    public string GetWuJingSceneName(int id) => "SampleScene";
    public float GetWuJingInitTime(int id) => WuJingInitTime;
    public float GetWuJingReduceTime(int id) => WuJingReduceTime;
    public float GetWuJingMinTime(int id) => WuJingMinTime;
    /// <summary>
    /// Copied as well, unlike the row ids above, which are returned directly.
    /// </summary>
    public List<Vector3> GetRoadPointList(int pathId) => new(RoadPoints);
    public float GetRunSpeed(int modelId) => PlayerSpeed;
    public float GetAcceleration(int modelId) => PlayerAcceleration;
    public float GetOppRunSpeed(int modelId) => OpponentSpeed;
    public float GetOppAcceleration(int modelId) => OpponentAcceleration;
    public float GetShapeTime(int modelId) => 8f;
    public int GetSkillLevel(int modelId) => SkillLevel;
    /// <summary>
    /// Integer division happens before the concatenation: 101 gives Driver1 and 201 gives Driver2,
    /// so models within one hundred share a prefab.
    /// </summary>
    public string GetPrefabName(int modelId) => "Characters/Driver" + modelId / 100;
    public string GetMechaPrefabName(int modelId) => "Characters/Mecha" + modelId / 100;
    public float GetSkillTime(PropType prop) => 5f;
    public float GetVertigoTime(PropType prop) => 2f;
    public int GetAddCoin(int propId) => 3;
    public int[]? GetDropItemRewardIdList(int level) => new[] { 10, 11 };
    public int[]? GetDropItemRewardIdListCount(int level) => new[] { 3, 1 };
    /// <summary>
    /// Reward 10 is an apple; any other id, including the 11 listed above, is a pear.
    /// </summary>
    public ItemType GetRewardItemType(int rewardId) => rewardId == 10 ? ItemType.Apple : ItemType.Pear;
}
