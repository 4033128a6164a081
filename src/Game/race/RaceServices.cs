using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race's connections to the rest of the game and its settings, one set per engine context. Each
/// service starts as a safe stand-in; the sound player, the race boxes, the camera, the platform and the
/// offer screens replace theirs.
/// </summary>
public sealed class RaceServices
{
    public static RaceServices Current => EngineContext.Current.Service<RaceServices>();

    public IRaceSound Sound { get; set; } = NullRaceServices.Instance;

    public IRaceScreens Screens { get; set; } = NullRaceServices.Instance;

    public IRaceCamera Camera { get; set; } = NullRaceServices.Instance;

    public IRacePlatform Platform { get; set; } = NullRaceServices.Instance;

    /// <summary>Gift offers and the other screens the race boxes open; until they exist, each closes at once.</summary>
    public IOfferScreens Offers { get; set; } = new NullOfferScreens();

    /// <summary>The camera's reactions to the player's props; none until a race camera is built.</summary>
    public IPropCamera? PropCamera { get; set; }

    /// <summary>The driver and robot cues props give a car; none until a race camera is built.</summary>
    public IPropAnimation? PropAnimation { get; set; }

    /// <summary>The profile and tables; must be set before a race scene is built.</summary>
    public IRaceData? Data { get; set; }

    /// <summary>Weak devices skip contact sparks when many scene effects are alive.</summary>
    public bool LowQuality { get; set; }

    /// <summary>The HUD writes the player's steering every frame; off when a bot drives.</summary>
    public bool HudSteersCar { get; set; } = true;

    /// <summary>Prices of the skills the HUD sells when the stock is out; the packaged table unless a test sets its own.</summary>
    public BuySkillData SkillPrices
    {
        get => skillPrices ??= BuySkillData.Instance;
        set => skillPrices = value;
    }

    private BuySkillData? skillPrices;

    public IRaceData RequireData() =>
        Data ?? throw new InvalidOperationException("Race data is not set: assign RaceServices.Current.Data before building a race.");
}
