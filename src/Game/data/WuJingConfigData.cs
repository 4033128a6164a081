/*
 * Reads the endless mode's settings from one fixed row and turns a run's distance into jewels.
 * RewardDis and RewardJewelCount are parallel lists, matched by position, and the distances must
 * be in ascending order because the search runs from the end and stops at the first match.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>The endless mode's single row: its item groups and the jewel reward by distance.</summary>
public sealed class WuJingConfigData : IData
{
    public const string ResourcePath = "Data/WuJingConfigData";
    public const int OverTakeInitExp = 20;
    public const int OverTakeAddExp = 5;
    public const int OverTakeMaxExp = 40;
    private const int Row = 1;

    private static readonly Lazy<WuJingConfigData> instance = new(() => new WuJingConfigData());

    private WuJingConfigData() => InitData(ResourcePath);

    internal WuJingConfigData(string text) => LoadText(ResourcePath, text);

    public static WuJingConfigData Instance => instance.Value;

    public float GetInitTime() => Float("InitTime", Row);

    public float GetReduceTime() => Float("ReduceTime", Row);

    public float GetMinTime() => Float("MinTime", Row);

    public List<int> GetOpponentList() => IntList("OpponentList", Row);

    public List<string> GetIDList() => TextList("IDList", Row);

    public List<int> GetRewardDis() => IntList("RewardDis", Row);

    public List<int> GetRewardJewelCount() => IntList("RewardJewelCount", Row);

    /// <summary>Jewels for a run: the reward of the highest threshold strictly below the distance.</summary>
    public int GetJewelCountByDistance(float distance)
    {
        var thresholds = GetRewardDis();
        var jewels = GetRewardJewelCount();
        if (jewels.Count == 0)
        {
            return 0;
        }

        // Stays 0 when no threshold is below the distance, so a very short run earns the first
        // reward. With thresholds 0, 100, 200 and rewards 1, 2, 3, a distance of 100 gives 1 and
        // 100.5 gives 2.
        int index = 0;
        for (int i = thresholds.Count - 1; i >= 0; i--)
        {
            if (thresholds[i] < distance)
            {
                index = i;
                break;
            }
        }

        // If there are fewer rewards than thresholds, the last reward stands in for the missing
        // ones.
        return jewels[Math.Clamp(index, 0, jewels.Count - 1)];
    }
}
