namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Everything the engine keeps for one running game: clock, scenes, and the services that
/// other parts of the engine hang on it. The game runs on one thread; each test thread gets
/// its own context, so tests can run in parallel without seeing each other's scenes.
/// </summary>
public sealed class EngineContext
{
    [ThreadStatic]
    private static EngineContext? current;

    private readonly Dictionary<Type, object> services = new();

    /// <summary>The context of the calling thread, created on first use.</summary>
    public static EngineContext Current => current ??= new EngineContext();

    /// <summary>Replaces the calling thread's context with a fresh one (tests, or a full restart).</summary>
    public static EngineContext Reset()
    {
        current?.Shutdown();
        current = new EngineContext();
        return current;
    }

    public GameClock Clock { get; } = new();

    public SceneManager Scenes { get; }

    public EngineLoop Loop { get; }

    private EngineContext()
    {
        Scenes = new SceneManager(this);
        Loop = new EngineLoop(this);
    }

    /// <summary>
    /// A per-context service (tween runner, pools, physics world, audio…), created on first use.
    /// Subsystems use this to keep their state per context without the core knowing about them.
    /// </summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }

        var made = new T();
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>Installs a specific service instance (a fake backend in a test, the real one in the host).</summary>
    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public bool TryGetService<T>(out T? service) where T : class
    {
        if (services.TryGetValue(typeof(T), out var found))
        {
            service = (T)found;
            return true;
        }

        service = null;
        return false;
    }

    private void Shutdown()
    {
        foreach (var service in services.Values)
        {
            (service as IDisposable)?.Dispose();
        }

        services.Clear();
    }
}
