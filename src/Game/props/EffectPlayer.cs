using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Game.Props;

/// <summary>Starts and stops the particle systems of a pooled effect object.</summary>
internal static class EffectPlayer
{
    public static void Play(GameObject effect) => effect.GetComponentInChildren<ParticleSystem>(true)?.Play();

    public static void Stop(GameObject effect) => effect.GetComponentInChildren<ParticleSystem>(true)?.Stop();
}
