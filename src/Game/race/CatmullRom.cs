using System.Numerics;

namespace QuorvaDrift.Game.Race;

/// <summary>Smooths a closed loop of road points into a dense polyline that passes through every point.</summary>
public static class CatmullRom
{
    /// <summary>
    /// Samples the Catmull-Rom curve through <paramref name="points"/> (m ≥ 2, the last equal to the first for a loop)
    /// at m × 100 + 1 evenly spaced parameters into <paramref name="result"/> (cleared first).
    /// </summary>
    public static void SmoothClosed(IReadOnlyList<Vector3> points, List<Vector3> result)
    {
        result.Clear();
        int m = points.Count;
        if (m < 2)
        {
            return;
        }

        var c = new Vector3[m + 2];
        for (int k = 0; k < m; k++)
        {
            c[k + 1] = points[k];
        }

        c[0] = points[0] + (points[0] - points[1]);
        c[m + 1] = points[m - 1] + (points[m - 1] - points[m - 2]);
        if (c[1] == c[m])
        {
            // Closed loop: borrow the neighbours across the joint so the curve has no kink there.
            c[0] = c[m - 1];
            c[m + 1] = c[2];
        }

        int n = m * 100;
        int sections = m - 1;
        result.Capacity = Math.Max(result.Capacity, n + 1);
        for (int i = 0; i <= n; i++)
        {
            float t = (float)i / n;
            int k = Math.Min((int)MathF.Floor(t * sections), sections - 1);
            float u = t * sections - k;
            result.Add(Sample(c[k], c[k + 1], c[k + 2], c[k + 3], u));
        }
    }

    private static Vector3 Sample(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u)
    {
        float u2 = u * u;
        float u3 = u2 * u;
        return 0.5f * ((-a + 3f * b - 3f * c + d) * u3 + (2f * a - 5f * b + 4f * c - d) * u2 + (-a + c) * u + 2f * b);
    }
}
