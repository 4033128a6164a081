/*
 * Resolves a car touching another car's trigger. The gap in moveLen decides the case: a car
 * clearly ahead is rammed through RunInto, otherwise this car shoves only itself sideways. Both
 * paths slide through ChangeOffsetTo with a lock, so a push already under way ignores new ones
 * until it ends. A contact that gets a response finishes with an explosion effect.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Race;

public sealed partial class CarMove
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!isRunning || selfTrans is null || !other.GameObject.CompareTag(RaceLayers.CarTag))
        {
            return;
        }

        var car = other.GetComponentInParent<CarMove>();
        if (car is null || car == this)
        {
            return;
        }

        otherCar = car;
        var pos = selfTrans.Position;
        Vector3 impact;
        float d = car.moveLen - moveLen;
        // With this car at 100, another at 103 gives d = 3 and is rammed; one at 99 gives -1 and
        // counts as alongside.
        if (d <= 1f)
        {
            // Side by side, or the other car came from behind: slide away from it.
            float push = car.IsInvincible() ? 3.3f : 2f;
            // Offsets grow towards the car's left, so a car with the higher offset is hit on the
            // minus Right side.
            if (xOffset < car.xOffset)
            {
                ChangeOffsetTo(xOffset - push, true);
                impact = pos - selfTrans.Right * 1.8f;
            }
            else if (xOffset > car.xOffset)
            {
                ChangeOffsetTo(xOffset + push, true);
                impact = pos + selfTrans.Right * 1.8f;
            }
            else
            {
                return;
            }
        }
        else
        {
            RunInto(car);
            impact = pos + selfTrans.Forward * 3f;
        }

        SpawnContactEffect(impact + selfTrans.Up);
    }

    /// <summary>This car drives into another from behind.</summary>
    private void RunInto(CarMove car)
    {
        var services = RaceServices.Current;
        var gd = GameData.Instance;
        bool invincible = IsInvincible();
        // Measured against maxSpeed, not the lower kerb limit, so a car slowed by scraping does
        // not qualify.
        bool atTopSpeed = MathF.Abs(speed - maxSpeed) < 0.1f;
        if (car.carType == CarType.NormalCar && (invincible || atTopSpeed))
        {
            car.ExplodeCar();
            if (isPlayer)
            {
                services.Sound.PlaySound("CarCrashFly");
                if (gd is not null)
                {
                    gd.crashCarCount += 1;
                }

                car.GetComponent<ITrafficBounty>()?.AddCoinByID();
            }

            if (!invincible)
            {
                speed *= 0.8f;
            }

            return;
        }

        // Must precede the slowdown below, which uses the boosted value: a car at 20 goes to 40
        // and this one drops to 24.
        car.speed += 20f;
        if (!invincible)
        {
            speed = car.speed * 0.6f;
        }

        ChangeOffsetTo(car.xOffset <= xOffset ? xOffset + 2f : xOffset - 2f, true);
        if (isPlayer && gd is not null)
        {
            gd.crashCount += 1;
        }

        if (isPlayer || car.isPlayer)
        {
            services.Sound.PlaySound("CarCrash");
        }
    }

    private void SpawnContactEffect(Vector3 at)
    {
        var effects = EngineContext.Current.Find<ISceneEffects>();
        if (effects is null || (RaceServices.Current.LowQuality && effects.ParticleCount > 12))
        {
            return;
        }

        effects.PlayParticle("explosion", at, selfTrans, 0f);
    }
}
