/*
 * Assembles effects in two steps: Root makes the object that carries the player, then Part hangs
 * meshes under it and registers their renderers with that player.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>Helpers that assemble an effect object: a root with an <see cref="EffectPlayer"/> and moving glow parts.</summary>
internal static class EffectKit
{
    public static EffectPlayer Root(string name, float duration, bool looping, ParticlePreset? preset)
    {
        var go = new GameObject(name);
        var player = go.AddComponent<EffectPlayer>();
        player.Duration = duration;
        player.Looping = looping;
        player.Preset = preset;
        return player;
    }

    public static MeshRenderer Part(EffectPlayer fx, string name, Transform parent, Vector3 at, Mesh mesh, Material material, PartMotion motion)
    {
        var go = ModelKit.Part(name, parent, at, mesh, material);
        // ModelKit.Part must return an object with a MeshRenderer, since the player is given that
        // renderer together with its motion.
        var r = go.GetComponent<MeshRenderer>()!;
        fx.AddPart(r, motion);
        return r;
    }

    /// <summary>
    /// Hangs the part directly under the effect's root.
    /// </summary>
    public static MeshRenderer Part(EffectPlayer fx, string name, Vector3 at, Mesh mesh, Material material, PartMotion motion) =>
        Part(fx, name, fx.Transform, at, mesh, material, motion);
}
