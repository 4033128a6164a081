using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>A bomb lobbed from behind the car to a point ahead; blasts running cars within 20 where it lands.</summary>
public class FlyBmobBehaviour : BehaviourBase
{
    public bool isFlying;
    public Vector3 startPos;
    public Vector3 endPos;
    public float flyTime = 1.0f;

    /// <summary>Race time flown so far; the flight stands still while the race is paused.</summary>
    public float startTime;
    public float effectRadius = 20f;
    public CarMove? normalCar;

    public void Launch(Vector3 startPos, Vector3 endPos)
    {
        this.startPos = startPos;
        this.endPos = endPos;
        flyTime = 1.0f;
        startTime = 0f;
        isFlying = true;
        Transform.Position = startPos;
    }

    protected override void FixedUpdate()
    {
        if (!isFlying || RaceClock.IsPaused)
        {
            return;
        }

        startTime += Time.DeltaTime;
        float t = startTime / flyTime;
        var pos = Vector3.Lerp(startPos, endPos, Math.Clamp(t, 0f, 1f));
        Transform.Position = pos;
        if (Vector3.DistanceSquared(pos, endPos) > 1e-6f)
        {
            Transform.LookAt(endPos);
        }

        if (t >= 1f)
        {
            Explode();
        }
    }

    private void Explode()
    {
        isFlying = false;
        var pos = Transform.Position;
        SceneParticleController.Instance?.PlayParticle("FX_baozha02_vk", pos + 0.3f * Vector3.UnitY, null, 0f);
        PropSound.Play("MissileExplode");
        Blast(pos, effectRadius, BlastKind.FlyBomb);
        Recycle();
    }
}
