/*
 * Owns the menu backdrop: spawns it from a pool at start and lets other code show, hide or query
 * it. Awake registers the manager, so Instance is available before Start has created the backdrop.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Menus;

/// <summary>Holds the menu backdrop ("MainBg"); the level map hides it while it is open.</summary>
public sealed class BGManager : Behaviour
{
    public const string PoolName = "UIModulesPool";

    public static BGManager? Instance => EngineContext.Current.Find<BGManager>() is { IsAlive: true } m ? m : null;

    public SpawnPool? spUIModules { get; private set; }

    /// <summary>The backdrop instance.</summary>
    public Transform? tranMainBg { get; private set; }

    /// <summary>Where the carousel heroes stand (the top of the turning stand).</summary>
    public Transform? HeroStandTop => tranMainBg?.Find(MenuBackdrop.StandName + "/StandTop");

    public static void RegisterTemplate() => Templates.Register(MenuBackdrop.TemplateName, MenuBackdrop.Create);

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void Start()
    {
        // The template must be registered before the pool is asked to spawn it by name.
        RegisterTemplate();
        spUIModules = PoolManager.Get(PoolName);
        var bg = spUIModules.Spawn(MenuBackdrop.TemplateName, Transform);
        if (bg is null)
        {
            // If the spawn fails, tranMainBg stays null, HeroStandTop returns null, and Show and
            // Hide do nothing.
            return;
        }

        bg.GameObject.SetActive(false);
        // Assigned while the backdrop is inactive, so the reference is in place when it is
        // switched on.
        tranMainBg = bg;
        bg.GameObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public void Show() => tranMainBg?.GameObject.SetActive(true);

    /// <summary>
    /// Only deactivates the backdrop. It stays spawned, so Show brings back the same instance.
    /// </summary>
    public void Hide() => tranMainBg?.GameObject.SetActive(false);
}
