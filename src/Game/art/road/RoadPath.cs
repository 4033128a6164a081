using System.Numerics;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>
/// A closed road polyline (last point equals the first) measured for drawing: positions at a distance
/// and lateral offset with the race's convention (positive offsets to the left of travel), and the
/// horizontal distance from any point to the centre line so scenery keeps off the asphalt.
/// </summary>
public sealed class RoadPath
{
    private const float CellSize = 40f;
    private readonly Vector3[] points;
    private readonly float[] lengths;
    private readonly Dictionary<(int, int), List<int>> grid = new();

    public RoadPath(IReadOnlyList<Vector3> closedPoints)
    {
        if (closedPoints.Count < 2)
        {
            throw new ArgumentException("A road needs at least two points.", nameof(closedPoints));
        }

        points = new Vector3[closedPoints.Count];
        lengths = new float[closedPoints.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = closedPoints[i];
            if (i > 0)
            {
                lengths[i] = lengths[i - 1] + Vector3.Distance(points[i], points[i - 1]);
            }
        }

        Length = lengths[^1];
        for (int i = 0; i < points.Length - 1; i++)
        {
            AddToGrid(i);
        }
    }

    public float Length { get; }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Centre-line point at a distance (wrapped onto the loop) moved sideways by an offset.</summary>
    public Vector3 PointAt(float distance, float offset)
    {
        int i = Segment(distance, out float t);
        var a = points[i];
        var b = points[i + 1];
        var p = Vector3.Lerp(a, b, t);
        return offset == 0f ? p : p + Side(b - a) * offset;
    }

    /// <summary>Unit left vector of the direction of travel at a distance, smoothed over nearby samples.</summary>
    public Vector3 LeftAt(float distance)
    {
        var ahead = PointAt(distance + 1.5f, 0f);
        var behind = PointAt(distance - 1.5f, 0f);
        return Side(ahead - behind);
    }

    /// <summary>Horizontal direction of travel at a distance.</summary>
    public Vector3 ForwardAt(float distance)
    {
        var d = PointAt(distance + 1.5f, 0f) - PointAt(distance - 1.5f, 0f);
        d.Y = 0f;
        return d.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(d);
    }

    /// <summary>Smallest horizontal distance from a point to the centre line.</summary>
    public float HorizontalDistance(Vector3 p)
    {
        int cx = (int)MathF.Floor(p.X / CellSize), cz = (int)MathF.Floor(p.Z / CellSize);
        float best = float.MaxValue;
        for (int ring = 0; ring < 64; ring++)
        {
            for (int x = cx - ring; x <= cx + ring; x++)
            {
                for (int z = cz - ring; z <= cz + ring; z++)
                {
                    if (Math.Max(Math.Abs(x - cx), Math.Abs(z - cz)) != ring || !grid.TryGetValue((x, z), out var list))
                    {
                        continue;
                    }

                    foreach (int i in list)
                    {
                        best = MathF.Min(best, SegmentDistance(p, points[i], points[i + 1]));
                    }
                }
            }

            // Anything in a farther ring is at least ring × cell away.
            if (best <= ring * CellSize)
            {
                break;
            }
        }

        return best;
    }

    /// <summary>The left vector of the race's convention: normalize(cross(direction, up)).</summary>
    public static Vector3 Side(Vector3 direction)
    {
        var s = Vector3.Cross(direction, Vector3.UnitY);
        return s.LengthSquared() < 1e-12f ? -Vector3.UnitX : Vector3.Normalize(s);
    }

    private int Segment(float distance, out float t)
    {
        if (Length > 0f)
        {
            distance %= Length;
            if (distance < 0f)
            {
                distance += Length;
            }
        }

        int lo = 0, hi = lengths.Length - 1;
        while (hi - lo >= 2)
        {
            int mid = (lo + hi) / 2;
            if (distance < lengths[mid])
            {
                hi = mid;
            }
            else
            {
                lo = mid;
            }
        }

        float span = lengths[lo + 1] - lengths[lo];
        t = span > 1e-6f ? Math.Clamp((distance - lengths[lo]) / span, 0f, 1f) : 0f;
        return lo;
    }

    private void AddToGrid(int i)
    {
        var a = points[i];
        var b = points[i + 1];
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X) / CellSize), x1 = (int)MathF.Floor(MathF.Max(a.X, b.X) / CellSize);
        int z0 = (int)MathF.Floor(MathF.Min(a.Z, b.Z) / CellSize), z1 = (int)MathF.Floor(MathF.Max(a.Z, b.Z) / CellSize);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                if (!grid.TryGetValue((x, z), out var list))
                {
                    list = new List<int>();
                    grid[(x, z)] = list;
                }

                list.Add(i);
            }
        }
    }

    private static float SegmentDistance(Vector3 p, Vector3 a, Vector3 b)
    {
        var p2 = new Vector2(p.X, p.Z);
        var a2 = new Vector2(a.X, a.Z);
        var ab = new Vector2(b.X, b.Z) - a2;
        float len2 = ab.LengthSquared();
        float t = len2 > 1e-9f ? Math.Clamp(Vector2.Dot(p2 - a2, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p2, a2 + ab * t);
    }
}
