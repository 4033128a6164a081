using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The race screens, camera, animation and analytics the prop system talks to, plugged in by whoever owns them.
/// Every hook is optional: a headless race runs with none.
/// </summary>
public sealed class PropHooks
{
    public static PropHooks Current => EngineContext.Current.Service<PropHooks>();

    private IPropData? data;

    /// <summary>True once a race or a test chose the data source.</summary>
    public bool HasData => data is not null;

    /// <summary>Profile and tables; the packaged tables unless a race or a test sets its own.</summary>
    public IPropData Data
    {
        get => data ??= new TablePropData();
        set
        {
            data = value;
            PropTable.Current.Clear();
        }
    }

    public IPropHud? Hud { get; set; }

    public IPropCamera? Camera { get; set; }

    public IPropAnimation? Animation { get; set; }

    /// <summary>Analytics event with its key/value pairs.</summary>
    public Action<string, KeyValuePair<string, string>[]>? SendEvent { get; set; }

    /// <summary>Daily mission progress for a used prop.</summary>
    public Action? PropUsedMission { get; set; }

    /// <summary>Colour eggs may show: the exchange activity is on and the pay variant is not the review build.</summary>
    public Func<bool>? EggActivityEnabled { get; set; }

    /// <summary>Chance (0 to 1) that an enabled colour egg shows.</summary>
    public Func<float>? EggProbability { get; set; }

    /// <summary>World position to the HUD's local space (main camera to screen, screen to the HUD camera).</summary>
    public Func<System.Numerics.Vector3, System.Numerics.Vector3>? WorldToHud { get; set; }

}
