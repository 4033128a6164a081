using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering.Builders;

/// <summary>Geometry along polylines: strips between two edges, ribbons, and profiles swept along a path.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A strip between a left and a right edge (same point count), facing up when left lies on the
    /// left of the direction of travel. U runs 0 (left) to 1 (right); V is the distance along the left edge
    /// divided by <paramref name="vScale"/> (so a road texture repeats every vScale metres).
    /// </summary>
    public MeshBuilder Strip(ReadOnlySpan<Vector3> left, ReadOnlySpan<Vector3> right, Color color, float vScale = 1f)
    {
        int n = Math.Min(left.Length, right.Length);
        float v0 = 0f;
        for (int i = 0; i + 1 < n; i++)
        {
            float v1 = v0 + Vector3.Distance(left[i], left[i + 1]) / vScale;
            Quad(left[i], left[i + 1], right[i + 1], right[i], color,
                new Vector2(0f, v0), new Vector2(0f, v1), new Vector2(1f, v1), new Vector2(1f, v0));
            v0 = v1;
        }

        return this;
    }

    /// <summary>A flat ribbon of a width centred on a path, facing <paramref name="up"/> (lines, skid marks, road paint).</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector3> path, float width, Vector3 up, Color color, float vScale = 1f)
    {
        if (path.Length < 2)
        {
            return this;
        }

        var left = new Vector3[path.Length];
        var right = new Vector3[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            PathFrame(path, i, up, out _, out var side, out _, out float miter);
            left[i] = path[i] - side * (width * 0.5f * miter);
            right[i] = path[i] + side * (width * 0.5f * miter);
        }

        return Strip(left, right, color, vScale);
    }

    /// <summary>
    /// Sweeps a 2D profile (x to the path's right, y up) along a path. Each profile segment faces to the
    /// left of its own direction as seen looking forward along the path, so a closed profile listed
    /// clockwise faces out. Closed profiles can have their ends capped (convex profiles only).
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> profile, Color color,
        bool closedProfile = true, bool capEnds = true, Vector3? up = null, float vScale = 1f)
    {
        if (path.Length < 2 || profile.Length < 2)
        {
            return this;
        }

        var upAxis = up ?? Vector3.UnitY;
        int pc = profile.Length;
        int segs = closedProfile ? pc : pc - 1;
        var prev = new Vector3[pc];
        var cur = new Vector3[pc];
        float perimeter = 0f;
        for (int j = 0; j < segs; j++)
        {
            perimeter += Vector2.Distance(profile[j], profile[(j + 1) % pc]);
        }

        perimeter = MathF.Max(perimeter, 1e-6f);
        float v0 = 0f;
        for (int i = 0; i < path.Length; i++)
        {
            PathFrame(path, i, upAxis, out var forward, out var side, out var frameUp, out float miter);
            for (int j = 0; j < pc; j++)
            {
                cur[j] = path[i] + side * (profile[j].X * miter) + frameUp * profile[j].Y;
            }

            float v1 = i == 0 ? 0f : v0 + Vector3.Distance(path[i - 1], path[i]) / vScale;
            if (i > 0)
            {
                float u0 = 0f;
                for (int j = 0; j < segs; j++)
                {
                    int k = (j + 1) % pc;
                    var d = profile[k] - profile[j];
                    float u1 = u0 + d.Length() / perimeter;
                    var outward = side * -d.Y + frameUp * d.X;
                    OrientedQuad(prev[j], cur[j], cur[k], prev[k], outward, color,
                        new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0));
                    u0 = u1;
                }
            }

            if (closedProfile && capEnds && (i == 0 || i == path.Length - 1))
            {
                var capNormal = i == 0 ? -forward : forward;
                for (int j = 1; j + 1 < pc; j++)
                {
                    OrientedTriangle(cur[0], cur[j], cur[j + 1], capNormal, color);
                }
            }

            (prev, cur) = (cur, prev);
            v0 = v1;
        }

        return this;
    }

    /// <summary>
    /// The frame at a path point: forward along the averaged tangent, side to the right (left-handed:
    /// right = up × forward), and a miter factor that keeps widths constant through corners.
    /// </summary>
    private static void PathFrame(ReadOnlySpan<Vector3> path, int i, Vector3 up, out Vector3 forward, out Vector3 side, out Vector3 frameUp, out float miter)
    {
        int last = path.Length - 1;
        var inDir = i > 0 ? SafeNormalize(path[i] - path[i - 1]) : Vector3.Zero;
        var outDir = i < last ? SafeNormalize(path[i + 1] - path[i]) : Vector3.Zero;
        forward = SafeNormalize(inDir + outDir);
        if (forward == Vector3.Zero)
        {
            forward = outDir != Vector3.Zero ? outDir : Vector3.UnitZ;
        }

        side = SafeNormalize(Vector3.Cross(up, forward));
        if (side == Vector3.Zero)
        {
            side = Vector3.UnitX;
        }

        frameUp = Vector3.Cross(forward, side);
        var segDir = outDir != Vector3.Zero ? outDir : inDir;
        miter = 1f / MathF.Max(0.25f, Vector3.Dot(segDir, forward));
    }

    private static Vector3 SafeNormalize(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-9f ? v / len : Vector3.Zero;
    }
}
