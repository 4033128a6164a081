/*
 * Follows the ids that one table stores about another and checks value rules that span several
 * columns or rows. CheckReferences starts everything: level rows and item groups are guarded one
 * by one, while the endless, model, strength, prop and reward checks are guarded as a whole and so
 * stop at their first fault. The checks throw DataFormatException with the file, row and usually
 * the column in the message. Most lookups are skipped when the table they point into is null.
 * RequireReward is the shared lookup for reward ids and also serves the sign-in check.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Cross-table rules: what each level, group and reward list points at must exist and fit.</summary>
public static partial class DataValidator
{
    /// <summary>
    /// Upper limit for the OpponentList of one level.
    /// </summary>
    private const int MaxOpponents = 4;

    // Missions met only through a HUD control, and the level from which a first-time player has it.
    private static readonly Dictionary<MissionType, (string Name, int FromLevel)> MissionControls = new()
    {
        [MissionType.SpeedUp] = ("the speed-up button", GlobalConst.SkillButtonsLevel),
    };

    private static void CheckReferences(TableSet s, List<string> problems)
    {
        // Both level tables are needed here, so if either is null neither is checked.
        if (s.GameLevel is { } game && s.Level is { } level)
        {
            if (game.GetDataRow() != level.GetDataRow())
            {
                problems.Add($"{game.GetFileName()} has {game.GetDataRow()} levels but {level.GetFileName()} has {level.GetDataRow()}.");
            }

            for (int n = 1; n <= game.GetDataRow(); n++)
            {
                // A fresh copy for each pass, because the lambdas would otherwise share the loop
                // variable.
                int id = n;
                // Two separate guards, so that the two rows of a level are checked independently
                // of each other.
                Guard(problems, () => CheckGameLevel(s, game, id));
                Guard(problems, () => CheckLevel(s, level, id));
            }
        }

        if (s.Groups is { } groups)
        {
            // This id comes from a constant rather than from a table, so the walk over level rows
            // would never notice that the group is gone.
            if (!groups.HasProperty("Content", GlobalConst.InsertGroupId))
            {
                problems.Add($"{groups.GetFileName()}: group {GlobalConst.InsertGroupId} (queued by speed-ups) is missing.");
            }

            foreach (var idText in groups.RowIds)
            {
                if (int.TryParse(idText, out var gid))
                {
                    Guard(problems, () => CheckGroupOrder(groups, gid));
                }
            }
        }

        Guard(problems, () => CheckEndless(s));
        Guard(problems, () => CheckModels(s));
        Guard(problems, () => CheckStrengthRows(s));
        Guard(problems, () => CheckProps(s));
        Guard(problems, () => CheckRewards(s));
        // Called without a guard of its own because it takes the problem list and guards its rows
        // itself.
        CheckMissions(s, problems);
    }

    /// <summary>
    /// Throws at the first broken rule of the row, in the order mode, laps, road, groups,
    /// opponents.
    /// </summary>
    private static void CheckGameLevel(TableSet s, GameLevelData game, int n)
    {
        string at = game.GetFileName() + " row " + n;
        var mode = game.GetGameLevelModel(n);
        // WuJing is a member of the enum but is refused as a mode for a numbered level. The digit
        // test turns away numbers written as text, which TryParse would accept.
        if (!Enum.TryParse<GameLevelModel>(mode, false, out var parsed) || !Enum.IsDefined(parsed) || parsed == GameLevelModel.WuJing || char.IsDigit(mode.FirstOrDefault()))
        {
            throw new DataFormatException(at + " column GameLevelModel: \"" + mode + "\" is not a level mode.");
        }

        if (game.GetCircleCount(n) < 1)
        {
            throw new DataFormatException(at + " column CircleCount: a race needs at least one lap.");
        }

        int road = ConvertTool.ParseInt(game.GetRoadPointID(n));
        // A road with fewer than 4 points is treated as absent, so a road row that is merely too
        // short gives the same message.
        if (s.Road is { } roads && roads.GetPointList(road).Count < 4)
        {
            throw new DataFormatException(at + " column RoadPointID: road " + road + " does not exist in " + roads.GetFileName() + ".");
        }

        var groupIds = game.GetGroupIDList(n);
        if (groupIds.Count < 2)
        {
            throw new DataFormatException(at + " column Content: a level needs at least two item groups.");
        }

        foreach (var g in groupIds)
        {
            // && binds tighter than ||: a group id that isn't a number is refused even without a
            // group table, while the lookup happens only when there is one.
            if (!int.TryParse(g, out var gid) || s.Groups is { } groups && !groups.HasProperty("Content", gid))
            {
                throw new DataFormatException(at + " column Content: item group " + g + " does not exist.");
            }
        }

        var opponents = game.GetOpponentList(n);
        if (opponents.Count > MaxOpponents)
        {
            throw new DataFormatException(at + " column OpponentList: " + opponents.Count + " opponents, at most " + MaxOpponents + ".");
        }

        foreach (var opp in opponents)
        {
            // The model level must be at least 1 whether or not a model table is present; the row
            // lookup is added when it is.
            if (IDTool.GetModelLevel(opp) < 1 || s.Model is { } models && !models.HasProperty("Name", opp))
            {
                throw new DataFormatException(at + " column OpponentList: " + opp + " is not a known hero id.");
            }
        }

        // Only these two modes demand opponents; in the others an empty list passes.
        if (parsed == GameLevelModel.Weedout && opponents.Count == 0 || parsed == GameLevelModel.DualMeet && opponents.Count == 0)
        {
            throw new DataFormatException(at + " column OpponentList: mode " + mode + " needs opponents.");
        }
    }

    /// <summary>
    /// Reads the drop, mission and star award columns of one level. The paired lists are compared
    /// by length first, as each count belongs to the id at the same position.
    /// </summary>
    private static void CheckLevel(TableSet s, LevelData level, int n)
    {
        string at = level.GetFileName() + " row " + n;
        // A null array is treated as empty, so a level without drops or missions passes with both
        // lists absent.
        var drops = level.GetDropItemRewardIdList(n) ?? Array.Empty<int>();
        var dropCounts = level.GetDropItemRewardIdListCount(n) ?? Array.Empty<int>();
        if (drops.Length != dropCounts.Length)
        {
            throw new DataFormatException(at + " column DropItemRewardIdListCount: " + dropCounts.Length + " counts for " + drops.Length + " drop ids.");
        }

        foreach (var drop in drops)
        {
            RequireReward(s, drop, at + " column DropItemRewardIdList");
        }

        var missions = level.GetMissionIdList(n) ?? Array.Empty<int>();
        var targets = level.GetMissionNumList(n) ?? Array.Empty<int>();
        // The board has a fixed number of slots, and a longer list would not fit it.
        if (missions.Length > GlobalConst.MissionSlots)
        {
            throw new DataFormatException(at + " column MissionIdList: " + missions.Length + " missions, the board has " + GlobalConst.MissionSlots + " slots.");
        }

        if (missions.Length != targets.Length)
        {
            throw new DataFormatException(at + " column MissionNumList: " + targets.Length + " targets for " + missions.Length + " missions.");
        }

        var seen = new HashSet<MissionType>();
        foreach (var mission in missions)
        {
            // Unlike the reward lookups, this one doesn't pass when its table is null: a level
            // that lists any mission then fails.
            if (s.Mission is not { } table || !table.HasProperty("MissionType", mission))
            {
                throw new DataFormatException(at + " column MissionIdList: mission " + mission + " does not exist.");
            }

            var type = table.GetMissionType(mission);
            // Uniqueness is by type, not by id, so two different mission ids that share a type are
            // refused in the same level.
            if (!seen.Add(type))
            {
                throw new DataFormatException(at + " column MissionIdList: two missions of type " + type + ".");
            }

            // n is the level number. A mission tied to a HUD control is refused below the
            // control's FromLevel and allowed from that level on; types not in MissionControls
            // have no such limit.
            if (MissionControls.TryGetValue(type, out var control) && n < control.FromLevel)
            {
                throw new DataFormatException(at + " column MissionIdList: mission " + mission + " (" + type + ") needs " + control.Name
                    + ", which the race shows from level " + control.FromLevel + " on.");
            }
        }

        if (s.Reward is { } rewards)
        {
            for (int star = 1; star <= 3; star++)
            {
                // Each star's award is a | list of id=count pairs: 1=100|3=2 makes this loop look
                // up rewards 1 and 3. Only the part before = is used here.
                foreach (var pair in level.GetLevelAwardStar(star, n).Split('|'))
                {
                    RequireReward(s, ConvertTool.ParseInt(pair.Split('=')[0]), at + " column " + LevelData.AwardColumn(star));
                }

                // The result is dropped. The call is a trial run, made after the reward ids have
                // been looked up, so that an award it can't handle fails during this check.
                level.GetLevelAwardStarStr(star, n, rewards, 1);
            }
        }
    }

    /// <summary>
    /// Entries must not go back along Z, though equal values are allowed. With Z values 10, 20, 15
    /// the comparison fails at i = 2 and the message names entry 3, counted from 1. Groups of zero
    /// or one entry pass.
    /// </summary>
    private static void CheckGroupOrder(ItemGroupData groups, int id)
    {
        var items = groups.GetContentList(id);
        for (int i = 1; i < items.Count; i++)
        {
            if (items[i].pos.Z < items[i - 1].pos.Z)
            {
                throw new DataFormatException(groups.GetFileName() + " row " + id + " column Content: entry " + (i + 1) + " lies before the one ahead of it.");
            }
        }
    }

    private static void CheckEndless(TableSet s)
    {
        if (s.WuJing is { } wj)
        {
            foreach (var g in wj.GetIDList())
            {
                if (!int.TryParse(g, out var gid) || s.Groups is { } groups && !groups.HasProperty("Content", gid))
                {
                    throw new DataFormatException(wj.GetFileName() + " row 1 column IDList: item group " + g + " does not exist.");
                }
            }

            // The two lists belong together by position, so they must be equally long.
            if (wj.GetRewardDis().Count != wj.GetRewardJewelCount().Count)
            {
                throw new DataFormatException(wj.GetFileName() + " row 1 column RewardJewelCount: not as long as RewardDis.");
            }
        }

        // Needs both tables. As for the numbered levels, a road with fewer than 4 points counts as
        // missing.
        if (s.Scenes is { } scenes && s.Road is { } roads)
        {
            for (int i = 1; i <= scenes.GetDataRow(); i++)
            {
                if (roads.GetPointList(scenes.GetPathID(i)).Count < 4)
                {
                    throw new DataFormatException(scenes.GetFileName() + " row " + i + " column PathId: road " + scenes.GetPathID(i) + " does not exist.");
                }
            }
        }
    }

    /// <summary>
    /// Goes through the rows the table really has, then demands that at least one hero is in use.
    /// </summary>
    private static void CheckModels(TableSet s)
    {
        if (s.Model is not { } models)
        {
            return;
        }

        foreach (var idText in models.RowIds)
        {
            int id = ConvertTool.ParseInt(idText);
            int type = IDTool.GetModelType(id);
            for (int lv = 1; lv <= models.GetMaxLevel(id); lv++)
            {
                // A model id is type * 100 + level, so a row of type 3 with MaxLevel 5 requires
                // rows 301 to 305. A gap would leave a level below the maximum with no row to
                // read.
                if (!models.HasProperty("Name", type * 100 + lv))
                {
                    throw new DataFormatException(models.GetFileName() + " row " + id + " column MaxLevel: level " + lv + " of type " + type + " has no row.");
                }
            }

            // A price in anything but coins or jewels could only be charged as nothing.
            string costType = models.GetUpgradeCostType(id);
            if (!PriceCurrency.TryParse(costType, out _))
            {
                throw new DataFormatException(models.GetFileName() + " row " + id + " column UpgradeCostType: \"" + costType + "\" is not Coin or Jewel.");
            }

            // An upgrade price of 0 is accepted.
            if (models.GetUpgradeCost(id) < 0)
            {
                throw new DataFormatException(models.GetFileName() + " row " + id + " column UpgradeCost: a price below 0.");
            }
        }

        if (models.GetUseModelDataCount() < 1)
        {
            throw new DataFormatException(models.GetFileName() + ": no hero in use.");
        }
    }

    /// <summary>
    /// The rows have fixed ids from 1 to RowCount, and each is tested for existence before its
    /// cells are read.
    /// </summary>
    private static void CheckStrengthRows(TableSet s)
    {
        if (s.Strength is not { } strength)
        {
            return;
        }

        for (int id = 1; id <= StrengthData.RowCount; id++)
        {
            string at = strength.GetFileName() + " row " + id;
            if (!strength.HasProperty("Count", id))
            {
                throw new DataFormatException(at + ": the strength screen's row is missing.");
            }

            if (strength.GetCount(id) < 1)
            {
                throw new DataFormatException(at + " column Count: a row gives at least 1 strength.");
            }

            // The video row has no price to check, so it skips the currency and cost rules but
            // must still give at least 1 strength.
            if (id == StrengthData.VideoRowId)
            {
                continue;
            }

            var item = strength.GetItemType(id);
            if (!PriceCurrency.IsPrice(item))
            {
                throw new DataFormatException(at + " column ItemType: " + item + " is not Coin or Jewel.");
            }

            if (strength.GetCostCount(id) < 1)
            {
                throw new DataFormatException(at + " column CostCount: a strength pack for sale costs at least 1.");
            }
        }
    }

    /// <summary>
    /// Prop ids that must have a SkillTime above 0. They need to stay within 11 to 25, the range
    /// whose rows are checked for existence before the times are read.
    /// </summary>
    private static readonly int[] TimedProps = { 11, 13, 14, 17, 18, 20, 21, 25 };

    private static void CheckProps(TableSet s)
    {
        if (s.Props is not { } props)
        {
            return;
        }

        // Comes first because the duration and rate steps below read these rows without asking
        // whether they exist.
        for (int id = 11; id <= 25; id++)
        {
            if (!props.HasProperty("SkillTime", id))
            {
                throw new DataFormatException(props.GetFileName() + " row " + id + ": the prop has no row.");
            }
        }

        // Props that run for a while vanish at once with no duration.
        foreach (int id in TimedProps)
        {
            if (props.GetSkillTime(id) <= 0f)
            {
                throw new DataFormatException(props.GetFileName() + " row " + id + " column SkillTime: a timed prop needs a duration above 0.");
            }
        }

        // Sums the chances of props 14 to 25 separately for the player and the NPCs; 11 to 13 take
        // no part.
        float player = 0f, npc = 0f;
        for (int id = 14; id <= 25; id++)
        {
            player += props.GetPropRate(id);
            npc += props.GetNPCPropRate(id);
        }

        // Float sums rarely hit 1 exactly, hence the tolerance of 0.001: a total of 0.9995 passes
        // and 1.002 doesn't. Changing one rate means adjusting another in the same column.
        if (MathF.Abs(player - 1f) > 1e-3f || MathF.Abs(npc - 1f) > 1e-3f)
        {
            throw new DataFormatException(props.GetFileName() + " column PropRate/NPCPropRate: the random props' rates sum to " + player + " and " + npc + ", not 1.");
        }
    }

    private static void CheckRewards(TableSet s)
    {
        if (s.Reward is { } rewards)
        {
            foreach (ItemType type in Enum.GetValues<ItemType>())
            {
                // The enum's number is the row id and the row must name the same type, so a new
                // ItemType member needs its own row. The existence test comes first so that
                // GetItemType is asked only about a row that is there.
                if (!rewards.HasProperty("ItemType", (int)type) || rewards.GetItemType((int)type) != type)
                {
                    throw new DataFormatException(rewards.GetFileName() + " row " + (int)type + " column ItemType: must be " + type + ".");
                }
            }
        }

        if (s.CommonGift is { } gifts)
        {
            for (int i = 1; i <= gifts.GetDataRow(); i++)
            {
                var ids = gifts.RewardIds(i);
                foreach (var id in ids)
                {
                    RequireReward(s, id, gifts.GetFileName() + " row " + i + " column RewardId");
                }

                // A null count array is taken as length 0, which matches only a gift with no
                // rewards.
                if ((gifts.GetAwardCount(i)?.Length ?? 0) != ids.Length)
                {
                    throw new DataFormatException(gifts.GetFileName() + " row " + i + " column RewardCount: not one count per reward.");
                }
            }
        }
    }

    /// <summary>
    /// Throws when the reward has no row, with at as the start of the message to say where the id
    /// was found. Without a reward table nothing can be looked up and the id passes.
    /// </summary>
    private static void RequireReward(TableSet s, int rewardId, string at)
    {
        if (s.Reward is { } rewards && !rewards.HasProperty("ItemType", rewardId))
        {
            throw new DataFormatException(at + ": reward " + rewardId + " does not exist.");
        }
    }
}
