using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Physics;

/// <summary>
/// The physics of one context, stepped after every FixedUpdate: moves dynamic bodies, finds touching
/// collider pairs with a sweep along x and reports trigger enter, stay and exit to the behaviours on
/// both objects. All lists are kept and reused, so a step allocates nothing once warmed up.
/// </summary>
public sealed class PhysicsWorld : IEngineSystem
{
    private readonly List<Collider> colliders = new(64);
    private readonly List<Rigidbody> bodies = new(32);
    private readonly List<Collider> sweepOrder = new(64);
    private readonly List<ContactEvent> events = new(64);
    private readonly List<long> staleKeys = new(16);
    private readonly List<Behaviour> receivers = new(8);
    private Dictionary<long, ContactPair> previous = new(128);
    private Dictionary<long, ContactPair> current = new(128);
    private EngineContext? context;
    private int nextId = 1;
    private bool bodiesChanged;

    public int Order => 0;

    /// <summary>Acceleration of falling bodies, world units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Colliders taking part right now (enabled, on active objects).</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Pairs found touching in the last step.</summary>
    public int ContactCount => previous.Count;

    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The world of a context, hooked into its loop on first use.</summary>
    public static PhysicsWorld Of(EngineContext ctx)
    {
        var world = ctx.Service<PhysicsWorld>();
        if (world.context is null)
        {
            world.context = ctx;
            ctx.Loop.AddSystem(world, LoopPhase.AfterFixedUpdate);
        }

        return world;
    }

    /// <summary>Makes room for this many colliders, so a scene that switches many on later registers them without growing lists.</summary>
    public void ReserveColliders(int count)
    {
        colliders.EnsureCapacity(count);
        sweepOrder.EnsureCapacity(count);
    }

    internal void Register(Collider c)
    {
        c.Id = nextId++;
        c.WorldSlot = colliders.Count;
        c.Body = c.GetComponentInParent<Rigidbody>();
        c.UpdateWorldShape();
        colliders.Add(c);
        sweepOrder.Add(c);
    }

    internal void Unregister(Collider c)
    {
        int slot = c.WorldSlot;
        if (slot < 0 || slot >= colliders.Count || colliders[slot] != c)
        {
            return;
        }

        int last = colliders.Count - 1;
        colliders[slot] = colliders[last];
        colliders[slot].WorldSlot = slot;
        colliders.RemoveAt(last);
        c.WorldSlot = -1;
        sweepOrder.Remove(c);
        // A switched-off collider leaves its contacts silently; switching it on again is a fresh enter.
        DropPairsOf(c, previous);
        DropPairsOf(c, current);
    }

    internal void Register(Rigidbody body)
    {
        body.WorldSlot = bodies.Count;
        bodies.Add(body);
        bodiesChanged = true;
    }

    internal void Unregister(Rigidbody body)
    {
        int slot = body.WorldSlot;
        if (slot < 0 || slot >= bodies.Count || bodies[slot] != body)
        {
            return;
        }

        int last = bodies.Count - 1;
        bodies[slot] = bodies[last];
        bodies[slot].WorldSlot = slot;
        bodies.RemoveAt(last);
        body.WorldSlot = -1;
        bodiesChanged = true;
    }

    public void Step(float deltaTime)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Integrate(deltaTime, Gravity);
        }

        if (bodiesChanged)
        {
            bodiesChanged = false;
            for (int i = 0; i < colliders.Count; i++)
            {
                colliders[i].Body = colliders[i].GetComponentInParent<Rigidbody>();
            }
        }

        for (int i = 0; i < colliders.Count; i++)
        {
            colliders[i].UpdateWorldShape();
        }

        FindPairs();
        CollectEvents();
        Dispatch();
    }

    private void FindPairs()
    {
        current.Clear();
        // Insertion sort by the low x edge: the order barely changes between steps.
        for (int i = 1; i < sweepOrder.Count; i++)
        {
            var c = sweepOrder[i];
            float x = c.WorldBounds.Min.X;
            int j = i - 1;
            if (sweepOrder[j].WorldBounds.Min.X <= x)
            {
                // Already in place, the usual case: no write at all.
                continue;
            }

            while (j >= 0 && sweepOrder[j].WorldBounds.Min.X > x)
            {
                sweepOrder[j + 1] = sweepOrder[j];
                j--;
            }

            sweepOrder[j + 1] = c;
        }

        for (int i = 0; i < sweepOrder.Count; i++)
        {
            var a = sweepOrder[i];
            float maxX = a.WorldBounds.Max.X;
            for (int j = i + 1; j < sweepOrder.Count; j++)
            {
                var b = sweepOrder[j];
                if (b.WorldBounds.Min.X > maxX)
                {
                    break;
                }

                if (CanTouch(a, b) && a.WorldBounds.Intersects(b.WorldBounds) && ShapeOverlap.Test(a, b))
                {
                    current[ContactPair.Key(a, b)] = a.Id < b.Id ? new ContactPair(a, b) : new ContactPair(b, a);
                }
            }
        }
    }

    private static bool CanTouch(Collider a, Collider b)
    {
        if (!a.IsTrigger && !b.IsTrigger)
        {
            return false;
        }

        // Two colliders with no body never meet, and parts of one body never meet each other.
        if (a.Body is null && b.Body is null)
        {
            return false;
        }

        return a.Body != b.Body;
    }

    private void CollectEvents()
    {
        events.Clear();
        foreach (var pair in current)
        {
            var kind = previous.ContainsKey(pair.Key) ? ContactKind.Stay : ContactKind.Enter;
            events.Add(new ContactEvent(pair.Value, kind));
        }

        foreach (var pair in previous)
        {
            if (!current.ContainsKey(pair.Key))
            {
                events.Add(new ContactEvent(pair.Value, ContactKind.Exit));
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    private void Dispatch()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // A callback earlier in this step may have switched one of the two off.
            if (e.Kind != ContactKind.Exit && (!e.Pair.A.IsRegistered || !e.Pair.B.IsRegistered))
            {
                continue;
            }

            Deliver(e.Pair.A, e.Pair.B, e.Kind);
            Deliver(e.Pair.B, e.Pair.A, e.Kind);
        }

        events.Clear();
    }

    private void Deliver(Collider self, Collider other, ContactKind kind)
    {
        if (!self.IsAlive || !other.IsAlive)
        {
            return;
        }

        receivers.Clear();
        self.GameObject.GetComponents(receivers);
        for (int i = 0; i < receivers.Count; i++)
        {
            var b = receivers[i];
            if (!b.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case ContactKind.Enter:
                        b.OnTriggerEnter(other);
                        break;
                    case ContactKind.Stay:
                        b.OnTriggerStay(other);
                        break;
                    default:
                        b.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                self.GameObject.Context.Loop.Report(ex);
            }
        }

        receivers.Clear();
    }

    private void DropPairsOf(Collider c, Dictionary<long, ContactPair> pairs)
    {
        staleKeys.Clear();
        foreach (var pair in pairs)
        {
            if (pair.Value.A == c || pair.Value.B == c)
            {
                staleKeys.Add(pair.Key);
            }
        }

        for (int i = 0; i < staleKeys.Count; i++)
        {
            pairs.Remove(staleKeys[i]);
        }

        staleKeys.Clear();
    }

    private enum ContactKind
    {
        Enter,
        Stay,
        Exit,
    }

    private readonly struct ContactEvent
    {
        public readonly ContactPair Pair;
        public readonly ContactKind Kind;

        public ContactEvent(ContactPair pair, ContactKind kind)
        {
            Pair = pair;
            Kind = kind;
        }
    }
}
