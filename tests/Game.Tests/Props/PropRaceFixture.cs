using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Race;

namespace QuorvaDrift.Game.Tests.Props;

/// <summary>
/// A straight 1000-unit road with a running scoreboard, a car manager that knows only the cars added here,
/// the scene effects and drops, the prop templates and in-memory prop data.
/// </summary>
internal sealed class PropRaceFixture
{
    public PropRaceFixture()
    {
        Log.ToConsole = false;
        Road = new RoadFixture();
        PropTemplates.EnsureRegistered();
        RegisterEffects();
        TrafficCarTemplates.RegisterAll();
        Hooks.Data = Data;
        Hooks.Hud = Hud;
        Controller = new GameObject("GameController").AddComponent<GameController>();
        var managerGo = new GameObject("CarManager");
        Cars = managerGo.AddComponent<CarManager>();
        Cars.isTest = true;
        Effects = new GameObject("SceneParticleController").AddComponent<SceneParticleController>();
        Drops = new GameObject("DropItemManage").AddComponent<DropItemManage>();
        Step();

        // Race set-up filled the durations from the sample data; the tests use round numbers.
        var gd = Road.Scoreboard;
        gd.IsPause = false;
        gd.SpeedUpTime = 3f;
        gd.SpeedAddTime = 2f;
        gd.ShieldTime = 5f;
        gd.ShapeTime = 5f;
        gd.MushroomTime = 4f;
        gd.FireBallTime = 5f;
        gd.GloveTime = 5f;
        gd.CuttleFishTime = 3f;
        gd.SpeedUpLightingVertigoTime = 1f;
        gd.MushroomVertigoTime = 1.5f;
        gd.GlovesVertigoTime = 2f;
        gd.LightingVertigoTime = 2f;
        Hooks.Hud = Hud;
    }

    public GameController Controller { get; }

    // Only the effect models, exactly as the art catalog registers them: other names stay as their owners set them.
    private static void RegisterEffects()
    {
        var names = new List<string> { ExplosionEffect, "FX_jinbi01_vk", "FX_daodan02_vk", "FX_baozha02_vk", "FX_taihen01", "FX_huohua02" };
        foreach (CarParticleType type in Enum.GetValues<CarParticleType>())
        {
            names.Add(CarParticleControl.EffectName(type));
        }

        foreach (var name in names)
        {
            string n = name;
            Templates.Register(n, () => ArtCatalog.Create(n) ?? new GameObject(n));
        }
    }

    /// <summary>The punch and shell burst.</summary>
    public const string ExplosionEffect = "explosion";

    public RoadFixture Road { get; }

    public FakePropData Data { get; } = new();

    public RecordingPropHud Hud { get; } = new();

    public PropRaceContext Hooks => PropRaceContext.Current;

    public CarManager Cars { get; }

    public SceneParticleController Effects { get; }

    public DropItemManage Drops { get; }

    public GameData Scoreboard => Road.Scoreboard;

    public EngineContext Context => Road.Context;

    public List<string> Sounds => Road.Screens.Calls;

    /// <summary>A racing car in the race's car list, its prop control ready.</summary>
    public PropControl AddRacer(float len, float offset, bool isPlayer = false, float speed = 0f, float maxSpeed = 40f)
    {
        var car = Road.AddRacer(len, offset, isPlayer, speed, maxSpeed);
        var props = car.GetComponent<PropControl>()!;
        props.isPlayer = isPlayer;
        props.Init();
        car.GetComponent<CarParticleControl>()!.Init();
        Cars.carMoveList.Add(car);
        Cars.propConList.Add(props);
        if (isPlayer)
        {
            Cars.playerCarMove = car;
        }

        return props;
    }

    public CarMove AddTraffic(float len, float offset, float speed = 0f) => Road.AddTraffic(len, offset, speed);

    public void Step(int steps = 1) => Road.Step(steps);

    /// <summary>Every active weapon or pickup of a kind, wherever it hangs.</summary>
    public List<T> Live<T>() where T : Behaviour
    {
        var all = new List<T>();
        foreach (var root in Context.Scenes.ActiveScene.RootObjects)
        {
            root.GetComponentsInChildren(all);
        }

        return all;
    }

    /// <summary>Steps for about <paramref name="seconds"/> of game time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / 0.02f));

    public bool Paused
    {
        get => Scoreboard.IsPause;
        set => Scoreboard.IsPause = value;
    }
}
