using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// Collects what the host draws this frame from the active and persistent scenes: the camera, the
/// light, active mesh renderers with their world matrices (opaque near-to-far, then transparent and
/// additive far-to-near by sorting order), particle systems with live particles (in the same order) and blob shadows. Buffers are reused, so a steady scene
/// gathers without allocating.
/// </summary>
public sealed class RenderGather
{
    private static readonly Material FallbackMaterial = new("Default", Mathematics.Color.White);
    // Cached delegates: sorting a span with them allocates nothing.
    private static readonly Comparison<RenderItem> OpaqueOrder = CompareOpaque;
    private static readonly Comparison<RenderItem> TransparentOrder = CompareTransparent;
    private static readonly Comparison<ParticleItem> ParticleOrder = CompareParticles;

    private RenderItem[] opaque = new RenderItem[256];
    private RenderItem[] transparent = new RenderItem[64];
    private BlobShadow[] shadows = new BlobShadow[256];
    private ParticleItem[] particles = new ParticleItem[32];
    private int particleCount;
    private Mesh[] culledMeshes = new Mesh[1024];
    private int culledMeshCount;
    private int opaqueCount;
    private int transparentCount;
    private int shadowCount;
    private Vector3 eye;
    private ViewFrustum frustum;
    private bool cull;
    private int layerMask;
    private static readonly List<Component> NoComponents = new();

    /// <summary>Width over height of the screen the camera draws to (for culling).</summary>
    public float Aspect { get; set; } = 16f / 9f;

    /// <summary>
    /// Blob shadows further from the camera than this are left out, fading over the last quarter:
    /// a few pixels of shadow far down the road are not worth their triangles.
    /// </summary>
    public float ShadowDistance { get; set; } = 160f;

    /// <summary>Skip renderers wholly outside the camera's view (on by default).</summary>
    public bool FrustumCulling { get; set; } = true;

    /// <summary>Renderers skipped by culling in the last gather.</summary>
    public int CulledCount => culledMeshCount;

    /// <summary>
    /// Meshes of the renderers culled this frame, so the host can upload them before they come into view
    /// (no upload hitch when a road piece appears round a corner).
    /// </summary>
    public ReadOnlySpan<Mesh> CulledMeshes => culledMeshes.AsSpan(0, culledMeshCount);

    public Camera? Camera { get; private set; }

    public DirectionalLight? Light { get; private set; }

    public ReadOnlySpan<RenderItem> Opaque => opaque.AsSpan(0, opaqueCount);

    /// <summary>Transparent and additive items, back to front (higher sorting order later).</summary>
    public ReadOnlySpan<RenderItem> Transparent => transparent.AsSpan(0, transparentCount);

    public ReadOnlySpan<BlobShadow> Shadows => shadows.AsSpan(0, shadowCount);

    /// <summary>Particle systems showing particles, back to front (higher sorting order later).</summary>
    public ReadOnlySpan<ParticleItem> Particles => particles.AsSpan(0, particleCount);

    /// <summary>Gathers the context's scenes; call once per frame after the frame's updates.</summary>
    public void Gather(EngineContext context)
    {
        // Drop last frame's references so meshes of an unloaded scene can be collected.
        Array.Clear(opaque, 0, opaqueCount);
        Array.Clear(transparent, 0, transparentCount);
        Array.Clear(particles, 0, particleCount);
        Array.Clear(culledMeshes, 0, culledMeshCount);
        opaqueCount = transparentCount = shadowCount = particleCount = 0;
        Camera = null;
        Light = null;

        // Cameras first, so distances can be measured in the same walk as the renderers.
        FindLenses(context.Scenes.ActiveScene);
        FindLenses(context.Scenes.Persistent);
        eye = Camera?.Transform.Position ?? Vector3.Zero;
        cull = FrustumCulling && Camera is not null;
        layerMask = Camera?.CullingMask ?? -1;
        culledMeshCount = 0;
        if (cull)
        {
            frustum = ViewFrustum.FromWorldToClip(Camera!.WorldToView * Camera.Projection(Aspect));
        }

        CollectRoots(context.Scenes.ActiveScene);
        CollectRoots(context.Scenes.Persistent);

        opaque.AsSpan(0, opaqueCount).Sort(OpaqueOrder);
        transparent.AsSpan(0, transparentCount).Sort(TransparentOrder);
        particles.AsSpan(0, particleCount).Sort(ParticleOrder);
    }

    private void FindLenses(Scene scene)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            FindLenses(roots[i]);
        }
    }

    private void FindLenses(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Camera cam && cam.Enabled && (Camera is null || cam.Depth > Camera.Depth))
            {
                Camera = cam;
            }
            else if (components[i] is DirectionalLight light && light.Enabled && Light is null)
            {
                Light = light;
            }
        }

        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            FindLenses(children[i].GameObject);
        }
    }

    private void CollectRoots(Scene scene)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            Collect(roots[i]);
        }
    }

    private void Collect(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        // Children may sit on other layers, so a masked-out object still passes its children on.
        bool drawn = (layerMask & (1 << (go.Layer & 31))) != 0;
        var components = drawn ? go.Components : NoComponents;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer r && r.Enabled && r.Mesh is { } mesh && mesh.Indices.Length > 0)
            {
                Add(r, mesh);
            }
            else if (components[i] is ParticleSystem ps && ps.Enabled && ps.ParticleCount > 0)
            {
                if (particleCount == particles.Length)
                {
                    Array.Resize(ref particles, particles.Length * 2);
                }

                particles[particleCount++] = new ParticleItem
                {
                    System = ps,
                    DistanceSquared = Vector3.DistanceSquared(ps.Transform.Position, eye),
                };
            }
        }

        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i].GameObject);
        }
    }

    private void Add(MeshRenderer r, Mesh mesh)
    {
        var material = r.Material ?? FallbackMaterial;
        var world = r.Transform.LocalToWorld;
        var center = Vector3.Transform((mesh.BoundsMin + mesh.BoundsMax) * 0.5f, world);
        if (cull)
        {
            // The mesh's box turned into world axes: each world half size sums the turned local ones.
            var half = (mesh.BoundsMax - mesh.BoundsMin) * 0.5f;
            var extents = new Vector3(
                MathF.Abs(world.M11) * half.X + MathF.Abs(world.M21) * half.Y + MathF.Abs(world.M31) * half.Z,
                MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z,
                MathF.Abs(world.M13) * half.X + MathF.Abs(world.M23) * half.Y + MathF.Abs(world.M33) * half.Z);
            if (!frustum.IntersectsBox(center, extents))
            {
                if (culledMeshCount == culledMeshes.Length)
                {
                    Array.Resize(ref culledMeshes, culledMeshes.Length * 2);
                }

                culledMeshes[culledMeshCount++] = mesh;
                return;
            }
        }

        float distanceSquared = Vector3.DistanceSquared(center, eye);
        if (r.FarMesh is { } far && distanceSquared > r.FarDistance * r.FarDistance)
        {
            if (far.Indices.Length == 0)
            {
                // An empty far mesh: the thing is too small to draw from here.
                return;
            }

            mesh = far;
        }

        var item = new RenderItem
        {
            Renderer = r,
            Mesh = mesh,
            Material = material,
            LocalToWorld = world,
            DistanceSquared = distanceSquared,
        };

        if (material.Transparent || material.Additive)
        {
            Push(ref transparent, ref transparentCount, item);
        }
        else
        {
            Push(ref opaque, ref opaqueCount, item);
        }

        if (r.CastsBlobShadow)
        {
            AddShadow(mesh, world, center, item.DistanceSquared);
        }
    }

    private void AddShadow(Mesh mesh, Matrix4x4 world, Vector3 center, float distanceSquared)
    {
        float distance = MathF.Sqrt(distanceSquared);
        float opacity = Math.Clamp((ShadowDistance - distance) / (ShadowDistance * 0.25f), 0f, 1f);
        if (opacity <= 0f)
        {
            return;
        }

        var half = (mesh.BoundsMax - mesh.BoundsMin) * 0.5f;
        var scale = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        half *= scale;
        if (shadowCount == shadows.Length)
        {
            Array.Resize(ref shadows, shadows.Length * 2);
        }

        shadows[shadowCount++] = new BlobShadow
        {
            Position = new Vector3(center.X, center.Y - half.Y, center.Z),
            Radius = MathF.Max(half.X, half.Z) * 1.35f,
            Opacity = opacity,
        };
    }

    private static void Push(ref RenderItem[] items, ref int count, in RenderItem item)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[count++] = item;
    }

    // Near first, so the depth test rejects hidden pixels early; a higher sorting order goes after
    // all of a lower one (a ground plane that most of the world stands on).
    private static int CompareOpaque(RenderItem a, RenderItem b)
    {
        int order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        return order != 0 ? order : a.DistanceSquared.CompareTo(b.DistanceSquared);
    }

    private static int CompareTransparent(RenderItem a, RenderItem b)
    {
        int order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        return order != 0 ? order : b.DistanceSquared.CompareTo(a.DistanceSquared);
    }

    private static int CompareParticles(ParticleItem a, ParticleItem b)
    {
        int order = a.System.SortingOrder.CompareTo(b.System.SortingOrder);
        return order != 0 ? order : b.DistanceSquared.CompareTo(a.DistanceSquared);
    }
}
