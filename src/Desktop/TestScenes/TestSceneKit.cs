using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>Small helpers every test scene uses: a camera, a sun, and an object with a mesh.</summary>
public static class TestSceneKit
{
    public static Camera AddCamera(Scene scene, Vector3 position, Vector3 lookAt, float fieldOfView = 55f)
    {
        var go = new GameObject("Camera", scene);
        go.Transform.Position = position;
        go.Transform.LookAt(lookAt);
        var cam = go.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        return cam;
    }

    /// <summary>A sun from the upper right behind the viewer, the light of our daytime tracks.</summary>
    public static DirectionalLight AddSun(Scene scene)
    {
        var go = new GameObject("Sun", scene);
        go.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);
        return go.AddComponent<DirectionalLight>();
    }

    public static MeshRenderer AddMesh(Scene scene, string name, Mesh mesh, Material material, Vector3 position, Transform? parent = null)
    {
        var go = parent is null ? new GameObject(name, scene) : GameObject.Create(name, parent);
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }
}
