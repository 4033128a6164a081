/*
 * Plays races with the real race boxes installed and follows them from box building through the
 * countdown and HUD to the results and the saved profile. Build must come first: it creates the
 * simulation, a profile in a temporary folder and the box manager, and Started then steps until
 * the boxes are up, shows the HUD and starts the race. Before the start and after the finish the
 * tests step the scene loop directly, and during the race they call sim.Step. Profile, race
 * services and UI system are shared through static instances, which Build sets anew for each test.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class RaceFlowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the GUID gives every test a folder of its
    /// own.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-raceflow-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void BoxesAppearOneStepAtATimeAndTheRaceMayStartAfterTheCountdown()
    {
        var (sim, manager, _) = Build(3);
        sim.Context.Loop.Step(0.02f);
        Assert.False(GlobalConst.IsUIReady);
        // Counts the step already taken above, so the range checked below covers all steps from
        // the first.
        int steps = 1;
        while (!GlobalConst.IsUIReady)
        {
            sim.Context.Loop.Step(0.02f);
            steps++;
        }

        Assert.True(manager.HasBox(UISceneModuleType.GamePlayerUI));
        Assert.True(manager.HasBox(UISceneModuleType.GameSkill));
        // Readiness comes before the last boxes: the HUD and countdown exist by now, while the
        // rank list is built during the 30 steps that follow.
        Assert.False(manager.HasBox(UISceneModuleType.GameRank));
        Assert.InRange(steps, 3, 6);
        for (int i = 0; i < 30; i++)
        {
            sim.Context.Loop.Step(0.02f);
        }

        Assert.True(manager.AllBoxesBuilt);
        Assert.True(manager.HasBox(UISceneModuleType.GameEndingScore));
    }

    [Fact]
    public void ARaceRunsFromTheCountdownThroughTheHintAndRankListToTheResultsAndWritesTheProfile()
    {
        var (sim, manager, profile) = Build(2);
        for (int i = 0; i < 40; i++)
        {
            sim.Context.Loop.Step(0.02f);
        }

        manager.ShowModule(UISceneModuleType.GamePlayerUI);
        manager.ShowModule(UISceneModuleType.GameSkill);
        var countdown = manager.GetBox<GameSkillControl>(UISceneModuleType.GameSkill)!;
        // The countdown starts the race only through this callback, so it has to be set before the
        // loop below, which waits up to 400 steps of 0.02 s, or 8 s, for the pause to end.
        countdown.OnGo = () => sim.StartRace();
        for (int i = 0; i < 400 && sim.Race.Data.IsPause; i++)
        {
            sim.Context.Loop.Step(0.02f);
        }

        Assert.False(sim.Race.Data.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, manager.curBoxType);
        while (!sim.IsOver && sim.Steps < 40_000)
        {
            sim.Step();
        }

        var outcome = sim.Outcome(0);
        Assert.True(sim.IsOver, $"pause {sim.Race.Data.IsPause} len {sim.Player.moveLen} time {sim.Race.Cars.playerUseTime} steps {sim.Steps} box {manager.curBoxType}");
        bool sawRank = false;
        // Up to 16 s of scene time for the boxes after the race. The rank list is only passed
        // through on the way, so sawRank latches the moment it was current.
        for (int i = 0; i < 800 && manager.curBoxType != UISceneModuleType.GameEndingScore; i++)
        {
            sim.Context.Loop.Step(0.02f);
            sawRank |= manager.curBoxType == UISceneModuleType.GameRank;
        }

        Assert.True(sawRank, outcome.ToLine() + " now " + manager.curBoxType);
        Assert.Equal(UISceneModuleType.GameEndingScore, manager.curBoxType);
        // The seeded race may be won or lost, and both are checked: from level 2 a win moves the
        // challenge level to 3 with at least one star, while a loss keeps it at 2 and counts one
        // failure.
        if (outcome.Result == RaceResult.Win)
        {
            Assert.Equal(3, profile.GetCurrentChallengeLevel());
            Assert.True(profile.GetLevelStarState(2) >= 1);
        }
        else
        {
            Assert.Equal(2, profile.GetCurrentChallengeLevel());
            Assert.Equal(1, profile.GetEachLevelFailCount());
        }
    }

    [Fact]
    public void ProgressBarShowsOneMarkerPerCar()
    {
        var (sim, manager, _) = Build(3);
        var hud = Started(sim, manager);
        for (int i = 0; i < 30; i++)
        {
            sim.Step();
        }

        int cars = sim.Race.Cars.carMoveList.Count;
        Assert.True(cars >= 2);
        for (int i = 0; i < hud.carPointList.Count; i++)
        {
            // Markers beyond the number of cars must be hidden, so index i is active exactly when
            // i is below cars.
            Assert.Equal(i < cars, hud.carPointList[i].GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void LastSecondsCountDownWithAnAlarmPerSecondAndAddedTimeStopsItSilently()
    {
        var (sim, manager, _) = Build(0);
        var sounds = new SoundLog();
        // Replaced after Build and before the race starts, so the log holds the alarms of this
        // race.
        RaceServices.Current.Sound = sounds;
        var hud = Started(sim, manager);
        var cars = sim.Race.Cars;
        // With just under 9.5 s left the label reads "9", so part seconds are dropped; 60 steps
        // later it must read "8".
        cars.totalUseTime = cars.playerUseTime + 9.5f;
        sim.Step();
        Assert.True(hud.timeDownText!.GameObject.ActiveSelf);
        Assert.Equal("9", hud.timeDownText.Text);
        for (int i = 0; i < 60; i++)
        {
            sim.Step();
        }

        Assert.Equal("8", hud.timeDownText.Text);
        int alarms = sounds.Count("Fuelout");
        Assert.True(alarms >= 1);

        // Puts the time left far above the last seconds, so the label must go away without the
        // alarm count rising.
        cars.totalUseTime += 20f;
        for (int i = 0; i < 10; i++)
        {
            sim.Step();
        }

        Assert.False(hud.timeDownText.GameObject.ActiveSelf);
        Assert.True(hud.isShowTime);
        Assert.Equal(alarms, sounds.Count("Fuelout"));
    }

    [Fact]
    public void EachCountdownNumberPulsesOutAndSettlesBeforeTheNext()
    {
        var (sim, manager, _) = Build(0);
        var hud = Started(sim, manager);
        var cars = sim.Race.Cars;
        // Starts just below 10 s, so "9" is seen for nearly its full second before "8" replaces
        // it.
        cars.totalUseTime = cars.playerUseTime + 9.99f;
        var label = hud.timeDownText!.Transform;
        var peaks = new List<float>();
        float peak = 0f;
        bool settled = false;
        string shown = "";
        for (int i = 0; i < 160; i++)
        {
            sim.Step();
            if (hud.timeDownText.Text != shown)
            {
                // A number is judged only when the next one replaces it. The empty start value is
                // skipped, and the last number seen is never added to peaks.
                if (shown.Length > 0)
                {
                    // Between two numbers the label came back to its size.
                    Assert.True(settled, $"{shown} did not settle before {hud.timeDownText.Text}");
                    peaks.Add(peak);
                }

                shown = hud.timeDownText.Text;
                peak = 0f;
                settled = false;
            }

            peak = MathF.Max(peak, label.LocalScale.X);
            // Size 1 counts as settled only after the peak has passed 1.2, otherwise the label's
            // size before the pulse would already satisfy it.
            settled |= peak > 1.2f && label.LocalScale.X == 1f;
        }

        Assert.True(peaks.Count >= 2, $"{peaks.Count} numbers seen");
        Assert.All(peaks, p => Assert.InRange(p, 1.2f, 1.3f));
    }

    /// <summary>
    /// Steps 40 times so the boxes are built before the HUD is shown and fetched, then starts the
    /// race directly, without the countdown.
    /// </summary>
    private static GamePlayerUIControllor Started(RaceSimulation sim, GameUIManager manager)
    {
        for (int i = 0; i < 40; i++)
        {
            sim.Context.Loop.Step(0.02f);
        }

        manager.ShowModule(UISceneModuleType.GamePlayerUI);
        sim.StartRace();
        return manager.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;
    }

    /// <summary>
    /// Keeps only the names passed to PlaySound, so Count can tell how often one was played; drift
    /// and pause calls leave no trace.
    /// </summary>
    private sealed class SoundLog : IRaceSound
    {
        private readonly List<string> played = new();

        public int Count(string name) => played.FindAll(p => p == name).Count;

        public void PlaySound(string soundName) => played.Add(soundName);

        public void PlayDriftSound()
        {
        }

        public void StopDriftSound()
        {
        }

        public void PauseMusic()
        {
        }

        public void UnPauseMusic()
        {
        }

        public void PauseSound()
        {
        }

        public void UnPauseSound()
        {
        }
    }

    private (RaceSimulation, GameUIManager, PlayerData) Build(int level)
    {
        var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 7, trafficCount: 0);
        Log.ToConsole = false;
        UISystem.Current.UseEngineInput = false;
        Directory.CreateDirectory(folder);
        var profile = new PlayerData(folder);
        // The profile becomes the current one and gets its levels before the boxes are installed.
        // Selected and challenge level are equal, so a win is played on the newest level.
        PlayerData.SetInstance(profile);
        profile.SetSelectedLevel(level);
        profile.SetCurrentChallengeLevel(level);
        var manager = RaceUiSetup.Install(sim.Context.Scenes.ActiveScene, autoStart: false);
        RaceServices.Current.HudSteersCar = false;
        return (sim, manager, profile);
    }

    public void Dispose()
    {
        // A failed delete must not fail the test. A missing folder is covered too, since
        // DirectoryNotFoundException is an IOException.
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
