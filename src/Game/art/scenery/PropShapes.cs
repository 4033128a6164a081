/*
 * Turns one prop placement into near-detail geometry. Draw pushes the placement's transform onto
 * both builders, hands over to the method for its kind and then restores the builders, so the
 * shape methods work in local units and need no knowledge of the road. Buildings, lamps and
 * billboards are built here and the natural props in the other half of the class. Neon variants
 * reuse the daytime shapes but send bands or panel faces to the glow builder. Sizes and palettes
 * are shared with DrawFar or repeated there, so both levels of detail have to change together.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// Draws scenery props into merged builders: solid parts into the lit one, lamps, windows and neon
/// into the glow one. Each prop stands on its origin and faces +z (towards the road where it matters).
/// </summary>
public static partial class PropShapes
{
    /// <summary>
    /// Indexed by the variant's remainder, so any variant from zero up is valid while a negative
    /// one would index out of range. Low buildings start two entries later, which gives them
    /// another colour than a tower of the same variant.
    /// </summary>
    private static readonly Color[] TowerColors =
    {
        Color.FromHex("#A8DADC"), Color.FromHex("#F1FAEE"), Color.FromHex("#E9C46A"), Color.FromHex("#F4A261"),
        Color.FromHex("#90BEDE"), Color.FromHex("#CDB4DB"),
    };

    private static readonly Color[] BillboardColors = { ArtPalette.Orange, ArtPalette.Red, ArtPalette.Green, ArtPalette.Cyan, ArtPalette.Gold };

    /// <summary>
    /// Near-detail counterpart of DrawFar. A kind without a case adds no geometry but still leaves
    /// both builders as they were.
    /// </summary>
    public static void Draw(FacetMeshBuilder lit, FacetMeshBuilder glow, in PropPlacement p)
    {
        // The umbrella's canopy is seen from below; everything else stands on something.
        bool skipped = lit.SkipBottomCaps;
        lit.SkipBottomCaps = p.Kind != PropKind.Umbrella;
        var rot = Rotations.Euler(0f, p.Yaw, 0f);
        lit.Push(p.Position, rot, new Vector3(p.Scale));
        // Pushed even for props without glowing parts, so the pops below match for every kind and
        // glowing pieces line up with the solid ones.
        glow.Push(p.Position, rot, new Vector3(p.Scale));
        switch (p.Kind)
        {
            case PropKind.Tower: Tower(lit, glow, p.Variant, false); break;
            case PropKind.NeonTower: Tower(lit, glow, p.Variant, true); break;
            case PropKind.LowBuilding: LowBuilding(lit, p.Variant); break;
            case PropKind.StreetLamp: Lamp(lit, glow, Color.FromHex("#FFF3C4")); break;
            case PropKind.NeonLamp: Lamp(lit, glow, p.Variant % 2 == 0 ? Color.FromHex("#FF4FD8") : Color.FromHex("#4CC9F0")); break;
            case PropKind.Billboard: Billboard(lit, glow, p.Variant, false); break;
            case PropKind.NeonSign: Billboard(lit, glow, p.Variant, true); break;
            case PropKind.Palm: Palm(lit, p.Variant); break;
            case PropKind.Umbrella: Umbrella(lit, p.Variant); break;
            case PropKind.Rock: Rock(lit, p.Variant, Color.FromHex("#9A8C7A")); break;
            case PropKind.Lighthouse: Lighthouse(lit, glow); break;
            case PropKind.Pine: Pine(lit, p.Variant); break;
            case PropKind.SnowBank: SnowBank(lit); break;
            case PropKind.IceCrystal: IceCrystal(lit); break;
            case PropKind.Mesa: Mesa(lit, p.Variant); break;
            case PropKind.Cactus: Cactus(lit); break;
        }

        lit.Pop();
        glow.Pop();
        // The flag belongs to the caller's builder, which goes on to take other shapes, so its
        // earlier value is put back.
        lit.SkipBottomCaps = skipped;
    }

    private static void Tower(FacetMeshBuilder b, FacetMeshBuilder g, int v, bool neon)
    {
        // Window bands on the faces, lit by day as glass, glowing at night. By day they go into the
        // mesh before the block they stand on, so the wall behind them fails the depth test instead
        // of being painted and then covered.
        var (w, d, h) = TowerSize(v);
        var target = neon ? g : b;
        target.Color = neon ? NeonBand(v) : ArtPalette.Glass;
        // Bands come every 7 units from y = 5: a 30 high tower gets them at 5, 12, 19 and 26,
        // which makes 16 quads.
        Bands(target, w, d, h, 7f, 1.1f);
        TowerBody(b, v, neon);
        if (neon)
        {
            g.Color = v % 3 == 0 ? ArtPalette.Gold : Color.FromHex("#7CF7FF");
            // A glowing rim round the top of the roof block, which ends at h + 3. It spans h +
            // 2.95 to h + 3.25 and is slightly wider than the block, 0.62 against 0.6 of the
            // tower, so it shows from the side.
            g.Box(new Vector3(0f, h + 3.1f, 0f), new Vector3(w * 0.62f, 0.3f, d * 0.62f));
        }
    }

    /// <summary>The tower's block and roof; returns its width, depth and height.</summary>
    private static (float W, float D, float H) TowerSize(int v) => (10f + (v % 3) * 3f, 10f + (v % 2) * 4f, 30f + (v % 5) * 14f);

    /// <summary>
    /// Adds the wall block and the smaller roof block, and returns the size so that TowerFar can
    /// place its bands. Width, depth and height cycle through 3, 2 and 5 values, so sizes repeat
    /// after 30 variants; variant 7 is 13 wide, 14 deep and 58 high.
    /// </summary>
    private static (float W, float D, float H) TowerBody(FacetMeshBuilder b, int v, bool neon)
    {
        var (w, d, h) = TowerSize(v);
        b.Color = neon ? Color.FromHex("#221F3D") : TowerColors[v % TowerColors.Length];
        b.Box(new Vector3(0f, h / 2f, 0f), new Vector3(w, h, d));
        // Reads back the wall colour set above, so it has to come after the wall is drawn and
        // before any other colour is set.
        b.Color = ModelKit.Shade(b.Color, 0.8f);
        b.Box(new Vector3(0f, h + 1.5f, 0f), new Vector3(w * 0.6f, 3f, d * 0.6f));
        return (w, d, h);
    }

    private static Color NeonBand(int v) => v % 2 == 0 ? Color.FromHex("#FF4FD8") : Color.FromHex("#4CC9F0");

    /// <summary>One quad per face and band: windows are paint, not geometry to spend triangles on.</summary>
    private static void Bands(FacetMeshBuilder target, float w, float d, float h, float step, float halfHeight)
    {
        // The quads float 0.06 off the wall so they do not share its plane, and cover the middle
        // 80 percent of each face.
        float hx = w / 2f + 0.06f, hz = d / 2f + 0.06f, bx = w * 0.4f, bz = d * 0.4f;
        // Stopping 2 below the top keeps the last band under the wall's edge, since the half
        // heights used are 1.1 and 1.4. The far tower's step of 14 starts at the same 5, so its
        // bands fall on every other near one.
        for (float y = 5f; y < h - 2f; y += step)
        {
            float y0 = y - halfHeight, y1 = y + halfHeight;
            // Opposite faces list their corners in the same pattern; the last argument names the
            // outward side.
            target.QuadFacing(new Vector3(-bx, y0, hz), new Vector3(-bx, y1, hz), new Vector3(bx, y1, hz), new Vector3(bx, y0, hz), Vector3.UnitZ);
            target.QuadFacing(new Vector3(-bx, y0, -hz), new Vector3(-bx, y1, -hz), new Vector3(bx, y1, -hz), new Vector3(bx, y0, -hz), -Vector3.UnitZ);
            target.QuadFacing(new Vector3(hx, y0, -bz), new Vector3(hx, y1, -bz), new Vector3(hx, y1, bz), new Vector3(hx, y0, bz), Vector3.UnitX);
            target.QuadFacing(new Vector3(-hx, y0, -bz), new Vector3(-hx, y1, -bz), new Vector3(-hx, y1, bz), new Vector3(-hx, y0, bz), -Vector3.UnitX);
        }
    }

    private static void LowBuilding(FacetMeshBuilder b, int v)
    {
        float w = 12f + (v % 3) * 4f, h = 7f + (v % 4) * 3f;
        b.Color = TowerColors[(v + 2) % TowerColors.Length];
        b.Box(new Vector3(0f, h / 2f, 0f), new Vector3(w, h, 9f));
        b.Color = BillboardColors[v % BillboardColors.Length];
        // The front wall is at z = 4.5, so this ledge is sunk 0.4 into it and juts out 1.2, above
        // the glass.
        b.Box(new Vector3(0f, 3.2f, 4.9f), new Vector3(w * 0.9f, 0.6f, 1.6f));
        b.Color = ArtPalette.Glass;
        b.Box(new Vector3(0f, 1.4f, 4.55f), new Vector3(w * 0.7f, 2.2f, 0.1f));
        b.Color = ModelKit.Shade(TowerColors[(v + 2) % TowerColors.Length], 0.75f);
        // The roof slab overhangs the walls by 0.2 all round and tops out at h + 0.6, the height
        // LowBuildingFar gives its single box.
        b.Box(new Vector3(0f, h + 0.3f, 0f), new Vector3(w + 0.4f, 0.6f, 9.4f));
    }

    private static void Lamp(FacetMeshBuilder b, FacetMeshBuilder g, Color light)
    {
        b.Color = ArtPalette.Charcoal;
        b.Cylinder(Vector3.Zero, 0.35f, 0.5f, 6);
        b.Color = ArtPalette.Steel;
        b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.15f, 8.5f, 6);
        // The arm reaches along +z, so the placement's yaw decides whether the light hangs over
        // the road.
        b.Box(new Vector3(0f, 8.9f, 1.3f), new Vector3(0.22f, 0.22f, 2.8f));
        b.Color = ArtPalette.Charcoal;
        b.Box(new Vector3(0f, 8.85f, 2.6f), new Vector3(0.9f, 0.3f, 1.1f));
        g.Color = light;
        // Hangs directly under the head: its top and the head's underside are both at 8.7. It is
        // smaller than the head, which leaves a dark border round the light.
        g.Box(new Vector3(0f, 8.62f, 2.6f), new Vector3(0.7f, 0.16f, 0.9f));
    }

    private static void Billboard(FacetMeshBuilder b, FacetMeshBuilder g, int v, bool neon)
    {
        b.Color = ArtPalette.Steel;
        b.Box(new Vector3(-4.5f, 4f, 0f), new Vector3(0.5f, 8f, 0.5f));
        b.Box(new Vector3(4.5f, 4f, 0f), new Vector3(0.5f, 8f, 0.5f));
        b.Color = ArtPalette.Navy;
        b.Box(new Vector3(0f, 10f, 0f), new Vector3(13f, 6f, 0.6f));
        // Only the panel face and its logo move to the glow builder for neon; posts and backing
        // stay lit. Both builders carry the same transform, so the face still fits its frame.
        var face = neon ? g : b;
        var c = BillboardColors[v % BillboardColors.Length];
        face.Color = c;
        // The layers stack along z: the backing ends at 0.3, this face at 0.4, and the bars of
        // even variants at 0.5. Moving one means moving those in front of it.
        face.Box(new Vector3(0f, 10f, 0.35f), new Vector3(12f, 5f, 0.1f));
        face.Color = v % 2 == 0 ? ArtPalette.White : ArtPalette.Navy;
        // A big bold logo shape: a chevron or a ring on the panel.
        if (v % 2 == 0)
        {
            face.Box(new Vector3(-2.2f, 10f, 0.45f), new Vector3(5f, 1.2f, 0.1f));
            face.Box(new Vector3(2.4f, 10.8f, 0.45f), new Vector3(3f, 1.2f, 0.1f));
            face.Box(new Vector3(2.4f, 9.2f, 0.45f), new Vector3(3f, 1.2f, 0.1f));
        }
        else
        {
            face.Push(new Vector3(0f, 10f, 0.4f), new Vector3(90f, 0f, 0f));
            face.Frustum(Vector3.Zero, 1.9f, 1.9f, 0.1f, 10);
            face.Pop();
            // The ring is two discs: a smaller one in the panel's own colour covers the middle of
            // the first, leaving a band from radius 1.1 to 1.9. Its small offset and extra
            // thickness keep the two fronts out of one plane.
            face.Color = c;
            face.Push(new Vector3(0f, 10f, 0.42f), new Vector3(90f, 0f, 0f));
            face.Frustum(Vector3.Zero, 1.1f, 1.1f, 0.12f, 10);
            face.Pop();
        }
    }
}
