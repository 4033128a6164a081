/*
 * Exercises the tree of transforms: how poses combine through parents, what reparenting keeps, and
 * how objects and components are found by path, name or type. The tests build small trees and read
 * results from both ends, such as a child's world position after its parent has moved. The
 * constructor resets the context first, so scene roots from an earlier test do not appear in the
 * lookups.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Tests.Core;

public class SceneGraphTests
{
    public SceneGraphTests() => EngineContext.Reset();

    /// <summary>
    /// Compares by distance because rotations leave small rounding errors; the message shows both
    /// vectors, which a bare true-or-false check would hide.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void WorldPoseComposesThroughParents()
    {
        var car = new GameObject("car");
        car.Transform.Position = new Vector3(10, 0, 0);
        car.Transform.Rotation = Rotations.Euler(0, 90, 0);
        car.Transform.LocalScale = new Vector3(2, 2, 2);
        var seat = GameObject.Create("seat", car.Transform);
        seat.Transform.LocalPosition = new Vector3(0, 1, 1);

        // Yaw 90 turns +z to +x; scale 2 doubles the offset.
        Near(new Vector3(12, 2, 0), seat.Transform.Position);
        Near(new Vector3(1, 0, 0), seat.Transform.Forward);
        Near(new Vector3(2, 2, 2), seat.Transform.LossyScale);
        Near(seat.Transform.LocalPosition, car.Transform.InverseTransformPoint(seat.Transform.Position));

        car.Transform.Position = new Vector3(0, 5, 0);
        // The child's rotated and scaled offset is (2, 2, 0), so it follows its parent to (0, 5,
        // 0) + (2, 2, 0) without being touched itself.
        Near(new Vector3(2, 7, 0), seat.Transform.Position);

        seat.Transform.Position = new Vector3(0, 5, 4);
        // Setting the world position works backwards through the parent: (0, 5, 4) less (0, 5, 0)
        // is (0, 0, 4), undoing the yaw gives (-4, 0, 0), and halving for the scale gives (-2, 0,
        // 0).
        Near(new Vector3(-2, 0, 0), seat.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldPoseOrLocalValues(bool worldPositionStays)
    {
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.Rotation = Rotations.Euler(0, 45, 0);
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.Rotation = Rotations.Euler(10, 0, 0);

        // With the flag true the local values are recomputed so the object stays where it is; with
        // false they are kept, and the object moves to wherever they lead under the new parent.
        b.Transform.SetParent(a.Transform, worldPositionStays);
        Assert.Same(a.Transform, b.Transform.Parent);
        Assert.DoesNotContain(b, a.Scene.RootObjects);
        if (worldPositionStays)
        {
            Near(new Vector3(1, 2, 3), b.Transform.Position);
            Assert.True(Rotations.Angle(Rotations.Euler(10, 0, 0), b.Transform.Rotation) < 0.01f);
        }
        else
        {
            Near(new Vector3(1, 2, 3), b.Transform.LocalPosition);
            Near(a.Transform.TransformPoint(new Vector3(1, 2, 3)), b.Transform.Position);
        }

        b.Transform.SetParent(null);
        // An object is listed as a scene root just while it has no parent, so detaching it brings
        // it back to the list.
        Assert.Contains(b, a.Scene.RootObjects);
    }

    [Fact]
    public void ParentingUnderOwnChildIsRefused()
    {
        var a = new GameObject("a");
        var b = GameObject.Create("b", a.Transform);
        // Accepting this would close a loop in the tree, and a walk up the parents would then have
        // no end.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void FindByPathAndDeepSearch()
    {
        var ui = new GameObject("UIRoot");
        var canvas = GameObject.Create("Canvas", ui.Transform);
        var bar = GameObject.Create("CoinBar", canvas.Transform);
        GameObject.Create("Icon", bar.Transform);
        Assert.Same(bar.Transform, ui.Transform.Find("Canvas/CoinBar"));
        Assert.Equal("Icon", ui.Transform.Find("Canvas/CoinBar/Icon")!.GameObject.Name);
        Assert.Null(ui.Transform.Find("Canvas/Nope"));
        // A path is matched step by step from direct children, so a grandchild's bare name finds
        // nothing; the deep search does descend to it.
        Assert.Null(ui.Transform.Find("CoinBar"));
        Assert.Same(bar.Transform, ui.Transform.FindDeep("CoinBar"));
        // From the scene, the path begins with the root object's own name, unlike a path taken
        // from the root's transform.
        Assert.Same(bar, ui.Scene.Find("UIRoot/Canvas/CoinBar"));
        Assert.Same(ui, ui.Scene.Find("UIRoot"));
    }

    /// <summary>
    /// Has no members because the searches go by type alone.
    /// </summary>
    private sealed class Marker : Behaviour
    {
    }

    [Fact]
    public void ComponentSearchInChildrenAndParents()
    {
        var root = new GameObject("root");
        var mid = GameObject.Create("mid", root.Transform);
        var leaf = GameObject.Create("leaf", mid.Transform);
        var marker = leaf.AddComponent<Marker>();
        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        Assert.Same(marker, leaf.GetComponentInParent<Marker>());
        // The upward search begins at the object itself, which is why the leaf finds its own
        // marker; from the middle object the marker lies below and is missed.
        Assert.Null(mid.GetComponentInParent<Marker>());

        mid.SetActive(false);
        Assert.False(leaf.ActiveInHierarchy);
        // Switching off an ancestor leaves the leaf's own flag alone but makes it inactive in the
        // hierarchy, and the default search goes by the latter.
        Assert.True(leaf.ActiveSelf);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        var all = new List<Marker>();
        root.GetComponentsInChildren(all, includeInactive: true);
        Assert.Single(all);
    }
}
