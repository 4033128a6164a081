/*
 * Checks how EngineContext stores services by type: Service makes a missing one, Find and
 * TryGetService just look, SetService replaces, and Forget removes the instance it is given. Reset
 * starts an empty context and disposes the services of the one before. The tests therefore call
 * Reset before touching a service, so nothing set earlier can show up in their results.
 */
using QuorvaDrift.Engine.Core;
using Xunit;

namespace QuorvaDrift.Engine.Tests.Core;

/// <summary>The context's service slots: one per type, per context, made on first use only where asked.</summary>
public class ContextServiceTests
{
    private sealed class Counter
    {
        public int Value;
    }

    private sealed class Owner
    {
    }

    private sealed class Disposer : IDisposable
    {
        public bool Disposed;

        public void Dispose() => Disposed = true;
    }

    [Fact]
    public void AServiceIsMadeOnceAndAFreshContextStartsWithoutIt()
    {
        var first = EngineContext.Reset();
        first.Service<Counter>().Value = 7;
        Assert.Same(first.Service<Counter>(), EngineContext.Current.Service<Counter>());

        var second = EngineContext.Reset();
        // Find has to come before Service here: Service would create the counter, and a later Find
        // could no longer show that the context started empty.
        Assert.Null(second.Find<Counter>());
        Assert.Equal(0, second.Service<Counter>().Value);
    }

    [Fact]
    public void FindCreatesNothingAndForgetOnlyDropsTheInstanceItWasGiven()
    {
        var context = EngineContext.Reset();
        Assert.Null(context.Find<Owner>());
        Assert.False(context.TryGetService<Owner>(out _));

        var old = new Owner();
        var replacement = new Owner();
        context.SetService(old);
        context.SetService(replacement);
        // The slot already holds the replacement, so forgetting the old instance must leave it in
        // place.
        context.Forget(old);
        Assert.Same(replacement, context.Find<Owner>());

        context.Forget(replacement);
        Assert.Null(context.Find<Owner>());
    }

    [Fact]
    public void ResettingDisposesTheOldContextsServices()
    {
        var disposer = new Disposer();
        EngineContext.Reset().SetService(disposer);
        EngineContext.Reset();
        Assert.True(disposer.Disposed);
    }

    [Fact]
    public void ThreadsRunningAtOnceEachSeeTheirOwnServices()
    {
        using var bothSet = new Barrier(2);
        var seen = new int[2];
        var threads = new Thread[2];
        for (int i = 0; i < threads.Length; i++)
        {
            // The loop variable is shared by the lambdas, so each thread needs its own copy; a
            // late read of i could give the wrong slot or even 2, past the end of the array.
            int slot = i;
            threads[i] = new Thread(() =>
            {
                EngineContext.Reset().Service<Counter>().Value = slot + 1;
                // Holds each thread until both have written. With a shared context both would then
                // read the same number, such as 2 and 2 instead of 1 and 2.
                bothSet.SignalAndWait();
                seen[slot] = EngineContext.Current.Service<Counter>().Value;
            });
            threads[i].Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        Assert.Equal(new[] { 1, 2 }, seen);
    }
}
