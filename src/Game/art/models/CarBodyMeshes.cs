using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// The hero cars: a shared low chassis (about 4.5 long and 2.5 wide over the wheels) with one
/// silhouette feature per hero type so the five read apart at a glance: wing, roll cage, fins,
/// spikes, rounded canopy. Car space: centre at the origin, ground at y = 0, nose towards +z.
/// </summary>
public static class CarBodyMeshes
{
    public const float WheelRadius = 0.5f;
    public const float WheelWidth = 0.45f;
    public static readonly Vector3 FrontLeftWheel = new(-1.05f, WheelRadius, 1.42f);
    public static readonly Vector3 FrontRightWheel = new(1.05f, WheelRadius, 1.42f);
    public static readonly Vector3 RearLeftWheel = new(-1.05f, WheelRadius, -1.42f);
    public static readonly Vector3 RearRightWheel = new(1.05f, WheelRadius, -1.42f);

    public static Mesh Body(HeroStyle s) => MeshCache.Get("Car/Body" + s.Type, b => DrawBody(b, s));

    /// <summary>A wheel centred on its pivot with its axle along x, so spinning is a turn about local x.</summary>
    public static Mesh Wheel(HeroStyle s) => MeshCache.Get("Car/Wheel" + s.Type, b =>
    {
        b.Push(Vector3.Zero, new Vector3(0f, 0f, 90f));
        b.Color = ArtPalette.Tyre;
        b.Cylinder(new Vector3(0f, -WheelWidth / 2f, 0f), WheelRadius, WheelWidth, 10);
        b.Color = s.Trim;
        b.Cylinder(new Vector3(0f, -WheelWidth / 2f - 0.04f, 0f), WheelRadius * 0.55f, WheelWidth + 0.08f, 6);
        b.Color = s.Main;
        b.Cylinder(new Vector3(0f, -WheelWidth / 2f - 0.07f, 0f), WheelRadius * 0.2f, WheelWidth + 0.14f, 6);
        b.Pop();
    });

    /// <summary>
    /// The wheel as seen from far off, where it is a few pixels across: a six-sided tyre without
    /// its hubs, a quarter of the full wheel's triangles.
    /// </summary>
    public static Mesh WheelFar() => MeshCache.Get("Car/WheelFar", b => FarTyre(b, WheelRadius, WheelWidth));

    /// <summary>A plain six-sided tyre about the x axis, centred on the origin.</summary>
    internal static void FarTyre(FacetMeshBuilder b, float radius, float width)
    {
        b.Push(Vector3.Zero, new Vector3(0f, 0f, 90f));
        b.Color = ArtPalette.Tyre;
        b.Cylinder(new Vector3(0f, -width / 2f, 0f), radius, width, 6);
        b.Pop();
    }

    private static void DrawBody(FacetMeshBuilder b, HeroStyle s)
    {
        // Chassis: dark floor pan, coloured tub, wedge nose, trim bumpers.
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 0.42f, 0f), new Vector3(1.9f, 0.26f, 4.3f));
        b.Color = s.Main;
        b.Taper(new Vector3(0f, 0.78f, -0.1f), new Vector3(2.05f, 0.48f, 3.3f), 0.86f, 0.92f);
        b.Taper(new Vector3(0f, 0.66f, 1.85f), new Vector3(1.7f, 0.34f, 0.9f), 0.8f, 0.35f, -0.25f);
        b.Color = s.Trim;
        b.Box(new Vector3(0f, 0.45f, 2.25f), new Vector3(2.2f, 0.22f, 0.2f));
        b.Box(new Vector3(0f, 0.5f, -2.15f), new Vector3(2.1f, 0.28f, 0.2f));

        // Side pods over the wheels' inner halves, with a stripe.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Color = s.Main;
            b.Taper(new Vector3(side * 0.98f, 0.62f, 0f), new Vector3(0.4f, 0.42f, 1.7f), 0.7f, 0.85f);
            b.Color = s.Trim;
            b.Box(new Vector3(side * 1.04f, 0.66f, 0f), new Vector3(0.34f, 0.08f, 1.72f));
        }

        // Cockpit: rim, seat back, steering column.
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 1.03f, -0.55f), new Vector3(1.35f, 0.1f, 1.5f));
        b.Box(new Vector3(0f, 1.35f, -1.28f), new Vector3(1.25f, 0.9f, 0.28f));
        b.Color = ArtPalette.Charcoal;
        b.Box(new Vector3(0f, 1.2f, 0.45f), new Vector3(0.5f, 0.12f, 0.12f));

        // Headlights and engine block behind the seat.
        b.Color = ArtPalette.Gold;
        b.Box(new Vector3(-0.62f, 0.72f, 2.3f), new Vector3(0.36f, 0.14f, 0.06f));
        b.Box(new Vector3(0.62f, 0.72f, 2.3f), new Vector3(0.36f, 0.14f, 0.06f));
        b.Color = ArtPalette.Steel;
        b.Box(new Vector3(0f, 1.05f, -1.8f), new Vector3(1.3f, 0.45f, 0.6f));
        for (int side = -1; side <= 1; side += 2)
        {
            b.Push(new Vector3(side * 0.4f, 0.95f, -2.05f), new Vector3(-90f, 0f, 0f));
            b.Cylinder(Vector3.Zero, 0.13f, 0.35f, 6);
            b.Pop();
        }

        switch (s.Type)
        {
            case 1: RearWing(b, s); break;
            case 2: RollCage(b, s); break;
            case 3: TailFins(b, s); break;
            case 4: Spikes(b, s); break;
            default: Canopy(b, s); break;
        }
    }

    private static void RearWing(FacetMeshBuilder b, HeroStyle s)
    {
        b.Color = s.Trim;
        b.Box(new Vector3(-0.6f, 1.45f, -2.0f), new Vector3(0.12f, 0.7f, 0.2f));
        b.Box(new Vector3(0.6f, 1.45f, -2.0f), new Vector3(0.12f, 0.7f, 0.2f));
        b.Color = s.Main;
        b.Taper(new Vector3(0f, 1.85f, -2.05f), new Vector3(2.5f, 0.14f, 0.7f), 1f, 0.7f, -0.08f);
        b.Color = s.Trim;
        b.Box(new Vector3(-1.26f, 1.8f, -2.05f), new Vector3(0.06f, 0.35f, 0.75f));
        b.Box(new Vector3(1.26f, 1.8f, -2.05f), new Vector3(0.06f, 0.35f, 0.75f));
    }

    private static void RollCage(FacetMeshBuilder b, HeroStyle s)
    {
        b.Color = s.Trim;
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 0.72f, 1.75f, -1.15f), new Vector3(0.14f, 1.3f, 0.14f));
            b.Box(new Vector3(side * 0.85f, 0.7f, 2.35f), new Vector3(0.14f, 0.6f, 0.14f));
        }

        b.Box(new Vector3(0f, 2.4f, -1.15f), new Vector3(1.6f, 0.14f, 0.14f));
        b.Box(new Vector3(0f, 0.95f, 2.35f), new Vector3(1.84f, 0.14f, 0.14f));
        b.Color = ArtPalette.Gold;
        b.Box(new Vector3(0f, 2.52f, -1.15f), new Vector3(0.9f, 0.12f, 0.2f));
    }

    private static void TailFins(FacetMeshBuilder b, HeroStyle s)
    {
        b.Color = s.Trim;
        for (int side = -1; side <= 1; side += 2)
        {
            b.Taper(new Vector3(side * 0.75f, 1.45f, -1.85f), new Vector3(0.12f, 1.0f, 0.9f), 1f, 0.35f, -0.3f);
        }

        b.Box(new Vector3(0f, 1.02f, 0.9f), new Vector3(0.3f, 0.06f, 1.9f));
        b.Color = s.Main;
        b.Sphere(new Vector3(0f, 0.75f, 2.0f), new Vector3(0.75f, 0.3f, 0.45f), 8, 4);
    }

    private static void Spikes(FacetMeshBuilder b, HeroStyle s)
    {
        b.Color = s.Trim;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                b.Push(new Vector3(side * 1.18f, 0.7f, -0.6f + i * 0.6f), new Vector3(0f, 0f, -side * 90f));
                b.Cone(Vector3.Zero, 0.14f, 0.45f, 5);
                b.Pop();
            }

            b.Color = s.Eyes;
            b.Box(new Vector3(side * 0.55f, 1.1f, 1.2f), new Vector3(0.2f, 0.05f, 0.8f));
            b.Color = s.Trim;
        }

        b.Color = ArtPalette.Steel;
        for (int side = -1; side <= 1; side += 2)
        {
            b.Push(new Vector3(side * 0.55f, 1.25f, -1.6f), new Vector3(-60f, 0f, 0f));
            b.Cylinder(Vector3.Zero, 0.18f, 0.8f, 6);
            b.Pop();
        }
    }

    private static void Canopy(FacetMeshBuilder b, HeroStyle s)
    {
        b.Color = s.Trim;
        b.Sphere(new Vector3(0f, 1.1f, 0.55f), new Vector3(0.8f, 0.35f, 0.55f), 8, 4);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Sphere(new Vector3(side * 1.0f, 0.8f, 1.42f), new Vector3(0.35f, 0.3f, 0.6f), 8, 4);
            b.Sphere(new Vector3(side * 0.28f, 1.5f, -1.9f), new Vector3(0.35f, 0.3f, 0.18f), 6, 4);
        }

        b.Color = s.Main;
        b.Cone(new Vector3(0f, 1.3f, -1.95f), 0.3f, 0.45f, 5);
    }
}
