using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Hosting;

/// <summary>
/// The game's line to its host. The host installs itself in <see cref="Current"/>; the game sets
/// <see cref="ExitHandler"/> (save the profile) which the host runs exactly once before the process
/// leaves, whether the player closed the window or the game called <see cref="Quit"/>.
/// </summary>
public static class GameHost
{
    // Kept on the engine context: the game and its host share one, each test gets its own.
    private static Line L => EngineContext.Current.Service<Line>();

    /// <summary>The window lost focus or was minimised (true) or came back (false); the game saves on true.</summary>
    public static event Action<bool>? ApplicationPause
    {
        add => L.ApplicationPause += value;
        remove => L.ApplicationPause -= value;
    }

    /// <summary>Called by the host when focus or minimised state changes; a failing handler is logged.</summary>
    public static void NotifyApplicationPause(bool paused)
    {
        try
        {
            L.ApplicationPause?.Invoke(paused);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The running host, or null in tests and headless runs.</summary>
    public static IGameHost? Current
    {
        get => L.Host;
        set => L.Host = value;
    }

    /// <summary>What the process returns once the host closes: 0, or 1 after a start that failed.</summary>
    public static int ExitCode
    {
        get => L.ExitCode;
        set => L.ExitCode = value;
    }

    /// <summary>Runs on the way out (the profile save point on exit).</summary>
    public static Action? ExitHandler
    {
        get => L.ExitHandler;
        set => L.ExitHandler = value;
    }

    /// <summary>Requests the host to close; without a host it only runs the exit hook.</summary>
    public static void Quit()
    {
        if (Current is { } host)
        {
            host.Quit();
        }
        else
        {
            RunExitHandler();
        }
    }

    /// <summary>Called by the host while leaving; a failing hook is logged, never rethrown.</summary>
    public static void RunExitHandler()
    {
        var line = L;
        if (line.ExitRan)
        {
            return;
        }

        line.ExitRan = true;
        try
        {
            ExitHandler?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>Tests: forget the host, the hook and whether it ran.</summary>
    public static void ResetForTests() => EngineContext.Current.SetService(new Line());

    private sealed class Line
    {
        public IGameHost? Host;
        public Action? ExitHandler;
        public bool ExitRan;
        public Action<bool>? ApplicationPause;
        public int ExitCode;
    }
}
