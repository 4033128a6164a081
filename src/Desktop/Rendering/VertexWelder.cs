using System.Numerics;
using System.Runtime.InteropServices;
using EngineMesh = QuorvaDrift.Engine.Rendering.Mesh;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Merges vertices that are alike (position, normal, colour, uv) before upload. Flat-shaded
/// meshes come with three vertices per triangle; faces of a quad or a cap share theirs again, which
/// cuts the vertex work of a software renderer by a third or more. Positions, normals and uvs are
/// compared on a fine grid rather than bit for bit: the two triangles of a turned quad get normals
/// that differ in the last bits, and would otherwise keep six corners instead of four. One welder is
/// reused for every upload, so meshes that appear in the middle of a race are uploaded without garbage.
/// </summary>
internal sealed class VertexWelder
{
    /// <summary>Grid steps of the comparison: a quarter of a millimetre, about a twentieth of a degree, a 65536th of a texture.</summary>
    private const float PositionStep = 4096f;
    private const float NormalStep = 1024f;
    private const float UvStep = 65536f;

    private readonly Dictionary<Key, int> map = new();
    private readonly List<Vertex> vertices = new();
    private int[] remap = Array.Empty<int>();
    private int[] indices = Array.Empty<int>();
    private int indexCount;

    public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

    private readonly record struct Key(int X, int Y, int Z, int NormalX, int NormalY, int NormalZ, uint Color, int U, int V)
    {
        public static Key Of(in Vertex v) => new(
            Snap(v.Position.X, PositionStep), Snap(v.Position.Y, PositionStep), Snap(v.Position.Z, PositionStep),
            Snap(v.Normal.X, NormalStep), Snap(v.Normal.Y, NormalStep), Snap(v.Normal.Z, NormalStep),
            v.Color, Snap(v.Uv.X, UvStep), Snap(v.Uv.Y, UvStep));

        private static int Snap(float value, float step) => (int)MathF.Round(value * step);
    }

    /// <summary>The distinct vertices of the last weld.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The last weld's triangles as indices into <see cref="Vertices"/>.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>Welds a mesh whose indices are known to be in range; missing normals, colours and uvs get defaults.</summary>
    public void Weld(EngineMesh mesh)
    {
        var pos = mesh.Positions;
        var idx = mesh.Indices;
        bool hasN = mesh.Normals.Length == pos.Length;
        bool hasC = mesh.Colors.Length == pos.Length;
        bool hasT = mesh.Uvs.Length == pos.Length;
        map.Clear();
        vertices.Clear();
        if (remap.Length < pos.Length)
        {
            remap = new int[Math.Max(pos.Length, remap.Length * 2)];
        }

        Array.Fill(remap, -1, 0, pos.Length);
        indexCount = idx.Length - idx.Length % 3;
        if (indices.Length < indexCount)
        {
            indices = new int[Math.Max(indexCount, indices.Length * 2)];
        }

        for (int i = 0; i < indexCount; i++)
        {
            int src = idx[i];
            if (remap[src] < 0)
            {
                var v = new Vertex(pos[src], hasN ? mesh.Normals[src] : Vector3.UnitY, hasC ? mesh.Colors[src].ToRgba32() : 0xFFFFFFFFu, hasT ? mesh.Uvs[src] : Vector2.Zero);
                var key = Key.Of(v);
                if (!map.TryGetValue(key, out int at))
                {
                    at = vertices.Count;
                    map[key] = at;
                    vertices.Add(v);
                }

                remap[src] = at;
            }

            indices[i] = remap[src];
        }
    }
}
