using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// Builds the race core of the race scene: road, scoreboard and clock, controller, the car bodies under
/// "Car", and the car manager last, so the referee judges after every car has moved in a step.
/// The race data (<see cref="RaceServices.Data"/>) must be set first.
/// </summary>
public static class RaceSceneBuilder
{
    public const int OpponentSlots = 4;

    /// <param name="withProps">Also build the pickups, prop controls and weapons of the race (off to measure the race core alone).</param>
    public static RaceSceneParts Build(Scene scene, bool withProps = true)
    {
        RaceServices.Current.RequireData();
        TrafficCarTemplates.RegisterAll();
        var roadGo = new GameObject("RoadPathManager", scene);
        var road = roadGo.AddComponent<RoadPathManager>();

        var dataGo = new GameObject("GameData", scene);
        var gameData = dataGo.AddComponent<GameData>();
        var clock = dataGo.AddComponent<TimeManager>();

        var controller = new GameObject("GameController", scene).AddComponent<GameController>();

        var carRoot = new GameObject("Car", scene);
        var player = CarBodyFactory.CreateRacer("PlayerCar", carRoot.Transform, isPlayer: true);
        var opponents = new GameObject[OpponentSlots];
        for (int i = 0; i < OpponentSlots; i++)
        {
            opponents[i] = CarBodyFactory.CreateRacer("OpponentCar" + i, carRoot.Transform, isPlayer: false);
        }

        var cars = new GameObject("CarManager", scene).AddComponent<CarManager>();
        cars.playerCarTrans = player.Transform;
        foreach (var body in opponents)
        {
            cars.opponentCarTrans.Add(body.Transform);
        }

        if (withProps)
        {
            PropSceneBuilder.Build(scene, player.Transform);
        }

        return new RaceSceneParts(road, gameData, clock, controller, cars, carRoot);
    }
}
