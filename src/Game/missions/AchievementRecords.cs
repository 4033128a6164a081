using System.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Missions;

/// <summary>
/// The four per-slot lists of the profile. Lists of the wrong length are rebuilt, keeping every slot whose
/// stored row still belongs to it: an old or damaged save loses only the slots that cannot be read.
/// </summary>
public static class AchievementRecords
{
    /// <summary>Row id of level 1 of a slot (rows 3k+1..3k+3 belong to slot k).</summary>
    public static int FirstRow(int slot) => slot * AchievementCheckManager.AchiecementLevelMax + 1;

    public static int LastRow(int slot) => FirstRow(slot) + AchievementCheckManager.AchiecementLevelMax - 1;

    public static bool BelongsTo(int slot, int rowId) => rowId >= FirstRow(slot) && rowId <= LastRow(slot);

    /// <summary>Fresh records: every slot at its level-1 row with nothing counted.</summary>
    public static void Create(PlayerData player, int count)
    {
        var ids = new int[count];
        for (int k = 0; k < count; k++)
        {
            ids[k] = FirstRow(k);
        }

        player.SetAchievementIds(ids);
        player.SetAchievementCurrentNum(new float[count]);
        player.SetAchievementState(new int[count]);
        player.SetAchievementAlreadyIsGet(new int[count]);
    }

    /// <summary>Rebuilds the lists when any is not <paramref name="count"/> long or a slot holds a foreign row; returns true when it did.</summary>
    public static bool Repair(PlayerData player, int count)
    {
        var ids = player.GetAchievementIds();
        var nums = player.GetAchievementCurrentNum();
        var states = player.GetAchievementState();
        var done = player.GetAchievementAlreadyIsGet();
        if (IsSound(ids, nums, states, done, count))
        {
            return false;
        }

        var newIds = new int[count];
        var newNums = new float[count];
        var newDone = new int[count];
        var dropped = new StringBuilder();
        for (int k = 0; k < count; k++)
        {
            newIds[k] = FirstRow(k);
            if (k >= ids.Length || !BelongsTo(k, ids[k]))
            {
                if (k < ids.Length)
                {
                    dropped.Append(' ').Append(k);
                }

                continue;
            }

            newIds[k] = ids[k];
            newNums[k] = k < nums.Length && float.IsFinite(nums[k]) && nums[k] >= 0f ? nums[k] : 0f;
            newDone[k] = k < done.Length && done[k] == LastRow(k) && ids[k] == LastRow(k) ? done[k] : 0;
        }

        player.SetAchievementIds(newIds);
        player.SetAchievementCurrentNum(newNums);
        player.SetAchievementState(new int[count]);
        player.SetAchievementAlreadyIsGet(newDone);
        if (ids.Length > 0)
        {
            Log.Error("achievement records of " + ids.Length + " slots rebuilt to " + count
                + (dropped.Length > 0 ? "; slots restarted:" + dropped : "; every slot kept"));
        }

        return true;
    }

    private static bool IsSound(int[] ids, float[] nums, int[] states, int[] done, int count)
    {
        if (ids.Length != count || nums.Length != count || states.Length != count || done.Length != count)
        {
            return false;
        }

        for (int k = 0; k < count; k++)
        {
            if (!BelongsTo(k, ids[k]) || (done[k] != 0 && done[k] != LastRow(k)))
            {
                return false;
            }
        }

        return true;
    }
}
