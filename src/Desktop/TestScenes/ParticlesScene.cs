/*
 * Sets up five particle systems over a round stage, four of them above pedestals and a burst in
 * the air. Build creates each through the System helper, which fixes its place, seed and
 * simulation space, and then sets the emission, motion and look that differ. RingTexture paints
 * the image for the ground rings. Nothing here advances the particles; the code only configures
 * them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>
/// Particle systems in every draw mode: a fountain of blended dots, stretched additive sparks, rising
/// smoke that grows and fades, rings lying on the ground and a burst on a loop.
/// </summary>
public static class ParticlesScene
{
    public const string Name = "particles";

    public static void Build(Scene scene)
    {
        var cam = TestSceneKit.AddCamera(scene, new Vector3(0f, 6f, -16f), new Vector3(0f, 2.5f, 0f));
        var orbit = cam.GameObject.AddComponent<OrbitCamera>();
        orbit.Target = new Vector3(0f, 2f, 0f);
        orbit.Distance = 13f;
        orbit.Pitch = 18f;
        orbit.AutoSpin = 4f;
        TestSceneKit.AddSun(scene);

        var b = new MeshBuilder();
        // The base is at -0.2 and the height 0.2, so the stage's top lies at y = 0, where the
        // pedestals stand.
        b.Cylinder(new Vector3(0f, -0.2f, 0f), 14f, 0.2f, new Color(0.35f, 0.4f, 0.36f), 32);
        for (int i = 0; i < 4; i++)
        {
            // Pedestals land at x = -6, -2, 2 and 6 and are 0.4 high, which are the positions
            // given to the first four systems below. Move both together.
            b.Cylinder(new Vector3(-6f + i * 4f, 0f, 0f), 0.5f, 0.4f, new Color(0.5f, 0.5f, 0.55f), 10);
        }

        TestSceneKit.AddMesh(scene, "Stage", b.ToMesh("Stage"), new Material("Stage", Color.White), Vector3.Zero);

        var fountain = System(scene, "Fountain", new Vector3(-6f, 0.4f, 0f));
        // With lifetimes of 1.2 to 1.6 seconds, 120 a second settles at roughly 144 to 192 live
        // particles; raising either value raises the load.
        fountain.RateOverTime = 120f;
        fountain.StartSpeed = new FloatRange(6f, 8f);
        fountain.StartSize = new FloatRange(0.15f, 0.3f);
        fountain.StartLifetime = new FloatRange(1.2f, 1.6f);
        fountain.ConeAngle = 12f;
        fountain.GravityModifier = 1f;
        fountain.StartColor = new ColorRange(new Color(0.4f, 0.7f, 1f), new Color(0.8f, 0.95f, 1f));
        fountain.ColorOverLifetime = ColorGradient.FadeOut();
        // A pitch of -90 degrees tips the object's +Z axis straight up, so the cone points at the
        // sky. Sparks and smoke are turned the same way.
        fountain.Transform.Rotation = Rotations.Euler(-90f, 0f, 0f);

        var sparks = System(scene, "Sparks", new Vector3(-2f, 0.4f, 0f));
        sparks.RenderMode = ParticleRenderMode.Stretched;
        sparks.Material = new Material("Spark", new Color(1f, 0.7f, 0.25f)) { Additive = true, Unlit = true };
        sparks.RateOverTime = 80f;
        sparks.StartSpeed = new FloatRange(4f, 9f);
        sparks.StartSize = 0.08f;
        sparks.StartLifetime = new FloatRange(0.4f, 0.8f);
        sparks.ConeAngle = 40f;
        sparks.GravityModifier = 0.6f;
        sparks.LengthScale = 1f;
        sparks.SpeedScale = 0.06f;
        sparks.ColorOverLifetime = ColorGradient.FromTo(Color.White, new Color(1f, 0.2f, 0f, 0f));
        sparks.Transform.Rotation = Rotations.Euler(-90f, 0f, 0f);

        var smoke = System(scene, "Smoke", new Vector3(2f, 0.4f, 0f));
        smoke.RateOverTime = 18f;
        smoke.StartSpeed = new FloatRange(0.8f, 1.4f);
        smoke.StartSize = new FloatRange(0.6f, 0.9f);
        smoke.StartLifetime = new FloatRange(2.5f, 3.5f);
        smoke.StartRotation = new FloatRange(0f, 360f);
        smoke.ConeAngle = 15f;
        smoke.SizeOverLifetime = LinearCurve.FromTo(1f, 3f);
        smoke.StartColor = new Color(0.55f, 0.55f, 0.6f, 0.7f);
        // Only alpha changes over the lifetime, from 1 to 0, so the smoke keeps its grey while it
        // thins out and grows.
        smoke.ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f));
        smoke.Transform.Rotation = Rotations.Euler(-90f, 0f, 0f);

        var rings = System(scene, "GroundRings", new Vector3(6f, 0.4f, 0f));
        rings.RenderMode = ParticleRenderMode.Horizontal;
        rings.Shape = EmissionShape.Sphere;
        rings.Radius = 1.5f;
        rings.RateOverTime = 6f;
        // With no speed the rings stay where they appear, within the 1.5 radius, and only grow and
        // fade.
        rings.StartSpeed = 0f;
        rings.StartSize = 1.2f;
        rings.StartLifetime = 1.5f;
        rings.SizeOverLifetime = LinearCurve.FromTo(0.5f, 2f);
        rings.Material = new Material("Ring", new Color(0.4f, 1f, 0.5f)) { Additive = true, Unlit = true, Texture = RingTexture() };
        rings.ColorOverLifetime = ColorGradient.FadeOut();

        var burst = System(scene, "Burst", new Vector3(0f, 4f, 2f));
        // A zero rate leaves the burst of 60 as the sole source of particles. The longest
        // lifetime, 1.2 seconds, is shorter than the 1.5 second cycle, so one burst has died out
        // before the next.
        burst.RateOverTime = 0f;
        burst.Duration = 1.5f;
        burst.AddBurst(new ParticleBurst(0f, 60));
        burst.Shape = EmissionShape.Sphere;
        burst.Radius = 0.2f;
        burst.StartSpeed = new FloatRange(2f, 4f);
        burst.StartSize = new FloatRange(0.2f, 0.35f);
        burst.StartLifetime = new FloatRange(0.8f, 1.2f);
        burst.Drag = 1.5f;
        burst.StartColor = new ColorRange(new Color(1f, 0.3f, 0.6f), new Color(1f, 0.9f, 0.2f));
        burst.Material = new Material("BurstGlow", Color.White) { Additive = true, Unlit = true };
        burst.ColorOverLifetime = ColorGradient.FadeOut();
    }

    /// <summary>
    /// Paints a soft white ring whose shape lies in alpha alone, so the colour comes from the
    /// material.
    /// </summary>
    private static TextureImage RingTexture()
    {
        const int size = 64;
        var img = new TextureImage("Ring", size, size) { Repeat = false };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The half-pixel offset samples pixel centres and maps them evenly to -1 to 1: x =
                // 0 gives about -0.984 and x = 63 about 0.984.
                float dx = (x + 0.5f) / size * 2f - 1f;
                float dy = (y + 0.5f) / size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // Alpha peaks at radius 0.8 and reaches zero 0.12 to either side: 0.74 gives 0.5,
                // while 0.68 and 0.92 give 0. The image border is thus fully transparent and the
                // quad's edges don't show.
                float a = Math.Clamp(1f - MathF.Abs(r - 0.8f) / 0.12f, 0f, 1f);
                img.Pixels[y * size + x] = new Color(1f, 1f, 1f, a).ToRgba32();
            }
        }

        return img;
    }

    /// <summary>
    /// Inside this class the simple name System means this method, not the namespace, so a
    /// qualified name such as System.Math won't compile here.
    /// </summary>
    private static ParticleSystem System(Scene scene, string name, Vector3 at)
    {
        var go = new GameObject(name, scene);
        go.Transform.Position = at;
        var ps = go.AddComponent<ParticleSystem>();
        // The seed depends only on the name's length, so it is the same on each run. Smoke and
        // Burst both have five letters and get 5 * 7919 = 39595.
        ps.RandomSeed = name.Length * 7919;
        ps.SimulationSpace = SimulationSpace.World;
        return ps;
    }
}
