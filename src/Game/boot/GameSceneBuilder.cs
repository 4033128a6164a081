using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Boot;

/// <summary>Builds the race scene ("GameScene") for the race the profile selected: the race core, then the race boxes.</summary>
public static class GameSceneBuilder
{
    public static void Build(Scene scene)
    {
        RaceServices.Current.Data ??= new TableRaceData();
        RaceSceneBuilder.Build(scene);
        RaceCameraRig.Build(scene);
        var rig = BoxSceneRig.BuildRace(scene);
        rig.Root.AddComponent<RaceBoxesStarter>();
    }

    /// <summary>Starts the race box creation on the scene's first frame (the race set-up call).</summary>
    private sealed class RaceBoxesStarter : Behaviour
    {
        protected override void Start() => GameUIManager.Instance?.Init();
    }
}
