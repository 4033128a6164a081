/*
 * Drives a missile along the road from Launch until it hits or runs out of range. FixedUpdate
 * follows the road while easing into the target's lane, and flies straight at the target once it
 * is within HomingRange. OnTriggerEnter decides which contacts set it off, and Explode blasts the
 * area and recycles the object. isFlying gates both paths. The owner should be set before Launch,
 * which takes the starting speed from the owner's car.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A homing missile: rides the road toward its target's lane, homes in within 20, blasts everything within 5.</summary>
public class MissileBehaviour : BehaviourBase
{
    private const float HomingRange = 20f;

    public float xOffset;
    public float moveLen;
    public float speed = 1.0f;
    public float acceleration = 2.0f;
    public float maxSpeed = 200f;
    public bool isFlying;
    public Transform? selfTrans;
    public float maxLen = 300f;
    public float startLen;
    public float targetDistance;
    public CarMove? targetCarMove;
    public float mOffset;
    public float effectRadius = 5f;
    public CarMove? normalCar;

    public void Launch(float pathLen, float offset, CarMove? target, float mOffset)
    {
        selfTrans = Transform;
        startLen = moveLen = pathLen;
        xOffset = offset;
        this.mOffset = mOffset;
        targetCarMove = target;
        // Without an owner car the speed field keeps its present value, which may be left from an
        // earlier flight.
        speed = selfPropControl?.carMove?.speed ?? speed;
        RoadMover.Place(selfTrans, pathLen, offset);
        isFlying = true;
    }

    protected override void FixedUpdate()
    {
        if (!isFlying || RaceClock.IsPaused)
        {
            return;
        }

        float dt = Time.DeltaTime;

        // An eliminated target is gone from the road: fly on untargeted instead of hovering where it vanished.
        if (targetCarMove is not null && !targetCarMove.GameObject.ActiveInHierarchy)
        {
            targetCarMove = null;
        }

        // -1 stands for no target.
        targetDistance = targetCarMove is null ? -1f : Vector3.Distance(Transform.Position, targetCarMove.Transform.Position);
        if (targetCarMove is not null && targetDistance > 0f && targetDistance < HomingRange)
        {
            // Closes a share of the remaining gap per step, 80% at 0.02 seconds; the cap at 1
            // keeps a long step from overshooting.
            Transform.Position = Vector3.Lerp(Transform.Position, targetCarMove.Transform.Position, MathF.Min(1f, 40f * dt));
            // Homing still spends range, so a missile that never reaches its car ends like any other.
            moveLen += speed * dt;
        }
        else
        {
            if (targetCarMove is not null)
            {
                xOffset = Mathf.Lerp(xOffset, targetCarMove.xOffset, 10f * dt);
            }
            else
            {
                // With no target the missile drifts to the lane offset given at Launch.
                xOffset = Mathf.Lerp(xOffset, mOffset, 8f * dt);
            }

            // The increase is per physics step, not per second.
            speed = MathF.Min(speed + acceleration, maxSpeed);
            moveLen += speed * dt;
            RoadMover.Follow(Transform, moveLen, xOffset, dt);
        }

        // Range counts from the launch point: fired at 1000, the missile is recycled without a
        // blast once moveLen passes 1300.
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

        // A missile with a target passes through other cars and goes off only on that racer.
        // Without one, only traffic sets it off; if the target is dropped in flight, this second
        // rule takes over.
        if (targetCarMove is not null)
        {
            if (racer is not null && racer.carMove == targetCarMove)
            {
                Explode();
            }
        }
        else if (traffic is not null)
        {
            normalCar = traffic;
            Explode();
        }
    }

    private void Explode()
    {
        // Cleared first so that another contact cannot set the missile off twice.
        isFlying = false;
        var pos = Transform.Position;
        SceneParticleController.Instance?.PlayParticle("FX_daodan02_vk", pos + 0.3f * Vector3.UnitY, null, 0f);
        Blast(pos, effectRadius, BlastKind.Missile);
        if (OwnerIsPlayer)
        {
            PropSound.Play("MissileExplode");
        }

        Recycle();
    }
}
