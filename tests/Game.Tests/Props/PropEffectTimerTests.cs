/*
 * Checks how long the timed states of a car last, what they do to each other, and that a pause
 * freezes them. The tests start states straight on a PropControl, move the race on with f.Run and
 * then read flags, speeds and materials. Run rounds to steps of 0.02 seconds, so checks sit a
 * little before and a little after the moment a state should end. Pausing goes through the shared
 * scoreboard, so it holds for the whole race and not for one car.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Props;

public sealed class PropEffectTimerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no cars, durations or pause carry
    /// over.
    /// </summary>
    private readonly PropRaceFixture f = new();

    /// <summary>
    /// The strike reaches cars ahead and behind within the call itself, before any step runs.
    /// </summary>
    [Fact]
    public void SpeedUpStrikesEveryOtherCarOnceAndCountsOnce()
    {
        var player = f.AddRacer(100f, 0f, isPlayer: true, maxSpeed: 40f);
        var rival = f.AddRacer(300f, 5f);
        var behind = f.AddRacer(20f, -5f);

        player.StartSpeedUp(3f);
        Assert.True(player.isSpeedUp);
        Assert.Equal(100f, player.carMove!.maxSpeed);
        Assert.Equal(100f, player.carMove.speed);
        Assert.True(rival.carMove!.isLighting);
        Assert.True(behind.carMove!.isLighting);
        Assert.Equal(1, f.Scoreboard.speeedUpCount);

        f.Run(2.5f);
        // Cleared by hand so that a second strike would show. The renewal with half a second left
        // only puts the time back to 3 and adds nothing to the count.
        rival.carMove.isLighting = false;
        player.StartSpeedUp(3f);
        Assert.Equal(3f, player.speedUpTime);
        Assert.False(rival.carMove.isLighting);
        Assert.Equal(1, f.Scoreboard.speeedUpCount);
    }

    /// <summary>
    /// Top speed goes 40, 60, 100 and back to 40, not 60: the speed-up must not take the boosted
    /// value for the base. The speed add had 2 seconds and only 1.2 pass, so its return would show
    /// too.
    /// </summary>
    [Fact]
    public void SpeedUpReplacesSpeedAddAndLeavesTheBaseTopSpeedWhenItEnds()
    {
        var car = f.AddRacer(100f, 0f, maxSpeed: 40f);
        car.StartSpeedAdd(2f);
        Assert.Equal(60f, car.carMove!.maxSpeed);

        car.StartSpeedUp(1f);
        Assert.False(car.isSpeedAdd);
        Assert.True(car.isSpeedUp);
        Assert.Equal(100f, car.carMove.maxSpeed);

        f.Run(1.2f);
        Assert.False(car.isSpeedUp);
        Assert.False(car.isSpeedAdd);
        Assert.Equal(40f, car.carMove.maxSpeed);
        Assert.False(car.carParticleControl!.IsPlaying(CarParticleType.SpeedUp));
    }

    /// <summary>
    /// The top speed of 60 equals what a plain speed add gives a 40 car, so isSpeedAdd and not the
    /// speed tells whether the pad took effect.
    /// </summary>
    [Fact]
    public void SpeedPadDuringRobotFormOnlySetsItsTime()
    {
        var car = f.AddRacer(100f, 0f, maxSpeed: 40f);
        car.StartShapeShift(5f);
        car.StartSpeedAdd(1f);
        Assert.False(car.isSpeedAdd);
        Assert.Equal(1f, car.speedAddTime);
        Assert.Equal(60f, car.carMove!.maxSpeed);
    }

    [Fact]
    public void TimedStatesStandStillWhilePausedAndResumeWhereTheyWere()
    {
        var car = f.AddRacer(100f, 0f, isPlayer: true);
        car.StartShield(1f);
        car.StartSpeedUp(1f);
        f.Run(0.5f);
        f.Paused = true;
        // Five paused seconds are far longer than either state has left, so a timer that ran on
        // would have ended both.
        f.Run(5f);
        Assert.True(car.isShield);
        Assert.True(car.isSpeedUp);
        Assert.InRange(car.shieldTime, 0.4f, 0.6f);

        f.Paused = false;
        // Unpaused time is now 0.9 of 1 second; the next run takes it to 1.1, past the end of both
        // states.
        f.Run(0.4f);
        Assert.True(car.isShield);
        f.Run(0.2f);
        Assert.False(car.isShield);
        Assert.False(car.isSpeedUp);
        Assert.Contains("sound ShieldBroken", f.Sounds);
    }

    [Fact]
    public void MushroomDuringRobotFormDoesNothingAndRobotFormShrinksAGrownCar()
    {
        var car = f.AddRacer(100f, 0f);
        car.StartMushroom(3f);
        f.Run(0.4f);
        Assert.Equal(1.8f, car.Transform.LocalScale.X, 3);

        // Scale and flag are read with no step in between, so the shrink has to happen inside
        // StartShapeShift.
        car.StartShapeShift(2f);
        Assert.False(car.isMushroom);
        Assert.Equal(1f, car.Transform.LocalScale.X, 3);

        // The refused mushroom still stores its time, so mushroomTime alone does not mean that the
        // car is grown.
        car.StartMushroom(4f);
        Assert.False(car.isMushroom);
        Assert.Equal(4f, car.mushroomTime);
    }

    [Fact]
    public void RobotFormEndsWithItsChangeBackSequence()
    {
        var car = f.AddRacer(100f, 0f, maxSpeed: 40f);
        car.carMove!.carId = 201;
        car.StartShapeShift(1f);
        Assert.True(car.isShapeShift);
        // The 1 second form is over here, but the flag stays up while the car changes back. It
        // clears by 2.1 seconds, and the top speed is the base 40 again.
        f.Run(1.5f);
        Assert.True(car.isShapeShift);
        f.Run(0.6f);
        Assert.False(car.isShapeShift);
        Assert.Equal(40f, car.carMove.maxSpeed);
    }

    /// <summary>
    /// Copies are made once per source material and not once per renderer: the two wheel parts must
    /// end up with one common copy. The shared source keeps its alpha of 1, or other cars using it
    /// would blink as well.
    /// </summary>
    [Fact]
    public void BlinkWorksOnPerCarCopiesThatPartsSharingAMaterialStillShare()
    {
        var car = f.AddRacer(100f, 0f);
        var body = new QuorvaDrift.Engine.Core.GameObject("body");
        var wheels = new QuorvaDrift.Engine.Rendering.Material("wheels", QuorvaDrift.Engine.Mathematics.Color.White);
        var paint = new QuorvaDrift.Engine.Rendering.Material("paint", QuorvaDrift.Engine.Mathematics.Color.White);
        var parts = new[] { wheels, wheels, paint }.Select((m, i) =>
        {
            var r = QuorvaDrift.Engine.Core.GameObject.Create("part" + i, body.Transform).AddComponent<QuorvaDrift.Engine.Rendering.MeshRenderer>();
            r.Material = m;
            return r;
        }).ToArray();
        // The blink finds its renderers under carTrans, so it is set before the state starts.
        car.carTrans = body.Transform;

        car.StartInvincible();
        f.Run(1.0f);

        Assert.NotSame(wheels, parts[0].Material);
        Assert.Same(parts[0].Material, parts[1].Material);
        Assert.NotSame(parts[0].Material, parts[2].Material);
        Assert.True(parts[0].Material!.Transparent);
        Assert.Equal(1f, wheels.Color.A);

        // Once the blink is over the parts must be opaque again, with full alpha, wherever in the
        // cycle it stopped.
        f.Run(3f);
        Assert.All(parts, r => Assert.Equal(1f, r.Material!.Color.A));
        Assert.All(parts, r => Assert.False(r.Material!.Transparent));
    }

    /// <summary>
    /// Preparing leaves the renderer on its source material. Emission changes between preparing and
    /// the first blink, so a copy that kept its early values would not be red.
    /// </summary>
    [Fact]
    public void BlinkCopiesMadeAtSetUpGoOnOnlyAtTheFirstBlinkAndCarryTheMaterialAsItIsThen()
    {
        var car = f.AddRacer(100f, 0f);
        var body = new QuorvaDrift.Engine.Core.GameObject("body");
        var paint = new QuorvaDrift.Engine.Rendering.Material("paint", QuorvaDrift.Engine.Mathematics.Color.White);
        var part = QuorvaDrift.Engine.Core.GameObject.Create("part", body.Transform).AddComponent<QuorvaDrift.Engine.Rendering.MeshRenderer>();
        part.Material = paint;
        car.carTrans = body.Transform;

        car.PrepareBlinkMaterials();
        Assert.Same(paint, part.Material);
        paint.Emission = QuorvaDrift.Engine.Mathematics.Color.Red;
        car.StartInvincible();
        f.Run(1.0f);

        Assert.NotSame(paint, part.Material);
        Assert.Equal("paint", part.Material!.Name);
        Assert.Equal(QuorvaDrift.Engine.Mathematics.Color.Red, part.Material.Emission);
        Assert.True(part.Material.Transparent);
        Assert.False(paint.Transparent);
    }

    [Fact]
    public void InvincibilityOutlastsItsGraceAndCountsOnlyUnpausedTime()
    {
        var car = f.AddRacer(100f, 0f);
        car.StartInvincible();
        // 2.8 unpaused seconds are still covered. The pause adds 3 that must not count, and 0.7
        // more makes 3.5, by which time the state is over.
        f.Run(0.8f + 2.0f);
        Assert.True(car.isInvincible);
        f.Paused = true;
        f.Run(3f);
        Assert.True(car.isInvincible);
        f.Paused = false;
        f.Run(0.7f);
        Assert.False(car.isInvincible);
    }

    [Fact]
    public void InkCoversThePlayersScreenForItsTime()
    {
        // Replaces the fixture's 3 seconds before the hit, so the ink is still there at 0.9 and
        // gone at 1.1.
        f.Scoreboard.CuttleFishTime = 1f;
        var player = f.AddRacer(100f, 0f, isPlayer: true);
        player.CuttleFishHit();
        Assert.True(f.Hud.Ink);
        f.Run(0.9f);
        Assert.True(f.Hud.Ink);
        f.Run(0.2f);
        Assert.False(f.Hud.Ink);
    }

    [Fact]
    public void OpponentFiresAHeldPropOnlyAfterThePauseAndAtLeastHalfASecondLater()
    {
        // A long shield, so that it is still up at the last check whenever in the 2.5 second run
        // it was fired.
        f.Scoreboard.ShieldTime = 10f;
        var opponent = f.AddRacer(100f, 0f);
        f.Paused = true;
        opponent.GetProp((int)PropType.Shield);
        f.Run(10f);
        Assert.Equal((int)PropType.Shield, opponent.curHavePropId);

        f.Paused = false;
        // 23 steps, just under the half second minimum.
        f.Run(0.46f);
        Assert.Equal((int)PropType.Shield, opponent.curHavePropId);

        // Paused mid-wait: the wait holds still and the prop stays held.
        f.Paused = true;
        f.Run(5f);
        Assert.Equal((int)PropType.Shield, opponent.curHavePropId);
        f.Paused = false;
        f.Run(2.5f);
        Assert.Equal(0, opponent.curHavePropId);
        Assert.True(opponent.isShield);
    }

    /// <summary>
    /// The test above sees the prop fired within 2.96 unpaused seconds, so still holding it after 3
    /// shows that robot form blocks the shot. The second run leaves 1.2 seconds for the change back
    /// and 2.6 for the wait.
    /// </summary>
    [Fact]
    public void OpponentInRobotFormWaitsForTheChangeBackBeforeFiring()
    {
        var opponent = f.AddRacer(100f, 0f);
        opponent.StartShapeShift(3f);
        opponent.GetProp((int)PropType.Shield);
        f.Run(3f);
        Assert.Equal((int)PropType.Shield, opponent.curHavePropId);
        f.Run(1.2f + 2.6f);
        Assert.Equal(0, opponent.curHavePropId);
    }
}
