/*
 * Builds the meshes of the road pickups from boxes, cylinders and hand-placed triangles, requested
 * from MeshCache by string key. PickupModels places them, pairs coins and boxes with simpler far
 * versions, and gives the speed pad's arrows a glow material of their own. Details that lie on a
 * surface are lifted a few hundredths above it, because faces in the same plane would flicker. The
 * private helpers draw in the builder's current transform, so callers push a rotation, draw on the
 * +z side and pop again.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>Meshes of the things lying on the road: coins, prop boxes, speed pads, colour eggs, gift boxes.</summary>
public static class PickupMeshes
{
    /// <summary>An upright gold coin facing the driver (disc in the x-y plane) with a rim and a raised star.</summary>
    public static Mesh Coin(float radius) => MeshCache.Get("Pickup/Coin" + radius.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), b =>
    {
        b.Push(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Color = ArtPalette.DeepGold;
        // Cylinders grow from their base along y, so starting at minus half the height centres the
        // coin on its origin.
        b.Cylinder(new Vector3(0f, -0.14f * radius, 0f), radius, 0.28f * radius, 14);
        b.Color = ArtPalette.Gold;
        // The inner disc is narrower but thicker than the rim, so it stands 0.03 of the radius
        // proud on both sides.
        b.Cylinder(new Vector3(0f, -0.17f * radius, 0f), radius * 0.8f, 0.34f * radius, 14);
        b.Pop();
        b.Color = Color.FromHex("#FFF1B8");
        for (int face = -1; face <= 1; face += 2)
        {
            // One star per side, at 0.18 of the radius against 0.17 for the disc's face. For
            // radius 0.7 that is 0.126 against 0.119.
            Star(b, new Vector3(0f, 0f, face * 0.18f * radius), radius * 0.55f, radius * 0.24f, face);
        }
    });

    /// <summary>The coin as seen from far down the road: one plain gold disc.</summary>
    public static Mesh CoinFar(float radius) => MeshCache.Get("Pickup/CoinFar" + radius.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), b =>
    {
        b.Push(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Color = ArtPalette.Gold;
        // Same radius and thickness as the near coin, so the outline changes little at the swap,
        // but with 6 sides instead of 14.
        b.Cylinder(new Vector3(0f, -0.17f * radius, 0f), radius, 0.34f * radius, 6);
        b.Pop();
    });

    /// <summary>A box as seen from far away: its colour, without the trim and the signs.</summary>
    public static Mesh PlainBox(string name, Color color, float size) => MeshCache.Get("Pickup/" + name + "Far", b =>
    {
        // The cache key holds only the name, not colour or size, so each name must go with one
        // colour and one size.
        b.Color = color;
        b.Box(Vector3.Zero, new Vector3(size, size, size));
    });

    /// <summary>
    /// SpeedUp falls into the default arm. The near and far boxes both take their colour from here,
    /// so they match when one replaces the other.
    /// </summary>
    public static Color PropBoxColor(PropBoxKind kind) => kind switch { PropBoxKind.FlyBomb => ArtPalette.Orange, PropBoxKind.Shield => ArtPalette.Cyan, _ => ArtPalette.Green };

    public static Mesh PropBox(PropBoxKind kind) => MeshCache.Get("Pickup/PropBox" + kind, b =>
    {
        b.Color = PropBoxColor(kind);
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(2f, 2f, 2f));
        b.Color = ArtPalette.White;
        Edges(b, 2.06f, 0.2f);
        // The FlyBomb box is itself orange, so its arrow has to be navy to be seen.
        b.Color = kind == PropBoxKind.FlyBomb ? ArtPalette.Navy : ArtPalette.Orange;
        // A bold arrow on the four sides: props push you forward.
        for (int i = 0; i < 4; i++)
        {
            b.Push(Vector3.Zero, new Vector3(0f, i * 90f, 0f));
            // The arrow lies at z 1.04, in front of the cube's face at 1.0 and the trim at 1.03.
            // It is drawn once in +z space and the push turns it to each side.
            b.TriangleFacing(new Vector3(-0.55f, -0.2f, 1.04f), new Vector3(0f, 0.6f, 1.04f), new Vector3(0.55f, -0.2f, 1.04f), Vector3.UnitZ);
            b.QuadFacing(new Vector3(-0.25f, -0.6f, 1.04f), new Vector3(-0.25f, -0.2f, 1.04f), new Vector3(0.25f, -0.2f, 1.04f), new Vector3(0.25f, -0.6f, 1.04f), Vector3.UnitZ);
            b.Pop();
        }
    });

    /// <summary>A little shield crest (the icon over a shield prop box).</summary>
    public static Mesh ShieldIcon() => MeshCache.Get("Pickup/ShieldIcon", b =>
    {
        b.Color = ArtPalette.Cyan;
        b.Taper(new Vector3(0f, 0.1f, 0f), new Vector3(1.2f, 0.9f, 0.25f), 1.15f, 1f);
        // Half a turn about x points the four-sided cone down from the crest's lower edge at y
        // -0.35, forming the tip at -0.95.
        b.Push(new Vector3(0f, -0.35f, 0f), new Vector3(180f, 0f, 0f));
        b.Cone(Vector3.Zero, 0.62f, 0.6f, 4);
        b.Pop();
        b.Color = ArtPalette.White;
        b.Box(new Vector3(0f, 0.05f, 0.14f), new Vector3(0.18f, 0.9f, 0.06f));
        b.Box(new Vector3(0f, 0.2f, 0.14f), new Vector3(0.8f, 0.18f, 0.06f));
    });

    /// <summary>A fat double chevron (the icon over a speed-up prop box).</summary>
    public static Mesh SpeedIcon() => MeshCache.Get("Pickup/SpeedIcon", b =>
    {
        b.Color = ArtPalette.Gold;
        for (int i = 0; i < 2; i++)
        {
            // The two bars form an L with its corner at the origin; 225 degrees turns both arms
            // downward, so the corner points up. The copies sit at y -0.1 and 0.45.
            b.Push(new Vector3(0f, -0.1f + i * 0.55f, 0f), new Vector3(0f, 0f, 225f));
            b.Box(new Vector3(0.25f, 0f, 0f), new Vector3(0.6f, 0.22f, 0.3f));
            b.Box(new Vector3(0f, 0.25f, 0f), new Vector3(0.22f, 0.6f, 0.3f));
            b.Pop();
        }
    });

    /// <summary>The random box: a gold cube with white edges and a question mark on each side.</summary>
    public static readonly Color RandomBoxColor = Color.FromHex("#FFB703");

    public static Mesh RandomBox() => MeshCache.Get("Pickup/RandomBox", b =>
    {
        b.Color = RandomBoxColor;
        b.Box(Vector3.Zero, new Vector3(2.2f, 2.2f, 2.2f));
        b.Color = ArtPalette.White;
        Edges(b, 2.26f, 0.22f);
        for (int i = 0; i < 4; i++)
        {
            b.Push(Vector3.Zero, new Vector3(0f, i * 90f, 0f));
            QuestionMark(b, 1.14f);
            b.Pop();
        }

        // The four turns about y cover only the sides. This one tips +z up to +y and puts a fifth
        // mark on the lid.
        b.Push(Vector3.Zero, new Vector3(-90f, 0f, 0f));
        QuestionMark(b, 1.14f);
        b.Pop();
    });

    /// <summary>A speed pad flush with the asphalt: a dark plate with glowing chevrons pointing forward.</summary>
    public static Mesh SpeedPadPlate() => MeshCache.Get("Pickup/SpeedPad", b =>
    {
        b.Color = ArtPalette.Navy;
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(7f, 0.08f, 7f));
        b.Color = ArtPalette.Orange;
        b.Box(new Vector3(-3.4f, 0.06f, 0f), new Vector3(0.3f, 0.12f, 7f));
        b.Box(new Vector3(3.4f, 0.06f, 0f), new Vector3(0.3f, 0.12f, 7f));
    });

    public static Mesh SpeedPadArrows() => MeshCache.Get("Pickup/SpeedPadArrows", b =>
    {
        b.Color = ArtPalette.Cyan;
        for (int i = 0; i < 3; i++)
        {
            // Gives chevrons starting at z -2.2, -0.1 and 2.0. Their height of 0.1 lies above the
            // plate's top at 0.08 and below the side rails at 0.12.
            float z = -2.2f + i * 2.1f;
            Chevron(b, z, 2.6f, 0.55f, 0.1f);
        }
    });

    /// <summary>A striped colour egg standing on its round end.</summary>
    public static Mesh ColorEgg() => MeshCache.Get("Pickup/ColorEgg", b =>
    {
        Color[] bands = { ArtPalette.Red, ArtPalette.Gold, ArtPalette.Green, ArtPalette.Cyan, ArtPalette.Purple, Color.FromHex("#FF9F1C") };
        const int rings = 8, segments = 12;
        var centre = new Vector3(0f, 1.1f, 0f);
        for (int r = 0; r < rings; r++)
        {
            // Eight rings share six colours, so the top two repeat red and gold.
            b.Color = bands[r % bands.Length];
            // The pitch runs from -90 degrees at the bottom to +90 at the top in steps of 22.5.
            float p0 = MathF.PI * r / rings - MathF.PI / 2f, p1 = MathF.PI * (r + 1) / rings - MathF.PI / 2f;
            for (int s = 0; s < segments; s++)
            {
                float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
                var v00 = centre + EggPoint(p0, a0);
                var v01 = centre + EggPoint(p0, a1);
                var v10 = centre + EggPoint(p1, a0);
                var v11 = centre + EggPoint(p1, a1);
                // At the bottom pole v00 and v01 coincide, so this triangle would have no area;
                // the top ring skips the other one for the same reason. That leaves 168 triangles.
                if (r > 0)
                {
                    b.TriangleOutward(v00, v01, v11, centre);
                }

                if (r < rings - 1)
                {
                    b.TriangleOutward(v00, v11, v10, centre);
                }
            }
        }
    });

    public static Mesh GiftBox() => MeshCache.Get("Pickup/GiftBox", b =>
    {
        b.Color = ArtPalette.Red;
        b.Box(new Vector3(0f, 0.9f, 0f), new Vector3(1.8f, 1.8f, 1.8f));
        b.Color = Color.FromHex("#D62F57");
        b.Box(new Vector3(0f, 1.9f, 0f), new Vector3(2.0f, 0.35f, 2.0f));
        b.Color = ArtPalette.Gold;
        // The ribbons are 2.06 wide and the lid 2.0, so they show 0.03 proud on each side. They
        // also rise to y 2.15, above the lid's top at 2.075.
        b.Box(new Vector3(0f, 1.05f, 0f), new Vector3(0.38f, 2.2f, 2.06f));
        b.Box(new Vector3(0f, 1.05f, 0f), new Vector3(2.06f, 2.2f, 0.38f));
        for (int side = -1; side <= 1; side += 2)
        {
            // Each loop widens upward and tilts 50 degrees outward, and the gold ball below covers
            // where the two meet.
            b.Push(new Vector3(side * 0.35f, 2.35f, 0f), new Vector3(0f, 0f, -side * 50f));
            b.Taper(Vector3.Zero, new Vector3(0.35f, 0.8f, 0.5f), 2.2f, 1.4f);
            b.Pop();
        }

        b.Sphere(new Vector3(0f, 2.2f, 0f), 0.22f, 6, 4);
    });

    private static Vector3 EggPoint(float pitch, float yaw)
    {
        float y = MathF.Sin(pitch);
        // The equator has y exactly 0 and takes 0.9 from the rings on both sides of it, so no gap
        // opens; narrowing starts one ring higher. The y scale of 1.1 equals the centre height in
        // ColorEgg, which puts the base at 0.
        float widen = y > 0f ? 0.78f : 0.9f; // narrower at the top
        return new Vector3(MathF.Cos(pitch) * MathF.Cos(yaw) * widen, y * 1.1f, MathF.Cos(pitch) * MathF.Sin(yaw) * widen);
    }

    private static void Star(FacetMeshBuilder b, Vector3 centre, float outer, float inner, int face)
    {
        for (int i = 0; i < 5; i++)
        {
            // Tips are 72 degrees apart starting at the top, with inner corners 36 degrees to
            // either side: 126 and 54 for the first tip at 90.
            float a0 = MathF.Tau * i / 5f + MathF.PI / 2f, a1 = a0 + MathF.Tau / 10f, am = a0 - MathF.Tau / 10f;
            var tip = centre + new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0f) * outer;
            var right = centre + new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0f) * inner;
            var left = centre + new Vector3(MathF.Cos(am), MathF.Sin(am), 0f) * inner;
            // A reference point one unit behind the star, so that TriangleOutward turns the
            // triangles towards face.
            var outside = centre - new Vector3(0f, 0f, face);
            b.TriangleOutward(centre, tip, right, outside);
            b.TriangleOutward(centre, left, tip, outside);
        }
    }

    private static void Edges(FacetMeshBuilder b, float size, float thickness)
    {
        // Insets the bars so their outer faces land on size / 2: size 2.06 and thickness 0.2 give
        // 0.93, reaching 1.03. The four sign pairs times three axes make the cube's twelve edges.
        float h = size / 2f - thickness / 2f;
        for (int i = -1; i <= 1; i += 2)
        {
            for (int j = -1; j <= 1; j += 2)
            {
                b.Box(new Vector3(i * h, j * h, 0f), new Vector3(thickness, thickness, size));
                b.Box(new Vector3(i * h, 0f, j * h), new Vector3(thickness, size, thickness));
                b.Box(new Vector3(0f, i * h, j * h), new Vector3(size, thickness, thickness));
            }
        }
    }

    /// <summary>A blocky question mark on the +z face at depth <paramref name="z"/>.</summary>
    private static void QuestionMark(FacetMeshBuilder b, float z)
    {
        b.Color = ArtPalette.White;
        // Takes opposite corners instead of centre and size. x0 must be below x1 and y0 below y1,
        // or the size turns negative.
        void Block(float x0, float y0, float x1, float y1) =>
            b.Box(new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, z), new Vector3(x1 - x0, y1 - y0, 0.06f));
        Block(-0.45f, 0.45f, 0.45f, 0.7f);
        Block(0.25f, 0.05f, 0.5f, 0.7f);
        Block(-0.1f, 0.05f, 0.5f, 0.28f);
        Block(-0.1f, -0.3f, 0.15f, 0.28f);
        Block(-0.1f, -0.7f, 0.15f, -0.45f);
        Block(-0.5f, 0.3f, -0.25f, 0.7f);
    }

    private static void Chevron(FacetMeshBuilder b, float z, float width, float depth, float y)
    {
        float w = width / 2f;
        // Each arm runs from an outer end at z to the middle at z + 2 * depth and is depth thick
        // along z, so the whole chevron covers 3 * depth: 1.65 for the speed pad.
        b.QuadFacing(new Vector3(-w, y, z), new Vector3(0f, y, z + depth * 2f), new Vector3(0f, y, z + depth * 3f), new Vector3(-w, y, z + depth), Vector3.UnitY);
        b.QuadFacing(new Vector3(0f, y, z + depth * 2f), new Vector3(w, y, z), new Vector3(w, y, z + depth), new Vector3(0f, y, z + depth * 3f), Vector3.UnitY);
    }
}
