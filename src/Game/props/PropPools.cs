using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;

namespace QuorvaDrift.Game.Props;

/// <summary>The named pools the prop system spawns from.</summary>
public static class PropPools
{
    public const string ItemPool = PoolNames.ItemPool;
    public const string DropItemPool = PoolNames.DropItemPool;
    public const string CarParticlePool = PoolNames.CarParticlePool;
    public const string SceneParticlePool = PoolNames.SceneParticlePool;

    /// <summary>An active object of <paramref name="prefabName"/> from the pool, or null when the pool has none.</summary>
    public static GameObject? Spawn(string pool, string prefabName, Transform? parent = null) =>
        PoolManager.Get(pool).Spawn(prefabName, parent)?.GameObject;

    /// <summary>Puts the object back under the pool's transform, inactive.</summary>
    public static void Despawn(string pool, Transform item) => PoolManager.Get(pool).Despawn(item);

    public static Transform PoolTransform(string pool) => PoolManager.Get(pool).Transform;
}
