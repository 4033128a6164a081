/*
 * Checks the services used when a build has no store, leaderboard, analytics or ads, and then that
 * GameBoot replaces services that are already installed. The null services are built directly and
 * called with callbacks that record what came back. The engine context is reset before and after
 * each test, because the boot test writes to GameServices.Current and RaceServices.Current.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Race;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>The stand-ins of a build without store, ads or leaderboard: safe to call, honest in their answers, quiet after the first word.</summary>
public sealed class NullServicesTests : IDisposable
{
    public NullServicesTests() => EngineContext.Reset();

    [Fact]
    public void EveryPurchaseAnswersThatThereIsNoStoreButOnlyTheFirstIsLogged()
    {
        var store = new NullStore();
        var results = new List<string>();
        // Capture has to start before the first Pay, as that call makes the one log entry expected
        // below. The two purchases use different pay codes, so the single entry also shows that
        // the notice is not repeated for each product.
        using var log = Log.Capture();
        store.Pay(GameRebornOffer.PayCode, results.Add);
        store.Pay(ProtectShieldOffer.PayCode, results.Add);
        Assert.Equal(new[] { StoreResult.Unavailable, StoreResult.Unavailable }, results);
        Assert.Single(log.Entries, e => e.Message.Contains("no store", StringComparison.Ordinal));
        Assert.False(store.IsPayTypeActive("InnerGameGift"));
        Assert.Null(store.GetLevelsArrayToShow("InnerGameGift"));
        Assert.Equal("0.00 $", store.GetProductPriceString(3));
    }

    [Theory]
    [InlineData("register")]
    [InlineData("add score")]
    [InlineData("top")]
    [InlineData("update")]
    [InlineData("random players")]
    public void EveryLeaderboardRequestFailsAsOfflineThroughItsFailureCallback(string request)
    {
        var web = new NullWebService();
        // A list rather than a flag, so that a failure callback called twice would show: the check
        // at the end wants exactly one pair.
        var failures = new List<(string Code, string Message)>();
        bool succeeded = false;
        Action<string, string> failed = (code, message) => failures.Add((code, message));
        // There is no default case. A request name without a case here would send nothing and then
        // fail on the empty failure list.
        switch (request)
        {
            case "register": web.LBRegister(() => succeeded = true, failed); break;
            case "add score": web.LBAddScore(5, "x", () => succeeded = true, failed); break;
            case "top": web.LBGetTop(_ => succeeded = true, failed, 10); break;
            case "update": web.LBUpdateInfo("nick", "mail", _ => succeeded = true, failed); break;
            case "random players": web.LBGetRandomUserInGame(_ => succeeded = true, failed, 10); break;
        }

        Assert.False(succeeded);
        Assert.Equal(new[] { (NullWebService.Offline, NullWebService.OfflineMessage) }, failures);
    }

    [Fact]
    public void RequestsWithoutCallbacksAreSafe()
    {
        // Nothing is asserted: the test passes when none of these calls throws on null callbacks
        // or an empty parameter array.
        var web = new NullWebService();
        web.LBRegister(null, null);
        web.LogLevel(LogLevelType.start_level, 3);
        new NullAnalytics().SendEvent("Guide", Array.Empty<string>());
    }

    [Fact]
    public void WithoutAnAdNetworkNoVideoIsReadyAndNoneEverPaysOut()
    {
        var ads = new NullAds();
        bool rewarded = false;
        ads.ShowRewardedVideo(() => rewarded = true);
        ads.ShowInterstitialAds();
        Assert.False(ads.HasVideoAds);
        Assert.False(ads.IsUseAds);
        Assert.False(rewarded);
    }

    [Fact]
    public void TheBootReplacesWhateverWasInstalledWithTheBuildsOwnServices()
    {
        // The fakes go in first so that the type checks below pass only if InstallServices
        // replaces them. A boot that filled just the empty places would leave FakeStore here.
        GameServices.Current.Store = new FakeStore { PayVersionName = "GuangDian" };
        RaceServices.Current.Offers = new FakeOfferScreens();
        GameBoot.InstallServices();
        var store = Assert.IsType<PayJsonStore>(GameServices.Current.Store);
        Assert.IsType<PayBuildPayManage>(store.Gateway);
        Assert.IsType<QuorvaDrift.Game.Platform.LocalAds>(GameServices.Current.Ads);
        Assert.IsType<QuorvaDrift.Game.Offers.OfferScreens>(RaceServices.Current.Offers);
    }

    public void Dispose() => EngineContext.Reset();
}
