using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art;

/// <summary>
/// Joins meshes that share a material into one, so a stretch of scenery costs one draw instead of
/// one per layer. A mesh without colours counts as white, one without normals or uvs as zero.
/// </summary>
public static class MeshJoin
{
    public static Mesh Join(string name, params Mesh[] meshes) => Join(name, meshes, null);

    /// <summary>Joins the parts of a model, each moved by its offset (parts placed without a turn).</summary>
    public static Mesh JoinPlaced(string name, params (Mesh Mesh, Vector3 Offset)[] parts) =>
        Join(name, Array.ConvertAll(parts, p => p.Mesh), Array.ConvertAll(parts, p => p.Offset));

    private static Mesh Join(string name, Mesh[] meshes, Vector3[]? offsets)
    {
        int vertices = 0, indices = 0;
        foreach (var m in meshes)
        {
            vertices += m.Positions.Length;
            indices += m.Indices.Length;
        }

        var joined = new Mesh(name)
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Colors = new Color[vertices],
            Uvs = new Vector2[vertices],
            Indices = new int[indices],
        };
        int v = 0, i = 0;
        for (int k = 0; k < meshes.Length; k++)
        {
            var m = meshes[k];
            int n = m.Positions.Length;
            m.Positions.CopyTo(joined.Positions, v);
            if (offsets is not null)
            {
                for (int p = v; p < v + n; p++)
                {
                    joined.Positions[p] += offsets[k];
                }
            }

            CopyOr(m.Normals, joined.Normals, v, n, Vector3.Zero);
            CopyOr(m.Colors, joined.Colors, v, n, Color.White);
            CopyOr(m.Uvs, joined.Uvs, v, n, Vector2.Zero);
            foreach (int index in m.Indices)
            {
                joined.Indices[i++] = index + v;
            }

            v += n;
        }

        joined.MarkChanged();
        return joined;
    }

    private static void CopyOr<T>(T[] source, T[] target, int at, int count, T fallback)
    {
        if (source.Length == count)
        {
            source.CopyTo(target, at);
        }
        else
        {
            Array.Fill(target, fallback, at, count);
        }
    }
}
