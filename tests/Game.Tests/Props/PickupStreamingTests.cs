/*
 * Checks how CreatePropManager queues item groups along the road, spawns their entries near the
 * player and takes them back once passed. Start sets up a standing player and a group list, then
 * creates the manager and runs one frame. Tests move the player by hand with MovePlayerTo and call
 * Ticks so the manager can catch up. They compare the queued groups and live entries with the
 * expected window of 200 behind to 900 ahead.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class PickupStreamingTests
{
    private readonly PropRaceFixture f = new();
    private PropControl player = null!;

    /// <summary>
    /// The player and the group list must exist before the manager's first frame. The player has no
    /// speed, so its distance changes only when a test sets it.
    /// </summary>
    private CreatePropManager Start(params string[] groups)
    {
        player = f.AddRacer(0f, 0f, isPlayer: true, speed: 0f, maxSpeed: 0f);
        f.Data.LevelGroups = new List<string>(groups);
        var manager = new GameObject("CreatePropManager").AddComponent<CreatePropManager>();
        f.Step();
        return manager;
    }

    private void MovePlayerTo(float len) => player.carMove!.moveLen = len;

    /// <summary>Enough frames for every pass the window needs.</summary>
    private void Ticks(int passes) => f.Step(passes * 6);

    [Fact]
    public void ItemsExistFromNineHundredAheadToTwoHundredBehindAndGroupsQueueToAThousand()
    {
        // Twenty coins 10 apart make a group 200 long, with coins at 10, 20 and so on up to 200.
        f.Data.AddCoinLine(1, 20, 10f);
        var m = Start("1", "1");

        Assert.Single(m.groupList);
        // One frame queues one group and spawns part of the window; the rest needs further passes.
        Assert.Equal(11, m.usingItemContentList.Count);

        Ticks(20);
        // Five groups of 200 reach the 1000 limit, while coins are spawned as far as 900, giving
        // 900 / 10 = 90.
        Assert.Equal(1000f, m.propGroupTotalLen);
        Assert.Equal(90, m.usingItemContentList.Count);
        Assert.All(m.usingItemContentList, e => Assert.InRange(e.pathZ, 10f, 900f));

        MovePlayerTo(500f);
        Ticks(20);
        Assert.All(m.usingItemContentList, e => Assert.InRange(e.pathZ, 300f, 1400f));
        // The window is now 300 to 1400 with both ends included: 1100 / 10 + 1 = 111.
        Assert.Equal(111, m.usingItemContentList.Count);
        Assert.True(m.propGroupTotalLen >= 1500f);
    }

    [Fact]
    public void SpawnedItemsSitOnTheRoadAtTheirDistanceAndOffset()
    {
        // Each entry gives the template, the sideways offset and then the distance, while
        // GetPointByLen takes the distance first.
        f.Data.AddGroup(1, ("CoinSmall", 6f, 50f, ""), ("CoinBig", -6f, 100f, ""));
        var m = Start("1");
        var road = f.Road.Road;
        var first = m.usingItemContentList[0].selfTrans!;
        var second = m.usingItemContentList[1].selfTrans!;
        Assert.Equal(road.GetPointByLen(50f, 6f), first.Position);
        Assert.Equal(road.GetPointByLen(100f, -6f), second.Position);
        Assert.Equal(1, first.GameObject.GetComponent<CoinProp>()!.id);
        Assert.Equal(2, second.GameObject.GetComponent<CoinProp>()!.id);
    }

    [Fact]
    public void PassedItemsGoBackToThePoolAndEmptyOldGroupsAreDropped()
    {
        f.Data.AddCoinLine(1, 20, 10f);
        var m = Start("1");
        Ticks(20);
        var firstGroup = m.groupList[0];
        var firstCoin = m.usingItemContentList[0].selfTrans!;

        MovePlayerTo(450f);
        Ticks(3);

        // With the player at 450 anything before 250 is passed, so the first group, which ends at
        // 200, is emptied and dropped.
        Assert.False(firstCoin.GameObject.ActiveSelf);
        Assert.NotEqual(firstGroup, m.groupList[0]);
        Assert.All(m.itemContentList, e => Assert.True(e.pathZ > 200f));
    }

    [Fact]
    public void ParkedTrafficStaysUntilItIsTwoHundredBehind()
    {
        f.Data.AddGroup(1, ("TrafficCar1", 0f, 100f, ""), ("CoinSmall", 0f, 300f, ""));
        var m = Start("1");
        var car = m.usingItemContentList[0];
        Assert.True(car.isCar);
        var move = car.selfTrans!.GameObject.GetComponent<QuorvaDrift.Game.Race.CarMove>()!;
        Assert.True(move.isRunning);
        // Both speeds are zeroed so the car stays parked at 100 and only the player's distance
        // decides its fate.
        move.maxSpeed = move.origMaxSpeed = 0f;
        move.speed = 0f;

        // 290 - 200 = 90, which is short of the car at 100, so it stays. At 310 the limit is 110
        // and the car goes back to the pool.
        MovePlayerTo(290f);
        Ticks(2);
        Assert.Contains(car, m.usingItemContentList);
        MovePlayerTo(310f);
        Ticks(2);
        Assert.DoesNotContain(car, m.usingItemContentList);
        Assert.False(move.isRunning);
        Assert.False(move.GameObject.ActiveSelf);
    }

    [Fact]
    public void BonusGroupComesJustAheadAndNotAgainWithinTwoHundred()
    {
        f.Data.AddCoinLine(1, 20, 10f);
        f.Data.AddCoinLine(5000, 3, 10f);
        var m = Start("1");
        MovePlayerTo(300f);
        Ticks(2);

        m.InsertGruop();
        Ticks(1);
        // The bonus group starts 100 ahead of the player and its first coin lies 10 into it: 300 +
        // 100 + 10.
        Assert.Contains(m.usingItemContentList, e => e.pathZ == 410f);
        MovePlayerTo(450f);
        // Only 150 past the first bonus, so this call is refused. The one at 500 is a full 200
        // past it and is accepted, making two.
        m.InsertGruop();
        MovePlayerTo(500f);
        m.InsertGruop();

        Assert.Equal(2, m.groupList.FindAll(g => g.GameObject.Name == "5000").Count);
    }

    [Fact]
    public void EmptyAndUnknownGroupsAreSkippedWithAMessage()
    {
        f.Data.AddCoinLine(1, 5, 10f);
        f.Data.AddGroup(2);
        // Opened before Start because the messages are written while the manager fills its queue.
        using var log = Log.Capture();
        var m = Start("2", "99", "1");

        Assert.Single(m.groupList);
        Assert.Equal("1", m.groupList[0].GameObject.Name);
        Assert.True(log.Contains("item group 2 has no entries"));
        Assert.True(log.Contains("item group 99 has no entries"));
        Ticks(10);
        // The list has come round again by now, and the empty groups are still passed over.
        Assert.All(m.groupList, g => Assert.Equal("1", g.GameObject.Name));
    }

    [Fact]
    public void AListOfOneGroupRepeatsIt()
    {
        f.Data.AddCoinLine(7, 10, 20f);
        var m = Start("7");
        Ticks(10);
        // Ten coins 20 apart make 200 per group, so filling 1000 takes five copies.
        Assert.True(m.groupList.Count >= 5);
        Assert.All(m.groupList, g => Assert.Equal("7", g.GameObject.Name));
    }

    [Fact]
    public void EntriesWhoseGroupVanishedAreSteppedOver()
    {
        f.Data.AddCoinLine(1, 20, 10f);
        var m = Start("1", "1");
        Ticks(8);
        var doomed = m.groupList[^1];
        int before = m.usingItemContentList.Count;
        // Removes the group object but not its entries, which stay in the list with nothing to
        // spawn under.
        GameObject.DestroyImmediate(doomed.GameObject);

        MovePlayerTo(1000f);
        Ticks(20);

        // Every entry left of the cursor is either on the road or was stepped over, and spawning went on past the gap.
        Assert.All(m.usingItemContentList, e => Assert.NotNull(e.selfTrans));
        // Equal counts mean no entry was added twice while the cursor stepped over the gap.
        Assert.Equal(m.usingItemContentList.Count, new HashSet<ItemContentStru>(m.usingItemContentList).Count);
        Assert.Contains(m.usingItemContentList, e => e.pathZ > 1200f);
        Assert.True(before > 0);
    }

    [Fact]
    public void EndlessOrderOpensWithTheFirstGroupThenCyclesTheRest()
    {
        f.Data.WuJin = true;
        foreach (int id in new[] { 7, 3, 4 })
        {
            f.Data.AddCoinLine(id, 2, 100f);
        }

        player = f.AddRacer(0f, 0f, isPlayer: true, speed: 0f, maxSpeed: 0f);
        // Endless races read this list instead of LevelGroups, so the Start helper is not used
        // here.
        f.Data.WuJingGroups = new List<string> { "7", "3", "4" };
        var m = new GameObject("CreatePropManager").AddComponent<CreatePropManager>();
        Ticks(8);

        var names = m.groupList.ConvertAll(g => g.GameObject.Name);
        // The opening group 7 is not repeated; 3 and 4 alternate after it.
        Assert.Equal(new[] { "7", "3", "4", "3", "4" }, names.GetRange(0, 5));
        Assert.True(m.isWuJingModel);
    }
}
