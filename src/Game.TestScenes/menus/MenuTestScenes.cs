/*
 * Registers test scenes of the menu backdrop and of the menu boxes, in their plain state and in
 * further states. BuildBox installs the sample profile, sets the globals, builds the menu and adds
 * a BoxOpener. The BoxOpener waits until the interface is ready, opens the box and, for a row of
 * Variants, runs its second step again every 2.5 seconds. Such a step must therefore bear being
 * repeated, which is why HostLink checks for an open dialog first. BuildBackdrop needs no menu: it
 * creates the BGManager alone, and BackdropPreview adds the hero carousel once the stand exists.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>Visual test scenes of the menus: the backdrop, and every menu box over the real menu scene with sample data.</summary>
public sealed class MenuTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// The type's name is also the scene name, so each type fits here once; a further state of the
    /// same box goes into Variants under its own name.
    /// </summary>
    private static readonly (UISceneModuleType Type, string Description)[] Boxes =
    {
        (UISceneModuleType.MainInterface, "main interface: hero carousel, panel, mode and screen buttons (sample profile)"),
        (UISceneModuleType.LevelSelect, "level map: 40 levels, stars, locks, current level centred (sample profile)"),
        (UISceneModuleType.LevelInfo, "briefing of race 3: missions, drops, hero chooser, start (sample profile)"),
        (UISceneModuleType.Setting, "settings, sound page: music and sound switches and volumes"),
        (UISceneModuleType.ExitGame, "quit question"),
        (UISceneModuleType.LockTip, "endless mode still locked"),
        (UISceneModuleType.PropertyDisplay, "resource bar alone over the backdrop"),
    };

    /// <summary>Boxes in a second state, with what is done once the box is up.</summary>
    private static readonly (string Name, UISceneModuleType Type, string Description, Action<UIManager> Then)[] Variants =
    {
        ("LockTip-unlocked", UISceneModuleType.LockTip, "endless mode just opened: the open padlock",
            _ => LockTipControllor.Instance?.InitData(LockTipType.UnlockTip)),
        ("MainInterface-comingsoon", UISceneModuleType.MainInterface, "main interface with the Coming soon note of the grey shop button",
            _ => PressGrey(MainInterfaceControllor.Instance?.Parts?.ScreenButtons[UISceneModuleType.Shop])),
        ("Setting-display", UISceneModuleType.Setting, "settings, display page: window, size, vsync, frame cap, quality, edge smoothing",
            m => m.GetBox<SettingControllor>(UISceneModuleType.Setting)?.ShowPage(SettingPage.Display)),
        ("Setting-controls", UISceneModuleType.Setting, "settings, controls page: keys and pad buttons for racing and menus",
            m => m.GetBox<SettingControllor>(UISceneModuleType.Setting)?.ShowPage(SettingPage.Controls)),
        ("Setting-about", UISceneModuleType.Setting, "settings with the desktop's about dialog open over it",
            m => HostLink(m, about: true)),
        ("Setting-moregames", UISceneModuleType.Setting, "settings with the desktop's more-games dialog open over it",
            m => HostLink(m, about: false)),
    };

    public void RegisterScenes()
    {
        TestSceneRegistry.Register("menu-backdrop", "menu backdrop: the dusk plaza and the turning hero stand", BuildBackdrop);
        foreach (var (type, description) in Boxes)
        {
            var t = type;
            TestSceneRegistry.Register(t.ToString(), description, scene => BuildBox(scene, t, null));
        }

        foreach (var (name, type, description, then) in Variants)
        {
            var t = type;
            var after = then;
            TestSceneRegistry.Register(name, description, scene => BuildBox(scene, t, after));
        }
    }

    /// <summary>
    /// A null step only opens the box. The profile and globals are set before the menu is built,
    /// since its boxes may read them while they are made.
    /// </summary>
    internal static void BuildBox(Scene scene, UISceneModuleType type, Action<UIManager>? then)
    {
        MenuSampleProfile.Install();
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(scene);
        var opener = new GameObject("Opener", scene).AddComponent<BoxOpener>();
        opener.Type = type;
        opener.Then = then;
    }

    // The desktop's host answers the link with its dialog; opened once, the later rounds leave it up.
    private static void HostLink(UIManager m, bool about)
    {
        // Runs ahead of the link, so the host that answers it with a dialog is in place by then.
        Game.Boot.GameBoot.StartPlatformSetting();
        // While a dialog is up the overlay blocks input, so later rounds end here and do not open
        // a second one. If the dialog was closed, the next round opens it again.
        if (OverlayLayer.IsBlockingInput || m.GetBox<SettingControllor>(UISceneModuleType.Setting) is not { } box)
        {
            return;
        }

        box.Show();
        if (about)
        {
            box.AboutOnClick();
        }
        else
        {
            box.MoreGameOnClick();
        }
    }

    /// <summary>
    /// Clicks only a button that is there and disabled, since the note belongs to the grey state;
    /// an enabled one would be a real press. A null button, as when the main interface has no parts
    /// yet, is passed over.
    /// </summary>
    private static void PressGrey(Engine.UI.UIButton? button)
    {
        if (button is { IsEnabled: false })
        {
            button.Click();
        }
    }

    private static void BuildBackdrop(Scene scene)
    {
        ArtCatalog.RegisterAll();
        // The template has to be registered before the BGManager is created from code below.
        BGManager.RegisterTemplate();
        var bg = new GameObject("BGManager", scene).AddComponent<BGManager>();
        new GameObject("Carousel", scene).AddComponent<BackdropPreview>().Manager = bg;
    }

    /// <summary>Opens the entry boxes, then the box under test, once the manager has built them.</summary>
    private sealed class BoxOpener : Behaviour
    {
        public UISceneModuleType Type;
        public Action<UIManager>? Then;
        private bool done;
        private float wait = -1f;

        protected override void Update()
        {
            var ui = UIManager.Instance;
            // Checked before the opening code, so the countdown starts in the frame after the box
            // opens: the first run comes about 0.6 seconds later, the next ones every 2.5.
            if (done && Then is { } then && ui is not null)
            {
                // After the box's own slide, so the scene shows it settled; again now and then, so a note that fades comes back.
                wait -= Time.UnscaledDeltaTime;
                if (wait < 0f)
                {
                    then(ui);
                    wait = 2.5f;
                }
            }

            // The && binds tighter than the ||, so the exception for PropertyDisplay lifts only
            // the HasBox test; that scene still waits for the manager and for IsUIReady.
            if (done || ui is null || !GlobalConst.IsUIReady || !ui.HasBox(Type) && Type != UISceneModuleType.PropertyDisplay)
            {
                return;
            }

            done = true;
            wait = 0.6f;
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            // This scene shows the resource bar alone, so it stops before the main interface is
            // opened.
            if (Type == UISceneModuleType.PropertyDisplay)
            {
                return;
            }

            ui.ShowModule(UISceneModuleType.MainInterface);
            switch (Type)
            {
                case UISceneModuleType.MainInterface:
                    break;
                case UISceneModuleType.LevelInfo:
                    // A static flag that keeps its value between scenes, so it is set before the
                    // level map opens.
                    LevelSelectControllor.bMainInterfaceEnter = false;
                    ui.ShowModule(UISceneModuleType.LevelSelect);
                    // Level 3 is the one the sample profile stores mission results for, so the
                    // briefing has finished missions to show. It is passed before the box opens.
                    ui.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo)?.InitData(3);
                    ui.ShowModule(UISceneModuleType.LevelInfo);
                    break;
                case UISceneModuleType.LockTip:
                    // LockTip-unlocked comes through here as well: it opens in the locked state,
                    // and its second step switches it to UnlockTip about 0.6 seconds later.
                    LockTipControllor.Instance?.InitData(LockTipType.LockTip);
                    ui.ShowModule(Type);
                    break;
                default:
                    ui.ShowModule(Type);
                    break;
            }
        }
    }

    /// <summary>Puts the first hero on the stand once the backdrop exists.</summary>
    private sealed class BackdropPreview : Behaviour
    {
        public BGManager? Manager;
        private bool built;

        protected override void Update()
        {
            // Waits for both the manager and its stand; the pattern also fails while Manager is
            // null.
            if (built || Manager?.HeroStandTop is not { } top)
            {
                return;
            }

            built = true;
            var carousel = GameObject.AddComponent<HeroCarousel>();
            // The ids stand for hero 1 at level 1 and heroes 2 to 5 with no level, so the first
            // hero, which Activate(0) picks, is the only one owned.
            carousel.Build(new HeroRoster(new[] { 101, 200, 300, 400, 500 }), top);
            carousel.Activate(0);
            carousel.ShowBeforeAnim();
        }
    }
}
