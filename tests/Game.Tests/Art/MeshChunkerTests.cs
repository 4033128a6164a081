/*
 * Tests cutting a mesh into grid cells, pairing the near pieces with far meshes, and joining
 * meshes into one. Most tests start from the same fixture, a row of twelve quads over a ground
 * quad far larger than a cell. Triangles are compared through the Triangles helper, which turns
 * each into text made of its vertex data, since cutting and joining renumber the indices.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;

namespace QuorvaDrift.Game.Tests.Art;

public sealed class MeshChunkerTests
{
    /// <summary>A row of small quads every 50 m along x (one shared-vertex strip), plus one huge ground quad.</summary>
    private static Mesh Fixture()
    {
        var b = new FacetMeshBuilder { Color = Color.FromHex("#336699") };
        for (int i = 0; i < 12; i++)
        {
            // The quads start at x = 5, 55, 105 and so on to 555 and are 2 m wide, so none crosses
            // a multiple of 120.
            float x = i * 50f + 5f;
            b.QuadFacing(new Vector3(x, 0, 5), new Vector3(x, 0, 7), new Vector3(x + 2, 0, 7), new Vector3(x + 2, 0, 5), Vector3.UnitY);
        }

        b.QuadFacing(new Vector3(-900, -1, -900), new Vector3(-900, -1, 900), new Vector3(900, -1, 900), new Vector3(900, -1, -900), Vector3.UnitY);
        return b.ToMesh("chunk-fixture");
    }

    [Fact]
    public void PiecesKeepEveryTriangleWithItsVertexDataAndStayInsideACell()
    {
        var mesh = Fixture();
        var pieces = MeshChunker.Cut(mesh, 120f);

        // 600 m of quads in 120 m cells, plus the ground that fits no cell.
        Assert.Equal(6, pieces.Length);
        Assert.Equal(mesh.TriangleCount, pieces.Sum(p => p.TriangleCount));
        // Both lists are sorted because cutting groups the triangles by cell and may change their
        // order. Equal lists mean that no triangle was lost, doubled or altered.
        var before = Triangles(mesh).OrderBy(t => t).ToList();
        var after = pieces.SelectMany(Triangles).OrderBy(t => t).ToList();
        Assert.Equal(before, after);
        foreach (var p in pieces)
        {
            Assert.Equal(p.VertexCount, p.Normals.Length);
            Assert.Equal(p.VertexCount, p.Colors.Length);
            Assert.All(p.Indices, i => Assert.InRange(i, 0, p.VertexCount - 1));
            var size = p.BoundsMax - p.BoundsMin;
            // The row's five pieces hold two or three quads each, so the two-triangle exception
            // lets only the ground through.
            Assert.True(size.X <= 120f || p.TriangleCount == 2, $"{p.Name} spans {size.X} m");
        }

        // Splitting the same mesh twice must hand back the same array, not an equal one.
        Assert.Same(MeshChunker.Split(mesh), MeshChunker.Split(mesh));
    }

    [Fact]
    public void SmallMeshStaysWhole()
    {
        var b = new FacetMeshBuilder();
        b.QuadFacing(new Vector3(1, 0, 1), new Vector3(1, 0, 2), new Vector3(2, 0, 2), new Vector3(2, 0, 1), Vector3.UnitY);
        var mesh = b.ToMesh("one-quad");

        // A mesh that needs no cut comes back as the same instance, not as a copy.
        Assert.Same(mesh, Assert.Single(MeshChunker.Split(mesh)));
    }

    [Fact]
    public void EachPieceGetsTheFarMeshOfItsOwnCellAndNothingWhereTheFarMeshIsEmpty()
    {
        // Near: quads every 50 m; far: only the quads past x = 300.
        var near = Fixture();
        var fb = new FacetMeshBuilder();
        // Starting at i = 6 puts the first far quad at x = 305, so the cells further left have
        // near quads but no far ones.
        for (int i = 6; i < 12; i++)
        {
            float x = i * 50f + 5f;
            fb.QuadFacing(new Vector3(x, 0, 5), new Vector3(x, 0, 7), new Vector3(x + 2, 0, 7), new Vector3(x + 2, 0, 5), Vector3.UnitY);
        }

        var far = fb.ToMesh("chunk-fixture-far");
        var root = new QuorvaDrift.Engine.Core.GameObject("root");
        MeshChunker.Parts("Props", root.Transform, near, new Material("m", Color.White), far, 250f);

        var parts = new List<MeshRenderer>();
        root.GetComponentsInChildren(parts);
        Assert.Equal(MeshChunker.Split(near).Length, parts.Count);
        foreach (var r in parts)
        {
            Assert.Equal(250f, r.FarDistance);
            // The far mesh is set even for a cell without far triangles. Such a cell gets an empty
            // mesh, not null, so the triangle count tells the two cases apart.
            var farMesh = r.FarMesh!;
            if (farMesh.TriangleCount == 0)
            {
                // No far triangles in this cell: the near piece is all left of x = 300 or is the ground.
                Assert.True(r.Mesh!.BoundsMax.X < 300f || r.Mesh.TriangleCount == 2, r.Mesh.Name);
                continue;
            }

            // Same cell: the far piece lies within the near piece's span.
            Assert.InRange(farMesh.BoundsMin.X, r.Mesh!.BoundsMin.X - 0.01f, r.Mesh.BoundsMax.X + 0.01f);
            Assert.InRange(farMesh.BoundsMax.X, r.Mesh.BoundsMin.X - 0.01f, r.Mesh.BoundsMax.X + 0.01f);
        }
    }

    [Fact]
    public void JoinedMeshKeepsEveryTriangleAndFillsMissingChannels()
    {
        var a = Fixture();
        // This mesh has positions and indices only, so the join has to supply the other channels.
        var bare = new Mesh("bare")
        {
            Positions = new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 1), new Vector3(1, 0, 0) },
            Indices = new[] { 0, 1, 2 },
        };
        bare.MarkChanged();

        var joined = MeshJoin.Join("joined", a, bare);

        Assert.Equal(a.TriangleCount + 1, joined.TriangleCount);
        Assert.Equal(joined.VertexCount, joined.Colors.Length);
        Assert.Equal(Triangles(a), Triangles(joined).Take(a.TriangleCount));
        // The joined mesh keeps the order of its arguments, so the last three indices belong to
        // the bare triangle. They must be shifted past the first mesh's vertices to reach its
        // positions.
        Assert.Equal(bare.Positions, joined.Indices[^3..].Select(i => joined.Positions[i]));
        Assert.Equal(Color.White, joined.Colors[^1]);
        Assert.Equal(a.Colors[0], joined.Colors[0]);
    }

    /// <summary>
    /// Looks up each corner's position, normal and colour through the index array, so the text
    /// stays the same when vertices are renumbered. The mesh needs a normal and a colour for each
    /// vertex used.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh m)
    {
        for (int t = 0; t < m.TriangleCount; t++)
        {
            yield return string.Join(";", Enumerable.Range(0, 3).Select(j =>
            {
                int v = m.Indices[t * 3 + j];
                return $"{m.Positions[v]}|{m.Normals[v]}|{m.Colors[v]}";
            }));
        }
    }
}
