/*
 * Builds the bodies and wheels of the traffic cars from a few boxes and tapers. Size is the common
 * source of dimensions: Draw derives the body from it and the wheel meshes take their radius from
 * it, so a change there reshapes both. Wheels are meshes of their own, centred on their axle, and
 * the body contains none. Bodies are cached by kind and colour, wheels by kind alone.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Traffic cars: plain, boxy civilians that read as obstacles next to the heroes' sporty cars.
/// Origin at the centre on the ground, nose towards +z.
/// </summary>
public static class TrafficMeshes
{
    /// <summary>Length, width, wheel radius and wheel positions of each kind.</summary>
    public static (float Length, float Width, float Wheel) Size(TrafficKind kind) => kind switch
    {
        TrafficKind.Van => (5.2f, 2.5f, 0.55f),
        TrafficKind.Bus => (10f, 2.9f, 0.65f),
        TrafficKind.Truck => (8f, 2.8f, 0.65f),
        _ => (4.6f, 2.3f, 0.48f),
    };

    /// <summary>
    /// The colour is packed into eight hex digits of the key, so cars of one kind and colour share
    /// a mesh and a new colour gets its own.
    /// </summary>
    public static Mesh Body(TrafficStyle s) => MeshCache.Get($"Traffic/{s.Kind}/{s.Body.ToRgba32():X8}", b => Draw(b, s));

    public static Mesh Wheel(TrafficKind kind) => MeshCache.Get("Traffic/Wheel" + kind, b =>
    {
        float r = Size(kind).Wheel;
        // Rolls the cylinder's axis from y onto x, the axle direction for a car whose nose points
        // to +z.
        b.Push(Vector3.Zero, new Vector3(0f, 0f, 90f));
        b.Color = ArtPalette.Tyre;
        b.Cylinder(new Vector3(0f, -0.2f, 0f), r, 0.4f, 10);
        b.Color = ArtPalette.Silver;
        // The hub is 0.44 wide against 0.4 for the tyre, so it shows 0.02 proud on both sides.
        b.Cylinder(new Vector3(0f, -0.22f, 0f), r * 0.5f, 0.44f, 6);
        b.Pop();
    });

    /// <summary>The wheel as seen from far off: a plain six-sided tyre.</summary>
    public static Mesh WheelFar(TrafficKind kind) => MeshCache.Get("Traffic/WheelFar" + kind, b => CarBodyMeshes.FarTyre(b, Size(kind).Wheel, 0.4f));

    private static void Draw(FacetMeshBuilder b, TrafficStyle s)
    {
        var (len, wid, wheel) = Size(s.Kind);
        var dark = ModelKit.Shade(s.Body, 0.6f);
        // Base height for the parts below, tied to the wheel so that bigger wheels lift the body:
        // 0.432 for a sedan, 0.585 for a bus.
        float floor = wheel * 0.9f;
        b.Color = ArtPalette.Charcoal;
        b.Box(new Vector3(0f, floor, 0f), new Vector3(wid * 0.92f, 0.3f, len * 0.96f));
        switch (s.Kind)
        {
            case TrafficKind.Sedan:
                b.Color = s.Body;
                b.Taper(new Vector3(0f, floor + 0.45f, 0f), new Vector3(wid, 0.7f, len), 0.95f, 0.97f);
                b.Color = ArtPalette.Glass;
                // The glass cabin overlaps the body below and the roof panel above by a few
                // hundredths, so no slit opens between them.
                b.Taper(new Vector3(0f, floor + 1.12f, -0.2f), new Vector3(wid * 0.84f, 0.65f, len * 0.52f), 0.85f, 0.65f);
                b.Color = s.Body;
                b.Box(new Vector3(0f, floor + 1.47f, -0.25f), new Vector3(wid * 0.72f, 0.08f, len * 0.32f));
                break;
            case TrafficKind.Van:
                b.Color = s.Body;
                b.Box(new Vector3(0f, floor + 1.1f, -0.3f), new Vector3(wid, 2.0f, len * 0.8f));
                b.Taper(new Vector3(0f, floor + 0.55f, len * 0.38f), new Vector3(wid, 0.9f, len * 0.24f), 1f, 0.6f, -0.1f);
                b.Color = ArtPalette.Glass;
                // The windscreen follows the box's front face: -0.3 + 0.4 * 5.2 = 1.78, plus half
                // its own 0.06 depth, so its back lies flush with the box.
                b.Box(new Vector3(0f, floor + 1.55f, -0.3f + len * 0.4f + 0.03f), new Vector3(wid * 0.86f, 0.8f, 0.06f));
                b.Color = ArtPalette.White;
                b.Box(new Vector3(0f, floor + 1.3f, -0.4f), new Vector3(wid + 0.02f, 0.35f, len * 0.55f));
                break;
            case TrafficKind.Bus:
                b.Color = s.Body;
                b.Box(new Vector3(0f, floor + 1.5f, 0f), new Vector3(wid, 2.8f, len));
                b.Color = ArtPalette.Glass;
                // One glass box through the whole bus makes both window bands: it is 0.04 wider
                // than the body but shorter, so only its sides show.
                b.Box(new Vector3(0f, floor + 2.0f, -0.3f), new Vector3(wid + 0.04f, 0.9f, len * 0.85f));
                b.Box(new Vector3(0f, floor + 1.8f, len / 2f), new Vector3(wid * 0.9f, 1.4f, 0.06f));
                b.Color = ArtPalette.White;
                b.Box(new Vector3(0f, floor + 2.95f, 0f), new Vector3(wid * 0.96f, 0.12f, len * 0.96f));
                b.Color = dark;
                b.Box(new Vector3(0f, floor + 0.45f, 0f), new Vector3(wid + 0.04f, 0.3f, len + 0.04f));
                break;
            // Truck is drawn here, as is any kind without its own case. Size falls back to the
            // sedan's dimensions instead, so a new kind needs an entry in both switches.
            default:
                b.Color = s.Body;
                b.Box(new Vector3(0f, floor + 1.0f, len * 0.36f), new Vector3(wid, 1.9f, len * 0.26f));
                b.Color = ArtPalette.Glass;
                b.Box(new Vector3(0f, floor + 1.5f, len * 0.49f), new Vector3(wid * 0.9f, 0.7f, 0.06f));
                b.Color = ArtPalette.Silver;
                // The cargo box ends at z 1.6 and the cab begins at 1.84 for the 8 unit length,
                // which leaves a visible gap between them.
                b.Box(new Vector3(0f, floor + 1.45f, -len * 0.14f), new Vector3(wid * 1.02f, 2.6f, len * 0.68f));
                b.Color = dark;
                b.Box(new Vector3(0f, floor + 2.78f, -len * 0.14f), new Vector3(wid * 1.04f, 0.1f, len * 0.7f));
                break;
        }

        // Lamps are shared by the kinds and placed from length and width: pale ones at the +z end,
        // red ones at the -z end. For a sedan the front pair is at x ±0.805, z 2.3.
        b.Color = Color.FromHex("#FFF4C2");
        b.Box(new Vector3(-wid * 0.35f, floor + 0.4f, len / 2f), new Vector3(0.4f, 0.2f, 0.06f));
        b.Box(new Vector3(wid * 0.35f, floor + 0.4f, len / 2f), new Vector3(0.4f, 0.2f, 0.06f));
        b.Color = ArtPalette.Red;
        b.Box(new Vector3(-wid * 0.38f, floor + 0.5f, -len / 2f), new Vector3(0.35f, 0.2f, 0.06f));
        b.Box(new Vector3(wid * 0.38f, floor + 0.5f, -len / 2f), new Vector3(0.35f, 0.2f, 0.06f));
    }
}
