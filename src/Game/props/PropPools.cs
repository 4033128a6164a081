using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>The named pools the prop system spawns from ("ItemPool", "DropItemPool", "CarParticlePool", "SceneParticlePool").</summary>
public static class PropPools
{
    public const string ItemPool = "ItemPool";
    public const string DropItemPool = "DropItemPool";
    public const string CarParticlePool = "CarParticlePool";
    public const string SceneParticlePool = "SceneParticlePool";

    /// <summary>An active object of <paramref name="prefabName"/> from the pool, or null when the pool has none.</summary>
    public static GameObject? Spawn(string pool, string prefabName, Transform? parent = null) =>
        LocalPools.Current.Spawn(pool, prefabName, parent);

    /// <summary>Puts the object back under the pool's transform, inactive.</summary>
    public static void Despawn(string pool, Transform item) => LocalPools.Current.Despawn(pool, item);

    public static Transform PoolTransform(string pool) => LocalPools.Current.Root(pool);
}
