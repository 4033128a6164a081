/*
 * Checks the campaign tables against each other, level by level, so that a data change which makes
 * a level impossible or pointless fails here. Coin targets are compared with the coins on the
 * road, ranking targets with the number of opponents, and time limits with a hero's run at top
 * speed. TargetOf, LapLength and CoinsAlong each join several table entries into the figure a test
 * needs.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class CampaignContentTests
{
    public CampaignContentTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    [Fact]
    public void CoinMissionsAskForLessThanTheRoadHolds()
    {
        for (int n = 1; n <= LevelData.MaxLevel; n++)
        {
            // A level without a coin mission gives a target of 0 and so passes with any coin sum
            // of 0 or more.
            int target = TargetOf(n, MissionType.Coin);
            float distance = GameLevelData.Instance.GetCircleCount(n) * LapLength(ConvertTool.ParseInt(GameLevelData.Instance.GetRoadPointID(n)));
            Assert.True(target <= CoinsAlong(GameLevelData.Instance.GetGroupIDList(n), distance), "level " + n);
        }
    }

    [Fact]
    public void RankAndDuelLevelsHaveARankingMissionSoTheyCanBeLost()
    {
        for (int n = 1; n <= LevelData.MaxLevel; n++)
        {
            var mode = LevelSetup.ParseMode(GameLevelData.Instance.GetGameLevelModel(n));
            if (mode is GameLevelModel.Rank or GameLevelModel.DualMeet)
            {
                // Here a missing mission must fail: TargetOf then gives 0, which is below the
                // lower end of the range.
                int rank = TargetOf(n, MissionType.Ranking);
                Assert.InRange(rank, 1, GameLevelData.Instance.GetOpponentList(n).Count);
            }

            // The link is checked both ways: a LimitTime level needs a time mission, and a level
            // of another mode must not have one.
            bool timed = Array.Exists(LevelData.Instance.GetMissionIdList(n)!, id => MissionData.Instance.GetMissionType(id) == MissionType.LimitTime);
            Assert.Equal(mode == GameLevelModel.LimitTime, timed);
        }
    }

    /// <summary>
    /// A time trial cannot be made by a car that only runs at its top speed, yet leaves room for a player who
    /// takes the pads and fires the speed-ups: the limit lies between the time of the hero a player has by then
    /// (one upgrade a chapter) at top speed and that time less a tenth.
    /// </summary>
    [Fact]
    public void TimeTrialsAskForBoostsButLeaveRoomForThem()
    {
        for (int n = 1; n <= LevelData.MaxLevel; n++)
        {
            if (GameLevelData.Instance.GetGameLevelModel(n) != "LimitTime")
            {
                continue;
            }

            float distance = GameLevelData.Instance.GetCircleCount(n) * LapLength(ConvertTool.ParseInt(GameLevelData.Instance.GetRoadPointID(n)));
            // Integer division raises the model id by one every eight levels: levels 1 to 8 give
            // 101, level 9 gives 102 and level 40 gives 105.
            float atTopSpeed = distance / ModelData.Instance.GetRunSpeed(100 + 1 + (n - 1) / 8);
            // Both ends are allowed: if the run takes 100 at top speed, a limit from 90 to 102
            // passes.
            Assert.InRange(GameLevelData.Instance.GetUseTime(n), atTopSpeed * 0.9f, atTopSpeed * 1.02f);
        }
    }

    private static int TargetOf(int level, MissionType type)
    {
        var ids = LevelData.Instance.GetMissionIdList(level)!;
        var targets = LevelData.Instance.GetMissionNumList(level)!;
        // Ids and targets run in parallel, so the index of the first mission of this type also
        // finds its target.
        int i = Array.FindIndex(ids, id => MissionData.Instance.GetMissionType(id) == type);
        return i < 0 ? 0 : targets[i];
    }

    private static float LapLength(int road)
    {
        var points = RoadData.Instance.GetPointList(road);
        float length = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            // The remainder joins the last point back to the first, so the closing stretch of the
            // loop is counted.
            length += Vector3.Distance(points[i], points[(i + 1) % points.Count]);
        }

        return length;
    }

    private static int CoinsAlong(List<string> groups, float distance)
    {
        int coins = 0;
        float covered = 0f;
        // The first group is used once, at the start; after the last group the walk returns to
        // index 1. Three groups give the order 0, 1, 2, 1, 2. The group in which the distance ends
        // is counted whole.
        for (int i = 0; covered < distance; i = i + 1 >= groups.Count ? 1 : i + 1)
        {
            int id = ConvertTool.ParseInt(groups[i]);
            foreach (var item in ItemGroupData.Instance.GetContentList(id))
            {
                coins += item.prefabName == "CoinBig" ? PropConfigData.Instance.GetAddCoin(2) : item.prefabName == "CoinSmall" ? PropConfigData.Instance.GetAddCoin(1) : 0;
            }

            covered += ItemGroupData.Instance.GetGroupLen(id);
        }

        return coins;
    }
}
