using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>
/// The road the race is about to draw, per engine context: a polyline handed over with
/// <see cref="Set"/>, else the smoothed loop of the race's road (<see cref="IRaceRoad"/>, which the race
/// builds just before it instantiates the "Road/…" and "Environment/…" templates), else a sample loop.
/// </summary>
public sealed class RoadPathSource
{
    private RoadPath? path;

    public static RoadPathSource Current => EngineContext.Current.Service<RoadPathSource>();

    /// <summary>Takes the smoothed loop (last point equal to the first).</summary>
    public void Set(IReadOnlyList<Vector3> smoothedClosedPoints) =>
        path = smoothedClosedPoints.Count >= 2 ? new RoadPath(smoothedClosedPoints) : null;

    public void Clear() => path = null;

    /// <summary>The set road, else the race's road path when one is built, else the sample loop.</summary>
    public RoadPath Path
    {
        get
        {
            if (path is not null)
            {
                return path;
            }

            var race = EngineContext.Current.Find<IRaceRoad>()?.SmoothedPoints;
            if (race is not null && race.Count >= 2)
            {
                // The road manager rebuilds its list in place for each race: follow it when it changes.
                if (racePath is null || racePath.Points.Count != race.Count || racePath.Points[race.Count / 2] != race[race.Count / 2])
                {
                    racePath = new RoadPath(race);
                }

                return racePath;
            }

            return SampleLoop;
        }
    }

    private RoadPath? racePath;

    private static RoadPath? sampleLoop;

    /// <summary>A gentle hilly oval of about 1.6 km, shared by every test scene.</summary>
    public static RoadPath SampleLoop => sampleLoop ??= new RoadPath(MakeSampleLoop());

    private static List<Vector3> MakeSampleLoop()
    {
        var list = new List<Vector3>();
        const int n = 600;
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            float wobble = 1f + 0.12f * MathF.Sin(a * 3f);
            // Clockwise seen from above so the start runs along +z with the infield on the right.
            list.Add(new Vector3(-320f * MathF.Cos(a) * wobble + 320f, 6f * MathF.Sin(a * 2f) + 4f * MathF.Sin(a * 5f), 200f * MathF.Sin(a) * wobble));
        }

        list.Add(list[0]);
        return list;
    }
}
