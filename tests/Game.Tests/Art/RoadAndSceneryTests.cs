using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.Tests.Art;

public sealed class RoadAndSceneryTests
{
    public RoadAndSceneryTests() => EngineContext.Reset();

    /// <summary>A hilly rounded rectangle with a long straight along +z from the origin.</summary>
    private static RoadPath HillyLoop() => TestLoops.Stadium(400f, 150f, hill: 3f);

    [Fact]
    public void PositionsFollowTheRaceConventionPositiveOffsetIsLeftOfTravel()
    {
        var path = HillyLoop();
        var side = path.PointAt(100f, 18f) - path.PointAt(100f, 0f);
        Assert.Equal(-18f, side.X, 3);
        Assert.Equal(0f, side.Y, 3);
        Assert.Equal(0f, side.Z, 3);
        Assert.Equal(path.PointAt(100f, 0f), path.PointAt(100f + path.Length * 2f, 0f));
    }

    [Fact]
    public void AsphaltIsThirtySixWideAndFollowsThePathHeight()
    {
        var path = HillyLoop();
        var mesh = RoadMeshBuilder.Asphalt(path);
        MeshChecks.AssertWellFormed(mesh);
        float widest = 0f;
        foreach (var v in mesh.Positions)
        {
            float d = path.HorizontalDistance(v);
            widest = MathF.Max(widest, d);
            Assert.InRange(d, 17.5f, 18.05f);
        }

        Assert.InRange(widest, 17.95f, 18.05f);

        // On the hilly straight every edge vertex sits at the centre line's height beside it.
        foreach (var v in mesh.Positions)
        {
            if (v.Z > 10f && v.Z < 390f && MathF.Abs(v.X) < 19f)
            {
                var centre = path.PointAt(v.Z, 0f);
                Assert.InRange(MathF.Abs(centre.Y - v.Y), 0f, 0.1f);
            }
        }
    }

    [Fact]
    public void RoadPartsAreWellFormedAndStartLineLiesAcrossTheStart()
    {
        var path = HillyLoop();
        MeshChecks.AssertWellFormed(RoadMeshBuilder.Markings(path));
        var start = RoadMeshBuilder.StartLine(path);
        MeshChecks.AssertWellFormed(start);
        foreach (var v in start.Positions)
        {
            Assert.InRange(v.Z, -0.1f, 4.1f);
            Assert.InRange(MathF.Abs(v.X), 17.9f, 18.1f);
        }
    }

    public static TheoryData<string> Themes()
    {
        var d = new TheoryData<string>();
        foreach (var t in SceneryThemes.All)
        {
            d.Add(t.Name);
        }

        return d;
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void SceneryPropsNeverStandOnTheAsphaltOrKerbs(string theme)
    {
        foreach (var path in new[] { HillyLoop(), RoadPathSource.SampleLoop })
        {
            var props = SceneryLayout.Place(path, SceneryThemes.Of(theme));
            Assert.True(props.Count > 20, $"{theme}: only {props.Count} props");
            foreach (var p in props)
            {
                Assert.True(path.HorizontalDistance(p.Position) - p.Radius >= RoadMeshBuilder.KerbOuter, $"{theme}: {p.Kind} at {p.Position}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void SceneryMeshesAreWellFormed(string theme)
    {
        var path = HillyLoop();
        var t = SceneryThemes.Of(theme);
        MeshChecks.AssertWellFormed(SceneryMeshBuilder.Ground(path, t));
        var (solid, glow) = SceneryMeshBuilder.Props(path, t);
        MeshChecks.AssertWellFormed(solid);
        if (glow.Indices.Length > 0)
        {
            MeshChecks.AssertWellFormed(glow);
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void FarPropsAreWellFormedLighterAndStayWhereTheNearOnesStand(string theme)
    {
        var path = HillyLoop();
        var t = SceneryThemes.Of(theme);
        var near = SceneryMeshBuilder.Props(path, t).Solid;
        var far = SceneryMeshBuilder.PropsFar(path, t);

        MeshChecks.AssertWellFormed(far);
        Assert.True(far.TriangleCount * 2 < near.TriangleCount, $"{theme}: far {far.TriangleCount} vs near {near.TriangleCount}");
        var glowFar = SceneryMeshBuilder.GlowFar(path, t);
        Assert.True(glowFar.TriangleCount <= SceneryMeshBuilder.Props(path, t).Glow.TriangleCount, $"{theme}: far glow heavier than near");
        // Same places: the far props fit in the near props' box (a little slack for the straightened palms).
        Assert.True(Vector3.Min(far.BoundsMin, near.BoundsMin - new Vector3(2f)) == near.BoundsMin - new Vector3(2f), $"{theme}: {far.BoundsMin} below {near.BoundsMin}");
        Assert.True(Vector3.Max(far.BoundsMax, near.BoundsMax + new Vector3(2f)) == near.BoundsMax + new Vector3(2f), $"{theme}: {far.BoundsMax} above {near.BoundsMax}");
    }

    /// <summary>
    /// Fog is worked out at a face's corners unless its material asks for it per pixel. That goes
    /// wrong where the camera is near the middle of a face whose corners are far off, which only a
    /// face spreading far over the ground can do (a wall's top and bottom stay at much the same
    /// distance). So faces with corner fog must be narrow across the ground against the distance
    /// where fog starts, 90 m or more in a race; the ground plane's huge faces are the ones that must ask.
    /// </summary>
    [Theory]
    [MemberData(nameof(Themes))]
    public void OnlyFacesWithFogPerPixelAreTooBigForFogAtTheCorners(string theme)
    {
        var path = HillyLoop();
        var root = new GameObject("World");
        SceneryModels.Create(SceneryThemes.Of(theme), path).Transform.SetParent(root.Transform, false);
        RoadModels.Create("road_" + theme, path).Transform.SetParent(root.Transform, false);
        Assert.True(LongestFogPerPixelEdge(root, 90f, theme) > 1000f, $"{theme}: no ground plane with fog per pixel");
    }

    /// <summary>The menu's fog starts 40 m out, a few metres past its stand: its plaza floor reaches far beyond.</summary>
    [Fact]
    public void MenuBackdropFacesSuitItsCloseFog()
    {
        var root = QuorvaDrift.Game.Menus.MenuBackdrop.Create();
        var cam = root.GetComponentInChildren<QuorvaDrift.Engine.Rendering.Camera>()!;
        Assert.True(LongestFogPerPixelEdge(root, cam.FogStart * 1.25f, "menu") > cam.FogStart, "menu: the plaza floor should take its fog per pixel");
    }

    /// <summary>Fails on any face wider across the ground than <paramref name="longestCornerFogEdge"/> with fog at its corners; returns the widest with fog per pixel.</summary>
    private static float LongestFogPerPixelEdge(GameObject root, float longestCornerFogEdge, string label)
    {
        var renderers = new List<QuorvaDrift.Engine.Rendering.MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        float perPixel = 0f;
        foreach (var r in renderers)
        {
            foreach (var mesh in new[] { r.Mesh, r.FarMesh })
            {
                if (mesh is null)
                {
                    continue;
                }

                float longest = LongestEdge(mesh);
                if (r.Material!.FogPerPixel)
                {
                    perPixel = MathF.Max(perPixel, longest);
                }
                else
                {
                    Assert.True(longest <= longestCornerFogEdge, $"{label}: {r.GameObject.Name} spreads {longest:F0} m over the ground with fog at its corners");
                }
            }
        }

        return perPixel;
    }

    /// <summary>The longest triangle edge measured across the ground (heights left out).</summary>
    private static float LongestEdge(QuorvaDrift.Engine.Rendering.Mesh mesh)
    {
        float longest = 0f;
        var p = Array.ConvertAll(mesh.Positions, v => new Vector3(v.X, 0f, v.Z));
        var idx = mesh.Indices;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            longest = MathF.Max(longest, MathF.Max(Vector3.Distance(p[idx[i]], p[idx[i + 1]]),
                MathF.Max(Vector3.Distance(p[idx[i + 1]], p[idx[i + 2]]), Vector3.Distance(p[idx[i + 2]], p[idx[i]]))));
        }

        return longest;
    }

    [Fact]
    public void FarMarkingsKeepOnlyTheKerbTops()
    {
        var path = HillyLoop();
        var near = RoadMeshBuilder.Markings(path);
        var far = RoadMeshBuilder.MarkingsFar(path);
        MeshChecks.AssertWellFormed(far);
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount / 2);
    }

    [Fact]
    public void UnknownThemeFallsBackToTheCity() => Assert.Same(SceneryThemes.City, SceneryThemes.Of("moon"));

    [Fact]
    public void SceneryLightsTheSceneWithItsThemeAndPicksUpALateCamera()
    {
        EngineContext.Current.Loop.RethrowCallbackExceptions = true;
        var scenery = QuorvaDrift.Game.Art.ArtCatalog.Create("Environment/snowfield")!;
        EngineContext.Current.Loop.Step(0.02f);
        var sun = scenery.GetComponentInChildren<QuorvaDrift.Engine.Rendering.DirectionalLight>();
        Assert.NotNull(sun);
        Assert.Equal(SceneryThemes.Snowfield.Ambient, sun!.Ambient);

        var cam = new GameObject("Cam").AddComponent<QuorvaDrift.Engine.Rendering.Camera>();
        EngineContext.Current.Loop.Step(0.02f);
        Assert.Equal(SceneryThemes.Snowfield.FogColor, cam.FogColor);
        Assert.Equal(SceneryThemes.Snowfield.SkyTop, cam.SkyTopColor);
    }
}
