using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Art;

/// <summary>A real level raced by the bot with the generated models in place of the placeholders.</summary>
public sealed class RaceDressingTests
{
    [Fact]
    public void LevelOneIsDressedAlongItsOwnRoadAndRacesWithoutErrors()
    {
        Log.ToConsole = false;
        ArtCatalog.RegisterAll();
        var sim = new RaceSimulation(TableRaceData.ForLevel(1), seed: 3, trafficCount: 6);
        var road = RoadPathManager.Instance!;
        var path = new RoadPath(road.smoothPointList);

        // The road model was built from this race's path: its asphalt edges lie 18 off the centre line.
        var asphalt = road.Transform.FindDeep("Asphalt")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        for (int i = 0; i < asphalt.Positions.Length; i += 97)
        {
            Assert.InRange(path.HorizontalDistance(asphalt.Positions[i]), 17.5f, 18.05f);
        }

        Assert.NotNull(road.GetComponentInChildren<SceneryLook>());

        // Every car carries a hero model with its animator; the player's has the robot form too.
        var player = sim.Race.Cars.playerCarTrans!;
        Assert.NotNull(player.GameObject.GetComponentInChildren<Animator>(includeInactive: true));
        Assert.NotNull(player.FindDeep("lun_FL"));
        Assert.NotNull(player.FindDeep(QuorvaDrift.Game.Art.Models.MechaRig.Torso));

        sim.Run(maxSteps: 3000);
        Assert.True(sim.Steps > 100);
    }
}
