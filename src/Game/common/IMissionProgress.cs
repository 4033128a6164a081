namespace QuorvaDrift.Game.Common;

/// <summary>Progress the achievement and daily mission checkers count, reported by the screens and the race as it happens.</summary>
public interface IMissionProgress
{
    /// <summary>Achievement progress: check type name ("CollectCoin_Total", "AnyRole_Level"…) and amount.</summary>
    void ReportAchievement(string checkType, float amount);

    /// <summary>Daily mission progress: check type name ("LevelModel", "ClassModel") and amount.</summary>
    void CheckDailyMission(string checkType, int amount);

    /// <summary>The player used a prop.</summary>
    void PropUsed();
}
