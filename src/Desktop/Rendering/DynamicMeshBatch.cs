using System.Numerics;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// A triangle list refilled every frame on the CPU and sent to one GPU buffer, so many small things
/// (blob shadows, particles) cost one draw. Vertices are in mirrored world space, ready to draw.
/// </summary>
internal sealed unsafe class DynamicMeshBatch : IDisposable
{
    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly Vector2[] uvs;
    private readonly uint[] colors;
    private Mesh gpu;
    private bool uploaded;

    public DynamicMeshBatch(int maxTriangles)
    {
        Capacity = maxTriangles * 3;
        positions = new Vector3[Capacity];
        normals = new Vector3[Capacity];
        uvs = new Vector2[Capacity];
        colors = new uint[Capacity];
    }

    /// <summary>Vertices the batch can hold.</summary>
    public int Capacity { get; }

    public int Count { get; private set; }

    public bool IsFull(int moreVertices) => Count + moreVertices > Capacity;

    public void Clear() => Count = 0;

    /// <summary>Adds one vertex; world positions are mirrored here (see <see cref="Mirror"/>).</summary>
    public void Add(Vector3 worldPosition, Vector3 worldNormal, Vector2 uv, uint rgba)
    {
        if (Count >= Capacity)
        {
            return;
        }

        positions[Count] = Mirror.Point(worldPosition);
        normals[Count] = Mirror.Point(worldNormal);
        uvs[Count] = uv;
        colors[Count] = rgba;
        Count++;
    }

    /// <summary>A filled vertex position, still mirrored (tests check facing with it).</summary>
    internal Vector3 PositionAt(int i) => positions[i];

    /// <summary>Sends the filled part to the GPU and draws it with the material as it is set.</summary>
    public void Draw(Material material)
    {
        if (Count < 3)
        {
            return;
        }

        EnsureUploaded();
        fixed (Vector3* p = positions)
        {
            Raylib.UpdateMeshBuffer(gpu, 0, p, Count * sizeof(Vector3), 0);
        }

        fixed (Vector2* t = uvs)
        {
            Raylib.UpdateMeshBuffer(gpu, 1, t, Count * sizeof(Vector2), 0);
        }

        fixed (Vector3* n = normals)
        {
            Raylib.UpdateMeshBuffer(gpu, 2, n, Count * sizeof(Vector3), 0);
        }

        fixed (uint* c = colors)
        {
            Raylib.UpdateMeshBuffer(gpu, 3, c, Count * sizeof(uint), 0);
        }

        var view = gpu;
        view.VertexCount = Count - Count % 3;
        view.TriangleCount = view.VertexCount / 3;
        Raylib.DrawMesh(view, material, Matrix4x4.Identity);
    }

    private void EnsureUploaded()
    {
        if (uploaded)
        {
            return;
        }

        gpu = new Mesh(Capacity, Capacity / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocColors();
        Raylib.UploadMesh(ref gpu, true);
        uploaded = true;
    }

    public void Dispose()
    {
        if (uploaded)
        {
            Raylib.UnloadMesh(gpu);
            uploaded = false;
        }
    }
}
