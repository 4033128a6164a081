/*
 * Builds the local store, purchase gateway, ads and analytics over one data folder and connects
 * them to each other. Create wires the objects, registers the gateway and the ad diagnostics in
 * the current engine context and installs the ticker for store and ads. Start then acts on that
 * wiring and reads the player's profile, so GameBoot calls it after the data boot.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Boot;

/// <summary>The desktop's stand-ins for the store, the ad network and the statistics sink, built over one data folder.</summary>
public sealed class DesktopPlatform
{
    private DesktopPlatform(LocalStore store, PayBuildPayManage pay, LocalAds ads, JsonLinesAnalytics analytics, LocalServicesSettings settings)
    {
        Store = store;
        Pay = pay;
        Ads = ads;
        Analytics = analytics;
        Settings = settings;
    }

    public LocalStore Store { get; }

    public PayBuildPayManage Pay { get; }

    public LocalAds Ads { get; }

    public JsonLinesAnalytics Analytics { get; }

    public LocalServicesSettings Settings { get; }

    /// <summary>The gateway of this engine context, once the boot has made it.</summary>
    public static PayBuildPayManage? Gateway => EngineContext.Current.Find<PayBuildPayManage>();

    public static DesktopPlatform Create(string folder)
    {
        var settings = LocalServicesSettings.Load(folder);
        var prompt = new OverlayPurchasePrompt();
        var store = new LocalStore(StoreCatalogue.LoadPackaged(), prompt, settings.StoreMode);
        // The store takes the prompt in its constructor, so the note that reads the store can only
        // be attached afterwards. It checks the mode on each call, not once here.
        prompt.Note = () => store.Mode switch
        {
            LocalStoreMode.AlwaysFails => "Desktop test store, set to fail: Buy will not go through.",
            LocalStoreMode.Slow => "Desktop test store, set to slow: the answer takes 3 s.",
            _ => StoreConfirmBox.DefaultNote,
        };
        var pay = new PayBuildPayManage(store, new PurchaseLedger(folder), PayBuildPayManage.PurchaseIndexes(PayData.Instance));
        var ads = new LocalAds(new OverlayAdPresenter(), () => Time.RealtimeSinceStartup, () => PlayerData.Instance.GetRemoveAds(), settings.UseAds, settings.AdsNoFill)
        {
            PauseMusic = MusicPause,
        };
        var analytics = new JsonLinesAnalytics(folder);
        // Set before the registration below, which reads this property back from the ads.
        ads.Diagnostics = new AdDiagnostics(settings.UseAnalytic, settings.Debug) { Sink = analytics.Diagnostic };
        EngineContext.Current.SetService(pay);
        EngineContext.Current.SetService(ads.Diagnostics);
        PlatformTicker.Install(store, ads);
        return new DesktopPlatform(store, pay, ads, analytics, settings);
    }

    /// <summary>The purchase gateway's start: register the products, give back what the ledger owns, start push.</summary>
    public void Start()
    {
        Pay.JustInit();
        Pay.RestoreOwned(PlayerData.Instance);
        Ads.Diagnostics.StartSessionAnalytic();
        PushStartup.InitPushService(Settings.UsePushService);
    }

    /// <summary>
    /// Pauses or resumes music only; effects keep their state. The first use of Instance creates
    /// the manager, which waits for the effects to finish rendering.
    /// </summary>
    private static void MusicPause(bool paused)
    {
        if (paused)
        {
            AudioManger.Instance.PauseMusic();
        }
        else
        {
            AudioManger.Instance.UnPauseMusic();
        }
    }
}
