using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// Builds the race scene ("GameScene") for the race the profile selected: the race core in the generated
/// art with traffic, the race camera and sound, then the race boxes. The loading page starts the race
/// once the scene reports ready; the results lead back to the menu through it.
/// </summary>
public static class GameSceneBuilder
{
    public const int TrafficCount = 12;

    public static void Build(Scene scene)
    {
        EngineContext.Current.Clock.FixedDeltaTime = RaceSimulation.StepSeconds;
        ArtCatalog.RegisterAll();
        DriverTemplates.RegisterAll();
        AudioMangerRaceSound.Install();
        AudioMangerUiSound.Install();
        var services = RaceServices.Current;
        services.Data = new TableRaceData();
        services.Platform = new GamePlatform();
        var race = RaceSceneBuilder.Build(scene);
        TrafficPlacer.Place(TrafficCount, race.Road, GameRandom.Shared);
        RaceCameraRig.Build(scene);
        // The boxes the race shares with the menu (top-up offer, shop, passed gifts), also when the race comes first.
        MenuBoxTemplates.RegisterAll();
        RaceUiSetup.Install(scene, autoStart: false);
    }
}
