/*
 * Builds the palms, rocks, pines, snow, ice, mesas, cacti and lighthouse out of a few low-sided
 * solids each. Draw picks the method by prop kind after pushing the prop's position, yaw and
 * scale, so the coordinates here are local, with the ground at y = 0. The variant number changes
 * sizes and bends through remainders. Colour is builder state: each assignment holds for the
 * shapes after it until the next one. DrawFar reuses the lighthouse, the mesa, the frond, the
 * crown position and several colours, so changing those alters the distant props too.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>The natural props: palms, rocks, pines, snow, ice, mesas and cacti, and the lighthouse.</summary>
public static partial class PropShapes
{
    private static readonly Color Trunk = Color.FromHex("#8D6A48");
    private static readonly Color Leaf = Color.FromHex("#2BB24C");
    private static readonly Color PineGreen = Color.FromHex("#1F7A4D");
    private static readonly Color Snow = Color.FromHex("#F7FBFF");

    // The trunk bends a little more at each of its segments; four bend it as smoothly as six did
    // at the distances palms are seen from.
    private const int PalmSegments = 4;
    private const float PalmSegmentLength = 2.85f;

    private static float PalmLean(int v) => 6f + (v % 3) * 4f;

    /// <summary>
    /// Degrees from upright for one segment, growing evenly from zero at the foot. Variant 0 leans
    /// 6, so its segments stand at 0, 3.12, 6.24 and 9.36 degrees; variant 2 leans 14 and ends at
    /// 21.84.
    /// </summary>
    private static float PalmBend(int v, int segment) => PalmLean(v) * segment * 0.52f;

    /// <summary>Where the crown sits on a palm of this variant.</summary>
    private static Vector3 PalmTop(int v)
    {
        var top = Vector3.Zero;
        for (int i = 0; i < PalmSegments; i++)
        {
            // Walks up the trunk by adding each segment's turned length. Palm repeats this sum
            // while drawing, so the two must stay alike or the far crown leaves the near one's
            // place. Variant 0 ends about 11.34 up and 0.93 to the side.
            top += Vector3.Transform(new Vector3(0f, PalmSegmentLength, 0f), Rotations.Euler(PalmBend(v, i), 0f, 0f));
        }

        return top;
    }

    private static void Palm(FacetMeshBuilder b, int v)
    {
        var top = Vector3.Zero;
        b.Color = Trunk;
        for (int i = 0; i < PalmSegments; i++)
        {
            // The turn is measured from upright, not from the segment below, because each push is
            // popped before the next. The radii fall by 0.06 a segment, so one segment's top
            // radius equals the next one's foot.
            b.Push(top, new Vector3(PalmBend(v, i), 0f, 0f));
            // Each segment's top is hidden inside the next one; only the last shows its cap.
            b.Frustum(Vector3.Zero, 0.55f - i * 0.06f, 0.49f - i * 0.06f, PalmSegmentLength, 5, caps: i == PalmSegments - 1);
            b.Pop();
            top += Vector3.Transform(new Vector3(0f, PalmSegmentLength, 0f), Rotations.Euler(PalmBend(v, i), 0f, 0f));
        }

        b.Color = Leaf;
        for (int i = 0; i < 7; i++)
        {
            b.Push(top, new Vector3(0f, i * (360f / 7f) + v * 13f, 0f));
            // The inner push tips the leaf 60 degrees from upright and the outer one then swings
            // it round the trunk; swapped, the leaves would not fan out. A 5.2 long frond rises
            // 2.6 and reaches about 4.5 outwards.
            b.Push(Vector3.Zero, new Vector3(60f, 0f, 0f));
            Frond(b, 1.6f, 0.32f, 5.2f);
            b.Pop();
            b.Pop();
        }

        b.Color = Color.FromHex("#6B4F1D");
        // Coconuts half hidden under the crown: a few facets each are plenty.
        b.Sphere(top + new Vector3(0.4f, -0.4f, 0.3f), 0.4f, 4, 2);
        b.Sphere(top + new Vector3(-0.4f, -0.4f, 0.1f), 0.4f, 4, 2);
    }

    /// <summary>A flat tapering leaf along +y, seen from both sides: its edges are too thin to draw.</summary>
    private static void Frond(FacetMeshBuilder b, float baseWidth, float tipWidth, float length)
    {
        var a = new Vector3(-baseWidth / 2f, 0f, 0f);
        var c = new Vector3(tipWidth / 2f, length, 0f);
        var d = new Vector3(baseWidth / 2f, 0f, 0f);
        var t = new Vector3(-tipWidth / 2f, length, 0f);
        var lift = new Vector3(0f, 0f, 0.05f);
        // Two sheets 0.1 apart, one facing each way, since back faces are culled and a single
        // sheet would vanish from behind.
        b.QuadFacing(a + lift, t + lift, c + lift, d + lift, Vector3.UnitZ);
        b.QuadFacing(a - lift, t - lift, c - lift, d - lift, -Vector3.UnitZ);
    }

    private static void Umbrella(FacetMeshBuilder b, int v)
    {
        b.Color = ArtPalette.White;
        b.Cylinder(Vector3.Zero, 0.1f, 3.2f, 5);
        b.Color = v % 2 == 0 ? ArtPalette.Red : ArtPalette.Cyan;
        // The canopy spans 2.8 to 3.7, so the pole's top at 3.2 ends inside it. The colour follows
        // the variant's parity as in DrawFar, which keeps it the same at a distance.
        b.Frustum(new Vector3(0f, 2.8f, 0f), 2.4f, 0.05f, 0.9f, 8);
        b.Color = ArtPalette.White;
        b.Box(new Vector3(1.3f, 0.2f, 0.8f), new Vector3(1.2f, 0.15f, 2.4f));
    }

    private static void Rock(FacetMeshBuilder b, int v, Color c)
    {
        b.Color = c;
        // Odd variants are wider along x, 3.2 against 2.2; DrawFar applies the same rule.
        b.Sphere(new Vector3(0f, 0.8f, 0f), new Vector3(2.2f + v % 2, 1.6f, 1.8f), 6, 4);
        b.Color = ModelKit.Shade(c, 0.85f);
        b.Sphere(new Vector3(1.4f, 0.5f, 0.6f), new Vector3(1.2f, 1f, 1.1f), 5, 3);
    }

    private static void Lighthouse(FacetMeshBuilder b, FacetMeshBuilder g)
    {
        b.Color = Color.FromHex("#8A8F99");
        b.Frustum(Vector3.Zero, 7f, 6f, 2f, 10);
        for (int i = 0; i < 6; i++)
        {
            b.Color = i % 2 == 0 ? ArtPalette.White : ArtPalette.Red;
            // Each band's top radius is the next one's foot radius, so the wall tapers without
            // steps. Six bands of 4.5 on the 2 high base end at 29, where the gallery starts; the
            // lamp at 29.6 and the roof at 32 are stacked on that, so a change of band height or
            // count must move them all.
            b.Frustum(new Vector3(0f, 2f + i * 4.5f, 0f), 3.4f - i * 0.25f, 3.15f - i * 0.25f, 4.5f, 10);
        }

        b.Color = ArtPalette.Charcoal;
        b.Cylinder(new Vector3(0f, 29f, 0f), 2.6f, 0.6f, 10);
        g.Color = ArtPalette.Gold;
        g.Cylinder(new Vector3(0f, 29.6f, 0f), 1.5f, 2.4f, 8);
        b.Color = ArtPalette.Red;
        b.Cone(new Vector3(0f, 32f, 0f), 2.2f, 2.5f, 10);
    }

    private static void Pine(FacetMeshBuilder b, int v)
    {
        float h = 1f + (v % 3) * 0.25f;
        b.Color = Trunk;
        b.Cylinder(Vector3.Zero, 0.45f, 2f, 5);
        for (int i = 0; i < 3; i++)
        {
            // The tiers overlap: with h = 1 they start at 1.6, 4.2 and 6.8 and are 3.6 tall, so
            // each tip is buried 1 unit deep in the tier above. PineFar repeats these formulas to
            // keep the outline.
            float y = 1.6f + i * 2.6f * h;
            float r = (3.4f - i * 0.9f) * h;
            b.Color = PineGreen;
            b.Cone(new Vector3(0f, y, 0f), r, 3.6f * h, 7);
            b.Color = Snow;
            // The cap shares the green cone's tip, as 2.3 + 1.3 = 3.6. At its foot the green cone
            // has narrowed to about 0.36 r, so 0.38 r keeps the snow just outside it; both need
            // the same number of sides or the facets would cross.
            b.Cone(new Vector3(0f, y + 2.3f * h, 0f), r * 0.38f, 1.3f * h, 7);
        }
    }

    private static void SnowBank(FacetMeshBuilder b)
    {
        b.Color = Snow;
        b.Sphere(new Vector3(0f, 0f, 0f), new Vector3(3.5f, 1.3f, 2f), 8, 4);
        b.Color = Color.FromHex("#E3EEF9");
        b.Sphere(new Vector3(2.2f, 0f, 0.5f), new Vector3(1.8f, 0.9f, 1.4f), 6, 4);
    }

    private static void IceCrystal(FacetMeshBuilder b)
    {
        b.Color = Color.FromHex("#A9E4F7");
        // No caps are needed: the ground hides the bottom and the cone closes the top at the same
        // radius.
        b.Frustum(Vector3.Zero, 1f, 0.6f, 3.5f, 6, caps: false);
        b.Cone(new Vector3(0f, 3.5f, 0f), 0.6f, 1.4f, 6);
        b.Color = Color.FromHex("#CFF3FF");
        b.Push(new Vector3(1.2f, 0f, 0.3f), new Vector3(0f, 0f, -25f));
        b.Frustum(Vector3.Zero, 0.6f, 0.35f, 2f, 6, caps: false);
        b.Cone(new Vector3(0f, 2f, 0f), 0.35f, 0.8f, 6);
        b.Pop();
        b.Color = Color.FromHex("#C8EEFB");
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(6f, 0.06f, 4f));
    }

    private static void Mesa(FacetMeshBuilder b, int v)
    {
        float h = 18f + (v % 4) * 8f;
        b.Color = Color.FromHex("#C0603A");
        b.Frustum(Vector3.Zero, 16f, 12f, h * 0.6f, 7);
        b.Color = Color.FromHex("#D9874A");
        b.Frustum(new Vector3(0f, h * 0.6f, 0f), 12f, 10f, h * 0.4f, 7);
        b.Color = Color.FromHex("#E8A86A");
        // The slab's sides, 10 from the axis, stay inside the rock, which is about 12 wide there;
        // only the corners, about 14.1 out, show as ledges.
        b.Box(new Vector3(0f, h * 0.6f, 0f), new Vector3(20f, 1.2f, 20f));
    }

    private static void Cactus(FacetMeshBuilder b)
    {
        b.Color = Color.FromHex("#3E8E41");
        b.Frustum(Vector3.Zero, 0.6f, 0.6f, 6f, 6, caps: false);
        // A rounded top: the lower half of a ball would be hidden inside the trunk.
        b.Frustum(new Vector3(0f, 6f, 0f), 0.6f, 0.32f, 0.45f, 6);
        // The arm starts at x = 0.3, inside the trunk's 0.6 radius, so no gap shows at the joint.
        b.Box(new Vector3(1.1f, 2.8f, 0f), new Vector3(1.6f, 0.8f, 0.8f));
        b.Cylinder(new Vector3(1.7f, 2.8f, 0f), 0.45f, 2.2f, 6);
        b.Box(new Vector3(-1f, 3.8f, 0f), new Vector3(1.4f, 0.7f, 0.7f));
        b.Cylinder(new Vector3(-1.5f, 3.8f, 0f), 0.4f, 1.8f, 6);
    }
}
