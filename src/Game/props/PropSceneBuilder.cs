using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Adds the prop system to a race scene: the pickup generator, the scene effects, the drops and the player's magnet.</summary>
public static class PropSceneBuilder
{
    public static CreatePropManager Build(Scene scene, Transform? playerCar)
    {
        PropTemplates.EnsureRegistered();
        var hooks = PropRaceContext.Current;
        if (!hooks.HasData && RaceServices.Current.Data is { } race)
        {
            hooks.Data = new RacePropData(race, headless: RacePropData.IsHeadless(race));
        }

        Preload();
        PropTable.Current.Clear();
        PropStats.Current.Clear();
        LiBaoProp.isShow = false;
        new GameObject("SceneParticleController", scene).AddComponent<SceneParticleController>();
        // Its labels and flying coins go on the HUD canvas, which the race boxes hand over when installed.
        new GameObject("DropItemManage", scene).AddComponent<DropItemManage>();
        if (playerCar is not null && playerCar.Find("MagnetCheck") is null)
        {
            AddMagnet(playerCar);
        }

        return new GameObject("CreatePropManager", scene).AddComponent<CreatePropManager>();
    }

    // Weapons are built before the start so the first shot of each kind costs no building mid-race.
    private static readonly (string Name, int Count)[] Stock =
    {
        ("MissileBehaviour", 2), ("MineBehaviour", 2), ("GreenTurtleShellBehaviour", 2), ("RedTurtleShellBehaviour", 6),
        ("BananaPeelBehaviour", 4), ("FireBallBehaviour", 2), ("GlovesBehaviour", 2), ("FlyBombBehaviour", 12),
        ("MushroomBehaviour", 2), ("LightingBehaviour", 2),
    };

    private static void Preload()
    {
        var items = Engine.Pooling.PoolManager.Get(PropPools.ItemPool);
        items.TemplatePrefix = PropPools.ItemTemplatePrefix;
        for (int i = 0; i < Stock.Length; i++)
        {
            if (items.HasTemplate(Stock[i].Name))
            {
                items.Preload(Stock[i].Name, Stock[i].Count);
            }
        }

        var drops = Engine.Pooling.PoolManager.Get(PropPools.DropItemPool);
        drops.Preload("DropCoinItem", 24);
        drops.Preload("ShowLabel", 2);
        PreloadEffects(PropPools.SceneParticlePool, SceneEffectStock);
        PreloadEffects(PropPools.CarParticlePool, CarEffectStock);
    }

    // Effects too: building one mid-race (a coin burst, an explosion) costs tens of kilobytes on that frame.
    // A coin burst lives about 2 s, and a coin row is taken faster than that; a pile-up of bumping cars sets off several explosions at once.
    private static readonly (string Name, int Count)[] SceneEffectStock =
    {
        ("FX_jinbi01_vk", 12), ("explosion", 6), ("FX_baozha02_vk", 2), ("FX_daodan02_vk", 2),
    };

    // One live effect per kind per car; the ones every car meets often get a few each.
    private static readonly (string Name, int Count)[] CarEffectStock =
    {
        ("FX_wudijiasu01_vk", 4), ("FX_hudun02", 2), ("FX_citie01_vk", 1), ("FX_shandian01_vk", 4),
        ("FX_xuanyun01_vk", 4), ("FX_bianda01_vk", 2), ("FX_pellorjiasu01_vk", 2), ("FX_chidaoju01_vk", 6),
        ("FX_pellorgongji_vk", 1), ("FX_bobibianshen01", 1), ("FX_baozha01_vk", 2),
    };

    private static void PreloadEffects(string poolName, (string Name, int Count)[] stock)
    {
        var pool = Engine.Pooling.PoolManager.Get(poolName);
        for (int i = 0; i < stock.Length; i++)
        {
            if (pool.HasTemplate(stock[i].Name))
            {
                pool.Preload(stock[i].Name, stock[i].Count);
            }
        }
    }

    /// <summary>The magnet trigger of the player's car, off until a magnet switches it on.</summary>
    public static MagnetCheck AddMagnet(Transform car)
    {
        var go = GameObject.Create("MagnetCheck", car);
        go.AddComponent(new BoxCollider { IsTrigger = true });
        var magnet = go.AddComponent<MagnetCheck>();
        magnet.SetMagnetType(MagnetCheck.MagnetType.Normal);
        go.SetActive(false);
        return magnet;
    }
}
