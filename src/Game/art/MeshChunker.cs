using System.Numerics;
using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Cuts a large merged mesh (a theme's props, the verges along the road) into square cells on the
/// ground, so the renderer's frustum cull skips everything behind the camera and past the fog instead
/// of drawing the whole track every frame. Triangles wider than a cell stay together in one extra piece.
/// </summary>
public static class MeshChunker
{
    /// <summary>Side of a cell in metres. Smaller cells cull more triangles but cost more draw calls, which a software renderer pays for dearly.</summary>
    public const float CellSize = 200f;

    private static readonly ConditionalWeakTable<Mesh, Chunked> Chunks = new();

    /// <summary>The mesh's pieces, cut once per mesh and shared like the mesh itself.</summary>
    public static Mesh[] Split(Mesh mesh) => Chunk(mesh).Pieces;

    /// <summary>One child part per piece under <paramref name="parent"/>; the first keeps the plain name.</summary>
    public static void Parts(string name, Transform parent, Mesh mesh, Material material) => Parts(name, parent, mesh, material, null, 0f);

    /// <summary>
    /// As above, and each piece draws the matching cell of <paramref name="far"/> (a plainer version of
    /// the same things) once it is further than <paramref name="farDistance"/> from the camera.
    /// </summary>
    public static void Parts(string name, Transform parent, Mesh mesh, Material material, Mesh? far, float farDistance)
    {
        var near = Chunk(mesh);
        var distant = far is null ? null : Chunk(far);
        for (int i = 0; i < near.Pieces.Length; i++)
        {
            var part = ModelKit.Part(i == 0 ? name : name + " " + i, parent, Vector3.Zero, near.Pieces[i], material);
            if (distant is not null)
            {
                int k = Array.IndexOf(distant.Keys, near.Keys[i]);
                ModelKit.Far(part, k >= 0 ? distant.Pieces[k] : ModelKit.NotDrawn, farDistance);
            }
        }
    }

    private static Chunked Chunk(Mesh mesh)
    {
        lock (Chunks)
        {
            if (!Chunks.TryGetValue(mesh, out var chunked))
            {
                chunked = CutKeyed(mesh, CellSize);
                Chunks.Add(mesh, chunked);
            }

            return chunked;
        }
    }

    private sealed record Chunked(long[] Keys, Mesh[] Pieces);

    internal static Mesh[] Cut(Mesh mesh, float cell) => CutKeyed(mesh, cell).Pieces;

    private static Chunked CutKeyed(Mesh mesh, float cell)
    {
        var pos = mesh.Positions;
        var idx = mesh.Indices;
        if (idx.Length < 3)
        {
            return new Chunked(new[] { 0L }, new[] { mesh });
        }

        // Cell per triangle; long.MinValue marks the triangles too wide for any cell.
        var buckets = new Dictionary<long, List<int>>();
        for (int t = 0; t < idx.Length / 3; t++)
        {
            var a = pos[idx[t * 3]];
            var b = pos[idx[t * 3 + 1]];
            var c = pos[idx[t * 3 + 2]];
            var min = Vector3.Min(a, Vector3.Min(b, c));
            var max = Vector3.Max(a, Vector3.Max(b, c));
            long key;
            if (max.X - min.X > cell || max.Z - min.Z > cell)
            {
                key = long.MinValue;
            }
            else
            {
                var centre = (a + b + c) / 3f;
                long cx = (long)MathF.Floor(centre.X / cell);
                long cz = (long)MathF.Floor(centre.Z / cell);
                key = (cx << 32) ^ (cz & 0xFFFFFFFFL);
            }

            if (!buckets.TryGetValue(key, out var list))
            {
                list = new List<int>();
                buckets[key] = list;
            }

            list.Add(t);
        }

        if (buckets.Count == 1)
        {
            return new Chunked(new[] { 0L }, new[] { mesh });
        }

        var keys = new List<long>(buckets.Keys);
        keys.Sort();
        var pieces = new Mesh[keys.Count];
        var map = new int[pos.Length];
        var stamp = new int[pos.Length];
        for (int k = 0; k < keys.Count; k++)
        {
            pieces[k] = Piece(mesh, buckets[keys[k]], map, stamp, k + 1, mesh.Name + "#" + k);
        }

        return new Chunked(keys.ToArray(), pieces);
    }

    private static Mesh Piece(Mesh mesh, List<int> triangles, int[] map, int[] stamp, int pass, string name)
    {
        var src = mesh.Indices;
        bool normals = mesh.Normals.Length == mesh.Positions.Length;
        bool colors = mesh.Colors.Length == mesh.Positions.Length;
        bool uvs = mesh.Uvs.Length == mesh.Positions.Length;
        var order = new List<int>();
        var indices = new int[triangles.Count * 3];
        for (int i = 0; i < triangles.Count; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                int v = src[triangles[i] * 3 + j];
                if (stamp[v] != pass)
                {
                    stamp[v] = pass;
                    map[v] = order.Count;
                    order.Add(v);
                }

                indices[i * 3 + j] = map[v];
            }
        }

        var piece = new Mesh(name)
        {
            Positions = new Vector3[order.Count],
            Normals = normals ? new Vector3[order.Count] : Array.Empty<Vector3>(),
            Colors = colors ? new Engine.Mathematics.Color[order.Count] : Array.Empty<Engine.Mathematics.Color>(),
            Uvs = uvs ? new Vector2[order.Count] : Array.Empty<Vector2>(),
            Indices = indices,
        };
        for (int i = 0; i < order.Count; i++)
        {
            int v = order[i];
            piece.Positions[i] = mesh.Positions[v];
            if (normals)
            {
                piece.Normals[i] = mesh.Normals[v];
            }

            if (colors)
            {
                piece.Colors[i] = mesh.Colors[v];
            }

            if (uvs)
            {
                piece.Uvs[i] = mesh.Uvs[v];
            }
        }

        piece.MarkChanged();
        return piece;
    }
}
