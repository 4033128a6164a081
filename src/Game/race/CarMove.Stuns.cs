using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Race;

public sealed partial class CarMove
{
    // The stun animations were authored per 30 fps frame: 15 and 30 degrees a frame.
    private const float ExplodeSpinRate = 15f * 30f;
    private const float SlipSpinRate = 30f * 30f;
    private const float ExplodeTime = 0.4f;
    private const float SlipTime = 0.2f;
    private const float ThrowWatchTime = 2f;

    public bool isCarExplode;
    public bool isSliping;
    public bool isLighting;
    public float vertigoTime;

    private float explodeTimer;
    private float slipTimer;
    private bool isStunned;
    private bool isThrown;
    private float throwTimer;
    private float throwStartY;

    /// <summary>Throws a traffic car off the road on its ballistic body; it disappears when it lands or after 2 s.</summary>
    public void ExplodeCar()
    {
        isRunning = false;
        var t = Transform;
        rigidBody ??= GetComponent<Rigidbody>() ?? GameObject.AddComponent<Rigidbody>();
        rigidBody.UseGravity = true;
        rigidBody.Mass = 100f;
        rigidBody.IsKinematic = false;
        var pos = t.Position;
        rigidBody.AddExplosionForce(30f, pos + t.Forward, 2f, 3f, ForceMode.VelocityChange);
        rigidBody.AddForce(t.Forward * 70f, ForceMode.VelocityChange);
        isThrown = true;
        throwTimer = ThrowWatchTime;
        throwStartY = pos.Y;
    }

    /// <summary>Blows the car up: lifted, spun about its right axis for 0.4 s, then put back where it was, standing still.</summary>
    public void CarExplode()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        var t = Transform;
        speed = 0f;
        // A second blast restarts the spin but keeps the place the car is put back to.
        if (!isCarExplode)
        {
            origPos = t.Position;
            origVec = t.Forward;
        }

        isRunning = false;
        isCarExplode = true;
        explodeTimer = ExplodeTime;
        t.Position = origPos + Vector3.UnitY * (isPlayer ? 5f : 8f);
        HideSparkAndTrace();
        if (isPlayer)
        {
            RaceServices.Current.Camera.ActiveShake(0.5f, 1f);
        }
    }

    /// <summary>Spins the car's model for 0.2 s (banana peel), standing still.</summary>
    public void CarSlip()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        speed = 0f;
        isRunning = false;
        isSliping = true;
        slipTimer = SlipTime;
        HideSparkAndTrace();
        if (carParticleCon is not null)
        {
            carParticleCon.isShowRunEffect = false;
        }
    }

    /// <summary>Stops the car for <paramref name="skillTime"/> seconds of race time.</summary>
    public void CarVertigo(float skillTime)
    {
        if (isPlayer)
        {
            RaceServices.Current.Sound.PlaySound("Stun");
        }

        vertigoTime = skillTime;
        speed = 0f;
        isRunning = false;
        isLighting = true;
        isStunned = true;
        carParticleCon?.PlayParticle(CarParticleType.Vertigo, true, 1.5f);
    }

    /// <summary>Lightning strike: the lightning effect, then a stun.</summary>
    public void CarLighting(float skillTime)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        carParticleCon?.PlayParticle(CarParticleType.Lighting, true, 2f);
        CarVertigo(skillTime);
    }

    /// <summary>Stun clocks run on race time: nothing counts while the race is paused.</summary>
    private void TickStuns(float dt)
    {
        if (isCarExplode)
        {
            var t = Transform;
            t.Rotate(t.Right, ExplodeSpinRate * dt, worldSpace: true);
            explodeTimer -= dt;
            if (explodeTimer <= 0f)
            {
                t.Position = origPos;
                if (origVec.LengthSquared() > 1e-10f)
                {
                    t.Rotation = Rotations.LookRotation(origVec);
                }

                isRunning = true;
                isCarExplode = false;
            }
        }

        if (isSliping)
        {
            var model = propCon?.carTrans;
            model?.Rotate(Vector3.UnitY, SlipSpinRate * dt);
            slipTimer -= dt;
            if (slipTimer <= 0f)
            {
                if (model is not null)
                {
                    model.LocalRotation = Quaternion.Identity;
                }

                isRunning = true;
                isSliping = false;
            }
        }

        if (isStunned)
        {
            vertigoTime -= dt;
            if (vertigoTime <= 0f)
            {
                isStunned = false;
                isRunning = true;
                isLighting = false;
            }
        }
    }

    /// <summary>The watch over a thrown car runs on the physics clock, like its flight.</summary>
    private void TickThrown(float dt)
    {
        if (!isThrown)
        {
            return;
        }

        float y = Transform.Position.Y;
        throwTimer -= dt;
        if (y < throwStartY || y > throwStartY + 40f || throwTimer <= 0f)
        {
            isThrown = false;
            if (rigidBody is not null)
            {
                rigidBody.UseGravity = false;
                rigidBody.IsKinematic = true;
                rigidBody.Velocity = Vector3.Zero;
            }

            GameObject.SetActive(false);
        }
    }

    private void ResetStuns()
    {
        isCarExplode = isSliping = isLighting = isStunned = isThrown = false;
        explodeTimer = slipTimer = vertigoTime = throwTimer = 0f;
    }
}
