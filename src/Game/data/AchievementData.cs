/*
 * Gives typed access to the achievement table, one column per getter, with the id picking the
 * entry. Instance loads the table on first use.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Achievements: titles, targets and rewards.</summary>
public sealed class AchievementData : IData
{
    public const string ResourcePath = "Data/AchievementData";

    /// <summary>
    /// Lazy runs the factory once even when threads race, and keeps a thrown exception, so a failed
    /// load fails again on each later access.
    /// </summary>
    private static readonly Lazy<AchievementData> instance = new(() => new AchievementData());

    private AchievementData() => InitData(ResourcePath);

    internal AchievementData(string text) => LoadText(ResourcePath, text);

    public static AchievementData Instance => instance.Value;

    public string GetTitleName(int id) => Text("TitleName", id);

    public string GetIconName(int id) => Text("IconName", id);

    public string GetDesc(int id) => Text("Desc", id);

    public int GetCheckType(int id) => Int("CheckType", id);

    public int GetLevel(int id) => Int("Level", id);

    public int GetTargetNum(int id) => Int("TargetNum", id);

    public bool GetIsCumulative(int id) => Bool("IsCumulative", id);

    /// <summary>
    /// Can be null, as can the reward counts, so check before indexing.
    /// </summary>
    public int[]? GetRewardIdArr(int id) => IntArray("RewardId", id);

    public int[]? GetRewardCountArr(int id) => IntArray("RewardCount", id);
}
