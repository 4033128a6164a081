using System.Runtime.CompilerServices;

namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Everything the engine keeps for one running game: clock, scenes, and the services that
/// other parts of the engine and the game hang on it. The game runs on one thread; each test thread
/// gets its own context, so tests can run in parallel without seeing each other's scenes.
/// This is the one place per-game state lives: a static <c>Instance</c> or <c>Current</c> elsewhere
/// is a view of a slot here, never a field of its own.
/// </summary>
public sealed class EngineContext
{
    // The only thread-static of the game: which context the calling thread runs.
    [ThreadStatic]
    private static EngineContext? current;

    // One slot per service type (see ServiceSlot<T>); read with two loads and a bounds check,
    // so a service reached every frame costs no dictionary lookup.
    private object?[] slots = new object?[ServiceSlots.Initial];

    /// <summary>The context of the calling thread, created on first use.</summary>
    public static EngineContext Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? Start();
    }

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

    private static EngineContext Start() => current = new EngineContext();

    /// <summary>
    /// A per-context service (tween runner, pools, physics world, audio, profile…), created on first use.
    /// Subsystems use this to keep their state per context without the core knowing about them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Service<T>() where T : class, new()
    {
        var index = ServiceSlot<T>.Index;
        var all = slots;
        if ((uint)index < (uint)all.Length && all[index] is { } found)
        {
            return Unsafe.As<T>(found);
        }

        return Make<T>();
    }

    /// <summary>The service of type <typeparamref name="T"/> if one was made or installed, else null (nothing is created).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>() where T : class
    {
        var index = ServiceSlot<T>.Index;
        var all = slots;
        return (uint)index < (uint)all.Length ? Unsafe.As<T?>(all[index]) : null;
    }

    /// <summary>Installs a specific service instance (a fake backend in a test, the real one in the host, a scene's component); null empties the slot.</summary>
    public void SetService<T>(T? service) where T : class
    {
        var index = ServiceSlot<T>.Index;
        if (index >= slots.Length)
        {
            if (service is null)
            {
                return;
            }

            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }

        slots[index] = service;
    }

    /// <summary>Empties the slot of <typeparamref name="T"/> only while it still holds <paramref name="service"/> (a component leaving its scene).</summary>
    public void Forget<T>(T service) where T : class
    {
        if (ReferenceEquals(Find<T>(), service))
        {
            SetService<T>(null);
        }
    }

    public bool TryGetService<T>(out T? service) where T : class
    {
        service = Find<T>();
        return service is not null;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Make<T>() where T : class, new()
    {
        var made = new T();
        SetService(made);
        return made;
    }

    private void Shutdown()
    {
        var all = slots;
        slots = Array.Empty<object?>();
        foreach (var service in all)
        {
            (service as IDisposable)?.Dispose();
        }
    }
}
