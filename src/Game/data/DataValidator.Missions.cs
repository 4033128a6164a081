/*
 * Checks that achievement rows form blocks of three levels and that daily mission rows are grouped
 * by type. CheckMissions walks both tables in id order and passes each row to its own check inside
 * Guard, while wrong row counts and missing first missions go straight to the problem list. The
 * row checks depend on that order, because they share state across rows: slotOfType remembers
 * which block owns an achievement type, and seen and previous remember which daily types have
 * already appeared.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The achievement and daily mission tables: the trackers index them by position (slot × level, mission id − 1)
/// and start each day at missions 1, 3 and 5, so a table of another shape is refused here rather than read past.
/// </summary>
public static partial class DataValidator
{
    private const int AchievementLevels = 3;

    /// <summary>
    /// Taken from the enum, so adding an achievement type also demands three more rows in the
    /// table.
    /// </summary>
    private static readonly int AchievementSlots = Enum.GetValues<AchievementType>().Length;

    // The day's first offer.
    private static readonly int[] DailyFirstIds = { 1, 3, 5 };

    private static void CheckMissions(TableSet s, List<string> problems)
    {
        if (s.Achievement is { } achievements)
        {
            int rows = AchievementSlots * AchievementLevels;
            if (achievements.GetDataRow() != rows)
            {
                problems.Add($"{achievements.GetFileName()} has {achievements.GetDataRow()} rows; it needs exactly {rows} ({AchievementSlots} achievements of {AchievementLevels} levels).");
            }

            var slotOfType = new Dictionary<int, int>();
            // Runs to the expected number of rows, not the actual one, so each id absent from a
            // short table is reported as missing too.
            for (int id = 1; id <= rows; id++)
            {
                // A for variable is shared by the lambdas created in the loop; the copy gives each
                // one its own id.
                int row = id;
                Guard(problems, () => CheckAchievementRow(s, achievements, row, slotOfType));
            }
        }

        if (s.DailyMission is { } daily)
        {
            // Asked separately from the row loop below, which stops at the table's own row count:
            // a table of 4 rows would get through that loop without anyone noticing that mission 5
            // is absent.
            foreach (var id in DailyFirstIds)
            {
                if (!daily.HasProperty("missionType", id))
                {
                    problems.Add($"{daily.GetFileName()}: mission {id} is missing (each day starts with missions {string.Join(", ", DailyFirstIds)}).");
                }
            }

            var seen = new HashSet<DailyMissionType>();
            DailyMissionType? previous = null;
            for (int id = 1; id <= daily.GetDataRow(); id++)
            {
                int row = id;
                // previous changes only when CheckDailyRow returns; a row that throws leaves the
                // earlier value in place.
                Guard(problems, () => previous = CheckDailyRow(daily, row, seen, previous));
            }
        }
    }

    /// <summary>
    /// Must be called in rising id order with the same slotOfType, since levels 2 and 3 are
    /// compared with what level 1 stored there.
    /// </summary>
    private static void CheckAchievementRow(TableSet s, AchievementData t, int id, Dictionary<int, int> slotOfType)
    {
        string at = t.GetFileName() + " row " + id;
        if (!t.HasProperty("CheckType", id))
        {
            throw new DataFormatException(at + ": missing (ids run from 1 without gaps).");
        }

        // Turns the id into a block counted from 0 and a level counted from 1: id 5 gives slot 4 /
        // 3 = 1 and level 4 % 3 + 1 = 2.
        int slot = (id - 1) / AchievementLevels;
        int level = (id - 1) % AchievementLevels + 1;
        if (t.GetLevel(id) != level)
        {
            throw new DataFormatException($"{at} column Level: must be {level} (rows 3k+1 to 3k+3 are levels 1 to 3 of one achievement).");
        }

        int type = t.GetCheckType(id);
        if (type < 1 || type > AchievementSlots)
        {
            throw new DataFormatException($"{at} column CheckType: {type} is not an achievement type (1 to {AchievementSlots}).");
        }

        // One type may belong to one block only. If rows 1 to 3 hold type 2, slot 0 owns it, and
        // row 4 with type 2 is slot 1 and is refused with a message naming rows 1 to 3.
        if (slotOfType.TryGetValue(type, out int owner) && owner != slot)
        {
            throw new DataFormatException($"{at} column CheckType: type {type} is already counted by rows {owner * AchievementLevels + 1} to {owner * AchievementLevels + AchievementLevels}.");
        }

        // Level 1 may introduce a new type, but levels 2 and 3 may not: a type nobody owns yet
        // can't be the one their level 1 stored.
        if (level > 1 && !slotOfType.ContainsKey(type))
        {
            throw new DataFormatException($"{at} column CheckType: {type} differs from level 1 of its achievement.");
        }

        // Stored before the target and reward rules, so a row that fails only those still lets the
        // next levels match its type.
        slotOfType[type] = slot;
        if (t.GetTargetNum(id) < 1)
        {
            throw new DataFormatException(at + " column TargetNum: must be at least 1.");
        }

        var ids = t.GetRewardIdArr(id) ?? Array.Empty<int>();
        var counts = t.GetRewardCountArr(id) ?? Array.Empty<int>();
        // At least one reward is required, and equal lengths let the loop below index both arrays
        // with i. A count of 0 is accepted there.
        if (ids.Length == 0 || ids.Length != counts.Length)
        {
            throw new DataFormatException($"{at} column RewardCount: {counts.Length} counts for {ids.Length} rewards.");
        }

        for (int i = 0; i < ids.Length; i++)
        {
            if (s.Reward is { } rewards && !rewards.HasProperty("ItemType", ids[i]))
            {
                throw new DataFormatException($"{at} column RewardId: reward {ids[i]} does not exist in {rewards.GetFileName()}.");
            }

            if (counts[i] < 0)
            {
                throw new DataFormatException(at + " column RewardCount: counts cannot be negative.");
            }
        }
    }

    /// <summary>
    /// Returns the row's type, which the caller passes back as previous for the next row.
    /// </summary>
    private static DailyMissionType CheckDailyRow(DailyMissionData t, int id, HashSet<DailyMissionType> seen, DailyMissionType? previous)
    {
        string at = t.GetFileName() + " row " + id;
        if (!t.HasProperty("missionType", id))
        {
            throw new DataFormatException(at + ": missing (ids run from 1 without gaps).");
        }

        var text = t.GetMissionType(id);
        // TryParse also accepts numbers, so IsDefined refuses values outside the enum and the
        // digit test refuses a text such as "2" even where 2 is a member. FirstOrDefault gives a
        // null character for an empty text instead of throwing.
        if (!Enum.TryParse<DailyMissionType>(text, false, out var type) || !Enum.IsDefined(type) || char.IsDigit(text.FirstOrDefault()))
        {
            throw new DataFormatException($"{at} column missionType: \"{text}\" is not a daily mission type.");
        }

        // A type is added to seen when its run starts. In the order A, A, B, A the second row
        // equals previous and passes, but the fourth differs from B and is already in seen, so it
        // is refused.
        if (type != previous && !seen.Add(type))
        {
            throw new DataFormatException($"{at} column missionType: the rows of {type} must follow each other.");
        }

        var reward = t.GetMissionReward(id).Split('*');
        // Both halves must be whole numbers, as in 4*100. The count may be 0 but not negative, and
        // the kind isn't looked up in any table here.
        if (reward.Length != 2 || !int.TryParse(reward[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            || !int.TryParse(reward[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count < 0)
        {
            throw new DataFormatException($"{at} column missionReward: \"{t.GetMissionReward(id)}\" is not kind*count.");
        }

        if (t.GetMissionTarget(id) < 1)
        {
            throw new DataFormatException(at + " column missonTarget: must be at least 1.");
        }

        return type;
    }
}
