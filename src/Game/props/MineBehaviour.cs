/*
 * Flies a mine up above the car given to Launch and down onto the road ahead of it. Each physics
 * step places x and z from that car's current moveLen, so the landing point moves with the car,
 * while the height changes at upSpeed. Reaching maxHeight turns the climb into a descent, and
 * reaching roadHeight calls Explode, which blasts and recycles the mine. Launch does not set the
 * starting position; the climb begins at the object's present height.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A mine thrown high over its layer that lands 50 ahead and blasts every car within 20, its layer included.</summary>
public class MineBehaviour : BehaviourBase
{
    public float xOffset;
    public float moveLen;
    public float upSpeed = 100f;
    public CarMove? targetCarMove;
    public bool isFlying;
    public bool isFlyingUp;
    public Transform? selfTrans;
    public Vector3 targetPos;
    public float maxHeight;
    public float roadHeight;
    public float effectRadius = 20f;
    public CarMove? normalCar;

    /// <summary>The owner's own car is passed as <paramref name="targetCarMove"/>: the mine keeps pace with it.</summary>
    public void Launch(float pathLen, float offset, CarMove targetCarMove)
    {
        selfTrans = Transform;
        xOffset = offset;
        moveLen = pathLen;
        this.targetCarMove = targetCarMove;
        isFlying = true;
        isFlyingUp = true;
        maxHeight = targetCarMove.Transform.Position.Y + 50f;
        SetChildrenActive(true);
    }

    protected override void FixedUpdate()
    {
        var road = RoadPathManager.Instance;
        if (!isFlying || RaceClock.IsPaused || targetCarMove is null || road is null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        var pos = Transform.Position;
        if (isFlyingUp)
        {
            moveLen = targetCarMove.moveLen;
            var p = road.GetPointByLen(moveLen, xOffset);
            pos = new Vector3(p.X, pos.Y + upSpeed * dt, p.Z);
            // The models are hidden for the top 15 of the climb: thrown from a car at height 0,
            // the peak is 50 and they vanish from 35 upward.
            if (pos.Y >= maxHeight - 15f)
            {
                SetChildrenActive(false);
            }
        }
        else
        {
            // The first step of the descent moves the mine 50 forward at once; the models are
            // still hidden then, so the jump does not show.
            moveLen = targetCarMove.moveLen + 50f;
            var p = road.GetPointByLen(moveLen, xOffset);
            roadHeight = p.Y;
            pos = new Vector3(p.X, pos.Y - upSpeed * dt, p.Z);
            if (pos.Y <= maxHeight - 15f)
            {
                SetChildrenActive(true);
            }
        }

        Transform.Position = pos;
        // roadHeight was refreshed in this same step, so the height is compared with the road at
        // the mine's new position.
        if (!isFlyingUp && pos.Y <= roadHeight)
        {
            Explode();
            return;
        }

        if (pos.Y >= maxHeight)
        {
            isFlyingUp = false;
        }
    }

    private void Explode()
    {
        isFlying = false;
        var pos = Transform.Position;
        // The last step can end below the surface (2 units per step at 0.02 seconds), so the
        // effect is placed from roadHeight rather than pos.Y.
        targetPos = new Vector3(pos.X, roadHeight + 1.5f, pos.Z);
        SceneParticleController.Instance?.PlayParticle("FX_baozha02_vk", targetPos, null, 0f);
        ShakeIfPlayerClose(pos);
        Blast(pos, effectRadius, BlastKind.Mine);
        if (OwnerIsPlayer)
        {
            PropSound.Play("MissileExplode");
        }

        Recycle();
    }

    // The player feels a mine landing just ahead of the car that threw it.
    private void ShakeIfPlayerClose(Vector3 pos)
    {
        var player = PlayerCarControl.Instance?.carMove;
        var owner = targetCarMove;
        if (player is null || owner is null)
        {
            return;
        }

        // Road distance of the player beyond the thrower. 0 passes, so a player who threw the mine
        // meets this test, while one behind or 45 or more ahead feels nothing.
        float ahead = player.moveLen - owner.moveLen;
        if (ahead >= 0f && ahead < 45f && Vector3.Distance(pos, owner.Transform.Position) < 50f)
        {
            RaceServices.Current.Camera.ActiveShake(0.5f, 1.0f);
        }
    }

    private void SetChildrenActive(bool active)
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(active);
        }
    }
}
