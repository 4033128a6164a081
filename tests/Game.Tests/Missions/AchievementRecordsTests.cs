/*
 * Feeds the achievement manager saved records of the wrong length or content and checks what Init
 * turns them into. Fresh builds the expected row ids and Store writes the four parallel arrays
 * into the profile; the tests damage the data, start a log capture where messages matter, call
 * Init and read the arrays back. A slot is kept when its row id belongs to it; otherwise it
 * restarts at its first row with a zero counter.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Tests.Menus;

namespace QuorvaDrift.Game.Tests.Missions;

/// <summary>Achievement records of an old or damaged save: rebuilt to twelve slots, keeping every slot that still reads.</summary>
public sealed class AchievementRecordsTests : MenuFixture
{
    /// <summary>
    /// Gives each slot the id of its first row: 1, 4, 7 and so on, up to 34 for slot 11.
    /// </summary>
    private static int[] Fresh(int n)
    {
        var ids = new int[n];
        for (int k = 0; k < n; k++)
        {
            ids[k] = 3 * k + 1;
        }

        return ids;
    }

    private void Store(int[] ids, float[] nums, int[] done)
    {
        Player.SetAchievementIds(ids);
        Player.SetAchievementCurrentNum(nums);
        Player.SetAchievementState(new int[ids.Length]);
        Player.SetAchievementAlreadyIsGet(done);
    }

    [Theory]
    [InlineData(11, -1, "rebuilt to 12; every slot kept")]     // an older save with one slot fewer
    [InlineData(13, -1, "rebuilt to 12; every slot kept")]     // one slot too many: the extra is dropped
    [InlineData(12, 4, "slots restarted: 4")]                  // slot 4 holds a row of another slot
    [InlineData(11, 2, "slots restarted: 2")]
    public void RecordsOfTheWrongShapeAreRebuiltKeepingTheSlotsThatMatch(int stored, int foreignSlot, string logged)
    {
        var ids = Fresh(stored);
        var nums = new float[stored];
        for (int k = 0; k < stored; k++)
        {
            // Every counter differs, so one that ended up in the wrong slot would be noticed.
            nums[k] = 10 + k;
        }

        if (foreignSlot >= 0)
        {
            // Row 1 belongs to slot 0, whereas slot 4 owns 13 to 15 and slot 2 owns 7 to 9.
            ids[foreignSlot] = 1;
        }

        Store(ids, nums, new int[stored]);
        using var log = Log.Capture();

        AchievementCheckManager.Instance.Init();

        var after = Player.GetAchievementIds();
        var counters = Player.GetAchievementCurrentNum();
        Assert.Equal(12, after.Length);
        Assert.Equal(12, counters.Length);
        Assert.Equal(12, Player.GetAchievementState().Length);
        Assert.Equal(12, Player.GetAchievementAlreadyIsGet().Length);
        for (int k = 0; k < 12; k++)
        {
            // With 11 stored slots, slot 11 is new and starts at 0. With 13, the first part holds
            // for all twelve and the extra slot is not looked at.
            bool kept = k < stored && k != foreignSlot;
            Assert.Equal(3 * k + 1, after[k]);
            Assert.Equal(kept ? 10 + k : 0f, counters[k]);
        }

        Assert.True(log.Contains(logged, LogLevel.Error));
    }

    [Fact]
    public void AFinishedSlotStaysFinishedThroughARebuild()
    {
        var ids = Fresh(11);
        // Slot 6 owns rows 19 to 21, so 21 is its last row and a believable finished mark.
        ids[6] = 21;
        var done = new int[11];
        done[6] = 21;
        done[2] = 5;   // not slot 2's last row: cannot be true, dropped
        Store(ids, new float[11], done);

        AchievementCheckManager.Instance.Init();

        Assert.Equal(21, Player.GetAchievementAlreadyIsGet(6));
        Assert.Equal(0, Player.GetAchievementAlreadyIsGet(2));
        Assert.Contains(21, AchievementCheckManager.Instance.AchievementAlreadyDone);
    }

    [Fact]
    public void AProfileWithoutRecordsStartsEverySlotAtLevelOneQuietly()
    {
        // An empty id array counts as no records yet, not as damage, which is why no rebuild error
        // may be logged.
        Player.SetAchievementIds(Array.Empty<int>());
        using var log = Log.Capture();

        AchievementCheckManager.Instance.Init();

        Assert.Equal(Fresh(12), Player.GetAchievementIds());
        Assert.False(log.Contains("rebuilt", LogLevel.Error));
    }
}
