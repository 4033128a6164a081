using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>Helpers that assemble an effect object: a root with an <see cref="EffectPlayer"/> and moving glow parts.</summary>
internal static class EffectKit
{
    /// <summary>The car's centre in a car effect's space (the effect sits 1.8 behind the body's origin).</summary>
    public static readonly Vector3 CarCentre = new(0f, 1f, 1.8f);

    public static EffectPlayer Root(string name, float duration, bool looping, ParticlePreset? preset) =>
        Root(name, duration, looping, preset, Vector3.Zero);

    /// <summary>An effect root; its particles (when it has a preset) are emitted from <paramref name="particlesAt"/>.</summary>
    public static EffectPlayer Root(string name, float duration, bool looping, ParticlePreset? preset, Vector3 particlesAt)
    {
        var go = new GameObject(name);
        var player = go.AddComponent<EffectPlayer>();
        player.Duration = duration;
        player.Looping = looping;
        player.Preset = preset;
        if (preset is not null)
        {
            EffectParticles.Attach(go.Transform, preset, particlesAt);
        }

        return player;
    }

    public static MeshRenderer Part(EffectPlayer fx, string name, Transform parent, Vector3 at, Mesh mesh, Material material, PartMotion motion)
    {
        var go = ModelKit.Part(name, parent, at, mesh, material);
        var r = go.GetComponent<MeshRenderer>()!;
        fx.AddPart(r, motion);
        return r;
    }

    public static MeshRenderer Part(EffectPlayer fx, string name, Vector3 at, Mesh mesh, Material material, PartMotion motion) =>
        Part(fx, name, fx.Transform, at, mesh, material, motion);
}
