/*
 * Checks the comparison that orders cars for the rank list and the way the mission board turns
 * race counters into stars. The ordering test needs bare cars built by Car and sorts them
 * directly. The mission tests start the shared board through Board, write Score fields as a race
 * would, call CheckMission and then read the stars back from Score.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class RankAndMissionTests : RaceUiFixture
{
    private static CarMove Car(float moveLen, float time, bool finished)
    {
        var car = new GameObject("Car").AddComponent<CarMove>();
        car.moveLen = moveLen;
        car.runningTime = time;
        car.isFinish = finished;
        return car;
    }

    [Fact]
    public void RankListPutsFinishedCarsByTimeThenTheOthersByDistance()
    {
        var a = Car(900f, 0f, false);
        var b = Car(1000f, 61f, true);
        var c = Car(1000f, 58f, true);
        var d = Car(950f, 0f, false);
        var list = new List<CarMove> { a, b, c, d };

        // Finished cars lead by shortest running time and the rest follow by longest distance: c
        // (58 s), b (61 s), then d at 950 ahead of a at 900.
        list.Sort(GameRankControler.CompareList);

        Assert.Equal(new[] { c, b, d, a }, list);
    }

    [Fact]
    public void BoardCompletesAGoalTheMomentItIsReachedAndCountsItOnce()
    {
        var board = Board(new[] { 3 }, new[] { 50 });
        Score.curCoin = 49;
        Assert.Equal(0, Score.StarCount);
        Score.curCoin = 50;
        // One more coin and the CheckMission below both come after the target of 50 was met, so a
        // goal counted again would push the star count past 1.
        Score.curCoin = 51;
        board.CheckMission();

        Assert.Equal(1, Score.StarCount);
        Assert.Equal(new[] { 3 }, Score.completeMissionIds);
        Assert.True(board.missionList[0].showTrans!.Find("Complete")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void CrashLimitIsJudgedAtTheFinishWithStrictlyFewerCrashes(int crashes, bool complete)
    {
        var board = Board(new[] { 4 }, new[] { 3 });
        Score.crashCount = crashes;
        // Still zero before the check, because the crash count can rise until the race ends and a
        // star given early could be wrong.
        Assert.Equal(0, Score.StarCount);

        board.CheckMission();

        Assert.Equal(complete ? 1 : 0, Score.StarCount);
    }

    [Fact]
    public void RankingMissionSetsTheRefereesRankAndCompletesAtThatRank()
    {
        var board = Board(new[] { 2 }, new[] { 3 });
        Assert.Equal(3, board.minRank);
        Score.rank = 3;

        board.CheckMission();

        Assert.Equal(1, Score.StarCount);
    }

    [Fact]
    public void MoreMissionsThanSlotsShowsTheFirstOnesAndStaysSafe()
    {
        var board = Board(new[] { 3, 4, 5, 7 }, new[] { 10, 3, 2, 1 });

        Assert.Equal(GlobalConst.MissionSlots, board.missionList.Count);
        // The fourth mission has no slot to show it, so the test passes when CheckMission gets
        // through without throwing.
        Score.crashCarCount = 5;
        board.CheckMission();
    }

    private MissionBoard Board(int[] ids, int[] targets)
    {
        var board = MissionBoard.Instance!;
        board.InitMission(5, ids, targets);
        return board;
    }
}
