/*
 * Checks how rigidbodies move under gravity and how explosions push them. The fall test runs the
 * loop for 50 steps of 0.02 s, while the explosion tests read Velocity straight after the call.
 * Forces are given as VelocityChange, so their numbers are speeds and mass plays no part.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Engine.Tests.Physics;

public sealed class RigidbodyTests
{
    private readonly EngineContext context;

    public RigidbodyTests() => context = EngineContext.Reset();

    [Fact]
    public void DynamicBodyFallsBallisticallyAndKinematicOneStays()
    {
        var thrown = new GameObject("thrown");
        var body = thrown.AddComponent(new Rigidbody { IsKinematic = false, UseGravity = true, Mass = 100f });
        body.AddForce(new Vector3(0f, 10f, 5f), ForceMode.VelocityChange);
        var parked = new GameObject("parked");
        // IsKinematic is left at its default, which is true, so gravity must not move this body
        // even with UseGravity set.
        parked.AddComponent(new Rigidbody { UseGravity = true });

        for (int i = 0; i < 50; i++)
        {
            context.Loop.Step(0.02f);
        }

        // Semi-implicit Euler over 1 s: x = v0 t, y = v0 t - g t² / 2 within a step's error.
        Assert.Equal(5f, thrown.Transform.Position.Z, 2);
        // Exact height is 5.095. Updating velocity first falls slightly further, to about 4.997,
        // hence the wider margin below.
        Assert.InRange(thrown.Transform.Position.Y, 10f - 4.905f - 0.15f, 10f - 4.905f + 0.01f);
        Assert.Equal(Vector3.Zero, parked.Transform.Position);
    }

    [Theory]
    [InlineData(1f, 0f, 0.5f)]   // half way to the radius: half strength
    [InlineData(0f, 0f, 1f)]     // at the centre: full strength, straight up
    [InlineData(3f, 0f, 0f)]     // outside the radius: nothing
    public void ExplosionForceFallsOffWithDistance(float dz, float upward, float expectedFactor)
    {
        var go = new GameObject("car");
        var body = go.AddComponent(new Rigidbody { IsKinematic = false });

        // The body sits at the origin, dz from the centre, with a radius of 2. At dz = 1 the speed
        // is 30 * (1 - 1/2) = 15.
        body.AddExplosionForce(30f, new Vector3(0f, 0f, -dz), 2f, upward, ForceMode.VelocityChange);

        Assert.Equal(30f * expectedFactor, body.Velocity.Length(), 3);
    }

    [Fact]
    public void UpwardModifierThrowsTheBodyUp()
    {
        var go = new GameObject("car");
        var body = go.AddComponent(new Rigidbody { IsKinematic = false });

        body.AddExplosionForce(30f, new Vector3(0f, 0f, 1f), 2f, 3f, ForceMode.VelocityChange);

        Assert.True(body.Velocity.Y > 0f);
        Assert.True(body.Velocity.Z < 0f);
    }
}
