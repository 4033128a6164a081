using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>
/// The "Road/…" templates. Every road model is generated from the path in <see cref="RoadPathSource"/>,
/// so the names only tell the level tables' road models apart; all of them draw the current road.
/// </summary>
public static class RoadModels
{
    /// <summary>Road model names the level tables may use.</summary>
    public static readonly string[] Names =
    {
        "road_city", "road_seaside", "road_snowfield", "road_canyon", "road_neon",
    };

    public const string Prefix = "Road/";

    /// <summary>Distance from the camera to a stretch's centre past which lines and kerb faces are left out.</summary>
    public const float FarDetailDistance = 320f;

    public static GameObject Create(string name) => Create(name, RoadPathSource.Current.Path);

    /// <summary>Builds the road object for a path: asphalt, markings with kerbs and gantry, start line.</summary>
    public static GameObject Create(string name, RoadPath path)
    {
        MeshCache.UseRoad(RoadMeshBuilder.RoadId(path));
        var root = new GameObject(name);
        // Cut into cells like the scenery, so only the stretch in view is drawn.
        MeshChunker.Parts("Asphalt", root.Transform, RoadMeshBuilder.Asphalt(path), ArtMaterials.Textured("Asphalt", RoadTextures.Asphalt));
        MeshChunker.Parts("Markings", root.Transform, RoadMeshBuilder.Markings(path), ArtMaterials.Lit, RoadMeshBuilder.MarkingsFar(path), FarDetailDistance);
        ModelKit.Part("StartLine", root.Transform, Vector3.Zero, RoadMeshBuilder.StartLine(path),
            ArtMaterials.Textured("Checker", () => RoadTextures.Checker()));
        return root;
    }

    internal static void AddAll(Action<string, ArtKind, string, Func<GameObject>> add)
    {
        foreach (var n in Names)
        {
            string path = Prefix + n;
            add(path, ArtKind.Road, "road generated along the race path", () => Create(n));
        }
    }
}
