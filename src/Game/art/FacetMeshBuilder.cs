using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Builds flat-shaded low-poly meshes on the CPU: every triangle gets its own three vertices and its
/// face normal, so facets read crisply under the sun. Primitives are placed through a transform
/// stack and tinted with <see cref="Color"/>, which lets one mesh carry a whole multi-coloured model.
/// </summary>
public sealed class FacetMeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> indices = new();
    private readonly Stack<Matrix4x4> stack = new();
    private Matrix4x4 current = Matrix4x4.Identity;

    /// <summary>Vertex colour of everything added next.</summary>
    public Color Color { get; set; } = Color.White;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Places what follows with a local transform on top of the current one.</summary>
    public void Push(Matrix4x4 local)
    {
        stack.Push(current);
        current = local * current;
    }

    public void Push(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Push(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public void Push(Vector3 position, Vector3 eulerDegrees) => Push(position, Rotations.Euler(eulerDegrees), Vector3.One);

    public void Push(Vector3 position) => Push(Matrix4x4.CreateTranslation(position));

    public void Pop() => current = stack.Count > 0 ? stack.Pop() : Matrix4x4.Identity;

    /// <summary>A triangle in local space; its front is the side from which a, b, c run clockwise.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        Triangle(a, b, c, Vector2.Zero, Vector2.Zero, Vector2.Zero);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        a = Vector3.Transform(a, current);
        if (current.GetDeterminant() < 0f)
        {
            // A mirrored part (the left of a symmetric pair) would turn its faces inside out.
            (b, c) = (c, b);
            (uvB, uvC) = (uvC, uvB);
        }

        b = Vector3.Transform(b, current);
        c = Vector3.Transform(c, current);
        var n = Vector3.Cross(b - a, c - a);
        float len = n.Length();
        if (len < 1e-9f || float.IsNaN(len))
        {
            return; // degenerate slivers only cost draw time and break normals
        }

        n /= len;
        int start = positions.Count;
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        normals.Add(n);
        normals.Add(n);
        normals.Add(n);
        colors.Add(Color);
        colors.Add(Color);
        colors.Add(Color);
        uvs.Add(uvA);
        uvs.Add(uvB);
        uvs.Add(uvC);
        indices.Add(start);
        indices.Add(start + 1);
        indices.Add(start + 2);
    }

    /// <summary>A triangle turned so its front faces away from <paramref name="inside"/> (closed solids).</summary>
    public void TriangleOutward(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, (a + b + c) / 3f - inside) < 0f)
        {
            Triangle(a, c, b);
        }
        else
        {
            Triangle(a, b, c);
        }
    }

    /// <summary>A flat triangle turned so its front faces along <paramref name="facing"/>.</summary>
    public void TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 facing) =>
        TriangleOutward(a, b, c, (a + b + c) / 3f - facing);

    public void QuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing)
    {
        TriangleFacing(a, b, c, facing);
        TriangleFacing(a, c, d, facing);
    }

    /// <summary>A quad a-b-c-d in clockwise order seen from its front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        Triangle(a, b, c, uvA, uvB, uvC);
        Triangle(a, c, d, uvA, uvC, uvD);
    }

    public void QuadOutward(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside)
    {
        TriangleOutward(a, b, c, inside);
        TriangleOutward(a, c, d, inside);
    }

    /// <summary>An axis-aligned box around a centre.</summary>
    public void Box(Vector3 center, Vector3 size) => Taper(center, size, 1f, 1f);

    /// <summary>A box whose top face is scaled by the given factors (wedges, cabins, helmets).</summary>
    public void Taper(Vector3 center, Vector3 size, float topScaleX, float topScaleZ, float topShiftZ = 0f)
    {
        var h = size * 0.5f;
        float tx = h.X * topScaleX, tz = h.Z * topScaleZ;
        Span<Vector3> v = stackalloc Vector3[8];
        v[0] = center + new Vector3(-h.X, -h.Y, -h.Z);
        v[1] = center + new Vector3(h.X, -h.Y, -h.Z);
        v[2] = center + new Vector3(h.X, -h.Y, h.Z);
        v[3] = center + new Vector3(-h.X, -h.Y, h.Z);
        v[4] = center + new Vector3(-tx, h.Y, -tz + topShiftZ);
        v[5] = center + new Vector3(tx, h.Y, -tz + topShiftZ);
        v[6] = center + new Vector3(tx, h.Y, tz + topShiftZ);
        v[7] = center + new Vector3(-tx, h.Y, tz + topShiftZ);
        QuadOutward(v[0], v[1], v[2], v[3], center);
        QuadOutward(v[4], v[5], v[6], v[7], center);
        QuadOutward(v[0], v[1], v[5], v[4], center);
        QuadOutward(v[1], v[2], v[6], v[5], center);
        QuadOutward(v[2], v[3], v[7], v[6], center);
        QuadOutward(v[3], v[0], v[4], v[7], center);
    }

    /// <summary>
    /// Leave out the bottom caps of prisms and cones: for things standing on the ground (or on each
    /// other) nobody ever sees them, and a merged scenery mesh draws thousands of them.
    /// </summary>
    public bool SkipBottomCaps { get; set; }

    /// <summary>A prism or truncated cone standing on y = <paramref name="baseCenter"/>.Y, axis +y.</summary>
    public void Frustum(Vector3 baseCenter, float bottomRadius, float topRadius, float height, int sides, bool caps = true)
    {
        var inside = baseCenter + new Vector3(0f, height * 0.5f, 0f);
        var top = baseCenter + new Vector3(0f, height, 0f);
        for (int i = 0; i < sides; i++)
        {
            var b0 = baseCenter + Rim(i, sides) * bottomRadius;
            var b1 = baseCenter + Rim(i + 1, sides) * bottomRadius;
            var t0 = top + Rim(i, sides) * topRadius;
            var t1 = top + Rim(i + 1, sides) * topRadius;
            if (topRadius > 1e-5f)
            {
                QuadOutward(b0, b1, t1, t0, inside);
            }
            else
            {
                TriangleOutward(b0, b1, top, inside);
            }
        }

        // Flat caps as fans from one rim corner: two triangles fewer than a fan round the centre.
        for (int i = 1; i + 1 < sides; i++)
        {
            if (caps && topRadius > 1e-5f)
            {
                TriangleOutward(top + Rim(0, sides) * topRadius, top + Rim(i, sides) * topRadius, top + Rim(i + 1, sides) * topRadius, inside);
            }

            if (caps && !SkipBottomCaps && bottomRadius > 1e-5f)
            {
                TriangleOutward(baseCenter + Rim(0, sides) * bottomRadius, baseCenter + Rim(i, sides) * bottomRadius, baseCenter + Rim(i + 1, sides) * bottomRadius, inside);
            }
        }
    }

    private static Vector3 Rim(int i, int sides)
    {
        float a = MathF.Tau * (i % sides) / sides;
        return new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
    }

    public void Cylinder(Vector3 baseCenter, float radius, float height, int sides) =>
        Frustum(baseCenter, radius, radius, height, sides);

    public void Cone(Vector3 baseCenter, float radius, float height, int sides) =>
        Frustum(baseCenter, radius, 0f, height, sides);

    /// <summary>A faceted sphere (or ellipsoid through <paramref name="radii"/>).</summary>
    public void Sphere(Vector3 center, Vector3 radii, int segments, int rings)
    {
        for (int r = 0; r < rings; r++)
        {
            float p0 = MathF.PI * r / rings - MathF.PI / 2f, p1 = MathF.PI * (r + 1) / rings - MathF.PI / 2f;
            for (int s = 0; s < segments; s++)
            {
                float a0 = MathF.Tau * s / segments, a1 = MathF.Tau * (s + 1) / segments;
                var v00 = center + Scale(Dir(p0, a0), radii);
                var v01 = center + Scale(Dir(p0, a1), radii);
                var v10 = center + Scale(Dir(p1, a0), radii);
                var v11 = center + Scale(Dir(p1, a1), radii);
                if (r > 0)
                {
                    TriangleOutward(v00, v01, v11, center);
                }

                if (r < rings - 1)
                {
                    TriangleOutward(v00, v11, v10, center);
                }
            }
        }
    }

    public void Sphere(Vector3 center, float radius, int segments = 8, int rings = 6) =>
        Sphere(center, new Vector3(radius), segments, rings);

    /// <summary>Appends another builder's triangles (already in their final space) through this transform.</summary>
    public void Append(FacetMeshBuilder other)
    {
        var keep = Color;
        for (int i = 0; i < other.indices.Count; i += 3)
        {
            Color = other.colors[other.indices[i]];
            Triangle(other.positions[other.indices[i]], other.positions[other.indices[i + 1]], other.positions[other.indices[i + 2]],
                other.uvs[other.indices[i]], other.uvs[other.indices[i + 1]], other.uvs[other.indices[i + 2]]);
        }

        Color = keep;
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Colors = colors.ToArray(),
            Uvs = uvs.ToArray(),
            Indices = indices.ToArray(),
        };
        mesh.MarkChanged();
        return mesh;
    }

    private static Vector3 Dir(float pitch, float yaw) =>
        new(MathF.Cos(pitch) * MathF.Cos(yaw), MathF.Sin(pitch), MathF.Cos(pitch) * MathF.Sin(yaw));

    private static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
}
