/*
 * Checks the game's shared data objects and the player profile inside a live engine context: smash
 * egg prizes and waits, activity URLs, and saving on exit or scene change. Each test gets its own
 * ProfileFixture, which resets the context, and calls fx.Open where a profile is needed. The save
 * tests read the value back through a second profile on the same folder, which shows that it
 * reached the disk.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public sealed class JsonDataTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public void Dispose()
    {
        GameHost.ResetForTests();
        fx.Dispose();
    }

    [Fact]
    public void SmashEggPrizesLeaveOutRealGiftsAndShareTheWeights()
    {
        fx.Open();
        var egg = SmashEggData.Instance;
        egg.Init();

        var items = egg.GetItemList();

        Assert.All(items, i => Assert.False(i.isTrueGift));
        Assert.Equal(1f, items.Sum(i => i.probability), 3);
        Assert.Equal(items.Select(i => i.probability), egg.GetProbabilityList());
        Assert.Equal("(Singleton)SmashEggData", egg.Name);
        Assert.Same(egg, SmashEggData.Instance);
    }

    /// <summary>
    /// The wait stops growing with use: nine uses give the same 1200 seconds as two.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(2, 1200)]
    [InlineData(9, 1200)]
    public void SmashWaitGrowsWithUseThenStays(int used, int seconds)
    {
        fx.Open().SetUseSmashTime(used);

        Assert.Equal(seconds, SmashEggData.Instance.GetIntervalTime());
    }

    [Fact]
    public void ActivityEndpointsAreReadByName()
    {
        Assert.Equal("", OnlineActivityData.Instance.GetUrl(OnlineActivityData.UrlType.PostUserInfoUrl));
    }

    [Fact]
    public void ProfileIsPerContextAndSavedOnExit()
    {
        var player = fx.Open();
        PlayerData.InstallExitSave();
        player.SetItemNum(ItemType.Coin, 31);

        GameHost.RunExitHandler();

        Assert.Equal(31, fx.Open().GetItemNum(ItemType.Coin));
        EngineContext.Reset();
        Assert.False(EngineContext.Current.TryGetService<PlayerData>(out _));
    }

    [Fact]
    public void SceneChangeSavesAndDropsListeners()
    {
        var player = fx.Open();
        int heard = 0;
        player.CoinChangeEvent += _ => heard++;
        player.SetItemNum(ItemType.Coin, 77);

        // The scene change saves 77 and drops the listener, so the later 78 is neither heard nor
        // found on disk.
        player.OnBeforeSceneLoad();
        player.SetItemNum(ItemType.Coin, 78);

        Assert.Equal(1, heard);
        Assert.Equal(77, new PlayerData(fx.Folder).GetItemNum(ItemType.Coin));
    }
}
