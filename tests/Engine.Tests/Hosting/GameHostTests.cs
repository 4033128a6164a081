/*
 * Checks how a quit request reaches the exit hook, using static state on GameHost that the
 * constructor clears before each test. With no host set, quitting must run the hook once in total;
 * with a host in Current, the request goes to the host and the hook is left alone. FakeHost does
 * nothing but record that request.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;

namespace QuorvaDrift.Engine.Tests.Hosting;

public class GameHostTests
{
    public GameHostTests()
    {
        EngineContext.Reset();
        GameHost.ResetForTests();
        Log.ToConsole = false;
    }

    [Fact]
    public void ExitHookRunsOnceHoweverOftenTheWayOutIsTaken()
    {
        int saves = 0;
        GameHost.ExitHandler = () => saves++;

        GameHost.Quit();
        GameHost.RunExitHandler();

        Assert.Equal(1, saves);
    }

    [Fact]
    public void QuitWithAHostAsksTheHostAndLeavesTheHookToIt()
    {
        int saves = 0;
        var host = new FakeHost();
        GameHost.Current = host;
        GameHost.ExitHandler = () => saves++;

        GameHost.Quit();

        Assert.True(host.QuitAsked);
        Assert.Equal(0, saves);
    }

    [Fact]
    public void AFailingExitHookIsLoggedNotThrown()
    {
        GameHost.ExitHandler = () => throw new IOException("disk full");
        // The capture has to be open before the handler runs, because the assertion searches what
        // was logged meanwhile for the exception's message.
        using var log = Log.Capture();

        GameHost.RunExitHandler();

        Assert.Contains(log.Entries, e => e.Message.Contains("disk full"));
    }

    private sealed class FakeHost : IGameHost
    {
        public bool QuitAsked { get; private set; }

        public int ScreenWidth => 1280;

        public int ScreenHeight => 720;

        public bool IsFullscreen => false;

        public void ToggleFullscreen()
        {
        }

        public void Quit() => QuitAsked = true;
    }
}
