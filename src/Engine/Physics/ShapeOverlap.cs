/*
 * Decides whether two colliders truly overlap, using the world centres, axes and radii they have
 * cached. Test picks a routine by the pair of shapes, in either order, and touching counts as
 * overlap. Nothing is refreshed here, so UpdateWorldShape must run first, as PhysicsWorld.Step
 * does before it looks for pairs.
 */
using System.Numerics;

namespace QuorvaDrift.Engine.Physics;

/// <summary>Exact overlap tests between shapes whose world data is up to date.</summary>
internal static class ShapeOverlap
{
    public static bool Test(Collider a, Collider b)
    {
        switch (a)
        {
            case BoxCollider boxA when b is BoxCollider boxB:
                return BoxBox(boxA, boxB);
            case BoxCollider boxA when b is SphereCollider sphereB:
                return SphereBox(sphereB, boxA);
            case SphereCollider sphereA when b is BoxCollider boxB:
                return SphereBox(sphereA, boxB);
            case SphereCollider sphereA when b is SphereCollider sphereB:
                float r = sphereA.WorldRadius + sphereB.WorldRadius;
                return Vector3.DistanceSquared(sphereA.WorldCenter, sphereB.WorldCenter) <= r * r;
            // Shapes without an exact routine overlap as soon as their axis-aligned bounds do.
            default:
                return a.WorldBounds.Intersects(b.WorldBounds);
        }
    }

    /// <summary>
    /// Takes the box point nearest the sphere's centre and compares squared lengths, which saves a
    /// square root.
    /// </summary>
    private static bool SphereBox(SphereCollider s, BoxCollider b) =>
        Vector3.DistanceSquared(b.ClosestPointCached(s.WorldCenter), s.WorldCenter) <= s.WorldRadius * s.WorldRadius;

    /// <summary>Separating-axis test of two oriented boxes (3 + 3 face axes, 9 edge axes).</summary>
    private static bool BoxBox(BoxCollider a, BoxCollider b)
    {
        const float eps = 1e-6f;
        Span<Vector3> axA = stackalloc Vector3[] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> axB = stackalloc Vector3[] { b.AxisX, b.AxisY, b.AxisZ };
        Span<float> r = stackalloc float[9];
        Span<float> ar = stackalloc float[9];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                r[i * 3 + j] = Vector3.Dot(axA[i], axB[j]);
                // The epsilon matters when edges are parallel: their cross product is nearly zero,
                // and rounding could otherwise report a false gap.
                ar[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + eps;
            }
        }

        var d = b.WorldCenter - a.WorldCenter;
        Span<float> t = stackalloc float[] { Vector3.Dot(d, axA[0]), Vector3.Dot(d, axA[1]), Vector3.Dot(d, axA[2]) };
        var ea = a.HalfExtents;
        var eb = b.HalfExtents;
        for (int i = 0; i < 3; i++)
        {
            float ra = ea[i];
            float rb = eb.X * ar[i * 3] + eb.Y * ar[i * 3 + 1] + eb.Z * ar[i * 3 + 2];
            // Aligned cubes with half extents 0.5 and centres 1.2 apart on X are separate, since
            // 1.2 exceeds about 1.0.
            if (MathF.Abs(t[i]) > ra + rb)
            {
                return false;
            }
        }

        for (int j = 0; j < 3; j++)
        {
            float ra = ea.X * ar[j] + ea.Y * ar[3 + j] + ea.Z * ar[6 + j];
            float rb = eb[j];
            // B's axes need the offset projected through r, because t is expressed in A's axes.
            if (MathF.Abs(t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j]) > ra + rb)
            {
                return false;
            }
        }

        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3;
            int i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3;
                int j2 = (j + 2) % 3;
                // The axis is A's axis i crossed with B's axis j, so only the other two extents of
                // each box contribute.
                float ra = ea[i1] * ar[i2 * 3 + j] + ea[i2] * ar[i1 * 3 + j];
                float rb = eb[j1] * ar[i * 3 + j2] + eb[j2] * ar[i * 3 + j1];
                float dist = MathF.Abs(t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j]);
                if (dist > ra + rb)
                {
                    return false;
                }
            }
        }

        // No axis separates the boxes, so they overlap.
        return true;
    }
}
