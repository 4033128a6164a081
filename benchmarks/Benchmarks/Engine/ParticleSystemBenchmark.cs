/*
 * Measures one step of 1/60 s of the shared particle runner with 10 or 40 systems. Setup creates
 * the systems and advances the runner until births and deaths balance, so the benchmark sees a
 * steady load.
 */
using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Particles;

namespace QuorvaDrift.Benchmarks.Engine;

/// <summary>One frame of race effects: boost flames, sparks and smoke on every car.</summary>
[MemoryDiagnoser]
public class ParticleSystemBenchmark
{
    private ParticleSystemRunner runner = null!;

    [Params(10, 40)]
    public int Systems { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        runner = ParticleSystemRunner.Current;
        for (int i = 0; i < Systems; i++)
        {
            var ps = new GameObject("fx" + i).AddComponent<ParticleSystem>();
            ps.MaxParticles = 300;
            ps.RateOverTime = 200f;
            ps.StartLifetime = new FloatRange(0.8f, 1.4f);
            ps.GravityModifier = 0.3f;
            ps.Drag = 0.5f;
            ps.SimulationSpace = SimulationSpace.World;
            ps.SizeOverLifetime = LinearCurve.FromTo(1f, 0f);
            ps.ColorOverLifetime = ColorGradient.FadeOut();
        }

        // 120 steps make 2 s, more than the longest lifetime of 1.4 s. Even at 1.4 s each, 200
        // births a second give 280 live particles, below the cap of 300.
        for (int i = 0; i < 120; i++)
        {
            runner.Step(1f / 60f);
        }
    }

    [Benchmark]
    public void StepOneFrame() => runner.Step(1f / 60f);
}
