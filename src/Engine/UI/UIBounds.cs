using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>Measures the widgets under an object, in that object's local units (rotation ignored).</summary>
public static class UIBounds
{
    /// <summary>The union of the active widgets' rectangles under <paramref name="root"/> (itself included); empty when there are none.</summary>
    public static UIRect OfWidgets(Transform root)
    {
        bool any = false;
        UIRect bounds = default;
        Measure(root, Matrix3x2.Identity, true, ref any, ref bounds);
        return bounds;
    }

    /// <summary>Where a point of a descendant lies in <paramref name="ancestor"/>'s local units.</summary>
    public static Vector2 PointIn(Transform ancestor, Transform item, Vector2 local = default)
    {
        for (var t = item; t is not null && t != ancestor; t = t.Parent)
        {
            local = new Vector2(local.X * t.LocalScale.X + t.LocalPosition.X, local.Y * t.LocalScale.Y + t.LocalPosition.Y);
        }

        return local;
    }

    private static void Measure(Transform t, Matrix3x2 m, bool isRoot, ref bool any, ref UIRect bounds)
    {
        if (!t.GameObject.ActiveSelf)
        {
            return;
        }

        if (!isRoot)
        {
            var s = t.LocalScale;
            var lm = Matrix3x2.CreateScale(s.X, s.Y);
            lm.M31 = t.LocalPosition.X;
            lm.M32 = t.LocalPosition.Y;
            m = lm * m;
        }

        var w = t.GameObject.GetComponent<UIWidget>();
        if (w is not null && w.Enabled)
        {
            var r = UIGatherer.TransformRect(w.LocalRect, m);
            bounds = any ? bounds.Union(r) : r;
            any = true;
        }

        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Measure(children[i], m, false, ref any, ref bounds);
        }
    }
}
