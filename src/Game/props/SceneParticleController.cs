using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>One-shot effects placed in the race scene (explosions, coin sparkles), pooled and capped on weak devices.</summary>
public class SceneParticleController : Behaviour, ISceneEffects
{
    /// <summary>On a low-quality device no more effects start while more than this many are alive.</summary>
    public const int LowQualityCap = 12;

    public static SceneParticleController? Instance => EngineContext.Current.Find<SceneParticleController>();

    public string particelPool = PropPools.SceneParticlePool;

    /// <summary>Scene effects alive right now.</summary>
    public int particleCount;

    int ISceneEffects.ParticleCount => particleCount;

    private readonly List<LiveEffect> live = new(32);

    private struct LiveEffect
    {
        public Transform Effect;
        public float PlayIn;
        public float EndIn;
        public bool Played;
    }

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<ISceneEffects>(this);
        // Effects without a parent of their own play under this object: room for the ones alive at once.
        Transform.ReserveChildren(Transform.ChildCount + 32);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
        EngineContext.Current.Forget<ISceneEffects>(this);
    }

    /// <summary>Spawns an effect at <paramref name="pos"/>, plays it after <paramref name="delay"/> and returns it after another delay + 2 s.</summary>
    public void PlayParticle(string particeName, Vector3 pos, Transform? parentTran, float delay)
    {
        if (RaceServices.Current.LowQuality && particleCount > LowQualityCap)
        {
            return;
        }

        var parent = parentTran is not null && !parentTran.GameObject.IsDestroyed ? parentTran : Transform;
        var effect = PropPools.Spawn(particelPool, particeName, parent);
        if (effect is null)
        {
            return;
        }

        effect.Transform.Position = pos;
        particleCount++;
        live.Add(new LiveEffect { Effect = effect.Transform, PlayIn = delay, EndIn = delay + delay + 2f, Played = false });
        if (delay <= 0f)
        {
            EffectPlayer.Play(effect);
            var e = live[^1];
            e.Played = true;
            live[^1] = e;
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var e = live[i];
            e.PlayIn -= dt;
            e.EndIn -= dt;
            if (!e.Played && e.PlayIn <= 0f)
            {
                e.Played = true;
                if (!e.Effect.GameObject.IsDestroyed)
                {
                    EffectPlayer.Play(e.Effect.GameObject);
                }
            }

            if (e.EndIn > 0f)
            {
                live[i] = e;
                continue;
            }

            live.RemoveAt(i);
            particleCount--;
            if (!e.Effect.GameObject.IsDestroyed)
            {
                PropPools.Despawn(particelPool, e.Effect);
            }
        }
    }
}
