using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Missions;

/// <summary>Reading a slot's state and claiming its reward.</summary>
public sealed partial class AchievementCheckManager
{
    /// <summary>The row slot <paramref name="index"/> pursues, or 0 when there is no such slot.</summary>
    public int RowOf(int index) => index >= 0 && index < AchievementIds.Length ? AchievementIds[index] : 0;

    /// <summary>Finished once its last level is claimed; claimable once the whole-number counter reaches the target.</summary>
    public GetState StateOf(int index)
    {
        var player = PlayerData.Instance;
        if (player.GetAchievementAlreadyIsGet(index) != 0)
        {
            return GetState.AfterGet;
        }

        int target = TargetOf(RowOf(index));
        return target <= 0 || (int)player.GetAchievementCurrentNum(index) < target ? GetState.BeforeGet : GetState.NowGet;
    }

    /// <summary>
    /// Moves a claimable slot on: the last level marks it finished, a lower level passes to the next row (a
    /// cumulative counter carries over) and the hero counters are re-checked. Returns the claimed row, or 0.
    /// </summary>
    public int ClaimRecords(int index)
    {
        int row = RowOf(index);
        if (row < 1 || row > DataCount || StateOf(index) != GetState.NowGet)
        {
            return 0;
        }

        var player = PlayerData.Instance;
        if (Table.GetLevel(row) >= AchiecementLevelMax || !AchievementRecords.BelongsTo(index, row + 1))
        {
            player.SetAchievementAreadyIsGet(index, row);
            return row;
        }

        player.SetAchievementCurrentNum(index, rowCumulative[row - 1] ? (int)player.GetAchievementCurrentNum(index) : 0f);
        player.SetAchievementIds(index, row + 1);
        CheckAgainAfterGetReward(row + 1);
        return row;
    }

    /// <summary>Pays a row's rewards; coins and jewels count toward the collection slots like any others.</summary>
    public void GrantRewards(int row)
    {
        var ids = Table.GetRewardIdArr(row) ?? Array.Empty<int>();
        var counts = Table.GetRewardCountArr(row) ?? Array.Empty<int>();
        var player = PlayerData.Instance;
        for (int i = 0; i < ids.Length && i < counts.Length; i++)
        {
            var type = RewardData.Instance.GetItemType(ids[i]);
            player.AddItemNum(type, counts[i]);
            Log.Debug("achievement reward " + type + " x" + counts[i]);
        }
    }
}
