/*
 * Turns the type names in progress reports into enum values and passes the amounts to the two
 * trackers' Check methods; a name that does not resolve is logged and counts nothing.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Missions;

/// <summary>Hands the game's progress reports to the achievement and daily mission trackers.</summary>
public sealed class MissionProgress : IMissionProgress
{
    public void ReportAchievement(string checkType, float amount)
    {
        // TryParse also accepts numeric text such as "999", so IsDefined is needed to reject
        // values without a member.
        if (Enum.TryParse<AchievementType>(checkType, false, out var type) && Enum.IsDefined(type))
        {
            // The cast drops the fraction, so 2.9 counts as 2.
            AchievementCheckManager.Instance.Check(type, (int)amount);
            return;
        }

        Log.Error("achievement report of unknown type " + checkType);
    }

    public void CheckDailyMission(string checkType, int amount)
    {
        if (Enum.TryParse<DailyMissionType>(checkType, false, out var type) && Enum.IsDefined(type))
        {
            DailyMissionCheckManager.Instance.Check(type, amount);
            return;
        }

        Log.Error("daily mission report of unknown type " + checkType);
    }

    public void PropUsed() => DailyMissionCheckManager.Instance.Check(DailyMissionType.UseProp, 1);
}
