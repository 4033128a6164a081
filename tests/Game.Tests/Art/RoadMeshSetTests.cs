/*
 * Checks that MeshCache holds the road meshes of a single road: building the same RoadPath again
 * hands back the same objects, and building another road lets go of the first one's. Each test
 * starts from a reset engine context, creates road and scenery models for a path, then compares
 * MeshCache.RoadMeshCount along with object identity or a weak reference.
 */
using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.Tests.Art;

/// <summary>Road meshes are kept for one road at a time: a run through many levels must not hold every road it met.</summary>
public sealed class RoadMeshSetTests
{
    public RoadMeshSetTests() => EngineContext.Reset();

    private static RoadPath Short() => TestLoops.Stadium(300f, 120f, hill: 2f);

    private static RoadPath Long() => TestLoops.Stadium(500f, 160f, hill: 0f);

    [Fact]
    public void TheSameRoadAgainReusesItsMeshes()
    {
        var road = Short();
        RoadModels.Create("road_city", road);
        SceneryModels.Create(SceneryThemes.City, road);
        var asphalt = RoadMeshBuilder.Asphalt(road);
        // Counted once the models and the asphalt have been asked for, so the second round below
        // must add nothing.
        int held = MeshCache.RoadMeshCount;

        RoadModels.Create("road_city", road);
        SceneryModels.Create(SceneryThemes.City, road);

        Assert.Same(asphalt, RoadMeshBuilder.Asphalt(road));
        Assert.Equal(held, MeshCache.RoadMeshCount);
    }

    [Fact]
    public void AnotherRoadDropsTheMeshesOfTheLastOne()
    {
        var old = BuildAndForget(Short());
        int oneRoad = MeshCache.RoadMeshCount;

        var longer = Long();
        RoadModels.Create("road_city", longer);
        SceneryModels.Create(SceneryThemes.City, longer);

        // Both roads get the same road name and theme, so equal counts mean that the new set
        // replaced the old one instead of joining it.
        Assert.Equal(oneRoad, MeshCache.RoadMeshCount);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims objects that were only waiting for their finalizers.
        GC.Collect();
        Assert.False(old.IsAlive, "the first road's asphalt is still referenced");
    }

    // Built and destroyed in its own frame so no local of the test keeps the meshes.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference BuildAndForget(RoadPath road)
    {
        var context = EngineContext.Current;
        var roadObject = RoadModels.Create("road_city", road);
        var scenery = SceneryModels.Create(SceneryThemes.City, road);
        var asphalt = new WeakReference(RoadMeshBuilder.Asphalt(road));
        GameObject.Destroy(roadObject);
        GameObject.Destroy(scenery);
        // Steps the loop after both Destroy calls, so that only the weak reference leaves this
        // method.
        context.Loop.Step(1f / 60f);
        return asphalt;
    }
}
