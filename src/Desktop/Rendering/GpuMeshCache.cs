using System.Numerics;
using QuorvaDrift.Engine.Diagnostics;
using Raylib_cs;
using EngineMesh = QuorvaDrift.Engine.Rendering.Mesh;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Engine meshes uploaded to the GPU once and kept by reference; a mesh is uploaded again only when
/// its revision changes. Meshes nobody drew for a while are released so scene changes don't leak.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const int IndexLimit = ushort.MaxValue;
    private const int EvictAfterFrames = 600;

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> stale = new();
    private int frame;

    public int Count => entries.Count;

    /// <summary>The uploaded mesh, or false when the mesh is empty or broken.</summary>
    public bool TryGet(EngineMesh mesh, out Mesh gpu)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            entries[mesh] = entry;
            entry.Revision = int.MinValue;
        }

        entry.LastFrame = frame;
        if (entry.Revision != mesh.Revision)
        {
            Release(entry);
            entry.Revision = mesh.Revision;
            entry.Valid = Upload(mesh, out entry.Gpu);
        }

        gpu = entry.Gpu;
        return entry.Valid;
    }

    /// <summary>Call once per frame; now and then frees meshes not drawn recently.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 300 != 0)
        {
            return;
        }

        foreach (var pair in entries)
        {
            if (frame - pair.Value.LastFrame > EvictAfterFrames)
            {
                stale.Add(pair.Key);
            }
        }

        for (int i = 0; i < stale.Count; i++)
        {
            Release(entries[stale[i]]);
            entries.Remove(stale[i]);
        }

        stale.Clear();
    }

    private static bool Upload(EngineMesh mesh, out Mesh gpu)
    {
        gpu = default;
        var idx = mesh.Indices;
        var pos = mesh.Positions;
        if (idx.Length < 3 || pos.Length == 0)
        {
            return false;
        }

        for (int i = 0; i < idx.Length; i++)
        {
            if ((uint)idx[i] >= (uint)pos.Length)
            {
                Log.Error($"Mesh \"{mesh.Name}\" has an index out of range; not drawn.");
                return false;
            }
        }

        var w = VertexWelder.Weld(mesh);

        // Raylib indexes with 16 bits: larger meshes are sent as plain triangle lists.
        bool indexed = w.Positions.Length <= IndexLimit;
        int vertexCount = indexed ? w.Positions.Length : w.Indices.Length;
        gpu = new Mesh(vertexCount, w.Indices.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocTexCoords();
        if (indexed)
        {
            gpu.AllocIndices();
        }

        var vs = new Span<Vector3>(gpu.Vertices, vertexCount);
        var ns = new Span<Vector3>(gpu.Normals, vertexCount);
        var cs = new Span<uint>(gpu.Colors, vertexCount);
        var ts = new Span<Vector2>(gpu.TexCoords, vertexCount);
        for (int v = 0; v < vertexCount; v++)
        {
            int src = indexed ? v : w.Indices[v];
            vs[v] = w.Positions[src];
            ns[v] = w.Normals[src];
            cs[v] = w.Colors[src];
            ts[v] = w.Uvs[src];
        }

        if (indexed)
        {
            var ix = new Span<ushort>(gpu.Indices, gpu.TriangleCount * 3);
            for (int i = 0; i < ix.Length; i++)
            {
                ix[i] = (ushort)w.Indices[i];
            }
        }

        Raylib.UploadMesh(ref gpu, false);
        return true;
    }

    private static void Release(Entry entry)
    {
        if (entry.Valid)
        {
            Raylib.UnloadMesh(entry.Gpu);
            entry.Valid = false;
            entry.Gpu = default;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Release(entry);
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public Mesh Gpu;
        public int Revision;
        public int LastFrame;
        public bool Valid;
    }
}
