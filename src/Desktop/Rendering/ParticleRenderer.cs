using System.Numerics;
using QuorvaDrift.Engine.Particles;
using QuorvaDrift.Engine.Rendering;
using EngineColor = QuorvaDrift.Engine.Mathematics.Color;
using EngineMaterial = QuorvaDrift.Engine.Rendering.Material;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Turns each particle system's live particles into quads (facing the camera, stretched along their
/// motion, or lying flat) in one dynamic batch per system, so a system costs one draw.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    /// <summary>Quads one draw can hold; bigger systems are drawn in several batches.</summary>
    private const int MaxQuads = 4096;

    private readonly DynamicMeshBatch batch = new(MaxQuads * 2);

    /// <summary>Used when a system has no material: a soft white dot, blended, unlit. Its dot also stands in for a missing texture.</summary>
    public EngineMaterial DefaultMaterial { get; } = new("Particle", EngineColor.White)
    {
        Transparent = true,
        Unlit = true,
        Texture = SoftDot(),
    };

    // The dot is uploaded before the first effect of a race needs it.
    public ParticleRenderer() => RenderWarmup.Current.Track(DefaultMaterial.Texture!);

    /// <summary>Fills the batch for one system; the caller draws it (possibly after each chunk via <paramref name="flush"/>).</summary>
    public void Build(ParticleSystem ps, Camera cam, Action<DynamicMeshBatch> flush)
    {
        var eye = cam.Transform.Position;
        var camRight = cam.Transform.Right;
        var camUp = cam.Transform.Up;
        bool local = ps.SimulationSpace == SimulationSpace.Local;
        var toWorld = local ? ps.Transform.LocalToWorld : Matrix4x4.Identity;
        var parts = ps.Particles;
        batch.Clear();
        for (int i = 0; i < parts.Length; i++)
        {
            if (batch.IsFull(6))
            {
                flush(batch);
                batch.Clear();
            }

            ref readonly var p = ref parts[i];
            var pos = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            float half = p.Size * 0.5f;
            uint rgba = p.Color.ToRgba32();
            switch (ps.RenderMode)
            {
                case ParticleRenderMode.Stretched:
                    var vel = local ? Vector3.TransformNormal(p.Velocity, toWorld) : p.Velocity;
                    Stretched(pos, vel, half, ps.LengthScale, ps.SpeedScale, eye, camRight, rgba);
                    break;
                case ParticleRenderMode.Horizontal:
                    Flat(pos, half, p.Rotation, rgba);
                    break;
                default:
                    Billboard(pos, half, p.Rotation, camRight, camUp, eye, rgba);
                    break;
            }
        }

        flush(batch);
    }

    private void Billboard(Vector3 pos, float half, float rotation, Vector3 right, Vector3 up, Vector3 eye, uint rgba)
    {
        if (rotation != 0f)
        {
            float a = rotation * MathF.PI / 180f;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            (right, up) = (right * c + up * s, up * c - right * s);
        }

        right *= half;
        up *= half;
        Quad(pos - right + up, pos + right + up, pos + right - up, pos - right - up, eye - pos, rgba);
    }

    private void Stretched(Vector3 pos, Vector3 vel, float half, float lengthScale, float speedScale, Vector3 eye, Vector3 fallback, uint rgba)
    {
        float speed = vel.Length();
        var along = speed > 1e-4f ? vel / speed : fallback;
        var toEye = eye - pos;
        var side = Vector3.Cross(along, toEye);
        float sl = side.Length();
        side = sl > 1e-6f ? side / sl * half : fallback * half;

        // The head sits at the particle; the tail trails behind it.
        float length = half * 2f * lengthScale + speed * speedScale;
        var tail = pos - along * length;
        Quad(pos - side, pos + side, tail + side, tail - side, toEye, rgba);
    }

    private void Flat(Vector3 pos, float half, float rotation, uint rgba)
    {
        float a = rotation * MathF.PI / 180f;
        var x = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a)) * half;
        var z = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * half;
        pos.Y += 0.02f;
        Quad(pos - x + z, pos + x + z, pos + x - z, pos - x - z, Vector3.UnitY, rgba);
    }

    /// <summary>Adds a quad a-b-c-d turned so its front faces <paramref name="facing"/>.</summary>
    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, uint rgba)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, facing) < 0f)
        {
            (b, d) = (d, b);
            n = -n;
        }

        float len = n.Length();
        n = len > 1e-9f ? n / len : Vector3.UnitY;
        var uvA = new Vector2(0f, 0f);
        var uvB = new Vector2(1f, 0f);
        var uvC = new Vector2(1f, 1f);
        var uvD = new Vector2(0f, 1f);
        batch.Add(a, n, uvA, rgba);
        batch.Add(b, n, uvB, rgba);
        batch.Add(c, n, uvC, rgba);
        batch.Add(a, n, uvA, rgba);
        batch.Add(c, n, uvC, rgba);
        batch.Add(d, n, uvD, rgba);
    }

    private static TextureImage SoftDot()
    {
        const int size = 32;
        var img = new TextureImage("ParticleDot", size, size) { Repeat = false };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f;
                float dy = (y + 0.5f) / size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float alpha = Math.Clamp(1f - r, 0f, 1f);
                img.Pixels[y * size + x] = new EngineColor(1f, 1f, 1f, alpha * alpha * (3f - 2f * alpha)).ToRgba32();
            }
        }

        return img;
    }

    public void Dispose() => batch.Dispose();
}
