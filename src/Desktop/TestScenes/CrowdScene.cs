/*
 * Fills a scene with many objects that share few resources: 900 coins use one mesh and one
 * material, 100 trees another pair. Build sets up the camera and sun, runs the ground, coin and
 * tree through a single MeshBuilder in turn, then places the copies in two loops. Positions,
 * scales and spin speeds come from the loop indices, so repeated builds give the same layout.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>
/// Nine hundred turning coins and a hundred trees sharing two meshes: the case of a race road full of
/// pickups, drawn with one instanced call per mesh and material.
/// </summary>
public static class CrowdScene
{
    public const string Name = "crowd";

    public static void Build(Scene scene)
    {
        var cam = TestSceneKit.AddCamera(scene, new Vector3(0f, 12f, -40f), Vector3.Zero);
        var orbit = cam.GameObject.AddComponent<OrbitCamera>();
        orbit.Distance = 42f;
        orbit.Pitch = 28f;
        TestSceneKit.AddSun(scene);

        var b = new MeshBuilder();
        Vector3[] l = { new(-40f, 0f, -40f), new(-40f, 0f, 40f) };
        Vector3[] r = { new(40f, 0f, -40f), new(40f, 0f, 40f) };
        b.Strip(l, r, new Color(0.45f, 0.62f, 0.4f));
        TestSceneKit.AddMesh(scene, "Ground", b.ToMesh("Ground"), new Material("Ground", Color.White), Vector3.Zero);
        // The builder is reused, so it must be emptied after ToMesh; otherwise the coin mesh would
        // also carry the ground strip.
        b.Clear();

        b.CylinderBetween(new Vector3(0f, 0.6f, -0.08f), new Vector3(0f, 0.6f, 0.08f), 0.5f, Color.White, 14);
        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.18f, 0.5f, 0.2f), new Color(0.85f, 0.65f, 0.1f));
        var coin = b.ToMesh("Coin");
        b.Clear();
        b.Cylinder(Vector3.Zero, 0.2f, 0.8f, new Color(0.5f, 0.33f, 0.2f), 6);
        b.Cone(new Vector3(0f, 0.7f, 0f), 1f, 1.6f, new Color(0.25f, 0.6f, 0.3f), 7);
        b.Cone(new Vector3(0f, 1.5f, 0f), 0.75f, 1.3f, new Color(0.3f, 0.7f, 0.35f), 7);
        var tree = b.ToMesh("Tree");

        var gold = new Material("Gold", new Color(1f, 0.82f, 0.25f)) { Emission = new Color(0.15f, 0.1f, 0f) };
        var leaves = new Material("Tree", Color.White);
        for (int x = 0; x < 30; x++)
        {
            for (int z = 0; z < 30; z++)
            {
                // Subtracting 14.5, the middle of 0 to 29, centres the grid: coordinates run from
                // -29 to 29 in steps of 2.
                var c = TestSceneKit.AddMesh(scene, "Coin", coin, gold, new Vector3((x - 14.5f) * 2f, 0f, (z - 14.5f) * 2f));
                // Speeds run from 90 to 149 so that neighbours fall out of step: x = 1, z = 4
                // gives 59, hence 149.
                c.GameObject.AddComponent<Spinner>().DegreesPerSecond = 90f + (x * 7 + z * 13) % 60;
            }
        }

        for (int i = 0; i < 100; i++)
        {
            float a = MathF.Tau * i / 100f;
            // The radius cycles through 34, 36 and 38, which keeps the trunks on the ground that
            // ends at 40.
            float radius = 34f + (i % 3) * 2f;
            var t = TestSceneKit.AddMesh(scene, "Tree", tree, leaves, new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius));
            t.CastsBlobShadow = true;
            t.Transform.LocalScale = Vector3.One * (0.9f + (i % 5) * 0.1f);
        }
    }
}
