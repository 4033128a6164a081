/*
 * Starts a full race and then halts each car at distance zero, so a test can set distances and
 * speeds by hand and see what the race's own rules make of them. Screen and sound calls land in
 * one recorder, and player deaths are counted.
 */
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>A started race whose cars stand still, so a test can place them by distance and step the referee.</summary>
internal sealed class FrozenRace
{
    public FrozenRace(SampleRaceData data)
    {
        Sim = new RaceSimulation(data, seed: 1);
        // The recorder and the death counter are attached before StartRace, so that calls made
        // during the start are caught too.
        RaceServices.Current.Screens = Screens;
        RaceServices.Current.Sound = Screens;
        Controller.PlayerDead += () => DeadCount++;
        Sim.StartRace();
        foreach (var car in Cars.carMoveList)
        {
            car.isRunning = false;
            car.moveLen = 0f;
        }
    }

    public RaceSimulation Sim { get; }

    public RecordingScreens Screens { get; } = new();

    public int DeadCount { get; private set; }

    public CarManager Cars => Sim.Race.Cars;

    public GameController Controller => Sim.Race.Controller;

    public GameData Scoreboard => Sim.Race.Data;

    public CarMove Player => Cars.carMoveList[0];

    public IReadOnlyList<CarMove> All => Cars.carMoveList;

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            // Steps the loop directly and calls no driver, so no bot steers the player between the
            // test's own changes.
            Sim.Context.Loop.Step(RaceSimulation.StepSeconds);
        }
    }
}
