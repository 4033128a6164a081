/*
 * Brings the player home in a chosen place and checks the result the race reports. All cars are
 * frozen at the start, rivals are put past the line, and the player follows one step later, so the
 * place depends only on how many rivals were moved.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>A race with no boxes drawn still judges a Rank finish by the place the level's ranking mission asks for.</summary>
public sealed class HeadlessMissionJudgingTests
{
    [Theory]
    [InlineData(40, 1, 1, true)]
    [InlineData(40, 1, 2, false)]
    [InlineData(40, 1, 5, false)]
    [InlineData(2, 2, 2, true)]
    [InlineData(2, 2, 3, false)]
    public void RankFinishIsWonOnlyWithinThePlaceTheLevelsMissionAsksFor(int level, int asked, int place, bool win)
    {
        Log.ToConsole = false;
        var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 1);
        var board = RaceUiSetup.InstallWithoutBoxes(sim.Context.Scenes.ActiveScene);
        bool? won = null;
        sim.Race.Controller.GameFinished += w => won = w;
        sim.StartRace();
        Step(sim);
        Assert.Equal(asked, board.minRank);

        var cars = sim.Race.Cars;
        foreach (var car in cars.carMoveList)
        {
            car.isRunning = false;
            car.moveLen = 0f;
        }

        // Rivals cross the line first, one step before the player.
        for (int i = 1; i < place; i++)
        {
            // For place 3, cars 1 and 2 go 1 and 2 units past the line, which leaves the player,
            // car 0, third. For place 1 the loop moves nobody.
            cars.carMoveList[i].moveLen = cars.totalPathLen + i;
        }

        Step(sim);
        // Rivals crossing the line must not decide the race; the result waits for the player.
        Assert.Null(won);
        cars.carMoveList[0].moveLen = cars.totalPathLen;
        Step(sim);

        Assert.Equal(win, won);
        Assert.Equal(place, cars.finalRank);
    }

    private static void Step(RaceSimulation sim) => sim.Context.Loop.Step(RaceSimulation.StepSeconds);
}
