/*
 * Serves daily mission texts, rewards and targets by row id from a table loaded on first use of
 * Instance or from supplied text.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Daily missions: names, targets and rewards.</summary>
public sealed class DailyMissionData : IData
{
    public const string ResourcePath = "Data/DailyMissionData";

    private static readonly Lazy<DailyMissionData> instance = new(() => new DailyMissionData());

    private DailyMissionData() => InitData(ResourcePath);

    internal DailyMissionData(string text) => LoadText(ResourcePath, text);

    public static DailyMissionData Instance => instance.Value;

    public string GetMissionName(int id) => Text("missionName", id);

    public string GetMissionDes(int id) => Text("missionDes", id);

    public string GetMissionType(int id) => Text("missionType", id);

    public string GetMissionReward(int id) => Text("missionReward", id);

    public string GetMissionIcon(int id) => Text("missionIcon", id);

    /// <summary>
    /// The key is spelt "missonTarget" to match the column name the table check requires.
    /// </summary>
    public int GetMissionTarget(int id) => Int("missonTarget", id);

    /// <summary>
    /// Repeats the constructor's load on the same object, so references already held stay valid.
    /// </summary>
    public void RefreshData() => InitData(ResourcePath);
}
