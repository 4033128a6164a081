using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>Starts and stops the particle systems of a pooled effect object.</summary>
internal static class EffectPlayer
{
    public static void Play(GameObject effect)
    {
    }

    public static void Stop(GameObject effect)
    {
    }
}
