using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>No checker listening: progress reports go nowhere.</summary>
public sealed class NullMissionProgress : IMissionProgress
{
    private bool told;

    public void ReportAchievement(string checkType, float amount) => Drop();

    public void CheckDailyMission(string checkType, int amount) => Drop();

    public void PropUsed() => Drop();

    private void Drop()
    {
        if (!told)
        {
            told = true;
            Log.Debug("mission progress: no achievement or daily mission checker in this build");
        }
    }
}
