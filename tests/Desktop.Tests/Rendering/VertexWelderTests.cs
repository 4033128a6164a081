using System.Numerics;
using QuorvaDrift.Desktop.Rendering;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Rendering.Builders;

namespace QuorvaDrift.Desktop.Tests.Rendering;

public class VertexWelderTests
{
    [Fact]
    public void BoxFacesShareTheirCornersButNotAcrossEdges()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.Red).ToMesh("box");

        var w = VertexWelder.Weld(mesh);

        // Six faces of four corners each: the normals keep faces apart, so edges stay sharp.
        Assert.Equal(24, w.Positions.Length);
        Assert.Equal(36, w.Indices.Length);
        AssertSameTriangles(mesh, w);
    }

    [Fact]
    public void DifferentColoursOrUvsAreNotMerged()
    {
        var b = new MeshBuilder();
        b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.Red);
        b.Triangle(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.Blue);
        var mesh = b.ToMesh("two");

        var w = VertexWelder.Weld(mesh);

        Assert.Equal(6, w.Positions.Length);
        AssertSameTriangles(mesh, w);
    }

    [Fact]
    public void MissingNormalsAndColoursGetDefaults()
    {
        var mesh = new Mesh("bare") { Positions = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }, Indices = new[] { 0, 1, 2 } };

        var w = VertexWelder.Weld(mesh);

        Assert.All(w.Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(w.Colors, c => Assert.Equal(0xFFFFFFFFu, c));
    }

    private static void AssertSameTriangles(Mesh mesh, VertexWelder.Welded w)
    {
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Assert.Equal(mesh.Positions[mesh.Indices[i]], w.Positions[w.Indices[i]]);
            Assert.Equal(mesh.Normals[mesh.Indices[i]], w.Normals[w.Indices[i]]);
        }
    }
}
