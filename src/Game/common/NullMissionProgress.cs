namespace QuorvaDrift.Game.Common;

/// <summary>No checker listening: progress reports go nowhere.</summary>
public sealed class NullMissionProgress : IMissionProgress
{
    public void ReportAchievement(string checkType, float amount)
    {
    }

    public void CheckDailyMission(string checkType, int amount)
    {
    }

    public void PropUsed()
    {
    }
}
