using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Physics;

/// <summary>
/// A simple ballistic body. Kinematic bodies are moved by their scripts and only carry their colliders;
/// dynamic bodies fall under gravity and fly with their velocity (there is no collision response).
/// </summary>
public sealed class Rigidbody : Component
{
    private bool registered;

    internal int WorldSlot = -1;

    public bool IsKinematic { get; set; } = true;

    public bool UseGravity { get; set; }

    public float Mass { get; set; } = 1f;

    public Vector3 Velocity { get; set; }

    /// <summary>Adds a force; instant modes change the velocity now, continuous ones over one fixed step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        float m = Mass > 0f ? Mass : 1f;
        float dt = GameObject.Context.Clock.FixedDeltaTime;
        Velocity += mode switch
        {
            ForceMode.Impulse => force / m,
            ForceMode.VelocityChange => force,
            ForceMode.Acceleration => force * dt,
            _ => force / m * dt,
        };
    }

    /// <summary>
    /// Pushes the body away from a blast point. The strength falls off linearly to zero at the radius
    /// (a radius of 0 means no fall-off); the push direction is taken from a point lowered by the
    /// upward modifier, which throws bodies up into the air.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var center = Transform.Position;
        float distance = Vector3.Distance(center, position);
        if (radius > 0f && distance > radius)
        {
            return;
        }

        float falloff = radius > 0f ? 1f - distance / radius : 1f;
        var from = position - Vector3.UnitY * upwardsModifier;
        var dir = center - from;
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    internal void Integrate(float dt, Vector3 gravity)
    {
        if (IsKinematic)
        {
            return;
        }

        if (UseGravity)
        {
            Velocity += gravity * dt;
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * dt;
        }
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active == registered || !IsAlive)
        {
            return;
        }

        registered = active;
        var world = PhysicsWorld.Of(GameObject.Context);
        if (active)
        {
            world.Register(this);
        }
        else
        {
            world.Unregister(this);
        }
    }

    internal override void OnComponentDestroyed()
    {
        if (registered)
        {
            registered = false;
            PhysicsWorld.Of(GameObject.Context).Unregister(this);
        }
    }
}
