using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>
/// Plays an effect's mesh parts (fireballs that swell and fade, bubbles that shimmer, stars that
/// circle) and carries its particle preset. It restarts whenever the pooled effect is activated, so
/// pools need only switch the object on; one-shot effects hide their parts when they end.
/// </summary>
public sealed class EffectPlayer : Behaviour
{
    private readonly List<Part> parts = new();
    // Sized up front: filled on the first play, which for a pooled effect happens mid-race.
    private readonly List<ParticleSystem> systems = new(4);
    private bool systemsFound;
    private float elapsed;

    /// <summary>Each moving part's renderer and the least opacity its motion fades it to.</summary>
    internal IEnumerable<(MeshRenderer Renderer, float LeastAlpha)> PartFades()
    {
        foreach (var p in parts)
        {
            yield return (p.Renderer, MathF.Min(p.Motion.AlphaFrom, p.Motion.AlphaTo));
        }
    }

    /// <summary>The particle emission of this effect (configures a particle system where one is attached).</summary>
    public ParticlePreset? Preset { get; set; }

    /// <summary>Seconds one cycle lasts; looping effects start again, others stop.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public bool IsPlaying { get; private set; }

    public float Elapsed => elapsed;

    /// <summary>Adds a moving part; its renderer gets its own material so fading one effect fades no other.</summary>
    public void AddPart(MeshRenderer renderer, PartMotion motion)
    {
        var src = renderer.Material ?? ArtMaterials.Lit;
        renderer.Material = new Material(src.Name, motion.Tint)
        {
            Emission = src.Emission, Additive = src.Additive, Transparent = src.Transparent, Unlit = src.Unlit,
            NoDepthWrite = src.NoDepthWrite, FogPerPixel = src.FogPerPixel, Texture = src.Texture,
        };
        parts.Add(new Part(renderer, motion));
        Apply(parts.Count - 1);
    }

    /// <summary>Starts the effect from the beginning, its particles too.</summary>
    public void Play()
    {
        elapsed = 0f;
        IsPlaying = true;
        FindSystems();
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].Looping = systems[i].Looping || Looping;
            // A playing system ignores Play: stop and clear it so bursts fire again.
            systems[i].Stop(false, clear: true);
            systems[i].Play(false);
        }

        for (int i = 0; i < parts.Count; i++)
        {
            Apply(i);
        }
    }

    /// <summary>Hides the mesh parts and stops emitting (live particles fade out by themselves).</summary>
    public void Stop()
    {
        IsPlaying = false;
        FindSystems();
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].Stop(false);
        }

        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Renderer.Enabled = false;
        }
    }

    /// <summary>Advances the effect by a time step (the frame update calls this with the frame time).</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += dt;
        if (!Looping && elapsed >= Duration)
        {
            Stop();
            return;
        }

        for (int i = 0; i < parts.Count; i++)
        {
            Apply(i);
        }
    }

    protected override void OnEnable() => Play();

    protected override void Update() => Advance(Time.DeltaTime);

    private void Apply(int index)
    {
        var p = parts[index];
        var m = p.Motion;
        float local = Looping ? Wrap(elapsed, Duration) : elapsed;
        float t = m.Length > 1e-4f ? (local - m.Start) / m.Length : 1f;
        if (t < 0f || (t > 1f && !Looping))
        {
            p.Renderer.Enabled = false;
            return;
        }

        if (Looping)
        {
            t = Wrap(t, 1f);
        }

        float eased = 1f - (1f - t) * (1f - t);
        var scale = Vector3.Lerp(m.ScaleFrom, m.ScaleTo, eased);
        if (m.Flicker > 0f)
        {
            scale *= 1f + m.Flicker * MathF.Sin(elapsed * 37f + index * 1.7f);
        }

        var tr = p.Renderer.Transform;
        tr.LocalScale = scale;
        if (m.SpinDegreesPerSecond != 0f)
        {
            tr.LocalRotation = Rotations.Euler(0f, elapsed * m.SpinDegreesPerSecond, 0f);
        }

        p.Renderer.Enabled = true;
        p.Renderer.Material!.Color = m.Tint.WithAlpha(Mathf.Lerp(m.AlphaFrom, m.AlphaTo, t));
    }

    private void FindSystems()
    {
        // Effects are assembled after the player is added: look again until the systems exist.
        if (!systemsFound)
        {
            GameObject.GetComponentsInChildren(systems, includeInactive: true);
            systemsFound = systems.Count > 0;
        }
    }

    private static float Wrap(float v, float period) => period > 1e-4f ? v - MathF.Floor(v / period) * period : 0f;

    private readonly record struct Part(MeshRenderer Renderer, PartMotion Motion);
}
