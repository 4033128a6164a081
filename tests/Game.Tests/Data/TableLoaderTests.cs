/*
 * Feeds small CSV texts to the RewardData and PropConfigData constructors and reads the result
 * back through the getters. The constructor parses the text, so a structural fault surfaces while
 * the table is built, whereas an unreadable or missing typed cell surfaces at the getter. String
 * lookups that miss return an empty text and write to the log instead of throwing.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class TableLoaderTests
{
    public TableLoaderTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    private static RewardData Rewards(string text) => new(text);

    [Fact]
    public void TrailingLineEndAndBlankLinesAreNotRows()
    {
        var table = Rewards("Id,Name,ItemType,IconName\r\n1,Coins,Coin,coin\r\n\r\n2,Jewels,Jewel,jewel\r\n");

        Assert.Equal(2, table.GetDataRow());
        Assert.Equal("Jewels", table.GetName(2));
        Assert.Equal(ItemType.Jewel, table.GetItemType(2));
    }

    [Fact]
    public void LfOnlyFileHasNoRowsAndEveryLookupMisses()
    {
        // Rows end at CR LF, so this text counts as one header line and key 1 does not exist.
        using var log = Log.Capture();
        var table = Rewards("Id,Name,ItemType,IconName\n1,Coins,Coin,coin\n");

        Assert.Equal(0, table.GetDataRow());
        Assert.Equal("", table.GetName(1));
        Assert.True(log.Contains("is missing! Please Check Data File."));
    }

    [Fact]
    public void IdIsTrimmedButCellsKeepTheirBlanks()
    {
        // The id cell " 7" is found under 7, while the name keeps its leading blank.
        var table = Rewards("Id,Name,ItemType,IconName\r\n 7, Coins,Coin,coin\r\n");

        Assert.Equal(" Coins", table.GetName(7));
    }

    [Fact]
    public void MissingKeyLogsTheYellowMessage()
    {
        var table = Rewards("Id,Name,ItemType,IconName\r\n1,Coins,Coin,coin\r\n");
        // Capture starts after the load, so Assert.Single counts only what the lookup writes.
        using var log = Log.Capture();

        Assert.Equal("", table.GetName(99));

        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Debug, entry.Level);
        Assert.Equal("<color=yellow>This File : Data/RewardData key : 99 and Name is missing! Please Check Data File.</color>", entry.Message);
    }

    [Fact]
    public void TypedReadOfAMissingOrBadCellNamesWhere()
    {
        var table = Rewards("Id,Name,ItemType,IconName\r\n1,Coins,Dust,coin\r\n");

        var bad = Assert.Throws<DataFormatException>(() => table.GetItemType(1));
        var missing = Assert.Throws<DataFormatException>(() => table.GetItemType(5));

        Assert.Contains("Data/RewardData row 1 column ItemType", bad.Message);
        Assert.Contains("Data/RewardData row 5 column ItemType", missing.Message);
    }

    /// <summary>
    /// Both faults throw from the constructor. The second text has a row of three cells under four
    /// headers, so the message names IconName, the first column without a cell.
    /// </summary>
    [Theory]
    [InlineData("Id,Name,ItemType,IconName\r\n1,a,Coin,x\r\n1,b,Coin,y\r\n", "used twice")]
    [InlineData("Id,Name,ItemType,IconName\r\n1,a,Coin\r\n", "row 1 column IconName: the row ends there")]
    public void DuplicateIdOrShortRowFailsTheLoad(string text, string expected)
    {
        var e = Assert.Throws<DataFormatException>(() => Rewards(text));

        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void EnumCellAcceptsNamesAndNumbers()
    {
        // Cell "2" is read as the number of Jewel, but "coin" differs from Coin in case and is
        // refused when read, not at load.
        var table = Rewards("Id,Name,ItemType,IconName\r\n1,a,2,x\r\n2,b,coin,y\r\n");

        Assert.Equal(ItemType.Jewel, table.GetItemType(1));
        Assert.Throws<DataFormatException>(() => table.GetItemType(2));
    }

    [Fact]
    public void NumbersUseAPointWhateverTheMachine()
    {
        var props = new PropConfigData("Id,Note,AddCoin,SkillTime,VertigoTime,PropRate,NPCPropRate,IconName\r\n11,x,0, 2.5 ,1,0.25,0.5,i\r\n");

        Assert.Equal(2.5f, props.GetSkillTime(11));
        Assert.Equal(0.25f, props.GetPropRate(11));
    }
}
