/*
 * Puts a given number of randomly chosen traffic cars at even steps along the road, each in a
 * random lane, and does nothing for a count of zero or less or an invalid road.
 */
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>Spreads traffic cars over the first lap of the road, each driving in its own lane.</summary>
public static class TrafficPlacer
{
    private static readonly float[] Lanes = { -13.5f, -4.5f, 4.5f, 13.5f };

    public static void Place(int count, RoadPathManager road, GameRandom random)
    {
        if (count <= 0 || !road.IsValid)
        {
            return;
        }

        float start = 120f;
        // Cars start 120 in: a path of 1120 with 10 cars gives steps of 100, so 120, 220 up to
        // 1020. The floor of 10 applies when the division gives less.
        float spacing = MathF.Max((road.pathLen - start) / count, 10f);
        for (int i = 0; i < count; i++)
        {
            var name = TrafficCarTemplates.LayoutNames[random.Range(0, TrafficCarTemplates.LayoutNames.Length)];
            var car = RaceTemplates.Instantiate(name, road.Transform);
            var item = car.GetComponent<NormalCarItem>()!;
            item.Init();
            var move = car.GetComponent<CarMove>()!;
            move.startPosLen = start + spacing * i;
            move.xOffset = Lanes[random.Range(0, Lanes.Length)];
            car.GetComponent<OpponenetCarControl>()!.Init();
        }
    }
}
