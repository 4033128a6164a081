using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// One level raced with no window the way the window judges it: hero and robot templates registered, the
/// level's traffic, the mission board that decides a Rank race's place and the stars, a named driver at the
/// buttons. The headless race command and the difficulty table both race through here.
/// </summary>
public static class LevelRace
{
    public const int EndlessLaps = 3;
    public const int TrafficCount = 12;

    /// <summary>Steps the race runs on behind the win hint before the rank list reads who has finished (3 s).</summary>
    public const int RankListSteps = 150;

    /// <param name="level">Level number, 0 for the endless mode.</param>
    /// <param name="hero">Character id of the player's car (type × 100 + level).</param>
    /// <param name="watchRankList">Drive on behind the hint, as the window does, to count the rivals the rank list shows finished.</param>
    /// <param name="revives">Whether the driver may take the free revives; by default the drivers that answer boxes do.</param>
    public static LevelRaceResult Run(int level, int seed, string driver = RaceDrivers.Default, int hero = 101, bool watchRankList = false,
        bool? revives = null)
    {
        // The window's cars carry the hero and robot models; with empty stand-ins the same seed runs another race.
        DriverTemplates.RegisterAll();
        var data = TableRaceData.ForLevel(level, hero);
        var sim = new RaceSimulation(data, seed, TrafficCount, rethrowErrors: false, drawn: false)
        {
            EndlessLaps = EndlessLaps,
            Driver = RaceDrivers.Create(driver),
            ReviveOnTimeOut = (revives ?? RaceDrivers.TakesRevives(driver)) ? new GameRebornBot(data).TakeRevive : null,
        };
        var board = RaceUiSetup.InstallWithoutBoxes(sim.Context.Scenes.ActiveScene);
        var outcome = sim.Run();
        var result = new LevelRaceResult(outcome, outcome.Result == RaceResult.Win ? Stars(board) : 0, Margin(sim));
        return watchRankList ? result with { RivalsFinished = FinishedWhenRankListShows(sim) } : result;
    }

    /// <summary>Share of the rivals still racing that have crossed the line when the rank list opens; 1 where it shows no times.</summary>
    private static float FinishedWhenRankListShows(RaceSimulation sim)
    {
        var mode = sim.Race.Cars.gameLevelModel;
        if (mode is not (GameLevelModel.Rank or GameLevelModel.DualMeet) || sim.Outcome(0).Result is not (RaceResult.Win or RaceResult.Lose))
        {
            return 1f;
        }

        for (int i = 0; i < RankListSteps; i++)
        {
            sim.Step();
        }

        int rivals = 0, finished = 0;
        var cars = sim.Race.Cars.carMoveList;
        for (int i = 1; i < cars.Count; i++)
        {
            if (cars[i].GameObject.ActiveSelf)
            {
                rivals++;
                finished += cars[i].isFinish ? 1 : 0;
            }
        }

        return rivals == 0 ? 1f : (float)finished / rivals;
    }

    private static int Stars(MissionBoard board)
    {
        int stars = 0;
        foreach (var m in board.missionList)
        {
            if (m.isComplete)
            {
                stars++;
            }
        }

        return stars;
    }

    /// <summary>Seconds, at the player's speed, between the player and the best rival still racing; positive when the player leads.</summary>
    private static float Margin(RaceSimulation sim)
    {
        var cars = sim.Race.Cars.carMoveList;
        var player = sim.Player;
        float best = float.NegativeInfinity;
        for (int i = 1; i < cars.Count; i++)
        {
            if (cars[i].GameObject.ActiveSelf && cars[i].moveLen > best)
            {
                best = cars[i].moveLen;
            }
        }

        if (float.IsNegativeInfinity(best))
        {
            return 0f;
        }

        return (player.moveLen - best) / MathF.Max(player.origMaxSpeed, 1f);
    }
}
