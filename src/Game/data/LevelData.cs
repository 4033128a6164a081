using System.Globalization;
using System.Text;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Per-level rewards, missions, drops and catch-up tuning, and whether the level's gift offers apply.</summary>
public sealed class LevelData : IData
{
    public const string ResourcePath = "Data/LevelData";

    private static readonly Lazy<LevelData> instance = new(() => new LevelData());

    private LevelData() => InitData(ResourcePath);

    internal LevelData(string text) => LoadText(ResourcePath, text);

    public static LevelData Instance => instance.Value;

    /// <summary>The last campaign level: the row count of the level table.</summary>
    public static int MaxLevel => Instance.GetDataRow();

    public int[]? GetDropItemRewardIdList(int id) => IntArray("DropItemRewardIdList", id);

    public int[]? GetDropItemRewardIdListCount(int id) => IntArray("DropItemRewardIdListCount", id);

    public int[]? GetMissionIdList(int id) => IntArray("MissionIdList", id);

    public int[]? GetMissionNumList(int id) => IntArray("MissionNumList", id);

    public string[]? GetLittleMonsterPropPercent(int id) => TextArray("LittleMonsterPropPercent", id);

    public string[]? GetBigMonsterPropPercent(int id) => TextArray("BigMonsterPropPercent", id);

    public float GetLevelTotalTime(int id) => Float("LevelTotalTime", id);

    public float GetMechaCoolTimeReduceValue(int id) => Float("MechaCoolTimeReduceValue", id);

    public float GetAheadDis(int id) => Float("AheadDis", id);

    public float GetLastDis(int id) => Float("LastDis", id);

    public string GetLevelIcon(int id) => Text("LevelIcon", id);

    /// <summary>The raw star reward cell: "rewardId=count" pairs joined by "|".</summary>
    public string GetLevelAwardStar(int starNum, int id) => Text(AwardColumn(starNum), id);

    /// <summary>The star rewards as "name=itemType=icon=count" joined by "|", counts as the table has them.</summary>
    public string GetLevelAwardStarStr(int starNum, int id) => GetLevelAwardStarStr(starNum, id, RewardData.Instance, 1);

    /// <summary>The star rewards with every count multiplied (the results box doubles them after a watched ad).</summary>
    public string GetLevelAwardStarStr(int starNum, int id, int multiplier) => GetLevelAwardStarStr(starNum, id, RewardData.Instance, multiplier);

    internal string GetLevelAwardStarStr(int starNum, int id, RewardData rewards, int multiplier)
    {
        var column = AwardColumn(starNum);
        var cell = GetProperty(column, id);
        var sb = new StringBuilder();
        foreach (var pair in cell.Split('|'))
        {
            int eq = pair.IndexOf('=');
            if (eq < 0)
            {
                throw new DataFormatException(Where(column, id) + ": \"" + pair + "\" is not rewardId=count.");
            }

            int rewardId = Cell.ToInt(pair[..eq], At(column, id));
            int count = Cell.ToInt(pair[(eq + 1)..], At(column, id));
            if (sb.Length > 0)
            {
                sb.Append('|');
            }

            sb.Append(rewards.GetName(rewardId)).Append('=').Append(rewards.GetItemType(rewardId).ToString()).Append('=')
              .Append(rewards.GetIconName(rewardId)).Append('=').Append((count * multiplier).ToString(CultureInfo.InvariantCulture));
        }

        return sb.ToString();
    }

    /// <summary>The free in-race gift of the level is still to be had.</summary>
    public bool GetFreeYizeGiftState(int id) => !PlayerData.Instance.GetYizeGiftGetedState(id) && OfferCovers("FreeInnerGameGift", id);

    /// <summary>The paid in-race gift of the level is still to be had.</summary>
    public bool GetYizeGiftState(int id) => !PlayerData.Instance.GetYizeGiftGetedState(id) && OfferCovers("InnerGameGift", id);

    /// <summary>The level-passed gift of the level is still to be had.</summary>
    public bool GetPassGameGiftState(int id) => !PlayerData.Instance.GetPassGameGiftGetedState(id) && OfferCovers("RewardsGift3Stars", id);

    internal static string AwardColumn(int starNum) => "LevelAward" + starNum.ToString(CultureInfo.InvariantCulture) + "Star";

    private static bool OfferCovers(string payType, int level)
    {
        var store = GameServices.Current.Store;
        if (!store.IsPayTypeActive(payType))
        {
            return false;
        }

        var levels = store.GetLevelsArrayToShow(payType);
        return levels is not null && Array.IndexOf(levels, level) >= 0;
    }
}
