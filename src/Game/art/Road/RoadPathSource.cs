using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>
/// The road the race is about to draw, per engine context. The road manager hands its smoothed
/// closed polyline over with <see cref="Set"/> before it instantiates the "Road/…" and
/// "Environment/…" templates; without one (test scenes) a sample loop is used.
/// </summary>
public sealed class RoadPathSource
{
    private RoadPath? path;

    public static RoadPathSource Current => EngineContext.Current.Service<RoadPathSource>();

    /// <summary>Takes the smoothed loop (last point equal to the first).</summary>
    public void Set(IReadOnlyList<Vector3> smoothedClosedPoints) =>
        path = smoothedClosedPoints.Count >= 2 ? new RoadPath(smoothedClosedPoints) : null;

    public void Clear() => path = null;

    /// <summary>The set road, or the sample loop.</summary>
    public RoadPath Path => path ??= SampleLoop;

    public bool HasRoad => path is not null && !ReferenceEquals(path, sampleLoop);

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
