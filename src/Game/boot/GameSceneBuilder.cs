using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Boot;

/// <summary>Builds the race scene ("GameScene") for the race the profile selected: the race core, then the race boxes.</summary>
public static class GameSceneBuilder
{
    public static void Build(Scene scene)
    {
        RaceServices.Current.Data ??= new TableRaceData();
        RaceSceneBuilder.Build(scene);
        RaceCameraRig.Build(scene);
        RaceUiSetup.Install(scene, autoStart: false);
    }
}
