/*
 * Carries the car along the road once per physics step and turns its body. MoveToNextPoint makes a
 * position and a travel direction from the distance driven and the lateral offset, then TurnBody
 * yaws the body off that direction while a slide is speeding up and swings it back afterwards. The
 * yaw kept between steps also decides when the player's sparks, trace, sound and speed lines start
 * and stop.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Race;

public sealed partial class CarMove
{
    /// <summary>
    /// Degrees of body yaw away from carMoveDir, negative while sliding left.
    /// </summary>
    public float changeAngle;
    public float maxChangeAngle = 40f;
    public float turnSpeed = 20f;
    /// <summary>
    /// Added once per physics step without dt, although turnSpeed itself is in degrees per second.
    /// </summary>
    public float turnSpeedAcc = 3f;
    public float turnSpeedMin = 30f;
    public float turnSpeedMax = 100f;

    private bool sparkShown;
    private bool traceShown;
    private bool driftSoundOn;

    private void MoveToNextPoint(float dt)
    {
        var road = roadPath!;
        var t = selfTrans!;
        moveLen += speed * dt;
        // Two segment searches give the centre line and the car's lane here and 25 ahead.
        road.GetCentreAndSide(moveLen, out curCenterPos, out var side);
        road.GetCentreAndSide(moveLen + 25f, out forwarCenterPos, out var aheadSide);
        var pos = AtOffset(curCenterPos, side);
        t.Position = pos;
        curCenterMoveDir = forwarCenterPos - curCenterPos;
        // Measured from the previous step's position, so prePos may only be overwritten
        // afterwards. A near-zero vector keeps the old direction, because normalizing zero gives
        // NaN.
        var toAhead = AtOffset(forwarCenterPos, aheadSide) - prePos;
        if (toAhead.LengthSquared() > 1e-10f)
        {
            carMoveDir = Vector3.Normalize(toAhead);
        }

        prePos = pos;
        TurnBody(dt, t);
        // moveLen is not wrapped at the lap end: on a loop 1000 long, lap 2 begins past 1000 and
        // lap 3 past 2000.
        if (moveLen > road.pathLen * circleCount)
        {
            circleCount++;
        }
    }

    private Vector3 AtOffset(Vector3 centre, Vector3 side) => xOffset != 0f ? centre + side * xOffset : centre;

    private void TurnBody(float dt, Transform t)
    {
        float step = turnSpeed * dt;
        if (isChangeXOffset && isChangeSpeedUp)
        {
            changeAngle = Math.Clamp(changeAngle + (isLefting ? -step : step), -maxChangeAngle, maxChangeAngle);
            turnSpeed = MathF.Min(turnSpeed + turnSpeedAcc, turnSpeedMax);
            ApplyYaw(t);
            ShowDriftEffects();
        }
        else if (MathF.Abs(changeAngle) <= step)
        {
            changeAngle = 0f;
            turnSpeed = turnSpeedMin;
            var forward = Vector3.Lerp(t.Forward, carMoveDir, dt * 8f);
            if (forward.LengthSquared() > 1e-10f)
            {
                t.Rotation = Rotations.LookRotation(forward);
            }

            curMoveQua = t.Rotation;
        }
        else
        {
            changeAngle = Math.Clamp(changeAngle - MathF.Sign(changeAngle) * step, -maxChangeAngle, maxChangeAngle);
            ApplyYaw(t);
            HideDriftEffects();
        }
    }

    private void ApplyYaw(Transform t)
    {
        // The right-hand factor acts first: face the travel direction, then yaw about the world's
        // vertical axis.
        curMoveQua = Quaternion.CreateFromAxisAngle(Vector3.UnitY, changeAngle * Mathf.Deg2Rad) * Rotations.LookRotation(carMoveDir);
        t.Rotation = curMoveQua;
    }

    private void ShowDriftEffects()
    {
        if (!isPlayer || isSliping || isCarExplode || MathF.Abs(changeAngle) <= 15f)
        {
            return;
        }

        if (!sparkShown)
        {
            sparkShown = true;
            carParticleCon?.ShowSpark();
        }

        if (MathF.Abs(changeAngle) > maxChangeAngle - 10f && !traceShown)
        {
            traceShown = true;
            carParticleCon?.ShowTrace();
            if (propCon is null || !propCon.isShapeShift)
            {
                // HideSparkAndTrace leaves this flag set, so after a blast or slip in mid-drift
                // HideDriftEffects can still stop the sound.
                driftSoundOn = true;
                var services = RaceServices.Current;
                services.Sound.PlayDriftSound();
                services.Camera.SpeedLinesActive = true;
            }
        }
    }

    private void HideDriftEffects()
    {
        if (!isPlayer || (!sparkShown && !traceShown && !driftSoundOn))
        {
            return;
        }

        HideSparkAndTrace();
        var services = RaceServices.Current;
        if (driftSoundOn)
        {
            driftSoundOn = false;
            services.Sound.StopDriftSound();
        }

        // Speed props show the same lines, so the end of a drift must not switch them off while
        // one is active.
        if (propCon is null || (!propCon.isSpeedUp && !propCon.isSpeedAdd))
        {
            services.Camera.SpeedLinesActive = false;
        }
    }

    private void HideSparkAndTrace()
    {
        sparkShown = false;
        traceShown = false;
        carParticleCon?.HideSpark();
        carParticleCon?.HideTrace();
    }
}
