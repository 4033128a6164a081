/*
 * Builds solids out of flat-faced triangles added to the shared vertex lists of the builder. Each
 * shape works out its corners in local space together with a rough outward direction, and the
 * oriented triangle and quad helpers use that direction to settle the winding, so corners may be
 * listed in either turning order. Cylinders and cones are all made by Frustum. Shapes that need a
 * rotation push a transform, build around the local origin and pop it again, which leaves the
 * caller's transform as it was.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering.Builders;

/// <summary>Closed solids: box, cylinder, cone, frustum, sphere, disc.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>An axis-aligned box (in the current transform) around its centre.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        for (int axis = 0; axis < 3; axis++)
        {
            // Steps from -1 to 1, giving the two opposite faces on this axis.
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                // For size (2, 4, 6), axis 0 and sign 1, the face centre lies 1 along x, du is 2
                // along y and dv is 3 along z.
                var fc = center + n * Component(h, axis);
                var du = u * Component(h, (axis + 1) % 3);
                var dv = v * Component(h, (axis + 2) % 3);
                OrientedQuad(fc - du - dv, fc + du - dv, fc + du + dv, fc - du + dv, n, color);
            }
        }

        return this;
    }

    /// <summary>A box turned by a rotation about its own centre.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Quaternion rotation, Color color)
    {
        // The box is built around zero so that the rotation turns it about its own centre before
        // the translation moves it into place.
        PushTransform(center, rotation);
        Box(Vector3.Zero, size, color);
        return PopTransform();
    }

    /// <summary>A cylinder standing on its base centre along local +y.</summary>
    public MeshBuilder Cylinder(Vector3 baseCenter, float radius, float height, Color color, int segments = 12, bool capped = true) =>
        Frustum(baseCenter, radius, radius, height, color, segments, capped);

    /// <summary>A cone standing on its base centre, tip at +y × height.</summary>
    public MeshBuilder Cone(Vector3 baseCenter, float radius, float height, Color color, int segments = 12, bool capped = true) =>
        Frustum(baseCenter, radius, 0f, height, color, segments, capped);

    /// <summary>A cylinder whose axis runs from <paramref name="from"/> to <paramref name="to"/> (axles, posts, pipes).</summary>
    public MeshBuilder CylinderBetween(Vector3 from, Vector3 to, float radius, Color color, int segments = 12, bool capped = true)
    {
        var axis = to - from;
        float len = axis.Length();
        // Coinciding ends give no direction to divide by. Leaving before the push keeps the
        // transform stack balanced.
        if (len < 1e-6f)
        {
            return this;
        }

        // Row vectors apply the left matrix first: local +y is turned onto the axis, then the base
        // moves to the start point, so a height of len ends at the other point.
        PushTransform(Matrix4x4.CreateFromQuaternion(FromToRotation(Vector3.UnitY, axis / len)) * Matrix4x4.CreateTranslation(from));
        Frustum(Vector3.Zero, radius, radius, len, color, segments, capped);
        return PopTransform();
    }

    /// <summary>A truncated cone along local +y; a zero top radius makes a cone.</summary>
    public MeshBuilder Frustum(Vector3 baseCenter, float bottomRadius, float topRadius, float height, Color color, int segments = 12, bool capped = true)
    {
        segments = Math.Max(3, segments);
        var top = baseCenter + new Vector3(0f, height, 0f);
        for (int i = 0; i < segments; i++)
        {
            var d0 = Ring(i, segments);
            var d1 = Ring(i + 1, segments);
            var b0 = baseCenter + d0 * bottomRadius;
            var b1 = baseCenter + d1 * bottomRadius;
            var t0 = top + d0 * topRadius;
            var t1 = top + d1 * topRadius;
            // Points to the middle of this side and ignores any slope, since only its sign against
            // the face normal matters.
            var outward = Vector3.Normalize(d0 + d1);
            float u0 = i / (float)segments, u1 = (i + 1) / (float)segments;
            // A radius near zero merges two corners of the side, so one triangle replaces a quad
            // that would have an empty half.
            if (topRadius <= 1e-6f)
            {
                OrientedTriangle(b0, b1, top, outward, color);
            }
            else if (bottomRadius <= 1e-6f)
            {
                OrientedTriangle(baseCenter, t1, t0, outward, color);
            }
            else
            {
                OrientedQuad(b0, b1, t1, t0, outward, color,
                    new Vector2(u0, 1f), new Vector2(u1, 1f), new Vector2(u1, 0f), new Vector2(u0, 0f));
            }

            if (capped && bottomRadius > 1e-6f)
            {
                OrientedTriangle(baseCenter, b0, b1, -Vector3.UnitY, color);
            }

            if (capped && topRadius > 1e-6f)
            {
                OrientedTriangle(top, t0, t1, Vector3.UnitY, color);
            }
        }

        return this;
    }

    /// <summary>A faceted sphere (latitude rings × longitude segments).</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int segments = 12, int rings = 8)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        for (int r = 0; r < rings; r++)
        {
            // Latitude is measured from the +y pole (0) to the -y pole (pi); with 8 rings the
            // first band spans 0 to 22.5 degrees.
            float lat0 = MathF.PI * r / rings;
            float lat1 = MathF.PI * (r + 1) / rings;
            for (int s = 0; s < segments; s++)
            {
                var p00 = center + SpherePoint(lat0, s, segments) * radius;
                var p01 = center + SpherePoint(lat0, s + 1, segments) * radius;
                var p10 = center + SpherePoint(lat1, s, segments) * radius;
                var p11 = center + SpherePoint(lat1, s + 1, segments) * radius;
                var outward = (p00 + p01 + p10 + p11) * 0.25f - center;
                // In the first band p00 and p01 are both the top pole, and in the last p10 and p11
                // meet at the bottom one, so each needs a single triangle.
                if (r == 0)
                {
                    OrientedTriangle(p00, p10, p11, outward, color);
                }
                else if (r == rings - 1)
                {
                    OrientedTriangle(p00, p01, p10, outward, color);
                }
                else
                {
                    OrientedQuad(p00, p01, p11, p10, outward, color);
                }
            }
        }

        return this;
    }

    /// <summary>A flat round disc facing local +y (coins seen from above, shadows, pads).</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int segments = 16)
    {
        segments = Math.Max(3, segments);
        for (int i = 0; i < segments; i++)
        {
            var d0 = Ring(i, segments);
            var d1 = Ring(i + 1, segments);
            // Texture coordinates trace a circle inside the unit square: the rim point at +x gets
            // (1, 0.5).
            OrientedTriangle(center, center + d0 * radius, center + d1 * radius, Vector3.UnitY, color,
                new Vector2(0.5f, 0.5f), new Vector2(0.5f + d0.X * 0.5f, 0.5f + d0.Z * 0.5f), new Vector2(0.5f + d1.X * 0.5f, 0.5f + d1.Z * 0.5f));
        }

        return this;
    }

    /// <summary>The shortest rotation turning direction <paramref name="from"/> into <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float d = Vector3.Dot(from, to);
        if (d > 0.99999f)
        {
            return Quaternion.Identity;
        }

        if (d < -0.99999f)
        {
            // Opposite directions have no unique turning axis, so any perpendicular one serves for
            // the half turn. The helper axis switches to z when the start lies close to x, which
            // keeps the cross product away from zero.
            var ortho = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, ortho)), MathF.PI);
        }

        var axis = Vector3.Cross(from, to);
        // The cross product has length sin(a) and w is 1 + cos(a), which are in the ratio of
        // sin(a/2) to cos(a/2), so normalising yields the half-angle quaternion. At 90 degrees
        // both are 1 and become about 0.707.
        return Quaternion.Normalize(new Quaternion(axis, 1f + d));
    }

    /// <summary>
    /// Unit direction in the xz plane. Wrapping the index makes the last corner exactly equal to
    /// the first, so the seam closes without a rounding gap.
    /// </summary>
    private static Vector3 Ring(int i, int segments)
    {
        float a = MathF.Tau * (i % segments) / segments;
        return new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
    }

    private static Vector3 SpherePoint(float lat, int s, int segments)
    {
        float lon = MathF.Tau * (s % segments) / segments;
        float sl = MathF.Sin(lat);
        return new Vector3(sl * MathF.Cos(lon), MathF.Cos(lat), sl * MathF.Sin(lon));
    }

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;
}
