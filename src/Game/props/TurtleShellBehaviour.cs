/*
 * Carries a fired shell along the road at a fixed sideways offset until it hits a car or runs out
 * of range. Launch sets the starting state and raises isFlying, which gates the spin, the movement
 * and the hits. FixedUpdate then advances moveLen and lets RoadMover turn that length into a
 * position. A hit or the range limit clears isFlying before Recycle, so later callbacks do nothing
 * until the next Launch.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A turtle shell racing down its lane: blows up the first car it meets, gone after 400 of road.</summary>
public class TurtleShellBehaviour : BehaviourBase
{
    public enum ShellType
    {
        Green = 0,
        Red = 1,
    }

    /// <summary>Set on the template.</summary>
    public ShellType shellType;
    public float xOffset;
    public float moveLen;
    public float speed = 1.0f;

    /// <summary>The spinning model.</summary>
    public Transform? shellTrans;
    public bool isFlying;
    public Transform? selfTrans;
    public float maxLen = 400f;
    public float startLen;
    public float maxSpeed;
    public float acceleration = 2.0f;
    public CarMove? normalCar;

    /// <summary>
    /// The speed argument is only the cap; the shell starts at its thrower's current speed, or at 1
    /// without a thrower's car.
    /// </summary>
    public void Launch(float pathLen, float offset, float speed)
    {
        selfTrans = Transform;
        startLen = moveLen = pathLen;
        xOffset = offset;
        maxSpeed = speed;
        this.speed = selfPropControl?.carMove?.speed ?? 1f;
        RoadMover.Place(selfTrans, pathLen, offset);
        isFlying = true;
    }

    protected override void Update()
    {
        // Half a turn every half second.
        if (isFlying && shellTrans is not null && !RaceClock.IsPaused)
        {
            shellTrans.Rotate(Vector3.UnitY, 360f * Time.DeltaTime);
        }
    }

    protected override void FixedUpdate()
    {
        // Shells hold still while the race is paused, like every other race timer.
        if (!isFlying || RaceClock.IsPaused)
        {
            return;
        }

        float dt = Time.DeltaTime;
        // Acceleration is added per physics step, not scaled by dt: from 30 with a cap of 60, the
        // cap is reached after 15 steps. A start above the cap drops to it on the first step.
        speed = MathF.Min(speed + acceleration, maxSpeed);
        moveLen += speed * dt;
        RoadMover.Follow(Transform, moveLen, xOffset, dt);
        if (moveLen - startLen > maxLen)
        {
            isFlying = false;
            Recycle();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isFlying || !ResolveCar(other, out var racer, out var traffic))
        {
            return;
        }

        var burst = Transform.Position + 3f * Vector3.UnitY;
        if (racer is not null)
        {
            // The thrower's own car is ignored and the shell flies on.
            if (racer == selfPropControl)
            {
                return;
            }

            // With a null parent the explosion plays under the effect controller, so recycling the
            // shell does not take it away.
            SceneParticleController.Instance?.PlayParticle("explosion", burst, null, 0f);
            racer.TurtleShellHit();
            isFlying = false;
            Recycle();
            var prop = shellType == ShellType.Red ? PropType.RedTurtleShell : PropType.GreenTurtleShell;
            if (racer.isPlayer)
            {
                PropRaceContext.Current.Hud?.ShowBeHit(prop);
            }

            HitLanded(racer, prop);
            return;
        }

        if (traffic is not null)
        {
            normalCar = traffic;
            SceneParticleController.Instance?.PlayParticle("explosion", burst, null, 0f);
            isFlying = false;
            BlowUpTraffic(traffic);
            Recycle();
        }
    }
}
