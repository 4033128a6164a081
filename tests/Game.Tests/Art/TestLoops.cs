using System.Numerics;
using QuorvaDrift.Game.Art.Road;

namespace QuorvaDrift.Game.Tests.Art;

/// <summary>Closed test roads: two straights joined by half circles.</summary>
internal static class TestLoops
{
    /// <summary>
    /// The first straight runs along +z from the origin, <paramref name="straight"/> long, the second
    /// back along x = 2 × <paramref name="radius"/>; <paramref name="hill"/> rolls the first straight's height.
    /// </summary>
    public static RoadPath Stadium(float straight, float radius, float hill = 0f)
    {
        const float step = 10f;
        int steps = (int)(straight / step);
        var pts = new List<Vector3>();
        for (int i = 0; i <= steps; i++)
        {
            pts.Add(new Vector3(0f, hill * MathF.Sin(i * 0.3f), i * step));
        }

        for (int i = 1; i <= 30; i++)
        {
            float a = MathF.PI * i / 30f;
            pts.Add(new Vector3(radius - radius * MathF.Cos(a), 0f, straight + radius * MathF.Sin(a)));
        }

        for (int i = 1; i <= steps; i++)
        {
            pts.Add(new Vector3(2f * radius, 0f, straight - i * step));
        }

        for (int i = 1; i < 30; i++)
        {
            float a = MathF.PI * i / 30f;
            pts.Add(new Vector3(radius + radius * MathF.Cos(a), 0f, -radius * MathF.Sin(a)));
        }

        pts.Add(pts[0]);
        return new RoadPath(pts);
    }
}
