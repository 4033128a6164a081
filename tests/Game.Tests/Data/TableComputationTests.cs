/*
 * Checks the values that tables compute from their cells: character speeds and costs, jewel
 * thresholds, weighted tips, item placement, reward texts and road points. Most tests hand a small
 * CSV text straight to a table's constructor, with CRLF line ends because the loader splits rows
 * there. That keeps the expected numbers independent of the shipped data. The road test is the
 * exception and measures the shipped roads against the shipped character speeds.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class TableComputationTests
{
    private const string ModelHeader = "Id,IsUse,Name,MaxLevel,RunSpeed,Acceleration,ShapeTime,UpgradeCostType,UpgradeCost";

    public TableComputationTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    /// <summary>
    /// Builds three types with five levels each, with numbers that give away their row: 203 has
    /// speed 203.5 and upgrade cost 30. Type 2 is marked as not in use.
    /// </summary>
    private static ModelData Models()
    {
        var rows = new List<string> { ModelHeader };
        for (int t = 1; t <= 3; t++)
        {
            for (int lv = 1; lv <= 5; lv++)
            {
                rows.Add($"{t * 100 + lv},{(t != 2 ? "True" : "False")},H{t},5,{t * 100 + lv}.5,{lv},{lv * 2},Coin,{lv * 10}");
            }
        }

        return new ModelData(string.Join("\r\n", rows) + "\r\n");
    }

    /// <summary>
    /// Id 300 is level 0 of type 3 and reads row 301, so its next speed is that of 302. At the top
    /// level, 305, the next speed is the current one.
    /// </summary>
    [Theory]
    [InlineData(300, 301.5f, 302.5f)]
    [InlineData(301, 301.5f, 302.5f)]
    [InlineData(303, 303.5f, 304.5f)]
    [InlineData(305, 305.5f, 305.5f)]
    public void LevelZeroReadsLevelOneAndNextStopsAtTheTop(int id, float run, float next)
    {
        var models = Models();

        Assert.Equal(run, models.GetRunSpeed(id));
        Assert.Equal(next, models.GetNextRunSpeed(id));
        Assert.Equal(305.5f, models.GetMaxRunSpeed(id));
    }

    [Fact]
    public void CharactersInUseAreCountedByTheirFirstRow()
    {
        // Types 1 and 3 are in use, which makes two characters, not ten rows. Id 200 takes its
        // cost of 10 from row 201.
        Assert.Equal(2, Models().GetUseModelDataCount());
        Assert.Equal(10, Models().GetZhaohuanCost(200));
    }

    /// <summary>
    /// A threshold counts once it is exceeded: 1000 still gives 2 jewels and 1001 gives 3. Distance
    /// 0 gets the first reward all the same.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(600f, 2)]
    [InlineData(1000f, 2)]
    [InlineData(1001f, 3)]
    public void EndlessJewelsFollowTheHighestPassedThreshold(float distance, int jewels)
    {
        var config = new WuJingConfigData("Id,InitTime,ReduceTime,MinTime,OpponentList,IDList,RewardDis,RewardJewelCount\r\n1,60,5,30,201,1|2,0|500|1000,1|2|3\r\n");

        Assert.Equal(jewels, config.GetJewelCountByDistance(distance));
    }

    [Fact]
    public void TipsAreDrawnByWeight()
    {
        // With weights 1, 0 and 3, about 1000 of the 4000 draws should be tip 1 and 3000 tip 3, a
        // ratio near 3. The fixed seed makes the outcome repeatable.
        var tips = new TipsData("Id,Content,Proportion\r\n1,a,1\r\n2,b,0\r\n3,c,3\r\n");
        var random = new GameRandom(5);
        var counts = new int[4];

        for (int i = 0; i < 4000; i++)
        {
            counts[tips.GetRandomId(random)]++;
        }

        Assert.Equal(0, counts[0] + counts[2]);
        Assert.InRange(counts[3] / (float)counts[1], 2.6f, 3.4f);
    }

    [Fact]
    public void ItemGroupEntriesParseWithDefaults()
    {
        // Entries are separated by a bar, their fields by ^ and the numbers by *, in the order
        // name, position, rotation, scale and extra text. The first entry leaves its last fields
        // empty, and blanks around numbers are accepted.
        var groups = new ItemGroupData("Id,Note,Content\r\n1,x,CoinSmall^-6*0*10^^|GuideItem^0.0*0.0*40.5^0.0* 0.0* 0.0* 1.0^1.0* 1.0* 1.0^0&2|Box^1*0*60^0*0.7071*0*0.7071^2*2*2\r\n2,empty,\r\n");
        using var log = Log.Capture();

        var items = groups.GetContentList(1);

        Assert.Equal(3, items.Count);
        Assert.Equal(new Vector3(-6, 0, 10), items[0].pos);
        Assert.Equal(Quaternion.Identity, items[1].rotate);
        Assert.Equal(Vector3.One, items[1].scale);
        Assert.Equal("0&2", items[1].otherInfo);
        Assert.Equal(new Vector3(2, 2, 2), items[2].scale);
        // The length equals the largest z among the entries: 10, 40.5 and 60.
        Assert.Equal(60f, groups.GetGroupLen(1));
        Assert.Empty(groups.GetContentList(2));
        Assert.True(log.Contains("no content", LogLevel.Error));
    }

    [Fact]
    public void StarRewardTextListsNameTypeIconAndMultipliedCount()
    {
        var rewards = new RewardData("Id,Name,ItemType,IconName\r\n1,Coins,Coin,coin_icon\r\n3,Strength,Strength,strength_icon\r\n");
        // The multiplier applies to each count, so 100 and 1 become 200 and 2. In level 2 the
        // second reward has no count, which throws instead of being taken as zero.
        var levels = new LevelData("Id,LevelAward2Star\r\n1,1=100|3=1\r\n2,1=5|3\r\n");

        Assert.Equal("Coins=Coin=coin_icon=200|Strength=Strength=strength_icon=2", levels.GetLevelAwardStarStr(2, 1, rewards, 2));
        Assert.Throws<DataFormatException>(() => levels.GetLevelAwardStarStr(2, 2, rewards, 1));
    }

    [Fact]
    public void RoadPointsAreReadInOrder()
    {
        var roads = new RoadData("Id,Note,Type,Content\r\n1,n,city,0*0*0^10.5*1*20^-3*0*40\r\n");

        Assert.Equal(new[] { Vector3.Zero, new Vector3(10.5f, 1, 20), new Vector3(-3, 0, 40) }, roads.GetPointList(1));
    }

    [Fact]
    public void ShippedRoadsAreClosedLoopsOfTheRightSize()
    {
        var roads = RoadData.Instance;
        // The row count serves as the last id, so road ids have to run from 1 without gaps.
        for (int id = 1; id <= roads.GetDataRow(); id++)
        {
            var points = roads.GetPointList(id);
            Assert.InRange(points.Count, 20, 40);
            Assert.InRange(points[0].Length(), 0f, 1f);
            float lap = 0f;
            for (int i = 0; i < points.Count; i++)
            {
                // The remainder leads from the last point back to the first, so the closing
                // stretch is part of the lap.
                lap += Vector3.Distance(points[i], points[(i + 1) % points.Count]);
                Assert.InRange(points[i].Y, -10f, 10f);
            }

            // a full-speed lap takes roughly 30 to 60 seconds with the heroes' speeds
            Assert.InRange(lap / ModelData.Instance.GetRunSpeed(101), 30f, 60f);
            // Length divided by speed gives seconds. The second check uses the top speed of type 5
            // and therefore allows a slightly shorter lap.
            Assert.InRange(lap / ModelData.Instance.GetMaxRunSpeed(501), 28f, 60f);
        }
    }

    /// <summary>
    /// Integer division and remainder in C# round toward zero and keep the sign, so -205 splits
    /// into -2 and -5.
    /// </summary>
    [Theory]
    [InlineData(305, 5, 3)]
    [InlineData(-205, -5, -2)]
    public void CharacterIdsSplitIntoTypeAndLevel(int id, int level, int type)
    {
        Assert.Equal(level, IDTool.GetModelLevel(id));
        Assert.Equal(type, IDTool.GetModelType(id));
    }
}
