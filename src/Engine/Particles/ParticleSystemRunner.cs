/*
 * Keeps the list of enabled particle systems for one engine context and simulates them once per
 * step. Systems join in OnEnable and leave in OnDisable through Current, which creates the runner
 * on first use and hooks it into the context's loop.
 */
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Particles;

/// <summary>Steps every enabled particle system of one context after Update.</summary>
public sealed class ParticleSystemRunner : IEngineSystem
{
    private readonly List<ParticleSystem> systems = new(64);
    private readonly GameClock clock;

    private ParticleSystemRunner(GameClock clock) => this.clock = clock;

    public static ParticleSystemRunner Current
    {
        get
        {
            var context = EngineContext.Current;
            if (context.TryGetService(out ParticleSystemRunner? runner) && runner is not null)
            {
                return runner;
            }

            // Stored as a service before returning, so later calls in this context find this
            // runner and the loop gets it only once.
            runner = new ParticleSystemRunner(context.Clock);
            context.SetService(runner);
            context.Loop.AddSystem(runner, LoopPhase.AfterUpdate);
            return runner;
        }
    }

    /// <summary>Systems on active objects (the host draws these).</summary>
    public IReadOnlyList<ParticleSystem> Systems => systems;

    /// <summary>After the tweens, so effects follow objects moved this frame.</summary>
    public int Order => 10;

    internal void Add(ParticleSystem ps)
    {
        // A system listed twice would be simulated twice per step and run at double speed.
        if (!systems.Contains(ps))
        {
            systems.Add(ps);
        }
    }

    internal void Remove(ParticleSystem ps) => systems.Remove(ps);

    public void Step(float deltaTime)
    {
        float unscaled = clock.UnscaledDeltaTime;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            ps.Simulate(ps.UseUnscaledTime ? unscaled : deltaTime);
        }
    }
}
