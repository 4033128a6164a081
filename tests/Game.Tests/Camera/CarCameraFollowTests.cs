/*
 * Pins how the race camera moves: the circling intro, the follow position, the freeze while the
 * car is stunned, and the timed changes of its settings. A test builds a CameraRigFixture,
 * switches something on the camera, and advances the loop with Run, which turns seconds into steps
 * of 0.02 s. The fixture's car has a top speed of 0, so it does not drive away and lens positions
 * can be compared with its own. Timed changes are sampled before and after their end, which
 * brackets a duration without fixing it to the step.
 */
using System.Numerics;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Camera;

public sealed class CarCameraFollowTests
{
    /// <summary>
    /// The yaw drops to the ten below and gains 90, so 175 gives 170 + 90 = 260. A car facing
    /// exactly 90 or 270 loses 90 instead, and -90 counts as 270, giving 180. The result is not
    /// wrapped: 359 gives 350 + 90 = 440.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(175f, 260f)]
    [InlineData(90f, 0f)]
    [InlineData(185f, 270f)]
    [InlineData(270f, 180f)]
    [InlineData(-90f, 180f)]
    [InlineData(359f, 440f)]
    public void IntroStartsAQuarterTurnOffTheCarsYawSnappedToTens(float yaw, float expected)
    {
        Assert.Equal(expected, CarCameraFollow.IntroStartAngle(yaw));
    }

    [Fact]
    public void IntroCirclesFromInFrontOfTheCarToBehindItAndThenAsksForTheCountdown()
    {
        var rig = new CameraRigFixture();
        var car = rig.Car.Transform.Position;

        rig.Follow.ShowStartAnim();

        Assert.Equal(90f, rig.Follow.startAngle);
        // The intro sweeps half a turn, 90 to 270, which takes the lens from 10 units ahead of the
        // car to 10 units behind it.
        Assert.Equal(270f, rig.Follow.endAngle);
        var start = rig.Lens.Position;
        Assert.Equal(car.X, start.X, 1);
        Assert.Equal(10f, start.Y, 3);
        Assert.Equal(car.Z + 10f, start.Z, 1);

        // The sweep must still be running at 3.6 s and be over by 3.9 s. The countdown screen may
        // be asked for only once it is over, and exactly once.
        rig.Run(3.6f);
        Assert.True(rig.Follow.isStartAnim);
        Assert.DoesNotContain("show GameSkill", rig.Road.Screens.Calls);

        rig.Run(0.3f);
        Assert.False(rig.Follow.isStartAnim);
        Assert.True(rig.Follow.isStartRun);
        Assert.Single(rig.Road.Screens.Calls, c => c == "show GameSkill");
        var end = rig.Lens.Position;
        Assert.Equal(car.X, end.X, 0);
        Assert.Equal(car.Y + rig.Follow.height, end.Y, 1);
        Assert.Equal(car.Z - 10f, end.Z, 0);
    }

    [Fact]
    public void IntroLooksAtTheCarAllTheWayRound()
    {
        var rig = new CameraRigFixture();
        rig.Follow.ShowStartAnim();
        for (int i = 0; i < 8; i++)
        {
            rig.Run(0.5f);
            var lens = rig.Lens;
            var toCar = rig.Car.Transform.Position - lens.Position;
            // Height is removed from both directions, because the lens looks down at the car and
            // that pitch would lower the dot product even with a correct heading.
            var flatForward = Vector3.Normalize(lens.Forward with { Y = 0f });
            var flatToCar = Vector3.Normalize(toCar with { Y = 0f });
            Assert.True(Vector3.Dot(flatForward, flatToCar) > 0.99f, $"step {i}: looking {lens.Forward}, car at {toCar}");
        }
    }

    [Fact]
    public void FollowSitsBehindAndAboveTheCarLookingAlongTheRoadNotTheBody()
    {
        var rig = new CameraRigFixture();
        // Setting this flag directly goes straight to following; otherwise the intro sets it when
        // it ends.
        rig.Follow.isStartRun = true;
        // The body yawed by a drift; the road still runs along +z.
        rig.Car.Transform.Rotation = Engine.Mathematics.Rotations.Euler(0f, 35f, 0f);

        rig.Run(3f);

        var car = rig.Car.Transform.Position;
        var pos = rig.Lens.Position;
        Assert.Equal(car.X, pos.X, 1);
        Assert.Equal(car.Y + 8.5f, pos.Y, 1);
        Assert.Equal(car.Z - 10f, pos.Z, 1);
        var euler = rig.Lens.EulerAngles;
        Assert.Equal(20f, euler.X, 1);
        // Angles read from 0 to 360, so a tiny turn below zero shows up as almost 360 and both
        // ends must pass. Following the body would give a yaw near 35.
        Assert.True(euler.Y < 0.5f || euler.Y > 359.5f, $"yaw {euler.Y}");
    }

    [Theory]
    [InlineData("explode")]
    [InlineData("slip")]
    [InlineData("stun")]
    public void CameraFreezesWhileThePlayersCarIsBlownUpSlippingOrStunned(string stun)
    {
        var rig = new CameraRigFixture();
        rig.Follow.isStartRun = true;
        rig.Run(1f);
        var before = rig.Lens.Position;
        switch (stun)
        {
            case "explode": rig.Car.CarExplode(); break;
            case "slip": rig.Car.CarSlip(); break;
            default: rig.Car.CarVertigo(2f); break;
        }

        // The car is pushed 5 units ahead so that a camera still following would have to move. The
        // 0.1 s run stays inside the stun, and the exact comparison allows no drift at all.
        rig.Car.Transform.Position += new Vector3(0f, 0f, 5f);
        rig.Run(0.1f);

        Assert.Equal(before, rig.Lens.Position);
    }

    [Fact]
    public void RobotFormEndingLeavesTheCameraAtTheSmallFormValuesNotTheInitialOnes()
    {
        var rig = new CameraRigFixture();

        rig.Follow.SetChangeBig(true);
        rig.Run(0.4f);
        // The values are compared exactly, so the change has to finish on its targets within 0.4 s
        // and not merely come close.
        Assert.Equal((15f, -15.1f, 10.55f), (rig.Follow.angle, rig.Follow.distance, rig.Follow.height));

        rig.Follow.SetChangeBig(false);
        rig.Run(0.4f);
        // A new camera follows 10 back and 8.5 up, so 12.1 and 6.55 show that leaving the big form
        // does not restore the starting setup.
        Assert.Equal((10f, -12.1f, 6.55f), (rig.Follow.angle, rig.Follow.distance, rig.Follow.height));
    }

    [Fact]
    public void SpeedUpLoosensTheFollowQuicklyAndTightensItSlowly()
    {
        var rig = new CameraRigFixture();

        rig.Follow.SetSpeedUp(true);
        rig.Run(0.24f);
        Assert.Equal(10f, rig.Follow.followSpeed, 3);

        rig.Follow.SetSpeedUp(false);
        rig.Run(0.5f);
        // After 0.5 s the speed must still be between its ends, whereas loosening was complete in
        // 0.24 s; 20 is reached by 1.1 s.
        Assert.InRange(rig.Follow.followSpeed, 10.5f, 19.5f);
        rig.Run(0.6f);
        Assert.Equal(20f, rig.Follow.followSpeed, 3);
    }

    [Fact]
    public void ShakeRunsForItsTimeAndThenStops()
    {
        var rig = new CameraRigFixture();
        rig.Follow.ActiveShake(0.5f, 1f);
        Assert.True(rig.Follow.shakeFlag);

        rig.Run(0.4f);
        Assert.True(rig.Follow.shakeFlag);
        rig.Run(0.3f);
        Assert.False(rig.Follow.shakeFlag);
    }

    [Fact]
    public void SpeedLinesAndLightingOverlayFollowTheirSwitches()
    {
        var rig = new CameraRigFixture();
        var lines = Engine.Core.GameObject.Create("Lines", rig.Lens);
        var bolt = Engine.Core.GameObject.Create("Bolt", rig.Lens);
        // Both objects start inactive, so finding them active later proves that the switches did
        // it.
        lines.SetActive(false);
        bolt.SetActive(false);
        rig.Follow.SpeedUpEffectGO = lines;
        rig.Follow.LightingEffectGO = bolt;

        ((IRaceCamera)rig.Follow).SpeedLinesActive = true;
        rig.Follow.SetLightingEffect(true);
        Assert.True(lines.ActiveSelf && bolt.ActiveSelf);

        rig.Follow.SpeedLinesActive = false;
        rig.Follow.SetLightingEffect(false);
        Assert.False(lines.ActiveSelf || bolt.ActiveSelf);
    }

    /// <summary>
    /// Switching the effect on is not enough: a zero distance or a zero strength keeps the blur
    /// off. Stopping must also work when the effect was never started.
    /// </summary>
    [Theory]
    [InlineData(true, 0.17f, 1.3f, true)]
    [InlineData(false, 0.17f, 1.3f, false)]
    [InlineData(true, 0f, 1.3f, false)]
    [InlineData(true, 0.17f, 0f, false)]
    public void RadialBlurRunsOnlyWhenSwitchedOnWithBothSampleValues(bool on, float dist, float strength, bool blurs)
    {
        var rig = new CameraRigFixture();
        rig.Effect.SampleDist = dist;
        rig.Effect.SampleStrength = strength;
        if (on)
        {
            rig.Follow.StartEffect();
        }

        Assert.Equal(blurs, rig.Effect.IsBlurring);
        rig.Follow.StopEffect();
        Assert.False(rig.Effect.IsBlurring);
    }

    /// <summary>
    /// 1287 / 8 = 160.875 becomes 160. For 7 the division gives 0, but the size is held at 1 so the
    /// target never has an empty side.
    /// </summary>
    [Theory]
    [InlineData(1280, 160)]
    [InlineData(1287, 160)]
    [InlineData(7, 1)]
    public void BlurTargetIsAnEighthOfTheFrameRoundedDown(int source, int expected)
    {
        Assert.Equal(expected, CameraEffect.DownsampledSize(source));
    }
}
