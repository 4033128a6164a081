/*
 * Checks the road's geometry: smoothing of table points into a closed loop, lookup of positions by
 * distance and offset, and the handling of degenerate point lists. Most tests build the road
 * through RoadFixture, on an oval or on points of their own. They compare GetPointByLen with
 * smoothPointList and pointLenInPath, which run in parallel: entry k of the second is the distance
 * travelled at point k. The endless test sets up the context itself, because there the road
 * chooses its own row.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Race;

public sealed class RoadPathTests
{
    private static RoadPathManager Oval(out RoadFixture fixture)
    {
        fixture = new RoadFixture(SampleRaceData.Oval(30, 300f, 200f));
        return fixture.Road;
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void SmoothingPassesThroughTheJointWithMTimesHundredSamples()
    {
        var road = Oval(out _);

        // 30 table points plus the closing point: 31 × 100 + 1 samples, first and last on the first point.
        Assert.Equal(3101, road.smoothPointList.Count);
        Assert.Equal(road.origPointList[0], road.smoothPointList[0]);
        Near(road.origPointList[0], road.smoothPointList[^1], 1e-3f);
        Assert.Equal(road.smoothPointList.Count, road.pointLenInPath.Count);
        // The last cumulative length is the lap length, which the wrapping of distances relies on.
        Assert.Equal(road.pathLen, road.pointLenInPath[^1]);
    }

    [Fact]
    public void ClosedLoopHasNoKinkAtTheJoint()
    {
        var road = Oval(out _);
        var p = road.smoothPointList;

        var startTangent = Vector3.Normalize(p[1] - p[0]);
        // Compares the last short segment with the first; a dot product near 1 means the loop
        // closes without a change of direction.
        var endTangent = Vector3.Normalize(p[^1] - p[^2]);

        Assert.True(Vector3.Dot(startTangent, endTangent) > 0.999f, $"{startTangent} vs {endTangent}");
    }

    [Fact]
    public void DistancesWrapOntoTheLoopButNegativeOnesStayAtTheStart()
    {
        var road = Oval(out _);
        float lap = road.pathLen;

        Near(road.GetPointByLen(lap * 0.5f, 0f), road.GetPointByLen(lap * 2.5f, 0f));
        Near(road.smoothPointList[0], road.GetPointByLen(lap, 0f), 1e-3f);
        // A negative distance is held at the first point and does not count back from the lap's
        // end.
        Assert.Equal(road.smoothPointList[0], road.GetPointByLen(-40f, 0f));
        // A share above 1 is held at the road's end, which meets the start; wrapping would have
        // given the point at 0.7.
        Near(road.smoothPointList[0], road.GetPointByPercent(1.7f), 1e-3f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(250)]
    [InlineData(3099)]
    public void DistanceAtACumulativeLengthIsThatPoint(int k)
    {
        var road = Oval(out _);

        Assert.Equal(road.smoothPointList[k], road.GetPointByLen(road.pointLenInPath[k], 0f));
    }

    [Theory]
    [InlineData(18f, -18f)]
    [InlineData(-9f, 9f)]
    public void PositiveOffsetLiesLeftOfTravel(float offset, float expectedX)
    {
        var fixture = new RoadFixture();

        var p = fixture.Road.GetPointByLen(400f, offset);

        // The road runs along +z, so an offset of 18 shows up purely as X = -18 and leaves Z at
        // the distance.
        Assert.Equal(expectedX, p.X, 3);
        Assert.Equal(400f, p.Z, 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void RoadWithoutLengthIsRefusedInsteadOfHanging(int distinctPoints)
    {
        var points = new List<Vector3>();
        for (int i = 0; i < Math.Max(distinctPoints, 1) * 3; i++)
        {
            // One distinct point gives three copies of it; two give six points that alternate
            // 0.0001 apart, too short to count as a road.
            points.Add(distinctPoints < 2 ? new Vector3(5f, 0f, 5f) : new Vector3(0f, 0f, i % 2 * 0.0001f));
        }

        if (distinctPoints == 0)
        {
            // The list is empty but not null, since null would make the fixture fall back to its
            // default straight road.
            points.Clear();
        }

        using var log = Log.Capture();
        var fixture = new RoadFixture(points);

        Assert.False(fixture.Road.IsValid);
        Assert.True(log.Contains("no path", LogLevel.Error));
        // A refused road still answers, with the origin for a huge distance and a side offset.
        Assert.Equal(Vector3.Zero, fixture.Road.GetPointByLen(1e6f, 3f));
    }

    [Fact]
    public void RepeatedPointsGiveFinitePositionsAndSides()
    {
        var points = new List<Vector3>
        {
            Vector3.Zero, Vector3.Zero, new(0f, 0f, 100f), new(0f, 0f, 100f), new(100f, 0f, 100f), new(100f, 0f, 0f),
        };
        var fixture = new RoadFixture(points);
        var road = fixture.Road;

        // Runs from just before the start through two laps. The offset of 7 matters: it needs a
        // side direction, and normalizing the zero-length gap between repeated points would give
        // NaN.
        for (float d = -1f; d < road.pathLen * 2f; d += road.pathLen / 977f)
        {
            var p = road.GetPointByLen(d, 7f);
            Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(p.Z), $"NaN at {d}");
        }
    }

    [Fact]
    public void EndlessRoadIsDrawnFromTheRowsThatExist()
    {
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 40; seed++)
        {
            EngineContext.Reset();
            // Each seed gets a new context and its own random sequence. Seed and data must be set
            // before the road component is added, because the row is read right after that.
            Engine.Randomness.GameRandom.Shared.Reseed(seed);
            var data = new SampleRaceData { WuJin = true, WuJingRowIds = new() { 4, 9 } };
            RaceServices.Current.Data = data;
            var road = new GameObject("Road").AddComponent<RoadPathManager>();
            seen.Add(road.wujinPathId);
            Assert.True(road.IsValid);
        }

        // Set equality demands both things: no id outside the rows, and each of the two drawn at
        // least once in forty seeds.
        Assert.Equal(new HashSet<int> { 4, 9 }, seen);
    }
}
