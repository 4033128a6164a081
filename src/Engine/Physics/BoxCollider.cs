/*
 * A box collider that caches its world centre, half sizes and axes, so queries work in the box's
 * own frame with dot products. UpdateWorldShape refreshes that cache only when the transform,
 * Center or Size changed. ClosestPoint refreshes it itself, while ClosestPointCached and
 * IntersectRay read it as it stands, so their callers must update first, as Physics.Raycast does.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.Physics;

/// <summary>An oriented box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    internal Vector3 WorldCenter;
    internal Vector3 HalfExtents;
    internal Vector3 AxisX = Vector3.UnitX;
    internal Vector3 AxisY = Vector3.UnitY;
    internal Vector3 AxisZ = Vector3.UnitZ;

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Full size in the object's local space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override (Vector3 Center, Vector3 Size) ShapeSettings => (Center, Size);

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        // ShapeStale also records the new state as seen, so after it returns true the whole cache
        // must be rebuilt here; a second call would report no change.
        if (!ShapeStale(t))
        {
            return;
        }

        var rotation = t.Rotation;
        var scale = t.LossyScale;
        WorldCenter = t.TransformPoint(Center);
        // Abs keeps the half sizes positive under a mirrored scale, which the clamps in
        // ClosestPointCached rely on.
        HalfExtents = Vector3.Abs(Size * scale) * 0.5f;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        // Sums how far each turned axis reaches along the world axes. A box with half sizes of 1
        // turned 45 degrees about y reaches about 1.414 in x and z.
        var extent = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
        WorldBounds = new Bounds(WorldCenter - extent, WorldCenter + extent);
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        UpdateWorldShape();
        return ClosestPointCached(point);
    }

    /// <summary>
    /// Clamps the offset along each box axis, so a point inside comes back unchanged, apart from
    /// rounding.
    /// </summary>
    internal Vector3 ClosestPointCached(Vector3 point)
    {
        var d = point - WorldCenter;
        float x = Math.Clamp(Vector3.Dot(d, AxisX), -HalfExtents.X, HalfExtents.X);
        float y = Math.Clamp(Vector3.Dot(d, AxisY), -HalfExtents.Y, HalfExtents.Y);
        float z = Math.Clamp(Vector3.Dot(d, AxisZ), -HalfExtents.Z, HalfExtents.Z);
        return WorldCenter + AxisX * x + AxisY * y + AxisZ * z;
    }

    internal override bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var rel = origin - WorldCenter;
        Span<Vector3> axes = stackalloc Vector3[] { AxisX, AxisY, AxisZ };
        // Unlike Bounds.IntersectsRay this starts at minus infinity, so a start inside the box
        // shows up as a negative entry distance.
        float tMin = float.NegativeInfinity;
        float tMax = float.PositiveInfinity;
        int hitAxis = -1;
        float hitSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float half = HalfExtents[i];
            float o = Vector3.Dot(rel, axes[i]);
            float d = Vector3.Dot(direction, axes[i]);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -half || o > half)
                {
                    return false;
                }

                continue;
            }

            float t1 = (-half - o) / d;
            float t2 = (half - o) / d;
            // The ray enters through the negative face unless it runs against the axis, when the
            // swap makes it the positive one. With half 1, o = -5 and d = 1, it enters at 4 and
            // the normal is minus the axis.
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            // The latest entry among the slabs is where the ray meets the box, so that axis
            // supplies the normal.
            if (t1 > tMin)
            {
                tMin = t1;
                hitAxis = i;
                hitSign = sign;
            }

            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        // A ray that starts inside the box does not report it.
        if (hitAxis < 0 || tMin < 0f || tMin > maxDistance)
        {
            return false;
        }

        distance = tMin;
        normal = axes[hitAxis] * hitSign;
        return true;
    }
}
