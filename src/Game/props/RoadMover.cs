using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Placement helpers for weapons that ride the road path.</summary>
internal static class RoadMover
{
    /// <summary>Puts <paramref name="t"/> on the road at (len, offset), facing along the road.</summary>
    public static void Place(Transform t, float len, float offset)
    {
        var road = RoadPathManager.Instance;
        if (road is null)
        {
            return;
        }

        var p = road.GetPointByLen(len, offset);
        var ahead = road.GetPointByLen(len + 1f, offset);
        t.Position = p;
        var dir = ahead - p;
        if (dir.LengthSquared() > 1e-8f)
        {
            t.LookAt(ahead);
        }
    }

    /// <summary>Moves along the road, easing the facing toward the road direction at 10 per second.</summary>
    public static void Follow(Transform t, float len, float offset, float dt)
    {
        var road = RoadPathManager.Instance;
        if (road is null)
        {
            return;
        }

        var p = road.GetPointByLen(len, offset);
        var ahead = road.GetPointByLen(len + 1f, offset);
        t.Position = p;
        var want = ahead - p;
        if (want.LengthSquared() < 1e-8f)
        {
            return;
        }

        var forward = Vector3.Lerp(t.Forward, Vector3.Normalize(want), MathF.Min(1f, 10f * dt));
        if (forward.LengthSquared() > 1e-8f)
        {
            t.LookAt(p + forward);
        }
    }
}
