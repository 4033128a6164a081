using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Hosting;

/// <summary>
/// The game's line to its host. The host installs itself in <see cref="Current"/>; the game sets
/// <see cref="ExitHandler"/> (save the profile) which the host runs exactly once before the process
/// leaves, whether the player closed the window or the game called <see cref="Quit"/>.
/// </summary>
public static class GameHost
{
    // Per thread like the engine context: the game and its host share the main thread, tests get their own.
    [ThreadStatic]
    private static IGameHost? current;

    [ThreadStatic]
    private static Action? exitHandler;

    [ThreadStatic]
    private static bool exitRan;

    [ThreadStatic]
    private static Action<bool>? applicationPause;

    [ThreadStatic]
    private static int exitCode;

    /// <summary>The window lost focus or was minimised (true) or came back (false); the game saves on true.</summary>
    public static event Action<bool>? ApplicationPause
    {
        add => applicationPause += value;
        remove => applicationPause -= value;
    }

    /// <summary>Called by the host when focus or minimised state changes; a failing handler is logged.</summary>
    public static void NotifyApplicationPause(bool paused)
    {
        try
        {
            applicationPause?.Invoke(paused);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The running host, or null in tests and headless runs.</summary>
    public static IGameHost? Current
    {
        get => current;
        set => current = value;
    }

    /// <summary>What the process returns once the host closes: 0, or 1 after a start that failed.</summary>
    public static int ExitCode
    {
        get => exitCode;
        set => exitCode = value;
    }

    /// <summary>Runs on the way out (the profile save point on exit).</summary>
    public static Action? ExitHandler
    {
        get => exitHandler;
        set => exitHandler = value;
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
        if (exitRan)
        {
            return;
        }

        exitRan = true;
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
    public static void ResetForTests()
    {
        Current = null;
        ExitHandler = null;
        exitRan = false;
        applicationPause = null;
        exitCode = 0;
    }
}
