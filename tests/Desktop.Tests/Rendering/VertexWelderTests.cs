/*
 * Checks how a welder merges equal mesh corners into shared vertices and rebuilds the indices. The
 * tests build a small mesh, weld it, then read Vertices and Indices from the shared welder field,
 * which hold the result of the latest Weld call. Most then pass the source mesh to
 * AssertSameTriangles, which confirms that merging did not alter the geometry.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.Tests.Rendering;

public class VertexWelderTests
{
    private readonly VertexWelder welder = new();

    [Fact]
    public void BoxFacesShareTheirCornersButNotAcrossEdges()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Red).ToMesh("box");

        welder.Weld(mesh);

        // Six faces of four corners each: the normals keep faces apart, so edges stay sharp.
        Assert.Equal(24, welder.Vertices.Length);
        // Six faces of two triangles give 6 * 2 * 3 = 36 indices; welding lowers the vertex count,
        // not the index count.
        Assert.Equal(36, welder.Indices.Length);
        AssertSameTriangles(mesh);
    }

    [Fact]
    public void DifferentColoursOrUvsAreNotMerged()
    {
        var b = new MeshBuilder();
        b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.Red);
        // Same corners and winding as the red triangle, so colour is what must keep the two sets
        // of three vertices apart.
        b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.Blue);
        var mesh = b.ToMesh("two");

        welder.Weld(mesh);

        Assert.Equal(6, welder.Vertices.Length);
        AssertSameTriangles(mesh);
    }

    [Fact]
    public void TurnedQuadsShareCornersThoughTheirTrianglesNormalsDifferInTheLastBits()
    {
        // A quad turned by an angle whose sine and cosine are not exact: each triangle's normal is
        // worked out on its own and the two come out a few bits apart.
        var turn = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateRotationX(0.3f);
        var corners = new[] { new Vector3(0f, 0f, 0f), new Vector3(0f, 1.3f, 0f), new Vector3(2.1f, 1.3f, 0f), new Vector3(2.1f, 0f, 0f) };
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector3.Transform(corners[i], turn);
        }

        var n0 = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var n1 = Vector3.Normalize(Vector3.Cross(corners[2] - corners[0], corners[3] - corners[0]));
        // Guards the premise: if the two normals came out equal, the test would pass even with an
        // exact comparison.
        Assert.NotEqual(n0, n1);
        var mesh = new Mesh("turned")
        {
            Positions = new[] { corners[0], corners[1], corners[2], corners[0], corners[2], corners[3] },
            Normals = new[] { n0, n0, n0, n1, n1, n1 },
            Indices = new[] { 0, 1, 2, 3, 4, 5 },
        };

        welder.Weld(mesh);

        // Corners 0 and 2 occur in both triangles with slightly different normals. An exact match
        // would leave six vertices; a tolerant one gives four.
        Assert.Equal(4, welder.Vertices.Length);
        AssertSameTriangles(mesh);
    }

    [Fact]
    public void MissingNormalsAndColoursGetDefaults()
    {
        var mesh = new Mesh("bare") { Positions = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }, Indices = new[] { 0, 1, 2 } };

        welder.Weld(mesh);

        foreach (var v in welder.Vertices)
        {
            Assert.Equal(Vector3.UnitY, v.Normal);
            Assert.Equal(0xFFFFFFFFu, v.Color);
        }
    }

    [Fact]
    public void ReusingTheWelderForASmallerMeshLeavesNothingOfTheLargerOne()
    {
        // Fills the welder with more data than the box needs, so leftovers would show up in the
        // exact counts below.
        welder.Weld(new MeshBuilder().Sphere(Vector3.Zero, 1f, Color.White, 16, 12).ToMesh("big"));
        var small = new MeshBuilder().Box(new Vector3(5f, 0f, 0f), Vector3.One, Color.Green).ToMesh("small");

        welder.Weld(small);

        Assert.Equal(24, welder.Vertices.Length);
        Assert.Equal(36, welder.Indices.Length);
        AssertSameTriangles(small);
    }

    /// <summary>
    /// Compares corner by corner through both index lists, so triangle order and winding must
    /// survive while the index values may change. The tolerances allow for a merged vertex carrying
    /// one normal in place of several nearly equal ones.
    /// </summary>
    private void AssertSameTriangles(Mesh mesh)
    {
        var verts = welder.Vertices;
        var idx = welder.Indices;
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Assert.True(Vector3.Distance(mesh.Positions[mesh.Indices[i]], verts[idx[i]].Position) < 1e-3f);
            Assert.True(Vector3.Distance(mesh.Normals[mesh.Indices[i]], verts[idx[i]].Normal) < 2e-3f);
        }
    }
}
