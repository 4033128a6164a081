/*
 * Turns the balls around this object's own position and passes trigger contacts on to the hit
 * helpers. Show raises isFireBall on the owning PropControl and starts the countdown, Update runs
 * it down, and Hide clears both before calling Recycle. Contacts count only while the countdown
 * runs: a rival gets FireBallHit, a traffic car goes to BlowUpTraffic.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Fire balls orbiting their owner's car for a while, halving the speed of every rival they touch.</summary>
public class FireBallBehaviour : BehaviourBase
{
    /// <summary>Degrees per frame at 30 frames a second.</summary>
    public float rotateSpeed = 6.0f;
    public List<Transform> fireTransList = new();
    public Transform? selfTrans;
    public float waitTime;
    public CarMove? normalCar;

    private bool counting;

    public bool IsCounting => counting;

    /// <summary>Shows the balls; a renewal while shown only resets the time left.</summary>
    public void Show(float skillTime)
    {
        selfTrans = Transform;
        GameObject.SetActive(true);
        waitTime = skillTime;
        var owner = selfPropControl;
        // waitTime is already overwritten here, so with 1 second left Show(5) leaves 5, not 6.
        if (owner is not null && !owner.isFireBall)
        {
            owner.isFireBall = true;
            counting = true;
        }
    }

    /// <summary>
    /// The owner's flag must come down here, because a flag left up would keep the next Show from
    /// starting its countdown.
    /// </summary>
    public void Hide()
    {
        counting = false;
        if (selfPropControl is not null)
        {
            selfPropControl.isFireBall = false;
        }

        Recycle();
    }

    protected override void Update()
    {
        // 6 degrees times 30 gives 180 degrees a second at any frame rate, so a frame of 1/60
        // second turns 3 degrees.
        float step = rotateSpeed * 30f * Time.DeltaTime;
        var center = Transform.Position;
        var axis = Transform.Up;
        var turn = Quaternion.CreateFromAxisAngle(axis, step * MathF.PI / 180f);
        for (int i = 0; i < fireTransList.Count; i++)
        {
            var ball = fireTransList[i];
            // Rotates the offset from the centre, not the position itself, so each ball keeps its
            // distance.
            ball.Position = center + Vector3.Transform(ball.Position - center, turn);
        }

        if (!counting)
        {
            return;
        }

        waitTime -= RaceClock.Delta;
        if (waitTime <= 0f)
        {
            Hide();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!counting || !ResolveCar(other, out var racer, out var traffic))
        {
            return;
        }

        if (racer is not null)
        {
            if (racer != selfPropControl)
            {
                racer.FireBallHit();
                HitLanded(racer, PropType.FireBall);
            }

            return;
        }

        if (traffic is not null)
        {
            normalCar = traffic;
            if (OwnerIsPlayer)
            {
                PropSound.Play("CarCrashFly");
            }

            BlowUpTraffic(traffic);
        }
    }
}
