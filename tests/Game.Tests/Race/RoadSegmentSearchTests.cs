using System.Numerics;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>
/// The road's segment search against a plain walk over the measured points: the same position for every
/// distance, on an even oval and on a road whose points bunch up and spread out, at segment ends, before
/// the start, at the lap's end and many laps on.
/// </summary>
public sealed class RoadSegmentSearchTests
{
    public static TheoryData<string> Roads => new() { "oval", "uneven", "two points" };

    private static IReadOnlyList<Vector3> PointsOf(string road) => road switch
    {
        "oval" => SampleRaceData.Oval(30, 300f, 200f),
        // Tight bunches of table points between long straights: the smoothed points are far from evenly spaced.
        "uneven" => new[]
        {
            Vector3.Zero, new Vector3(0f, 0f, 2f), new Vector3(1f, 0f, 3f), new Vector3(0f, 0f, 400f),
            new Vector3(3f, 0f, 401f), new Vector3(300f, 0f, 420f), new Vector3(302f, 0f, 421f), new Vector3(305f, 0f, 100f),
        },
        _ => new[] { Vector3.Zero, new Vector3(0f, 0f, 50f) },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void EveryDistanceFindsThePositionAPlainWalkFinds(string name)
    {
        var road = new RoadFixture(PointsOf(name)).Road;
        var lengths = road.pointLenInPath;
        var distances = new List<float> { -40f, 0f, road.pathLen, road.pathLen * 0.999f, float.Epsilon };
        for (int i = 0; i < lengths.Count; i += Math.Max(1, lengths.Count / 400))
        {
            distances.Add(lengths[i]);
            distances.Add(MathF.Min(lengths[i] + 0.01f, road.pathLen));
            distances.Add(MathF.BitDecrement(lengths[i]));
        }

        for (int i = 0; i < 500; i++)
        {
            distances.Add(road.pathLen * i / 499f);
        }

        foreach (float len in distances)
        {
            Assert.Equal(Walked(road, len), road.GetPointByLen(len, 0f));
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void DistancesManyLapsOnLandWhereTheirRemainderLands(string name)
    {
        var road = new RoadFixture(PointsOf(name)).Road;
        float lap = road.pathLen;

        foreach (float into in new[] { 0.25f, 0.5f, 0.9f })
        {
            for (int laps = 1; laps <= 40; laps += 13)
            {
                float len = laps * lap + into * lap;
                Assert.Equal(Walked(road, len % lap), road.GetPointByLen(len, 0f));
            }
        }

        // The end of a lap stays the end of the lap, not the start of the next.
        Assert.Equal(Walked(road, lap), road.GetPointByLen(2f * lap, 0f));
    }

    // The last point whose distance is at most len (0 before the road, the last segment past its end), then the straight blend.
    private static Vector3 Walked(RoadPathManager road, float len)
    {
        var lengths = road.pointLenInPath;
        var points = road.smoothPointList;
        int i = 0;
        while (i < lengths.Count - 2 && lengths[i + 1] <= len)
        {
            i++;
        }

        float seg = lengths[i + 1] - lengths[i];
        float t = seg > 1e-6f ? Math.Clamp((len - lengths[i]) / seg, 0f, 1f) : 0f;
        return points[i] + (points[i + 1] - points[i]) * t;
    }
}
