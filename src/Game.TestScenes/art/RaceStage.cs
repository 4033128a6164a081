using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.TestScenes.Art;

/// <summary>
/// A real race of a level, dressed in the generated art and watched by a simple chase camera, to look at
/// the models where the race puts them. The race runs with nobody at the wheel.
/// </summary>
public static class RaceStage
{
    public static void Build(Scene scene, int level)
    {
        ArtCatalog.RegisterAll();
        RaceServices.Current.Data = TableRaceData.ForLevel(level);
        var race = RaceSceneBuilder.Build(scene);
        var camGo = new GameObject("ChaseCamera", scene);
        var cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 55f;
        cam.FarClipPlane = 1200f;
        camGo.AddComponent<Chase>().Race = race;
    }

    /// <summary>Starts the race on its first frame and follows the player from behind and above.</summary>
    private sealed class Chase : Behaviour
    {
        private bool started;

        public RaceSceneParts? Race { get; set; }

        protected override void LateUpdate()
        {
            if (Race is null)
            {
                return;
            }

            if (!started)
            {
                started = true;
                Race.Controller.StartFromLoading();
                Race.Controller.StartGo();
            }

            var car = Race.Cars.playerCarTrans;
            if (car is null)
            {
                return;
            }

            var fwd = car.Forward;
            fwd.Y = 0f;
            fwd = fwd.LengthSquared() > 1e-6f ? Vector3.Normalize(fwd) : Vector3.UnitZ;
            Transform.Position = car.Position - fwd * 10f + new Vector3(0f, 8.5f, 0f);
            Transform.LookAt(car.Position + fwd * 12f);
        }
    }
}
