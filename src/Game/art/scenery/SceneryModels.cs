using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// The "Environment/…" templates, one per theme: ground, props and glow built around the current
/// road (<see cref="RoadPathSource"/>), with a <see cref="SceneryLook"/> on the root that carries the theme's sky and light.
/// </summary>
public static class SceneryModels
{
    public const string Prefix = "Environment/";

    public static GameObject Create(SceneryTheme theme) => Create(theme, RoadPathSource.Current.Path);

    public static GameObject Create(SceneryTheme theme, RoadPath path)
    {
        MeshCache.UseRoad(RoadMeshBuilder.RoadId(path));
        var root = new GameObject(theme.Name);
        root.AddComponent<SceneryLook>().Theme = theme;
        if (NothingDrawn.InThisContext)
        {
            // Scenery is only ever seen: a race nobody draws gets the empty root.
            return root;
        }

        var (_, glow) = SceneryMeshBuilder.Props(path, theme);
        var plane = ModelKit.Part("GroundPlane", root.Transform, Vector3.Zero, SceneryMeshBuilder.GroundPlane(path, theme), ArtMaterials.Ground);
        plane.GetComponent<MeshRenderer>()!.SortingOrder = GroundPlaneOrder;
        // Ground and props share the lit material: one mesh, so each stretch of track is one draw;
        // stretches far down the road leave out the small details.
        // At the player's low picture quality the details end nearer.
        float detail = DetailDistance(DisplaySettings.Current.HighQuality);
        MeshChunker.Parts("Props", root.Transform, SceneryMeshBuilder.GroundAndProps(path, theme), ArtMaterials.Lit,
            SceneryMeshBuilder.GroundAndPropsFar(path, theme), detail);
        if (glow.Indices.Length > 0)
        {
            MeshChunker.Parts("Glow", root.Transform, glow, GlowMaterial, SceneryMeshBuilder.GlowFar(path, theme), detail);
        }

        return root;
    }

    /// <summary>The ground plane goes after the rest of the solid world: most of it is hidden by the road and props.</summary>
    public const int GroundPlaneOrder = 10;

    /// <summary>Distance from the camera to a stretch's centre past which its small details are left out; they are a few pixels high and deep in the fog by then.</summary>
    public const float FarDetailDistance = 320f;

    /// <summary>Where the details end at low picture quality: the next stretch or two keep them.</summary>
    public const float LowFarDetailDistance = 120f;

    public static float DetailDistance(bool highQuality) => highQuality ? FarDetailDistance : LowFarDetailDistance;

    /// <summary>Unlit vertex colours: lamps, lit windows and neon keep their colour in shade and at night.</summary>
    private static Material GlowMaterial { get; } = new("SceneryGlow", Color.White) { Unlit = true };

    internal static void AddAll(Action<string, ArtKind, string, Func<GameObject>> add)
    {
        foreach (var theme in SceneryThemes.All)
        {
            var t = theme;
            add(Prefix + t.Name, ArtKind.Scenery, $"{t.Name} scenery around the race road", () => Create(t));
        }
    }
}
