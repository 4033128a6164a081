/*
 * Sets up a race for the pause tests and steps it by hand, with no window or real input. The
 * constructor creates the simulation, installs a fresh profile, builds the boxes, shows the HUD
 * and only then starts the race, so derived tests begin with a race already moving. Steps drives
 * the car and advances the loop once per step; Seconds converts a time into such steps.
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

/// <summary>A headless race with every race box built, started and running, and a profile in a temporary folder.</summary>
public abstract class PauseRaceFixture : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance its own folder, so profiles written by tests running side
    /// by side do not mix.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-pause-" + Guid.NewGuid().ToString("N"));

    protected PauseRaceFixture(int level)
    {
        Sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 11, trafficCount: 0);
        Log.ToConsole = false;
        UISystem.Current.UseEngineInput = false;
        Directory.CreateDirectory(folder);
        Profile = new PlayerData(folder);
        // The profile is made the shared instance before the boxes are installed, so that they
        // find this one and not another test's data.
        PlayerData.SetInstance(Profile);
        Profile.SetSelectedLevel(level);
        Profile.SetCurrentChallengeLevel(level);
        Manager = RaceUiSetup.Install(Sim.Context.Scenes.ActiveScene, autoStart: false);
        // The driver in Steps steers the car, so the HUD must not write its own steering over it.
        RaceServices.Current.HudSteersCar = false;
        // Boxes are built over several frames. The limit of 40 steps, 0.8 s, keeps a build that
        // never completes from hanging the test.
        for (int i = 0; i < 40 && !Manager.AllBoxesBuilt; i++)
        {
            Sim.Context.Loop.Step(0.02f);
        }

        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Sim.StartRace();
        // One second of racing gives the clock and the distance values above zero to compare with.
        Steps(50);
    }

    protected RaceSimulation Sim { get; }

    protected GameUIManager Manager { get; }

    protected PlayerData Profile { get; }

    protected GameData Score => Sim.Race.Data;

    protected CarManager Cars => Sim.Race.Cars;

    protected GamePauseControllor Pause => Manager.GetBox<GamePauseControllor>(UISceneModuleType.GamePause)!;

    protected GameResumeControllor Resume => Manager.GetBox<GameResumeControllor>(UISceneModuleType.GameResume)!;

    protected GameRebornControllor Reborn => Manager.GetBox<GameRebornControllor>(UISceneModuleType.GameReborn)!;

    protected GamePlayerUIControllor Hud => Manager.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;

    /// <summary>Race steps of 0.02 s with the bot driving; unlike the simulation's own step, a paused race stays paused.</summary>
    protected void Steps(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Sim.Driver.Drive(Sim.Player, Sim.Race);
            Sim.Context.Loop.Step(RaceSimulation.StepSeconds);
        }
    }

    /// <summary>
    /// Rounds because the float division can land just below a whole number; cutting 229.99 down
    /// would lose a step of the 230 in 4.6 s.
    /// </summary>
    protected void Seconds(float s) => Steps((int)MathF.Round(s / RaceSimulation.StepSeconds));

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
