/*
 * A plain min/max box that gives queries a cheap first answer before the exact shape test. Min
 * must not exceed Max on any axis; the constructor stores the corners as given, without sorting
 * them.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.Physics;

/// <summary>An axis-aligned box in world space, used to cull pairs and queries cheaply.</summary>
public struct Bounds
{
    public Vector3 Min;
    public Vector3 Max;

    public Bounds(Vector3 min, Vector3 max)
    {
        Min = min;
        Max = max;
    }

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public readonly Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that only share a face, edge or corner count as intersecting.
    /// </summary>
    public readonly bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public readonly bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>Slab test; true when a ray from origin reaches the box within maxDistance.</summary>
    public readonly bool IntersectsRay(Vector3 origin, Vector3 direction, float maxDistance)
    {
        // Starting at zero ignores what lies behind the origin and lets a ray that begins inside
        // the box pass.
        float tMin = 0f;
        float tMax = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis];
            float d = direction[axis];
            float lo = Min[axis];
            float hi = Max[axis];
            // A ray parallel to this slab can't be divided by d; it misses unless its origin
            // already lies between the two planes.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi)
                {
                    return false;
                }

                continue;
            }

            float inv = 1f / d;
            float t1 = (lo - o) * inv;
            float t2 = (hi - o) * inv;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // The ray is inside the box only where all slab intervals overlap. For a slab from 2
            // to 4, origin 0 and d 0.5, the interval is 4 to 8, so a maxDistance of 3 misses.
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        return true;
    }
}
