/*
 * Builds the smallest world in which a car can drive: a fresh engine context, sample data,
 * recorders for screens and sound, a road and an unpaused scoreboard. Tests add cars with AddRacer
 * or AddTraffic and then advance time with Step. Building a fixture resets the engine context, so
 * a test should use one at a time and create it before any game object of its own.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>
/// A bare road on a fresh context, with a running scoreboard and hand-placed cars, for motion tests.
/// The default road runs straight along +z for 1000 units (and back, closing the loop).
/// </summary>
internal sealed class RoadFixture
{
    public RoadFixture(IReadOnlyList<Vector3>? points = null)
    {
        Context = EngineContext.Reset();
        // Makes an exception inside a component's callback fail the test instead of going
        // unnoticed.
        Context.Loop.RethrowCallbackExceptions = true;
        Data = new SampleRaceData();
        RaceServices.Current.Data = Data;
        RaceServices.Current.Screens = Screens;
        RaceServices.Current.Sound = Screens;
        var roadGo = new GameObject("Road");
        // The object stays inactive while the component gets its test points and is activated
        // last, so the road wakes with its points already in place.
        roadGo.SetActive(false);
        Road = roadGo.AddComponent<RoadPathManager>();
        Road.isTest = true;
        Road.testPoints = new List<Vector3>(points ?? new[] { Vector3.Zero, new Vector3(0f, 0f, 1000f) });
        roadGo.SetActive(true);
        var dataGo = new GameObject("GameData");
        Scoreboard = dataGo.AddComponent<GameData>();
        // The scoreboard must be running, because stun clocks stand still during a pause.
        Scoreboard.IsPause = false;
    }

    public EngineContext Context { get; }

    public SampleRaceData Data { get; }

    public RecordingScreens Screens { get; } = new();

    public RoadPathManager Road { get; }

    public GameData Scoreboard { get; }

    public CarMove AddRacer(float len, float offset, bool isPlayer = false, float speed = 0f, float maxSpeed = 40f)
    {
        var go = CarBodyFactory.CreateRacer(isPlayer ? "Player" : "Racer", null, isPlayer);
        var car = go.GetComponent<CarMove>()!;
        Place(car, len, offset, speed, maxSpeed);
        return car;
    }

    public CarMove AddTraffic(float len, float offset, float speed = 0f, float maxSpeed = 30f)
    {
        var go = CarBodyFactory.CreateTraffic("Traffic", maxSpeed);
        var car = go.GetComponent<CarMove>()!;
        Place(car, len, offset, speed, maxSpeed);
        return car;
    }

    private static void Place(CarMove car, float len, float offset, float speed, float maxSpeed)
    {
        // Distance and offset are set before StartRun, which starts the car from them. The speeds
        // are set after it, so that starting cannot overwrite them, and both top-speed fields get
        // the same value to keep them in agreement.
        car.startPosLen = len;
        car.xOffset = offset;
        car.StartRun();
        car.speed = speed;
        car.maxSpeed = car.origMaxSpeed = maxSpeed;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Context.Loop.Step(RaceSimulation.StepSeconds);
        }
    }
}
