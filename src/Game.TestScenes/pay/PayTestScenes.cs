/*
 * Registers scenes for the store's purchase question, the advertisement panels and the revive and
 * shield offers of a race. ReviveOffer sets up most of them: it installs services, sets the
 * store's mode, builds the race and shows the revive box, after which a purchase or an
 * advertisement is started on top. Dressed does the same groundwork for scenes that compare pay
 * variants. The order matters throughout, since services come before the race and the player
 * records before the box that reads them.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.TestScenes.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Pay;

/// <summary>The desktop store's question and the ad panels, over the revive offer of a race.</summary>
public sealed class PayTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        TestSceneRegistry.Register("StoreConfirm", "The store's question over the revive offer, waiting for Buy or Cancel", scene => Question(scene, LocalStoreMode.Normal));
        TestSceneRegistry.Register("StoreConfirm-failing", "The store's question with the store set to fail: Buy answers Failed", scene => Question(scene, LocalStoreMode.AlwaysFails));
        TestSceneRegistry.Register("StoreConfirm-uninitialised", "Store never started: the revive reads 0.00 $ and Buy fails at once without a question", Uninitialised);
        TestSceneRegistry.Register("Interstitial", "A full-screen advertisement one second in: its close button is still off", scene => Ad(scene, AdKind.Interstitial, 1f));
        TestSceneRegistry.Register("RewardedVideo", "A rewarded video mid-countdown: closing now earns nothing", scene => Ad(scene, AdKind.RewardedVideo, 2.4f));
        TestSceneRegistry.Register("GameReborn-ad", "Revive offer with a rewarded video ready: watching it to the end revives, closing early does not", RewardedRevive);
        foreach (var variant in new[] { PayVersionRules.LiBaoBai, PayVersionRules.ShenHe })
        {
            var v = variant;
            TestSceneRegistry.Register("GameReborn-" + v, "Revive offer on level 5 with no free revive used yet, dressed by the " + v + " configuration", scene => DressedRevive(scene, v));
            TestSceneRegistry.Register("ProtectShield-" + v, "Shield gift from the HUD with no shields left, dressed by the " + v + " configuration", scene => DressedShield(scene, v));
        }

        TestSceneRegistry.Register("StoreConfirm-removeads", "Buy ad removal: the purchase is kept in the ledger, so interstitials stay away after a restart", RemoveAds);
    }

    /// <summary>
    /// Returns the boxes and the platform, so that callers can go on to start a purchase.
    /// </summary>
    private static (GameUIManager Boxes, DesktopPlatform Platform) ReviveOffer(Scene scene, LocalStoreMode mode)
    {
        var platform = GameBoot.InstallServices();
        // The mode is set before Pay starts, so that the start already runs under it.
        platform.Store.Mode = mode;
        platform.Pay.JustInit();
        // Without this update the store stays unstarted, which is the state the uninitialised
        // scene needs: Pay has been started, but the store never gets the time to finish.
        if (mode != LocalStoreMode.NotInitialised)
        {
            platform.Store.Update(1f);
        }

        var m = SampleRaceUi.Build(scene);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.GamePlayerUI, m.UICanvas);
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = true;
        var profile = PlayerData.Instance;
        // Counts every free revive as used, so the box has to offer a paid one.
        profile.SetFreeRebornTimes(GameServices.Current.Store.RebornOffer.FreeRebornTimes);
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        m.ShowModule(UISceneModuleType.GameReborn);
        return (m, platform);
    }

    // The revive bought through the store, as a variant without a stock price sells it.
    private static void BuyRevive(GameUIManager m)
    {
        // The box must already be built, so this can only follow ReviveOffer. The purchase goes
        // straight to the store with the box's own RebornCall as its callback, and the answer
        // reaches the box as if its button had been pressed.
        var box = m.GetBox<GameRebornControllor>(UISceneModuleType.GameReborn)!;
        GameServices.Current.Store.Pay(GameRebornOffer.PayCode, box.RebornCall);
    }

    private static void Question(Scene scene, LocalStoreMode mode) => BuyRevive(ReviveOffer(scene, mode).Boxes);

    private static void Uninitialised(Scene scene) => BuyRevive(ReviveOffer(scene, LocalStoreMode.NotInitialised).Boxes);

    private static void RemoveAds(Scene scene)
    {
        var (_, platform) = ReviveOffer(scene, LocalStoreMode.Normal);
        // The flag is set in the callback and only on success, so a cancelled or failed purchase
        // leaves the advertisements on.
        platform.Pay.Pay(PayBuildPayManage.removeAdProductNumber, result =>
        {
            if (result == StoreResult.Success)
            {
                PlayerData.Instance.SetRemoveAds(true);
            }
        });
    }

    private static void RewardedRevive(Scene scene)
    {
        var platform = GameBoot.InstallServices();
        // Moves the advertisements just past their load time, so a rewarded video is ready before
        // the box is shown.
        platform.Ads.Update(LocalAds.LoadTime + 0.1f);
        var m = SampleRaceUi.Build(scene);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = true;
        // With no free revive left, the video becomes the way to revive that this scene shows.
        PlayerData.Instance.SetFreeRebornTimes(GameServices.Current.Store.RebornOffer.FreeRebornTimes);
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        m.ShowModule(UISceneModuleType.GameReborn);
    }

    // The same player and race under two variants: what the configuration changes is all that differs.
    private static GameUIManager Dressed(Scene scene, string variant)
    {
        var platform = GameBoot.InstallServices();
        platform.Pay.JustInit();
        platform.Store.Update(1f);
        var m = SampleRaceUi.Build(scene);
        // The variant is loaded before the two boxes are built, so they are dressed by it from the
        // start.
        PayJsonData.Instance.InitData(variant);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.ProtectShield, m.FirstCanvas);
        // Zero used, unlike ReviveOffer, so the free revives are still open.
        PlayerData.Instance.SetFreeRebornTimes(0);
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        return m;
    }

    /// <summary>
    /// The scoreboard is filled and paused before the box is shown over it.
    /// </summary>
    private static void DressedRevive(Scene scene, string variant)
    {
        var m = Dressed(scene, variant);
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = true;
        m.ShowModule(UISceneModuleType.GameReborn);
    }

    private static void DressedShield(Scene scene, string variant)
    {
        var m = Dressed(scene, variant);
        // The race is left running here because the shield is asked for through the HUD, as in
        // play.
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = false;
        // With no shields left, the HUD's shield button leads to the gift instead of spending one.
        PlayerData.Instance.SetItemNum(ItemType.ProtectShield, 0);
        m.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!.UseShieldProp();
    }

    private static void Ad(Scene scene, AdKind kind, float seconds)
    {
        ReviveOffer(scene, LocalStoreMode.Normal);
        // Held at this moment for the picture; the close button still takes the panel away.
        AdPanel? panel = null;
        // The close callback needs the panel, and the panel needs this playback, so the callback
        // captures the variable and reads it later. Until Open has returned the variable is null
        // and a close does nothing.
        var playback = new AdPlayback(kind, kind == AdKind.Interstitial ? 2 : 3, null, () => panel?.Close());
        // Advanced before the panel opens, so the first picture already shows the chosen moment: 1
        // second in for the interstitial and 2.4 for the rewarded video.
        playback.Tick(seconds);
        panel = AdPanel.Open(playback);
    }
}
