using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art.Road;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// Builds a theme's world around a road as a few merged meshes: the flat ground plane (water at the
/// seaside), the verges and embankments that carry the road's height down to the ground, the solid
/// props and the glowing parts (lamps, windows, neon).
/// </summary>
public static class SceneryMeshBuilder
{
    private static readonly Color Water = Color.FromHex("#2EB8E6");
    private static readonly Color Foam = Color.FromHex("#CFF5FF");

    /// <summary>
    /// The flat ground (water at the seaside) reaching well past the road on every side. It is drawn
    /// after everything else that is solid, so the pixels the road and props hide are never painted twice.
    /// </summary>
    public static Mesh GroundPlane(RoadPath path, SceneryTheme theme) => MeshCache.Get(RoadMeshBuilder.Key("GroundPlane/" + theme.Name, path), b =>
    {
        float baseY = SceneryLayout.BaseHeight(path);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in path.Points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        const float margin = 900f;
        b.Color = theme.Name == "seaside" ? Water : theme.Ground;
        var y = baseY - 0.05f;
        b.QuadFacing(new Vector3(min.X - margin, y, min.Z - margin), new Vector3(min.X - margin, y, max.Z + margin),
            new Vector3(max.X + margin, y, max.Z + margin), new Vector3(max.X + margin, y, min.Z - margin), Vector3.UnitY);
    });

    /// <summary>The verges and embankments that carry the road's height down to the ground plane.</summary>
    public static Mesh Ground(RoadPath path, SceneryTheme theme) => MeshCache.Get(RoadMeshBuilder.Key("Ground/" + theme.Name, path), b =>
        Shoulders(b, path, theme, SceneryLayout.BaseHeight(path), NearShoulderStep));

    /// <summary>
    /// <see cref="Ground"/> in longer pieces, for stretches far from the camera: there a 24 m chord
    /// strays from the road's curve by a fraction of a pixel, and the bands were most of a far stretch's triangles.
    /// </summary>
    public static Mesh GroundFar(RoadPath path, SceneryTheme theme) => MeshCache.Get(RoadMeshBuilder.Key("GroundFar/" + theme.Name, path), b =>
        Shoulders(b, path, theme, SceneryLayout.BaseHeight(path), FarShoulderStep));

    private const float NearShoulderStep = 6f;
    private const float FarShoulderStep = 24f;

    /// <summary>The ground and the solid props in one mesh (they share a material).</summary>
    public static Mesh GroundAndProps(RoadPath path, SceneryTheme theme) =>
        MeshCache.Get(RoadMeshBuilder.Key("Scenery/" + theme.Name, path), () => MeshJoin.Join("Scenery/" + theme.Name, Ground(path, theme), Props(path, theme).Solid));

    /// <summary><see cref="GroundAndProps"/> with the props as seen from far away, for stretches far from the camera.</summary>
    public static Mesh GroundAndPropsFar(RoadPath path, SceneryTheme theme) =>
        MeshCache.Get(RoadMeshBuilder.Key("Scenery/" + theme.Name + "/Far", path), () => MeshJoin.Join("Scenery/" + theme.Name + "/Far", GroundFar(path, theme), PropsFar(path, theme)));

    /// <summary>The merged props and their glowing parts.</summary>
    public static (Mesh Solid, Mesh Glow) Props(RoadPath path, SceneryTheme theme)
    {
        string key = RoadMeshBuilder.Key("Props/" + theme.Name, path);
        if (!MeshCache.Contains(key))
        {
            var lit = new FacetMeshBuilder();
            var glowing = new FacetMeshBuilder();
            foreach (var p in SceneryLayout.Place(path, theme))
            {
                PropShapes.Draw(lit, glowing, p);
            }

            if (theme.Name == "neon")
            {
                EdgeLights(glowing, path);
            }

            var glowMesh = HiddenFaces.Strip(glowing.ToMesh(key + "/Glow"), path);
            MeshCache.Get(key + "/Glow", () => glowMesh);
            MeshCache.Get(key, () => HiddenFaces.Strip(lit.ToMesh(key), path));
        }

        return (MeshCache.Get(key, () => new FacetMeshBuilder().ToMesh(key)), MeshCache.Get(key + "/Glow", () => new FacetMeshBuilder().ToMesh(key + "/Glow")));
    }

    /// <summary>The solid props in their far versions (see <see cref="PropShapes.DrawFar"/>).</summary>
    public static Mesh PropsFar(RoadPath path, SceneryTheme theme) => BuildFar(path, theme).Solid;

    /// <summary>The glowing parts of the far props, with the road's edge lights on night roads.</summary>
    public static Mesh GlowFar(RoadPath path, SceneryTheme theme) => BuildFar(path, theme).Glow;

    private static (Mesh Solid, Mesh Glow) BuildFar(RoadPath path, SceneryTheme theme)
    {
        string key = RoadMeshBuilder.Key("PropsFar/" + theme.Name, path);
        var solid = MeshCache.Get(key, () =>
        {
            var lit = new FacetMeshBuilder();
            var glowing = new FacetMeshBuilder();
            foreach (var p in SceneryLayout.Place(path, theme))
            {
                PropShapes.DrawFar(lit, glowing, p);
            }

            if (theme.Name == "neon")
            {
                EdgeLights(glowing, path);
            }

            MeshCache.Get(key + "/Glow", () => HiddenFaces.Strip(glowing.ToMesh(key + "/Glow"), path));
            return HiddenFaces.Strip(lit.ToMesh(key), path);
        });
        return (solid, MeshCache.Get(key + "/Glow", () => new FacetMeshBuilder().ToMesh(key + "/Glow")));
    }

    private static void Shoulders(FacetMeshBuilder b, RoadPath path, SceneryTheme theme, float baseY, float step)
    {
        bool beach = theme.Name == "seaside";
        RoadMeshBuilder.ForEachRing(path, (d0, d1) =>
        {
            for (int side = -1; side <= 1; side += 2)
            {
                b.Color = theme.Verge;
                Band(b, path, d0, d1, side, RoadMeshBuilder.KerbOuter, SceneryLayout.VergeOuter, baseY, -0.02f);
                b.Color = theme.Ground;
                Band(b, path, d0, d1, side, SceneryLayout.VergeOuter, SceneryLayout.SlopeOuter, baseY, -0.02f);
                if (beach)
                {
                    Band(b, path, d0, d1, side, SceneryLayout.SlopeOuter, 85f, baseY, 0f);
                    b.Color = Foam;
                    Band(b, path, d0, d1, side, 85f, 90f, baseY, -0.03f);
                }
            }
        }, step);
    }

    private static void Band(FacetMeshBuilder b, RoadPath path, float d0, float d1, int side, float inner, float outer, float baseY, float lift)
    {
        var c0 = path.PointAt(d0, 0f);
        var c1 = path.PointAt(d1, 0f);
        var s0 = path.LeftAt(d0) * side;
        var s1 = path.LeftAt(d1) * side;
        Vector3 At(Vector3 c, Vector3 s, float lateral)
        {
            var p = c + s * lateral;
            p.Y = SceneryLayout.GroundHeight(c.Y, baseY, lateral) + lift;
            return p;
        }

        b.QuadFacing(At(c0, s0, inner), At(c1, s1, inner), At(c1, s1, outer), At(c0, s0, outer), Vector3.UnitY);
    }

    /// <summary>Night roads get glowing strips along the verges.</summary>
    private static void EdgeLights(FacetMeshBuilder g, RoadPath path)
    {
        int i = 0;
        RoadMeshBuilder.ForEachRing(path, (d0, d1) =>
        {
            g.Color = (i++ / 6) % 2 == 0 ? Color.FromHex("#FF4FD8") : Color.FromHex("#4CC9F0");
            RoadMeshBuilder.Strip(g, path, d0, d1, RoadMeshBuilder.KerbOuter + 0.6f, RoadMeshBuilder.KerbOuter + 1.1f, 0.05f);
            RoadMeshBuilder.Strip(g, path, d0, d1, -RoadMeshBuilder.KerbOuter - 1.1f, -RoadMeshBuilder.KerbOuter - 0.6f, 0.05f);
        });
    }
}
