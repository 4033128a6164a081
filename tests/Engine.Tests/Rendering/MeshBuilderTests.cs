/*
 * Checks the geometry that MeshBuilder produces: winding, normals, bounds, texture coordinates,
 * the transform stack and refilling a mesh. BuildSolid makes one closed shape by name together
 * with a point inside it, and the theory over Solids walks the triangles of that shape. The
 * remaining tests chain builder calls and read the finished Mesh directly.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Each name needs a case in BuildSolid; a name without one adds no geometry and fails the
    /// triangle count check.
    /// </summary>
    public static TheoryData<string> Solids => new() { "box", "rotated-box", "cylinder", "cone", "sphere", "between", "mirrored-box", "extrude" };

    /// <summary>
    /// The shapes are convex, so any point strictly inside will do as center; it need not be the
    /// exact middle.
    /// </summary>
    private static Mesh BuildSolid(string kind, out Vector3 center)
    {
        var b = new MeshBuilder();
        center = new Vector3(1f, 2f, 3f);
        switch (kind)
        {
            case "box": b.Box(center, new Vector3(1f, 2f, 3f), Color.Red); break;
            case "rotated-box": b.Box(center, Vector3.One, Rotations.Euler(20f, 35f, 10f), Color.Red); break;
            // Cylinders are placed by their base: starting at y = 1 with height 2, this one spans
            // 1 to 3 and has center (y = 2) in its middle.
            case "cylinder": b.Cylinder(center - Vector3.UnitY, 0.5f, 2f, Color.Red, 10); break;
            // The base lies at y = 1.5 and the tip at 3.5. The reference point moves up to y =
            // 2.1, still well inside the cone.
            case "cone": b.Cone(center - Vector3.UnitY * 0.5f, 0.5f, 2f, Color.Red, 10); center += Vector3.UnitY * 0.1f; break;
            case "sphere": b.Sphere(center, 1.5f, Color.Red, 9, 7); break;
            case "between": b.CylinderBetween(center - new Vector3(1f, 1f, 0f), center + new Vector3(1f, 1f, 0f), 0.3f, Color.Red); break;
            case "mirrored-box":
                // Mirroring x carries the box from (-1, 2, 3) to (1, 2, 3), which is center. A
                // reflection also reverses winding, so the faces pass only if the builder turns
                // the triangles round again.
                b.PushTransform(Matrix4x4.CreateScale(-1f, 1f, 1f));
                b.Box(new Vector3(-1f, 2f, 3f), Vector3.One, Color.Red);
                b.PopTransform();
                break;
            case "extrude":
                // The path runs along z from 0 to 6, so its midpoint (1, 2, 3) equals center.
                Vector3[] path = { new(1f, 2f, 0f), new(1f, 2f, 3f), new(1f, 2f, 6f) };
                Vector2[] square = { new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f) };
                b.Extrude(path, square, Color.Red);
                break;
        }

        return b.ToMesh(kind);
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidFacesPointAwayFromTheirCentreAndMatchWinding(string kind)
    {
        var mesh = BuildSolid(kind, out var center);

        Assert.True(mesh.TriangleCount > 0);
        // As many vertices as indices: corners are not shared between triangles, which lets flat
        // faces meet at a hard edge with different normals.
        Assert.Equal(mesh.VertexCount, mesh.Indices.Length);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            var n = mesh.Normals[mesh.Indices[t]];
            // The cross product of the two edges gives the side the winding faces, independent of
            // the normal the builder stored.
            var fromWinding = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.True(Vector3.Dot(fromWinding, n) > 0.999f, $"{kind}: stored normal disagrees with winding at triangle {t / 3}");
            // The vector runs from the inner point to the triangle's centroid; a positive dot
            // product means the normal points out of the solid.
            Assert.True(Vector3.Dot(n, (a + b + c) / 3f - center) > 0f, $"{kind}: triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void BoxIsTwelveFlatTrianglesWithItsColourAndBounds()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(2f, 4f, 6f), Color.Green).ToMesh("b");

        Assert.Equal(12, mesh.TriangleCount);
        Assert.All(mesh.Colors, c => Assert.Equal(Color.Green, c));
        Assert.Equal(new Vector3(-1f, -2f, -3f), mesh.BoundsMin);
        Assert.Equal(new Vector3(1f, 2f, 3f), mesh.BoundsMax);
        Assert.Equal(1, mesh.Revision);
    }

    [Fact]
    public void StripFacesUpWhenLeftEdgeIsOnTheLeftOfTravel()
    {
        Vector3[] left = { new(-1f, 0f, 0f), new(-1f, 0f, 5f), new(-1f, 0f, 10f) };
        Vector3[] right = { new(1f, 0f, 0f), new(1f, 0f, 5f), new(1f, 0f, 10f) };
        var mesh = new MeshBuilder().Strip(left, right, Color.Gray, vScale: 5f).ToMesh("road");

        Assert.Equal(4, mesh.TriangleCount);
        Assert.All(mesh.Normals, n => Assert.True(n.Y > 0.999f));
        // v is the distance travelled divided by vScale: 10 / 5 = 2 at the far end.
        Assert.Equal(2f, mesh.Uvs.Max(uv => uv.Y), 3);
    }

    [Fact]
    public void RibbonKeepsItsWidthThroughACorner()
    {
        // The path goes along +z and then turns to +x. With width 2 both edges must stay 1 away
        // from the line, also where the legs meet.
        Vector3[] path = { new(0f, 0f, 0f), new(0f, 0f, 10f), new(10f, 0f, 10f) };
        var mesh = new MeshBuilder().Ribbon(path, 2f, Vector3.UnitY, Color.White).ToMesh("line");

        Assert.All(mesh.Normals, n => Assert.True(n.Y > 0.999f));
        // At the corner the outer edge is mitered to (-1, 0, 11) and the inner to (1, 0, 9).
        Assert.Contains(mesh.Positions, p => Vector3.Distance(p, new Vector3(-1f, 0f, 11f)) < 1e-4f);
        Assert.Contains(mesh.Positions, p => Vector3.Distance(p, new Vector3(1f, 0f, 9f)) < 1e-4f);
    }

    [Fact]
    public void TransformStackAppliesInnerThenOuterAndPopsBack()
    {
        var b = new MeshBuilder();
        b.PushTransform(new Vector3(10f, 0f, 0f));
        b.PushTransform(Vector3.Zero, Quaternion.Identity, new Vector3(2f, 2f, 2f));
        b.Box(new Vector3(1f, 0f, 0f), Vector3.One, Color.White);
        b.PopTransform().PopTransform();
        b.Box(Vector3.Zero, Vector3.One, Color.White);
        var mesh = b.ToMesh("m");

        // The inner scale comes first: the box centre moves from x = 1 to 2 and its size doubles,
        // giving 1 to 3; the outer shift then makes it 11 to 13. The second box, added after both
        // pops, stays at the origin and supplies the minimum x of -0.5.
        Assert.Equal(new Vector3(-0.5f, -1f, -1f), mesh.BoundsMin);
        Assert.Equal(new Vector3(13f, 1f, 1f), mesh.BoundsMax);
    }

    [Fact]
    public void WriteToRefillsAMeshAndBumpsItsRevision()
    {
        var mesh = new Mesh("dyn");
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 1f, Color.White).WriteTo(mesh);
        int first = mesh.TriangleCount;
        // Without this the second WriteTo would carry the sphere's triangles along with the box's
        // twelve.
        b.Clear();
        b.Box(Vector3.Zero, Vector3.One, Color.White).WriteTo(mesh);

        Assert.NotEqual(first, mesh.TriangleCount);
        Assert.Equal(12, mesh.TriangleCount);
        Assert.Equal(2, mesh.Revision);
    }
}
