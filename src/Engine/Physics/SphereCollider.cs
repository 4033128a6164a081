/*
 * Keeps a sphere's world centre, radius and bounds cached and answers nearest-point and ray
 * queries from them. UpdateWorldShape recomputes the cache only when ShapeStale reports a change.
 * ClosestPoint refreshes first, while ClosestPointCached and IntersectRay read the cache as it
 * stands, so their callers must have updated it.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.Physics;

/// <summary>A sphere; its radius scales with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    internal Vector3 WorldCenter;
    internal float WorldRadius;

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override (Vector3 Center, Vector3 Size) ShapeSettings => (Center, new Vector3(Radius, 0f, 0f));

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        if (!ShapeStale(t))
        {
            return;
        }

        // Absolute values let mirrored objects keep a positive scale: radius 0.5 at scale (1, -3,
        // 2) gives 1.5.
        var s = Vector3.Abs(t.LossyScale);
        WorldCenter = t.TransformPoint(Center);
        WorldRadius = Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        var r = new Vector3(WorldRadius);
        WorldBounds = new Bounds(WorldCenter - r, WorldCenter + r);
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        UpdateWorldShape();
        return ClosestPointCached(point);
    }

    internal Vector3 ClosestPointCached(Vector3 point)
    {
        var d = point - WorldCenter;
        float len = d.Length();
        return len <= WorldRadius ? point : WorldCenter + d * (WorldRadius / len);
    }

    /// <summary>
    /// Solves the ray-sphere quadratic, which needs a unit-length direction. From 5 units away,
    /// aimed at the centre of a radius 1 sphere, c = 24, b = -5, disc = 1 and the distance is 4.
    /// </summary>
    internal override bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var m = origin - WorldCenter;
        float c = Vector3.Dot(m, m) - WorldRadius * WorldRadius;
        // A ray starting inside or on the sphere reports no hit.
        if (c <= 0f)
        {
            return false;
        }

        float b = Vector3.Dot(m, direction);
        if (b > 0f)
        {
            return false;
        }

        float disc = b * b - c;
        if (disc < 0f)
        {
            return false;
        }

        float t = -b - MathF.Sqrt(disc);
        if (t > maxDistance)
        {
            return false;
        }

        distance = MathF.Max(t, 0f);
        normal = Vector3.Normalize(origin + direction * distance - WorldCenter);
        return true;
    }
}
