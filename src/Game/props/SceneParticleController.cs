using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>One-shot effects placed in the race scene (explosions, coin sparkles), pooled and capped on weak devices.</summary>
public class SceneParticleController : Behaviour
{
    [ThreadStatic]
    private static SceneParticleController? instance;

    public static SceneParticleController? Instance => instance;

    /// <summary>Scene effects alive right now.</summary>
    public int particleCount;

    protected override void Awake() => instance = this;

    public void PlayParticle(string particeName, Vector3 pos, Transform? parentTran, float delay)
    {
    }
}
