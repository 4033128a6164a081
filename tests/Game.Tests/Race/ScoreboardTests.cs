/*
 * Checks the scoreboard component that holds a race's coins, rank and win flag. The constructor
 * resets the engine context and installs sample data before it creates the component, and Init
 * later reads that data. Each test then sets properties on the board and checks the events or
 * values that result.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class ScoreboardTests
{
    private readonly GameData board;

    public ScoreboardTests()
    {
        EngineContext.Reset();
        RaceServices.Current.Data = new SampleRaceData { SelectedModel = 304, SkillLevel = 2 };
        board = new GameObject("GameData").AddComponent<GameData>();
    }

    [Fact]
    public void EverySetRaisesItsEventEvenWithTheSameValue()
    {
        var seen = new List<int>();
        board.CoinChangeEvnet += seen.Add;
        board.curCoin = 0;
        board.curCoin = 0;
        board.curCoin = 7;

        Assert.Equal(new[] { 0, 0, 7 }, seen);
    }

    [Fact]
    public void RankIsLockedOnceTheRaceIsWon()
    {
        board.rank = 3;
        board.IsWin = true;
        board.rank = 5;

        Assert.Equal(3, board.rank);
    }

    [Fact]
    public void InitReadsTheCharacterAndAppliesItsTypeSkill()
    {
        board.Init();

        // Model 304 gives type 3 and level 4; the type's skill adds 1 to the shield time of 5.
        Assert.Equal(4, board.selectedModelLevel);
        Assert.Equal(3, board.selectedModelType);
        Assert.Equal(5f + 1f, board.ShieldTime);
        Assert.Equal(1, board.RewardDic[ItemType.Pear]);
        Assert.InRange(board.RewardDic[ItemType.Apple], 1, 2);
        Assert.Equal(0, board.RewardDic[ItemType.Grape]);
    }
}
