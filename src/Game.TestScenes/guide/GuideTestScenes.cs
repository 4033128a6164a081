/*
 * Registers one test scene per tutorial step, split into steps over the menu and steps over a
 * race. RegisterScenes walks two tables and gives each row a callback that runs BuildMenu or
 * BuildRace. BuildMenu prepares the profile and globals, builds the menu and leaves a
 * MenuStepOpener, whose Update waits for the boxes before it shows the step. BuildRace builds the
 * boxes it needs itself and so can open everything at once. Both put a new GuideService in place
 * first, so no step from an earlier scene carries over.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.TestScenes.Menus;
using QuorvaDrift.Game.TestScenes.RaceUi;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;
using G = QuorvaDrift.Game.Common.UIGuideType;

namespace QuorvaDrift.Game.TestScenes.Guide;

/// <summary>Every tutorial step over the real screen it points at: the copy, the hand in its direction and the bubble.</summary>
public sealed class GuideTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// Bubble is the id passed to ShowBubbleTipByID; 0 means the step has no bubble. The step's
    /// name becomes the scene name, as in UIGuide-LeftRoleGuide, so a step belongs in one row of
    /// one table.
    /// </summary>
    private static readonly (G Step, int Bubble, string Description)[] MenuSteps =
    {
        (G.MainInterfaceStartGameGuide, 0, "first visit: the race button's copy, hand up and to the right"),
        (G.MainInterfaceUpgradeGuide, 2, "race 3: the upgrade button's copy, mirrored hand up and to the left, bubble"),
        (G.CharaterDetailGuide, 4, "race 3 hero screen: the upgrade button's copy, hand down and to the right, bubble"),
        (G.LeftRoleGuide, 14, "race 4: the carousel's left arrow, hand down and to the right, bubble"),
        (G.LevelInfoGuide, 1, "race 4 briefing: the start button's copy and bubble (pressing it ends the tutorial)"),
    };

    /// <summary>
    /// Level sets both the profile's challenge level and the race data. There is no bubble column,
    /// because BuildRace uses the step's own enum number as the bubble id.
    /// </summary>
    private static readonly (G Step, int Level, string Description)[] RaceSteps =
    {
        (G.GamePlayerUILeftGuide, 1, "first race: steer left, hand down and to the right, bubble"),
        (G.GamePlayerUIRightGuide, 1, "first race: steer right, hand down and to the left, bubble"),
        (G.GamePlayerUIUseCurPropGuide, 1, "first race: fire the held prop, bubble"),
        (G.GamePlayerUIUseFlyBmobGuide, 2, "second race: the fly-bomb button with its stock, bubble"),
        (G.GamePlayerUIUseSpeedupGuide, 2, "second race: the speed-up button with its stock, bubble"),
        (G.GamePlayerUIShowTextGuide, 1, "a bubble alone, no hand"),
        (G.GameRebornGuide, 3, "revive offer: the free revive's copy"),
        (G.GameEndingScoreNextGuide, 1, "results of race 1: next level"),
        (G.GameEndingScoreCloseGuide, 2, "results of race 2: back to the map, hand down and to the left"),
    };

    public void RegisterScenes()
    {
        foreach (var (step, bubble, description) in MenuSteps)
        {
            var s = step;
            int b = bubble;
            TestSceneRegistry.Register("UIGuide-" + s, "Guide " + description, scene => BuildMenu(scene, s, b));
        }

        foreach (var (step, level, description) in RaceSteps)
        {
            var s = step;
            int l = level;
            TestSceneRegistry.Register("UIGuide-" + s, "Guide " + description, scene => BuildRace(scene, s, l));
        }
    }

    private static void BuildMenu(Scene scene, G step, int bubble)
    {
        var player = MenuSampleProfile.Install();
        // A step without its own arm gets level 4, as LeftRoleGuide and LevelInfoGuide do, so a
        // new step for an earlier race needs an arm here.
        int level = step switch
        {
            G.MainInterfaceStartGameGuide => 1,
            G.MainInterfaceUpgradeGuide or G.CharaterDetailGuide => 3,
            _ => 4,
        };
        player.SetCurrentChallengeLevel(level);
        // The sample profile owns 103 and 201 with 103 selected. Only 101 is left here, so the
        // selection has to move with it.
        player.SetModelState(new[] { 101 });
        player.SetSelectedModel(101);
        player.SetItemNum(ItemType.Coin, 2400);
        GameServices.Current.Guide = new GuideService();
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(scene);
        var opener = new GameObject("GuideOpener", scene).AddComponent<MenuStepOpener>();
        opener.Step = step;
        opener.Bubble = bubble;
    }

    private static void BuildRace(Scene scene, G step, int level)
    {
        GameServices.Current.Guide = new GuideService();
        var m = SampleRaceUi.Build(scene);
        var profile = PlayerData.Instance;
        profile.SetCurrentChallengeLevel(level);
        profile.SetItemNum(ItemType.FlyBomb, 2);
        RaceServices.Current.Data = TableRaceData.ForLevel(level, SampleRaceUi.SampleHero);
        m.BuildBox(UISceneModuleType.GameReborn, m.FirstCanvas);
        // Built and switched off at once, so the guide box is not on screen before a step asks for
        // it.
        m.BuildBox(UISceneModuleType.UIGuide, m.ThirdCanvas)?.GameObject.SetActive(false);
        var gd = SampleRaceUi.Scoreboard(scene, true, 2, 150);
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        var hud = m.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;
        hud.SetPropIcon("prop_missile");
        var guide = GameServices.Current.Guide;
        switch (step)
        {
            // Show is not called on the guide here; the step is left to the revive box, which
            // opens over the paused race.
            case G.GameRebornGuide:
                gd.IsPause = true;
                m.ShowModule(UISceneModuleType.GameReborn);
                break;
            case G.GameEndingScoreNextGuide or G.GameEndingScoreCloseGuide:
                // The results show their step themselves once the stars have landed and the buttons work.
                profile.SetSelectedLevel(level);
                m.ShowModule(UISceneModuleType.GameEndingScore);
                break;
            default:
                gd.IsPause = true;
                guide.Show(step);
                guide.ShowBubbleTipByID((int)step);
                break;
        }
    }

    /// <summary>Opens the screen a menu step points at once the menu's boxes are built, then the step.</summary>
    private sealed class MenuStepOpener : Behaviour
    {
        public G Step;
        public int Bubble;
        private bool done;

        protected override void Update()
        {
            var ui = UIManager.Instance;
            // Returning without setting done makes this a poll: it is tried again each frame until
            // the manager exists and has built its boxes.
            if (done || ui is null || !ui.AllBoxesBuilt)
            {
                return;
            }

            // Set before the screens open, so the sequence runs once even if a call below throws.
            done = true;
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            ui.ShowModule(UISceneModuleType.MainInterface);
            if (Step == G.LevelInfoGuide)
            {
                ui.ShowModule(UISceneModuleType.LevelSelect);
                // The briefing gets its level before it is shown, and 4 matches the challenge
                // level BuildMenu chose for this step.
                ui.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo)?.InitData(4);
                ui.ShowModule(UISceneModuleType.LevelInfo);
            }

            if (Step == G.CharaterDetailGuide)
            {
                ui.ShowModule(UISceneModuleType.CharacterDetail);
            }

            var guide = GameServices.Current.Guide;
            // Opening the screens above can already have started the step, so it is shown only
            // when the guide is not on it yet.
            if (guide.Current != Step)
            {
                guide.Show(Step);
            }

            if (Bubble > 0)
            {
                guide.ShowBubbleTipByID(Bubble);
            }
        }
    }
}
