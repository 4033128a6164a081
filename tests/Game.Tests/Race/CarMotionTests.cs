
/*
 * Checks a car's speed, sideways slide, contacts and stuns by stepping it along a straight road.
 * xUnit builds a new instance of the class for each test, so each one starts with its own
 * RoadFixture, road and scoreboard. A test places cars by distance along the road and offset
 * across it, sets steering flags or calls a stun method, steps the loop and then reads the cars'
 * fields. Stuns are given in seconds but waits in steps, so changing the step length shifts many
 * expectations: the stun tests need one second to fall between 45 and 55 steps.
 */
namespace QuorvaDrift.Game.Tests.Race;

public sealed class CarMotionTests
{
    private readonly RoadFixture road = new();

    [Fact]
    public void SpeedAboveALoweredTopSpeedFallsByThreeAccelerationsAndStopsThere()
    {
        var car = road.AddTraffic(100f, 0f, speed: 40f, maxSpeed: 39.5f);
        car.acceleration = 0.1f;

        // One step takes off three times the acceleration: 40 - 3 × 0.1 = 39.7. A second full drop
        // would give 39.4, under the limit, so the speed ends on 39.5 and the remaining steps
        // leave it there.
        road.Step();
        Assert.Equal(39.7f, car.speed, 4);
        road.Step(5);
        Assert.Equal(39.5f, car.speed, 4);
    }

    [Fact]
    public void HeldSteeringSlidesAtTheSpeedLimitOfTheCarsSpeed()
    {
        var slow = road.AddRacer(100f, -10f, speed: 30f, maxSpeed: 30f);
        var fast = road.AddRacer(300f, -10f, speed: 50f, maxSpeed: 50f);
        slow.isTurnLeft = fast.isTurnLeft = true;

        // Both cars start from the same offset, so the difference in slide comes from their speeds
        // alone: the sideways limit is 10 at speed 30 and 25 at speed 50.
        road.Step(40);

        Assert.Equal(10f, slow.changeSpeed);
        Assert.Equal(25f, fast.changeSpeed);
        Assert.True(slow.isLefting && slow.xOffset > -10f);
        Assert.True(fast.xOffset > slow.xOffset);
    }

    [Fact]
    public void ReleasedSteeringBrakesToAStopJustBeyondTheLastTarget()
    {
        var car = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        car.isTurnLeft = true;
        road.Step(30);
        car.isTurnLeft = false;
        // Taken at the moment of release, so the range below measures only the distance the car
        // still slides while braking.
        float released = car.xOffset;

        road.Step(60);

        Assert.False(car.isChangeXOffset);
        Assert.InRange(car.xOffset - released, 0.3f, 1f);
        Assert.Equal(0f, car.yMaxRotate);
    }

    [Fact]
    public void SteeringStopsHalfAUnitBeforeTheLimitAndNeverPassesIt()
    {
        var car = road.AddRacer(100f, 17.2f, speed: 30f, maxSpeed: 30f);
        car.isTurnLeft = true;

        for (int i = 0; i < 100; i++)
        {
            road.Step();
            // Checked after each step, because the final offset alone would hide an overshoot that
            // was later pulled back. The small tolerance allows for float rounding.
            Assert.True(car.xOffset <= car.maxXOffset + 1e-4f, $"offset {car.xOffset}");
        }

        // The steering flag is still set here, so a cleared isChangeXOffset shows that the limit
        // ended the slide, not a release.
        Assert.False(car.isChangeXOffset, $"x {car.xOffset} target {car.targetOffset} end {car.targetOffsetEnd} v {car.changeSpeed} p1 {car.isChangeSpeedUp}");
        Assert.InRange(car.xOffset, 17.5f, 18f);
    }

    [Theory]
    [InlineData(17.8f, true, false, 21f)]   // held left against the left kerb: scrapes along at 70 %
    [InlineData(-17.8f, false, true, 21f)]  // held right against the right kerb
    [InlineData(17.8f, false, false, 30f)]  // at the edge with nothing held: full speed
    [InlineData(17.8f, false, true, 30f)]   // at the edge steering away from it: full speed
    public void HoldingTheCarAgainstTheKerbCostsSpeedUntilItIsReleased(float offset, bool left, bool right, float expected)
    {
        var car = road.AddRacer(100f, offset, speed: 30f, maxSpeed: 30f);
        // An acceleration of 1 is enough for the 9 units between 30 and 21 to be lost, and later
        // regained, within 20 steps each.
        car.acceleration = 1f;
        car.isTurnLeft = left;
        car.isTurnRight = right;

        road.Step(20);
        Assert.Equal(expected, car.speed, 3);

        car.isTurnLeft = car.isTurnRight = false;
        road.Step(20);
        Assert.Equal(30f, car.speed, 3);
    }

    [Fact]
    public void SideContactPushesBothCarsApartWithALockedSlide()
    {
        var a = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        var b = road.AddRacer(100.5f, 2.5f, speed: 30f, maxSpeed: 30f);

        road.Step();

        Assert.True(a.isLockChange && b.isLockChange);
        // Each car is sent 2 units away from the other: a from 0 to -2, b from 2.5 to about 4.5.
        Assert.Equal(-2f, a.targetOffset, 3);
        Assert.InRange(b.targetOffset, 4.4f, 4.6f);
        // While the slide is locked a new target is ignored, so asking for 10 leaves the target at
        // -2.
        a.ChangeOffsetTo(10f, false);
        Assert.Equal(-2f, a.targetOffset, 3);
    }

    [Fact]
    public void SideContactAtEqualOffsetsDoesNothing()
    {
        // With equal offsets neither car is to the left or right of the other, so there is no side
        // to push towards.
        var a = road.AddRacer(100f, 3f, speed: 30f, maxSpeed: 30f);
        var b = road.AddRacer(100.5f, 3f, speed: 30f, maxSpeed: 30f);

        road.Step();

        Assert.False(a.isChangeXOffset || b.isChangeXOffset);
    }

    [Theory]
    [InlineData(40f, true)]    // at top speed: the traffic car is thrown, the racer keeps 80 %
    [InlineData(39.5f, false)] // a little below: the traffic car is shoved on, the racer drops to 60 % of it
    public void RearEndOnTraffic(float racerSpeed, bool thrown)
    {
        var racer = road.AddRacer(100f, 0f, isPlayer: true, speed: racerSpeed, maxSpeed: 40f);
        // Zero acceleration on both cars keeps the speeds set by the crash from drifting back
        // towards the top speeds before they are read.
        racer.acceleration = 0f;
        var traffic = road.AddTraffic(104f, 0.5f, speed: 10f, maxSpeed: 10f);
        traffic.acceleration = 0f;
        int coinsBefore = road.Scoreboard.curCoin;

        road.Step();

        if (thrown)
        {
            Assert.False(traffic.isRunning);
            Assert.False(traffic.rigidBody!.IsKinematic);
            Assert.Equal(racerSpeed * 0.8f, racer.speed, 3);
            Assert.Equal(1, road.Scoreboard.crashCarCount);
            Assert.Contains("sound CarCrashFly", road.Screens.Calls);
        }
        else
        {
            Assert.True(traffic.isRunning);
            // The shove lifts the traffic car from 10 to 30, above its own top speed of 10. The
            // racer gets 60 % of that new speed, 0.6 × 30 = 18, not 60 % of its own 39.5.
            Assert.Equal(30f, traffic.speed, 3);
            Assert.Equal(18f, racer.speed, 3);
            Assert.Equal(1, road.Scoreboard.crashCount);
            Assert.Equal(coinsBefore, road.Scoreboard.curCoin);
        }
    }

    [Fact]
    public void ThrownTrafficFliesBallisticallyAndDisappears()
    {
        var traffic = road.AddTraffic(200f, 0f, speed: 10f, maxSpeed: 10f);
        float startY = traffic.Transform.Position.Y;

        traffic.ExplodeCar();
        road.Step(10);
        Assert.True(traffic.Transform.Position.Y > startY);
        // Ten steps at its driving speed of 10 would cover little more than 2 units, so passing
        // 205 shows that the throw itself carries the car forward.
        Assert.True(traffic.Transform.Position.Z > 205f);

        road.Step(200);
        Assert.False(traffic.GameObject.ActiveSelf);
    }

    [Fact]
    public void StunFreezesALateralMoveWhichResumesWhenTheCarRunsAgain()
    {
        var car = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        car.ChangeOffsetTo(6f, false);
        road.Step(10);
        float frozenAt = car.xOffset;

        car.CarVertigo(0.5f);
        road.Step(20);
        // Twenty steps are still inside the half-second stun. The offset must be exactly unchanged
        // while the move stays pending, or there would be nothing to resume.
        Assert.Equal(frozenAt, car.xOffset);
        Assert.True(car.isChangeXOffset);

        road.Step(100);
        Assert.True(car.isRunning);
        Assert.InRange(car.xOffset, 5.9f, 6.1f);
    }

    [Fact]
    public void StunClocksStandStillWhileTheRaceIsPaused()
    {
        var car = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        car.CarVertigo(1f);
        car.CarExplode();
        road.Step(10);

        // Ten steps of the one-second stun have run. The 200 paused steps would end it several
        // times over if they counted; the 45 after the pause bring the total to 55, just past a
        // second.
        road.Scoreboard.IsPause = true;
        road.Step(200);
        Assert.False(car.isRunning);
        Assert.True(car.isLighting && car.isCarExplode);

        road.Scoreboard.IsPause = false;
        road.Step(45);
        Assert.True(car.isRunning);
        Assert.False(car.isLighting || car.isCarExplode);
    }

    [Fact]
    public void ASecondStunRestartsTheClockInsteadOfAddingToIt()
    {
        var car = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        car.CarVertigo(1f);
        road.Step(40);

        // Forty steps are already used up. Adding the durations would keep the car stunned for
        // about 60 more steps, and ignoring the second call would free it after about 10; a
        // restart frees it between 45 and 55.
        car.CarVertigo(1f);
        road.Step(45);
        Assert.False(car.isRunning);
        road.Step(10);
        Assert.True(car.isRunning);
    }

    [Fact]
    public void ExplodeLiftsAndPutsTheCarBackWhereItWas()
    {
        var car = road.AddRacer(100f, 0f, isPlayer: true, speed: 30f, maxSpeed: 30f);
        var before = car.Transform.Position;

        car.CarExplode();
        Assert.Equal(before.Y + 5f, car.Transform.Position.Y, 3);
        road.Step(21);

        Assert.True(car.isRunning);
        // The car starts again from almost nothing instead of getting its 30 back, which is also
        // why it has moved less than one unit.
        Assert.True(car.speed < 1f);
        Assert.InRange(car.moveLen, 100f, 101f);
    }

    [Fact]
    public void StunsOnAnInactiveCarDoNothing()
    {
        var car = road.AddRacer(100f, 0f, speed: 30f, maxSpeed: 30f);
        car.GameObject.SetActive(false);

        car.CarExplode();
        car.CarSlip();
        car.CarLighting(2f);

        Assert.True(car.isRunning);
        Assert.False(car.isCarExplode || car.isSliping || car.isLighting);
        Assert.Equal(30f, car.speed);
    }

    [Fact]
    public void LapCountRisesOncePerLap()
    {
        var car = road.AddTraffic(road.Road.pathLen - 5f, 0f, speed: 50f, maxSpeed: 50f);

        road.Step(10);

        Assert.Equal(2, car.circleCount);
    }
}
