/*
 * Measures the cost of stepping the engine's audio with a backend that makes no sound. Setup
 * resets the engine context, registers a one-shot and a looping item, and starts twenty loops.
 * Both benchmarks step that same context, so the loops are part of the cost of each.
 */
using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Benchmarks.Audio;

/// <summary>Per-frame cost of the audio system: stepping playing loops, and playing and recycling one-shots (should allocate nothing).</summary>
[MemoryDiagnoser]
public class AudioSystemBenchmarks
{
    private EngineContext context = null!;
    private AudioSystem audio = null!;

    [GlobalSetup]
    public void Setup()
    {
        context = EngineContext.Reset();
        audio = AudioSystem.Current;
        audio.SetBackend(new SilentVoiceBackend());
        // 3200 samples at 32000 Hz last 0.1 s; the loop below lasts 1 s.
        audio.AddItem(AudioSystem.SoundCategory, "Shot", new PcmBuffer(new float[3200], 32000));
        audio.AddItem(AudioSystem.SoundCategory, "Engine", new PcmBuffer(new float[32000], 32000), loop: true);
        for (int i = 0; i < 20; i++)
        {
            audio.Play("Engine");
        }
    }

    [Benchmark]
    public void StepTwentyLoops() => context.Loop.Step(0.016f);

    [Benchmark]
    public void PlayStopAndStep()
    {
        var obj = audio.Play("Shot")!;
        audio.Stop(obj, 0f);
        audio.CountPlaying("Shot");
        context.Loop.Step(0.016f);
    }
}
