using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The traffic car templates the item groups place: a driving traffic body (worth the coins of prop row 3
/// when knocked off) dressed in the look of a generated traffic model.
/// </summary>
public static class TrafficCarTemplates
{
    /// <summary>Prop table row of a knocked-off traffic car.</summary>
    public const int CoinPropId = 3;

    private static readonly (string Name, string Look, float Speed)[] Cars =
    {
        ("TrafficCar1", "NormalCar01", 26f),
        ("TrafficCar2", "NormalCar03", 22f),
        ("TrafficCar3", "NormalCar05", 18f),
        ("NormalCar01", "NormalCar01", 26f),
        ("NormalCar02", "NormalCar02", 24f),
        ("NormalCar03", "NormalCar03", 22f),
        ("NormalCar04", "NormalCar04", 16f),
        ("NormalCar05", "NormalCar05", 18f),
        ("NormalCar06", "NormalCar06", 22f),
    };

    /// <summary>The three names the level layouts use.</summary>
    public static readonly string[] LayoutNames = { "TrafficCar1", "TrafficCar2", "TrafficCar3" };

    /// <summary>Registers every traffic template over any look-only template of the same name.</summary>
    public static void RegisterAll()
    {
        foreach (var (name, look, speed) in Cars)
        {
            Templates.Register(name, () => Build(name, look, speed));
        }
    }

    private static GameObject Build(string name, string look, float speed)
    {
        var car = CarBodyFactory.CreateTraffic(name, speed, 0.1f, CoinPropId);
        var visual = ArtCatalog.Create(look);
        visual?.Transform.SetParent(car.Transform, false);
        return car;
    }
}
