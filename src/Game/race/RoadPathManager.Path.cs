using System.Numerics;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Race;

public sealed partial class RoadPathManager
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// Closes the table's points into a loop, smooths and measures it. A road with fewer than two points
    /// or no length is refused (logged, <see cref="IsValid"/> false) rather than left to hang the position search.
    /// </summary>
    public bool BuildPath(IReadOnlyList<Vector3> tablePoints)
    {
        origPointList.Clear();
        smoothPointList.Clear();
        for (int i = 0; i < tablePoints.Count; i++)
        {
            origPointList.Add(tablePoints[i]);
        }

        if (tablePoints.Count > 0)
        {
            origPointList.Add(tablePoints[0]);
        }

        origPointArray = origPointList.ToArray();
        CatmullRom.SmoothClosed(origPointList, smoothPointList);
        return CalPahtLen();
    }

    private bool CalPahtLen()
    {
        IsValid = false;
        if (smoothPointList.Count < 2)
        {
            Log.Error($"no path: road {pathId} has fewer than two points");
            return false;
        }

        float total = 0f;
        for (int i = 1; i < smoothPointList.Count; i++)
        {
            total += Vector3.Distance(smoothPointList[i], smoothPointList[i - 1]);
        }

        if (!(total > 1e-3f) || float.IsInfinity(total))
        {
            Log.Error($"no path: road {pathId} has no length");
            return false;
        }

        int n = smoothPointList.Count;
        points = smoothPointList.ToArray();
        lengths = new float[n];
        sides = new Vector3[n];
        pointLenInPath.Clear();
        pointLenInPath.Add(0f);
        pathLen = 0f;
        for (int i = 1; i < n; i++)
        {
            pathLen += Vector3.Distance(points[i], points[i - 1]);
            lengths[i] = pathLen;
            pointLenInPath.Add(pathLen);
        }

        BuildSides();
        BuildStretches();
        IsValid = true;
        return true;
    }

    /// <summary>Side vector of each segment; a segment without a horizontal direction borrows its neighbour's.</summary>
    private void BuildSides()
    {
        int n = points.Length;
        var last = Vector3.UnitX * -1f;
        bool any = false;
        for (int i = 0; i < n - 1; i++)
        {
            var s = Vector3.Cross(points[i + 1] - points[i], Up);
            if (s.LengthSquared() > 1e-12f)
            {
                last = Vector3.Normalize(s);
                if (!any)
                {
                    for (int k = 0; k < i; k++)
                    {
                        sides[k] = last;
                    }

                    any = true;
                }
            }

            sides[i] = last;
        }

        sides[n - 1] = sides[n - 2];
    }

    /// <summary>World position at distance <paramref name="len"/> along the road and lateral offset <paramref name="offset"/>.</summary>
    public Vector3 GetPointByLen(float len, float offset)
    {
        GetCentreAndSide(len, out var centre, out var side);
        return offset != 0f ? centre + side * offset : centre;
    }

    /// <summary>
    /// Centre-line position and unit side vector at a distance along the road, from one segment search:
    /// a point at offset x is <c>centre + side * x</c>, exactly what <see cref="GetPointByLen"/> gives.
    /// </summary>
    public void GetCentreAndSide(float len, out Vector3 centre, out Vector3 side)
    {
        if (!IsValid)
        {
            centre = Vector3.Zero;
            side = Vector3.Zero;
            return;
        }

        len = WithinLap(len);
        int i = FindSegment(len);
        centre = Interpolate(i, i + 1, len);
        side = sides[i];
    }

    /// <summary>Centre-line position at a fraction (at most 1) of the lap.</summary>
    public Vector3 GetPointByPercent(float percent)
    {
        if (!IsValid)
        {
            return Vector3.Zero;
        }

        if (percent > 1f)
        {
            percent = 1f;
        }

        float len = percent * pathLen;
        int i = FindSegment(len);
        return Interpolate(i, i + 1, len);
    }

    /// <summary>Unit side vector (left of travel) at a distance along the road.</summary>
    public Vector3 GetSideByLen(float len)
    {
        if (!IsValid)
        {
            return Vector3.Zero;
        }

        len = WithinLap(len);

        return sides[FindSegment(len)];
    }

    /// <summary>
    /// A distance past the lap's end taken back into the lap, in (0, lap] as a lap-by-lap walk gives it:
    /// one exact remainder, so the cost stays the same however many laps a long race has run.
    /// </summary>
    private float WithinLap(float len)
    {
        if (len <= pathLen)
        {
            return len;
        }

        float within = len % pathLen;
        return within > 0f ? within : pathLen;
    }

    /// <summary>
    /// The segment holding a distance: the last i with lengths[i] &lt;= len (0 before the road, the last one at
    /// or past its end). Starts at the stretch the distance falls in and walks the few segments from there.
    /// </summary>
    private int FindSegment(float len)
    {
        int last = lengths.Length - 2;
        if (!(len < lengths[last + 1]))
        {
            return last;
        }

        if (len < lengths[1])
        {
            return 0;
        }

        int i = stretchStart[Math.Clamp((int)(len / stretchLen), 0, stretchStart.Length - 1)];
        while (i > 0 && len < lengths[i])
        {
            i--;
        }

        while (len >= lengths[i + 1])
        {
            i++;
        }

        return i;
    }

    private void BuildStretches()
    {
        int count = lengths.Length;
        stretchLen = pathLen / count;
        stretchStart = new int[count];
        int segment = 0;
        for (int k = 0; k < count; k++)
        {
            float at = k * stretchLen;
            while (segment < count - 2 && at >= lengths[segment + 1])
            {
                segment++;
            }

            stretchStart[k] = segment;
        }
    }

    private Vector3 Interpolate(int i, int j, float len)
    {
        float seg = lengths[j] - lengths[i];
        float t = seg > 1e-6f ? Math.Clamp((len - lengths[i]) / seg, 0f, 1f) : 0f;
        return points[i] + (points[j] - points[i]) * t;
    }
}
