/*
 * Exercises the achievement manager against the shipped table, or an altered copy, and reads the
 * results back from the player profile. Reports arrive through Check directly or through item
 * changes in the profile, and each slot's counter stops at the target of its current row. A claim
 * is two steps: ClaimRecords moves the slot on and returns the claimed row id, or 0 if nothing can
 * be claimed, and GrantRewards then pays for that row. Init has to run before reports count. Slot
 * k owns the rows 3k+1 to 3k+3, so slot 7 has 22, 23 and 24.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Tests.Menus;

namespace QuorvaDrift.Game.Tests.Missions;

/// <summary>The achievement tracker over the shipped table: what a report does to a slot, and what a claim moves on.</summary>
public sealed class AchievementCountingTests : MenuFixture
{
    // Slots of the shipped table used below: 0 coins (2000, 10000, 50000; cumulative), 3 heroes owned
    // (2, 3, 5; replacing), 5 stars (15, 60, 120; replacing), 7 level wins (3, 20, 60; cumulative).
    private const int CoinSlot = 0, HeroSlot = 3, StarSlot = 5, WinSlot = 7;

    private readonly AchievementCheckManager manager;

    /// <summary>
    /// Installs a new MissionProgress before taking the manager. Init is left to the tests, as some
    /// must set records or a table, or send a report, before it runs.
    /// </summary>
    public AchievementCountingTests()
    {
        GameServices.Current.Missions = new MissionProgress();
        manager = AchievementCheckManager.Instance;
    }

    private float Counter(int slot) => Player.GetAchievementCurrentNum(slot);

    /// <summary>
    /// Worked through: 1500 + 1000 makes 2500, cut to 2000. Stars 10 then 7 end at 7 because 15 was
    /// not reached, while 16 is stored as 15 and the later 3 is ignored.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.CollectCoin_Total, CoinSlot, new[] { 500, 700 }, 1200f)]
    [InlineData(AchievementType.CollectCoin_Total, CoinSlot, new[] { 1500, 1000 }, 2000f)]      // stops at the target
    [InlineData(AchievementType.CollectCoin_Total, CoinSlot, new[] { 2500, 300 }, 2000f)]       // frozen until claimed
    [InlineData(AchievementType.Level_Star_Count_Total, StarSlot, new[] { 10, 7 }, 7f)]         // each report replaces, also a lower one
    [InlineData(AchievementType.Level_Star_Count_Total, StarSlot, new[] { 16, 3 }, 15f)]        // a reached replacing counter is frozen too
    [InlineData(AchievementType.WinCountTotal, WinSlot, new[] { 1, 1 }, 2f)]
    public void ReportsAddOrReplaceAndStopAtTheTarget(AchievementType type, int slot, int[] reports, float expected)
    {
        manager.Init();

        foreach (var n in reports)
        {
            manager.Check(type, n);
        }

        Assert.Equal(expected, Counter(slot));
    }

    [Fact]
    public void ReportsBeforeInitAndReportsThroughTheProfileReachTheRightSlot()
    {
        // This report comes before Init and is dropped. The later total is therefore 900 and not
        // 1800.
        Player.AddItemNum(ItemType.Coin, 900);
        Assert.Equal(0f, Counter(CoinSlot));

        manager.Init();
        Player.AddItemNum(ItemType.Coin, 900);
        Player.AddItemNum(ItemType.Jewel, 4);

        Assert.Equal(900f, Counter(CoinSlot));
        Assert.Equal(4f, Counter(1));
    }

    [Fact]
    public void ClaimCarriesACumulativeCounterIntoTheNextLevelAndPays()
    {
        manager.Init();
        // The report of 25 passes the first target of 3, so 3 is stored and the other 22 wins are
        // lost.
        manager.Check(AchievementType.WinCountTotal, 25);
        int coins = Player.GetItemNum(ItemType.Coin);

        int row = manager.ClaimRecords(WinSlot);
        manager.GrantRewards(row);

        Assert.Equal(22, row);
        Assert.Equal(23, Player.GetAchievementIds(WinSlot));
        // 25 was frozen at 3, carried over; the slot counts on from there.
        Assert.Equal(3f, Counter(WinSlot));
        Assert.Equal(coins + 200, Player.GetItemNum(ItemType.Coin));
        manager.Check(AchievementType.WinCountTotal, 1);
        Assert.Equal(4f, Counter(WinSlot));
    }

    [Fact]
    public void ClaimedCoinsCountTowardTheCoinSlotsNextLevel()
    {
        manager.Init();
        manager.Check(AchievementType.CollectCoin_Total, 2000);

        // The inner call runs first, so the slot is already on row 2 when the reward of 200 coins
        // is reported: 2000 + 200 = 2200. Paid before the claim, those coins would meet a frozen
        // counter and be lost.
        manager.GrantRewards(manager.ClaimRecords(CoinSlot));

        Assert.Equal(2, Player.GetAchievementIds(CoinSlot));
        Assert.Equal(2200f, Counter(CoinSlot));
    }

    [Fact]
    public void ClaimingAHeroLevelRechecksWhatIsOwned()
    {
        // Three owned heroes are recorded in the profile, but the report below is cut to the first
        // target of 2. A counter of 3 after the claim can thus come from a fresh look at what is
        // owned, not from carrying over.
        Player.SetModelState(new[] { 101, 201, 301 });
        manager.Init();
        manager.Check(AchievementType.Role_Count_Total, 3);

        manager.ClaimRecords(HeroSlot);

        // Level 2 wants three heroes: already owned, so claimable at once.
        Assert.Equal(11, Player.GetAchievementIds(HeroSlot));
        Assert.Equal(3f, Counter(HeroSlot));
        Assert.Equal(GetState.NowGet, manager.StateOf(HeroSlot));
    }

    [Fact]
    public void ClaimingTheLastLevelFinishesTheSlotForGood()
    {
        // Row 24 is the third and last of slot 7, so no row follows the claim.
        Player.SetAchievementIds(WinSlot, 24);
        manager.Init();
        manager.Check(AchievementType.WinCountTotal, 60);

        Assert.Equal(24, manager.ClaimRecords(WinSlot));
        // Cleared by hand so that a finished slot which still counted would show 5 instead of 0.
        Player.SetAchievementCurrentNum(WinSlot, 0f);
        manager.Check(AchievementType.WinCountTotal, 5);

        Assert.Equal(GetState.AfterGet, manager.StateOf(WinSlot));
        Assert.Equal(24, Player.GetAchievementAlreadyIsGet(WinSlot));
        Assert.Equal(0f, Counter(WinSlot));
        Assert.Equal(0, manager.ClaimRecords(WinSlot));
    }

    [Fact]
    public void ARowStillCountingCannotBeClaimed()
    {
        manager.Init();
        manager.Check(AchievementType.WinCountTotal, 2);

        // Two wins of three are not enough: the result is 0, and both row id and counter stay as
        // they were.
        Assert.Equal(0, manager.ClaimRecords(WinSlot));
        Assert.Equal(22, Player.GetAchievementIds(WinSlot));
        Assert.Equal(2f, Counter(WinSlot));
    }

    [Fact]
    public void ATableOfAnotherLengthLeavesSoundRecordsAlone()
    {
        // Thirty rows: the records are still twelve slots, so the menu's next build must not wipe them.
        var lines = Resources.LoadText(AchievementData.ResourcePath)!.Split("\r\n")[..31];
        // The slice holds the heading line and thirty rows. At three rows a slot that would make
        // ten slots, so the twelve expected below cannot be derived from the table's length.
        manager.Table = new AchievementData(string.Join("\r\n", lines) + "\r\n");
        Player.SetAchievementCurrentNum(CoinSlot, 1500f);

        // Called twice so that the second pass meets records the first has already handled.
        manager.Init();
        manager.Init();

        Assert.Equal(1500f, Counter(CoinSlot));
        Assert.Equal(12, Player.GetAchievementIds().Length);
    }

    [Fact]
    public void ARowOutsideTheTypesAndLevelsCountsNothingAndDoesNotThrow()
    {
        var text = Resources.LoadText(AchievementData.ResourcePath)!
            .Replace("\r\n1,Coin Collector I,coin_icon,Collect 2000 coins,1,1,", "\r\n1,Coin Collector I,coin_icon,Collect 2000 coins,13,4,", StringComparison.Ordinal);
        // Row 1 now claims type 13 and level 4, beyond the twelve slots and three levels. Had the
        // replaced text not matched, the table would stay valid and the counter would reach 500,
        // failing the test.
        manager.Table = new AchievementData(text);
        using var log = Log.Capture();

        manager.Init();
        manager.Check(AchievementType.CollectCoin_Total, 500);

        Assert.Equal(0f, Counter(CoinSlot));
        Assert.True(log.Contains("out of range", LogLevel.Error));
    }
}
