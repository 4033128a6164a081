using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Physics;

/// <summary>Queries against the current context's colliders: ray casts and sphere overlaps.</summary>
public static class Physics
{
    public static PhysicsWorld World => PhysicsWorld.Of(EngineContext.Current);

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// First collider a ray meets within a distance. Triggers count when <paramref name="hitTriggers"/> is set;
    /// colliders on <paramref name="ignore"/> or below it (the caster) are skipped; a ray starting inside a shape misses it.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true, Transform? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || maxDistance <= 0f)
        {
            return false;
        }

        var dir = Vector3.Normalize(direction);
        var list = World.Colliders;
        float best = maxDistance;
        // Box around the whole ray, to pass over far colliders before the slab test.
        bool finite = !float.IsInfinity(maxDistance);
        var end = finite ? origin + dir * maxDistance : origin;
        var reach = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        bool found = false;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Accepts(c, layerMask, hitTriggers, null))
            {
                continue;
            }

            c.UpdateWorldShape();
            // The caster test walks up the hierarchy, so it waits until the cheap box tests pass.
            if ((finite && !c.WorldBounds.Intersects(reach)) || !c.WorldBounds.IntersectsRay(origin, dir, best) ||
                (ignore is not null && !Accepts(c, LayerMask.Everything, true, ignore)))
            {
                continue;
            }

            if (c.IntersectRay(origin, dir, best, out float distance, out var normal) && (!found || distance < best))
            {
                found = true;
                best = distance;
                hit.Collider = c;
                hit.Distance = distance;
                hit.Normal = normal;
                hit.Point = origin + dir * distance;
            }
        }

        return found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true, Transform? ignore = null) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, hitTriggers, ignore);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider touching a sphere; returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        results.Clear();
        var list = World.Colliders;
        var probe = new Bounds(center - new Vector3(radius), center + new Vector3(radius));
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Accepts(c, layerMask, hitTriggers, null))
            {
                continue;
            }

            c.UpdateWorldShape();
            if (c.WorldBounds.Intersects(probe) && c.OverlapsSphere(center, radius))
            {
                results.Add(c);
            }
        }

        return results.Count;
    }

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers, Transform? ignore)
    {
        if (!LayerMask.Contains(layerMask, c.Layer) || (c.IsTrigger && !hitTriggers))
        {
            return false;
        }

        if (ignore is null)
        {
            return true;
        }

        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t == ignore)
            {
                return false;
            }
        }

        return true;
    }
}
