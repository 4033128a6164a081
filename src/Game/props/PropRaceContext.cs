using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The parts of the running race the prop system talks to: its data, the HUD, the camera, the character
/// animation and the HUD's screen mapping. The race and its boxes plug theirs in when they are built; a
/// headless race runs with none but the data.
/// </summary>
public sealed class PropRaceContext
{
    public static PropRaceContext Current => EngineContext.Current.Service<PropRaceContext>();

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

    /// <summary>The race camera's slot: the camera rig fills it and the camera empties it when it goes.</summary>
    public IPropCamera? Camera
    {
        get => RaceServices.Current.PropCamera;
        set => RaceServices.Current.PropCamera = value;
    }

    public IPropAnimation? Animation
    {
        get => RaceServices.Current.PropAnimation;
        set => RaceServices.Current.PropAnimation = value;
    }

    /// <summary>World position to the HUD's local space (main camera to screen, screen to the HUD camera).</summary>
    public Func<Vector3, Vector3>? WorldToHud { get; set; }
}
