/*
 * Decides when and how a race ends, by the rules of the current mode. InitGameModel turns the mode
 * into a distance limit, a time limit or both, and CheckGameModel then passes each check to the
 * method for that mode. These methods compare moveLen and playerUseTime with totalPathLen and
 * totalUseTime, report the outcome to GameController and set isFinish once judging is over. The
 * roster has to be filled before InitGameModel, which copies it into the working lists.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

public sealed partial class CarManager
{
    /// <summary>
    /// One stored delegate serves the sorts here and in GetPreCarList, so a sort creates no new
    /// one.
    /// </summary>
    private static readonly Comparison<CarMove> ByDistance = CompareList;

    /// <summary>Finishing place of the player in Rank and DualMeet, 0 until he crosses the line.</summary>
    private int playerFinishOrder;

    /// <summary>Sets up the clock and finish distance of the mode; the roster must exist.</summary>
    public void InitGameModel()
    {
        // InitCarModel adds the player before any opponent, so index 0 is his; an empty roster
        // leaves this null.
        playerCarMove = carMoveList.Count > 0 ? carMoveList[0] : null;
        var data = RaceServices.Current.RequireData();
        bool levelMode = gameLevelModel != GameLevelModel.WuJing;
        if (!isTest && levelMode)
        {
            circleCount = data.GetCircleCount(curLevel);
        }

        // WuJing does not use this value: its case below picks its own starting time by road.
        float useTime = isTest || !levelMode ? testUseTime : data.GetUseTime(curLevel);
        float pathLen = RoadPathManager.Instance?.pathLen ?? 0f;
        switch (gameLevelModel)
        {
            case GameLevelModel.Rank:
            case GameLevelModel.DualMeet:
                // The target covers all laps together, as moveLen is compared with it directly: a
                // path of 1000 and 3 laps give 3000.
                totalPathLen = pathLen * circleCount;
                rankTempList.Clear();
                rankTempList.AddRange(carMoveList);
                rankFinalList.Clear();
                break;
            case GameLevelModel.Weedout:
                weedoutTime = useTime;
                weedoutCircleCount = 1f;
                totalUseTime = weedoutTime;
                weedoutCarList.Clear();
                weedoutCarList.AddRange(carMoveList);
                break;
            case GameLevelModel.LimitTime:
                totalUseTime = useTime;
                totalPathLen = pathLen * circleCount;
                break;
            case GameLevelModel.WuJing:
                int road = RoadPathManager.Instance?.wujinPathId ?? 0;
                totalUseTime = isTest ? testUseTime : data.GetWuJingInitTime(road);
                totalPathLen = pathLen;
                break;
        }

        isStart = true;
    }

    private void CheckGameModel()
    {
        switch (gameLevelModel)
        {
            case GameLevelModel.Rank:
            case GameLevelModel.DualMeet:
                CheckFinishOrder();
                break;
            case GameLevelModel.Weedout:
                CheckWeedout();
                break;
            case GameLevelModel.LimitTime:
                CheckLimitTime();
                break;
            case GameLevelModel.WuJing:
                CheckWuJing();
                break;
        }
    }

    /// <summary>
    /// Moves cars over the line from rankTempList to rankFinalList, whose order is the finishing
    /// order. Cars found over the line in the same call are placed in list order. The race goes on
    /// after the player's own finish: isFinish waits until the last car has crossed.
    /// </summary>
    private void CheckFinishOrder()
    {
        for (int i = 0; i < rankTempList.Count;)
        {
            var car = rankTempList[i];
            if (car.moveLen < totalPathLen)
            {
                i++;
                continue;
            }

            rankFinalList.Add(car);
            // No i++ on this path, because the next car slides into index i; stepping on would
            // skip it.
            rankTempList.RemoveAt(i);
            if (car == playerCarMove)
            {
                // The player has just been added, so the count is his place: two cars in before
                // him make it 3. DualMeet needs place 1, Rank a place no worse than
                // MissionMinRank.
                playerFinishOrder = rankFinalList.Count;
                bool win = gameLevelModel == GameLevelModel.DualMeet
                    ? playerFinishOrder < 2
                    : playerFinishOrder <= RaceServices.Current.Screens.MissionMinRank;
                GameController.Instance?.FinishGame(win);
            }
        }

        if (rankTempList.Count == 0)
        {
            isFinish = true;
        }
    }

    /// <summary>
    /// Takes out one car per deadline, the one with the least moveLen; on a tie the earlier in the
    /// list goes. With a weedoutTime of 30 the deadlines fall at 30, 60, 90 and so on.
    /// </summary>
    private void CheckWeedout()
    {
        if (playerUseTime < totalUseTime)
        {
            return;
        }

        totalUseTime += weedoutTime;
        weedoutCircleCount += 1f;
        CarMove? last = null;
        for (int i = 0; i < weedoutCarList.Count; i++)
        {
            if (last is null || weedoutCarList[i].moveLen < last.moveLen)
            {
                last = weedoutCarList[i];
            }
        }

        if (last is null)
        {
            return;
        }

        // A beaten opponent leaves the list, but the player is judged while still in it, so the
        // count below includes him: three cars left means he came third.
        if (last != playerCarMove)
        {
            last.GameObject.SetActive(false);
            EngineContext.Current.Find<IRaceLabels>()?.ShowWeedOut(last.carId);
            weedoutCarList.Remove(last);
            if (weedoutCarList.Count <= 1)
            {
                GameController.Instance?.FinishGame(true);
                isFinish = true;
            }

            return;
        }

        // Knocked out in third place or better (fewer than four cars left) still wins.
        GameController.Instance?.FinishGame(weedoutCarList.Count < 4);
        isFinish = true;
    }

    /// <summary>
    /// Distance is tested before time, so a player who reaches the line in the same check in which
    /// his time runs out still wins. Using exactly the allowed time is not yet a loss.
    /// </summary>
    private void CheckLimitTime()
    {
        if (playerCarMove!.moveLen < totalPathLen)
        {
            if (playerUseTime > totalUseTime)
            {
                isFinish = true;
                GameController.Instance?.Dead();
            }

            return;
        }

        isFinish = true;
        GameController.Instance?.FinishGame(true);
    }

    /// <summary>
    /// Each lap finished in time moves the target one path length on, so 1000 becomes 2000, and
    /// sets a new deadline counted from now; time left over from the old one is not carried along.
    /// </summary>
    private void CheckWuJing()
    {
        if (playerCarMove!.moveLen >= totalPathLen)
        {
            var road = RoadPathManager.Instance;
            totalPathLen += road?.pathLen ?? 0f;
            // The deadline is worked out before the lap count rises; the other way round, each
            // allowance would be cut one step too early.
            totalUseTime = NextWuJingDeadline() + playerUseTime;
            wujinCircleCount += 1;
        }
        else if (playerUseTime > totalUseTime)
        {
            isFinish = true;
            GameController.Instance?.Dead();
        }
    }

    /// <summary>
    /// Time allowed for the next lap, shrinking with the laps done but not below the road's
    /// minimum. With init 60, reduce 5 and min 40, lap counts 0, 2, 4 and 6 give 60, 50, 40 and 40.
    /// </summary>
    private float NextWuJingDeadline()
    {
        if (isTest)
        {
            return testUseTime;
        }

        var data = RaceServices.Current.RequireData();
        int road = RoadPathManager.Instance?.wujinPathId ?? 0;
        float init = data.GetWuJingInitTime(road);
        float reduce = data.GetWuJingReduceTime(road);
        float min = data.GetWuJingMinTime(road);
        return MathF.Max(init - reduce * wujinCircleCount, min);
    }

    /// <summary>After a revive: judging resumes with 20 more seconds and the player gets a speed-up.</summary>
    public void Reborn()
    {
        isFinish = false;
        // The old deadline is extended and the clock left alone: running out at 60.5 against 60
        // leaves 19.5 seconds, not a full 20.
        totalUseTime += 20f;
        playerCarMove?.GetComponent<CarProps>()?.UsePropByType(PropType.SpeedUp);
        RaceServices.Current.Screens.ShowShieldCooldown();
    }

    /// <summary>1 + the cars strictly further along than the player; a tie goes to the player.</summary>
    public int GetPlayerRank()
    {
        if (playerCarMove is null)
        {
            return 1;
        }

        int rank = 1;
        for (int i = 0; i < carMoveList.Count; i++)
        {
            // The whole roster is compared, cars already knocked out included; the player's own
            // entry never counts, being equal to itself.
            if (carMoveList[i].moveLen > playerCarMove.moveLen)
            {
                rank++;
            }
        }

        return rank;
    }

    /// <summary>
    /// The rank the race ends with. In Rank and DualMeet it is the place in which the player crossed
    /// the line, the same place that decided the win.
    /// </summary>
    public void SetFinalRank()
    {
        // The pattern binds tighter than &&, so both modes need a recorded place. A player who has
        // not crossed the line gets his current rank instead.
        bool byOrder = gameLevelModel is GameLevelModel.Rank or GameLevelModel.DualMeet && playerFinishOrder > 0;
        finalRank = byOrder ? playerFinishOrder : GetPlayerRank();
        if (GameData.Instance is { } gd)
        {
            gd.rank = finalRank;
        }
    }

    /// <summary>A new list of every car, last-placed first.</summary>
    public List<CarMove> GetCarMoveSortList()
    {
        // Sorts a copy, because carMoveList must keep the player at index 0.
        var list = new List<CarMove>(carMoveList);
        list.Sort(ByDistance);
        return list;
    }

    /// <summary>Orders cars by distance travelled, shortest first.</summary>
    public static int CompareList(CarMove a, CarMove b) => a.moveLen.CompareTo(b.moveLen);
}
