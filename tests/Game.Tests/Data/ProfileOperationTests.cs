/*
 * Exercises the operations of a loaded PlayerData: item counts and their events, lists kept per
 * level, gift flags, model upgrades, dates, switches and daily missions. Each test has its own
 * ProfileFixture with an empty folder, so the profile opened in the constructor holds the
 * defaults, and the expected numbers build on them. Results are read back through getters, event
 * listeners, the captured log or the raw stored property. No test here calls SaveData.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Data;

public sealed class ProfileOperationTests : IDisposable
{
    private readonly ProfileFixture fx = new();
    private readonly PlayerData player;

    /// <summary>
    /// Field initialisers run before this body, so the fixture has already reset the engine context
    /// when the profile is created.
    /// </summary>
    public ProfileOperationTests() => player = fx.Open();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void GuangDianVariantStoresPlentyButNotifiesTheRealAmount()
    {
        GameServices.Current.Store = new FakeStore { PayVersionName = "GuangDian" };
        var heard = new List<int>();
        player.CoinChangeEvent += heard.Add;

        // Under this pay version 500 is stored as 9999999, while 20000 is stored as given.
        // Listeners hear the amount that was passed in both times, so an event value may differ
        // from what GetItemNum returns.
        player.SetItemNum(ItemType.Coin, 500);
        Assert.Equal(9999999, player.GetItemNum(ItemType.Coin));
        player.SetItemNum(ItemType.Coin, 20000);
        Assert.Equal(20000, player.GetItemNum(ItemType.Coin));

        Assert.Equal(new[] { 500, 20000 }, heard);
    }

    [Fact]
    public void AddingJewelsNotifiesOnceAndReportsTheAmount()
    {
        var heard = new List<int>();
        var reports = new List<(string, float)>();
        player.JewelChangeEvent += heard.Add;
        GameServices.Current.Missions = new FakeMissionProgress((type, num) => reports.Add((type, num)));

        player.AddItemNum(ItemType.Jewel, 5);

        // The default profile has 20 jewels, so adding 5 announces the new total of 25, while the
        // mission report carries only the 5 that were added.
        Assert.Equal(new[] { 25 }, heard);
        Assert.Equal(new[] { ("CollectJewel_Total", 5f) }, reports);
    }

    [Fact]
    public void UnknownItemTypeIsLoggedAndIgnored()
    {
        using var log = Log.Capture();

        // C# lets any number be cast to an enum, so the profile itself has to cope with 99: it
        // logs an error and later reads 0. An unknown name passed as text reads 0 as well.
        player.SetItemNum((ItemType)99, 5);

        Assert.Equal(0, player.GetItemNum((ItemType)99));
        Assert.True(log.Contains("Error Type : 99", LogLevel.Error));
        Assert.Equal(0, player.GetItemNum("Diamonds"));
    }

    [Fact]
    public void StarsLandAtTheirOwnLevel()
    {
        player.SetLevelStarState(1, 3);
        Assert.Equal(new[] { 3 }, player.GetLevelStarState());
        // The setter overwrites and does not keep the best result: 2 after 3 leaves 2. A caller
        // that wants the best must compare first.
        player.SetLevelStarState(1, 2);
        Assert.Equal(new[] { 2 }, player.GetLevelStarState());

        // Level n sits at index n - 1. Writing level 4 into a list of one entry pads levels 2 and
        // 3 with 0, and reading level 9, past the end, gives 0.
        player.SetLevelStarState(4, 1);

        Assert.Equal(new[] { 2, 0, 0, 1 }, player.GetLevelStarState());
        Assert.Equal(1, player.GetLevelStarState(4));
        Assert.Equal(0, player.GetLevelStarState(9));
    }

    [Fact]
    public void PlayAndFailCountsLandAtTheSelectedLevel()
    {
        // The count methods take no level and work on the selected one, so the selection has to
        // come first.
        player.SetSelectedLevel(3);

        player.SetLevelPlayCount();
        player.SetLevelPlayCount();
        player.SetEachLevelFailCount(2);

        Assert.Equal(2, player.GetLevePlayCount());
        Assert.Equal(2, player.GetEachLevelFailCount());
        player.SetSelectedLevel(1);
        Assert.Equal(0, player.GetLevePlayCount());
    }

    [Fact]
    public void MissionsAddUpPerLevel()
    {
        player.SetLevelMissionState(3, new[] { 2, 5 });
        // The second call merges into the first: 2, 5 and 5, 7 become 2*5*7, with 5 kept once.
        // Level 2 was not written, so it is padded with an empty text to hold level 3 at the third
        // place.
        player.SetLevelMissionState(3, new[] { 5, 7 });
        player.SetLevelMissionState(1, new[] { 1 });

        Assert.Equal(new[] { "1", "", "2*5*7" }, player.GetLevelMissionState());
        Assert.True(player.GetLevelMissionState(3, 7));
        Assert.False(player.GetLevelMissionState(2, 5));
        Assert.False(player.GetLevelMissionState(8, 5));
    }

    [Fact]
    public void GiftFlagsPadBothListsToTheLevel()
    {
        // Setting level 4 fills its own list to four entries, but the other list only up to the
        // levels before it, which makes three. Reading level 4 there goes past the end and gives
        // false.
        player.SetYizeGiftGetedState(4, true);

        Assert.Equal("0|0|0|1", player.GetProperty("YizeGiftGetedState")!.GetValue<string>());
        Assert.Equal("0|0|0", player.GetProperty("PassGameGiftGetedState")!.GetValue<string>());
        Assert.True(player.GetYizeGiftGetedState(4));
        Assert.False(player.GetYizeGiftGetedState(3));
        Assert.False(player.GetPassGameGiftGetedState(4));
    }

    [Fact]
    public void ResettingGiftFlagsCoversEveryLevel()
    {
        player.SetPassGameGiftGetedState(2, true);

        player.DeleteEndLevelGiftState();

        var flags = player.GetProperty("PassGameGiftGetedState")!.GetValue<string>().Split('|');
        // Only level 2 was set, yet the reset must write a 0 for every level up to MaxLevel, not
        // just for the entries that existed.
        Assert.Equal(LevelData.MaxLevel, flags.Length);
        Assert.All(flags, f => Assert.Equal("0", f));
    }

    [Fact]
    public void UpgradingReplacesTheEntryOfTheSameType()
    {
        var heard = new List<int>();
        player.UpdateModelChangeEvent += heard.Add;

        player.UpdateModelState(301);
        // The default profile owns 101. Here 102 takes its place, while 301 stands beside it as
        // another type; listeners hear the ids in the order of the calls.
        player.UpdateModelState(102);

        Assert.Equal(new[] { 102, 301 }, player.GetModelState());
        Assert.Equal(new[] { 301, 102 }, heard);
    }

    [Fact]
    public void SceneChangeDropsSceneListenersOnly()
    {
        int coins = 0, magnets = 0;
        player.CoinChangeEvent += _ => coins++;
        player.MagnetChangeEvent += _ => magnets++;

        // The coin listener is dropped and the magnet listener stays, so whoever follows coins
        // must subscribe again after this call.
        player.ClearPlayerDataChangeEvent();
        player.SetItemNum(ItemType.Coin, 1);
        player.SetItemNum(ItemType.Magnet, 1);

        Assert.Equal(0, coins);
        Assert.Equal(1, magnets);
    }

    [Fact]
    public void GameModeAcceptsOnlyItsTwoNames()
    {
        player.SetGameMode("WuJin");
        Assert.True(player.IsWuJinGameMode());

        // An unknown mode is ignored, so the earlier WuJin stays in place.
        player.SetGameMode("Arcade");

        Assert.Equal("WuJin", player.GetGameMode());
    }

    [Fact]
    public void DatesAreWrittenInvariantAndOldFormsStillRead()
    {
        // Pinning the shared clock makes the written text exact. Parse also takes the older form
        // with slashes, and returns null for unreadable or empty text.
        WallClock.Shared.Set(new DateTime(2026, 3, 4, 5, 6, 7));

        player.SetLastSmashDate();

        Assert.Equal("2026-03-04T05:06:07", player.GetLastSmashDate());
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), player.GetLastSmashDateTime());
        Assert.Equal(new DateTime(2025, 12, 31, 23, 5, 0), ProfileDate.Parse("2025/12/31 23:05:00"));
        Assert.Null(ProfileDate.Parse("yesterday-ish"));
        Assert.Null(ProfileDate.Parse(""));
    }

    [Fact]
    public void BooleanTextKeysReadEitherForm()
    {
        // Storing a JSON boolean directly bypasses SetSoundState, which writes the text "True"
        // instead; the getter has to understand both.
        player.SetProperty("SoundState", System.Text.Json.Nodes.JsonValue.Create(false));
        Assert.False(player.GetSoundState());

        player.SetSoundState(true);

        Assert.Equal("True", player.GetProperty("SoundState")!.GetValue<string>());
        Assert.True(player.GetSoundState());
    }

    // Values as a save file gives them back: JSON booleans, or the text older versions wrote.
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("\"True\"", true)]
    [InlineData("\"false\"", false)]
    [InlineData("1", false)]
    public void SoundSwitchFromASaveReadsEitherFormWithoutAllocating(string json, bool expected)
    {
        // A number is neither of the two forms, so 1 reads as false.
        player.SetProperty("SoundState", System.Text.Json.Nodes.JsonNode.Parse(json));
        // This read comes before the measurement, so work done only on the first call is not
        // counted.
        Assert.Equal(expected, player.GetSoundState());

        // Read for every sound played. The quietest of three blocks is judged, so a one-off elsewhere in a parallel run cannot fail it.
        long quietest = long.MaxValue;
        for (int block = 0; block < 3; block++)
        {
            // The counter covers only the current thread, and fifty reads make even a small
            // allocation per read show up.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                player.GetSoundState();
            }

            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);
    }

    [Fact]
    public void OutOfRangeRecordIndexChangesNothing()
    {
        using var log = Log.Capture();

        // The list has twelve entries, indexed 0 to 11, so 12 is the first index past the end. The
        // clearance setter refuses 0. The two refusals are logged at different levels, Debug and
        // Error.
        player.SetAchievementState(12, 1);
        player.SetClearanceRedState(0, 1);

        Assert.Equal(new int[12], player.GetAchievementState());
        Assert.Equal(0, player.GetAchievementState(12));
        Assert.True(log.Contains("Error Index !", LogLevel.Debug));
        Assert.True(log.Contains("SetClearanceRedState index is error", LogLevel.Error));
    }

    [Fact]
    public void DailyMissionArraysNotifyWithTheStoredArray()
    {
        int[]? heard = null;
        player.DailyMissionStateChangeEvent += v => heard = v;

        player.SetDailyMissionState(new[] { 1, 0 });

        Assert.Equal(new[] { 1, 0 }, heard);
        // Daily missions are indexed from 0, unlike the level lists, which start at level 1.
        Assert.Equal(1, player.GetDailyMissionState(0));
    }

    [Fact]
    public void DamagedListInASaveReadsAsEmpty()
    {
        // One unreadable part discards the whole list: the leading 3 is not rescued, so level 1
        // reads 0. The next write then starts from an empty list and pads level 1, giving 0, 1.
        player.SetProperty("LevelStarState", System.Text.Json.Nodes.JsonValue.Create("3|x|"));
        using var log = Log.Capture();

        Assert.Equal(0, player.GetLevelStarState(1));
        player.SetLevelStarState(2, 1);

        Assert.Equal(new[] { 0, 1 }, player.GetLevelStarState());
        Assert.True(log.Contains("LevelStarState is damaged", LogLevel.Error));
    }
}
