/*
 * Runs DataValidator over the game's data tables, first as shipped and then with deliberate
 * defects. The shipped check reads through Resources.LoadText, while the other tests edit an
 * AssetCopy and let the validator read that folder through FolderLoader. A broken case looks for a
 * fragment of text among the reported problems, so further problems caused by the same edit do not
 * fail it.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class PackagedDataTests
{
    public PackagedDataTests()
    {
        // xUnit builds a new instance for each test case, so the context is reset before every
        // theory row too.
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    [Fact]
    public void ShippedDataPassesTheStartUpCheck()
    {
        var problems = DataValidator.Validate(Resources.LoadText);
        // The joined list is the failure message, so a failing run shows all the problems at once.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A row gives the table, the start of the line to edit, the column, the bad value and the text
    /// the report must contain. The comma closes the id: "5," is not the start of a line for 50 or
    /// 5000. Some values are well formed and break a rule across tables instead, such as "3|3|2",
    /// which names two missions of one type.
    /// </summary>
    [Theory]
    [InlineData("ModelData", "203,", "RunSpeed", "fast", "Data/ModelData row 203 column RunSpeed")]
    [InlineData("GameLevelData", "7,", "GameLevelModel", "Sprint", "Data/GameLevelData row 7 column GameLevelModel")]
    [InlineData("GameLevelData", "9,", "RoadPointID", "99", "Data/GameLevelData row 9 column RoadPointID: road 99")]
    [InlineData("GameLevelData", "5,", "OpponentList", "201|301|401|501|202", "Data/GameLevelData row 5 column OpponentList: 5 opponents")]
    [InlineData("GameLevelData", "5,", "OpponentList", "201|909", "Data/GameLevelData row 5 column OpponentList: 909")]
    [InlineData("GameLevelData", "3,", "Content", "1|77", "Data/GameLevelData row 3 column Content: item group 77")]
    [InlineData("GameLevelData", "3,", "Content", "1", "Data/GameLevelData row 3 column Content: a level needs at least two")]
    [InlineData("LevelData", "4,", "DropItemRewardIdListCount", "5|1", "Data/LevelData row 4 column DropItemRewardIdListCount")]
    [InlineData("LevelData", "4,", "MissionIdList", "2|3|4|5", "Data/LevelData row 4 column MissionIdList: 4 missions")]
    [InlineData("LevelData", "4,", "MissionIdList", "3|3|2", "Data/LevelData row 4 column MissionIdList: two missions of type Coin")]
    [InlineData("LevelData", "2,", "MissionIdList", "2|3|7", "Data/LevelData row 2 column MissionIdList: mission 7 (SpeedUp) needs the speed-up button")]
    [InlineData("LevelData", "6,", "LevelAward2Star", "1=100|3", "Data/LevelData row 6 column LevelAward2Star")]
    [InlineData("LevelData", "6,", "LevelAward1Star", "77=100", "Data/LevelData row 6 column LevelAward1Star: reward 77")]
    [InlineData("ItemGroupData", "5000,", "Content", "CoinSmall^0*0", "Data/ItemGroupData row 5000 column Content")]
    [InlineData("PropConfigData", "15,", "PropRate", "0.5", "PropRate/NPCPropRate")]
    [InlineData("PropConfigData", "18,", "SkillTime", "0", "Data/PropConfigData row 18 column SkillTime")]
    [InlineData("RoadData", "2,", "Content", "1*2^3*4*5", "Data/RoadData row 2 column Content")]
    [InlineData("MissionData", "3,", "MissionType", "Coins", "Data/MissionData row 3 column MissionType")]
    [InlineData("ModelData", "203,", "UpgradeCostType", "Gold", "Data/ModelData row 203 column UpgradeCostType: \"Gold\" is not Coin or Jewel")]
    [InlineData("ModelData", "401,", "UpgradeCostType", "", "Data/ModelData row 401 column UpgradeCostType")]
    [InlineData("ModelData", "302,", "UpgradeCost", "-5", "Data/ModelData row 302 column UpgradeCost: a price below 0")]
    [InlineData("StrengthData", "2,", "ItemType", "Strength", "Data/StrengthData row 2 column ItemType: Strength is not Coin or Jewel")]
    [InlineData("StrengthData", "1,", "CostCount", "0", "Data/StrengthData row 1 column CostCount")]
    [InlineData("StrengthData", "4,", "Count", "0", "Data/StrengthData row 4 column Count")]
    public void BrokenCellIsReportedWithFileRowAndColumn(string table, string rowStart, string column, string value, string expected)
    {
        using var copy = new AssetCopy();
        copy.SetCell(table, rowStart, column, value);

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void MissingInsertGroupAndLfOnlyTableAreReported()
    {
        using var copy = new AssetCopy();
        copy.DeleteRow("ItemGroupData", "5000,");
        // As the expected message shows, a table with bare line feeds counts as having no rows, so
        // the data files must keep their CRLF line ends.
        copy.ToLfOnly("TipsData");

        // Both defects must come out of a single run, so the validator may not stop at the first
        // problem it meets.
        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains("group 5000", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Data/TipsData: no rows", StringComparison.Ordinal));
    }

    [Fact]
    public void AStrengthTableWithoutItsVideoRowIsReported()
    {
        using var copy = new AssetCopy();
        // Removing a whole row leaves no bad cell to find; the validator has to know that row 4 is
        // required.
        copy.DeleteRow("StrengthData", "4,");

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains("Data/StrengthData row 4: the strength screen's row is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void LevelTablesDisagreeingOnLevelCountIsReported()
    {
        using var copy = new AssetCopy();
        // Both level tables reach 40, so dropping the last row leaves LevelData at 39 without
        // making a gap in its ids.
        copy.DeleteRow("LevelData", "40,");

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains("has 40 levels but Data/LevelData has 39", StringComparison.Ordinal));
    }
}
