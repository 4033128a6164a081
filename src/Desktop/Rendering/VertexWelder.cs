using System.Numerics;
using EngineMesh = QuorvaDrift.Engine.Rendering.Mesh;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Merges vertices that are exactly alike (position, normal, colour, uv) before upload. Flat-shaded
/// meshes come with three vertices per triangle; faces of a quad or a cap share theirs again, which
/// cuts the vertex work of a software renderer by about a third.
/// </summary>
internal static class VertexWelder
{
    public readonly record struct Welded(Vector3[] Positions, Vector3[] Normals, uint[] Colors, Vector2[] Uvs, int[] Indices);

    public static Welded Weld(EngineMesh mesh)
    {
        var pos = mesh.Positions;
        var idx = mesh.Indices;
        bool hasN = mesh.Normals.Length == pos.Length;
        bool hasC = mesh.Colors.Length == pos.Length;
        bool hasT = mesh.Uvs.Length == pos.Length;
        int triangles = idx.Length / 3;
        var map = new Dictionary<Key, int>(Math.Min(pos.Length, 1 << 16));
        var remap = new int[pos.Length];
        Array.Fill(remap, -1);
        var p = new List<Vector3>(pos.Length);
        var n = new List<Vector3>(pos.Length);
        var c = new List<uint>(pos.Length);
        var t = new List<Vector2>(pos.Length);
        var outIdx = new int[triangles * 3];
        for (int i = 0; i < outIdx.Length; i++)
        {
            int src = idx[i];
            if (remap[src] < 0)
            {
                var key = new Key(pos[src], hasN ? mesh.Normals[src] : Vector3.UnitY, hasC ? mesh.Colors[src].ToRgba32() : 0xFFFFFFFFu, hasT ? mesh.Uvs[src] : Vector2.Zero);
                if (!map.TryGetValue(key, out int at))
                {
                    at = p.Count;
                    map[key] = at;
                    p.Add(key.Position);
                    n.Add(key.Normal);
                    c.Add(key.Color);
                    t.Add(key.Uv);
                }

                remap[src] = at;
            }

            outIdx[i] = remap[src];
        }

        return new Welded(p.ToArray(), n.ToArray(), c.ToArray(), t.ToArray(), outIdx);
    }

    private readonly record struct Key(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);
}
