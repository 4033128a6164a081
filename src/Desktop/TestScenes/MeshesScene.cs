/*
 * Builds a 14 by 14 grid of shapes inside a road loop on a checker ground. Build gets the shared
 * meshes from Shapes, then derives each grid cell's mesh, material, shadow and spin from one
 * running index n, so the layout is the same on each run. GroundMesh, Checker and RoadLoop supply
 * the surroundings. MeshesScenePanel.Build comes last and receives the number of shapes for its
 * text; its button later finds the Spinner components added here.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>
/// About two hundred lit meshes from every builder primitive on a checker ground, some turning, some
/// transparent or glowing, with blob shadows and fog: the host's drawing and speed test.
/// </summary>
public static class MeshesScene
{
    public const string Name = "meshes";

    public static void Build(Scene scene)
    {
        var cam = TestSceneKit.AddCamera(scene, new Vector3(0f, 14f, -30f), new Vector3(0f, 1f, 6f));
        cam.FogStart = 30f;
        cam.FogEnd = 110f;
        // OrbitCamera.LateUpdate rewrites the camera's position and rotation from Target,
        // Distance, Yaw and Pitch, so the pose passed to AddCamera lasts only until its first run.
        // To change the view, edit these values.
        var orbit = cam.GameObject.AddComponent<OrbitCamera>();
        orbit.Target = new Vector3(0f, 1f, 0f);
        orbit.Distance = 34f;
        orbit.Pitch = 24f;
        TestSceneKit.AddSun(scene);

        // One 120 m quad under a camera 30 m off: its fog has to be worked out per pixel.
        TestSceneKit.AddMesh(scene, "Ground", GroundMesh(), new Material("Ground", Color.White) { Texture = Checker(), FogPerPixel = true }, Vector3.Zero);

        var shapes = Shapes();
        var palette = new[]
        {
            Color.FromHex("#E8483B"), Color.FromHex("#F2A541"), Color.FromHex("#F7E04B"), Color.FromHex("#58C26B"),
            Color.FromHex("#3FA7D6"), Color.FromHex("#7B5EA7"), Color.FromHex("#F27EA9"), Color.FromHex("#EDEDED"),
        };
        // One material per palette colour is made up front and shared by the shapes, instead of
        // one per shape.
        var materials = new Material[palette.Length];
        for (int i = 0; i < palette.Length; i++)
        {
            materials[i] = new Material("Paint" + i, palette[i]);
        }

        var glass = new Material("Glass", new Color(0.6f, 0.85f, 1f, 0.45f)) { Transparent = true };
        var glow = new Material("Glow", new Color(1f, 0.55f, 0.15f, 1f)) { Additive = true, Unlit = true };
        var lamp = new Material("Lamp", new Color(0.25f, 0.25f, 0.3f)) { Emission = new Color(0.9f, 0.8f, 0.3f) };

        const int side = 14;
        const float spacing = 3.2f;
        for (int gx = 0; gx < side; gx++)
        {
            for (int gz = 0; gz < side; gz++)
            {
                int n = gx * side + gz;
                // Subtracting 6.5, half of side - 1, centres the grid on the origin: coordinates
                // run from -20.8 to 20.8.
                var pos = new Vector3((gx - (side - 1) * 0.5f) * spacing, 0f, (gz - (side - 1) * 0.5f) * spacing);
                // Three of every 23 indices get a special material: 5 and 28 are glass, 11 and 34
                // glow, 17 and 40 are lamps. The rest cycle through the eight paints.
                var material = (n % 23) switch
                {
                    5 => glass,
                    11 => glow,
                    17 => lamp,
                    _ => materials[n % materials.Length],
                };
                // Nine meshes and eight paints share no common factor, so a paint moves to another
                // mesh on each round: n = 0 pairs mesh 0 with paint 0, n = 9 pairs mesh 0 with
                // paint 1.
                var r = TestSceneKit.AddMesh(scene, "Shape" + n, shapes[n % shapes.Length], material, pos);
                r.CastsBlobShadow = !material.Additive;
                // As the mesh index is n % 9, multiples of 3 only reach meshes 0, 3 and 6, so it
                // is boxes, spheres and karts that turn. Speeds go from 20 to 110: n = 6 gives 20
                // + 6 * 15 = 110.
                if (n % 3 == 0)
                {
                    r.GameObject.AddComponent<Spinner>().DegreesPerSecond = 20f + n % 7 * 15f;
                }
            }
        }

        TestSceneKit.AddMesh(scene, "RoadLoop", RoadLoop(), new Material("Road", Color.White), Vector3.Zero);
        MeshesScenePanel.Build(scene, side * side);
    }

    /// <summary>
    /// The order of the Take calls fixes the index of each mesh, and Build picks by index. Adding
    /// or moving a shape therefore changes which shapes appear and spin in each cell, and the model
    /// count written in MeshesScenePanel.
    /// </summary>
    private static Mesh[] Shapes()
    {
        var b = new MeshBuilder();
        var list = new List<Mesh>();
        // Stores what the builder holds as one mesh and empties it, so that the next shape starts
        // clean. Several builder calls before one Take end up in the same mesh.
        void Take(string name)
        {
            list.Add(b.ToMesh(name));
            b.Clear();
        }

        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), Color.White);
        Take("Box");
        b.Cylinder(Vector3.Zero, 0.6f, 1.5f, Color.White, 10);
        Take("Cylinder");
        b.Cone(Vector3.Zero, 0.7f, 1.8f, Color.White, 8);
        Take("Cone");
        b.Sphere(new Vector3(0f, 0.75f, 0f), 0.75f, Color.White, 12, 8);
        Take("Sphere");
        b.Frustum(Vector3.Zero, 0.8f, 0.4f, 1.2f, Color.White, 6);
        Take("Frustum");
        b.Disc(new Vector3(0f, 0.05f, 0f), 0.8f, Color.White, 12);
        b.CylinderBetween(new Vector3(-0.7f, 0.5f, 0f), new Vector3(0.7f, 0.5f, 0f), 0.35f, Color.White, 10);
        Take("WheelPair");

        // A little kart: body, cab, four wheels in a darker tint.
        var dark = new Color(0.2f, 0.2f, 0.22f);
        b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.1f, 0.4f, 1.8f), Color.White);
        b.Box(new Vector3(0f, 0.85f, -0.15f), new Vector3(0.8f, 0.4f, 0.8f), new Color(0.85f, 0.9f, 1f));
        for (int i = 0; i < 4; i++)
        {
            // The lowest bit of i picks the side and i < 2 the end: i = 1 gives (0.6, -0.6), i = 2
            // gives (-0.6, 0.6).
            float x = i % 2 == 0 ? -0.6f : 0.6f;
            float z = i < 2 ? -0.6f : 0.6f;
            b.CylinderBetween(new Vector3(x - 0.12f, 0.28f, z), new Vector3(x + 0.12f, 0.28f, z), 0.28f, dark, 10);
        }

        Take("Kart");

        // A tree: trunk and two cones of leaves, vertex-coloured.
        b.Cylinder(Vector3.Zero, 0.18f, 0.7f, new Color(0.5f, 0.33f, 0.2f), 6);
        b.Cone(new Vector3(0f, 0.6f, 0f), 0.8f, 1.1f, new Color(0.25f, 0.6f, 0.3f), 7);
        b.Cone(new Vector3(0f, 1.2f, 0f), 0.6f, 0.9f, new Color(0.3f, 0.7f, 0.35f), 7);
        Take("Tree");

        Vector3[] arc = { new(-0.8f, 0.3f, -0.6f), new(-0.3f, 0.3f, 0.2f), new(0.3f, 0.3f, 0.4f), new(0.8f, 0.3f, 0.9f) };
        Vector2[] rail = { new(-0.2f, 0.3f), new(0.2f, 0.3f), new(0.2f, -0.3f), new(-0.2f, -0.3f) };
        b.Extrude(arc, rail, Color.White);
        Take("Rail");
        return list.ToArray();
    }

    private static Mesh GroundMesh()
    {
        var b = new MeshBuilder();
        Vector3[] left = { new(-60f, 0f, -60f), new(-60f, 0f, 60f) };
        Vector3[] right = { new(60f, 0f, -60f), new(60f, 0f, 60f) };
        b.Strip(left, right, new Color(0.55f, 0.75f, 0.45f), vScale: 8f);
        var mesh = b.ToMesh("Ground");
        // Only U is stretched here, since V was dealt with by vScale in the Strip call. The ground
        // is 120 wide and 120 / 15 = 8, the same figure as vScale.
        for (int i = 0; i < mesh.Uvs.Length; i++)
        {
            mesh.Uvs[i] = new Vector2(mesh.Uvs[i].X * 15f, mesh.Uvs[i].Y);
        }

        return mesh;
    }

    private static Mesh RoadLoop()
    {
        const int points = 64;
        var path = new Vector3[points + 1];
        // The loop includes i = points, where the angle is a full turn, so the last point meets
        // the first and the ring closes. That is why the array holds 65 points.
        for (int i = 0; i <= points; i++)
        {
            float a = MathF.Tau * i / points;
            path[i] = new Vector3(MathF.Cos(a) * 30f, 0.02f, MathF.Sin(a) * 30f);
        }

        var b = new MeshBuilder();
        b.Ribbon(path, 4f, Vector3.UnitY, new Color(0.3f, 0.3f, 0.33f));
        b.PushTransform(new Vector3(0f, 0.01f, 0f));
        b.Ribbon(path, 0.25f, Vector3.UnitY, new Color(0.95f, 0.95f, 0.9f));
        b.PopTransform();
        return b.ToMesh("RoadLoop");
    }

    private static TextureImage Checker()
    {
        var img = new TextureImage("Checker", 64, 64);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                // Integer division splits the image into four 32-pixel cells: x = 40, y = 10 gives
                // 1 + 0, which is odd and takes the tinted colour.
                bool on = ((x / 32) + (y / 32)) % 2 == 0;
                var c = on ? new Color(1f, 1f, 1f) : new Color(0.86f, 0.9f, 0.84f);
                img.Pixels[y * 64 + x] = c.ToRgba32();
            }
        }

        return img;
    }
}
