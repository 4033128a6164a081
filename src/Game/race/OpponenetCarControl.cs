/*
 * Steers a non-player car sideways by changing the lane offset of its CarMove. Init links the
 * car's components and starts a timed loop that asks for random lane changes, while FixedUpdate
 * looks for cars ahead and asks for the same change when one is near. Both paths end in
 * ChangeOffsetRand and first check isChangeXOffset, so neither interrupts a change already under
 * way.
 */
using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Engine.Randomness;
using PhysicsQueries = QuorvaDrift.Engine.Physics.Physics;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The driving brain of opponents and traffic: a lane change every few seconds to a free side, and a
/// side-step whenever a car blocks the road ahead.
/// </summary>
public sealed class OpponenetCarControl : Behaviour
{
    public bool isDebug;
    public Transform? selfTrans;
    public CarMove? carMove;
    public CarProps? propCon;
    public CarEffects? carParticleCon;
    public Vector3 rayCheckUpOffset = new(0f, 0.8f, 0f);
    public int checkForwarCount;

    /// <summary>
    /// One wait object serves the whole loop; its Seconds is rewritten before each yield.
    /// </summary>
    private readonly WaitForSeconds wait = new(6f);
    private Coroutine? laneLoop;

    public void Init()
    {
        selfTrans = Transform;
        carMove = GetComponent<CarMove>();
        propCon = GetComponent<CarProps>();
        carParticleCon = GetComponent<CarEffects>();
        propCon?.Init();
        carParticleCon?.Init();
        // Ends the loop of an earlier Init, so a car set up again does not run two loops at once.
        StopCoroutine(laneLoop);
        laneLoop = StartCoroutine(IERandomChangeOffset());
        carMove?.StartRun();
    }

    private IEnumerator IERandomChangeOffset()
    {
        var random = GameRandom.Shared;
        // An earlier loop may have left a random value here. With this 6 second start, the first
        // timed change comes 9 to 12 seconds after Init.
        wait.Seconds = 6f;
        yield return wait;
        while (true)
        {
            wait.Seconds = random.Range(3f, 6f);
            yield return wait;
            if (carMove is not null && !carMove.isChangeXOffset)
            {
                ChangeOffsetRand();
            }
        }
    }

    /// <summary>Moves 2 to 4 units towards a side that is free; stays when both sides are blocked.</summary>
    public void ChangeOffsetRand()
    {
        if (carMove is null || selfTrans is null)
        {
            return;
        }

        var origin = selfTrans.Position + rayCheckUpOffset;
        var right = selfTrans.Right;
        // The side rays test all layers, so scenery blocks a side as well as cars do; the forward
        // check tests only the car mask.
        bool rightBlocked = PhysicsQueries.Raycast(origin, right, 5f, LayerMask.Everything, true, selfTrans);
        bool leftBlocked = PhysicsQueries.Raycast(origin, -right, 5f, LayerMask.Everything, true, selfTrans);
        var random = GameRandom.Shared;
        // The upper bound is exclusive, giving 2, 3 or 4. From offset 1 with only the right side
        // blocked, a step of 3 leads to offset 4.
        int step = random.Range(2, 5);
        if (isDebug)
        {
            Log.Debug("checkOffsetRand " + leftBlocked + " " + rightBlocked);
        }

        // Positive offsets lie to the left of travel.
        float delta = (rightBlocked, leftBlocked) switch
        {
            (false, false) => random.Value > 0.5f ? step : -step,
            (true, false) => step,
            (false, true) => -step,
            _ => 0f,
        };
        if (delta != 0f)
        {
            carMove.ChangeOffsetTo(carMove.xOffset + delta, false);
        }
    }

    /// <summary>Every 4th step, side-steps when a car is within 10 units ahead.</summary>
    public void CheckForwadCar()
    {
        if (++checkForwarCount < 4)
        {
            return;
        }

        // Reset before the checks below, so a car that is busy changing lanes waits another four
        // steps for its next look.
        checkForwarCount = 0;
        if (carMove is null || selfTrans is null || carMove.isChangeXOffset)
        {
            return;
        }

        var origin = selfTrans.Position + rayCheckUpOffset;
        var forward = selfTrans.Forward;
        var side = selfTrans.Right * 0.7f;
        int mask = RaceLayers.CarMask;
        // Two parallel rays, 0.7 to each side of the centre, also catch a car that overlaps only
        // one flank; a single hit is enough.
        if (PhysicsQueries.Raycast(origin - side, forward, 10f, mask, true, selfTrans) ||
            PhysicsQueries.Raycast(origin + side, forward, 10f, mask, true, selfTrans))
        {
            ChangeOffsetRand();
        }
    }

    protected override void FixedUpdate() => CheckForwadCar();
}
