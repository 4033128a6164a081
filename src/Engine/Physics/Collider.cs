using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Physics;

/// <summary>Base of the shapes that take part in trigger contacts and ray casts.</summary>
public abstract class Collider : Component
{
    private bool enabled = true;
    private bool registered;

    internal int WorldSlot = -1;
    internal int Id;
    internal Rigidbody? Body;
    internal Bounds WorldBounds;

    // The object's layer, kept here so a ray cast tests it without a trip to the object for every collider.
    internal int Layer;

    /// <summary>Triggers report contacts but never push anything.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>Switched-off colliders take part in nothing.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>The body this collider moves with: the nearest rigid body on its object or a parent.</summary>
    public Rigidbody? AttachedRigidbody => Body ?? GetComponentInParent<Rigidbody>();

    /// <summary>World-space box around the shape, as of the last physics step or query.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateWorldShape();
            return WorldBounds;
        }
    }

    internal bool IsRegistered => registered;

    private int shapeVersion = -1;
    private Vector3 shapeCenter;
    private Vector3 shapeSize;

    /// <summary>True (and remembered) when the transform or the shape's own settings changed since the last update.</summary>
    internal bool ShapeStale(Transform t)
    {
        var (center, size) = ShapeSettings;
        if (t.WorldVersion == shapeVersion && center == shapeCenter && size == shapeSize)
        {
            return false;
        }

        t.EnsureWorldNow();
        shapeVersion = t.WorldVersion;
        shapeCenter = center;
        shapeSize = size;
        return true;
    }

    /// <summary>The collider's own centre and size (radius in x for spheres), so a change to them refreshes the shape.</summary>
    internal abstract (Vector3 Center, Vector3 Size) ShapeSettings { get; }

    /// <summary>Recomputes the cached world shape and <see cref="WorldBounds"/> from the transform.</summary>
    internal abstract void UpdateWorldShape();

    /// <summary>Distance along a unit ray to the first surface point, when the ray starts outside the shape.</summary>
    internal abstract bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Point of the shape nearest to a point (the point itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    internal bool OverlapsSphere(Vector3 center, float radius) =>
        Vector3.DistanceSquared(ClosestPoint(center), center) <= radius * radius;

    internal override void OnHierarchyActiveChanged(bool active) => Refresh();

    internal override void OnLayerChanged(int layer) => Layer = layer;

    internal override void OnComponentDestroyed()
    {
        if (registered)
        {
            registered = false;
            PhysicsWorld.Of(GameObject.Context).Unregister(this);
        }
    }

    private void Refresh()
    {
        if (!IsAlive)
        {
            return;
        }

        bool want = enabled && GameObject.ActiveInHierarchy;
        if (want == registered)
        {
            return;
        }

        registered = want;
        var world = PhysicsWorld.Of(GameObject.Context);
        if (want)
        {
            Layer = GameObject.Layer;
            world.Register(this);
        }
        else
        {
            world.Unregister(this);
        }
    }
}
