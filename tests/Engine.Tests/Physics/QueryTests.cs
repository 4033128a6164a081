/*
 * Exercises raycasts and sphere overlaps against box and sphere colliders in a fresh
 * EngineContext. The Box helper places a cube with sides of 2, so its faces lie one unit from its
 * centre, and the expected distances rest on that. No test steps the loop: a query must see
 * objects as soon as they are created, moved or resized.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using PhysicsQueries = QuorvaDrift.Engine.Physics.Physics;

namespace QuorvaDrift.Engine.Tests.Physics;

public sealed class QueryTests
{
    public QueryTests() => EngineContext.Reset();

    /// <summary>
    /// Boxes are triggers unless told otherwise, so the tests that leave the flag alone also show
    /// that queries count triggers by default.
    /// </summary>
    private static GameObject Box(string name, Vector3 pos, int layer = 0, bool trigger = true)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = pos;
        go.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = trigger });
        return go;
    }

    [Fact]
    public void RayHitsTheNearestColliderAndReportsPointAndNormal()
    {
        Box("far", new Vector3(0f, 0f, 20f));
        // Created after the far box, so returning the first collider found would fail.
        Box("near", new Vector3(0f, 0f, 10f));

        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f));
        Assert.Equal("near", hit.Collider!.Name);
        // The centre at 10 less the half size of 1 puts the near face at 9, with its normal
        // pointing back along the ray.
        Assert.Equal(9f, hit.Distance, 4);
        Assert.Equal(new Vector3(0f, 0f, -1f), hit.Normal);
    }

    [Theory]
    [InlineData(8.9f, true, false)]   // too short
    [InlineData(100f, false, false)]  // triggers excluded
    [InlineData(100f, true, true)]    // caster skipped: only the far box remains
    public void RaySkipsWhatItIsTold(float length, bool hitTriggers, bool ignoreNear)
    {
        var near = Box("near", new Vector3(0f, 0f, 10f));
        // In the first two rows both boxes are triggers, so excluding triggers must leave nothing.
        // A length of 8.9 stops just short of the near face at 9.
        Box("far", new Vector3(0f, 0f, 20f), trigger: !ignoreNear);

        bool hitAny = PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, length, LayerMask.Everything, hitTriggers,
            ignoreNear ? near.Transform : null);

        if (ignoreNear)
        {
            Assert.Equal("far", hit.Collider!.Name);
        }
        else
        {
            Assert.False(hitAny);
        }
    }

    [Fact]
    public void RayStartingInsideAShapeMissesIt()
    {
        Box("self", Vector3.Zero);
        var sphere = new GameObject("ball");
        sphere.AddComponent(new SphereCollider { Radius = 3f });

        // The origin lies inside both shapes. The ray only leaves them through their far sides,
        // and leaving does not count as a hit.
        Assert.False(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitX, 50f));
    }

    [Fact]
    public void LayerMasksSelectByName()
    {
        LayerMask.SetName(9, "TestCars");
        Box("car", new Vector3(0f, 0f, 10f), layer: 9);
        Box("prop", new Vector3(0f, 0f, 5f), layer: 0);

        // The prop is closer but on layer 0, so the mask must rule it out before the nearest hit
        // is chosen.
        Assert.True(PhysicsQueries.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 50f, LayerMask.GetMask("TestCars")));
        Assert.Equal("car", hit.Collider!.Name);
        Assert.Equal(9, LayerMask.NameToLayer("TestCars"));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayer"));
    }

    [Fact]
    public void OverlapSphereFindsShapesItTouchesOnly()
    {
        Box("inside", new Vector3(3f, 0f, 0f));
        Box("edge", new Vector3(0f, 0f, 5.9f));
        // The nearest edge passes (4, 0, 4), about 5.66 from the origin, so this box is out
        // although it overlaps the sphere's bounding box. The "edge" box starts at 4.9 and just
        // counts, and the ball reaches to 6 - 1.5 = 4.5.
        Box("out", new Vector3(5f, 0f, 5f));
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(-6f, 0f, 0f);
        ball.AddComponent(new SphereCollider { Radius = 1.5f });
        var results = new List<Collider>();

        int n = PhysicsQueries.OverlapSphere(Vector3.Zero, 5f, results);

        var names = results.Select(c => c.Name).OrderBy(s => s).ToArray();
        Assert.Equal(3, n);
        Assert.Equal(new[] { "ball", "edge", "inside" }, names);
    }

    [Fact]
    public void QueriesSeeMovesOfTheColliderItsParentAndItsOwnSize()
    {
        var root = new GameObject("root");
        var child = GameObject.Create("child", root.Transform);
        var box = child.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f) });
        Assert.True(PhysicsQueries.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 20f));

        root.Transform.Position = new Vector3(50f, 0f, 0f);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 20f));

        // Centred on x = 50, the box now spans -50 to 150 and covers the ray at x = 0 again.
        box.Size = new Vector3(200f, 2f, 2f);
        Assert.True(PhysicsQueries.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 20f));

        // Scale multiplies size: 200 * 0.01 = 2, so the box spans 49 to 51 and the ray misses.
        child.Transform.LocalScale = new Vector3(0.01f, 1f, 1f);
        Assert.False(PhysicsQueries.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 20f));
    }
}
