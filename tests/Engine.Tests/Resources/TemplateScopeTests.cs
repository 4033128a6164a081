/*
 * Checks scopes over the template table. A registration made after Templates.OpenScope hides the
 * shared one until the scope is disposed, follows the execution context into tasks, and stays out
 * of sight of work outside that flow. The constructor registers Shared while no scope of the test
 * is open, and the name of the instantiated object tells which registration answered.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Engine.Tests.Resources;

public sealed class TemplateScopeTests
{
    private const string Shared = "TemplateScopeTests.Shared";
    private const string OnlyScoped = "TemplateScopeTests.OnlyScoped";

    public TemplateScopeTests()
    {
        Log.ToConsole = false;
        Templates.Register(Shared, () => new GameObject("shared"));
    }

    [Fact]
    public void ARegistrationInAScopeWinsUntilTheScopeIsDisposed()
    {
        using (Templates.OpenScope())
        {
            Templates.Register(Shared, () => new GameObject("scoped"));
            Templates.Register(OnlyScoped, () => new GameObject("only"));

            Assert.Equal("scoped", Templates.Instantiate(Shared)!.Name);
            Assert.True(Templates.Exists(OnlyScoped));
            Assert.Contains(OnlyScoped, Templates.Paths);
        }

        Assert.Equal("shared", Templates.Instantiate(Shared)!.Name);
        Assert.False(Templates.Exists(OnlyScoped));
        Assert.DoesNotContain(OnlyScoped, Templates.Paths);
    }

    [Fact]
    public void WorkOutsideTheScopeKeepsSeeingTheSharedTable()
    {
        using var scope = Templates.OpenScope();
        Templates.Register(Shared, () => new GameObject("scoped"));
        Templates.Register(OnlyScoped, () => new GameObject("only"));

        // A thread that does not inherit the test's flow stands for a test running beside this one.
        string? seen = null;
        // Starts at the value that fails, as does the null above, so a thread that never did its
        // work cannot pass the test.
        bool seesOnlyScoped = true;
        Thread beside;
        // Start captures the execution context, so it has to be called inside this block. Creating
        // the thread here but starting it later would let the scope flow into it.
        using (ExecutionContext.SuppressFlow())
        {
            beside = new Thread(() =>
            {
                seen = Templates.Instantiate(Shared)?.Name;
                seesOnlyScoped = Templates.Exists(OnlyScoped);
            });
            beside.Start();
        }

        beside.Join();
        Assert.Equal("shared", seen);
        Assert.False(seesOnlyScoped);
        // The flow that opened the scope still gets its own registration after the other thread
        // has used the shared one.
        Assert.Equal("scoped", Templates.Instantiate(Shared)!.Name);
    }

    [Fact]
    public async Task TasksStartedInsideTheScopeSeeItsRegistrations()
    {
        using var scope = Templates.OpenScope();
        Templates.Register(OnlyScoped, () => new GameObject("only"));

        // Task.Run carries the caller's execution context along, and the scope with it, even on a
        // pool thread.
        Assert.True(await Task.Run(() => Templates.Exists(OnlyScoped)));
    }

    [Fact]
    public void AnInnerScopeFallsBackToTheOuterOneAndUnwindsToIt()
    {
        using var outer = Templates.OpenScope();
        Templates.Register(Shared, () => new GameObject("outer"));
        using (Templates.OpenScope())
        {
            // The inner scope has no entry for this path yet, so the lookup goes on to the outer
            // one. The registration that follows hides the outer entry without replacing it, as
            // the last assertion shows.
            Assert.Equal("outer", Templates.Instantiate(Shared)!.Name);
            Templates.Register(Shared, () => new GameObject("inner"));
            Assert.Equal("inner", Templates.Instantiate(Shared)!.Name);
        }

        Assert.Equal("outer", Templates.Instantiate(Shared)!.Name);
    }
}
