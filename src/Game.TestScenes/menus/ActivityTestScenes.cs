/*
 * Registers test scenes of the activity, egg, phone number, exchange and help boxes from one
 * table. Each row names a box, an optional function that shapes the sample profile and an optional
 * follow-up for the open box. Build installs the profile and a SceneActivities service, builds the
 * menu and adds an ActivityBoxOpener. That component waits for the manager, opens the box and then
 * runs the follow-up once or every 2.5 seconds. Profile changes therefore come before the menu is
 * built, while follow-ups reach the boxes through their static Instance and have to wait until
 * these exist.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>
/// The activity, egg, exchange and help boxes over the real menu scene, each in its empty, claimable and claimed
/// states, with every activity switched on (one scene shows the list with them off).
/// </summary>
public sealed class ActivityTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// Follow-ups repeat unless the row sets Once. LuckyNumbers-claimed leaves it out, so its claim
    /// button is clicked again each round, while the rows that smash an egg or type digits set it
    /// so that they act a single time.
    /// </summary>
    private static readonly Scene[] Scenes =
    {
        new("Activity", UISceneModuleType.Activity, "activity list: four entries, rewards waiting in lucky numbers and envelopes", Claimable, null),
        new("Activity-off", UISceneModuleType.Activity, "activity list with every activity switched off: all entries closed", null, null, AllOn: false),
        new("LuckyNumbers", UISceneModuleType.LuckyNumbers, "lucky numbers: one and eight earned, claim lit", Claimable, null),
        new("LuckyNumbers-empty", UISceneModuleType.LuckyNumbers, "lucky numbers: nothing earned yet", null, null),
        new("LuckyNumbers-claimed", UISceneModuleType.LuckyNumbers, "lucky numbers: one just claimed (its reward burst), eight still waiting", Claimable,
            _ => LuckyNumbersController.Instance?.Items[0].claimButton.Click()),
        new("GamePlayingActivity", UISceneModuleType.GamePlayingActivity, "distance ladder: stage 2 reached, claim lit", Claimable, null),
        new("GamePlayingActivity-empty", UISceneModuleType.GamePlayingActivity, "distance ladder: 500 m, first stage not reached", null, null),
        new("GamePlayingActivity-claimed", UISceneModuleType.GamePlayingActivity, "distance ladder: all four stages taken", p =>
        {
            p.SetGamePlayingActivityScore(25000);
            p.SetGamePlayingActivityStage(4);
            p.SetGamePlayingActivityAchievie(true);
            p.SetGamePlayingActivityAllAchievie(true);
        }, null),
        new("ClearanceRedPaper", UISceneModuleType.ClearanceRedPaper, "level envelopes at level 17: first taken, two claimable, two not yet", Claimable, null),
        new("ClearanceRedPaper-empty", UISceneModuleType.ClearanceRedPaper, "level envelopes at level 2: none reached", p => p.SetCurrentChallengeLevel(2), null),
        new("ClearanceRedPaper-claimed", UISceneModuleType.ClearanceRedPaper, "level envelopes: all five taken", p =>
        {
            // The level comes first, then InitData, then the flags, the same order as in
            // Claimable. The flags are written last so that InitData cannot replace them.
            p.SetCurrentChallengeLevel(40);
            ClearanceRedPaper.InitData();
            p.SetClearanceRedAlreadyIsGet(new[] { 1, 1, 1, 1, 1 });
        }, null),
        new("SmashEgg", UISceneModuleType.SmashEgg, "smash egg: an egg ready", EggReady, null),
        new("SmashEgg-countdown", UISceneModuleType.SmashEgg, "smash egg: one used, next in about five minutes", p =>
        {
            // Starts from the ready state and then overrides two values: one egg is used, and the
            // last recovery moves from 4000 to 20 seconds ago, so the wait has only just begun.
            EggReady(p);
            p.SetUseSmashTime(1);
            p.SetLastSmashRecoverLT(WallClock.Shared.Now.Ticks - TimeSpan.TicksPerSecond * 20);
        }, null),
        new("SmashEgg-smashing", UISceneModuleType.SmashEgg, "smash egg mid-smash: the hammer swings, then the prize", EggReady,
            _ => SmashEggControllor.Instance?.SmashEggOnCick(), Once: true),
        new("SmashEgg-tomorrow", UISceneModuleType.SmashEgg, "smash egg: all three used today", p =>
        {
            EggReady(p);
            p.SetUseSmashTime(3);
        }, null),
        new("PhoneNumberInput", UISceneModuleType.PhoneNumberInput, "phone number field with a number half typed", null, _ => Type("1380013"), Once: true),
        new("PhoneNumberInput-refused", UISceneModuleType.PhoneNumberInput, "phone number refused: too short, the note shows", null, _ =>
        {
            // Five digits are typed and confirmed in one go, so the refusal is already on screen
            // when the scene settles.
            Type("12345");
            PhoneNumberInputControllor.Instance?.ConfirmPhoneNumber();
        }, Once: true),
        new("ConvertCenter", UISceneModuleType.ConvertCenter, "exchange centre: apples and ginseng enough, the rest short", Fruit, null),
        new("ConvertCenter-empty", UISceneModuleType.ConvertCenter, "exchange centre with no fruit at all", null, null),
        new("ConvertCenter-scrolled", UISceneModuleType.ConvertCenter, "exchange centre scrolled to its last cards", Fruit, ScrollToEnd),
        new("Complain", UISceneModuleType.Complain, "help box: phone and e-mail", null, null),
        new("MainInterface-activities", UISceneModuleType.MainInterface, "main interface with the activities open: activity button with its dot, winner ticker scrolling", Claimable, null),
    };

    public void RegisterScenes()
    {
        foreach (var s in Scenes)
        {
            var scene = s;
            TestSceneRegistry.Register(scene.Name, scene.Description, target => Build(target, scene));
        }
    }

    /// <summary>
    /// Inside this class Scene means the nested record, so the engine's scene has to be written
    /// with its namespace.
    /// </summary>
    private static void Build(Engine.Core.Scene target, Scene s)
    {
        var player = MenuSampleProfile.Install();
        // Replaced before the menu is built, so boxes that ask during the build which activities
        // are open already get the row's answer.
        GameServices.Current.Activities = new SceneActivities(s.AllOn);
        s.Profile?.Invoke(player);
        // These globals are static and keep their values from one scene to the next, so each build
        // sets them again.
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(target);
        var opener = new GameObject("Opener", target).AddComponent<ActivityBoxOpener>();
        opener.Type = s.Type;
        opener.Then = s.Then;
        opener.Once = s.Once;
    }

    /// <summary>
    /// One state serves several boxes: lucky numbers one and eight are earned, the distance ladder
    /// is at stage 2 with a score of 6500, and level 17 is reached with the first envelope (index
    /// 0) taken.
    /// </summary>
    private static void Claimable(PlayerData p)
    {
        p.SetNumberOneState(true);
        p.SetNumberEightState(true);
        p.SetGamePlayingActivityStage(2);
        p.SetGamePlayingActivityScore(6500);
        p.SetCurrentChallengeLevel(17);
        ClearanceRedPaper.InitData();
        p.SetClearanceRedAlreadyIsGet(0, 1);
    }

    /// <summary>
    /// No egg is used yet, and the last recovery lies 4000 seconds back, a little over 66 minutes,
    /// so no wait is left. The time is read when the scene is built, so the gap stays the same
    /// whenever it is opened.
    /// </summary>
    private static void EggReady(PlayerData p)
    {
        p.SetLastSmashDate();
        p.SetUseSmashTime(0);
        p.SetLastSmashRecoverLT(WallClock.Shared.Now.Ticks - TimeSpan.TicksPerSecond * 4000);
    }

    /// <summary>
    /// Amounts are chosen so that some exchanges can be paid and others cannot; the sample profile
    /// itself sets no fruit.
    /// </summary>
    private static void Fruit(PlayerData p)
    {
        p.SetItemNum(ItemType.Apple, 7);
        p.SetItemNum(ItemType.Pear, 2);
        p.SetItemNum(ItemType.Grape, 4);
        p.SetItemNum(ItemType.Ginseng, 3);
        p.SetItemNum(ItemType.SpeedUp, 2);
    }

    /// <summary>
    /// Feeds the digits one at a time through TypeDigit, as key presses would. Without a phone
    /// number box it does nothing.
    /// </summary>
    private static void Type(string digits)
    {
        if (PhoneNumberInputControllor.Instance is not { } box)
        {
            return;
        }

        box.Show();
        foreach (char c in digits)
        {
            box.TypeDigit(c);
        }
    }

    private static void ScrollToEnd(UIManager ui)
    {
        if (ConvertCenterControllor.Instance is { } centre)
        {
            // The offset is far larger than the row of cards should need, so the exact width need
            // not be known here; the scroll view is left to stop at its end. Instant skips the
            // glide, which would otherwise start again each round.
            centre.scroll.ScrollTo(new System.Numerics.Vector2(-10000f, 0f), instant: true);
        }
    }

    /// <summary>
    /// A null Profile leaves the sample profile as installed, and a null Then only opens the box.
    /// AllOn goes to SceneActivities, and Once goes to the opener.
    /// </summary>
    private sealed record Scene(string Name, UISceneModuleType Type, string Description, Action<PlayerData>? Profile, Action<UIManager>? Then,
        bool AllOn = true, bool Once = false);

    /// <summary>Every activity on (or off), eggs on the road at every spot.</summary>
    private sealed class SceneActivities(bool on) : IActivities
    {
        public bool IsOpenActivity => on;

        public bool IsOpenGamePlayingActivity => on;

        public bool IsOpenLuckyNumbersActivity => on;

        public bool IsOpenClearanceRedPaper => on;

        public bool IsOpenSmashEgg => on;

        public bool IsOpenExchangeActivity => on;

        /// <summary>
        /// Does not follow the switch: it stays 1 in the Activity-off scene too.
        /// </summary>
        public float ColorEggProbability => 1f;
    }

    /// <summary>Opens the entry boxes, then the box under test, once the manager has built them; then runs the scene's step.</summary>
    private sealed class ActivityBoxOpener : Behaviour
    {
        public UISceneModuleType Type;
        public Action<UIManager>? Then;
        public bool Once;
        private bool done;
        /// <summary>
        /// Seconds until the next follow-up. The starting value is not used, because the countdown
        /// runs only after done is set, and wait becomes 0.4 in that same step.
        /// </summary>
        private float wait = -1f;

        protected override void Update()
        {
            var ui = UIManager.Instance;
            // Stands before the opening code, so in the frame that opens the box this block is
            // skipped and the countdown starts one frame later. The first follow-up comes after
            // about 0.4 seconds and further ones every 2.5.
            if (done && Then is { } then && ui is not null)
            {
                wait -= Time.UnscaledDeltaTime;
                if (wait < 0f)
                {
                    then(ui);
                    wait = 2.5f;
                    if (Once)
                    {
                        // Clearing the field makes the pattern above fail from now on, which ends
                        // the repeats.
                        Then = null;
                    }
                }
            }

            // A box that is never built keeps the opener waiting here without an error, so a scene
            // stuck on the bare menu points to its Type.
            if (done || ui is null || !GlobalConst.IsUIReady || !ui.HasBox(Type))
            {
                return;
            }

            done = true;
            wait = 0.4f;
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            ui.ShowModule(UISceneModuleType.MainInterface);
            // The main interface was opened just above, so its own row must not open it twice.
            if (Type != UISceneModuleType.MainInterface)
            {
                ui.ShowModule(Type);
            }
        }
    }
}
