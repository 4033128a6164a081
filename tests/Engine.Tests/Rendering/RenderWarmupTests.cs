/*
 * Checks RenderWarmup, the queue through which a host learns of meshes and textures to upload
 * before they are first drawn. PooledEffect builds an inactive object whose renderer and particles
 * should be queued, and TakeMeshes and TakeTextures drain the two sides separately. The
 * constructor resets the engine context, so a test that wants components tracked must set Enabled
 * before it builds any effect.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Engine.Tests.Rendering;

public class RenderWarmupTests
{
    private static readonly Mesh Ring = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("ring");
    private static readonly Mesh RingFar = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("ring-far");
    private static readonly TextureImage Glow = new("glow", 4, 4);
    private static readonly TextureImage Spark = new("spark", 4, 4);

    public RenderWarmupTests() => EngineContext.Reset();

    /// <summary>
    /// Taking removes the entry, so the loop drains the queue and a later call sees just what was
    /// added in between.
    /// </summary>
    private static List<(Mesh?, Mesh?)> TakeMeshes()
    {
        var taken = new List<(Mesh?, Mesh?)>();
        while (RenderWarmup.Current.TryTakeMeshes(out var mesh, out var far))
        {
            taken.Add((mesh, far));
        }

        return taken;
    }

    private static List<TextureImage?> TakeTextures()
    {
        var taken = new List<TextureImage?>();
        while (RenderWarmup.Current.TryTakeTexture(out var texture))
        {
            taken.Add(texture);
        }

        return taken;
    }

    // A pooled effect: built switched off, its renderer and particles given their look after AddComponent.
    private static GameObject PooledEffect(string name)
    {
        var go = new GameObject(name);
        // Inactive before any component is added, so the queue cannot rely on a component becoming
        // active. It has to note the renderer when it is added and read its mesh and material when
        // they are taken.
        go.SetActive(false);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Ring;
        r.FarMesh = RingFar;
        r.Material = new Material("glow", Color.White) { Texture = Glow };
        var sparks = GameObject.Create("sparks", go.Transform).AddComponent<ParticleSystem>();
        sparks.Material = new Material("spark", Color.White) { Texture = Spark };
        GameObject.Create("dots", go.Transform).AddComponent<ParticleSystem>();
        return go;
    }

    [Fact]
    public void EffectsBuiltSwitchedOffAreOfferedOnceWithTheirMeshesAndTextures()
    {
        RenderWarmup.Current.Enabled = true;
        PooledEffect("fx-a");
        PooledEffect("fx-b");

        // The mesh cache takes the meshes, the texture cache the textures; particles without a material give nothing.
        Assert.Equal(new (Mesh?, Mesh?)[] { (Ring, RingFar), (Ring, RingFar) }, TakeMeshes());
        // Draining the meshes left the textures in place. Nothing is merged: both effects use the
        // same two textures, and each use is offered.
        Assert.Equal(new TextureImage?[] { Glow, Spark, Glow, Spark }, TakeTextures());
        Assert.Empty(TakeMeshes());
        Assert.Empty(TakeTextures());

        // Made after both took theirs: offered again to each.
        PooledEffect("fx-c");
        Assert.Single(TakeMeshes());
        Assert.Equal(2, TakeTextures().Count);
    }

    [Fact]
    public void DestroyedRenderersAreSkipped()
    {
        RenderWarmup.Current.Enabled = true;
        var gone = PooledEffect("fx-gone");
        // Destroyed after it was queued, so the skipping has to happen when entries are taken.
        GameObject.DestroyImmediate(gone);
        PooledEffect("fx-kept");

        Assert.Single(TakeMeshes());
        Assert.Equal(new TextureImage?[] { Glow, Spark }, TakeTextures());
    }

    [Fact]
    public void WithoutAHostThatUploadsOnlyTheHostsOwnTexturesAreKept()
    {
        // Enabled is not set here, so the effect leaves nothing in the queue, while the texture
        // handed to Track directly is kept.
        PooledEffect("fx");
        RenderWarmup.Current.Track(Spark);

        Assert.Empty(TakeMeshes());
        Assert.Equal(new TextureImage?[] { Spark }, TakeTextures());
    }
}
