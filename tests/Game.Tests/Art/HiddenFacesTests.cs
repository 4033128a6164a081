using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Tests.Art;

public sealed class HiddenFacesTests
{
    public HiddenFacesTests() => EngineContext.Reset();

    /// <summary>Straights 600 m long, 400 m apart; the first runs along +z from the origin.</summary>
    private static RoadPath Stadium() => TestLoops.Stadium(600f, 200f);

    /// <summary>The outward normal of each kept face, rounded to an axis.</summary>
    private static List<Vector3> KeptSides(Mesh mesh)
    {
        var sides = new List<Vector3>();
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var n = mesh.Normals[mesh.Indices[t]];
            var side = new Vector3(MathF.Round(n.X), MathF.Round(n.Y), MathF.Round(n.Z));
            if (!sides.Contains(side))
            {
                sides.Add(side);
            }
        }

        return sides;
    }

    [Theory]
    // Outside the loop, beside the first straight: its side turned from the road and its bottom go.
    [InlineData(-40f, 300f, 8f, new[] { 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, -1f })]
    // A tower keeps its roof: views from above the track may look down on it.
    [InlineData(-40f, 300f, 60f, new[] { 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, -1f })]
    // Right beside the kerb, the chase camera can pass the plane of its far side: all but the bottom stay.
    [InlineData(-21f, 300f, 8f, new[] { 1f, 0f, 0f, -1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, -1f })]
    public void FacesNoCameraInTheCorridorCanFaceAreLeftOut(float x, float z, float height, float[] keptAxes)
    {
        var path = Stadium();
        var b = new FacetMeshBuilder { Color = Color.FromHex("#336699") };
        b.Box(new Vector3(x, height * 0.5f, z), new Vector3(2f, height, 6f));
        var box = b.ToMesh("Box");

        var kept = HiddenFaces.Strip(box, path);

        MeshChecks.AssertWellFormed(kept);
        var expected = new List<Vector3>();
        for (int i = 0; i < keptAxes.Length; i += 3)
        {
            expected.Add(new Vector3(keptAxes[i], keptAxes[i + 1], keptAxes[i + 2]));
        }

        Assert.Equal(expected.OrderBy(v => (v.X, v.Y, v.Z)), KeptSides(kept).OrderBy(v => (v.X, v.Y, v.Z)));
        Assert.Equal(expected.Count * 6, kept.VertexCount);
        Assert.All(kept.Colors, c => Assert.Equal(Color.FromHex("#336699"), c));
        Assert.Equal(box.Name, kept.Name);
    }

    [Fact]
    public void FacesAcrossTheLoopFromTheRoadAreKept()
    {
        // Inside the loop, 40 m off the first straight and 360 m from the second: each side faces one of them.
        var path = Stadium();
        var b = new FacetMeshBuilder();
        b.Box(new Vector3(40f, 4f, 300f), new Vector3(2f, 8f, 6f));

        var kept = HiddenFaces.Strip(b.ToMesh("Box"), path);

        Assert.Contains(new Vector3(-1f, 0f, 0f), KeptSides(kept));
        Assert.Contains(new Vector3(1f, 0f, 0f), KeptSides(kept));
        Assert.DoesNotContain(new Vector3(0f, -1f, 0f), KeptSides(kept));
    }

    /// <summary>
    /// The race camera, through the intro round the player's car and the race behind it, never sees
    /// the front of a face the scenery left out: the corridor holds every place it goes.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(0)]
    public void NoLeftOutFaceIsEverSeenFromTheRaceCamera(int level)
    {
        Log.ToConsole = false;
        ArtCatalog.RegisterAll();
        var sim = new RaceSimulation(TableRaceData.ForLevel(level), seed: 3, trafficCount: 6) { EndlessLaps = 1 };
        var follow = RaceCameraRig.Build(sim.Context.Scenes.ActiveScene);
        var road = RoadPathManager.Instance!;
        var path = new RoadPath(road.smoothPointList);
        var theme = road.GetComponentInChildren<SceneryLook>()!.Theme;

        var cameras = new List<Vector3>();
        bool introDone = false;
        follow.IntroFinished += () => introDone = true;
        sim.Race.Controller.StartFromLoading();
        for (int i = 0; i < 1500 && !introDone; i++)
        {
            sim.Context.Loop.Step(RaceSimulation.StepSeconds);
            cameras.Add(follow.Transform.Position);
        }

        Assert.True(introDone);
        sim.Race.Controller.StartGo();
        for (int i = 0; i < 6000 && !sim.IsOver; i++)
        {
            sim.Step();
            if (i % 4 == 0)
            {
                cameras.Add(follow.Transform.Position);
            }
        }

        var near = new FacetMeshBuilder();
        var far = new FacetMeshBuilder();
        var glow = new FacetMeshBuilder();
        foreach (var p in SceneryLayout.Place(path, theme))
        {
            PropShapes.Draw(near, glow, p);
            PropShapes.DrawFar(far, glow, p);
        }

        int left = 0;
        foreach (var mesh in new[] { near.ToMesh("Near"), far.ToMesh("Far"), glow.ToMesh("Glow") })
        {
            var seen = HiddenFaces.SeenFaces(mesh, path);
            for (int f = 0; f < seen.Length; f++)
            {
                if (seen[f])
                {
                    continue;
                }

                left++;
                var a = mesh.Positions[mesh.Indices[f * 3]];
                var n = Vector3.Normalize(Vector3.Cross(mesh.Positions[mesh.Indices[f * 3 + 1]] - a, mesh.Positions[mesh.Indices[f * 3 + 2]] - a));
                foreach (var c in cameras)
                {
                    Assert.True(Vector3.Dot(n, c - a) <= 0f, $"level {level}: a left-out face at {a} faces the camera at {c}");
                }
            }
        }

        Assert.True(left > 0, "the corridor left nothing out");
    }
}
