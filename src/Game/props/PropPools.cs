using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>The named pools the prop system spawns from.</summary>
public static class PropPools
{
    public const string ItemPool = PoolNames.ItemPool;
    public const string DropItemPool = PoolNames.DropItemPool;
    public const string CarParticlePool = PoolNames.CarParticlePool;
    public const string SceneParticlePool = PoolNames.SceneParticlePool;

    /// <summary>
    /// Road items and weapons are registered under this prefix, so the plain generated models of the same
    /// names never stand in for them, whoever registers templates later.
    /// </summary>
    public const string ItemTemplatePrefix = "Props/";

    /// <summary>An active object of <paramref name="prefabName"/> from the pool, or null when the pool has none.</summary>
    /// <remarks>A headless race has no effect models: a missing template is reported once and skipped.</remarks>
    public static GameObject? Spawn(string pool, string prefabName, Transform? parent = null)
    {
        var spawnPool = PoolManager.Get(pool);
        if (pool == ItemPool && !ReferenceEquals(spawnPool.TemplatePrefix, ItemTemplatePrefix))
        {
            spawnPool.TemplatePrefix = ItemTemplatePrefix;
        }

        var missing = Missing.Current.Names;
        if (missing.Contains(prefabName))
        {
            return null;
        }

        if (!spawnPool.HasTemplate(prefabName))
        {
            missing.Add(prefabName);
            Log.Debug(pool + ": no template " + prefabName);
            return null;
        }

        return spawnPool.Spawn(prefabName, parent)?.GameObject;
    }

    private sealed class Missing
    {
        public readonly HashSet<string> Names = new(StringComparer.Ordinal);

        public static Missing Current => EngineContext.Current.Service<Missing>();
    }

    /// <summary>Puts the object back under the pool's transform, inactive.</summary>
    public static void Despawn(string pool, Transform item) => PoolManager.Get(pool).Despawn(item);

    public static Transform PoolTransform(string pool) => PoolManager.Get(pool).Transform;
}
