using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.Tests.Animation;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>
/// The robot models wait hidden from the start of the race. The first time one shows, mid-race, it
/// must not build its animation on the spot: that was garbage, and a longer frame, at every car's
/// first change.
/// </summary>
public sealed class RobotFormAllocationTests
{
    private const float FrameSeconds = 1f / 60f;

    [Fact]
    public void EachRobotUnfoldsAttacksAndHidesWithoutAllocatingTheFirstTime()
    {
        Log.ToConsole = false;
        SampleRaceModels.Register();

        var sim = new RaceSimulation(new SampleRaceData(), seed: 5, trafficCount: 0, withProps: false);
        sim.StartRace();
        Frames(sim, 120);

        // The first car's change runs this code for the first time in the process (unless a test
        // beside it already did), and loading it costs the thread a few kilobytes once; it is what
        // every other car's first change must not cost.
        var cars = sim.Race.Cars.carMoveList;
        Assert.True(cars.Count >= 3, $"only {cars.Count} cars");
        Change(sim, cars[0]);

        var costly = new List<string>();
        for (int i = 1; i < cars.Count; i++)
        {
            long bytes = Change(sim, cars[i]);
            if (bytes != 0)
            {
                costly.Add($"{cars[i].Name}: {bytes} B");
            }
        }

        Assert.True(costly.Count == 0, string.Join(", ", costly));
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
