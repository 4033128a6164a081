/*
 * Fires weapons on a straight road and checks whom they hit, how far they reach and that a pause
 * holds them. Cars mostly stand still, so their distances stay as placed and the outcome depends
 * on the weapon alone. A test fires through a PropControl, steps the fixture and looks for the
 * weapon with f.Live, which lists active ones only, so an empty list means it was spent. Hits are
 * read from LastHitLanded on the victim, from the recorded HUD calls or from PropStats.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class WeaponTests
{
    private readonly PropRaceFixture f = new();

    /// <summary>
    /// A top speed of 0 keeps the car at its starting length for the whole test.
    /// </summary>
    private PropControl Still(float len, float offset, bool isPlayer = false) => f.AddRacer(len, offset, isPlayer, speed: 0f, maxSpeed: 0f);

    // Shells take their top speed from the car that fires them.
    private PropControl Shooter(float len, float offset, bool isPlayer = false)
    {
        var car = Still(len, offset, isPlayer);
        car.carMove!.maxSpeed = 40f;
        return car;
    }

    /// <summary>
    /// The target is 40 ahead but 8 to the side, while the other car is straight ahead at 300, so
    /// the choice goes by distance along the road and not by lane.
    /// </summary>
    [Fact]
    public void MissileEasesToItsTargetsLaneAndBlowsItUp()
    {
        var player = Still(100f, 0f, isPlayer: true);
        var target = Still(140f, 8f);
        var beyond = Still(400f, 0f);

        player.UsePropByType(PropType.Missile);
        var missile = Assert.Single(f.Live<MissileBehaviour>());
        Assert.Same(target.carMove, missile.targetCarMove);
        f.Run(1.5f);

        Assert.Empty(f.Live<MissileBehaviour>());
        Assert.True(target.LastHitLanded);
        Assert.False(beyond.LastHitLanded);
        Assert.Contains("hit Missile", f.Hud.Calls);
        Assert.Equal(1, PropStats.Current.PlayerHitsGiven);
    }

    [Fact]
    public void UntargetedMissilePassesRacersAndExplodesOnTrafficWithItsBlastReachingRacers()
    {
        // The leader is a lap up: the racers on the road ahead of it are behind it in the race.
        float lap = f.Road.Road.pathLen;
        // One lap more than the others in race length, though at the same spot on the road, so no
        // racer counts as ahead and the missile gets no target.
        var leader = Still(lap + 100f, 0f);
        var passed = Still(140f, 0f);
        var traffic = f.AddTraffic(180f, 0f);
        var nearTraffic = Still(182f, 3f);
        leader.UsePropByType(PropType.Missile);
        Assert.Null(Assert.Single(f.Live<MissileBehaviour>()).targetCarMove);

        f.Run(2f);

        // The car at 140 stands in the line of flight and is passed. The one at 182 is hit only
        // because the traffic car at 180 blows up beside it.
        Assert.False(passed.LastHitLanded);
        Assert.False(traffic.isRunning);
        Assert.True(nearTraffic.LastHitLanded);
        Assert.False(leader.LastHitLanded);
    }

    [Fact]
    public void MissileWhoseTargetIsEliminatedFliesOnAndEndsAfterItsRange()
    {
        var shooter = Still(100f, 0f);
        var target = Still(118f, 10f);
        shooter.UsePropByType(PropType.Missile);
        var missile = Assert.Single(f.Live<MissileBehaviour>());
        Assert.Same(target.carMove, missile.targetCarMove);
        // Taken out before the first step, so the missile has to drop its target in flight.
        target.GameObject.SetActive(false);

        f.Run(1f);
        Assert.True(missile.isFlying);
        Assert.Null(missile.targetCarMove);
        // Past 130 means it flew on beyond the target's place at 118.
        Assert.True(missile.moveLen > 130f);

        f.Run(3f);
        Assert.False(missile.isFlying);
        Assert.False(missile.GameObject.ActiveSelf);
        Assert.False(target.LastHitLanded);
    }

    [Fact]
    public void MissileStandsStillWhileThePauseLasts()
    {
        var shooter = Still(100f, 0f);
        shooter.UsePropByType(PropType.Missile);
        var missile = Assert.Single(f.Live<MissileBehaviour>());
        // A few steps first, so the missile is already flying when the pause begins.
        f.Step(5);
        f.Paused = true;
        float at = missile.moveLen;
        f.Run(3f);
        Assert.Equal(at, missile.moveLen);
    }

    /// <summary>
    /// The mine comes down near 150. Along the road the cars at 155 and 140 are 5 and 10 away and
    /// are hit; those at 190 and 100 are 40 and 50 away and are spared.
    /// </summary>
    [Fact]
    public void MineLandsFiftyAheadOfItsLayerAndBlastsEveryCarWithinTwenty()
    {
        var layer = Still(100f, 0f);
        var atLanding = Still(155f, 4f);
        var far = Still(190f, 0f);
        var traffic = f.AddTraffic(140f, -3f);
        layer.UsePropByType(PropType.Mine);
        f.Run(0.6f);
        Assert.Single(f.Live<MineBehaviour>());

        f.Run(0.8f);

        Assert.Empty(f.Live<MineBehaviour>());
        Assert.True(atLanding.LastHitLanded);
        Assert.False(far.LastHitLanded);
        Assert.False(layer.LastHitLanded);
        Assert.False(traffic.isRunning);
    }

    [Fact]
    public void GreenShellBlowsUpTheFirstRivalInItsLaneAndIgnoresItsOwner()
    {
        // Needs Shooter: a shell from a car with top speed 0 would have no speed to take.
        var owner = Shooter(100f, 0f, isPlayer: true);
        var first = Still(160f, 0f);
        var second = Still(200f, 0f);
        owner.UsePropByType(PropType.GreenTurtleShell);
        f.Run(2f);

        Assert.True(first.LastHitLanded);
        // The second car is in the same lane, so it is spared only because the first hit uses up
        // the shell.
        Assert.False(second.LastHitLanded);
        Assert.False(owner.LastHitLanded);
        Assert.Empty(f.Live<TurtleShellBehaviour>());
        Assert.Contains("hit GreenTurtleShell", f.Hud.Calls);
    }

    /// <summary>
    /// Lanes are 6 apart. Centred on the owner at 15 the fan would reach 21, so it is moved inwards
    /// to 3, 9 and 15.
    /// </summary>
    [Fact]
    public void RedShellsFanOutOverThreeLanesInsideTheRoad()
    {
        var owner = Still(100f, 15f);
        owner.UsePropByType(PropType.RedTurtleShell);
        var offsets = f.Live<TurtleShellBehaviour>().ConvertAll(s => s.xOffset);
        // Sorted because the order in which live shells are listed does not matter here.
        offsets.Sort();
        Assert.Equal(new[] { 3f, 9f, 15f }, offsets);
    }

    [Fact]
    public void ShellsHoldStillWhileThePauseLastsAndVanishAfterTheirRange()
    {
        var owner = Shooter(100f, 0f);
        owner.UsePropByType(PropType.GreenTurtleShell);
        var shell = Assert.Single(f.Live<TurtleShellBehaviour>());
        f.Step(5);
        f.Paused = true;
        float at = shell.moveLen;
        f.Run(2f);
        Assert.Equal(at, shell.moveLen);

        f.Paused = false;
        // About 3.1 seconds of flight are still within range; 6.1 are not. The shell is kept in a
        // variable because f.Live no longer lists it once inactive.
        f.Run(3f);
        Assert.True(shell.isFlying);
        f.Run(3f);
        Assert.False(shell.isFlying);
        Assert.False(shell.GameObject.ActiveSelf);
    }

    [Fact]
    public void BananaLetsItsDropperSlipOnlyAfterThreeSecondsOfRaceTime()
    {
        var dropper = Still(100f, 0f);
        dropper.UsePropByType(PropType.BananaPeel);
        f.Step(3);
        Assert.False(dropper.carMove!.isSliping);

        // The dropper is moved off the peel by hand so that it can come back to it later.
        dropper.carMove.moveLen = 60f;
        f.Run(1f);
        f.Paused = true;
        // Counted with the pause, the peel would be over 6 seconds old and trip its dropper. In
        // race time it is only a little over 1.
        f.Run(5f);
        f.Paused = false;
        dropper.carMove.moveLen = 100f;
        f.Step(3);
        Assert.False(dropper.carMove.isSliping);
        Assert.Single(f.Live<BananaBehaviour>());

        dropper.carMove.moveLen = 60f;
        // Brings the age to about 3.3 seconds of race time, past the limit, so the next touch
        // slips the dropper and uses up the peel.
        f.Run(2.2f);
        dropper.carMove.moveLen = 100f;
        f.Step(3);
        Assert.True(dropper.carMove.isSliping);
        Assert.Empty(f.Live<BananaBehaviour>());
    }

    [Fact]
    public void BananaTripsAnyOtherRacerAtOnce()
    {
        var dropper = Still(100f, 0f);
        dropper.UsePropByType(PropType.BananaPeel);
        // Out of the way, so that only the newcomer can touch the peel, which is then a few steps
        // old.
        dropper.carMove!.moveLen = 300f;
        f.Step(2);
        var other = Still(100f, 0f);
        f.Step(2);
        Assert.True(other.carMove!.isSliping);
    }

    /// <summary>
    /// Renewing replaces the time left. After 2.5 more seconds the first 2 would long be over, and
    /// at 3.2 the ball is gone, which it would not be if the left-over second had been added to the
    /// 3.
    /// </summary>
    [Fact]
    public void FireBallRenewedWhileShownKeepsOneCountdownWithTheNewTime()
    {
        var car = Still(100f, 0f);
        car.StartFireBall(2f);
        f.Run(1f);
        car.StartFireBall(3f);
        Assert.Single(f.Live<FireBallBehaviour>());
        f.Run(2.5f);
        Assert.True(car.isFireBall);
        f.Run(0.7f);
        Assert.False(car.isFireBall);
        Assert.Empty(f.Live<FireBallBehaviour>());
    }

    [Fact]
    public void FireBallSlowsEveryRivalItTouchesAndIsNotUsedUp()
    {
        var owner = Still(100f, 0f, isPlayer: true);
        var rival = f.AddRacer(100f, 4f, speed: 20f, maxSpeed: 20f);
        owner.StartFireBall(5f);
        // Three steps of contact count as one hit, and the rival drops from 20 to under 11 without
        // the ball ending.
        f.Step(3);
        Assert.Contains("hit FireBall", f.Hud.Calls);
        Assert.True(rival.carMove!.speed < 11f);
        Assert.True(owner.isFireBall);
        Assert.False(owner.carMove!.isCarExplode);
        Assert.Single(f.Live<FireBallBehaviour>());
        Assert.Equal(1, PropStats.Current.PlayerHitsGiven);
    }

    /// <summary>
    /// Both sides are tried, since a burst fixed to one side would pass with one of them.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void GlovesPunchWithTheBurstOnTheSideOfTheStruckCar(float rivalOffset)
    {
        var owner = Still(100f, 0f, isPlayer: true);
        var rival = Still(101f, rivalOffset);
        owner.UsePropByType(PropType.Gloves);
        f.Step(3);

        Assert.True(rival.LastHitLanded);
        Assert.Contains("sound Bang", f.Sounds);
        var gloves = Assert.Single(f.Live<GlovesBehaviour>());
        var burst = Assert.Single(gloves.Transform.Children, c => c.GameObject.Name == PropRaceFixture.ExplosionEffect);
        // The rival's position reflected through the owner, which is where a burst on the wrong
        // side would lie closer.
        var mirrored = 2f * owner.Transform.Position - rival.Transform.Position;
        Assert.True(DistanceXz(burst.Position, rival.Transform.Position) < DistanceXz(burst.Position, mirrored));
    }

    /// <summary>
    /// Distance on the ground plane; height is left out.
    /// </summary>
    private static float DistanceXz(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    [Fact]
    public void FlyBombSparesACarThatIsAlreadyStoppedAndItsFlightHoldsThroughAPause()
    {
        var owner = Still(100f, 0f);
        var stopped = Still(230f, 0f);
        // Marks the car as already out of action, so the bombs must not count a hit on it.
        stopped.carMove!.isRunning = false;
        owner.StartFlyBomb(2);
        var bomb = f.Live<FlyBmobBehaviour>()[0];
        f.Run(0.5f);
        f.Paused = true;
        // startTime has to keep its value through the pause, or the bomb would jump ahead on
        // resuming.
        float flown = bomb.startTime;
        f.Run(3f);
        Assert.Equal(flown, bomb.startTime);
        Assert.True(bomb.isFlying);
        f.Paused = false;
        f.Run(6f);
        Assert.False(stopped.LastHitLanded);
    }

    [Fact]
    public void FlyBombBarrageFiresTenWavesThatAPauseDelays()
    {
        var owner = Still(100f, 0f);
        owner.StartFlyBomb(3);
        Assert.Equal(2, f.Live<FlyBmobBehaviour>().Count);
        // The first of the ten waves, a pair of bombs, leaves within the call, so nine remain.
        Assert.Equal(9, owner.FlyBombWavesLeft);
        f.Run(2.1f);
        int left = owner.FlyBombWavesLeft;
        // Four more waves in 2.1 seconds put them about half a second apart; the last five need
        // some 2.5 seconds more.
        Assert.Equal(5, left);
        f.Paused = true;
        f.Run(3f);
        Assert.Equal(left, owner.FlyBombWavesLeft);
        f.Paused = false;
        f.Run(3f);
        Assert.Equal(0, owner.FlyBombWavesLeft);
    }

    /// <summary>
    /// Distance and direction do not matter: cars 200 ahead and 80 behind are both struck, and each
    /// counts as a hit for the player.
    /// </summary>
    [Fact]
    public void LightningStrikesEveryOtherRacerAfterOneSecond()
    {
        var caster = Still(100f, 0f, isPlayer: true);
        var a = Still(300f, 0f);
        var b = Still(20f, 0f);
        caster.UsePropByType(PropType.Lighting);
        f.Run(0.9f);
        Assert.False(a.LastHitLanded);
        f.Run(0.2f);
        Assert.True(a.carMove!.isLighting);
        Assert.True(b.carMove!.isLighting);
        Assert.False(caster.carMove!.isLighting);
        Assert.Equal(2, PropStats.Current.PlayerHitsGiven);
        Assert.Contains("hit Lighting", f.Hud.Calls);
    }

    /// <summary>
    /// The car behind is 20 away and the one ahead 30, so the rear one is inked. The player sits in
    /// the farther car, which is why the screen must stay clear.
    /// </summary>
    [Fact]
    public void CuttleFishInksTheNearestCarAheadOrBehind()
    {
        var caster = Still(100f, 0f);
        var ahead = Still(130f, 0f, isPlayer: true);
        var behind = Still(80f, 0f);
        caster.UsePropByType(PropType.CuttleFish);
        Assert.False(f.Hud.Ink);
        Assert.True(behind.LastHitLanded);
        _ = ahead;
    }
}
