using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>
/// Shows which way the world's axes run on screen: a red +X arrow to the right, a blue +Z arrow away
/// from the viewer, a green +Y arrow up, each with a block letter, and a kart turned +30° about y
/// (a right turn), which must point to the right. A mirrored letter means the host draws the wrong hand.
/// </summary>
public static class HandednessScene
{
    public const string Name = "handedness";

    private static readonly Color Red = new(0.9f, 0.2f, 0.15f);
    private static readonly Color Green = new(0.2f, 0.8f, 0.25f);
    private static readonly Color Blue = new(0.2f, 0.4f, 0.95f);

    public static void Build(Scene scene)
    {
        var cam = TestSceneKit.AddCamera(scene, new Vector3(0f, 7f, -14f), new Vector3(0f, 1.5f, 3f), 60f);
        cam.Fog = FogMode.None;
        TestSceneKit.AddSun(scene);
        var paint = new Material("Paint", Color.White);

        var b = new MeshBuilder();
        Vector3[] l = { new(-20f, 0f, -20f), new(-20f, 0f, 20f) };
        Vector3[] r = { new(20f, 0f, -20f), new(20f, 0f, 20f) };
        b.Strip(l, r, new Color(0.55f, 0.55f, 0.5f));
        for (int i = -10; i <= 10; i++)
        {
            b.Box(new Vector3(i * 2f, 0.01f, 0f), new Vector3(0.04f, 0.02f, 40f), new Color(0.45f, 0.45f, 0.42f));
            b.Box(new Vector3(0f, 0.01f, i * 2f), new Vector3(40f, 0.02f, 0.04f), new Color(0.45f, 0.45f, 0.42f));
        }

        TestSceneKit.AddMesh(scene, "Floor", b.ToMesh("Floor"), paint, Vector3.Zero);
        b.Clear();

        b.Sphere(Vector3.Zero, 0.3f, Color.White, 10, 6);
        Arrow(b, Vector3.UnitX * 6f, Red);
        Arrow(b, Vector3.UnitY * 4f, Green);
        Arrow(b, Vector3.UnitZ * 6f, Blue);
        TestSceneKit.AddMesh(scene, "Axes", b.ToMesh("Axes"), paint, Vector3.Zero);
        b.Clear();

        LetterX(b, Red);
        TestSceneKit.AddMesh(scene, "LabelX", b.ToMesh("LabelX"), paint, new Vector3(7.5f, 1f, 0f));
        b.Clear();
        LetterY(b, Green);
        TestSceneKit.AddMesh(scene, "LabelY", b.ToMesh("LabelY"), paint, new Vector3(0f, 5.2f, 0f));
        b.Clear();
        LetterZ(b, Blue);
        TestSceneKit.AddMesh(scene, "LabelZ", b.ToMesh("LabelZ"), paint, new Vector3(1.5f, 1f, 7.5f));
        b.Clear();

        // A kart turned right: its nose (yellow) must point to the right of the screen.
        b.Box(new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.5f, 2f), new Color(0.95f, 0.95f, 0.95f));
        b.Cone(new Vector3(0f, 0.4f, 1f), 0.35f, 0.8f, new Color(1f, 0.85f, 0.1f), 8);
        var kart = TestSceneKit.AddMesh(scene, "KartTurnedRight", b.ToMesh("Kart"), paint, new Vector3(-4f, 0f, 3f));
        kart.Transform.Rotation = Rotations.Euler(0f, 30f, 0f);
        kart.CastsBlobShadow = true;
    }

    private static void Arrow(MeshBuilder b, Vector3 tip, Color color)
    {
        var dir = Vector3.Normalize(tip);
        var shaftEnd = tip - dir * 0.8f;
        b.CylinderBetween(Vector3.Zero, shaftEnd, 0.1f, color, 8);
        b.PushTransform(Matrix4x4.CreateFromQuaternion(MeshBuilder.FromToRotation(Vector3.UnitY, dir)) * Matrix4x4.CreateTranslation(shaftEnd));
        b.Cone(Vector3.Zero, 0.3f, 0.8f, color, 10);
        b.PopTransform();
    }

    // Block letters in the x-y plane, read from a viewer looking along +z.
    private static void Bar(MeshBuilder b, Vector2 from, Vector2 to, Color color)
    {
        var a = new Vector3(from, 0f);
        var c = new Vector3(to, 0f);
        var mid = (a + c) * 0.5f;
        var dir = c - a;
        b.Box(mid, new Vector3(0.22f, dir.Length() + 0.22f, 0.22f), MeshBuilder.FromToRotation(Vector3.UnitY, dir), color);
    }

    private static void LetterX(MeshBuilder b, Color c)
    {
        Bar(b, new(-0.5f, -0.8f), new(0.5f, 0.8f), c);
        Bar(b, new(-0.5f, 0.8f), new(0.5f, -0.8f), c);
    }

    private static void LetterY(MeshBuilder b, Color c)
    {
        Bar(b, new(0f, -0.8f), new(0f, 0f), c);
        Bar(b, new(0f, 0f), new(-0.5f, 0.8f), c);
        Bar(b, new(0f, 0f), new(0.5f, 0.8f), c);
    }

    // The diagonal runs from top right to bottom left: a mirrored picture shows it the other way round.
    private static void LetterZ(MeshBuilder b, Color c)
    {
        Bar(b, new(-0.5f, 0.8f), new(0.5f, 0.8f), c);
        Bar(b, new(0.5f, 0.8f), new(-0.5f, -0.8f), c);
        Bar(b, new(-0.5f, -0.8f), new(0.5f, -0.8f), c);
    }
}
