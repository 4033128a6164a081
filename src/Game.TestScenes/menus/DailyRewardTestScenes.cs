/*
 * Registers test scenes of the sign-in box and the lucky wheel, with stamps counted back from one
 * pinned time. Each row holds a function that writes a streak or wheel state into the sample
 * profile, the box to open and an optional second step. Build pins the clock, installs and shapes
 * the profile, builds the menu and adds an Opener. The Opener waits for the boxes, opens the one
 * under test and runs the second step once, half a second later.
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
/// Visual test scenes of the daily boxes over the real menu scene: the sign-in week at several points of the
/// streak and its reward box, and the lucky wheel idle, spinning, slowing and paying. The clock is pinned, so
/// every run shows the same day.
/// </summary>
public sealed class DailyRewardTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// The hour matters, because stamps are set back from it. At 18:00, 2 hours ago is still the
    /// same day, 25 hours ago is 17:00 the day before, and 36 hours ago is 06:00 the day before.
    /// </summary>
    private static readonly DateTime Now = new(2026, 6, 15, 18, 0, 0);

    /// <summary>
    /// SignInReward and TurnplateAward are not opened by type: their rows open the sign-in box or
    /// the wheel, and the second step makes that box pay out.
    /// </summary>
    private static readonly (string Name, string Description, Action<PlayerData> Profile, UISceneModuleType Type, Action<UIManager>? Then)[] Scenes =
    {
        ("SignIn", "sign-in on a first run: day 1 today, day 2 tomorrow", p => Claimed(p, 0, 0), UISceneModuleType.SignIn, null),
        ("SignIn-day4", "sign-in 36 hours after the day-3 claim: day 4 is due", p => Claimed(p, 3, 36), UISceneModuleType.SignIn, null),
        ("SignIn-day7", "sign-in on the last day: the new hero is due", p => Claimed(p, 6, 25), UISceneModuleType.SignIn, null),
        ("SignIn-broken", "sign-in three days after the day-5 claim: the week starts again at day 1", p => Claimed(p, 5, 72), UISceneModuleType.SignIn, null),
        ("SignIn-claimed", "sign-in 2 hours after the day-4 claim: stamped, Received, close cross", p => Claimed(p, 4, 2), UISceneModuleType.SignIn, null),
        ("SignInReward", "the reward box of day 7 over the sign-in box", p => Claimed(p, 6, 25), UISceneModuleType.SignIn,
            ui => SignInControllor.Instance?.SignInOnClick()),
        ("Turnplate", "lucky wheel at rest with a free turn: Starting !", FreshWheel, UISceneModuleType.Turnplate, null),
        ("Turnplate-spinning", "lucky wheel turning at full speed for ever (no prize drawn), lights racing", FreshWheel, UISceneModuleType.Turnplate,
            _ => SpinForEver()),
        ("Turnplate-turn", "lucky wheel: a turn pressed half a second in; it slows after 3 s and stops on the third sector (weights 0|0|100|...)",
            ThirdSectorOnly, UISceneModuleType.Turnplate, _ => TurnplateControllor.Instance?.StartTurnplate()),
        ("Turnplate-waiting", "lucky wheel after the first free turn: the wait counts down from 5:00", p => UsedTurns(p, 1), UISceneModuleType.Turnplate, null),
        ("Turnplate-noturn", "lucky wheel with every free turn used: No turn today, and the hint after a press", p => UsedTurns(p, 3),
            UISceneModuleType.Turnplate, _ => TurnplateControllor.Instance?.StartTurnplateBtOnClick()),
        ("TurnplateAward", "the wheel's prize box: 500 coins", FreshWheel, UISceneModuleType.Turnplate,
            _ => TurnplateControllor.Instance?.DealWithAwardData(5)),
    };

    /// <summary>
    /// Both lists put their whole weight on the third of eight sectors, so the draw ends at index 2
    /// whichever list is used.
    /// </summary>
    private const string ThirdSector = "{\"MoneyProbability\":[\"0\",\"0\",\"100\",\"0\",\"0\",\"0\",\"0\",\"0\"],"
        + "\"NoMoneyProbability\":[\"0\",\"0\",\"100\",\"0\",\"0\",\"0\",\"0\",\"0\"],\"IntervalTime\":\"300|600\",\"TotalTime\":\"3\"}";

    private static void FreshWheel(PlayerData player)
    {
        player.SetLastTurnplateDate();
        player.SetUseTurnplateTime(0);
        // Measured from the pinned time and not the real clock, so exactly one hour has passed
        // since the last recovery.
        player.SetLastTurnplateRecoverLT(Now.AddHours(-1).Ticks);
    }

    /// <summary>
    /// The weights live in the static TurnplateJsonData instance and not in the profile, so they
    /// are set here beside it.
    /// </summary>
    private static void ThirdSectorOnly(PlayerData player)
    {
        FreshWheel(player);
        TurnplateJsonData.SetInstance(new TurnplateJsonData(ThirdSector));
    }

    /// <summary>
    /// The recovery stamp is the pinned time itself, so none of the wait has passed and the
    /// countdown starts at its full length. With three used there is no free turn left to wait for.
    /// </summary>
    private static void UsedTurns(PlayerData player, int used)
    {
        player.SetLastTurnplateDate();
        player.SetUseTurnplateTime(used);
        player.SetLastTurnplateRecoverLT(Now.Ticks);
    }

    /// <summary>
    /// Sets the rolling flag and starts the spin directly, without StartTurnplate. No prize is
    /// drawn that way, so there is no sector for the wheel to slow down to.
    /// </summary>
    private static void SpinForEver()
    {
        if (TurnplateControllor.Instance is { } wheel)
        {
            wheel.bIsRolling = true;
            wheel.Spin.SpeedUp();
        }
    }

    public void RegisterScenes()
    {
        foreach (var (name, description, profile, type, then) in Scenes)
        {
            var p = profile;
            var t = type;
            var after = then;
            TestSceneRegistry.Register(name, description, scene => Build(scene, p, t, after));
        }
    }

    /// <summary>
    /// Day is the number of sign-ins so far, and the last one is hoursAgo before the pinned time.
    /// Claimed(p, 3, 36) gives three sign-ins, the last at 06:00 yesterday, so day 4 is due. With
    /// day 0 there is no last date and hoursAgo is ignored.
    /// </summary>
    private static void Claimed(PlayerData player, int day, double hoursAgo)
    {
        player.SetSignInTimes(day);
        player.SetLastSignInDate(day == 0 ? "" : ProfileDate.Format(Now.AddHours(-hoursAgo)));
    }

    private static void Build(Scene scene, Action<PlayerData> profile, UISceneModuleType type, Action<UIManager>? then)
    {
        // Comes first, so code that reads the shared clock while the profile and menu are set up
        // sees the same moment the stamps are counted from.
        WallClock.Shared.Set(Now);
        var player = MenuSampleProfile.Install();
        profile(player);
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(scene);
        var opener = new GameObject("Opener", scene).AddComponent<Opener>();
        opener.Type = type;
        opener.Then = then;
    }

    /// <summary>Opens the main interface and the box under test once the manager has built them, then its second step.</summary>
    private sealed class Opener : Behaviour
    {
        public UISceneModuleType Type;
        public Action<UIManager>? Then;
        /// <summary>
        /// 0 waits for the boxes and opens them, 1 counts down to the second step, and 2 is
        /// finished: the switch has no case for it, so Update does nothing more.
        /// </summary>
        private int stage;
        private float wait;

        protected override void Update()
        {
            var ui = UIManager.Instance;
            if (ui is null || !ui.AllBoxesBuilt || !ui.HasBox(Type))
            {
                return;
            }

            switch (stage)
            {
                case 0:
                    ui.ShowModule(UISceneModuleType.PropertyDisplay);
                    ui.ShowModule(UISceneModuleType.MainInterface);
                    ui.ShowModule(Type);
                    stage = Then is null ? 2 : 1;
                    wait = 0.5f;
                    break;
                case 1:
                    wait -= Time.UnscaledDeltaTime;
                    if (wait <= 0f)
                    {
                        // Stage 1 is entered only when Then was set, which is what the
                        // null-forgiving mark relies on.
                        Then!(ui);
                        stage = 2;
                    }

                    break;
            }
        }
    }
}
