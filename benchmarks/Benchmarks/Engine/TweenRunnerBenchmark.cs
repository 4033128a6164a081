/*
 * Measures one step of 1/60 s of the shared tween runner, loaded with 100 or 1000 looping tweens.
 * Setup resets the context before it fetches the runner and gives each tween its own game object;
 * the benchmark then only advances what Setup started.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Tweening;

namespace QuorvaDrift.Benchmarks.Engine;

/// <summary>One frame of a busy menu: hundreds of looping slides, pulses and a few sequences.</summary>
[MemoryDiagnoser]
public class TweenRunnerBenchmark
{
    private TweenRunner runner = null!;

    [Params(100, 1000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        runner = TweenRunner.Current;
        for (int i = 0; i < Tweens; i++)
        {
            var go = new GameObject("t" + i);
            // One in ten is a sequence: 100 tweens make 10 sequences and 90 plain moves.
            if (i % 10 == 0)
            {
                Tween.Sequence()
                    .Append(Tween.MoveLocal(go.Transform, new Vector3(10, 0, 0), 0.4f).SetEase(Ease.OutBack))
                    .AppendInterval(0.2f)
                    .Append(Tween.Scale(go.Transform, 1.5f, 0.3f))
                    .SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                // i is at least 1 here, as 0 takes the other branch.
                Tween.MoveLocal(go.Transform, new Vector3(i, 1, 0), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            }
        }
    }

    [Benchmark]
    public void StepOneFrame() => runner.Step(1f / 60f);
}
