using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>Small helpers that turn cached meshes into object trees with named, animatable children.</summary>
public static class ModelKit
{
    /// <summary>An empty named node (a pivot that clips or code can turn).</summary>
    public static GameObject Node(string name, Transform? parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        if (parent is not null)
        {
            go.Transform.SetParent(parent, false);
        }

        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public static GameObject Node(string name, Transform? parent) => Node(name, parent, Vector3.Zero);

    /// <summary>A node that draws a mesh.</summary>
    public static GameObject Part(string name, Transform? parent, Vector3 localPosition, Mesh mesh, Material material, bool blobShadow = false)
    {
        var go = Node(name, parent, localPosition);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastsBlobShadow = blobShadow;
        return go;
    }

    /// <summary>A far mesh with nothing in it: the part is not drawn past its far distance.</summary>
    public static readonly Mesh NotDrawn = new("NotDrawn");

    /// <summary>Gives a part's renderer a plainer mesh to draw from <paramref name="distance"/> metres on.</summary>
    public static void Far(GameObject part, Mesh far, float distance = 80f)
    {
        var r = part.GetComponent<MeshRenderer>()!;
        r.FarMesh = far;
        r.FarDistance = distance;
    }

    /// <summary>Adds a renderer to an existing node.</summary>
    public static MeshRenderer Draw(GameObject go, Mesh mesh, Material material, int sortingOrder = 0)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.SortingOrder = sortingOrder;
        return r;
    }

    public static void SetEuler(GameObject go, float x, float y, float z) =>
        go.Transform.LocalRotation = Rotations.Euler(x, y, z);

    /// <summary>Colour helpers for shading variants of a palette colour.</summary>
    public static Color Shade(Color c, float k) => new(Math.Clamp(c.R * k, 0f, 1f), Math.Clamp(c.G * k, 0f, 1f), Math.Clamp(c.B * k, 0f, 1f), c.A);
}
