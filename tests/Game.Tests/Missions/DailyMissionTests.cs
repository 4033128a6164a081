/*
 * Checks the daily missions against a clock the tests set themselves. The constructor fixes the
 * time, installs new progress and runs Init, but counting begins with StartDay, which compares the
 * stored date with the clock and either loads the saved counts or starts over. Reports then go
 * through the mission service, and Claim pays a reached mission and offers the next one of its
 * type. The offer has one place per type, while counts are held for all six missions, both of a
 * type counting together.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Tests.Menus;

namespace QuorvaDrift.Game.Tests.Missions;

/// <summary>
/// The daily missions over the shipped table (1-2 props 10 / 30, 3-4 endless races 1 / 3, 5-6 level wins 3 / 8)
/// and the settable clock: the day's offer, its counts, claims and the reset at local midnight.
/// </summary>
public sealed class DailyMissionTests : MenuFixture
{
    /// <summary>
    /// Two minutes before midnight, so small steps of the clock can stay within the day or leave
    /// it.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 14, 23, 58, 0);

    private readonly DailyMissionCheckManager manager;

    public DailyMissionTests()
    {
        WallClock.Shared.Set(Evening);
        GameServices.Current.Missions = new MissionProgress();
        manager = DailyMissionCheckManager.Instance;
        manager.Init();
    }

    /// <summary>
    /// Reports props one at a time through the service, so each takes the same path to the counts.
    /// </summary>
    private void UseProps(int n)
    {
        for (int i = 0; i < n; i++)
        {
            GameServices.Current.Missions.PropUsed();
        }
    }

    [Fact]
    public void ANewDayStartsAtMissionsOneThreeFiveFromZeroAtLocalMidnight()
    {
        manager.StartDay();
        UseProps(4);
        GameServices.Current.Missions.CheckDailyMission("ClassModel", 1);

        // Now 23:59 on the same day: calling StartDay again must keep the four props.
        WallClock.Shared.Advance(TimeSpan.FromMinutes(1));
        manager.StartDay();
        Assert.Equal(4, manager.Find(1)!.missionCurCount);

        // Three minutes in all, which makes it 00:01 on the next day and resets offer and counts.
        WallClock.Shared.Advance(TimeSpan.FromMinutes(2));
        manager.StartDay();
        Assert.Equal(new[] { 1, 3, 5 }, manager.CurMissionId);
        Assert.All(manager.missionList, m => Assert.Equal(0, m.missionCurCount));
        Assert.Equal(new int[6], Player.GetDailyMissionCurNum());
    }

    // The stored date as text; whether the menu built "now" starts a new day.
    [Theory]
    [InlineData("2026-03-14T08:00:00", false)]
    [InlineData("2026-03-13T23:59:59", true)]
    [InlineData("2026-03-20T10:00:00", true)]       // the clock was moved back: a new day, never a wait
    [InlineData("", true)]
    [InlineData("14 mars 2026 aux aurores", true)]   // unreadable: a new day
    [InlineData("2026/3/14 7:15:00", false)]         // an older save's local form is still read
    public void TheStoredDateDecidesWhetherTheDayStartsOver(string stored, bool newDay)
    {
        Player.SetDailyMissionDateTime(stored);
        Player.SetDailyMissionCurNum(new[] { 7, 7, 0, 0, 2, 2 });
        // Mission 2 is offered in place of 1, so a kept day can be told from a new one by its
        // offer as well as by its counts.
        Player.SetDailyMissionCurMissionId(new[] { 2, 3, 5 });

        manager.StartDay();

        Assert.Equal(newDay ? new[] { 1, 3, 5 } : new[] { 2, 3, 5 }, manager.CurMissionId);
        Assert.Equal(newDay ? 0 : 7, manager.Find(2)!.missionCurCount);
        if (newDay)
        {
            // A new day also stores the current time, which replaces even a date that lay in the
            // future or could not be read.
            Assert.Equal(Evening, Player.GetDailyMissionDate());
        }
    }

    [Fact]
    public void TheDateIsStoredInTheInvariantIsoForm()
    {
        manager.StartDay();

        Assert.Equal("2026-03-14T23:58:00", Player.GetDailyMissionDateTime());
    }

    [Fact]
    public void ReportsBeforeTheCountsAreLoadedDoNotOverwriteTheSavedOnes()
    {
        // 20:58 on the same day, so the saved counts are still valid and have to survive.
        Player.SetDailyMissionDate(Evening.AddHours(-3));
        Player.SetDailyMissionCurNum(new[] { 5, 5, 0, 0, 1, 1 });

        // Counted at this point, the prop would be added to counts not yet loaded and written over
        // the saved 5.
        UseProps(1);
        Assert.Equal(new[] { 5, 5, 0, 0, 1, 1 }, Player.GetDailyMissionCurNum());

        manager.StartDay();
        UseProps(1);
        Assert.Equal(new[] { 6, 6, 0, 0, 1, 1 }, Player.GetDailyMissionCurNum());
    }

    [Fact]
    public void ClaimingMissionOneOffersTwoWhichCountedTheSameProps()
    {
        manager.StartDay();
        // Twelve props reach the 10 of mission 1 but not the 30 of mission 2, which shows 12 as
        // soon as it is offered.
        UseProps(12);
        int coins = Player.GetItemNum(ItemType.Coin);

        Assert.True(manager.Claim(1, out bool changed));

        Assert.True(changed);
        Assert.Equal(new[] { 2, 3, 5 }, manager.CurMissionId);
        Assert.Equal(new[] { 2, 3, 5 }, Player.GetDailMissionCurMissionId());
        Assert.Equal(12, manager.Find(2)!.missionCurCount);
        Assert.Equal(coins + 200, Player.GetItemNum(ItemType.Coin));
        // States are indexed by mission id less one, so mission 1 is at index 0.
        Assert.Equal(1, Player.GetDailyMissionState(0));
    }

    [Theory]
    [InlineData(4, "ClassModel", 3)]    // the second level of its type: nothing follows
    [InlineData(6, "LevelModel", 8)]    // the table's last row
    public void ClaimingTheLastLevelOfATypeKeepsTheOfferAndShowsItClaimed(int missionId, string type, int count)
    {
        Player.SetDailyMissionDate(Evening);
        // Offers the second-level missions directly, without first claiming 3 and 5. The counts
        // reported below equal their targets of 3 and 8 exactly.
        Player.SetDailyMissionCurMissionId(new[] { 1, 4, 6 });
        manager.StartDay();
        GameServices.Current.Missions.CheckDailyMission(type, count);
        int jewels = Player.GetItemNum(ItemType.Jewel);

        Assert.True(manager.Claim(missionId, out bool changed));

        Assert.False(changed);
        Assert.Equal(new[] { 1, 4, 6 }, manager.CurMissionId);
        Assert.True(manager.Find(missionId)!.isGetReward);
        Assert.Equal(jewels + 5, Player.GetItemNum(ItemType.Jewel));
        // The count is still at its target, so it is the claimed mark that refuses a second
        // reward.
        Assert.False(manager.Claim(missionId, out _));
    }

    [Fact]
    public void AMissionStillCountingCannotBeClaimedAndTheBadgeCountsOnlyReachedOnes()
    {
        manager.StartDay();
        // Nine of ten props leaves mission 1 open, while one endless race completes mission 3.
        UseProps(9);
        GameServices.Current.Missions.CheckDailyMission("ClassModel", 1);

        Assert.False(manager.Claim(1, out _));
        Assert.Equal(1, manager.ClaimableCount());
        Assert.True(manager.Claim(3, out _));
        // Claiming mission 3 brings up mission 4, which has 1 of its 3 races and so adds nothing
        // to the badge.
        Assert.Equal(0, manager.ClaimableCount());
    }

    [Fact]
    public void SavedListsOfAnotherLengthKeepWhatFitsAndRepairTheOffer()
    {
        Player.SetDailyMissionDate(Evening);
        Player.SetDailyMissionCurNum(new[] { 3, 3 });
        Player.SetDailyMissionState(new[] { 0, 0 });
        // Two of three places are saved. Both are kept, although they are of the same type, and
        // the third is filled with mission 5.
        Player.SetDailyMissionCurMissionId(new[] { 1, 2 });

        manager.StartDay();

        Assert.Equal(new[] { 1, 2, 5 }, manager.CurMissionId);
        Assert.Equal(3, manager.Find(2)!.missionCurCount);
        // Counts past the end of the saved list start at 0, and an id outside the table is
        // answered with null.
        Assert.Equal(0, manager.Find(6)!.missionCurCount);
        Assert.Null(manager.Find(7));
    }
}
