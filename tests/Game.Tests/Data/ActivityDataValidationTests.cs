/*
 * Breaks one thing at a time in a copy of the game data and checks that DataValidator reports it.
 * Each test makes its own AssetCopy, changes a cell, a row or a whole file, and validates through
 * a loader that reads from the copy's root. The problems come back as strings, and one that
 * matches is enough, so further problems caused by the same change do not matter.
 */
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>The start-up check of the activity tables, on broken copies of the shipped ones.</summary>
public sealed class ActivityDataValidationTests
{
    /// <summary>
    /// Some values are wrong only next to other rows: a Score of 5000 in row 3 breaks the climbing
    /// order, and TargetLevel 8 in row 4 repeats a level that another envelope has. The column
    /// reported can differ from the one changed, as an AwardCount of 0 is reported under AwardType.
    /// </summary>
    [Theory]
    [InlineData("LuckyNumbersData", "2,", "AwardType", "25", "LuckyNumbersData row 2 column AwardType: 25 is not an item type")]
    [InlineData("LuckyNumbersData", "3,", "LuckyNumbersType", "One", "LuckyNumbersData row 3 column LuckyNumbersType: each lucky number once")]
    [InlineData("GamePlayingActivityData", "3,", "Score", "5000", "GamePlayingActivityData row 3 column Score: the scores must climb")]
    [InlineData("GamePlayingActivityData", "1,", "AwardCount", "0", "GamePlayingActivityData row 1 column AwardType: a reward of 0 pays nothing")]
    [InlineData("ClearanceRedPaperData", "2,", "AwardCount", "500", "ClearanceRedPaperData row 2: AwardType and AwardCount need one to three entries")]
    [InlineData("ClearanceRedPaperData", "4,", "TargetLevel", "8", "ClearanceRedPaperData row 4 column TargetLevel: each envelope needs a level of its own")]
    [InlineData("ClearanceRedPaperData", "1,", "AwardType", "1|30", "ClearanceRedPaperData row 1 column AwardType: 30 is not an item type")]
    [InlineData("ConvertCenterData", "5,", "MaterialCount", "0", "ConvertCenterData row 5 column MaterialCount: a trade must cost something")]
    [InlineData("ActivityData", "2,", "SceneModuleType", "Lottery", "ActivityData row 2 column SceneModuleType: \"Lottery\" is not a screen")]
    [InlineData("RandomPhoneNumData/PhoneNumData", "1,", "PhoneNum", "13800138000", "PhoneNumData row 1 column PhoneNum: the sample numbers must be masked")]
    public void ABrokenActivityTableIsReportedWithRowAndColumn(string table, string row, string column, string value, string expected)
    {
        using var copy = new AssetCopy();
        copy.SetCell(table, row, column, value);

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// These tables have a fixed number of rows, and the message gives both figures:
    /// LuckyNumbersData without row 4 has 3 of its 4.
    /// </summary>
    [Theory]
    [InlineData("LuckyNumbersData", "4,", "LuckyNumbersData: 4 rows expected, 3 found")]
    [InlineData("ClearanceRedPaperData", "5,", "ClearanceRedPaperData: 5 rows expected, 4 found")]
    public void AnActivityTableMissingARowIsReported(string table, string row, string expected)
    {
        using var copy = new AssetCopy();
        copy.DeleteRow(table, row);

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Three kinds of fault: a chance above 1, a file without the Probability name, and text that
    /// is not complete JSON. The check asks just for the path at the start of the message, so it
    /// serves all three.
    /// </summary>
    [Theory]
    [InlineData("{\"Probability\": 2}")]
    [InlineData("{\"Chance\": 0.5}")]
    [InlineData("{")]
    public void ABrokenEggChanceIsReported(string text)
    {
        using var copy = new AssetCopy();
        File.WriteAllText(Path.Combine(copy.Root, "Data", "ExchangeActivityData.json"), text);

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.StartsWith("Data/ExchangeActivityData", StringComparison.Ordinal));
    }
}
