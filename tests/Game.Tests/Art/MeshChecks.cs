/*
 * Holds the checks that tests of generated geometry share. AssertWellFormed goes through one mesh
 * in stages, from array lengths to indices, vertices and triangles, so that each stage can index
 * into what the earlier ones have proved. Renderers collects the mesh renderers under a root
 * object, inactive ones included.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Tests.Art;

/// <summary>Shared assertions on generated meshes.</summary>
internal static class MeshChecks
{
    public static void AssertWellFormed(Mesh mesh)
    {
        Assert.True(mesh.Indices.Length > 0, $"{mesh.Name} has no triangles");
        Assert.Equal(0, mesh.Indices.Length % 3);
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        // Colours and texture coordinates are optional: an empty array passes, but a filled one
        // needs one entry per vertex.
        if (mesh.Colors.Length > 0)
        {
            Assert.Equal(mesh.Positions.Length, mesh.Colors.Length);
        }

        if (mesh.Uvs.Length > 0)
        {
            Assert.Equal(mesh.Positions.Length, mesh.Uvs.Length);
        }

        foreach (int i in mesh.Indices)
        {
            Assert.InRange(i, 0, mesh.Positions.Length - 1);
        }

        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var p = mesh.Positions[i];
            Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(p.Z), $"{mesh.Name}: NaN position at {i}");
            Assert.InRange(mesh.Normals[i].Length(), 0.999f, 1.001f);
        }

        // Flat shading: the stored normal agrees with the winding (front is clockwise in our world).
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            // With a = (0,0,0), b = (0,0,1) and c = (1,0,0) the cross product is (0,1,0), so the
            // stored normal must point up. A triangle without area gives zero and fails as well.
            var n = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(n, mesh.Normals[mesh.Indices[t]]) > 0f, $"{mesh.Name}: normal against winding at triangle {t / 3}");
        }
    }

    public static List<MeshRenderer> Renderers(GameObject root)
    {
        var list = new List<MeshRenderer>();
        root.GetComponentsInChildren(list, includeInactive: true);
        return list;
    }
}
