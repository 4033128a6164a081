using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.Tests.Animation;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>
/// The robot models wait hidden from the start of the race. The first time one shows, mid-race, it
/// must not build its animation on the spot: that was garbage, and a longer frame, at every car's
/// first change.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class RobotFormAllocationTests
{
    private const float FrameSeconds = 1f / 60f;

    [Fact]
    public void EachRobotUnfoldsAttacksAndHidesWithoutAllocatingTheFirstTime()
    {
        Log.ToConsole = false;
        SampleRaceModels.Register();

        // A first race runs every car's change once: the first time this code runs in the process
        // (unless a test before it already did), loading it costs the thread a few kilobytes, and
        // which car pays for that depends on what else ran first. The cars of a second race then
        // change for the first time with that cost paid; it is what their changes must not cost.
        var warm = NewRace();
        foreach (var car in warm.Race.Cars.carMoveList)
        {
            Change(warm, car);
        }

        var sim = NewRace();
        var cars = sim.Race.Cars.carMoveList;
        Assert.True(cars.Count >= 3, $"only {cars.Count} cars");

        var costly = new List<string>();
        for (int i = 0; i < cars.Count; i++)
        {
            long bytes = Change(sim, cars[i]);
            if (bytes != 0)
            {
                costly.Add($"{cars[i].Name}: {bytes} B");
            }
        }

        Assert.True(costly.Count == 0, string.Join(", ", costly));
    }

    private static RaceSimulation NewRace()
    {
        var sim = new RaceSimulation(new SampleRaceData(), seed: 5, trafficCount: 0, withProps: false);
        sim.StartRace();
        Frames(sim, 120);
        return sim;
    }

    /// <summary>The car's robot shows, unfolds, attacks and hides; returns the bytes that allocated.</summary>
    private static long Change(RaceSimulation sim, CarMove car)
    {
        var robot = car.mechaAnimManager!.GameObject;
        var manager = robot.GetComponent<MechaAnimatorManager>()!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        robot.SetActive(true);
        manager.Init();
        manager.Open();
        Frames(sim, 60);
        manager.Attack();
        Frames(sim, 60);
        robot.SetActive(false);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Frames(RaceSimulation sim, int n)
    {
        for (int i = 0; i < n && !sim.IsOver; i++)
        {
            sim.Driver.Drive(sim.Player, sim.Race);
            sim.Context.Loop.Step(FrameSeconds);
        }
    }
}
