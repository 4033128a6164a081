/*
 * Places colliders, steps the loop and checks which trigger callbacks arrive. Recorder logs the
 * calls made on its own object in order, so a list shows sequence, repeats and absence. Contacts
 * are worked out during a step from the state set before it, which is why each test moves or
 * switches objects first and then calls Step. A pair meets only if at least one side has a
 * Rigidbody and the two do not share the same one.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    private readonly EngineContext context;

    public TriggerContactTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
    }

    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();

        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.Name);

        protected internal override void OnTriggerStay(Collider other) => Calls.Add("stay " + other.Name);

        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.Name);
    }

    /// <summary>
    /// The body flag puts a Rigidbody on the same object. Without it, the box can meet only
    /// colliders that belong to a body.
    /// </summary>
    private static GameObject Box(string name, Vector3 pos, Vector3 size, bool body)
    {
        var go = new GameObject(name);
        go.Transform.Position = pos;
        go.AddComponent(new BoxCollider { Size = size });
        if (body)
        {
            go.AddComponent<Rigidbody>();
        }

        return go;
    }

    private void Step() => context.Loop.Step(0.02f);

    [Fact]
    public void EnterStayExitReachBehavioursOnBothObjects()
    {
        var a = Box("a", Vector3.Zero, Vector3.One, body: true);
        var b = Box("b", new Vector3(5f, 0f, 0f), Vector3.One, body: false);
        var ra = a.AddComponent<Recorder>();
        var rb = b.AddComponent<Recorder>();

        Step();
        // Unit cubes at 4.5 and 5 overlap by half a unit, so the next step gives enter and the one
        // after it stay.
        a.Transform.Position = new Vector3(4.5f, 0f, 0f);
        Step();
        Step();
        a.Transform.Position = new Vector3(-5f, 0f, 0f);
        // The first step after parting gives exit; the second must add nothing, which shows that
        // exit is not repeated.
        Step();
        Step();

        Assert.Equal(new[] { "enter b", "stay b", "exit b" }, ra.Calls);
        Assert.Equal(new[] { "enter a", "stay a", "exit a" }, rb.Calls);
    }

    [Fact]
    public void CollidersWithoutBodiesOrOnOneBodyNeverMeet()
    {
        var a = Box("a", Vector3.Zero, Vector3.One, body: false);
        var b = Box("b", Vector3.Zero, Vector3.One, body: false);
        var ra = a.AddComponent<Recorder>();
        var car = Box("car", new Vector3(10f, 0f, 0f), Vector3.One, body: true);
        // The sphere overlaps the car's box, but as a child without its own Rigidbody it belongs
        // to the car's body, so the two are not a pair.
        var part = GameObject.Create("part", car.Transform);
        part.AddComponent(new SphereCollider { Radius = 1f });
        var rc = car.AddComponent<Recorder>();

        Step();

        Assert.Empty(ra.Calls);
        Assert.Empty(rc.Calls);
    }

    [Fact]
    public void SwitchingOffAndOnAgainIsAFreshEnter()
    {
        var a = Box("a", Vector3.Zero, Vector3.One, body: true);
        var b = Box("b", Vector3.Zero, Vector3.One, body: false);
        var ra = a.AddComponent<Recorder>();

        Step();
        // Switching off ends the contact without an exit call. The pair is forgotten, so the
        // overlap after reactivation starts with enter and not stay.
        b.SetActive(false);
        Step();
        b.SetActive(true);
        Step();

        Assert.Equal(new[] { "enter b", "enter b" }, ra.Calls);
    }

    [Fact]
    public void RotatedBoxesAreTestedAsOrientedBoxes()
    {
        // Two thin boards whose axis-aligned bounds overlap but whose shapes do not.
        var a = Box("a", Vector3.Zero, new Vector3(10f, 1f, 0.2f), body: true);
        a.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // Both boards are turned by 45 degrees, which points their thin sides along (1, 0, 1).
        // This offset runs the same way, so the boards lie parallel, about 4.24 apart.
        var b = Box("b", new Vector3(3f, 0f, 3f), new Vector3(10f, 1f, 0.2f), body: false);
        b.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        var ra = a.AddComponent<Recorder>();

        Step();
        Assert.Empty(ra.Calls);

        // The centres are now about 0.07 apart, less than the thickness of 0.2, so the boards
        // overlap.
        b.Transform.Position = new Vector3(0.05f, 0f, 0.05f);
        Step();
        Assert.Equal(new[] { "enter b" }, ra.Calls);
    }
}
