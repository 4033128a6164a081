using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Boot;

/// <summary>Builds the race scene ("GameScene") for the race the profile selected.</summary>
public static class GameSceneBuilder
{
    public static void Build(Scene scene)
    {
        RaceServices.Current.Data ??= new TableRaceData();
        RaceSceneBuilder.Build(scene);
        new GameObject("RaceScene", scene).AddComponent<RaceSceneStarter>();
    }

    private sealed class RaceSceneStarter : Behaviour
    {
        protected override void Start()
        {
            MenuSceneBuilder.EnsureLoadingPage(SceneType.GameScene);
            GlobalConst.IsUIReady = true;
        }
    }
}
