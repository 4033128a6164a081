using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Engine.Particles;

/// <summary>
/// An effect of many small particles: emitted at a rate and in bursts from a shape, each living a
/// while under gravity and drag, growing or shrinking and changing colour over its life. Particles
/// live in a fixed array sized by <see cref="MaxParticles"/>, so emitting never allocates. Random
/// picks come from a generator seeded from the game random. Stepped by <see cref="ParticleSystemRunner"/>.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    public const float Gravity = 9.81f;

    public ParticleSystem() => Rendering.RenderWarmup.Current.Track(this);

    private readonly List<ParticleBurst> bursts = new(2);
    private readonly List<ParticleSystem> family = new(4);
    private Particle[] particles = new Particle[256];
    private int count;
    // Made with the system and seeded on the first play, so a pooled effect's first play allocates nothing.
    private readonly GameRandom random = new(1);
    private bool seeded;
    private float time;
    private float delayLeft;
    private float emitCarry;
    private bool playing;
    private bool emitting;

    // Main
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts by itself whenever its object is switched on.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public float StartDelay { get; set; }

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public FloatRange StartSize { get; set; } = 1f;

    public FloatRange StartRotation { get; set; } = 0f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Gravity"/>, pulling along world -y.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Added to every particle's motion (world or local units per second, as the simulation space).</summary>
    public Vector3 ConstantVelocity { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public float SimulationSpeed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>0 draws a seed from the game random on the first play.</summary>
    public long RandomSeed { get; set; }

    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            int n = Math.Max(1, value);
            if (n != particles.Length)
            {
                Array.Resize(ref particles, n);
                count = Math.Min(count, n);
            }
        }
    }

    // Emission and shape
    public float RateOverTime { get; set; } = 10f;

    public IReadOnlyList<ParticleBurst> Bursts => bursts;

    public EmissionShape Shape { get; set; } = EmissionShape.Cone;

    public float Radius { get; set; } = 1f;

    public float ConeAngle { get; set; } = 25f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    // Over lifetime (null: unchanged)
    public LinearCurve? SizeOverLifetime { get; set; }

    public ColorGradient? ColorOverLifetime { get; set; }

    // What the host needs to draw it
    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    public Material? Material { get; set; }

    /// <summary>Stretched particles: length = size × LengthScale + speed × SpeedScale.</summary>
    public float LengthScale { get; set; } = 2f;

    public float SpeedScale { get; set; }

    public string SortingLayerName { get; set; } = "Default";

    public int SortingOrder { get; set; }

    /// <summary>The object's render layer, as renderers of the game address it.</summary>
    public int RenderLayer
    {
        get => GameObject.Layer;
        set => GameObject.Layer = value;
    }

    // State
    public int ParticleCount => count;

    /// <summary>The live particles, in <see cref="SimulationSpace"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public bool IsPlaying => playing;

    public bool IsEmitting => playing && emitting;

    /// <summary>Seconds into the current pass.</summary>
    public float Time => time;

    /// <summary>A particle position in world space, whatever the simulation space (for drawing).</summary>
    public Vector3 ToWorld(Vector3 particlePosition) =>
        SimulationSpace == SimulationSpace.World ? particlePosition : Transform.TransformPoint(particlePosition);

    public void AddBurst(ParticleBurst burst) => bursts.Add(burst);

    public void ClearBursts() => bursts.Clear();

    /// <summary>Still emitting or still showing particles (children included).</summary>
    public bool IsEffectAlive(bool withChildren = true)
    {
        if (IsEmitting || count > 0)
        {
            return true;
        }

        if (!withChildren)
        {
            return false;
        }

        Family();
        for (int i = 0; i < family.Count; i++)
        {
            if (family[i] != this && family[i].IsEffectAlive(false))
            {
                family.Clear();
                return true;
            }
        }

        family.Clear();
        return false;
    }

    public void Play(bool withChildren = true)
    {
        if (withChildren)
        {
            Family();
            for (int i = 0; i < family.Count; i++)
            {
                family[i].PlaySelf();
            }

            family.Clear();
            return;
        }

        PlaySelf();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren)
        {
            Family();
            for (int i = 0; i < family.Count; i++)
            {
                family[i].StopSelf(clear);
            }

            family.Clear();
            return;
        }

        StopSelf(clear);
    }

    public void Clear(bool withChildren = true)
    {
        if (withChildren)
        {
            Family();
            for (int i = 0; i < family.Count; i++)
            {
                family[i].count = 0;
            }

            family.Clear();
            return;
        }

        count = 0;
    }

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int n)
    {
        EnsureRandom();
        for (int i = 0; i < n && count < particles.Length; i++)
        {
            Spawn();
        }
    }

    protected internal override void OnEnable()
    {
        ParticleSystemRunner.Current.Add(this);
        if (PlayOnAwake)
        {
            PlaySelf();
        }
    }

    protected internal override void OnDisable()
    {
        ParticleSystemRunner.Current.Remove(this);
        playing = false;
        emitting = false;
        count = 0;
    }

    private void PlaySelf()
    {
        EnsureRandom();
        if (playing && emitting)
        {
            return;
        }

        playing = true;
        emitting = true;
        time = 0f;
        emitCarry = 0f;
        delayLeft = StartDelay;
        if (delayLeft <= 0f)
        {
            FireBursts(-1f, 0f);
        }
    }

    private void StopSelf(bool clear)
    {
        emitting = false;
        if (clear)
        {
            count = 0;
        }

        if (count == 0)
        {
            playing = false;
        }
    }

    private void EnsureRandom()
    {
        if (!seeded)
        {
            seeded = true;
            random.Reseed(RandomSeed != 0 ? RandomSeed : (long)GameRandom.Shared.NextULong());
        }
    }

    private void Family() => GameObject.GetComponentsInChildren(family, includeInactive: false);
}
