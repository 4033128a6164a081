using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class OpponentDrivingTests
{
    private readonly RoadFixture road = new();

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

        road.AddTraffic(107f, 0f);
        for (int i = 0; i < 4; i++)
        {
            control.CheckForwadCar();
        }

        Assert.True(car.isChangeXOffset);
    }
}
