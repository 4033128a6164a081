/*
 * Checks how RenderGather turns the scene of the current engine context into draw lists: opaque
 * and transparent items, blob shadows, culled meshes, and the chosen camera and light. Place and
 * CameraAt build the scene, a call to Gather fills the lists, and the asserts read them back. The
 * constructor resets the context first, because objects left by an earlier test would be gathered
 * too. View settings such as Aspect and ShadowDistance must be set before Gather, which uses them
 * while it runs.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Engine.Tests.Rendering;

public class RenderGatherTests
{
    /// <summary>
    /// One mesh serves all tests, so none may alter it. The box stands on y = 0 and reaches y = 1,
    /// which puts the bottom of its bounds at the object's own height.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(new Vector3(0f, 0.5f, 0f), Vector3.One, Color.White).ToMesh("cube");
    private readonly RenderGather gather = new();

    public RenderGatherTests() => EngineContext.Reset();

    /// <summary>
    /// The place goes into Position; a test that wants a place relative to the parent sets
    /// LocalPosition afterwards. A null material is allowed and is drawn with the default one.
    /// </summary>
    private static MeshRenderer Place(string name, Vector3 at, Material? material = null, Transform? parent = null)
    {
        var go = parent is null ? new GameObject(name) : GameObject.Create(name, parent);
        go.Transform.Position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Cube;
        r.Material = material;
        return r;
    }

    private static Camera CameraAt(Vector3 at, float depth = 0f)
    {
        var go = new GameObject("cam");
        go.Transform.Position = at;
        var cam = go.AddComponent<Camera>();
        cam.Depth = depth;
        return cam;
    }

    [Fact]
    public void SkipsWhatIsHiddenEmptyOrUnderAnInactiveParent()
    {
        Place("shown", Vector3.Zero);
        Place("disabled", Vector3.Zero).Enabled = false;
        Place("no mesh", Vector3.Zero).Mesh = null;
        var parent = new GameObject("parent");
        Place("child of inactive", Vector3.Zero, parent: parent.Transform);
        // Switched off after the child was placed: the child itself stays active, yet must be left
        // out because of its parent.
        parent.SetActive(false);
        var dead = Place("destroyed", Vector3.Zero);
        GameObject.DestroyImmediate(dead.GameObject);

        // No camera is placed in this test, and the visible item is still gathered.
        gather.Gather(EngineContext.Current);

        var item = Assert.Single(gather.Opaque.ToArray());
        Assert.Equal("shown", item.Renderer.Name);
        // Place gave this renderer no material, so the gatherer filled in the one named Default.
        Assert.Equal("Default", item.Material.Name);
    }

    [Fact]
    public void OpaqueRunsNearToFarAndTransparentFarToNearWithSortingOrderFirst()
    {
        CameraAt(Vector3.Zero);
        Place("far", new Vector3(0f, 0f, 30f));
        Place("near", new Vector3(0f, 0f, 5f));
        // A ground plane under everything goes after the rest of the solid world, however near.
        Place("ground", new Vector3(0f, 0f, 1f)).SortingOrder = 10;
        var glass = new Material("glass", Color.White) { Transparent = true };
        var glow = new Material("glow", Color.White) { Additive = true };
        Place("glass near", new Vector3(0f, 0f, 4f), glass);
        Place("glass far", new Vector3(0f, 0f, 40f), glass);
        Place("glow on top", new Vector3(0f, 0f, 50f), glow).SortingOrder = 5;

        gather.Gather(EngineContext.Current);

        // Sorting order outranks distance: the ground is nearest at 1, but its order 10 puts it
        // behind near (5) and far (30), which both have the default order.
        Assert.Equal(new[] { "near", "far", "ground" }, Names(gather.Opaque));
        // Transparent items blend over what is already drawn, so the glass at 40 comes before the
        // glass at 4. The glow is farthest at 50, yet its order 5 moves it to the end. Additive
        // materials share this list.
        Assert.Equal(new[] { "glass far", "glass near", "glow on top" }, Names(gather.Transparent));
    }

    [Fact]
    public void PicksTheEnabledCameraWithTheHighestDepthAndTheFirstLight()
    {
        CameraAt(Vector3.Zero, depth: 1f);
        var best = CameraAt(Vector3.One, depth: 3f);
        // Depth 9 would win if the disabled camera were not passed over.
        CameraAt(Vector3.One, depth: 9f).Enabled = false;
        var sun = new GameObject("sun").AddComponent<DirectionalLight>();

        gather.Gather(EngineContext.Current);

        Assert.Same(best, gather.Camera);
        Assert.Same(sun, gather.Light);
    }

    [Fact]
    public void WorldMatrixFollowsTheParentAndShadowSitsUnderTheBounds()
    {
        var parent = new GameObject("kart");
        parent.Transform.Position = new Vector3(10f, 2f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var body = Place("body", Vector3.Zero, parent: parent.Transform);
        body.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        body.CastsBlobShadow = true;

        gather.Gather(EngineContext.Current);

        var world = gather.Opaque[0].LocalToWorld;
        // The parent's scale applies to the local offset before its position is added: 10 + 2 * 1
        // = 12.
        Assert.Equal(new Vector3(12f, 2f, 0f), Vector3.Transform(Vector3.Zero, world));
        var shadow = Assert.Single(gather.Shadows.ToArray());
        Assert.Equal(12f, shadow.Position.X, 3);
        // The bottom of the cube is at local y = 0, so under the parent it lies at 2 + 2 * 0 = 2.
        Assert.Equal(2f, shadow.Position.Y, 3);
        // Scaled by 2, the cube is 2 wide, so a radius that takes in the whole base must exceed
        // the half width of 1.
        Assert.True(shadow.Radius > 1f);
    }

    [Fact]
    public void GatheringAgainReplacesLastFramesItems()
    {
        var r = Place("a", Vector3.Zero);
        gather.Gather(EngineContext.Current);
        r.Enabled = false;
        // The same gatherer runs twice, as it would over two frames; its lists must start empty on
        // the second run or the disabled renderer would linger.
        gather.Gather(EngineContext.Current);

        Assert.Equal(0, gather.Opaque.Length);
    }

    [Theory]
    [InlineData(0f, 0f, 20f, true)]      // ahead
    [InlineData(0f, 0f, -5f, false)]     // behind the camera
    [InlineData(60f, 0f, 20f, false)]    // far off to the right
    [InlineData(0f, 0f, 2000f, false)]   // past the far plane
    [InlineData(12f, 0f, 20f, true)]     // centre just outside the left-right edge, its corner still on screen
    public void RenderersOutsideTheViewAreCulled(float x, float y, float z, bool drawn)
    {
        var cam = CameraAt(Vector3.Zero);
        cam.FieldOfView = 60f;
        cam.FarClipPlane = 500f;
        var r = Place("box", new Vector3(x, y, z));
        r.CastsBlobShadow = true;
        // With an aspect of 1 the view opens 30 degrees to each side. At depth 20.5 its edge lies
        // at 20.5 * tan 30 = 11.8, so the back corner of the box at x = 12, which reaches in to
        // 11.5, is still visible.
        gather.Aspect = 1f;

        gather.Gather(EngineContext.Current);

        Assert.Equal(drawn ? 1 : 0, gather.Opaque.Length);
        Assert.Equal(drawn ? 0 : 1, gather.CulledCount);
        Assert.Equal(drawn ? 0 : 1, gather.CulledMeshes.Length);
        // The shadow goes with its renderer: a culled box leaves none behind.
        Assert.Equal(drawn ? 1 : 0, gather.Shadows.Length);
    }

    [Fact]
    public void CameraCullingMaskLeavesOutMaskedLayersButNotTheirChildren()
    {
        var cam = CameraAt(new Vector3(0f, 0f, -10f));
        // All bits set except bit 3, so the camera draws every layer but layer 3.
        cam.CullingMask = ~(1 << 3);
        var hidden = Place("hidden", Vector3.Zero);
        hidden.GameObject.Layer = 3;
        Place("child on default layer", Vector3.Zero, parent: hidden.Transform);

        gather.Gather(EngineContext.Current);

        // Unlike an inactive parent, a masked layer is not passed down: the child has its own
        // layer and is judged by that.
        Assert.Equal(new[] { "child on default layer" }, Names(gather.Opaque));
    }

    /// <summary>
    /// LINQ does not accept a span, so the names are copied out by hand, in draw order.
    /// </summary>
    private static string[] Names(ReadOnlySpan<RenderItem> items)
    {
        var names = new string[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            names[i] = items[i].Renderer.Name;
        }

        return names;
    }

    [Theory]
    [InlineData(50f, "cube")]      // near: the full mesh
    [InlineData(150f, "plain")]    // past the far distance: the plainer one
    [InlineData(150f, null)]       // an empty far mesh: not drawn at all
    public void FarMeshTakesOverPastItsDistance(float distance, string? expected)
    {
        CameraAt(Vector3.Zero);
        var r = Place("prop", new Vector3(0f, 0f, distance));
        // The row at distance 50 gets the plain far mesh as well, so seeing the cube there shows
        // that the far mesh waits for its distance. The null row gets a mesh without geometry.
        r.FarMesh = expected == "cube" || expected == "plain"
            ? new MeshBuilder().Box(new Vector3(0f, 0.5f, 0f), Vector3.One, Color.White).ToMesh("plain")
            : new Mesh("empty");
        r.FarDistance = 100f;

        gather.Gather(EngineContext.Current);

        if (expected is null)
        {
            Assert.Equal(0, gather.Opaque.Length);
        }
        else
        {
            Assert.Equal(expected, Assert.Single(gather.Opaque.ToArray()).Mesh.Name);
        }
    }

    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(140f, 0.5f)]   // inside the last quarter of 160: fading
    [InlineData(170f, -1f)]    // past the shadow distance: none
    public void BlobShadowsFadeOutWithDistance(float distance, float opacity)
    {
        CameraAt(Vector3.Zero);
        Place("car", new Vector3(0f, 0f, distance)).CastsBlobShadow = true;
        gather.ShadowDistance = 160f;

        gather.Gather(EngineContext.Current);

        // A negative opacity in the data marks the row where no shadow is expected at all.
        if (opacity < 0f)
        {
            Assert.Equal(0, gather.Shadows.Length);
        }
        else
        {
            // Fading starts at three quarters of 160, which is 120, and ends at 160. At 140 that
            // leaves (160 - 140) / 40 = 0.5.
            Assert.Equal(opacity, Assert.Single(gather.Shadows.ToArray()).Opacity, 1);
        }
    }

    [Fact]
    public void AWideFlatStretchBesideTheViewIsCulledByItsBoxWhereASphereWouldKeepIt()
    {
        // A 200 x 200 m slab, 2 m thick, just outside the left edge of a 60 degree view along +z: its
        // bounding sphere still pokes into the view, its box does not.
        var cam = CameraAt(new Vector3(0f, 2f, 0f));
        cam.FieldOfView = 60f;
        cam.FarClipPlane = 600f;
        gather.Aspect = 1f;
        var slab = new MeshBuilder().Box(Vector3.Zero, new Vector3(200f, 2f, 200f), Color.White).ToMesh("slab");
        // The slab covers x from -313 to -113 and z from -10 to 190. At z = 190 the left edge of
        // the view is at about -110, so the box stays outside. The slab's bounding sphere has a
        // radius of about 141, while its centre is about 139.5 from that edge plane.
        var r = Place("stretch", new Vector3(-213f, 0f, 90f));
        r.Mesh = slab;

        gather.Gather(EngineContext.Current);
        Assert.Equal(0, gather.Opaque.Length);

        // Turned by 45 degrees, its box along the world axes grows into the view: kept, to be safe.
        r.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // The half extent along the axes grows from 100 to about 141, so the box now reaches x =
        // -72 and z = 231, where the view's edge is at about -134.
        gather.Gather(EngineContext.Current);
        Assert.Equal(1, gather.Opaque.Length);
    }
}
