using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.Tests.Art;

/// <summary>A race nobody draws builds no geometry, and leaves nothing behind that a drawn race would pick up.</summary>
public sealed class NothingDrawnTests
{
    [Fact]
    public void AContextNobodyDrawsGetsEmptyMeshesThatAreNotCached()
    {
        EngineContext.Reset();
        NothingDrawn.Mark();
        var road = TestLoops.Stadium(320f, 110f, hill: 1f);
        int built = 0;
        var mesh = MeshCache.Get("Test/NothingDrawn/" + Guid.NewGuid(), () =>
        {
            built++;
            return new Engine.Rendering.Mesh("real");
        });
        var scenery = SceneryModels.Create(SceneryThemes.City, road);

        Assert.Equal(0, built);
        Assert.Equal(0, mesh.VertexCount);
        Assert.Empty(Renderers(scenery));

        // The next, drawn context builds the real road.
        EngineContext.Reset();
        Assert.True(RoadMeshBuilder.Asphalt(road).VertexCount > 0);
        Assert.NotEmpty(Renderers(SceneryModels.Create(SceneryThemes.City, road)));
    }

    private static List<Engine.Rendering.MeshRenderer> Renderers(GameObject root)
    {
        var found = new List<Engine.Rendering.MeshRenderer>();
        root.GetComponentsInChildren(found, true);
        return found;
    }
}
