using System.Numerics;
using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Diagnostics;
using Raylib_cs;
using EngineMesh = QuorvaDrift.Engine.Rendering.Mesh;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Engine meshes uploaded to the GPU once and kept by reference; a mesh is uploaded again only when
/// its revision changes. The cache holds meshes weakly: once the game drops a mesh (its scene is gone)
/// and the collector has taken it, the GPU copy is freed. Meshes merely out of view stay uploaded.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const int IndexLimit = ushort.MaxValue;
    private const int SweepEveryFrames = 300;

    private readonly ConditionalWeakTable<EngineMesh, Entry> table = new();
    private readonly List<Entry> entries = new();
    private readonly VertexWelder welder = new();
    private int frame;

    public int Count => entries.Count;

    /// <summary>The uploaded mesh, or false when the mesh is empty or broken.</summary>
    public bool TryGet(EngineMesh mesh, out Mesh gpu)
    {
        if (!table.TryGetValue(mesh, out var entry))
        {
            entry = new Entry(new WeakReference<EngineMesh>(mesh)) { Revision = int.MinValue };
            table.Add(mesh, entry);
            entries.Add(entry);
        }

        if (entry.Revision != mesh.Revision)
        {
            Release(entry);
            entry.Revision = mesh.Revision;
            entry.Valid = Upload(mesh, out entry.Gpu);
        }

        gpu = entry.Gpu;
        return entry.Valid;
    }

    public GpuMeshCache() => QuorvaDrift.Engine.Rendering.RenderWarmup.Current.Enabled = true;

    /// <summary>
    /// Call once per frame: uploads the meshes of renderers made since (pooled effects and weapons are made
    /// switched off, and would otherwise upload on the frame they first show), and now and then frees the
    /// GPU copies of meshes the game no longer has.
    /// </summary>
    public void EndFrame()
    {
        var warmup = QuorvaDrift.Engine.Rendering.RenderWarmup.Current;
        while (warmup.TryTakeMeshes(out var mesh, out var far))
        {
            if (mesh is not null)
            {
                TryGet(mesh, out _);
            }

            if (far is not null)
            {
                TryGet(far, out _);
            }
        }

        if (++frame % SweepEveryFrames == 0)
        {
            ReleaseUnused();
        }
    }

    /// <summary>Frees the GPU copies of meshes the collector has taken (the host runs it after a scene load too).</summary>
    public void ReleaseUnused()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Owner.TryGetTarget(out _))
            {
                Release(entries[i]);
                entries[i] = entries[^1];
                entries.RemoveAt(entries.Count - 1);
            }
        }
    }

    private bool Upload(EngineMesh mesh, out Mesh gpu)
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

        welder.Weld(mesh);
        var verts = welder.Vertices;
        var tris = welder.Indices;

        // Raylib indexes with 16 bits: larger meshes are sent as plain triangle lists.
        bool indexed = verts.Length <= IndexLimit;
        int vertexCount = indexed ? verts.Length : tris.Length;
        gpu = new Mesh(vertexCount, tris.Length / 3);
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
            ref readonly var src = ref verts[indexed ? v : tris[v]];
            vs[v] = src.Position;
            ns[v] = src.Normal;
            cs[v] = src.Color;
            ts[v] = src.Uv;
        }

        if (indexed)
        {
            var ix = new Span<ushort>(gpu.Indices, tris.Length);
            for (int i = 0; i < ix.Length; i++)
            {
                ix[i] = (ushort)tris[i];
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
        QuorvaDrift.Engine.Rendering.RenderWarmup.Current.Enabled = false;
        foreach (var entry in entries)
        {
            Release(entry);
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public Entry(WeakReference<EngineMesh> owner) => Owner = owner;

        public WeakReference<EngineMesh> Owner { get; }

        public Mesh Gpu;
        public int Revision;
        public bool Valid;
    }
}
