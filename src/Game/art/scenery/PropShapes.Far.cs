using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// The props as seen far down the road, deep in the fog and a few pixels tall: the same silhouettes
/// and colours in a fraction of the triangles, without windows, logos, lamp posts or coconuts.
/// Glowing parts go to <c>glow</c> the same way: neon towers keep every other window band.
/// </summary>
public static partial class PropShapes
{
    public static void DrawFar(FacetMeshBuilder b, FacetMeshBuilder glow, in PropPlacement p)
    {
        bool skipped = b.SkipBottomCaps;
        b.SkipBottomCaps = true;
        var rot = Rotations.Euler(0f, p.Yaw, 0f);
        b.Push(p.Position, rot, new Vector3(p.Scale));
        glow.Push(p.Position, rot, new Vector3(p.Scale));
        switch (p.Kind)
        {
            case PropKind.Tower:
            case PropKind.NeonTower:
                TowerFar(b, glow, p.Variant, p.Kind == PropKind.NeonTower);
                break;
            case PropKind.LowBuilding: LowBuildingFar(b, p.Variant); break;
            case PropKind.Billboard:
            case PropKind.NeonSign:
                BillboardFar(b, glow, p.Variant, p.Kind == PropKind.NeonSign);
                break;
            case PropKind.Palm: PalmFar(b, p.Variant); break;
            case PropKind.Umbrella:
                b.Color = p.Variant % 2 == 0 ? ArtPalette.Red : ArtPalette.Cyan;
                b.Frustum(new Vector3(0f, 2.8f, 0f), 2.4f, 0.05f, 0.9f, 5);
                break;
            case PropKind.Rock:
                b.Color = Color.FromHex("#9A8C7A");
                b.Sphere(new Vector3(0f, 0.8f, 0f), new Vector3(2.2f + p.Variant % 2, 1.6f, 1.8f), 5, 3);
                break;
            case PropKind.Lighthouse: Lighthouse(b, glow); break;
            case PropKind.Pine: PineFar(b, p.Variant); break;
            case PropKind.SnowBank:
                b.Color = Snow;
                b.Sphere(Vector3.Zero, new Vector3(3.5f, 1.3f, 2f), 6, 3);
                break;
            case PropKind.IceCrystal:
                b.Color = Color.FromHex("#A9E4F7");
                b.Frustum(Vector3.Zero, 1f, 0.6f, 3.5f, 4, caps: false);
                b.Cone(new Vector3(0f, 3.5f, 0f), 0.6f, 1.4f, 4);
                break;
            case PropKind.Mesa: Mesa(b, p.Variant); break;
            case PropKind.Cactus:
                b.Color = Color.FromHex("#3E8E41");
                b.Cylinder(Vector3.Zero, 0.6f, 6.4f, 4);
                b.Box(new Vector3(1.3f, 3.4f, 0f), new Vector3(2.2f, 1.2f, 0.8f));
                break;
            case PropKind.StreetLamp:
            case PropKind.NeonLamp:
                // A post a few centimetres wide: nothing to see from here.
                break;
        }

        b.Pop();
        glow.Pop();
        b.SkipBottomCaps = skipped;
    }

    private static void TowerFar(FacetMeshBuilder b, FacetMeshBuilder g, int v, bool neon)
    {
        var (w, d, h) = TowerBody(b, v, neon);
        if (neon)
        {
            // At night the glowing bands are the tower: keep every other one, a little taller.
            g.Color = NeonBand(v);
            Bands(g, w, d, h, 14f, 1.4f);
        }
    }

    private static void LowBuildingFar(FacetMeshBuilder b, int v)
    {
        float w = 12f + (v % 3) * 4f, h = 7f + (v % 4) * 3f;
        b.Color = TowerColors[(v + 2) % TowerColors.Length];
        b.Box(new Vector3(0f, h / 2f + 0.3f, 0f), new Vector3(w, h + 0.6f, 9f));
    }

    private static void BillboardFar(FacetMeshBuilder b, FacetMeshBuilder g, int v, bool neon)
    {
        b.Color = ArtPalette.Steel;
        b.Box(new Vector3(0f, 4f, 0f), new Vector3(9.5f, 8f, 0.4f));
        b.Color = ArtPalette.Navy;
        b.Box(new Vector3(0f, 10f, 0f), new Vector3(13f, 6f, 0.6f));
        var face = neon ? g : b;
        face.Color = BillboardColors[v % BillboardColors.Length];
        face.Box(new Vector3(0f, 10f, 0.35f), new Vector3(12f, 5f, 0.1f));
    }

    private static void PalmFar(FacetMeshBuilder b, int v)
    {
        // The bent trunk becomes one straight one from the foot to where the crown sits.
        var top = PalmTop(v);

        // Which way a turn about x tips "up" depends on the handedness: ask the rotation itself.
        float sign = MathF.Sign(Vector3.Transform(Vector3.UnitY, Rotations.Euler(10f, 0f, 0f)).Z);
        float tilt = sign * MathF.Atan2(top.Z, top.Y) * Mathf.Rad2Deg;
        b.Color = Trunk;
        b.Push(Vector3.Zero, new Vector3(tilt, 0f, 0f));
        b.Frustum(Vector3.Zero, 0.5f, 0.35f, top.Length(), 4, caps: false);
        b.Pop();
        // Five fronds instead of seven, shaped like the near ones so the crown keeps its outline.
        b.Color = Leaf;
        for (int i = 0; i < 5; i++)
        {
            b.Push(top, new Vector3(0f, i * 72f + v * 13f, 0f));
            b.Push(Vector3.Zero, new Vector3(60f, 0f, 0f));
            Frond(b, 1.9f, 0.38f, 5.2f);
            b.Pop();
            b.Pop();
        }
    }

    private static void PineFar(FacetMeshBuilder b, int v)
    {
        float h = 1f + (v % 3) * 0.25f;
        b.Color = PineGreen;
        for (int i = 0; i < 3; i++)
        {
            float y = 1.6f + i * 2.6f * h;
            float r = (3.4f - i * 0.9f) * h;
            b.Cone(new Vector3(0f, y, 0f), r, 3.6f * h, 5);
        }
    }
}
