/*
 * Runs particle systems through the engine loop, or through ParticleSystemRunner directly, and
 * checks emission timing, limits, motion, shapes, seeding, stopping and allocations. The Effect
 * helper configures a system while its object is inactive and then activates it, and Run advances
 * time in fixed steps. Fixed seeds and step sizes let counts be compared exactly. In a system
 * built by Effect, particles age out only if the test's setup shortens the 100 second lifetime.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Engine.Tests.Particles;

public class ParticleSystemTests
{
    private readonly EngineContext context;

    public ParticleSystemTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
    }

    /// <summary>
    /// Builds the object switched off so that the settings, PlayOnAwake and the seed among them,
    /// are in place before activation starts the system. The setup callback runs after the defaults
    /// and can override them. With play left true, a burst at time 0 has already fired when this
    /// returns.
    /// </summary>
    private static ParticleSystem Effect(Action<ParticleSystem> setup, bool play = true)
    {
        var go = new GameObject("fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = play;
        ps.RandomSeed = 42;
        ps.StartLifetime = 100f;
        setup(ps);
        go.SetActive(true);
        return ps;
    }

    private void Run(float seconds, float dt = 0.05f)
    {
        // Rounded, not truncated, because a float quotient can land just under a whole number and
        // lose a frame. For example, 1.05 s at 0.05 s per frame must give 21 frames.
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++)
        {
            context.Loop.Step(dt);
        }
    }

    [Fact]
    public void RateOverTimeEmitsSteadily()
    {
        var ps = Effect(p => p.RateOverTime = 10f);
        Run(1f);
        // Each of the 20 steps owes only 10 * 0.05 = 0.5 particles, so the fraction must carry
        // over between steps to reach 10.
        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void BurstsFireAtTheirTimeInEveryPass()
    {
        var ps = Effect(p =>
        {
            p.RateOverTime = 0f;
            p.Duration = 1f;
            p.AddBurst(new ParticleBurst(0f, 5));
            p.AddBurst(new ParticleBurst(0.5f, 3));
        });
        // The burst at time 0 fires on activation, before any step.
        Assert.Equal(5, ps.ParticleCount);
        Run(0.45f);
        Assert.Equal(5, ps.ParticleCount);
        // Total time is now 0.55 s, past the second burst: 5 + 3 = 8.
        Run(0.1f);
        Assert.Equal(8, ps.ParticleCount);
        // At 1.05 s the second one-second pass has begun, so the burst at time 0 fires again: 8 +
        // 5 = 13.
        Run(0.5f);
        Assert.Equal(13, ps.ParticleCount);
    }

    [Fact]
    public void OneShotStopsEmittingAndDiesWhenItsParticlesDo()
    {
        var ps = Effect(p =>
        {
            p.Looping = false;
            p.Duration = 1f;
            p.StartLifetime = 0.5f;
            p.RateOverTime = 20f;
        });
        // Just past the 1 s duration: emission is over, but particles born in the last half second
        // still live and keep the effect alive.
        Run(1.05f);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsEffectAlive());
        // Longer than the 0.5 s lifetime, so even the last particle born has aged out and the
        // system stops playing by itself.
        Run(0.55f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsEffectAlive());
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void StartDelayHoldsEmission()
    {
        var ps = Effect(p =>
        {
            p.StartDelay = 0.5f;
            p.RateOverTime = 0f;
            p.AddBurst(new ParticleBurst(0f, 4));
        });
        Assert.Equal(0, ps.ParticleCount);
        // Still inside the delay, which holds back even the burst at time 0. The next 0.1 s
        // crosses 0.5 s and releases it.
        Run(0.45f);
        Assert.Equal(0, ps.ParticleCount);
        Run(0.1f);
        Assert.Equal(4, ps.ParticleCount);
    }

    [Fact]
    public void MaxParticlesCapsTheCount()
    {
        var ps = Effect(p =>
        {
            p.MaxParticles = 8;
            p.RateOverTime = 1000f;
        });
        // The rate alone would give 500 particles in this time, and none age out to make room, so
        // the cap decides the count.
        Run(0.5f);
        Assert.Equal(8, ps.ParticleCount);
    }

    [Fact]
    public void GravitySizeAndColourActOverLife()
    {
        var ps = Effect(p =>
        {
            p.RateOverTime = 0f;
            p.StartSpeed = 0f;
            p.Shape = EmissionShape.Point;
            p.StartLifetime = 2f;
            p.StartSize = 2f;
            p.GravityModifier = 1f;
            p.SizeOverLifetime = LinearCurve.FromTo(1f, 0f);
            p.ColorOverLifetime = ColorGradient.FadeOut();
            p.StartColor = new Color(1f, 0f, 0f);
        });
        // With the rate at 0 this is the sole particle, and its age equals the time run: 1 s of a
        // 2 s life, a normalised age of 0.5.
        ps.Emit(1);
        Run(1f);
        var particle = ps.Particles[0];
        Assert.Equal(-9.81f, particle.Velocity.Y, 2);
        // The exact fall from rest over 1 s is -4.905. Updating velocity before position in 0.05 s
        // steps gives about -5.15, which the range allows; updating position first would give
        // about -4.66 and fail.
        Assert.InRange(particle.Position.Y, -5.2f, -4.8f);
        // Half way through life the size curve gives 0.5, so the start size of 2 becomes 1. The
        // fade halves alpha and leaves red alone.
        Assert.Equal(1f, particle.Size, 3);
        Assert.Equal(0.5f, particle.Color.A, 3);
        Assert.Equal(1f, particle.Color.R, 3);
        Assert.Equal(0.5f, particle.NormalizedAge, 3);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 10f)]
    public void WorldParticlesStayBehindAMovingEmitter(SimulationSpace space, float expectedWorldX)
    {
        var ps = Effect(p =>
        {
            p.RateOverTime = 0f;
            p.StartSpeed = 0f;
            p.Shape = EmissionShape.Point;
            p.SimulationSpace = space;
        });
        ps.Emit(1);
        // The emitter moves after the birth. A world-space particle keeps its stored place at 0,
        // while a local one is stored relative to the emitter, so ToWorld carries it along to 10.
        ps.Transform.Position = new Vector3(10, 0, 0);
        Run(0.1f);
        var stored = ps.Particles[0].Position;
        Assert.Equal(expectedWorldX, ps.ToWorld(stored).X, 4);
    }

    [Theory]
    [InlineData(EmissionShape.Point)]
    [InlineData(EmissionShape.Sphere)]
    [InlineData(EmissionShape.Cone)]
    [InlineData(EmissionShape.Box)]
    public void ShapesKeepBirthPlacesAndDirectionsInBounds(EmissionShape shape)
    {
        var ps = Effect(p =>
        {
            p.RateOverTime = 0f;
            p.StartSpeed = 1f;
            p.Shape = shape;
            p.Radius = 2f;
            p.ConeAngle = 30f;
            p.BoxSize = new Vector3(2, 4, 6);
            p.MaxParticles = 300;
        });
        // Fills the system to its cap, so the bounds below are tried against 300 random births and
        // not just one.
        ps.Emit(300);
        foreach (var p in ps.Particles)
        {
            // The start speed is 1, so velocity is a unit vector and serves as the direction in
            // the checks below.
            Assert.Equal(1f, p.Velocity.Length(), 3);
            switch (shape)
            {
                case EmissionShape.Point:
                    Assert.Equal(Vector3.Zero, p.Position);
                    break;
                case EmissionShape.Sphere:
                    Assert.True(p.Position.Length() <= 2.0001f);
                    // A dot product of zero or more means the particle heads away from the centre.
                    // The small negative limit allows for rounding.
                    Assert.True(Vector3.Dot(p.Position, p.Velocity) >= -1e-4f);
                    break;
                case EmissionShape.Cone:
                    Assert.Equal(0f, p.Position.Z, 5);
                    Assert.True(new Vector2(p.Position.X, p.Position.Y).Length() <= 2.0001f);
                    // For a unit velocity, Z is the cosine of the angle to the cone's axis. The
                    // clamp matters because rounding can push it slightly above 1, where Acos
                    // gives NaN and the comparison would fail.
                    Assert.True(MathF.Acos(Math.Clamp(p.Velocity.Z, -1f, 1f)) * Mathf.Rad2Deg <= 30.01f);
                    break;
                case EmissionShape.Box:
                    // BoxSize is the full extent, so (2, 4, 6) allows 1, 2 and 3 either side of
                    // the centre.
                    Assert.InRange(p.Position.X, -1f, 1f);
                    Assert.InRange(p.Position.Y, -2f, 2f);
                    Assert.InRange(p.Position.Z, -3f, 3f);
                    Assert.Equal(Vector3.UnitZ, p.Velocity);
                    break;
            }
        }
    }

    [Fact]
    public void SameSeedReplaysTheSameParticles()
    {
        Vector3[] Positions(long seed)
        {
            var ps = Effect(p =>
            {
                // Replaces the 42 that Effect has already set; this works because the object is
                // still inactive.
                p.RandomSeed = seed;
                p.Shape = EmissionShape.Sphere;
                p.StartColor = new ColorRange(Color.Red, Color.Blue);
            });
            ps.Emit(5);
            var result = new Vector3[5];
            for (int i = 0; i < 5; i++)
            {
                result[i] = ps.Particles[i].Position;
                // Both ends of the colour range have no green, so whatever is picked between them
                // must have none either.
                Assert.Equal(0f, ps.Particles[i].StartColor.G);
            }

            return result;
        }

        // Each call builds a separate system, so equal positions can come only from the seed and
        // not from shared state.
        Assert.Equal(Positions(7), Positions(7));
        Assert.NotEqual(Positions(7), Positions(8));
    }

    [Fact]
    public void StopClearAndSwitchingOff()
    {
        var ps = Effect(p => p.RateOverTime = 20f);
        Run(0.5f);
        ps.Stop();
        // A plain Stop ends emission but leaves live particles. With their 100 s lifetime the
        // count must hold still, and the system counts as playing while they last.
        int left = ps.ParticleCount;
        Run(0.5f);
        Assert.Equal(left, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        ps.Stop(clear: true);
        Assert.False(ps.IsEffectAlive());

        ps.Play();
        Run(0.5f);
        // Deactivation drops the particles at once, without a step. Activation then starts
        // emission anew, as PlayOnAwake is true here.
        ps.GameObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        ps.GameObject.SetActive(true);
        Assert.True(ps.IsEmitting);
    }

    [Fact]
    public void PlayAndStopReachChildSystems()
    {
        var parent = Effect(p => p.RateOverTime = 0f, play: false);
        // The child is created active and may start by itself, so it is stopped first; otherwise
        // IsEmitting below would not prove that the parent's Play reached it.
        var child = GameObject.Create("sparks", parent.Transform).AddComponent<ParticleSystem>();
        child.Stop();
        child.RateOverTime = 20f;
        parent.Play();
        Assert.True(child.IsEmitting);
        Run(0.5f);
        // The parent has no particles of its own, so it is alive only through the child, which was
        // left running.
        parent.Stop(withChildren: false);
        Assert.True(parent.IsEffectAlive());
        Assert.False(parent.IsEffectAlive(withChildren: false));
        // Children are included by default, so clearing the parent empties the child too.
        parent.Stop(clear: true);
        Assert.Equal(0, child.ParticleCount);
    }

    [Fact]
    public void EmittingAndSimulatingAllocateNothing()
    {
        var ps = Effect(p =>
        {
            p.RateOverTime = 500f;
            p.StartLifetime = 0.3f;
            p.MaxParticles = 400;
            p.SimulationSpace = SimulationSpace.World;
            p.GravityModifier = 1f;
            p.SizeOverLifetime = LinearCurve.FromTo(1f, 0f);
            p.ColorOverLifetime = ColorGradient.FadeOut();
            p.AddBurst(new ParticleBurst(0.1f, 10, 20));
            p.Duration = 0.5f;
        });
        // Stepped directly instead of through the loop, so that the byte counts cover particle
        // work and not the rest of a frame.
        var runner = ParticleSystemRunner.Current;
        // Warm up over more than two whole cycles, so every path the measured steps take (a cycle
        // ending and starting again included) has run once.
        for (int i = 0; i < 60; i++)
        {
            runner.Step(0.02f);
        }

        // A steady cost shows in every window; a one-off (the runtime setting something up on this
        // thread while other tests run) in one at most.
        long least = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                runner.Step(0.02f);
            }

            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        // Keeps the zero from being won by an idle system. At 500 per second and a 0.3 s life,
        // about 150 particles are alive during the measured steps.
        Assert.True(ps.ParticleCount > 100);
    }

    [Fact]
    public void APooledEffectsFirstPlayAllocatesNothing()
    {
        // Pools build effects switched off; the first activation is mid-race, when a coin is taken.
        var pooled = new List<GameObject>();
        for (int i = 0; i < 6; i++)
        {
            var go = new GameObject("coin-fx");
            go.SetActive(false);
            var ps = go.AddComponent<ParticleSystem>();
            ps.RateOverTime = 0f;
            ps.AddBurst(new ParticleBurst(0f, 4, 8));
            pooled.Add(go);
        }

        // Left outside the measurement so that one-time set-up falls on this object. The other
        // five are measured, each on its own first activation.
        pooled[0].SetActive(true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < pooled.Count; i++)
        {
            pooled[i].SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // No step has run, so these particles come from the time-0 burst fired inside SetActive.
        // Both ends of 4 to 8 are allowed.
        Assert.All(pooled, go => Assert.InRange(go.GetComponent<ParticleSystem>()!.ParticleCount, 4, 8));
    }
}
