/*
 * Checks how races are set up from the level tables: campaign levels, the endless run, level
 * gifts, and a local table that can override laps and time. ProfileFixture supplies the player and
 * the folder for local files, and a test that needs other services puts them on the current
 * context before it asks for a setup or a gift state. Expected values come partly from the tables
 * themselves, so many checks survive a change of the data.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Data;

public sealed class LevelSetupTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public void Dispose()
    {
        // The last test leaves this switch on, so it is turned off here to keep local levels out
        // of other tests.
        LevelSetup.UseSelfLocalLevels = false;
        fx.Dispose();
    }

    [Fact]
    public void TheLastLevelIsTheRowCountOfBothLevelTables()
    {
        Assert.Equal(40, LevelData.MaxLevel);
        Assert.Equal(LevelData.Instance.GetDataRow(), GameLevelData.Instance.GetDataRow());
    }

    [Fact]
    public void WeedoutLevelStartsInEliminationModeWithFourRivals()
    {
        // Looks for the first Weedout level instead of naming a number, so the campaign can be
        // reordered. The search relies on there being one.
        int n = 1;
        while (GameLevelData.Instance.GetGameLevelModel(n) != "Weedout")
        {
            n++;
        }

        var setup = LevelSetup.ForLevel(n);

        Assert.Equal(GameLevelModel.Weedout, setup.Mode);
        Assert.Equal(4, setup.OpponentList.Count);
        Assert.True(setup.UseTime > 0);
        Assert.NotEmpty(RoadData.Instance.GetPointList(setup.RoadPointID));
    }

    [Fact]
    public void EndlessRunMeetsEveryTypeAtThePlayersLevel()
    {
        var player = fx.Open();
        // The player's mode is stored as "WuJin", while the setup reports GameLevelModel.WuJing;
        // the two spellings differ and both are needed.
        player.SetGameMode("WuJin");
        player.SetSelectedModel(203);

        var setup = LevelSetup.ForNextRace(player, new GameRandom(3));

        Assert.Equal(GameLevelModel.WuJing, setup.Mode);
        // The hundreds digit of a model id is the type and the rest is the level, so a player on
        // 203 meets level 3 of types 1 to 5, the player's own model included.
        Assert.Equal(new[] { 103, 203, 303, 403, 503 }, setup.OpponentList);
        Assert.Equal(WuJingConfigData.Instance.GetIDList(), setup.ItemGroupIds);
        Assert.True(setup.InitTime > setup.MinTime);
    }

    [Fact]
    public void CampaignMixesModesAndOpensGently()
    {
        var modes = new Dictionary<string, int>();
        for (int n = 1; n <= LevelData.MaxLevel; n++)
        {
            var mode = GameLevelData.Instance.GetGameLevelModel(n);
            modes[mode] = modes.GetValueOrDefault(mode) + 1;
        }

        // With 40 levels, at least 21 have to be Rank. A mode that never occurs has no key in the
        // dictionary, so the lookup below throws and the test fails as well.
        Assert.True(modes["Rank"] > LevelData.MaxLevel / 2);
        Assert.All(new[] { "DualMeet", "Weedout", "LimitTime" }, m => Assert.True(modes[m] >= 4));
        Assert.Equal("Rank", GameLevelData.Instance.GetGameLevelModel(1));
        Assert.Equal(1, GameLevelData.Instance.GetCircleCount(1));
        Assert.True(GameLevelData.Instance.GetOpponentList(1).Count <= 2);
    }

    [Fact]
    public void LevelGiftNeedsAnActiveOfferListingTheLevelAndNoTakenFlag()
    {
        var player = fx.Open();
        Assert.False(LevelData.Instance.GetFreeYizeGiftState(3));

        // The fake lists levels 3 and 5 for every pay type but has just two types active. Level 4
        // is therefore refused by the list, and GetYizeGiftState(3) by the type.
        GameServices.Current.Store = new FakeStore
        {
            ActivePayTypes = type => type == "FreeInnerGameGift" || type == "RewardsGift3Stars",
            LevelsToShow = _ => new[] { 3, 5 },
        };

        Assert.True(LevelData.Instance.GetFreeYizeGiftState(3));
        Assert.False(LevelData.Instance.GetFreeYizeGiftState(4));
        Assert.False(LevelData.Instance.GetYizeGiftState(3));
        Assert.True(LevelData.Instance.GetPassGameGiftState(5));
        // Offer and level stay the same, so the taken flag alone has to turn the answer to false.
        player.SetYizeGiftGetedState(3, true);
        Assert.False(LevelData.Instance.GetFreeYizeGiftState(3));
    }

    [Fact]
    public void LocalLevelTableStartsWithItsHeaderOnly()
    {
        var local = new SelfLocalGameLevelData(fx.Folder);

        Assert.Equal(0, local.GetDataRow());
        Assert.Equal(SelfLocalGameLevelData.Header, File.ReadAllText(Path.Combine(fx.Folder, SelfLocalGameLevelData.fileName)));
        // Capture starts once the table exists, so it covers the two lookups: a missing row must
        // give an empty text or false without a log entry.
        using var log = Log.Capture();
        Assert.Equal("", local.GetCircleCount(1));
        Assert.False(local.IsIDExist(1));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void LocalLevelTableOverridesLapsAndTimeOnlyWhenSwitchedOn()
    {
        var path = Path.Combine(fx.Folder, SelfLocalGameLevelData.fileName);
        // The values 99 and 5 are the ones expected back as UseTime and CircleCount once the
        // switch is on.
        File.WriteAllText(path, SelfLocalGameLevelData.Header + "\r\n1,try,1|2,99,5,201,Rank,city,road_city,1\r\n");
        EngineContext.Current.SetService(new SelfLocalGameLevelData(fx.Folder));

        // The local table is already installed here, but with the switch off the lap count must
        // still come from GameLevelData.
        Assert.Equal(GameLevelData.Instance.GetCircleCount(1), LevelSetup.ForLevel(1).CircleCount);
        LevelSetup.UseSelfLocalLevels = true;
        var setup = LevelSetup.ForLevel(1);

        Assert.Equal(5, setup.CircleCount);
        Assert.Equal(99, setup.UseTime);
        // Opponents still come from GameLevelData, even with the local table switched on.
        Assert.Equal(GameLevelData.Instance.GetOpponentList(1), setup.OpponentList);
    }
}
