/*
 * Starts the real game process on deliberately damaged tables and checks that it exits with 1 and
 * names the table, row and column at fault. Each test damages its own GameProcess copy first and
 * runs the game after, so the packaged data stays intact.
 */
using QuorvaDrift.Desktop.Commands;

namespace QuorvaDrift.Desktop.Tests.Commands;

public sealed class BrokenDataStartTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The comma belongs to the row prefix: "1," finds row 1 but not row 10 or 101.
    /// </summary>
    [Theory]
    [InlineData("GameLevelData", "2,", "Data/GameLevelData row 2 column Content")]
    [InlineData("LevelData", "1,", "Data/LevelData row 1 column DropItemRewardIdListCount")]
    [InlineData("ModelData", "101,", "Data/ModelData row 101 column Name")]
    [InlineData("RoadData", "1,", "Data/RoadData row 1 column Type")]
    public void HeadlessRaceOnAShortRowNamesTableRowAndColumnAndExits1(string table, string row, string named)
    {
        game.ShortenRow(table, row);

        var (code, output, errors) = game.Run("--headless-race", "1");

        Assert.Equal(1, code);
        Assert.Contains(named, errors);
        // A result line would mean the race ran on in spite of the broken row.
        Assert.DoesNotContain("result=", output);
    }

    [WindowTheory]
    [InlineData("")]
    [InlineData("--race 1")]
    [InlineData("--race-first")]
    public void WindowStartOnADuplicateRowShowsTheProblemLogsItAndExits1(string start)
    {
        game.AppendRow("RewardData", "1,Again,Coin,coin_icon");
        var shot = Path.Combine(game.Root, "failed-start.png");
        // Splitting an empty string gives one empty argument, so the plain start passes an empty
        // array instead.
        string[] startArgs = start.Length == 0 ? [] : start.Split(' ');

        var (code, _, errors) = game.Run([.. startArgs, "--screenshot", shot, "--frames", "5"]);

        Assert.Equal(1, code);
        Assert.Contains("The game could not start", errors);
        Assert.Contains("Data/RewardData row 1: the id is used twice (column Name)", errors);
        Assert.DoesNotContain("Unhandled exception", errors);
        // The log lies in the data folder that was handed to the process.
        Assert.Contains("Data/RewardData row 1: the id is used twice", File.ReadAllText(Path.Combine(game.DataFolder, "quorva-drift.log")));
        Assert.Null(PngCheck.Check(shot));
    }
}
