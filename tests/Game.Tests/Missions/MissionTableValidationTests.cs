/*
 * Breaks one cell or removes one row in a copy of the game's data tables, runs the validator over
 * the copy and looks for the expected message. Each case goes through Check, which owns the copy
 * for the length of one validation. The constructor runs before each case, because xUnit builds a
 * new instance for every one, so the engine state starts fresh. A case passes when at least one
 * reported problem contains the expected text; other problems may stand beside it.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Tests.Data;

namespace QuorvaDrift.Game.Tests.Missions;

/// <summary>Broken copies of the achievement and daily mission tables are refused at start-up, naming the row.</summary>
public sealed class MissionTableValidationTests
{
    public MissionTableValidationTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    /// <summary>
    /// The copy is changed before the loader reads it, and validation finishes before the using
    /// disposes of the copy.
    /// </summary>
    private static List<string> Check(Action<AssetCopy> breakIt)
    {
        using var copy = new AssetCopy();
        breakIt(copy);
        return DataValidator.Validate(DataValidator.FolderLoader(copy.Root));
    }

    /// <summary>
    /// In row 4, for example, the count "300" is a single value while the row lists two rewards,
    /// hence "1 counts for 2 rewards". The comma in "3," ends the id, so as a line prefix it fits
    /// row 3 and not row 30.
    /// </summary>
    [Theory]
    [InlineData("AchievementData", "5,", "Level", "3", "Data/AchievementData row 5 column Level: must be 2")]
    [InlineData("AchievementData", "7,", "CheckType", "13", "Data/AchievementData row 7 column CheckType: 13 is not an achievement type")]
    [InlineData("AchievementData", "7,", "CheckType", "0", "Data/AchievementData row 7 column CheckType: 0 is not")]
    [InlineData("AchievementData", "10,", "CheckType", "1", "Data/AchievementData row 10 column CheckType: type 1 is already counted by rows 1 to 3")]
    [InlineData("AchievementData", "11,", "CheckType", "5", "Data/AchievementData row 11 column CheckType: 5 differs from level 1 of its achievement")]
    [InlineData("AchievementData", "2,", "TargetNum", "0", "Data/AchievementData row 2 column TargetNum")]
    [InlineData("AchievementData", "4,", "RewardCount", "300", "Data/AchievementData row 4 column RewardCount: 1 counts for 2 rewards")]
    [InlineData("AchievementData", "4,", "RewardId", "1|77", "Data/AchievementData row 4 column RewardId: reward 77")]
    [InlineData("DailyMissionData", "3,", "missionType", "PlayGame", "Data/DailyMissionData row 3 column missionType: \"PlayGame\"")]
    [InlineData("DailyMissionData", "3,", "missionType", "1", "Data/DailyMissionData row 3 column missionType")]
    [InlineData("DailyMissionData", "5,", "missionType", "UseProp", "Data/DailyMissionData row 5 column missionType: the rows of UseProp must follow each other")]
    [InlineData("DailyMissionData", "2,", "missionReward", "2-3", "Data/DailyMissionData row 2 column missionReward")]
    [InlineData("DailyMissionData", "2,", "missionReward", "2*3*4", "Data/DailyMissionData row 2 column missionReward")]
    [InlineData("DailyMissionData", "6,", "missonTarget", "0", "Data/DailyMissionData row 6 column missonTarget")]
    public void BrokenMissionCellIsRefusedWithItsRow(string table, string rowStart, string column, string value, string expected)
    {
        var problems = Check(c => c.SetCell(table, rowStart, column, value));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Deleting row 36 is reported through the total, 35 of 36, and a gap such as row 20 by its own
    /// number. In the daily table, losing row 5 is reported as a missing mission, losing row 2 as a
    /// missing row.
    /// </summary>
    [Theory]
    [InlineData("AchievementData", "36,", "Data/AchievementData has 35 rows; it needs exactly 36")]
    [InlineData("AchievementData", "20,", "Data/AchievementData row 20: missing")]
    [InlineData("DailyMissionData", "5,", "Data/DailyMissionData: mission 5 is missing")]
    [InlineData("DailyMissionData", "2,", "Data/DailyMissionData row 2: missing")]
    public void AMissingRowIsRefused(string table, string rowStart, string expected)
    {
        var problems = Check(c => c.DeleteRow(table, rowStart));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }
}
