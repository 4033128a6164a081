using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race scene's singletons of one engine context. Keeping them on the context (not on the thread)
/// means a fresh context never sees the cars or referee of an earlier race.
/// </summary>
internal sealed class RaceInstances
{
    [ThreadStatic]
    private static RaceInstances? cached;

    [ThreadStatic]
    private static EngineContext? cachedContext;

    public RoadPathManager? Road;
    public GameData? Data;
    public TimeManager? Clock;
    public GameController? Controller;
    public CarManager? Cars;
    public PlayerCarControl? Player;
    public CreateOpponetCarManager? Traffic;

    public static RaceInstances Current
    {
        get
        {
            var context = EngineContext.Current;
            if (context != cachedContext || cached is null)
            {
                cached = context.Service<RaceInstances>();
                cachedContext = context;
            }

            return cached;
        }
    }
}
