using BenchmarkDotNet.Attributes;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Benchmarks.Engine;

/// <summary>
/// What a static Instance costs per read: the context's slot (Find and Service) against the type-keyed
/// dictionary the context used before. Race code reads several of these every step.
/// </summary>
[MemoryDiagnoser]
public class ContextServiceBenchmark
{
    private const int Reads = 1000;

    private readonly Dictionary<Type, object> dictionary = new();

    [GlobalSetup]
    public void Setup()
    {
        var context = EngineContext.Reset();
        context.SetService(new Scoreboard());
        context.Service<Switches>();
        dictionary[typeof(Scoreboard)] = context.Find<Scoreboard>()!;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Reads)]
    public int DictionaryLookup()
    {
        int sum = 0;
        for (int i = 0; i < Reads; i++)
        {
            sum += ((Scoreboard)dictionary[typeof(Scoreboard)]).Value;
        }

        return sum;
    }

    [Benchmark(OperationsPerInvoke = Reads)]
    public int FindSlot()
    {
        int sum = 0;
        for (int i = 0; i < Reads; i++)
        {
            sum += EngineContext.Current.Find<Scoreboard>()!.Value;
        }

        return sum;
    }

    [Benchmark(OperationsPerInvoke = Reads)]
    public int ServiceSlot()
    {
        int sum = 0;
        for (int i = 0; i < Reads; i++)
        {
            sum += EngineContext.Current.Service<Switches>().Value;
        }

        return sum;
    }

    private sealed class Scoreboard
    {
        public int Value = 1;
    }

    private sealed class Switches
    {
        public int Value = 2;
    }
}
