using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Road;

/// <summary>
/// Turns a closed road path into a few merged meshes: textured asphalt exactly 36 wide (offsets −18 to
/// 18), red and white kerbs outside it, dashed lane marks at the five lane fractions, solid edge lines,
/// a checkered start line and a start gantry. Every ring follows the path's height.
/// </summary>
public static class RoadMeshBuilder
{
    public const float HalfWidth = 18f;
    public const float KerbWidth = 2.5f;
    public const float RingSpacing = 4f;

    /// <summary>Lateral lane fractions of the half width (the race's normalised lanes).</summary>
    public static readonly float[] LaneFractions = { -0.74f, -0.37f, 0f, 0.37f, 0.74f };

    /// <summary>Outer edge of the kerbs: scenery starts beyond it.</summary>
    public const float KerbOuter = HalfWidth + KerbWidth;

    public static Mesh Asphalt(RoadPath path) => MeshCache.Get(Key("Asphalt", path), b =>
    {
        b.Color = ArtPalette.Asphalt;
        ForEachRing(path, (d0, d1) =>
        {
            var l0 = path.PointAt(d0, 0f) + path.LeftAt(d0) * HalfWidth;
            var r0 = path.PointAt(d0, 0f) - path.LeftAt(d0) * HalfWidth;
            var l1 = path.PointAt(d1, 0f) + path.LeftAt(d1) * HalfWidth;
            var r1 = path.PointAt(d1, 0f) - path.LeftAt(d1) * HalfWidth;
            float v0 = d0 / 12f, v1 = d1 / 12f;
            QuadUp(b, l0, l1, r1, r0, new Vector2(0f, v0), new Vector2(0f, v1), new Vector2(3f, v1), new Vector2(3f, v0));
        });
    });

    public static Mesh Markings(RoadPath path) => MeshCache.Get(Key("Marks", path), b => DrawMarkings(b, path, false));

    /// <summary>The markings as seen far down the road: only the kerbs' tops, lines and the gantry are left out.</summary>
    public static Mesh MarkingsFar(RoadPath path) => MeshCache.Get(Key("MarksFar", path), b => DrawMarkings(b, path, true));

    private static void DrawMarkings(FacetMeshBuilder b, RoadPath path, bool far)
    {
        int ring = 0;
        ForEachRing(path, (d0, d1) =>
        {
            // Kerbs alternate colour every ring, raised a little with a face towards the road.
            b.Color = ring++ % 2 == 0 ? ArtPalette.Kerb : ArtPalette.White;
            for (int side = -1; side <= 1; side += 2)
            {
                Strip(b, path, d0, d1, side * HalfWidth, side * KerbOuter, 0.12f);
                if (far)
                {
                    continue;
                }

                var in0 = path.PointAt(d0, side * HalfWidth);
                var in1 = path.PointAt(d1, side * HalfWidth);
                var up = new Vector3(0f, 0.12f, 0f);
                b.QuadFacing(in0, in1, in1 + up, in0 + up, -path.LeftAt(d0) * side);
            }

            if (far)
            {
                return;
            }

            b.Color = ArtPalette.LaneMark;
            Strip(b, path, d0, d1, HalfWidth - 0.7f, HalfWidth - 0.3f, 0.03f);
            Strip(b, path, d0, d1, -HalfWidth + 0.3f, -HalfWidth + 0.7f, 0.03f);
            if (((int)(d0 / RingSpacing)) % 3 == 0)
            {
                foreach (float f in LaneFractions)
                {
                    float o = f * HalfWidth;
                    Strip(b, path, d0, d0 + (d1 - d0) * 1.6f, o - 0.2f, o + 0.2f, 0.03f);
                }
            }
        });
        if (!far)
        {
            StartGantry(b, path);
        }
    }

    /// <summary>The checkered band across the road at the start (distance 0 to 4).</summary>
    public static Mesh StartLine(RoadPath path) => MeshCache.Get(Key("Start", path), b =>
    {
        b.Color = Color.White;
        var l0 = path.PointAt(0f, HalfWidth) + new Vector3(0f, 0.05f, 0f);
        var r0 = path.PointAt(0f, -HalfWidth) + new Vector3(0f, 0.05f, 0f);
        var l1 = path.PointAt(4f, HalfWidth) + new Vector3(0f, 0.05f, 0f);
        var r1 = path.PointAt(4f, -HalfWidth) + new Vector3(0f, 0.05f, 0f);
        QuadUp(b, l0, l1, r1, r0, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f));
    });

    /// <summary>
    /// Height of the gantry's beam: above both the intro's circling camera (10 m) and the chase camera
    /// in robot form (about 10.5 m), so neither flies through it.
    /// </summary>
    private const float BeamHeight = 14.2f;

    private static void StartGantry(FacetMeshBuilder b, RoadPath path)
    {
        var fwd = path.ForwardAt(2f);
        var rot = Rotations.LookRotation(fwd);
        for (int side = -1; side <= 1; side += 2)
        {
            var foot = path.PointAt(2f, side * (KerbOuter + 1.5f));
            b.Push(foot, rot, Vector3.One);
            b.Color = ArtPalette.Navy;
            b.Box(new Vector3(0f, 7.5f, 0f), new Vector3(1.4f, 15f, 1.4f));
            b.Color = ArtPalette.Orange;
            b.Box(new Vector3(0f, 0.4f, 0f), new Vector3(2f, 0.8f, 2f));
            b.Pop();
        }

        var mid = path.PointAt(2f, 0f);
        float span = (KerbOuter + 1.5f) * 2f;
        b.Push(mid, rot, Vector3.One);
        b.Color = ArtPalette.Orange;
        b.Box(new Vector3(0f, BeamHeight, 0f), new Vector3(span + 1.4f, 2.2f, 0.8f));
        b.Color = ArtPalette.Gold;
        b.Box(new Vector3(0f, BeamHeight + 1.2f, 0f), new Vector3(span + 1.6f, 0.3f, 1f));
        b.Box(new Vector3(0f, BeamHeight - 1.2f, 0f), new Vector3(span + 1.6f, 0.3f, 1f));
        b.Color = ArtPalette.White;
        for (int i = -4; i <= 4; i++)
        {
            b.Box(new Vector3(i * 3.4f, BeamHeight, -0.45f), new Vector3(1.6f, 1.2f, 0.1f));
            b.Box(new Vector3(i * 3.4f, BeamHeight, 0.45f), new Vector3(1.6f, 1.2f, 0.1f));
        }

        b.Pop();
    }

    /// <summary>Calls back for each ring pair along the loop at about <see cref="RingSpacing"/>.</summary>
    internal static void ForEachRing(RoadPath path, Action<float, float> ring, float spacing = RingSpacing)
    {
        int n = Math.Max(3, (int)MathF.Ceiling(path.Length / spacing));
        float step = path.Length / n;
        for (int i = 0; i < n; i++)
        {
            ring(i * step, (i + 1) * step);
        }
    }

    /// <summary>A band between two offsets, lifted above the path, facing up.</summary>
    internal static void Strip(FacetMeshBuilder b, RoadPath path, float d0, float d1, float o0, float o1, float lift)
    {
        var up = new Vector3(0f, lift, 0f);
        var c0 = path.PointAt(d0, 0f);
        var c1 = path.PointAt(d1, 0f);
        var s0 = path.LeftAt(d0);
        var s1 = path.LeftAt(d1);
        b.QuadFacing(c0 + s0 * o0 + up, c1 + s1 * o0 + up, c1 + s1 * o1 + up, c0 + s0 * o1 + up, Vector3.UnitY);
    }

    private static void QuadUp(FacetMeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector2 ua, Vector2 uc, Vector2 ud, Vector2 ue)
    {
        var n = Vector3.Cross(c - a, d - a);
        if (n.Y >= 0f)
        {
            b.Quad(a, c, d, e, ua, uc, ud, ue);
        }
        else
        {
            b.Quad(a, e, d, c, ua, ue, ud, uc);
        }
    }

    internal static string Key(string part, RoadPath path) => MeshCache.RoadPrefix + part + "/" + RoadId(path);

    /// <summary>Tells one road from another: its point count, length and a point a third of the way round.</summary>
    public static string RoadId(RoadPath path) => string.Create(CultureInfo.InvariantCulture,
        $"{path.Points.Count}/{path.Length:0.00}/{path.Points[path.Points.Count / 3].X:0.00}/{path.Points[path.Points.Count / 3].Z:0.00}");
}
