/*
 * Registers test scenes of the hero screen, the hero offers and the strength screen. Most go
 * through Menu, which sets up the services, the sample profile and the menu, then leaves an Opener
 * to show the box. CharacterDetail-race goes through RaceDetail instead, which builds a stopped
 * race and opens its boxes directly. Both call Services first, so the store and the ads are ready
 * before any box asks for them.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.TestScenes.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>
/// The hero and strength screens as test scenes over the real menu (and one over a stopped race): each hero
/// on the hero screen, a hero at the top level, the three hero offers, and the strength rows with and
/// without a video to show.
/// </summary>
public sealed class HeroTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        for (int i = 0; i < 5; i++)
        {
            // A for loop has one variable shared by all its passes. Without this copy the
            // callbacks would all see 5, the value after the loop, instead of 0 to 4.
            int index = i;
            TestSceneRegistry.Register("CharacterDetail-hero" + (i + 1), "hero screen on hero " + (i + 1) + " of the sample profile (owns 1 at level 3 and 2 at level 1): values, bars, skill, price",
                scene => Menu(scene, UISceneModuleType.CharacterDetail, () => CharacterDetailControllor.Instance?.SetModelIndex(index)));
        }

        TestSceneRegistry.Register("CharacterDetail", "hero screen on the first hero at level 3, one-key offer beside the upgrade", scene => Menu(scene, UISceneModuleType.CharacterDetail, null));
        TestSceneRegistry.Register("CharacterDetail-maxlevel", "hero screen on a hero at its top level: single values, full bars, the top-level sign only",
            scene => Menu(scene, UISceneModuleType.CharacterDetail, () => MaxLevel()));
        TestSceneRegistry.Register("CharacterDetail-race", "hero screen opened from the revive offer of a race: the raced hero on its own stand, arrows grey", RaceDetail);
        // Hero ids join the hero and its level: 103 is hero 1 at level 3, and 400 is hero 4 with
        // no level yet.
        TestSceneRegistry.Register("ZorvanZhaohuan", "offer to call hero 4 for jewels", scene => Menu(scene, UISceneModuleType.ZorvanZhaohuan, () => ZorvanZhaohuanControllor.Instance?.InitData(400)));
        TestSceneRegistry.Register("ZorvanFamily", "hero-family pack: heroes 2 to 5, dressed from the pay configuration", scene => Menu(scene, UISceneModuleType.ZorvanFamily, null));
        TestSceneRegistry.Register("OneKeyToFullLevel", "one-key offer: the first hero to its top level at once", scene => Menu(scene, UISceneModuleType.OneKeyToFullLevel, () => OneKeyToFullLevelControllor.Instance?.InitData(103)));
        TestSceneRegistry.Register("Strength", "strength screen: three packs for coins and jewels, the video row with a video ready", scene => Menu(scene, UISceneModuleType.Strength, null, video: true));
        TestSceneRegistry.Register("Strength-novideo", "strength screen with no video to show: the video row says so", scene => Menu(scene, UISceneModuleType.Strength, null, video: false));
    }

    /// <summary>
    /// Runs as a Before action, once the boxes exist. Id 105 puts hero 1 at level 5, and choosing
    /// index 0 afterwards makes the screen take up the new state.
    /// </summary>
    private static void MaxLevel()
    {
        PlayerData.Instance.UpdateModelState(105);
        CharacterDetailControllor.Instance?.SetModelIndex(0);
    }

    // The build's own store (offers from the pay configuration) and ads, as the game installs them.
    private static void Services(bool video)
    {
        var platform = GameBoot.InstallServices();
        platform.Pay.JustInit();
        // Moves the store on by a second by hand, so its offers need not wait for the first frames
        // of the scene.
        platform.Store.Update(1f);
        if (video)
        {
            // Steps just past the load time, so a video is ready at once instead of after a real
            // wait.
            platform.Ads.Update(LocalAds.LoadTime + 0.1f);
        }
        else
        {
            platform.Ads.NoFill = true;
        }
    }

    private static void Menu(Scene scene, UISceneModuleType type, Action? before, bool video = true)
    {
        // Services come before the profile, so the sample profile is the one in force whatever the
        // boot code sets up.
        Services(video);
        MenuSampleProfile.Install();
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(scene);
        var opener = new GameObject("Opener", scene).AddComponent<Opener>();
        opener.Type = type;
        opener.Before = before;
    }

    private static void RaceDetail(Scene scene)
    {
        Services(true);
        // This path does not use MenuSceneBuilder, so the templates for the menu boxes built below
        // are registered by hand.
        MenuBoxTemplates.RegisterAll();
        ArtCatalog.RegisterAll();
        var m = SampleRaceUi.Build(scene);
        // Written after SampleRaceUi.Build, so these heroes and coins stand whatever profile that
        // build leaves.
        PlayerData.Instance.SetModelState(new[] { 103, 201 });
        PlayerData.Instance.SetItemNum(ItemType.Coin, 7000);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.PropertyDisplay, m.FirstCanvas);
        m.BuildBox(UISceneModuleType.CharacterDetail, m.FirstCanvas);
        // The race is paused before any screen opens, so it stands still behind them.
        SampleRaceUi.Scoreboard(scene, false, 0, 0).IsPause = true;
        // Opened in the order a player would meet them, so the hero screen ends up over the revive
        // offer.
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        m.ShowModule(UISceneModuleType.GameReborn);
        m.ShowModule(UISceneModuleType.CharacterDetail);
    }

    /// <summary>Opens the bar, the home screen and then the box under test once the manager has built them.</summary>
    private sealed class Opener : Behaviour
    {
        public UISceneModuleType Type;
        public Action? Before;
        private bool done;

        protected override void Update()
        {
            var ui = UIManager.Instance;
            if (done || ui is null || !ui.AllBoxesBuilt || !ui.HasBox(Type))
            {
                return;
            }

            done = true;
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            ui.ShowModule(UISceneModuleType.MainInterface);
            // Runs between the main interface and the box under test, so the box already has its
            // hero or offer when it is shown.
            Before?.Invoke();
            ui.ShowModule(Type);
        }
    }
}
