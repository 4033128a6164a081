/*
 * Checks how a computer-driven car picks its lane, and how a traffic group is put on the road. The
 * lane tests set up cars around a racer, pass it through Driver to ready its control, then call
 * the decision methods by hand and read the resulting slide target. The traffic test goes through
 * CreateOpponetCarManager instead and lets its cars drive.
 */
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class OpponentDrivingTests
{
    private readonly RoadFixture road = new();

    /// <summary>
    /// Initialises the control and runs one step, then halts the car, so later decisions come from
    /// the test's own calls. Cars that should be on the road during that step must be added before
    /// this call.
    /// </summary>
    private OpponenetCarControl Driver(CarMove car)
    {
        var control = car.GetComponent<OpponenetCarControl>()!;
        control.Init();
        road.Step();
        car.isRunning = false;
        return control;
    }

    [Fact]
    public void BlockedOnBothSidesStaysInLane()
    {
        var car = road.AddRacer(100f, 0f);
        road.AddTraffic(100f, 4f);
        road.AddTraffic(100f, -4f);
        var control = Driver(car);

        // Repeated, because a single call that leaves the car in its lane would prove little.
        for (int i = 0; i < 20; i++)
        {
            control.ChangeOffsetRand();
        }

        Assert.False(car.isChangeXOffset);
    }

    [Theory]
    [InlineData(-4f, 1f)]  // right side blocked: moves left (up the offsets)
    [InlineData(4f, -1f)]  // left side blocked: moves right
    public void OneBlockedSideSendsTheCarToTheOther(float blockerOffset, float direction)
    {
        var car = road.AddRacer(100f, 0f);
        road.AddTraffic(100f, blockerOffset);
        var control = Driver(car);

        control.ChangeOffsetRand();

        Assert.True(car.isChangeXOffset);
        // Multiplying by the direction folds both cases into one range: the target lies between 2
        // and 4 when the right is blocked, and between -4 and -2 when the left is.
        Assert.InRange(car.targetOffset * direction, 2f, 4f);
    }

    [Fact]
    public void ClearRoadAheadGivesNoSideStepButACarAheadDoes()
    {
        var car = road.AddRacer(100f, 0f);
        var control = Driver(car);
        for (int i = 0; i < 8; i++)
        {
            control.CheckForwadCar();
        }

        Assert.False(car.isChangeXOffset);

        // Seven units ahead in the same lane. The loop is not stepped again, so the slide below
        // must be started by the check itself.
        road.AddTraffic(107f, 0f);
        for (int i = 0; i < 4; i++)
        {
            control.CheckForwadCar();
        }

        Assert.True(car.isChangeXOffset);
    }

    [Fact]
    public void TrafficGroupPutsEveryEntryOnTheRoadDriving()
    {
        var manager = new Engine.Core.GameObject("Traffic").AddComponent<CreateOpponetCarManager>();
        var entries = new List<QuorvaDrift.Game.Common.ItemContentStru>
        {
            new() { prefabName = "TrafficCar1", pos = new System.Numerics.Vector3(-12f, 0f, 64f) },
            new() { prefabName = "TrafficCar3", pos = new System.Numerics.Vector3(6f, 0f, 80f) },
        };

        manager.Place(entries);
        road.Step(5);

        var cars = entries.Select(e => e.selfTrans!.GameObject.GetComponent<CarMove>()!).ToArray();
        Assert.All(cars, c => Assert.True(c.isRunning && c.carType == CarType.NormalCar));
        // An entry's x becomes the offset across the road and its z the distance along it, which
        // is why the second car starts at 80 and has moved on a little after five steps.
        Assert.Equal(-12f, cars[0].xOffset);
        Assert.InRange(cars[1].moveLen, 80.1f, 85f);
        // Offsets count up to the left, while on this road, which runs along +z, left is negative
        // world x. Offset -12 therefore stands at x = +12.
        Assert.Equal(12f, cars[0].Transform.Position.X, 2);
    }
}
