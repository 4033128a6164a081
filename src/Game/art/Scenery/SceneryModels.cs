using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art.Road;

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
        var root = new GameObject(theme.Name);
        root.AddComponent<SceneryLook>().Theme = theme;
        MeshChunker.Parts("Ground", root.Transform, SceneryMeshBuilder.Ground(path, theme), ArtMaterials.Lit);
        var (solid, glow) = SceneryMeshBuilder.Props(path, theme);
        MeshChunker.Parts("Props", root.Transform, solid, ArtMaterials.Lit);
        if (glow.Indices.Length > 0)
        {
            MeshChunker.Parts("Glow", root.Transform, glow, GlowMaterial);
        }

        return root;
    }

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
