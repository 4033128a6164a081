using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race core's connections to the rest of the game, one set per engine context. Each starts as a
/// silent stand-in; the sound player, the race boxes, the camera and the platform replace theirs.
/// </summary>
public sealed class RaceServices
{
    public static RaceServices Current => EngineContext.Current.Service<RaceServices>();

    public IRaceSound Sound { get; set; } = NullRaceServices.Instance;

    public IRaceScreens Screens { get; set; } = NullRaceServices.Instance;

    public IRaceCamera Camera { get; set; } = NullRaceServices.Instance;

    public IRacePlatform Platform { get; set; } = NullRaceServices.Instance;

    /// <summary>The profile and tables; must be set before a race scene is built.</summary>
    public IRaceData? Data { get; set; }

    /// <summary>Weak devices skip contact sparks when many scene effects are alive.</summary>
    public bool LowQuality { get; set; }

    public IRaceData RequireData() =>
        Data ?? throw new InvalidOperationException("Race data is not set: assign RaceServices.Current.Data before building a race.");
}
