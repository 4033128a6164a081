using System.Numerics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>The six planes of a camera's view, for skipping what cannot be on screen.</summary>
public struct ViewFrustum
{
    private Vector4 left;
    private Vector4 right;
    private Vector4 bottom;
    private Vector4 top;
    private Vector4 near;
    private Vector4 far;

    /// <summary>Planes of a row-vector world-to-clip matrix with depth from 0 to 1 (our left-handed projection).</summary>
    public static ViewFrustum FromWorldToClip(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum
        {
            left = Normalize(c4 + c1),
            right = Normalize(c4 - c1),
            bottom = Normalize(c4 + c2),
            top = Normalize(c4 - c2),
            near = Normalize(c3),
            far = Normalize(c4 - c3),
        };
    }

    /// <summary>
    /// False only when the box (centre and half sizes along the world axes) lies wholly outside one
    /// of the planes: tighter than a sphere for wide flat things such as a stretch of scenery.
    /// </summary>
    public readonly bool IntersectsBox(Vector3 center, Vector3 extents) =>
        Inside(left, center, extents) && Inside(right, center, extents) && Inside(bottom, center, extents)
        && Inside(top, center, extents) && Inside(near, center, extents) && Inside(far, center, extents);

    private static bool Inside(Vector4 plane, Vector3 center, Vector3 extents)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(n, center) + plane.W >= -Vector3.Dot(Vector3.Abs(n), extents);
    }

    private static Vector4 Normalize(Vector4 plane)
    {
        float len = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return len > 1e-12f ? plane / len : plane;
    }
}
