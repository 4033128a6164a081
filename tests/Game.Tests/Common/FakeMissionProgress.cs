/*
 * Passes each achievement report to the delegate given at construction, before the call returns,
 * while daily mission checks and used props are dropped and leave no trace.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>Hands every achievement report to the test.</summary>
public sealed class FakeMissionProgress : IMissionProgress
{
    private readonly Action<string, float> onAchievement;

    public FakeMissionProgress(Action<string, float> onAchievement) => this.onAchievement = onAchievement;

    public void ReportAchievement(string checkType, float amount) => onAchievement(checkType, amount);

    public void CheckDailyMission(string checkType, int amount)
    {
    }

    public void PropUsed()
    {
    }
}
