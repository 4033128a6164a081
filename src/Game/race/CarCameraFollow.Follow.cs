/*
 * Places the race camera from the target's position plus a flattened direction, eases towards that
 * place, and turns to the road's yaw with a fixed pitch. With no road direction, Follow uses the
 * target's facing and snaps there without easing. SetupStartPos computes the same snapped place on
 * demand, looking the target up first if it is not set.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Race;

/// <summary>The follow from behind and above, looking along the road rather than along the car's body.</summary>
public sealed partial class CarCameraFollow
{
    private const float RotateFollowRate = 5f;

    /// <summary>The camera freezes while the car is blown up, slipping or stunned.</summary>
    private bool CarHoldsCamera => carMove is { } c && (c.isSliping || c.isLighting || c.isCarExplode);

    private void Follow()
    {
        if (isEndAnim || !isStartRun || target is null || target.GameObject.IsDestroyed || CarHoldsCamera)
        {
            return;
        }

        var self = selfTrans ?? Transform;
        var roadDir = carMove?.curCenterMoveDir ?? Vector3.Zero;
        if (roadDir == Vector3.Zero)
        {
            var fwd = target.Forward;
            // Y is dropped so that only height sets the camera's rise. distance is added along the
            // forward vector, so a negative value puts the camera behind.
            targetVec = new Vector3(fwd.X, 0f, fwd.Z);
            targetPos = target.Position + targetVec * distance + new Vector3(0f, height, 0f);
            self.Position = targetPos;
            posCamera = targetPos;
            // A target facing straight up or down leaves no flat direction to look along, so the
            // current rotation is kept.
            playerQua = targetVec == Vector3.Zero ? self.Rotation : Rotations.LookRotation(targetVec);
            var e = Rotations.ToEuler(playerQua);
            rotateCamera = new Vector3(angle, e.Y, e.Z);
            self.EulerAngles = rotateCamera;
            return;
        }

        var dir = Vector3.Normalize(roadDir);
        // Not rescaled after dropping Y: on a slope with dir (0, 0.6, 0.8) the length is 0.8, so a
        // distance of 10 covers 8.
        targetVec = new Vector3(dir.X, 0f, dir.Z);
        targetPos = target.Position + targetVec * distance + new Vector3(0f, height, 0f);
        float smooth = Time.SmoothDeltaTime;
        // Closes a share of the gap per frame: smooth 0.02 with followSpeed 10 covers 0.2 of it.
        // The clamp keeps a long frame from overshooting.
        posCamera = Vector3.Lerp(self.Position, targetPos, Mathf.Clamp01(smooth * followSpeed));
        if (shakeFlag)
        {
            posCamera += self.Right * shakeRandom.Range(-shakeValue, shakeValue);
        }

        self.Position = posCamera;
        playerQua = Rotations.LookRotation(roadDir);
        var euler = Rotations.ToEuler(playerQua);
        // Only yaw and roll come from the road; the slope's pitch is replaced by angle.
        rotateCamera = new Vector3(angle, euler.Y, euler.Z);
        self.Rotation = Quaternion.Lerp(self.Rotation, Rotations.Euler(rotateCamera), Mathf.Clamp01(smooth * RotateFollowRate));
    }

    /// <summary>Puts the camera at its follow place at once (nothing in the race calls it).</summary>
    public void SetupStartPos()
    {
        if (target is null)
        {
            FindTarget();
        }

        if (target is null)
        {
            return;
        }

        var fwd = target.Forward;
        targetVec = new Vector3(fwd.X, 0f, fwd.Z);
        targetPos = target.Position + targetVec * distance + new Vector3(0f, height, 0f);
        var self = selfTrans ?? Transform;
        self.Position = posCamera = targetPos;
        if (targetVec != Vector3.Zero)
        {
            var e = Rotations.ToEuler(Rotations.LookRotation(targetVec));
            self.EulerAngles = new Vector3(angle, e.Y, e.Z);
        }
    }
}
