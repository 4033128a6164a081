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
        var hooks = PropHooks.Current;
        if (!hooks.HasData && RaceServices.Current.Data is { } race)
        {
            hooks.Data = new RacePropData(race, headless: RacePropData.IsHeadless(race));
        }

        PropTable.Current.Clear();
        PropStats.Current.Clear();
        LiBaoProp.isShow = false;
        new GameObject("SceneParticleController", scene).AddComponent<SceneParticleController>();
        var hud = scene.Find("UICanvas") ?? new GameObject("UICanvas", scene);
        new GameObject("DropItemManage", scene).AddComponent<DropItemManage>().uiCanva = hud.Transform;
        if (playerCar is not null && playerCar.Find("MagnetCheck") is null)
        {
            AddMagnet(playerCar);
        }

        return new GameObject("CreatePropManager", scene).AddComponent<CreatePropManager>();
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
