/*
 * Checks that the quads built for a particle system wind towards the camera in three render modes.
 * The constructor resets the engine context, which xUnit repeats for each mode because it builds a
 * new instance per case. The test emits particles, lets the renderer hand its vertices to a
 * callback in batches, and tests them there three at a time.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.Tests.Rendering;

public class ParticleRendererTests
{
    public ParticleRendererTests() => EngineContext.Reset();

    [Theory]
    [InlineData(ParticleRenderMode.Billboard)]
    [InlineData(ParticleRenderMode.Stretched)]
    [InlineData(ParticleRenderMode.Horizontal)]
    public void EveryQuadFacesTheCameraSoCullingKeepsIt(ParticleRenderMode mode)
    {
        var camGo = new GameObject("cam");
        camGo.Transform.Position = new Vector3(3f, 6f, -10f);
        camGo.Transform.LookAt(Vector3.Zero);
        var cam = camGo.AddComponent<Camera>();

        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.RenderMode = mode;
        ps.SimulationSpace = SimulationSpace.World;
        ps.RandomSeed = 7;
        ps.StartSpeed = new FloatRange(1f, 3f);
        ps.StartRotation = new FloatRange(0f, 360f);
        ps.Emit(20);
        Assert.True(ps.ParticleCount > 0);

        using var renderer = new ParticleRenderer();
        int vertices = 0;
        // Batches may split the output, so vertices adds up across callbacks.
        renderer.Build(ps, cam, batch =>
        {
            vertices += batch.Count;
            for (int i = 0; i + 2 < batch.Count; i += 3)
            {
                // Undo the drawing mirror, then check our clockwise-front rule against the eye.
                var a = Unmirror(batch.PositionAt(i));
                var b = Unmirror(batch.PositionAt(i + 1));
                var c = Unmirror(batch.PositionAt(i + 2));
                var n = Vector3.Cross(b - a, c - a);
                // A positive dot product puts the camera on the side the normal points to.
                Assert.True(Vector3.Dot(n, cam.Transform.Position - a) > 0f, $"{mode}: triangle {i / 3} faces away");
            }
        });

        // Two triangles per quad make six vertices, so 20 particles would give 120. This also
        // fails if the callback never ran and checked nothing.
        Assert.Equal(ps.ParticleCount * 6, vertices);
    }

    private static Vector3 Unmirror(Vector3 p) => new(-p.X, p.Y, p.Z);
}
