using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering.Builders;

/// <summary>
/// Collects flat-shaded primitives (boxes, cylinders, cones, spheres, ribbons, extrusions) into one
/// vertex buffer and merges them into a single <see cref="Mesh"/>, so a whole kart or tree is one
/// upload and one draw. Every primitive goes through the current <see cref="Transform"/> (set it
/// directly or with <see cref="PushTransform"/> / <see cref="PopTransform"/>) and carries its own colour.
/// Triangles are clockwise seen from the front, like every mesh in our left-handed world.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<Vector2> uvs = new();
    private readonly Stack<Matrix4x4> transformStack = new();

    /// <summary>Applied to every primitive added (row-vector convention: v' = v × M).</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    public int TriangleCount => positions.Count / 3;

    /// <summary>Saves the current transform and sets local × current (so local is applied first).</summary>
    public MeshBuilder PushTransform(Matrix4x4 local)
    {
        transformStack.Push(Transform);
        Transform = local * Transform;
        return this;
    }

    /// <summary>Shorthand for a translate-rotate-scale push.</summary>
    public MeshBuilder PushTransform(Vector3 position, Quaternion rotation, Vector3 scale) =>
        PushTransform(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public MeshBuilder PushTransform(Vector3 position, Quaternion rotation) => PushTransform(position, rotation, Vector3.One);

    public MeshBuilder PushTransform(Vector3 position) => PushTransform(Matrix4x4.CreateTranslation(position));

    public MeshBuilder PopTransform()
    {
        Transform = transformStack.Count > 0 ? transformStack.Pop() : Matrix4x4.Identity;
        return this;
    }

    /// <summary>Forgets everything added so the builder can be reused.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        colors.Clear();
        uvs.Clear();
        transformStack.Clear();
        Transform = Matrix4x4.Identity;
    }

    /// <summary>One triangle, clockwise seen from its front, in local space.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Triangle(a, b, c, color, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 1f));

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        var m = Transform;
        var wa = Vector3.Transform(a, m);
        var wb = Vector3.Transform(b, m);
        var wc = Vector3.Transform(c, m);

        // A mirroring transform turns clockwise into anticlockwise: swap to keep the front facing out.
        if (m.GetDeterminant() < 0f)
        {
            (wb, wc) = (wc, wb);
            (uvB, uvC) = (uvC, uvB);
        }

        var n = Vector3.Cross(wb - wa, wc - wa);
        float len = n.Length();
        n = len > 1e-12f ? n / len : Vector3.UnitY;
        Emit(wa, n, color, uvA);
        Emit(wb, n, color, uvB);
        Emit(wc, n, color, uvC);
        return this;
    }

    /// <summary>A quad a-b-c-d going clockwise seen from its front (two triangles).</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f));
        Triangle(a, c, d, color, new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f));
        return this;
    }

    internal MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        Triangle(a, b, c, color, uvA, uvB, uvC);
        Triangle(a, c, d, color, uvA, uvC, uvD);
        return this;
    }

    /// <summary>Copies another mesh's triangles (re-faceted) through the current transform, tinted.</summary>
    public MeshBuilder Append(Mesh mesh, Color tint)
    {
        var p = mesh.Positions;
        var idx = mesh.Indices;
        bool hasColors = mesh.Colors.Length == p.Length;
        bool hasUvs = mesh.Uvs.Length == p.Length;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            int i0 = idx[i], i1 = idx[i + 1], i2 = idx[i + 2];
            var c = hasColors ? mesh.Colors[i0] * tint : tint;
            Triangle(p[i0], p[i1], p[i2], c,
                hasUvs ? mesh.Uvs[i0] : Vector2.Zero, hasUvs ? mesh.Uvs[i1] : Vector2.Zero, hasUvs ? mesh.Uvs[i2] : Vector2.Zero);
        }

        return this;
    }

    public MeshBuilder Append(Mesh mesh) => Append(mesh, Color.White);

    /// <summary>Merges everything added into a new mesh (unshared vertices, flat normals).</summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        WriteTo(mesh);
        return mesh;
    }

    /// <summary>Replaces an existing mesh's arrays (dynamic meshes) and bumps its revision.</summary>
    public void WriteTo(Mesh mesh)
    {
        int n = positions.Count;
        var p = new Vector3[n];
        var nr = new Vector3[n];
        var c = new Color[n];
        var uv = new Vector2[n];
        var idx = new int[n];
        for (int i = 0; i < n; i++)
        {
            p[i] = positions[i];
            nr[i] = normals[i];
            c[i] = colors[i];
            uv[i] = uvs[i];
            idx[i] = i;
        }

        mesh.Positions = p;
        mesh.Normals = nr;
        mesh.Colors = c;
        mesh.Uvs = uv;
        mesh.Indices = idx;
        mesh.MarkChanged();
    }

    /// <summary>A triangle turned so its front faces <paramref name="outward"/> (local space), whatever order the corners come in.</summary>
    internal MeshBuilder OrientedTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color) =>
        OrientedTriangle(a, b, c, outward, color, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 1f));

    internal MeshBuilder OrientedTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f)
        {
            return Triangle(a, c, b, color, uvA, uvC, uvB);
        }

        return Triangle(a, b, c, color, uvA, uvB, uvC);
    }

    internal MeshBuilder OrientedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color) =>
        OrientedQuad(a, b, c, d, outward, color, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f));

    internal MeshBuilder OrientedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        // Judge by the quad's diagonals so a slightly bent quad is still turned as a whole.
        if (Vector3.Dot(Vector3.Cross(c - a, d - b), outward) < 0f)
        {
            Triangle(a, c, b, color, uvA, uvC, uvB);
            Triangle(a, d, c, color, uvA, uvD, uvC);
            return this;
        }

        Triangle(a, b, c, color, uvA, uvB, uvC);
        Triangle(a, c, d, color, uvA, uvC, uvD);
        return this;
    }

    private void Emit(Vector3 p, Vector3 n, Color c, Vector2 uv)
    {
        positions.Add(p);
        normals.Add(n);
        colors.Add(c);
        uvs.Add(uv);
    }
}
