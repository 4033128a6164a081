using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// A plain object created on first use and kept for the life of the game. The instance hangs on the
/// engine context, so a restart (or a test) that resets the context starts from a fresh object.
/// </summary>
public abstract class SingletonBase<T> where T : SingletonBase<T>, new()
{
    public static T Instance => EngineContext.Current.Service<T>();

    /// <summary>Installs a specific instance (tests build one over a temporary folder).</summary>
    public static void SetInstance(T instance) => EngineContext.Current.SetService(instance);
}
