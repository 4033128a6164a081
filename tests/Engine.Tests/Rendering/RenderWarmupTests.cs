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
    private static readonly TextureImage Spark = new("spark", 4, 4);

    public RenderWarmupTests() => EngineContext.Reset();

    private static readonly Mesh RingFar = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("ring-far");

    private static List<(Mesh?, Mesh?, TextureImage?)> TakeAll()
    {
        var taken = new List<(Mesh?, Mesh?, TextureImage?)>();
        while (RenderWarmup.Current.TryTake(out var mesh, out var far, out var texture))
        {
            taken.Add((mesh, far, texture));
        }

        return taken;
    }

    // A pooled effect: built switched off, its renderer and particles given their look after AddComponent.
    private static GameObject PooledEffect(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Ring;
        r.FarMesh = RingFar;
        r.Material = new Material("glow", Color.White) { Texture = Spark };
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

        var taken = TakeAll();

        // Per effect: the renderer's meshes and texture, the textured particles; particles without a material give nothing.
        Assert.Equal(new (Mesh?, Mesh?, TextureImage?)[] { (Ring, RingFar, Spark), (null, null, Spark), (Ring, RingFar, Spark), (null, null, Spark) }, taken);
        Assert.Empty(TakeAll());
    }

    [Fact]
    public void DestroyedRenderersAreSkipped()
    {
        RenderWarmup.Current.Enabled = true;
        var gone = PooledEffect("fx-gone");
        GameObject.DestroyImmediate(gone);
        PooledEffect("fx-kept");

        Assert.Equal(2, TakeAll().Count);
    }

    [Fact]
    public void WithoutAHostThatUploadsNothingIsKept()
    {
        PooledEffect("fx");

        Assert.Empty(TakeAll());
    }
}
