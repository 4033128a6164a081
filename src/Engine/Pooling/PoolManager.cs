using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Pooling;

/// <summary>
/// The named pools of one engine context. A pool is a scene object of the scene that was active
/// when it was first asked for, and goes with that scene; a pool asked for with
/// <c>keepAcrossScenes</c> survives scene loads instead.
/// </summary>
public sealed class PoolManager
{
    private readonly Dictionary<string, SpawnPool> pools = new(StringComparer.Ordinal);

    public static PoolManager Current => EngineContext.Current.Service<PoolManager>();

    /// <summary>The pool of that name, created (as a root object named after it) on first use.</summary>
    public static SpawnPool Get(string name, bool keepAcrossScenes = false) => Current.GetOrCreate(name, keepAcrossScenes);

    public static bool TryGet(string name, out SpawnPool? pool) => Current.TryFind(name, out pool);

    public SpawnPool GetOrCreate(string name, bool keepAcrossScenes = false)
    {
        if (TryFind(name, out var found))
        {
            return found!;
        }

        var root = new GameObject(name);
        if (keepAcrossScenes)
        {
            GameObject.DontDestroyOnLoad(root);
        }

        var pool = root.AddComponent<SpawnPool>();
        pools[name] = pool;
        return pool;
    }

    public bool TryFind(string name, out SpawnPool? pool)
    {
        if (pools.TryGetValue(name, out pool))
        {
            if (pool.IsAlive && !pool.GameObject.IsDestroyed)
            {
                return true;
            }

            pools.Remove(name);
        }

        pool = null;
        return false;
    }

    internal void Forget(SpawnPool pool)
    {
        if (pools.TryGetValue(pool.PoolName, out var mine) && mine == pool)
        {
            pools.Remove(pool.PoolName);
        }
    }
}
