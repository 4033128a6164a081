/*
 * Builds the shadow disc as a centre vertex, two rings around it and the triangles joining them.
 * Every vertex is black, and only its alpha shapes the shadow. Create lays out the vertices first,
 * because the index arithmetic and AddUp's winding test both depend on their order and positions.
 */
using System.Numerics;
using QuorvaDrift.Engine.Rendering;
using EngineColor = QuorvaDrift.Engine.Mathematics.Color;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>A unit disc, dark in the middle and clear at the rim, laid flat facing up: the soft blob shadow.</summary>
internal static class BlobShadowMesh
{
    /// <summary>
    /// Needs at least 3 segments to enclose an area. The default 10 gives 21 vertices and 30
    /// triangles.
    /// </summary>
    public static Mesh Create(int segments = 10)
    {
        int rings = 2;
        var positions = new List<Vector3> { Vector3.Zero };
        var colors = new List<EngineColor> { new(0f, 0f, 0f, 0.7f) };
        for (int r = 1; r <= rings; r++)
        {
            float radius = r / (float)rings;
            // Falls with the square of the radius: 0.7 at the centre, 0.525 at radius 0.5 and 0 at
            // the rim, so no edge shows.
            float alpha = 0.7f * (1f - radius * radius);
            for (int s = 0; s < segments; s++)
            {
                float a = MathF.Tau * s / segments;
                positions.Add(new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius));
                colors.Add(new EngineColor(0f, 0f, 0f, alpha));
            }
        }

        var indices = new List<int>();
        for (int s = 0; s < segments; s++)
        {
            // Vertex 0 is the centre and the first ring starts at 1; the modulo joins the last
            // segment back to vertex 1.
            AddUp(indices, positions, 0, 1 + s, 1 + (s + 1) % segments);
        }

        for (int r = 1; r < rings; r++)
        {
            int inner = 1 + (r - 1) * segments;
            int outer = 1 + r * segments;
            for (int s = 0; s < segments; s++)
            {
                int s1 = (s + 1) % segments;
                AddUp(indices, positions, inner + s, outer + s, outer + s1);
                AddUp(indices, positions, inner + s, outer + s1, inner + s1);
            }
        }

        var normals = new Vector3[positions.Count];
        Array.Fill(normals, Vector3.UnitY);
        var mesh = new Mesh("BlobShadow")
        {
            Positions = positions.ToArray(),
            Normals = normals,
            Colors = colors.ToArray(),
            Uvs = new Vector2[positions.Count],
            Indices = indices.ToArray(),
        };
        mesh.MarkChanged();
        return mesh;
    }

    // Keeps each triangle clockwise seen from above, like every mesh in the world.
    private static void AddUp(List<int> indices, List<Vector3> p, int a, int b, int c)
    {
        // A negative Y means the order is the wrong way round, so two corners are swapped. The
        // first centre triangle gives about -0.147 and is stored as 0, 2, 1.
        if (Vector3.Cross(p[b] - p[a], p[c] - p[a]).Y < 0f)
        {
            (b, c) = (c, b);
        }

        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }
}
